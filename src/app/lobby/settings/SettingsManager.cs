/*
 * Runs the settings page with its theme page: named button events arrive in OnClickOnButton, while
 * a chosen theme or token set comes in through the OnSelect methods. Sound switches live in the
 * shared Game.settingsData and go through Flip, which redraws and saves them. Theme and token set
 * live in Host.Preferences instead and go through Choose, which saves the number, refreshes the
 * buttons and raises LookChanged. Start draws the switches and sends both stored numbers through
 * that same path.
 */
using Zentaro.Match;

namespace Zentaro.Lobby;

/// <summary>The settings of the game itself: music, effects, theme, token set and links. It serves in a match too.</summary>
public sealed class SettingsManager : GameBehaviour, IButtonEvents
{
    internal Image musicImage = null!;
    internal Image sfxImage = null!;
    internal Label versionText = null!;
    internal readonly List<Button> boardObject = [];
    internal readonly List<Button> selectedToken = [];
    internal readonly List<Node> themeObjectes = [];
    internal Node settingScreen = null!;
    internal Node themeScreen = null!;

    /// <summary>The theme or the token set has changed.</summary>
    internal event Action<int, int>? LookChanged;

    private static SettingsData settingsData => Game.settingsData;

    private static MainMenuController? Menu => MainMenuController.instance;

    /// <summary>
    /// A tap is dropped when there is no current screen host or its buttons are locked. The lock is
    /// taken before the event is handled, so a second tap cannot start another action while it
    /// holds.
    /// </summary>
    public void OnClickOnButton(string eventName)
    {
        if (ScreenHost.Current is not { isButtonLock: false } screens)
            return;
        screens.ToggleButtonLock(true);
        switch (eventName)
        {
            case "support":
                Menu?.ShowScreen(MainMenuScreens.Support);
                break;
            // The order of the "back" cases matters. In a match the settings screen is removed
            // even with the theme page open. Elsewhere, "back" on the settings page leaves for the
            // main menu, and "back" on the theme page falls through to the third case, which swaps
            // the two pages.
            case "back" when Game.currentScene == GameScenes.InGame:
                InGameUiManager.instance?.DestroyOldScreen(InGameScreens.Settings);
                break;
            case "back" when !themeScreen.Active:
                Menu?.ShowScreen(MainMenuScreens.MainMenu);
                break;
            case "back" or "closeTheme" or "themeSelect":
                themeScreen.Active = eventName == "themeSelect";
                settingScreen.Active = !themeScreen.Active;
                break;
            case "terms_conditions":
                Host.Device.Open(GameConstant.TERMS_AND_CONDITIONS_URL);
                Analytics.LogEvent(Analytics.Settings, Analytics.TC);
                break;
            case "privacy_policy":
                Host.Device.Open(GameConstant.PRIVACY_POLICY_URL);
                Analytics.LogEvent(Analytics.Settings, Analytics.Privacy_Policy);
                break;
            case "rules":
                Host.Device.Open(AppSettings.Current.Encyclopedia + "/wiki/Ludo_(board_game)");
                break;
            case "leaderboard":
                Menu?.ShowScreen(MainMenuScreens.LeaderBoard);
                Analytics.LogEvent(Analytics.Leaderboard, Analytics.Leaderboard);
                break;
            case "music":
                // The flag is flipped and saved before UpdateSounds runs, so the sound manager
                // works from the new value.
                Flip(ref settingsData.isMusicOn);
                SoundManager.instance.UpdateSounds(false);
                break;
            case "sfx":
                Flip(ref settingsData.isSfxOn);
                break;
            default:
                UnknownEvent.Log("Unhandled event in SettingsManager = " + eventName);
                break;
        }

        // The click comes last, so that switching the effects on is heard, and switching them off is not.
        PlayClick();
    }

    public void OnSelectedBoard(int themeNumber) => Choose(PlayerPrefsData.ThemeKey, themeNumber);

    public void OnSelectTheme(int themeNumber) => Choose(PlayerPrefsData.ThemeKey, themeNumber);

    /// <summary>
    /// The assignment inside the argument runs first, so MatchRootVariant already holds the new
    /// number when the LookChanged handlers are called.
    /// </summary>
    public void OnSelectedToken(int tokenNumber) => Choose(PlayerPrefsData.TokenSetKey, Game.MatchRootVariant = tokenNumber);

    protected override void Start()
    {
        ShowSwitches();
        versionText.Text = "app - " + Host.Device.AppVersion;
        OnSelectedBoard(Host.Preferences.GetInt(PlayerPrefsData.ThemeKey));
        OnSelectedToken(Host.Preferences.GetInt(PlayerPrefsData.TokenSetKey));
    }

    private void Flip(ref bool setting)
    {
        setting = !setting;
        ShowSwitches();
        Game.SetSettingsData(settingsData);
    }

    private void ShowSwitches()
    {
        musicImage.Sprite = SwitchSprite(settingsData.isMusicOn);
        sfxImage.Sprite = SwitchSprite(settingsData.isSfxOn);
    }

    /// <summary>What is chosen is the one choice of its kind that cannot be tapped.</summary>
    private void Choose(string key, int number)
    {
        PlayClick();
        Host.Preferences.SetInt(key, number);
        // Both numbers are read back after the write, so one pass serves either key. With theme 2
        // just chosen and token set 1 stored, board button 2 and token button 1 are disabled,
        // theme entry 2 hides its button, and handlers get (2, 1). A number is a position in these
        // lists, so their order must match the stored values.
        int theme = Host.Preferences.GetInt(PlayerPrefsData.ThemeKey), tokens = Host.Preferences.GetInt(PlayerPrefsData.TokenSetKey);
        foreach (var (index, button) in boardObject.Index())
            button.Interactable = index != theme;
        foreach (var (index, entry) in themeObjectes.Index())
            entry.Find("Button").Active = index != theme;
        foreach (var (index, button) in selectedToken.Index())
            button.Interactable = index != tokens;
        LookChanged?.Invoke(theme, tokens);
    }
}
