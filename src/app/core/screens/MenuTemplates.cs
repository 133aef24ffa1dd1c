/*
 * Maps each menu screen id to the node tree shown for it, and builds the menu's root. Build is one
 * switch expression whose arms hand over to a template, and only the table selection arm also
 * depends on a setting and the game type. Root makes the controller first, since the controller
 * owns the layers that are stacked.
 */
using Zentaro.Account;
using Zentaro.Competitions;
using Zentaro.Lobby;
using Zentaro.Wallet;

namespace Zentaro.Core;

/// <summary>Which template each menu screen is built from.</summary>
internal static class MenuTemplates
{
    /// <summary>
    /// Read again at each build, so a changed setting or game type shows the next time the screen
    /// is built. Both must hold: Panels with Gametype.Timer still gives the cards.
    /// </summary>
    private static bool UsesTablePanels =>
        AppSettings.Current.TableSelection == TableSelectionLayout.Panels && GlobalGameManager.instance._gametype_play == Gametype.Classic;

    public static Node Root()
    {
        // The layers come into being with the controller, so the nodes stacked here are the same
        // ones that its TopScreen searches.
        var controller = new MainMenuController();
        return Stack(controller.screenLayers).With(controller);
    }

    /// <summary>
    /// Arms are tried from the top, so the guarded ColorSelection arm has to stand before the plain
    /// one that catches what the guard refuses. OfflineColorSelection has no guard and gets the
    /// cards whatever the setting. A screen without an arm compiles but throws when it is built.
    /// </summary>
    public static Node Build(MainMenuScreens screen) => screen switch
    {
        // Core
        MainMenuScreens.Splash => SplashTemplate.Build(),
        MainMenuScreens.Message => MessageTemplate.Build(new MessageScript()),
        MainMenuScreens.LoadingScreen => LoadingOverlay("Loading…"),
        MainMenuScreens.FetchingData => LoadingOverlay("Fetching data…"),

        // Lobby
        MainMenuScreens.MainMenu => HomeTemplate.Build(),
        MainMenuScreens.LudoMenu => LudoMenuTemplate.Build(),
        MainMenuScreens.Support => SupportTemplate.Build(),
        MainMenuScreens.Settings => SettingsTemplate.Build(),
        MainMenuScreens.HowToPlay => HowToPlayTemplate.Build(),
        MainMenuScreens.AssetStore => CatalogueTemplates.Store(),
        MainMenuScreens.BuddyScreen => CatalogueTemplates.Buddies(),
        MainMenuScreens.Notifications => InfoPageTemplates.Notifications(),
        MainMenuScreens.Privacy => InfoPageTemplates.Privacy(),

        // Table selection
        MainMenuScreens.ColorSelection when UsesTablePanels => TablePanelsTemplate.Build(),
        MainMenuScreens.ColorSelection or MainMenuScreens.OfflineColorSelection => TableCardsTemplate.Build(),
        MainMenuScreens.LocalPlayerSelection => PassAndPlayTemplate.Build(),

        // Account
        MainMenuScreens.Registration => SignInTemplates.Root(),
        MainMenuScreens.Profile => ProfileTemplate.Build(),
        MainMenuScreens.PlayerProfileMenu => ProfileMenuTemplate.Build(),

        // Wallet
        MainMenuScreens.PayoutManagement or MainMenuScreens.Wallet => HubTemplate.Build(),
        MainMenuScreens.TransactionHistory => HistoryTemplate.Build(),

        // Verification
        MainMenuScreens.KYC => KycTemplate.Build(),

        // Competitions
        MainMenuScreens.Tournament => TournamentTemplate.Build(),
        MainMenuScreens.LeaderBoard => LeaderBoardTemplate.Build(),
        MainMenuScreens.History => GameHistoryTemplate.Build(),
        MainMenuScreens.RefferRecord => ReferRecordTemplate.Build(),
        MainMenuScreens.SpinWheel => SpinWheelTemplate.Build(),

        _ => throw new ArgumentOutOfRangeException(nameof(screen), screen, "The screen has no template."),
    };
}
