/*
 * Pins down the conversation between the sign-in forms and the server: which requests go out, in
 * what order and with what body, and how the replies change the player. A submitted number goes to
 * "/login"; a code is then asked for and checked by "/OtpVerify", and a further login with the
 * refresh token opens the session. An unknown number turns into a sign-up, and a number held by
 * another device into a move. Tests replace single scripted answers after the constructor has
 * reached the login form, so the order of the answers and the taps matters.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zentaro.Platform.Serialization;
using static Zentaro.Rig.ScriptedSignIn;

namespace Zentaro.Tests.Accounts;

public sealed class SignInProtocolTests : AppTest
{
    public SignInProtocolTests() => Phone.StartAtSignIn();

    /// <summary>
    /// Takes the challenge from the latest verification, so a code must have been submitted before
    /// this is read.
    /// </summary>
    private string ChallengeSent => JsonTree.Parse(Phone.Http.SentTo("/OtpVerify")[^1].BodyText)["otpChallengeId"].Text;

    [Fact]
    public void An_accepted_number_opens_the_session_only_after_its_code()
    {
        Phone.SubmitNumber().See("Enter your code");
        Assert.Equal([("mobile", "9876543221"), ("deviceId", "device-100")], Assert.Single(Phone.Http.SentTo("/sendotp")).Form);
        // A restart before the code is entered must lead back to the login form: the accepted
        // number alone has not opened a session.
        Phone.Start().See("Get my code");

        Phone.SubmitNumber().TapCode("1").Tap("Verify").See("Play online").See("1250");

        string Login(string token) =>
            $$"""{"email":"9876543221","password":null,"LoginType":"phone","deviceId":"device-100","refreshToken":{{token}}}""";
        // The two submitted numbers log in without a token, once before the restart and once after
        // it. The third login follows the accepted code and carries the token.
        Assert.Equal([Login("null"), Login("null"), Login("\"refresh-7\"")], Phone.Http.SentTo("/login").Select(login => login.BodyText));
        Assert.Equal((12, 9), (Phone.Player.totalWin, Phone.Player.totalLoss));
    }

    [Fact]
    public void An_accepted_code_is_not_sent_again_while_the_sign_in_completes()
    {
        Phone.SubmitNumber().TapCode("1");
        // Held only after the number went through, so it catches the login that follows the code.
        // The second tap on Verify falls into that wait and must send nothing.
        var login = Phone.Http.Hold("/login");

        Phone.Tap("Verify").Wait(0.6).Tap("Verify").Wait(0.6);
        login.Dequeue()(ScriptedHttp.Ok(ScriptedSession.LoginReply()));

        Phone.See("Play online");
        Assert.Single(Phone.Http.SentTo("/OtpVerify"));
    }

    [Fact]
    public void A_session_moved_here_after_a_logout_still_needs_its_code_after_a_restart()
    {
        Phone.SubmitNumber().TapCode("1").Tap("Verify").See("Play online").Inside(Phone.Menu.LogOutAndForget);
        // The refusal is given once and makes the app offer to move the session here. The move is
        // answered with a full login reply, which still must not count as a finished sign-in.
        Phone.Http.AnswerOnce("/login", ScriptedHttp.Ok(Refusal("Device Id not matched")))
            .Answer("/updateDevice", ScriptedSession.LoginReply().Replace("Login successful", "Device Id updated successfully"));

        Phone.SubmitNumber().Tap("Yes").See("Enter your code");

        Phone.Start().See("Get my code");
    }

    /// <summary>
    /// The first refusal brings no challenge, so one code is requested and "first" comes with it.
    /// The second already carries "given", which must be used without requesting another code.
    /// </summary>
    [Theory]
    [InlineData("""{"status":false,"otpRequired":true}""", 1, "first")]
    [InlineData("""{"status":false,"otpRequired":false,"message":"User Not Verified","otpChallengeId":"given"}""", 0, "given")]
    public void A_refusal_that_wants_a_code_asks_for_just_one(string refusal, int codesAskedFor, string challenge)
    {
        Phone.Http.AnswerOnce("/login", ScriptedHttp.Ok(refusal));

        Phone.SubmitNumber().TapCode("1").Tap("Verify").See("Play online");

        Assert.Equal((codesAskedFor, challenge), (Phone.Http.SentTo("/sendotp").Count, ChallengeSent));
    }

    /// <summary>
    /// The counts are picture requests. A plain refusal reloads once, and a refused device twice,
    /// since the failed move is a second refusal. An unknown number whose sign-up is stopped by the
    /// terms reloads nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"status":false,"otpRequired":true}""", false, 1)]
    [InlineData("""{"status":false,"otpRequired":true,"message":"Data not found"}""", true, 0)]
    [InlineData("""{"status":false,"otpRequired":false,"message":"Device Id not matched"}""", false, 2)]
    public void A_refused_login_reloads_the_avatar_unless_the_terms_stop_its_sign_up(string refusal, bool isTermsRefused, int reloads)
    {
        Phone.Player.imageUrl = "https://pictures.example/asha.png";
        Phone.Http.Answer("/login", refusal).Answer("/updateDevice", """{"message":"Try later"}""");
        // The box starts out accepted, so this tap clears it. The sign-up that follows an unknown
        // number obeys it even though the number is submitted on the login form.
        if (isTermsRefused)
            Phone.Tap("register").Tap("acceptTerms").Tap("login");

        Phone.SubmitNumber().Wait(0.6);
        if (refusal.Contains("Device Id"))
            Phone.Tap("Yes").See("Try later").Tap("OK");

        Assert.Equal(reloads, Phone.Http.SentTo("/asha.png").Count);
    }

    /// <summary>
    /// In the first row the text comes from "response" and not from "message". The rows without a
    /// message cannot be read as a login reply and end in a JsonException.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1,"message":"Unread","response":"Try tomorrow"}""", "Try tomorrow")]
    [InlineData("", "Something went wrong")]
    [InlineData("<html>", null)]
    [InlineData("""{"status":true,"result":{"mobile":"9876543221","userId":7}}""", null)]
    public void A_failed_login_leaves_the_form_free_to_try_again(string reply, string? message)
    {
        // Lets through a JsonException alone, and only in the rows that expect one.
        Phone.AllowsFault = fault => message is null && fault is JsonException;
        Phone.Http.AnswerOnce("/login", ScriptedHttp.Ok(reply));

        Phone.SubmitNumber();
        if (message is not null)
            Phone.See(message).Tap("OK");

        // The bad reply was given once, so this tap gets the usual answer, provided that the
        // failure has released the form.
        Phone.Tap("Get my code").See("Enter your code");
    }

    /// <summary>
    /// A missing field is stored as "000" and counts as nothing in the coins: without mainWallet
    /// they are 0 + 500 = 500. Without the picture both wallets remain, and 750 + 500 gives 1250.
    /// </summary>
    [Theory]
    [InlineData(false, "mainWallet", "000", "500", "photo", "500")]
    [InlineData(false, "winWallet", "750", "000", "photo", "750")]
    [InlineData(false, "userProfile", "750", "500", "000", "1250")]
    [InlineData(true, "mainWallet", "000", "500", "photo", "500")]
    [InlineData(true, "winWallet", "750", "000", "photo", "750")]
    [InlineData(true, "userProfile", "750", "500", "000", "1250")]
    public void A_missing_balance_or_picture_is_stored_as_none_and_the_code_is_asked_for(
        bool isSignUp, string missing, string mainWallet, string winWallet, string imageUrl, string coins)
    {
        var reply = JsonNode.Parse(ScriptedSession.LoginReply(new { userProfile = "photo" }))!;
        reply["result"]!.AsObject().Remove(missing);
        if (isSignUp)
        {
            // The sign-up reply reuses the body of a login and differs in its message. For this
            // path "/login" must first report the number as unknown.
            reply["message"] = CodeSent;
            Phone.Http.Answer("/login", """{"status":false,"otpRequired":true,"message":"Data not found"}""");
        }
        Phone.Http.Answer(isSignUp ? "/signUp" : "/login", reply.ToJsonString());

        Phone.SubmitNumber().See("Enter your code");

        var player = Phone.Player;
        Assert.Equal((mainWallet, winWallet, imageUrl, coins), (player.mainWallet, player.winWallet, player.imageUrl, player.coins));
        Assert.Single(Phone.Http.SentTo("/sendotp"));
    }

    [Fact]
    public void An_unknown_number_signs_up_under_the_same_overlay()
    {
        // With the sign-up unanswered, the phone is caught between the two requests, where the
        // overlay must still be showing.
        Phone.Http.Answer("/login", """{"status":false,"otpRequired":true,"message":"Data not found"}""").Hold("/signUp");

        Assert.True(Phone.SubmitNumber().Wait(0.1).Shows("Loading"));

        Assert.Matches(
            """^{"name":"USER_12\d{4,5}","mobile":"9876543221","referalCode":"","deviceId":"device-100","deviceName":"Asha s phone","""
            + "\"deviceOs\":\"Test OS 1\",\"deviceRam\":\"4096\",\"deviceModel\":\"Asha s phone\",\"deviceProcessor\":\"Test CPU\"}$",
            Assert.Single(Phone.Http.SentTo("/signUp")).BodyText);
    }

    /// <summary>
    /// The first three reasons are reworded and need no tap to go on to login. A reason the app
    /// does not know is shown as it came, in a popup that waits for OK.
    /// </summary>
    [Theory]
    [InlineData("Email already exist", "Email Id is already exist, Login to Continue", false)]
    [InlineData("Mobile already exist", "Mobile number is already exist, Login to Continue", false)]
    [InlineData("Socialid already exits", "Account already exist, Login to Continue", false)]
    [InlineData("Sign-ups are closed", "Sign-ups are closed", true)]
    public void A_refused_sign_up_leads_to_login(string reason, string shown, bool isPopup)
    {
        Phone.Http.Answer("/signUp", Refusal(reason));

        Phone.Tap("register").Fill("Name", "Asha").Fill("Refferal", "MEERA7").SubmitNumber().See(shown);

        (isPopup ? Phone.Tap("OK") : Phone).See("Get my code");
        Assert.Equal("", Phone.Player.referralCode);
    }

    [Fact]
    public void A_new_number_is_taken_only_when_the_server_accepts_it()
    {
        // The first new number is refused and the second accepted, so the stored number must still
        // be the old one in between.
        Phone.Http.Answer("/resendOtp", CodeReply("second")).Answer("/updateProfile", """{"success":"1"}""")
            .AnswerOnce("/updateProfile", ScriptedHttp.Ok(Refusal("Mobile already exist")));

        Phone.SubmitNumber().Tap("change_mail").Fill("Mobile", "9000000001").Tap("Submit").See("Mobile already exist").Tap("OK");
        Assert.Equal("9876543221", Phone.Player.mobileNo);
        Phone.Fill("Mobile", "9000000002").Tap("Submit").See(CodeSent).Tap("OK").See("to 9000000002").TapCode("1").Tap("Verify");

        Assert.Equal("""{"mobile":"9000000002"}""", Assert.Single(Phone.Http.SentTo("/resendOtp")).BodyText);
        // The resend answered with "second", yet the code is checked against the challenge that
        // came first.
        Assert.Equal("first", ChallengeSent);
    }

    [Theory]
    [InlineData("""{"success":0,"message":"Invalid User"}""", "Invalid user.")]
    [InlineData("""{"success":"0","message":"Too many codes"}""", "Too many codes")]
    [InlineData($$"""{"success":1,"status":true,"otpChallengeId":"second","message":"{{CodeSent}}"}""", CodeSent)]
    public void A_resend_leaves_the_code_answered_with_the_first_challenge(string reply, string message)
    {
        // The wait outlasts the resend countdown. The answer is replaced only now because the
        // first code request had to succeed and hand out "first".
        Phone.SubmitNumber().TapCode("1").Wait(31).Http.Answer("/sendotp", reply);

        Phone.Tap("Resend").See(message).Tap("OK").Tap("Verify");

        Assert.Equal("first", ChallengeSent);
    }

    /// <summary>
    /// Success closes the form and returns to login. A refusal leaves the form open with the number
    /// still in it.
    /// </summary>
    [Theory]
    [InlineData("""{"success":"1"}""", "Password is sent on your mobile number.", "Get my code")]
    [InlineData("""{"success":0,"message":"No such number"}""", "No such number", "9876543221")]
    public void A_forgotten_password_is_asked_for_by_number(string reply, string message, string afterwards)
    {
        Phone.Http.Answer("/forgotPassword", reply);

        Phone.Tap("forgot").Fill("Emailid", "9876543221").Tap("Submit").See(message).Tap("OK").See(afterwards);
    }

    [Fact]
    public void Signing_in_brings_the_referral_earnings_and_the_progress()
    {
        var progress = new PlayerProgressData { [GameMode.ONLINE, MatchCounters.ClassicWin] = 6 };
        // The answers change after the number is submitted, so the referral amount arrives with
        // the login that follows the code. It goes to the main wallet: 750 + 10.10 = 760.1, and
        // with the 500 won the total on show is 1260.1.
        Phone.SubmitNumber().TapCode("1").Http
            .Answer("/login", ScriptedSession.LoginReply(new { referredAmt = "10.10" }))
            .Answer("/updateReferToBalance", """{"success":1}""")
            .Answer("/getplayerProgress", Json.Write(new { success = 1, result = new { playerProgress = Json.Write(progress) } }));

        Phone.Tap("Verify").See("1260.1");

        Assert.Equal("760.1", Phone.Player.mainWallet);
        Assert.Equal(progress.winMatches, Phone.Game.playerProgressData.winMatches);
    }
}
