/*
 * Drives the identity verification screen through a scripted phone and server: statuses, document
 * pictures, the change of mobile number, and the bank, Aadhaar and PAN forms. Most tests open the
 * screen with StartAtVerification, passing the record fields that matter, then tap through a view
 * and check labels, request bodies or the log. Replies that must arrive at a chosen moment are
 * held with Http.Hold, which queues callbacks that the test invokes itself. An AnswerOnce reply is
 * used up before the lasting Answer for the same address.
 */
using SkiaSharp;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Net;
using Zentaro.Theme;
using Zentaro.Wallet;

namespace Zentaro.Tests.Wallet;

public sealed class VerificationTests : AppTest
{
    private const string NewMobile = "9000000001";

    /// <summary>
    /// The same status goes to both documents, yet the labels differ: Aadhaar shows the server's
    /// text as it is, while PAN reduces "Rejected twice" to "Rejected" and "In review" to
    /// "Pending". The colours are ARGB.
    /// </summary>
    [Theory]
    [InlineData("Verified", "Verified", "Verified", 0xFF00FF00)]
    [InlineData("Rejected twice", "Rejected twice", "Rejected", 0xFFFF0000)]
    [InlineData("In review", "In review", "Pending", 0xFFFFEB04)]
    public void A_status_is_shown_in_its_colour_and_only_a_rejected_PAN_can_be_sent_again(
        string status, string adhar, string pan, uint color)
    {
        Phone.StartAtVerification(
            new { is_aadharVerified = status, is_panVerified = status, panCard_no = Verification.Pan, kyc_status = status });

        Assert.Equal((adhar, new SKColor(color)), Status("Document/Status"));
        Assert.Equal((pan, new SKColor(color)), Status("Document/StatusPan"));
        Assert.Equal(pan == "Rejected", Phone.Reachable(node => node is Button { EventName: "edit_pan" }).Any());
        Assert.Equal(status == "Verified", Phone.Inside(PlayerPrefsData.GetPlayerPersonalDetails).isKycApproved);

        (string, SKColor) Status(string path) => (Phone.Find<Label>(path).Text, Phone.Find<Label>(path).Color);
    }

    /// <summary>
    /// PAN is verified in both cases, so the Aadhaar status alone picks the message: a verified
    /// Aadhaar is reported as such, and otherwise the verified PAN blocks a second document.
    /// </summary>
    [Theory]
    [InlineData("Verified", "Your aadhaar is already verified")]
    [InlineData("Pending", "you cannot upload multiple documents")]
    public void A_verified_document_guards_the_Aadhaar_view(string adharStatus, string message) =>
        Phone.StartAtVerification(new { is_aadharVerified = adharStatus, is_panVerified = "Verified" }).Tap("kyc_adhar").See(message);

    [Fact]
    public void A_record_that_was_refused_can_be_asked_for_again_and_opens_on_the_view_that_the_menu_named()
    {
        // The view is named before the screen opens and must survive the refused first request. It
        // is then used up: the default is back to Details at the end.
        Phone.StartAtHome().Menu.SetKycScreen(KYCScreens.BankDetails);
        Phone.Http.Answer("/getKyc", Verification.RecordReply(new { is_bankVerified = "Rejected", bankRejectionReason = "Wrong IFSC" }))
            .AnswerOnce("/getKyc", ScriptedHttp.Ok("""{"success":0,"msg":"Busy"}"""));

        Phone.Open(MainMenuScreens.KYC).See("Busy").Tap("OK").Tap("Try again").See("Status : Rejected\nWrong IFSC");

        // Index 1 is the retry, so this also proves that "Try again" sent a second request.
        Assert.Equal("""{"userId":"7"}""", Phone.Http.SentTo("/PhpApis/index.php/Kyc/getKyc")[1].BodyText);
        Assert.Equal(KYCScreens.Details, Phone.Menu.defaultKycScreen);
    }

    [Fact]
    public void A_slot_spins_until_its_download_ends_with_a_picture_or_without()
    {
        // Holding the downloads keeps both slots loading until the test ends them, one with a
        // picture and one with a 404.
        var downloads = Phone.Http.Hold(".png");
        Phone.StartAtVerification(new { adharFron_img = World.Address + "/front.png", adharBack_img = World.Address + "/back.png" })
            .Tap("kyc_adhar");
        Assert.Equal(2, Spinners());

        downloads.Dequeue()(new WebResponse(Verification.PhotoOf("aadhaar_front").EncodePng()));
        downloads.Dequeue()(ScriptedHttp.Status(404, "Not Found"));
        // Leaving the view and coming back shows that the outcome lasts: the failed slot does not
        // spin again and the front picture is still there.
        Phone.Tap("kyc_details").Tap("kyc_adhar").Wait(0.3);

        Assert.Equal(0, Spinners());
        Assert.NotNull(Phone.Find<Image>("AdharFront/Mask/Photo").Sprite);

        int Spinners() => Phone.Wait(0.3).Reachable(node => node.Name == "Loading").Count();
    }

    [Fact]
    public void The_addresses_of_identity_pictures_never_reach_the_log()
    {
        Phone.StartAtVerification(new
        {
            adharFron_img = World.Address + "/kyc/front.png",
            adharBack_img = World.Address + "/kyc/back.png",
            pan_img = World.Address + "/kyc/pan.png",
        }).Tap("kyc_adhar").Wait(0.5);

        // Proves that the record is logged at all; without this line the next check would pass on
        // an empty log.
        Assert.Contains(Phone.Log.Lines, line => line.Contains("adharFron_img"));
        Assert.DoesNotContain(Phone.Log.Lines, line => line.Contains("/kyc/"));
    }

    [Fact]
    public void A_new_number_enters_the_record_once_accepted_and_its_code_names_no_challenge()
    {
        // The first update is refused and later ones are accepted. The short number "900" must be
        // stopped on the phone, since it would otherwise use up the refusal and "Taken" would not
        // appear for the full number.
        Phone.Http.Answer("/updateProfile", """{"success":1}""")
            .AnswerOnce("/updateProfile", ScriptedHttp.Ok("""{"success":0,"message":"Taken"}"""))
            .Answer("/resendOtp", """{"message":"Sent","otpChallengeId":"c-1","otp":"482913"}""").Answer("/OtpVerify", """{"success":1}""");
        Phone.StartAtVerification(new { is_mobileVerified = "No" }).Tap("edit_mobile").Tap("kyc_add_mobile")
            .Fill("Mobile", "900").Tap("Send code").See("Please enter valid mobile number.").Tap("OK")
            .Fill("Mobile", NewMobile).Tap("Send code").See("Taken").Tap("OK");
        // A refused number must leave the player's stored one unchanged.
        Assert.Equal(ScriptedSession.Mobile, Phone.Player.mobileNo);

        Phone.Fill("Mobile", NewMobile).Tap("Send code").See("OTP is sent on your mobile number").Tap("OK")
            .Tap("Verify").See("Please enter valid OTP").Tap("OK").Fill("OTP", "482913").Tap("Verify").See("Your phone");

        Assert.Equal(NewMobile, Phone.Inside(PlayerPrefsData.GetPlayerPersonalDetails).mobileNo);
        var status = Phone.Find<Label>("MobileNo/Status");
        Assert.Equal(("Verified", Palette.Success), (status.Text, status.Color));
        // One code request in all: neither the invalid number nor the refused one may lead to a
        // code being sent.
        Assert.Equal($$"""{"mobile":"{{NewMobile}}"}""", Assert.Single(Phone.Http.SentTo("/resendOtp")).BodyText);
        // The challenge id "c-1" from the reply is not passed on, so null is expected here. A
        // single request also shows that the empty code was refused before sending.
        Assert.Equal($$"""{"mobile":"{{NewMobile}}","otp":"482913","otpChallengeId":null,"deviceId":null,"LoginType":null}""",
            Assert.Single(Phone.Http.SentTo("/OtpVerify")).BodyText);
        Assert.False(Phone.Log.Has("482913"));
    }

    /// <summary>
    /// Two requests are under way at once: opening the code view asks for a code, and Verify then
    /// sends one. The older is answered first, and its answer must not remove the overlay that
    /// belongs to the newer.
    /// </summary>
    [Fact]
    public void The_overlay_of_a_code_under_way_outlasts_the_answer_to_an_earlier_resend()
    {
        var resent = Phone.Http.Hold("/resendOtp");
        var checkedCode = Phone.Http.Hold("/OtpVerify");
        Phone.StartAtVerification(new { is_mobileVerified = "No" }).Tap("edit_mobile").Tap("show_verify_mobile")
            .Fill("OTP", "482913").Tap("Verify");

        resent.Dequeue()(ScriptedHttp.Ok("""{"message":"Sent","otpChallengeId":"c-1"}"""));
        Assert.True(Phone.Wait(1).Shows("Loading"));
        checkedCode.Dequeue()(ScriptedHttp.Ok("""{"success":1}"""));

        Phone.See("Sent").Tap("OK").See("Your phone");
        Assert.Single(Phone.Http.SentTo("/OtpVerify"));
    }

    /// <summary>
    /// The new number is accepted but its code is never entered, so the status has to fall back to
    /// "Pending", and the code view must still be reachable to finish later.
    /// </summary>
    [Fact]
    public void A_new_number_does_not_inherit_the_verification_of_the_old_one()
    {
        Phone.Http.Answer("/updateProfile", """{"success":1}""").Answer("/resendOtp", """{"message":"Sent"}""");
        Phone.StartAtVerification().Tap("edit_mobile").Tap("kyc_add_mobile").Fill("Mobile", NewMobile).Tap("Send code").Tap("OK");

        Assert.Equal("Pending", Phone.See("Enter the code").Tap("kyc_email").Find<Label>("MobileNo/Status").Text);
        Phone.Tap("edit_mobile").Tap("show_verify_mobile").See("Sent");
    }

    [Fact]
    public void Bank_details_are_checked_field_by_field_and_sent_once()
    {
        // The reply is never given, so the request is still under way when the second tap of the
        // double tap lands.
        Phone.Http.Hold("/addKyc");
        // "12a34" is reported as invalid, and the letter is gone from the field afterwards, which
        // leaves "1234".
        Phone.StartAtVerification().Tap("kyc_bank").Tap("submit_bank_details").See("Please enter valid account holder name.").Tap("OK")
            .EditBankField("edit_account_no", "12a34").See("Please enter valid Bank Account no.").Tap("OK").See("1234").Tap("close_field");

        Phone.EnterBankDetails().EditBankField("edit_bank_address", "12 Lake Road").DoubleTap("submit_bank_details");

        // The text is compared exactly, including field order and the difference between null and
        // an empty string. The literal is wrapped for reading and joined into one line by
        // ReplaceLineEndings.
        Assert.Equal("""
            {"userId":"7","mobile":"9876543221","aadharUserName":null,"panUserName":null,"aadharNo":"","panNo":"",
            "aadharFrontImg":"","aadharBackImg":"","panImg":"",
            "accno":"50100234","accHolderName":"Asha Verma","ifsc":"LOTS0001234","bankName":"Lotus Bank","bankCity":"None"}
            """.ReplaceLineEndings(""),
            Assert.Single(Phone.Http.SentTo("/addKyc")).BodyText);
    }

    /// <summary>
    /// The full number may be visible only while it is being typed. Once saved, 99887766 reads
    /// "•••• 7766" in the view.
    /// </summary>
    [Fact]
    public void Aadhaar_and_account_numbers_are_typed_in_full_and_shown_back_by_their_last_four_digits()
    {
        const string NewAccount = "99887766", NewAadhaar = "998877665544";
        Phone.StartAtVerification(new { adharCard_no = Verification.Aadhaar, accno = Verification.AccountNo });
        Phone.See("•••• 9012").Tap("kyc_adhar").See("•••• 9012").Tap("kyc_details").Tap("kyc_bank").See("•••• 0234");
        Assert.False(Phone.Shows(Verification.Aadhaar) || Phone.Shows(Verification.AccountNo));

        Phone.Tap("edit_account_no").Fill("Input", NewAccount).See(NewAccount).Tap("Save").See("•••• 7766");
        Phone.Tap("kyc_details").Tap("kyc_adhar").Tap("edit_aadhar").Fill("Input", NewAadhaar).See(NewAadhaar).Tap("Next")
            .Fill("Input", "Asha Verma").Tap("Next").See("•••• 5544");

        Assert.False(Phone.Shows(NewAccount) || Phone.Shows(NewAadhaar));
    }

    [Fact]
    public void A_PAN_is_typed_in_full_and_shown_back_by_its_last_four_characters()
    {
        const string NewPan = "PQRST6789K";
        // The PAN has to be rejected here, because its edit button is offered in no other state
        // tested above.
        Phone.StartAtVerification(new { panCard_no = Verification.Pan, is_panVerified = "Rejected" });
        Phone.See("•••• 234F").Tap("PAN card").See("Your PAN").See("•••• 234F");
        Assert.False(Phone.Shows(Verification.Pan));

        Phone.Tap("Add PAN card").Fill("Input", NewPan).See(NewPan).Tap("Next").Fill("Input", "Asha Verma").Tap("Next").See("•••• 789K");

        Assert.False(Phone.Shows(NewPan) || Phone.Shows(Verification.Pan));
    }

    /// <summary>
    /// The status must be a JSON boolean: the number 1 leads to the general error even with success
    /// 1. Success 4 asks for a mailed code, and a false status shows the server's own message. The
    /// typed account number has to be kept in each case.
    /// </summary>
    [Theory]
    [InlineData("""{"status":true,"success":1}""", "Where winnings go")]
    [InlineData("""{"status":true,"success":4,"message":"otp send"}""", "Please enter OTP sent to your mail id.")]
    [InlineData("""{"status":false,"success":6,"message":"Number in use"}""", "Number in use")]
    [InlineData("""{"status":1,"success":1}""", "Something went wrong.")]
    [InlineData("", "Server response not found.")]
    public void The_answer_to_bank_details_is_followed_and_what_was_typed_is_kept(string reply, string shown)
    {
        Phone.Http.Answer("/addKyc", reply);

        Phone.StartAtVerification().Tap("kyc_bank").EnterBankDetails().Tap("submit_bank_details").See(shown);

        Assert.Equal(Verification.AccountNo, Phone.Script<KYCScreenScript>().kycDetails!.accountNo);
    }

    [Fact]
    public void No_log_line_shows_a_number_or_a_picture()
    {
        string picture = Convert.ToBase64String(Verification.PhotoOf("pan_front").EncodePng());
        // The picture is searched for by a 40-character slice near each end, so a log line that
        // holds just a part of it can still be caught.
        string[] secrets = [Verification.Aadhaar, "ABCDE12345", Verification.AccountNo, picture[..40], picture[^60..^20]];
        // The reply repeats the request body, so the logging of answers is put to the test as well
        // as that of requests.
        Phone.Http.Answer("/addKyc", request =>
            ScriptedHttp.Ok($$"""{"status":true,"success":1,"message":"Saved","echo":{{request.BodyText}}}"""));
        Phone.StartAtVerification(
            new { adharCard_no = secrets[0], panCard_no = secrets[1], accno = secrets[2], pan_img = picture, is_panVerified = "Rejected" });

        Phone.Tap("edit_pan").Tap("Close").VerifyIdentity();

        // Both log lines must exist, or the search for secrets would prove nothing.
        Assert.True(Phone.Log.Has("PanCard Number = ") && Phone.Log.Has("OnServerResponseFound in SetKycDetails"));
        Assert.DoesNotContain(secrets, secret => Phone.Log.Lines.Exists(line => Unescaped(line).Contains(secret)));

        static string Unescaped(string line) => line.Replace(@"\u002B", "+");
    }
}
