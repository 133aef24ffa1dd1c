/*
 * Plays one-shot effects through the host and loops one music source attached to this object's
 * node. Awake registers the manager, which instance needs to find it; Start then copies the
 * vibration setting and starts the music. Effects and music read their settings at each call,
 * whereas vibration follows the copy in isVibrate.
 */
namespace Zentaro.Core;

/// <summary>
/// The values index Clips.Effects, so their order must match that list; Dice picks the entry at
/// index 5.
/// </summary>
public enum Sounds { Click, TokenMove, TokenSafeArea, TokenPass, TokenKill, Dice, Turn, collectbet, tokenfromhome }

/// <summary>Plays effects, music and vibration, as the player's settings allow at that moment.</summary>
public sealed class SoundManager : GameBehaviour
{
    private readonly IReadOnlyList<AudioClip> sounds = Clips.Effects;
    private readonly AudioSource bgMusic = new(Clips.Music, loop: true);

    public static SoundManager instance => Runtime.Current.Services.Get<SoundManager>();

    public bool isVibrate { get; set; }

    public void PlaySound(Sounds sound)
    {
        Log("play sound name = " + sound);
        if (Game.settingsData.isSfxOn)
            Host.Audio.Play(sounds[(int)sound], loop: false);
        // Vibration does not look at isSfxOn, so these three still vibrate with effects muted.
        if (sound is Sounds.TokenKill or Sounds.Dice or Sounds.Turn)
            Vibrate();
    }

    /// <summary>Makes the music follow its setting, or, with <paramref name="flag"/>, stops it regardless.</summary>
    public void UpdateSounds(bool flag)
    {
        if (flag || !Game.settingsData.isMusicOn)
        {
            StopbgSound();
        }
        else if (!bgMusic.IsPlaying)
        {
            Log("bg music should play");
            PlaybgSound();
        }
    }

    public void PlaybgSound()
    {
        if (Game.settingsData.isMusicOn && !bgMusic.IsPlaying)
            bgMusic.Play();
    }

    public void StopbgSound() => bgMusic.Stop();

    public void SetVibrate(bool value) => isVibrate = value;

    public void Vibrate()
    {
        if (isVibrate)
            Host.Device.Vibrate();
    }

    protected override void Awake()
    {
        Runtime.Services.Register(this);
        Node.Attach(bgMusic);
    }

    protected override void Start()
    {
        SetVibrate(Game.settingsData.vibration);
        PlaybgSound();
    }
}
