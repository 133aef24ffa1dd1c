namespace Zentaro.Platform.Scene;

public enum Align { Start, Center, End, Stretch }

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Size => new(Left + Right, Top + Bottom);
}

internal static class Geometry
{
    /// <summary>Where something starts when it is aligned in a space that has this much to spare.</summary>
    public static float Offset(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The upright rectangle around a box of this size once it is transformed.</summary>
    public static SKRect Bounds(Vector2 size, Matrix3x2 transform)
    {
        var centre = Vector2.Transform(size / 2, transform);
        var reach = (Vector2.Abs(transform.X) * size.X + Vector2.Abs(transform.Y) * size.Y) / 2;
        return new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
    }
}
