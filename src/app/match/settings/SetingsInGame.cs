/*
 * Switches sound, music, vibration and chat on and off during a match. Each tap goes through Flip,
 * which changes the shared settings object, redraws the switches and saves, so a change counts at
 * once and closing the drawer has nothing left to apply.
 */
namespace Zentaro.Match;

/// <summary>The four switches that can be reached during a match.</summary>
public sealed class SetingsInGame : MatchBehaviour
{
    /// <summary>
    /// Belongs to the "Sounds" tile and shows isSfxOn; the music switch is BgMusicImage.
    /// </summary>
    internal Image musicImage = null!;
    internal Image BgMusicImage = null!;
    internal Image vibration = null!;
    internal Image gameChat = null!;

    private static SettingsData settingsData => Game.settingsData;

    public void OnclickMusic() => Flip(ref settingsData.isSfxOn);

    public void OnclickBGMusic() => Flip(ref settingsData.isMusicOn);

    public void OnClickOnVirbation()
    {
        Flip(ref settingsData.vibration);
        // SoundManager keeps its own copy of this flag, so it must be set again after each flip.
        SoundManager.instance.isVibrate = settingsData.vibration;
    }

    public void OnClickOnGameChat()
    {
        Flip(ref settingsData.gameChat);
        // The seats listen to the chat event, so it follows the flip and they find the new value.
        settingsData.CallChatEVent();
    }

    public void OnCLickOnBack() => Screens.DestroyOldScreen(InGameScreens.Settings);

    public void UpdateData()
    {
        musicImage.Sprite = Switch(settingsData.isSfxOn);
        BgMusicImage.Sprite = Switch(settingsData.isMusicOn);
        vibration.Sprite = Switch(settingsData.vibration);
        gameChat.Sprite = Switch(settingsData.gameChat);

        static Sprite Switch(bool isOn) => isOn ? SwitchOn : SwitchOff;
    }

    /// <summary>Stops the music whatever its setting: it starts again with the menu.</summary>
    public void SaveSettingsAndApply()
    {
        Game.SetSettingsData(settingsData);
        SoundManager.instance.UpdateSounds(true);
    }

    protected override void Start() => UpdateData();

    /// <summary>
    /// Takes the setting by reference, so the flip lands in the shared object before UpdateData and
    /// the save read it back.
    /// </summary>
    private void Flip(ref bool setting)
    {
        setting = !setting;
        UpdateData();
        SaveSettingsAndApply();
    }
}
