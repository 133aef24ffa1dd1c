namespace Zentaro.Platform.Audio;

/// <summary>Mono sound, made when it is first played.</summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public string Name => name;

    public float Seconds => seconds;

    public float[] Samples => samples.Value;
}

public interface IAudioOutput
{
    /// <summary>Starts the clip. Disposing the result stops it.</summary>
    IDisposable Play(AudioClip clip, bool loop);
}
