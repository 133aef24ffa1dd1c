namespace Zentaro.Match;

/// <summary>Pops up, floats upwards and fades, each time the node is shown.</summary>
internal sealed class Rise(float distance, float seconds) : Behaviour
{
    private Vector2 start;

    protected override void Awake() => start = Node.Position;

    protected override void OnEnable()
    {
        (Node.Position, Node.Scale, Node.Opacity) = (start, Vector2.Zero, 1);
        Node.MoveTo(start - new Vector2(0, distance), seconds);
        Node.ScaleTo(1, 0.3f, Ease.OutBack(3));
        Node.FadeTo(0, seconds, t => MathF.Pow(t, 5));
    }
}
