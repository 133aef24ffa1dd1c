/*
 * Checks that an event name no handler knows is both logged and turned into a test failure, screen
 * by screen. A test opens a screen, finds its node, and TapStrayButtonOn adds a button there that
 * raises the unknown name. The handler in charge of that node writes its own log line, and the rig
 * throws a RigException containing it, so the line also tells which handler received the event.
 */
using Zentaro.Match;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Scene;
using Zentaro.Theme;
using Zentaro.Wallet;

namespace Zentaro.Tests.Core;

public sealed class UnknownEventTests : AppTest
{
    /// <summary>
    /// Deliberately matches no event that a handler accepts; correcting the spelling would defeat
    /// the tests.
    /// </summary>
    private const string Mistyped = "sumbit";

    /// <summary>
    /// The texts are compared literally, odd spellings included, so they must change together with
    /// the handlers. Screens that share a handler share a line, as MainMenu and LudoMenu do.
    /// </summary>
    [Theory]
    [InlineData(MainMenuScreens.MainMenu, "Unhandled event in MenuHandller = ")]
    [InlineData(MainMenuScreens.LudoMenu, "Unhandled event in MenuHandller = ")]
    [InlineData(MainMenuScreens.Registration, "Unhandled event in RegistrationManager = ")]
    [InlineData(MainMenuScreens.Profile, "Unhandled event in ProfileManager = ")]
    [InlineData(MainMenuScreens.PlayerProfileMenu, "UnHandlled Event found in PlayerProfileMenuHandller = ")]
    [InlineData(MainMenuScreens.Settings, "Unhandled event in SettingsManager = ")]
    [InlineData(MainMenuScreens.Support, "Unhandled event in SupportUiManager = ")]
    [InlineData(MainMenuScreens.HowToPlay, "UnHandlled Event found in HowtoPlay = ")]
    [InlineData(MainMenuScreens.Privacy, "Unhandled event in MenuOptions = ")]
    [InlineData(MainMenuScreens.ColorSelection, "UnHandlled Event found in MainHandller = ")]
    [InlineData(MainMenuScreens.LocalPlayerSelection, "UnHandlled Event found in MainHandller = ")]
    [InlineData(MainMenuScreens.PayoutManagement, "Unhandled event in PayoutManagementScript = ")]
    [InlineData(MainMenuScreens.TransactionHistory, "Unhandled event in TransactionRecord = ")]
    [InlineData(MainMenuScreens.KYC, "Unhandled event name found = ")]
    [InlineData(MainMenuScreens.LeaderBoard, "UnHandlled Event found in MainHandller = ")]
    [InlineData(MainMenuScreens.History, "Unhandled event in GameHistory = ")]
    [InlineData(MainMenuScreens.RefferRecord, "Unhandled event in ReferRecord = ")]
    [InlineData(MainMenuScreens.Tournament, "Unhandled eventName found - ")]
    public void A_mistyped_event_is_logged_and_fails_the_test(MainMenuScreens screen, string line)
    {
        // Replies are scripted before the screen opens, so that the KYC, history and referral
        // screens have data to show when they load.
        Phone.Http.Answer("/getKyc", Verification.RecordReply())
            .Answer("/getGameHistory", """{"success":"1","result":[{"isWin":"Draw"}]}""")
            .Answer("/myReferrRecord", """{"success":1,"result":[{"singupAmt":25,"referralUser":"Meera","matches":9}]}""");
        // Registration is reached by a phone without a session, while the other screens are opened
        // from home.
        if (screen == MainMenuScreens.Registration)
            Phone.StartAtSignIn();
        else
            Phone.StartAtHome().WithTables().WithTournaments().Open(screen);

        // The node of a screen bears the name of its enum value, so the value itself is enough to
        // find it.
        var failure = Assert.Throws<RigException>(() => TapStrayButtonOn(Phone.Find<Node>(screen.ToString())));

        Assert.Contains(line + Mistyped, failure.Message);
        Assert.True(Phone.Log.Has(line + Mistyped));
    }

    [Fact]
    public void A_mistyped_event_of_the_wallet_panel_fails_the_test()
    {
        Phone.StartAtHome().Open(MainMenuScreens.PayoutManagement).Tap("addMoney");

        // The wallet panel opens over the payout screen and is found by its script, since the
        // payout node belongs to another handler.
        var panel = Phone.Runtime.Root.ActiveTree().First(node => node.Get<WalletManager>() is not null);
        Assert.Contains("Unhandled event in WalletManager = " + Mistyped, Assert.Throws<RigException>(() => TapStrayButtonOn(panel)).Message);
    }

    [Fact]
    public void A_mistyped_event_of_a_private_room_fails_the_test()
    {
        // The private table must be known before the start, so that the code entry has a room to
        // work with.
        Phone.WithTables(ScriptedTables.PrivateRow("100", commission: 10)).StartAtHome().OpenCodeEntry();

        var screen = Phone.Runtime.Root.ActiveTree().First(node => node.Get<PlayWithFriendsModeManager>() is not null);
        Assert.Contains("Unhandled event in PlayWithFriendsModeManager = " + Mistyped,
            Assert.Throws<RigException>(() => TapStrayButtonOn(screen)).Message);
    }

    /// <summary>
    /// A null screen stands for the match itself with nothing opened over it, which InGameUiManager
    /// handles.
    /// </summary>
    [Theory]
    [InlineData(null, "Unhandled event in InGameUiManager = ")]
    [InlineData(InGameScreens.Chat, "UnHandlled Event found in ChatManager = ")]
    [InlineData(InGameScreens.Gift, "UnHandlled Event found in GiftManager = ")]
    [InlineData(InGameScreens.WinnerScreen, "Unhandled event in ResultScreen = ")]
    public void A_mistyped_event_in_a_match_fails_the_test(InGameScreens? screen, string line)
    {
        Phone.StartAtHome().StartLocalMatch(GameMode.OFFLINE, 2);
        if (screen is { } shown)
            Phone.Inside(() => Phone.MatchScreens.ShowScreen(shown));
        // Comparing with true also passes over nodes that have no ScreenScript, for which the
        // expression is null.
        var node = Phone.Wait(0.6).Runtime.Root.ActiveTree().First(node =>
            screen is { } shown ? node.Get<ScreenScript>()?.Is(shown) == true : node.Get<InGameUiManager>() is not null);

        Assert.Contains(line + Mistyped, Assert.Throws<RigException>(() => TapStrayButtonOn(node)).Message);
    }

    private void TapStrayButtonOn(Node screen)
    {
        // The button has to be a child of the given node, because its place in the tree decides
        // which handler hears the event.
        var stray = Phone.Inside(() => screen.Add(new Button(Shapes.Box(Palette.Gold, 0)).Named("Stray").Sized(60).Raises(Mistyped)));
        // The first wait gives the new button time to be laid out and any opening movement to end
        // before the tap. The exception the callers expect comes out of this chain.
        Phone.Wait(0.6).Tap(stray).Wait(0.1);
    }
}
