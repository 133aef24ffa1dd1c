namespace Zentaro.Theme;

/// <summary>Adds notes and noises to a buffer. What runs past the end wraps round, so loops join without a click.</summary>
internal readonly struct Synth(float[] samples)
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>The frequency of a note counted in semitones from middle C.</summary>
    public static float Pitch(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>A struck note. <paramref name="bright"/> adds overtones, and <paramref name="slideTo"/> bends it.</summary>
    public void Note(float at, float seconds, float hertz, float volume, float bright = 0.3f, float? slideTo = null)
    {
        float phase = 0;
        for (int i = 0, length = (int)(seconds * Rate); i < length; i++)
        {
            float t = (float)i / length;
            phase = (phase + MathF.Tau * float.Lerp(hertz, slideTo ?? hertz, t) / Rate) % MathF.Tau;
            float overtones = bright * (1 - t) * (MathF.Sin(2 * phase) + MathF.Sin(3 * phase) / 2);
            Add(at, i, volume * Envelope(i, t) * (MathF.Sin(phase) + overtones));
        }
    }

    /// <summary>A burst of noise. The nearer <paramref name="sharpness"/> is to 0, the duller it sounds.</summary>
    public void Knock(float at, float seconds, float volume, float sharpness)
    {
        var noise = new Random((int)(at * Rate));
        float level = 0;
        for (int i = 0, length = (int)(seconds * Rate); i < length; i++)
        {
            level = float.Lerp(level, noise.NextSingle() * 2 - 1, sharpness);
            Add(at, i, volume * Envelope(i, (float)i / length) * level);
        }
    }

    public void Arpeggio(float at, float step, float ring, float volume, params ReadOnlySpan<int> notes)
    {
        for (int i = 0; i < notes.Length; i++)
            Note(at + i * step, ring, Pitch(notes[i]), volume);
    }

    private static float Envelope(int sample, float t) => Math.Min(1, sample / (0.004f * Rate)) * (1 - t) * (1 - t) * (1 - t);

    private void Add(float at, int offset, float value) => samples[((int)(at * Rate) + offset) % samples.Length] += value;
}
