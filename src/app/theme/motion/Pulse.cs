namespace Zentaro.Theme;

/// <summary>Swells and shrinks for as long as the node is shown.</summary>
public sealed class Pulse(float strength = 0.08f, float seconds = 0.9f) : Behaviour
{
    protected override void Update() => Node.Scale = new Vector2(1 + strength * (float)Math.Sin(Runtime.Time * Math.Tau / seconds));

    protected override void OnDisable() => Node.Scale = Vector2.One;
}
