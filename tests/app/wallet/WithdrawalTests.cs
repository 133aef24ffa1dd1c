/*
 * Covers both ways of taking money out: the withdrawal form, with its fee preview and saved bank
 * or UPI details, and the quick transfer. Tests start with StartWithWallet and OpenWithdrawal,
 * fill the form as a player would, and compare messages and the exact requests. Input is checked
 * on the phone first, so a server message such as "Refused" is evidence that a request went out.
 * To prove that impatient taps send once, the reply is held while TapAgainAndAgain presses the
 * button.
 */
using Zentaro.Platform.Controls;
using Zentaro.Platform.Device;
using Zentaro.Platform.Net;
using Zentaro.Wallet;

namespace Zentaro.Tests.Wallet;

public sealed class WithdrawalTests : AppTest
{
    [Fact]
    public void The_preview_follows_the_amount()
    {
        // The cases sit on the edges of the fee steps: none up to 3, 3 from 4 to 1000, and 5 from
        // 1001, so 1001 leaves 996. Text that is no number, such as "-.", counts as 0. The preview
        // also works below the minimum of 100.
        var form = Phone.StartWithWallet().OpenWithdrawal().See("Amount (Min 100 - Max 10000)").Script<withdrow_request>();
        (string, string, string)[] cases = [("3", "0", "3"), ("4", "3", "1"), ("1000", "3", "997"), ("1001", "5", "996"), ("-.", "0", "0")];
        foreach (var (typed, fee, received) in cases)
        {
            Phone.Fill("WithdrawAmount", typed).See("TDS (30%) : 0");
            Assert.Equal((fee, received), (form.fee_amount.Text, form.recived_amount.Text));
        }
    }

    [Fact]
    public void Details_are_checked_in_order_and_only_saved_ones_are_kept()
    {
        Phone.StartWithWallet().OpenWithdrawal().Tap("Send").See("Please Enter Account No.").Tap("OK").Tap("EditBank");
        // Each message names the first field still empty. It is seen before that field is filled,
        // so the next Save moves on to the following one.
        foreach (var (message, field, text) in new[]
        {
            ("Please Enter Account No.", "acoountno", "501002"), ("Please Enter name.", "name", "Asha"),
            ("Please Enter Bank name.", "bank_name", "Lotus"), ("Please Enter IFSC Code No.", "ifsc", "lots01"),
        })
        {
            Phone.Tap("Save").See(message).Tap("OK").Fill(field, text);
        }
        // Saving puts the IFSC code in capitals, and the summary shows the last four digits of the
        // account.
        Phone.Tap("Save").See("Acc no - •••• 1002\n IFSC : LOTS01");

        Phone.Tap("Upi").Tap("Send").See("Please Enter UPI ID.").Tap("OK");
        Phone.Tap("EditUpi").Type("asha").Tap("Save").See("Please Enter Valid UPI ID.").Tap("OK").Fill("upiid", "asha@lotus").Tap("Save");
        // Closing without Save must discard the typed text, so the reopened form shows the earlier
        // address.
        Phone.Tap("EditUpi").Fill("upiid", "typo@lotus").Tap("Close").Tap("EditUpi");
        Assert.Equal("asha@lotus", Phone.Find<InputField>("upiid").Text);
        Assert.Equal(["501002", "Asha", "Lotus", "LOTS01", "asha@lotus"],
            PlayerPrefsData.PayoutKeys.Select(key => Phone.Preferences.GetString(key)));
    }

    /// <summary>
    /// Both limits are inclusive: 100 and 10000 reach the server, 99 and 10001 do not. The longest
    /// amount does not fit a 32-bit integer and must still be reported as too large.
    /// </summary>
    [Theory]
    [InlineData("", "Please Enter Amount.")]
    [InlineData("99", "Minimum Amount to Withdraw is 100.")]
    [InlineData("100", "Refused")]
    [InlineData("10000", "Refused")]
    [InlineData("10001", "Maximum Amount to Withdraw is 10000.")]
    [InlineData("99999999999999", "Maximum Amount to Withdraw is 10000.")]
    public void Only_an_amount_within_the_limits_is_sent_and_a_refusal_keeps_it(string amount, string message)
    {
        Phone.Http.Answer("/withdraw", """{"success":0,"message":"Refused"}""");
        Phone.StartWithWallet().OpenWithdrawal().SaveBankDetails().Fill("WithdrawAmount", amount).Tap("Send").See(message).Tap("OK");
        Assert.Equal(message == "Refused" ? 1 : 0, Phone.Http.SentTo("/withdraw").Count);
        Assert.Equal(amount, Phone.Find<InputField>("WithdrawAmount").Text);
    }

    [Fact]
    public void The_request_goes_once_with_every_field_in_order()
    {
        // A phone of its own is needed to set the location. Both coordinates are exact in a float,
        // so the text "18.5_73.75" carries no rounding digits.
        var phone = World.NewPhone(new AppSettings { Location = new Coordinates(18.5f, 73.75f) }).StartWithWallet();
        // The server already knows a UPI address and a bank account with an empty IFSC code; the
        // form is expected to report them as True and False. The request must carry the newly
        // saved bank details, and upi_id stays empty because the type is bank.
        var held = phone.Http.Answer("/getwithdrawDetails", ScriptedWallet.WithdrawDetails("""
            {"type":"upi","upi_id":"old@lotus"},{"type":"bank","bank_account_no":"501009","bank_ifsc_code":"","bank_account_name":"Asha"}
            """)).Hold("/withdraw");
        phone.OpenWithdrawal().SaveBankDetails().Fill("WithdrawAmount", "250").TapAgainAndAgain("Send");

        var request = Assert.Single(phone.Http.SentTo("/node_2ksdhdshs/withdraw"));
        // Form is compared as a list of pairs, so the order of the fields matters as well as their
        // values.
        Assert.Equal(
            [
                ("user_id", "7"), ("location", "18.5_73.75"), ("type", "bank"), ("IsaddedUPI", "True"), ("IsaddedBANK", "False"),
                ("bank_account_no", "50100234567"), ("bank_name", "Lotus Bank"), ("bank_ifsc_code", "LOTS0001234"),
                ("bank_account_name", "Asha Verma"), ("input_TDS_amount", "0"), ("upi_id", ""), ("amount", "250"),
            ],
            request.Form);
        var details = Assert.Single(phone.Http.SentTo("/node_2ksdhdshs/getwithdrawDetails"));
        Assert.Equal([("userId", "7")], details.Form);
        Assert.All([request, details], sent =>
            Assert.Equal(("Bearer access-7", "application/json"), (sent.Headers["Authorization"], sent.Headers["Accept"])));
        Assert.Equal((900.5m, 200m), (phone.Game.total__deposit, phone.Game.total__withdraw));
        // The stored account number arrives in the details reply and must not be written to the
        // log.
        Assert.False(phone.Log.Has("501009"));

        // The back key locks the buttons before it answers the popup.
        held.Dequeue()(ScriptedHttp.Ok("""{"success":1}"""));
        phone.See("WithDraw Request is send Successfully.").Back().See("Play online");
    }

    [Fact]
    public void A_lost_reply_is_told_even_after_leaving_and_nothing_is_sent_again()
    {
        var held = Phone.Http.Hold("/withdraw");
        Phone.StartWithWallet().OpenWithdrawal().Tap("Upi").Tap("EditUpi").Type("asha@lotus").Tap("Save");
        // The overlay is the withdrawal's, so it stays over the home screen until the withdrawal has been answered.
        Phone.Fill("WithdrawAmount", "250").TapAgainAndAgain("Send").Back().Back().See("Fetching data");
        // After a lost connection the phone cannot know whether the withdrawal was received, so
        // sending it again could pay out twice.
        held.Dequeue()(WebResponse.Failure("Cannot connect to destination host"));

        // The long wait leaves time for a delayed repeat to show up before the requests are
        // counted.
        Phone.See("Server not reachable").Tap("OK").See("Play online").Wait(40);
        Assert.Contains(("type", "upi"), Assert.Single(Phone.Http.SentTo("/withdraw")).Form);
    }

    /// <summary>
    /// With three withdrawals already made today the limit is reached; the other case is a refused
    /// details request. Both must lead home, not to a form that cannot be used.
    /// </summary>
    [Theory]
    [InlineData(true, "Daily Withdrawal Limit Exceeded")]
    [InlineData(false, "Something went wrong!")]
    public void A_closed_counter_sends_the_player_home(bool isAnswered, string message)
    {
        Phone.StartWithWallet().Http
            .Answer("/getwithdrawDetails", isAnswered ? ScriptedWallet.WithdrawDetails(today: 3) : """{"success":0}""");
        Phone.Tap("Wallet").Tap("withdrawMoney").See(message).Tap("OK").See("Play online");
    }

    [Fact]
    public void A_quick_transfer_is_checked_before_it_is_sent()
    {
        // A balance of 99.9 is cut to 99, not rounded to 100. Each step mends one fault to uncover
        // the next check: empty, below the minimum, above the maximum, then the missing wallet
        // number.
        Phone.StartWithWallet(loginChanges: new { kycStatus = "Verified", winWallet = "99.9" }).OpenWithdrawal().Tap("QuickTransfer")
            .See("Withdrawable Amount : 99").See("Minimum withdrawable amount is 100, you dont have sufficient balance to withdraw")
            .Tap("Transfer").See("Please enter amount to withdraw")
            .Fill("QuickAmount", "99").Tap("Transfer").See("Minimum amount to withdraw is 100")
            .Fill("QuickAmount", "99999999999").Tap("Transfer").See("Maximum Amount to Withdraw is 10000.")
            .Fill("QuickAmount", "100").Tap("QuickWallet").Tap("Transfer").See("Please enter valid mobile number");
        Assert.Empty(Phone.Http.SentTo("/addWithdrawAmount"));
    }

    [Fact]
    public void A_quick_transfer_can_be_mended_after_a_refusal_and_goes_once()
    {
        // A true status is not enough: success "0", sent as a string, makes this a refusal.
        Phone.Http.Answer("/addWithdrawAmount", """{"status":true,"success":"0","msg":"No such wallet"}""");
        Phone.StartWithWallet().OpenWithdrawal().Tap("QuickTransfer").See("You can withdraw minimum of 100 and maximum 500")
            .Tap("QuickWallet").Fill("WalletMobile", "9000000001").Fill("QuickAmount", "100")
            .Tap("Transfer").See("No such wallet").Tap("OK");

        // Held only after the refusal, so the queue contains nothing but requests from the second
        // attempt.
        var held = Phone.Http.Hold("/addWithdrawAmount");
        Phone.Tap("QuickBank").TapAgainAndAgain("Transfer");
        Assert.Single(held)(ScriptedHttp.Ok("""{"status":true,"success":"1"}"""));
        Phone.See("Withdraw request is sent").Tap("OK").See("Identity verification");

        var sent = Phone.Http.SentTo("/PhpApis/index.php/Withdraw/addWithdrawAmount");
        Assert.Matches(Body("paytm", "9000000001"), sent[0].BodyText);
        // The amount kept from the first attempt is sent again, but a bank transfer uses the
        // player's own mobile number, not the one typed for the wallet.
        Assert.Matches(Body("bank", ScriptedSession.Mobile), sent[1].BodyText);
        Assert.Equal(("Bearer access-7", "application/json"), (sent[1].Headers["Authorization"], sent[1].Headers["Content-Type"]));

        // The order id differs per request, so it is matched by a pattern: "B7" and twelve word
        // characters.
        static string Body(string type, string mobile) =>
            $$"""^{"userId":"7","withdrawAmount":"100","paymentType":"{{type}}","userMobileNo":"{{mobile}}","orderId":"B7\w{12}"}$""";
    }
}
