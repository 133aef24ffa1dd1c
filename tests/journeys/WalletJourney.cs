/*
 * Moves money in and out of an account and, after the steps that change it, compares the ledger
 * with the amount on the screen. ShowsTheLedger makes that check on the home page or the wallet
 * hub, and the caller must already have brought the phone there. The first test carries a running
 * balance of 1000, 1250, 1050 and 950; the second uses a sandbox whose deposits are proved by
 * hand.
 */
using Zentaro.Platform.Net;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Journeys;

/// <summary>Money going in and out against the sandbox, by taps alone.</summary>
public sealed class WalletJourney : AppTest
{
    [Fact]
    public void A_newcomer_deposits_is_stopped_by_the_gate_verifies_withdraws_and_finds_both_in_the_history()
    {
        Phone.SignUpByTaps();
        HomeShowsTheLedger(1000);

        Phone.Tap("payout_add").Tap("250").See("Finish paying in your browser");
        // Payment happens outside the app: exactly one address must have been opened, and its page
        // is fetched and posted before Done is tapped.
        PayInBrowser(Assert.Single(Phone.Device.OpenedUrls));
        Phone.Tap("Done");
        HomeShowsTheLedger(1250);

        Phone.Tap("Wallet").Tap("withdrawMoney").See("Your KYC is not approved yet").Tap("KYC").VerifyIdentity().Back();
        HubShowsTheLedger(1250);

        // 501 is refused although the total is 1250, and the balance checked next shows that the
        // refusal booked nothing.
        Phone.Tap("withdrawMoney").SaveBankDetails().Fill("WithdrawAmount", "501").Tap("Send").See("do not cover").Tap("OK");
        // A double tap must send one request: 1250 - 200 = 1050, where two would leave 850.
        Phone.Fill("WithdrawAmount", "200").DoubleTap("Send").See("WithDraw Request is send Successfully.").Tap("OK");
        HomeShowsTheLedger(1050);

        Phone.Tap("Wallet").Tap("transactions").See("Added by online payment").See("+250").See("Status : Pending");
        Phone.Tap("-200").See("You Receive : 197").Tap("closeView").Back();
        HubShowsTheLedger(1050);

        Phone.Tap("withdrawMoney").Tap("QuickTransfer").Fill("QuickAmount", "100").DoubleTap("Transfer").See("request is sent").Tap("OK");
        HubShowsTheLedger(950);
    }

    [Fact]
    public void A_coupon_and_a_manual_proof_each_count_once()
    {
        // Comes before the phone signs in, so that the account is made in the sandbox started
        // here.
        World.StartSandbox(DepositRoute.Manual);
        Phone.StartSignedIn().Device.GalleryFile = Verification.PhotoOf("pan_front").EncodePng();

        Phone.Tap("payout_add").Fill("code", "PLAY100").Tap("Apply").See("You got 100 rupees").Tap("OK")
            .Tap("Apply").See("Plz Enter Valid Coupon Code").Tap("OK");
        // The same transaction number goes in twice, and the second is turned away. With the
        // coupon's 100 and one deposit of 50 the balance is 1000 + 100 + 50 = 1150.
        foreach (string answer in new[] { "Payment request send successfully!", "Please Enter the correct Transaction Id/UTR no!" })
            Phone.Tap("50").Fill("TransactionId", "UTR42").Tap("Upload").See(answer).Tap("OK");

        Phone.Wait(5).Back().Back();
        HomeShowsTheLedger(1150);
    }

    private void PayInBrowser(string address)
    {
        Assert.False(World.Sandbox.Send(WebRequest.Get(address)).Failed);
        Assert.False(World.Sandbox.Send(WebRequest.Post(address, [])).Failed);
    }

    private void HomeShowsTheLedger(decimal balance) => ShowsTheLedger("Play online", balance);

    private void HubShowsTheLedger(decimal balance) => ShowsTheLedger("Total balance", balance);

    private void ShowsTheLedger(string screen, decimal balance)
    {
        Phone.See(screen).Wait(1);
        Assert.Equal(balance, Phone.LedgerBalance);
        Assert.Contains(Money.Text(balance), Phone.Texts);
    }
}
