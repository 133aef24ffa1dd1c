/*
 * Mixes from a snapshot: Play adds a Voice under the lock, and Fill drops ended voices and copies
 * the rest before summing them. Disposing a voice only sets a volatile flag, so it leaves the list
 * at a later Fill.
 */
namespace Zentaro.Platform.Audio;

/// <summary>Sums the playing clips into one stream. The sound device calls <see cref="Fill"/> from its own thread.</summary>
public sealed class Mixer : IAudioOutput
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public IDisposable Play(AudioClip clip, bool loop)
    {
        var voice = new Voice(clip, loop);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    public void Fill(Span<float> output)
    {
        Voice[] playing;
        lock (gate)
        {
            voices.RemoveAll(voice => voice.HasEnded);
            playing = [.. voices];
        }
        // Mixing runs outside the lock, so a clip that is synthesised on first use does not hold
        // up Play.
        output.Clear();
        foreach (var voice in playing)
            voice.AddTo(output);
        foreach (ref float sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    private sealed class Voice(AudioClip clip, bool loop) : IDisposable
    {
        private int position;
        private volatile bool hasEnded;

        public bool HasEnded => hasEnded;

        public void AddTo(Span<float> output)
        {
            float[] samples = clip.Samples;
            for (int i = 0; i < output.Length && !hasEnded; i++)
            {
                output[i] += samples[position];
                // The position wraps to 0 after the last sample, which ends a one-shot clip and
                // restarts a loop.
                position = (position + 1) % samples.Length;
                if (position == 0 && !loop)
                    hasEnded = true;
            }
        }

        public void Dispose() => hasEnded = true;
    }
}
