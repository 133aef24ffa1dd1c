using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Audio;

/// <summary>Plays one clip on behalf of a node, and falls silent when the node is hidden.</summary>
public sealed class AudioSource(AudioClip clip, bool loop = false) : Behaviour
{
    private IDisposable? voice;
    private double endsAt;

    public AudioClip Clip => clip;

    public bool IsPlaying => voice is not null && (loop || Runtime.Time < endsAt);

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        (voice, endsAt) = (Host.Audio.Play(clip, loop), Runtime.Time + clip.Seconds);
    }

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
