namespace Zentaro.Match;

/// <summary>The dot that a walking token leaves on a square. It shrinks away, so a walk draws a trail.</summary>
internal sealed class Splash : Behaviour
{
    private const float Seconds = 0.7f;

    public static Image Dot() =>
        new Image(Shapes.Box(SKColors.White.WithAlpha(190), Shapes.Round)).Sized(22).Hidden().With(new self_hide_dot()).With(new Splash());

    protected override void OnEnable()
    {
        Node.Scale = Vector2.Zero;
        Node.Animate(nameof(Node.Scale), Seconds, t => Node.Scale = new Vector2(Math.Min(4 * t, (1 - t) * 4 / 3)), Ease.Linear);
    }
}
