/*
 * Turns its node by elapsed time, so frame rate doesn't alter speed.
 */
namespace Zentaro.Theme;

public sealed class Spin(float degreesPerSecond) : Behaviour
{
    protected override void Update() => Node.Rotation = (Node.Rotation + degreesPerSecond * Runtime.DeltaTime) % 360;
}
