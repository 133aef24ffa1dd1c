/*
 * Follows money through the sandbox: stakes, orders, proofs of payment, coupons and withdrawals,
 * with each test ending in what the wallets hold. Most steps go through Link as requests, some
 * straight to Server.Matches or Server.Ledger, and World supplies the clock and the restarts. A
 * recurring rule is that a repeated step, such as a second payment of one order, may be answered
 * as a success but moves money once. OrderOf and SendProof build the inputs that several tests
 * share.
 */
using System.Data.Common;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>
/// AssertWallets takes the main wallet first and the winnings second. A new player starts with 500
/// in each.
/// </summary>
public sealed class MoneyTests : SandboxTest
{
    [Fact]
    public void A_stake_drains_the_main_wallet_first_never_overdraws_and_returns_where_it_came_from()
    {
        var (matches, table) = (Server.Matches, Server.Matches.NewId());

        // Both wallets together hold 1000, so one hundredth more is refused outright.
        Assert.False(matches.TryStake(table, Asha.Id, 1000.01m));
        // The second stake at the same table succeeds without taking anything: 700 is 500 from the
        // main wallet and 200 from the winnings, which leaves 0 and 300.
        Assert.True(matches.TryStake(table, Asha.Id, 700) && matches.TryStake(table, Asha.Id, 700));
        AssertWallets(Asha, 0, 300);

        matches.Refund(table, Asha.Id);
        // Asha's stake has already been returned, so this must not pay it out again.
        matches.RefundAll(table);
        AssertWallets(Asha, 500, 500);
    }

    [Fact]
    public void A_restart_returns_the_stakes_of_unfinished_tables_and_finishes_reviews_once()
    {
        using var folder = new TempFolder();
        // A database file, so that the data outlives the sandbox that is replaced further down.
        World.StartSandbox(databaseFile: folder.File("db"));
        var finished = Play(winner: Asha, loser: Ravi, entry: 100);
        long interrupted = Server.Matches.NewId();
        Server.Matches.TryStake(interrupted, Asha.Id, 450);
        SendProof(Ravi, "UTR1", 250);

        World.StartSandbox(databaseFile: folder.File("db"));
        // The second restart shows that neither the refund nor the review is repeated.
        World.StartSandbox(databaseFile: folder.File("db"));

        Assert.False(Server.Matches.Finish(finished));
        // The finished game took 100 from the main wallet and added 180 to the winnings. The 450
        // staked at the interrupted table is back where it came from. Ravi has 500 - 100 + 250 =
        // 650.
        AssertWallets(Asha, 400, 680);
        AssertWallets(Ravi, 650, 500);
        Assert.True(Server.Matches.NewId() > interrupted);
        Assert.NotNull(Server.Sessions.AccountOf(Asha.AccessToken));
        // Closes the database before the temporary folder, disposed of at the end of the method,
        // is deleted.
        Server.Dispose();
    }

    [Fact]
    public void An_order_is_paid_by_its_button_once_whichever_page_shows_it()
    {
        string gateway = Link.Post("getpaymentGatewayes", new { })["result"][0]["api_url"].Text;
        string order = $"/{OrderOf(Asha)}/{Asha.Id}/2/100";
        var intent = JsonTree.Parse(Get($"{World.Address}{Router.Php}/Register/process_phonepe_android{order}").Text);
        string upiApp = intent["data"]["instrumentResponse"]["intentUrl"].Text;
        // Three addresses for one order: the UPI link out of the intent, the gateway's page and
        // the payfree_play page.
        string[] pages = [upiApp, gateway + order, $"{World.Address}{Router.Php}/Register/payfree_play{order}"];

        Assert.All(pages, page => Assert.Contains("<button>Pay ₹100</button>", Get(page).Text));
        Assert.True(Link.Send(WebRequest.Post($"{gateway}/{OrderOf(Asha, "18")}/{Asha.Id}/2/2500", [])).Failed);
        // The order's name comes out of the address, so the page has to encode it before showing
        // it.
        Assert.DoesNotContain("<script>", Get($"{gateway}/%3Cscript%3E/{Asha.Id}/2/100").Text);
        AssertWallets(Asha, 500, 500);

        // All three pages report success, yet the main wallet rises by 100, not by 300.
        Assert.All(pages, page => Assert.Contains("Payment done", Link.Send(WebRequest.Post(page, [])).Text));
        AssertWallets(Asha, 600, 500);
    }

    [Fact]
    public void An_order_pays_only_the_account_that_made_it()
    {
        string gateway = Link.Post("getpaymentGatewayes", new { })["result"][0]["api_url"].Text;
        string ashas = OrderOf(Asha);
        bool Pays(string order, SandboxPlayer player) =>
            Link.Send(WebRequest.Post($"{gateway}/{order}/{player.Id}/2/100", [])).Text.Contains("Payment done");
        string Page(SandboxPlayer player) => Get($"{gateway}/{ashas}/{player.Id}/2/100").Text;

        // Another player, the same letters in capitals, and a further "A" in front: an order has
        // to match its account and its exact form.
        Assert.Equal([false, false, false], [Pays(ashas, Ravi), Pays(ashas.ToUpperInvariant(), Asha), Pays("A" + ashas, Asha)]);
        Assert.Contains("This order cannot be paid", Page(Ravi));
        AssertWallets(Ravi, 500, 500);
        Assert.Contains("<button>Pay ₹100</button>", Page(Asha));

        // Eight payments at once race for one order. Each is told that it is done, and the balance
        // below shows a single credit.
        var paid = Enumerable.Range(0, 8).AsParallel().Select(_ => Pays(ashas, Asha)).ToList();

        Assert.All(paid, Assert.True);
        Assert.Contains("is paid", Page(Asha));
        AssertWallets(Asha, 600, 500);
        Assert.True(Pays(OrderOf(Ravi), Ravi));
        AssertWallets(Ravi, 600, 500);
    }

    [Fact]
    public void A_proof_is_credited_after_a_while_and_a_reference_or_a_coupon_counts_once()
    {
        SendProof(Asha, "UTR1", 250);
        // The reference is compared without regard to case or the space in front, and across
        // players, so Ravi cannot reuse Asha's.
        Assert.Equal("ER_DUP_ENTRY", SendProof(Ravi, " utr1", 250));
        // Sending this amount raises no error, but it is not credited even after the wait.
        SendProof(Ravi, "UTR2", 999_999);
        AssertWallets(Asha, 500, 500);

        World.Wait(4);
        foreach (string couponCode in new[] { "GUESS", "play100", "PLAY100" })
            Link.Post("getCoupons", new { couponCode }, Asha.AccessToken);

        // 500 + 250 for the proof + 100 for the coupon. "GUESS" adds nothing, and the two
        // spellings of the other code count as one.
        AssertWallets(Asha, 850, 500);
        AssertWallets(Ravi, 500, 500);
    }

    [Fact]
    public void A_proof_that_could_not_be_stored_is_not_reviewed_and_takes_up_no_review_of_the_one_sent_again()
    {
        // Read for its effect alone, ahead of the fault, so that the player is there before
        // storing a deposit starts to fail.
        _ = Asha;
        var fault = Server.Database.Fail("INSERT ON deposits");
        Assert.ThrowsAny<DbException>(() => SendProof(Asha, "UTR1", 250));
        fault.Dispose();
        World.Wait(2);

        SendProof(Asha, "UTR1", 250);
        World.Wait(2);
        // Four units after the failed attempt but two after the good one: a review left over from
        // the first would have paid by now.
        AssertWallets(Asha, 500, 500);
        World.Wait(2);
        AssertWallets(Asha, 750, 500);
    }

    [Fact]
    public void A_withdrawal_needs_an_approved_card_stays_within_the_limits_and_is_taken_once()
    {
        bool Withdraws(string orderId, object withdrawAmount) =>
            Link.Post(Router.Php + "/Withdraw/addWithdrawAmount", new { orderId, withdrawAmount }, Asha.AccessToken)["status"].IsTrue;

        Link.Post(Router.Php + "/Kyc/addKyc", new { panNo = Verification.Pan, panUserName = "Asha", panImg = Photo }, Asha.AccessToken);
        Assert.False(Withdraws("B0", 100));
        World.Clock.Advance(Identities.ReviewTime);
        // 99 and 501 lie outside the limits. "1e2" is refused although it equals 100 as a number,
        // so the text has to be a plain amount.
        Assert.All(new object[] { 99, 501, -100, "1e2", "" }, amount => Assert.False(Withdraws("B0", amount)));
        // The same order id twice: both calls succeed and 100 is taken once, from the winnings.
        Assert.True(Withdraws("B1", 100) && Withdraws("B1", 100));
        AssertWallets(Asha, 500, 400);

        Server.Ledger.Credit(Asha.Id, LedgerKind.Prize, "", winnings: 1000);
        // Tries B2 to B7. With B1 that would make seven, but four more bring the count to five and
        // the sum to 500, and the rest are refused although the winnings still hold 1000.
        Assert.Equal(4, Enumerable.Range(2, 6).Count(order => Withdraws($"B{order}", 100)));
        World.Clock.Advance(TimeSpan.FromHours(20));
        Assert.True(Withdraws("B9", 100));
    }

    [Fact]
    public void A_request_that_fails_half_way_changes_nothing()
    {
        Server.Routes.PostSignedIn("/broken", (_, account) =>
        {
            // The credit is made before the exception, so unchanged wallets prove that the
            // request's work is undone as a whole.
            Server.Ledger.Credit(account.Id, LedgerKind.Coupon, "", main: 5);
            throw new InvalidOperationException();
        });

        Assert.Throws<InvalidOperationException>(() => Link.Post("/broken", new { }, Asha.AccessToken));

        AssertWallets(Asha, 500, 500);
    }

    /// <summary>As the app makes one: "A", the user's id, two digits and letters.</summary>
    private static string OrderOf(SandboxPlayer player, string digits = "17") => $"A{player.Id}{digits}abcdefghij";

    /// <summary>
    /// Gives back the reply's message, which is where a duplicate reference shows.
    /// </summary>
    private string SendProof(SandboxPlayer player, string remark, int amount) =>
        Link.Post("paymentRequest", new { userId = player.Id, amount, remark, image = Photo })["message"].Text;
}
