namespace Zentaro.Core;

/// <summary>Turns the node about its vertical axis, like a spinning coin.</summary>
public sealed class Rotate : Behaviour
{
    private const float DegreesPerSecond = 100;

    private float angle;

    protected override void Update()
    {
        angle = (angle + DegreesPerSecond * Runtime.DeltaTime) % 360;
        Node.Scale = Node.Scale with { X = MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
