namespace Zentaro.Theme;

/// <summary>Fades the node in, from an offset or a smaller scale, each time it is shown.</summary>
public sealed class Entrance(Vector2 from = default, float scale = 1) : Behaviour
{
    private const float Seconds = 0.2f;

    protected override void OnEnable()
    {
        (Node.Position, Node.Scale, Node.Opacity) = (from, new Vector2(scale), 0);
        Node.MoveTo(Vector2.Zero, Seconds);
        Node.ScaleTo(1, Seconds, Ease.OutBack());
        Node.FadeTo(1, Seconds * 0.7f);
    }
}
