/*
 * Shower builds the pieces and OnEnable plays them once, after which the node switches itself off.
 * Show computes a piece's place from its index and the time alone, so the shower looks the same
 * each time and showing the node again replays it.
 */
namespace Zentaro.Match;

/// <summary>One shower of coloured paper down the whole screen.</summary>
internal sealed class Confetti : Behaviour
{
    private const int Pieces = 70;
    private const float Seconds = 5;

    private static readonly Shade[] Colors = [Shade.Gold, Shade.Red, Shade.Blue, Shade.Green, Shade.Violet, Shade.Orange];

    public static Node Shower() => MatchTemplate.Layer(Enumerable.Range(0, Pieces).Select(piece =>
        new Image(Shapes.Box(Colors[piece % Colors.Length].Light, piece % 4 == 0 ? Shapes.Round : 2)).Sized(10, piece % 4 == 0 ? 10 : 16)))
        .Named("Confetti").With(new Confetti());

    protected override void OnEnable()
    {
        Show(0);
        Node.Animate(nameof(Confetti), Seconds, Show, Ease.Linear).OnCompleted(() => Node.Active = false);
    }

    /// <summary>Evenly scattered numbers from 0 to 1. They leave the dice's source of chance alone.</summary>
    private static float Scatter(int piece, float irrational) => piece * irrational % 1;

    private void Show(float time)
    {
        foreach (var (index, piece) in Node.Children.Index())
        {
            // Three different factors keep a piece's column, delay and speed from rising and
            // falling together.
            var (across, delay, speed) = (Scatter(index, 0.618f), Scatter(index, 0.7549f), Scatter(index, 0.5698f));
            // A fraction of the screen's height. At time 0 it is -0.02 or less, so pieces start
            // above the top edge; piece 0, with no delay, is at 0.63 by half time.
            float fallen = (time - 0.3f * delay) * (1.5f + speed) + 0.1f * speed - 0.12f;
            float swing = MathF.Sin(time * 14 + index);
            piece.Position = new Vector2(across, fallen) * Runtime.DesignSize + new Vector2(22 * swing, 0);
            (piece.Rotation, piece.Scale) = (index * 47 + 50 * swing, new Vector2(1, MathF.Cos(time * 30 + index)));
        }
    }
}
