/*
 * Checks the rules by which menu screens, popups and loading overlays stack, close and block taps.
 * Each test starts at home with tables scripted, drives the menu by taps or by direct calls
 * through Inside, and compares the top screen or the visible texts. Waits give the menu time to
 * finish a change before Top is read.
 */
using Zentaro.Platform.Net;

namespace Zentaro.Tests.Core;

public sealed class MenuScreenTests : AppTest
{
    public MenuScreenTests() => Phone.StartAtHome().WithTables();

    private MainMenuScreens Top => Phone.Menu.GetDestroyableScreen();

    /// <summary>
    /// Most of these screens go back to the main menu, but the store returns to the Ludo menu.
    /// HowToPlay and the loading screen ignore the key and stay on top.
    /// </summary>
    [Theory]
    [InlineData(MainMenuScreens.Settings, MainMenuScreens.MainMenu)]
    [InlineData(MainMenuScreens.ColorSelection, MainMenuScreens.MainMenu)]
    [InlineData(MainMenuScreens.LudoMenu, MainMenuScreens.MainMenu)]
    [InlineData(MainMenuScreens.AssetStore, MainMenuScreens.LudoMenu)]
    [InlineData(MainMenuScreens.HowToPlay, MainMenuScreens.HowToPlay)]
    [InlineData(MainMenuScreens.LoadingScreen, MainMenuScreens.LoadingScreen)]
    public void The_back_key_leads_to_the_parent_screen(MainMenuScreens from, MainMenuScreens to)
    {
        Phone.Game.matchDetails.gameMode = GameMode.ONLINE;

        Phone.Open(from).Back().Wait(0.3);

        Assert.Equal(to, Top);
    }

    [Fact]
    public void Back_on_the_home_screen_closes_its_sheet_and_asks_before_it_quits()
    {
        Phone.Tap("Computer").See("Play now").Back().See("Play online");
        // The first Back only asks, and the second withdraws the question instead of confirming
        // it. Quitting takes the Yes.
        Phone.Back().See("Are you sure you want to exit?").Back().See("Play online");
        Assert.False(Phone.Runtime.HasQuit);

        Phone.Back().Tap("Yes");
        Assert.True(Phone.Runtime.HasQuit);
    }

    [Theory]
    [InlineData("side menu", "Refer and earn", "Play online")]
    [InlineData("transaction", "Details", "Transactions")]
    [InlineData("bank field", "Enter your bank account no.", "Submit bank details")]
    [InlineData("payout editor", "Where to send your winnings", "Request withdrawal")]
    public void Back_closes_a_menu_or_popup_within_a_page_before_it_acts_on_the_page(string popup, string inside, string beneath)
    {
        // Each popup needs its own way in, some with a fresh start of the phone. The payout editor
        // is the default arm, so a misspelt popup name would end up there.
        _ = popup switch
        {
            "side menu" => Phone.Tap("SideMenu"),
            "transaction" => OpenHistory("""{"amount":50,"paymentType":"upi","status":"Success"}""").Tap("Added by online payment"),
            "bank field" => Phone.StartAtVerification().Tap("kyc_bank").Tap("edit_account_no"),
            _ => Phone.StartWithWallet().OpenWithdrawal().Tap("EditUpi"),
        };

        // The page is noted while the popup is open. Back must remove the popup's text, show the
        // page's own and leave that same page on top.
        var page = Phone.See(inside).Menu.GetDestroyableScreen();
        Phone.Back().Wait(0.5);

        Assert.Equal((false, true, page), (Phone.Shows(inside), Phone.Shows(beneath), Top));
    }

    private Phone OpenHistory(string record)
    {
        Phone.Http.Answer("/transition", ScriptedWallet.History([record]));
        return Phone.Open(MainMenuScreens.TransactionHistory).Wait(0.8);
    }

    [Fact]
    public void An_open_popup_keeps_its_text_runs_its_action_once_and_may_open_the_next()
    {
        int runs = 0;
        Phone.Inside(() =>
        {
            // The second message comes while the first is open and must not replace its text. The
            // action counts its runs, so the two OK calls on the same popup below must leave the
            // count at 1.
            Phone.Menu.ShowMessage("First", () => Phone.Menu.ShowMessage("Next " + ++runs));
            Phone.Menu.ShowMessage("Second");
        });
        var popup = Phone.See("First").Script<MessageScript>();

        Phone.Inside(popup.OnClickOnOk);
        Phone.Inside(popup.OnClickOnOk);

        Phone.Wait(1);
        Assert.Equal(1, runs);
        // The popup must be closed before its action runs, or it would swallow the message that
        // the action shows.
        Phone.Inside(() => Phone.Menu.ShowMessage("Third", () => Phone.Menu.ShowMessage("Fourth")));
        Phone.Tap("OK").See("Fourth");
    }

    [Fact]
    public void Taps_are_dropped_until_half_a_second_after_the_last_show()
    {
        Phone.Tap("Settings").Wait(0.6);
        // At 0.6 seconds after the tap the lock still holds, so its half second doesn't run from
        // the tap itself. The tap on Support therefore leaves Settings on top.
        Assert.True(Phone.Menu.isButtonLock);

        Phone.Tap(Phone.Find<Zentaro.Platform.Controls.Button>("Support")).Wait(1);

        Assert.Equal(MainMenuScreens.Settings, Top);
    }

    [Fact]
    public void A_fast_reply_cancels_an_overlay_that_is_still_waiting_for_its_layer()
    {
        Phone.Tap("online2").Wait(1).Inside(() => Phone.Menu.DestroyScreen(MainMenuScreens.FetchingData));
        Phone.Wait(0.1).See("Online Classic");

        // The reply arrives before the overlay has opened. If the pending opening weren't
        // cancelled, the overlay would come up with no request left to close it.
        Phone.Inside(() => Phone.Menu.SendUnder(MainMenuScreens.FetchingData, WebRequest.Get(World.Address)));
        Phone.Wait(1);

        Assert.Equal(MainMenuScreens.MainMenu, Top);
    }

    /// <summary>
    /// Both requests share one loading screen. The first answer must leave it up for the second,
    /// and only the second may take it down.
    /// </summary>
    [Fact]
    public void An_overlay_that_two_requests_are_under_closes_with_the_later_one()
    {
        var (first, second) = (Phone.Http.Hold("/first"), Phone.Http.Hold("/second"));
        Phone.Inside(() =>
        {
            Phone.Menu.SendUnder(MainMenuScreens.LoadingScreen, WebRequest.Get(World.Address + "/first"));
            Phone.Menu.SendUnder(MainMenuScreens.LoadingScreen, WebRequest.Get(World.Address + "/second"));
        });

        first.Dequeue()(ScriptedHttp.Ok("{}"));
        Assert.True(Phone.Wait(0.5).Shows("Loading"));
        second.Dequeue()(ScriptedHttp.Ok("{}"));
        Assert.False(Phone.Wait(0.5).Shows("Loading"));
    }

    /// <summary>
    /// Each target has to show the prompt, and after Cancel the next one must still be reachable.
    /// In the private room the prompt comes only at Join. At the end the guest is still on the main
    /// menu, so nothing was opened behind a prompt.
    /// </summary>
    [Fact]
    public void A_guest_is_offered_the_sign_in_for_what_needs_an_account()
    {
        Phone.Inside(Phone.Game.LogOut);

        // The cast gives the collection expression a type, which foreach needs.
        foreach (string target in (string[])["online2", "Wallet", "Ranks", "Pass & play", "Tournament", "View profile", "AddMoney"])
            Phone.Tap(target).See("Please login to continue.").Tap("Cancel");
        Phone.Tap("Private room").Tap("Join").Tap("Cancel").Wait(1);

        Assert.Equal((GameScenes.MainMenu, MainMenuScreens.MainMenu), (Phone.Game.currentScene, Top));
    }
}
