/*
 * Draws the dice as a rotating cube, projected flat without perspective. DiceScript fetches a
 * colour's frames with Frames and plays them in order, again and again while it waits for a value.
 * Each frame calls Draw, which turns the Sides by the frame's angle and paints those that face the
 * viewer, with their dots from Pips.
 */
namespace Zentaro.Match;

/// <summary>The frames of a roll: a cube in the seat's colour that turns over once, so that they can be played in a loop.</summary>
internal static class TumblingDice
{
    private const int FrameCount = 16;

    /// <summary>
    /// The keys must match the path that DiceScript.Init builds from its colour name; Frames throws
    /// on an unknown one.
    /// </summary>
    private static readonly Dictionary<string, Sprite[]> Animations = Enum.GetValues<BoardColors>().ToDictionary(
        color => $"Dices/{color}DiceAnimation",
        color => Enumerable.Range(0, FrameCount)
            .Select(Sprite (frame) => new PaintedSprite("tumble", (canvas, size) => Draw(canvas, size, Shade.Of(color), frame))).ToArray());

    // Each side by the way it faces and one direction along it. Opposite sides add up to seven.
    private static readonly (int Pips, Vector3 Normal, Vector3 Along)[] Sides =
    [
        (1, Vector3.UnitZ, Vector3.UnitX), (6, -Vector3.UnitZ, Vector3.UnitX),
        (2, Vector3.UnitX, Vector3.UnitY), (5, -Vector3.UnitX, Vector3.UnitY),
        (3, Vector3.UnitY, Vector3.UnitZ), (4, -Vector3.UnitY, Vector3.UnitZ),
    ];

    public static Sprite[] Frames(string path) => Animations[path];

    private static void Draw(SKCanvas canvas, Vector2 size, Shade shade, int frame)
    {
        // Steps of 22.5 degrees from 11.25 to 348.75, so going from the last frame back to the
        // first is one more equal step.
        float angle = MathF.Tau * (frame + 0.5f) / FrameCount;
        var turn = Matrix4x4.CreateRotationX(angle) * Matrix4x4.CreateRotationY(angle + 0.5f) * Matrix4x4.CreateRotationZ(0.4f);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(size.X * 0.31f);
        foreach (var (pips, normal, along) in Sides)
        {
            var (facing, x) = (Vector3.Transform(normal, turn), Vector3.Transform(along, turn));
            // Sides turned away or almost edge-on are skipped. Those left cannot overlap on a
            // cube, so they need no sorting.
            if (facing.Z < 0.02f)
                continue;
            var y = Vector3.Cross(facing, x);
            using var restore = new SKAutoCanvasRestore(canvas);
            // Maps the square from -1 to 1 onto the turned side: its axes become x and y, its
            // centre lands at facing, and depth is dropped.
            canvas.Concat(new SKMatrix(x.X, y.X, facing.X, x.Y, y.Y, facing.Y, 0, 0, 1));
            paint.Color = shade.Dark;
            canvas.DrawRoundRect(-1, -1, 2, 2, 0.12f, 0.12f, paint);
            paint.Color = Shapes.Mix(shade.Dark, shade.Light, facing.Z);
            canvas.DrawRoundRect(-0.95f, -0.95f, 1.9f, 1.9f, 0.35f, 0.35f, paint);
            paint.Color = SKColors.White;
            foreach (var pip in Pips(pips))
                canvas.DrawCircle(pip.X / 2, pip.Y / 2, 0.19f, paint);
        }
    }

    private static IEnumerable<Vector2> Pips(int count)
    {
        // Each entry stands for a pip and its opposite, and an odd count adds the centre: 5 takes
        // two pairs and the centre, 6 takes three pairs.
        Vector2[] pairs = [new(1, 1), new(1, -1), new(1, 0)];
        return pairs.Take(count / 2).SelectMany(pip => new[] { pip, -pip }).Concat(count % 2 == 1 ? [Vector2.Zero] : []);
    }
}
