/*
 * Covers the wallet hub: how it is entered, when it refreshes the balance, who may reach the
 * withdraw view, and how coupons are redeemed. A refresh is a /login request, so tests count those
 * requests or change the scripted login reply and look for the new figures. Opening the hub
 * refreshes too, so a test aimed at a later refresh first waits, then counts, holds or replaces
 * the reply.
 */
using Zentaro.Platform.Controls;

namespace Zentaro.Tests.Wallet;

public sealed class WalletHubTests : AppTest
{
    private const string Gate = "Your KYC is not approved yet";

    private int Refreshes => Phone.Http.SentTo("/login").Count;

    [Theory]
    [InlineData("payout", "Identity verification")]
    [InlineData("payout_add", "Minimum amount to deposit is 30")]
    [InlineData("payout_withdraw", "Redeemable Amount : 500")]
    public void Each_home_entry_opens_its_view_once(string entry, string text)
    {
        Phone.StartWithWallet().Tap("SideMenu").Tap(entry).See(text);
        // The view named by the menu entry counts for one opening; the next visit starts on the
        // hub itself.
        Phone.Open(MainMenuScreens.MainMenu).Tap("Wallet").Wait(1).See("Identity verification");
    }

    [Fact]
    public void The_hub_refreshes_when_it_opens_and_when_it_closes()
    {
        Phone.StartWithWallet().Http.Answer("/login", ScriptedSession.LoginReply(new { mainWallet = "80.5" }));
        // The total is the main wallet plus 500: 80.5 gives 580.5, and 90 gives 590 after closing.
        Phone.Tap("Wallet").See(" 80.5").See("580.5");

        Phone.Http.Answer("/login", ScriptedSession.LoginReply(new { mainWallet = "90" }));
        Phone.Back().See("Play online").See("590");
    }

    [Fact]
    public void An_unverified_player_never_reaches_the_withdraw_view()
    {
        Phone.StartAtHome().Tap("SideMenu").Tap("payout_withdraw").See(Gate).Tap("Cancel").See("Buddies");

        int before = Phone.Open(MainMenuScreens.PayoutManagement).Http.Sent.Count;
        Phone.Tap("withdrawMoney").See(Gate).Tap("Cancel").See("Identity verification");
        // The gate is decided without asking the server. This is checked before addMoney is
        // tapped, because that panel sends a refresh of its own.
        Assert.Equal(before, Phone.Http.Sent.Count);

        Phone.Tap("addMoney").Tap("withdrawMoney").See(Gate).Tap("Cancel").See("Coin packs");
        Assert.Empty(Phone.Http.SentTo("/getwithdrawDetails"));
    }

    [Theory]
    [InlineData("addMoney", 0)]
    [InlineData("withdrawMoney", 1)]
    public void The_back_key_closes_the_panel_and_refreshes_only_after_withdrawing(string view, int refreshes)
    {
        Phone.StartWithWallet().Tap("Wallet").Tap(view).Wait(1);
        // Counted after the wait, so the refreshes made on opening are left out and just the
        // effect of the back key remains.
        int before = Refreshes;
        Phone.Back().See("Identity verification");
        Assert.Equal(refreshes, Refreshes - before);
    }

    /// <summary>
    /// The reply comes after "45" was typed. Its empty name must not replace "Asha", and the
    /// approval it does not mention stays true; the absent winWallet is expected as "000".
    /// </summary>
    [Fact]
    public void The_panels_refresh_takes_what_the_reply_has_and_keeps_what_was_typed()
    {
        var held = Phone.StartWithWallet().Tap("Wallet").Wait(1).Http.Hold("/login");
        var amount = Phone.Tap("addMoney").Script<Zentaro.Wallet.WalletManager>().addMoneyInputField;
        Phone.Inside(() => amount.Text = "45");
        held.Dequeue()(ScriptedHttp.Ok("""{"status":true,"result":{"mainWallet":"61","name":"","availableBalance":"70"}}"""));

        Phone.See("61");
        var player = Phone.Player;
        Assert.Equal(("000", "70", "Asha", true, "45"),
            (player.winWallet, player.coins, player.userName, player.isKycApproved, amount.Text));
    }

    /// <summary>
    /// A null body stands for an HTTP 500, while an empty string is a successful reply without
    /// content.
    /// </summary>
    [Theory]
    [InlineData("", "Server response not found")]
    [InlineData(null, "500 Broken")]
    public void A_failed_refresh_leads_home(string? body, string message)
    {
        Phone.StartWithWallet().Tap("Wallet").Wait(1)
            .Http.AnswerOnce("/login", body is null ? ScriptedHttp.Status(500, "Broken") : ScriptedHttp.Ok(body));
        Phone.Tap("addMoney").See(message).Tap("OK").See("Play online");
    }

    [Fact]
    public void A_coupon_is_sent_once_and_its_value_shows_in_the_balance()
    {
        Phone.StartWithWallet().Http.Answer("/getCoupons", """{"status":false}""");
        Phone.Tap("payout_add").Fill("code", "DIWALI").Tap("Apply").See("Plz Enter Valid Coupon Code").Tap("OK");
        Assert.Equal("DIWALI", Phone.Find<InputField>("code").Text);

        var held = Phone.Http.Hold("/getCoupons");
        Phone.Http.Answer("/login", ScriptedSession.LoginReply(new { mainWallet = "775" }));
        Phone.TapAgainAndAgain("Apply");
        // Assert.Single returns the one held callback, so this line both proves that three taps
        // made one request and answers it.
        Assert.Single(held)(ScriptedHttp.Ok("""{"status":true,"discount":"25"}"""));

        Assert.Equal("""{"userId":"7","couponCode":"DIWALI"}""", Phone.Http.SentTo("/node_2ksdhdshs/getCoupons")[^1].BodyText);
        Phone.See("You got 25 rupees coupon. Check your main wallet.").Tap("OK").See("775").Back().See(" 775");
    }
}
