/*
 * Runs the preferences page, where Start ties each button to its action. The seven toggles share
 * Flip, which changes one flag in Game.settingsData, redraws the page, saves the data and brings
 * the sound manager up to date. ShowSettings is the one place that turns flags into pictures, so a
 * new toggle needs a handler in Start and a line there.
 */
namespace Zentaro.Lobby;

/// <summary>The player's preferences: sound, vibration, chat, presence, web pages and logout.</summary>
public sealed class VomarekSettings : MenuBehaviour
{
    // Despite their names, musicButton switches the effects and notificationButton the music.
    internal Button musicButton = null!, notificationButton = null!, vibrationButton = null!, gameChatButton = null!;
    /// <summary>
    /// These four show a flag by swapping an on or off sprite, while the ticks below are shown or
    /// hidden. As with the buttons, musicImage shows isSfxOn and notification shows isMusicOn.
    /// </summary>
    internal Image musicImage = null!, notification = null!, vibration = null!, gameChat = null!;
    internal Button OnlineStatus = null!, BuddyRequest = null!, FriendsNotification = null!;
    internal Image statusTick = null!, buddyTick = null!, friendsTick = null!;
    internal Button FacebookLogout = null!, BackButton = null!;

    private static SettingsData settingsData => Game.settingsData;

    public void tandc() => Host.Device.Open(GameConstant.TERMS_AND_CONDITIONS_URL);

    public void pp() => Host.Device.Open(GameConstant.PRIVACY_POLICY_URL);

    public void How_To_Play() => Host.Device.Open(GameConstant.GAME_PORTAL_URL + "howtoplay.html");

    public void GameRules() => Host.Device.Open(GameConstant.GAME_PORTAL_URL + "gamerules.html");

    public void shareroomcode() => Native.ShareReferalCode(Player.referralCode);

    public void logout() => Menu.LogOutAndForget();

    protected override void Start()
    {
        Node.Get<AnimatableObject>()!.Animate(true);
        // The lambda reads settingsData at each click, not once here, so the flag changed belongs
        // to the object that Game holds at that moment.
        musicButton.OnClick(() => Flip(ref settingsData.isSfxOn));
        notificationButton.OnClick(() => Flip(ref settingsData.isMusicOn));
        vibrationButton.OnClick(() => Flip(ref settingsData.vibration));
        gameChatButton.OnClick(() => Flip(ref settingsData.gameChat));
        OnlineStatus.OnClick(() => Flip(ref settingsData.OnlineStatus));
        BuddyRequest.OnClick(() => Flip(ref settingsData.BuddyRequest));
        FriendsNotification.OnClick(() => Flip(ref settingsData.FriendsNotification));
        BackButton.OnClick(() => Menu.ShowScreen(MainMenuScreens.LudoMenu));
        FacebookLogout.OnClick(() =>
        {
            // The session is ended before the login screen is shown. This is a different route
            // from logout(), which leaves everything to LogOutAndForget.
            Game.LogOut();
            Menu.ShowRegistrionSubScreen(RegistrationScreens.Login);
        });
        ShowSettings();
    }

    protected override void OnDestroy() => Node.Get<AnimatableObject>()!.Animate(false);

    /// <summary>
    /// The flag is passed by reference, so one method can change any field in place; the redraw and
    /// the save after it then see the new value.
    /// </summary>
    private void Flip(ref bool setting)
    {
        setting = !setting;
        ShowSettings();
        Game.SetSettingsData(settingsData);
        // This runs after every toggle, even for chat or presence, and simply passes on the
        // current vibration setting.
        SoundManager.instance.SetVibrate(settingsData.vibration);
        SoundManager.instance.UpdateSounds(false);
    }

    private void ShowSettings()
    {
        musicImage.Sprite = SwitchSprite(settingsData.isSfxOn);
        notification.Sprite = SwitchSprite(settingsData.isMusicOn);
        vibration.Sprite = SwitchSprite(settingsData.vibration);
        gameChat.Sprite = SwitchSprite(settingsData.gameChat);
        statusTick.Active = settingsData.OnlineStatus;
        buddyTick.Active = settingsData.BuddyRequest;
        friendsTick.Active = settingsData.FriendsNotification;
    }
}
