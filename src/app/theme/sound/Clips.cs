/*
 * Composes the game's sounds in code instead of loading recordings. Each clip pairs a name and a
 * length with a function that writes notes into the sample buffer through a Synth. Times are in
 * seconds, and notes given as whole numbers are semitones from middle C.
 */
namespace Zentaro.Theme;

/// <summary>Every sound of the game.</summary>
public static class Clips
{
    private const float Beat = 0.6f;

    /// <summary>One per <see cref="Sounds"/> member, in member order.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        Effect(Sounds.Click, 0.08f, s => s.Note(0, 0.07f, 820, 0.25f, slideTo: 560)),
        Effect(Sounds.TokenMove, 0.12f, s => s.Note(0, 0.11f, 330, 0.4f, bright: 0.5f, slideTo: 620)),
        Effect(Sounds.TokenSafeArea, 0.55f, s => s.Arpeggio(0, 0.09f, 0.45f, 0.22f, 19, 24)),
        Effect(Sounds.TokenPass, 1.0f, s => s.Arpeggio(0, 0.09f, 0.5f, 0.2f, 12, 16, 19, 24, 28, 31)),
        Effect(Sounds.TokenKill, 0.6f, s =>
        {
            s.Knock(0, 0.2f, 0.8f, 0.15f);
            s.Note(0.02f, 0.55f, 640, 0.3f, bright: 0.8f, slideTo: 70);
        }),
        Effect(Sounds.Dice, 0.45f, s =>
        {
            // The gaps widen from 0.05 to 0.1 seconds while the knocks weaken from 0.5 to 0.31 and
            // the tone falls from 1100 to 758 hertz, like a die coming to rest.
            foreach (float at in (float[])[0, 0.05f, 0.11f, 0.19f, 0.28f, 0.38f])
            {
                s.Knock(at, 0.05f, 0.5f - at / 2, 0.6f);
                s.Note(at, 0.04f, 1100 - at * 900, 0.15f);
            }
        }),
        Effect(Sounds.Turn, 0.45f, s => s.Arpeggio(0, 0.12f, 0.3f, 0.2f, 7, 12)),
        Effect(Sounds.collectbet, 0.75f, s => s.Arpeggio(0, 0.06f, 0.25f, 0.13f, 31, 36, 29, 36, 33, 38, 36, 40)),
        Effect(Sounds.tokenfromhome, 0.3f, s => s.Note(0, 0.28f, 260, 0.35f, bright: 0.6f, slideTo: 1040)),
    ];

    /// <summary>The last seconds of a turn.</summary>
    public static AudioClip TurnTick { get; } = Clip("tick", 1, s =>
    {
        s.Note(0, 0.05f, 1500, 0.22f);
        s.Note(0.5f, 0.05f, 1150, 0.18f);
    });

    /// <summary>
    /// Eight notes 0.3 apart fill the 2.4 seconds exactly. The last rings until 2.6, and its tail
    /// wraps into the start of the loop.
    /// </summary>
    public static AudioClip Waiting { get; } = Clip("waiting", 2.4f, s => s.Arpeggio(0, 0.3f, 0.5f, 0.07f, 9, 12, 16, 12, 7, 11, 14, 11));

    /// <summary>
    /// The 32 beats must equal the length of the tune, or the loop would gain a gap or overlap
    /// itself.
    /// </summary>
    public static AudioClip Music { get; } = Clip("music", 32 * Beat, s =>
    {
        // Each chord lists its root first, which the bass plays an octave lower.
        int[][] chords = [[0, 4, 7], [-3, 0, 4], [-7, -3, 0], [-5, -1, 2]];
        int?[] tune =
        [
            16, null, 19, 16, 12, null, 16, 14, 12, 9, null, 12, 14, null, 7, null,
            16, 19, 24, null, 21, 19, 16, null, 17, 16, 12, null, 14, 11, 12, null,
        ];
        for (int beat = 0; beat < tune.Length; beat++)
        {
            // A chord lasts four beats, so the four of them run twice: beats 12 to 15 and 28 to 31
            // use the last.
            int[] chord = chords[beat / 4 % chords.Length];
            if (beat % 2 == 0)
                s.Note(beat * Beat, 1.8f * Beat, Synth.Pitch(chord[0] - 12), 0.08f, bright: 0.2f);
            s.Arpeggio(beat * Beat, Beat / 2, Beat, 0.03f, chord[beat % 3], chord[(beat + 2) % 3]);
            // Only null is a rest. A 0 would sound middle C.
            if (tune[beat] is { } note)
                s.Note(beat * Beat, 2 * Beat, Synth.Pitch(note), 0.055f, bright: 0.15f);
        }
    });

    private static AudioClip Effect(Sounds sound, float seconds, Action<Synth> compose) => Clip(sound.ToString(), seconds, compose);

    private static AudioClip Clip(string name, float seconds, Action<Synth> compose) =>
        new(name, seconds, samples => compose(new Synth(samples)));
}
