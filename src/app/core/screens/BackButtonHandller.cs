/*
 * Update watches for Escape and hands each press to OnClickOnBackKey, which tries the dialogs and
 * popups first and the current screen host last. The host's type then picks the menu's or the
 * match's rules, and each of these switches on what GetDestroyableScreen reports as the top
 * screen. In both switches a case with a "when" guard must stand before the plain case for the
 * same screen, which is its fallback.
 */
using Zentaro.Account;
using Zentaro.Competitions;
using Zentaro.Match;
using Zentaro.Wallet;

namespace Zentaro.Core;

/// <summary>Turns the back key, Escape, into an action by the screen on top.</summary>
public sealed class BackButtonHandller : GameBehaviour
{
    public void OnClickOnBackKey()
    {
        // The second call runs only if the first closed nothing, so one press closes one thing.
        if (SystemOverlays.instance.CancelDialog() || Dismissible.DismissTop())
            return;
        // With no host, or when the host turns the tap down, the press is dropped and not kept for
        // later.
        if (ScreenHost.Current is not { } host || !host.AcceptTap())
            return;
        if (host is MainMenuController menu)
            GoBackInMenu(menu);
        else if (host is InGameUiManager screens)
            GoBackInMatch(screens);
    }

    protected override void Update()
    {
        if (Runtime.Input.WasPressed(Key.Escape))
            OnClickOnBackKey();
    }

    private static void GoBackInMatch(InGameUiManager screens)
    {
        var top = screens.GetDestroyableScreen();
        switch (top)
        {
            case InGameScreens.JoinRequest_msg or InGameScreens.Gift or InGameScreens.Chat or InGameScreens.Settings:
                screens.DestroyOldScreen(top);
                break;
            case InGameScreens.Message:
                MessageScript.instance?.ExecuteDefaultMethod();
                break;
            // While the room manager exists it decides what back means; without it, the next case
            // leaves for the Ludo menu.
            case InGameScreens.PlayWithFriends when PlayWithFriendsModeManager.instance is { } room:
                room.OnClickOnBackKey();
                break;
            case InGameScreens.PlayWithFriends or InGameScreens.WinnerScreen:
                InGameManager.instance?.LoadMainMenu(MainMenuScreens.LudoMenu);
                break;
            default:
                Log("cannot use backKey here inGameScreenName " + top);
                break;
        }
    }

    private void GoBackInMenu(MainMenuController menu)
    {
        // An empty menu reports MainMenu, so back asks about quitting there too. The value is cast
        // from the top screen's own type number, so renumbering MainMenuScreens or
        // RegistrationScreens can send a sign-in sub-screen to another case.
        switch (menu.GetDestroyableScreen())
        {
            case MainMenuScreens.MainMenu:
                menu.ShowMessage("Are you sure you want to exit?", Runtime.Quit, null, "Yes", "No");
                break;
            case MainMenuScreens.Message:
                MessageScript.instance?.ExecuteDefaultMethod();
                break;
            case MainMenuScreens.Profile:
                menu.ShowScreen(MainMenuScreens.PlayerProfileMenu);
                break;
            case MainMenuScreens.PlayerProfileMenu when PlayerProfileMenuHandller.instance is { } profileMenu:
                profileMenu.OnClickOnBackKey();
                break;
            case MainMenuScreens.Registration:
                RegistrationManager.instance?.OnClickOnBackButtonForRegistrationScreens();
                break;
            case MainMenuScreens.ColorSelection:
                // Colour selection lies on Layer2 and the main menu on Layer1. ShowScreen clears
                // only the layer it fills, so this one has to be closed separately.
                menu.DestroyScreen(MainMenuScreens.ColorSelection);
                menu.ShowScreen(MainMenuScreens.MainMenu);
                break;
            // These share Layer1 with the main menu, so showing it replaces them. The profile menu
            // gets here only when its handler is missing.
            case MainMenuScreens.PlayerProfileMenu or MainMenuScreens.Settings or MainMenuScreens.LeaderBoard
                or MainMenuScreens.OfflineColorSelection or MainMenuScreens.LudoMenu or MainMenuScreens.LocalPlayerSelection:
                menu.ShowScreen(MainMenuScreens.MainMenu);
                break;
            case MainMenuScreens.Tournament:
                TournamentManager.instance?.OnClickOnBackButton();
                break;
            // An enabled wallet panel handles back itself; otherwise the next case returns to the
            // main menu.
            case MainMenuScreens.PayoutManagement when WalletManager.instance is { IsEnabled: true } panel:
                panel.OnClickOnBack();
                break;
            case MainMenuScreens.PayoutManagement:
                menu.ShowScreen(MainMenuScreens.MainMenu);
                break;
            case MainMenuScreens.KYC or MainMenuScreens.TransactionHistory:
                menu.ShowScreen(MainMenuScreens.PayoutManagement);
                break;
            // Back climbs one level at a time: from the store to the Ludo menu, and with the next
            // press to the main menu.
            case MainMenuScreens.AssetStore or MainMenuScreens.BuddyScreen:
                menu.ShowScreen(MainMenuScreens.LudoMenu);
                break;
            default:
                Log("cannot use backKey here ");
                break;
        }
    }
}
