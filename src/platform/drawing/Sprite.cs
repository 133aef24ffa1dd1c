namespace Zentaro.Platform.Drawing;

/// <summary>Anything that an image can show. Sprites never change, so every app in the process may share them.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>The sprite's own proportions; zero for one that takes whatever shape it is given.</summary>
    public abstract Vector2 NaturalSize { get; }

    /// <summary>Fills the rectangle from (0, 0) to <paramref name="size"/>. Called once per size: the result is cached.</summary>
    public abstract void Draw(SKCanvas canvas, Vector2 size);

    /// <summary>The sprite as pixels, at its natural size unless another is given.</summary>
    public Picture ToPicture(Vector2? size = null)
    {
        var pixels = size ?? NaturalSize;
        return Picture.Render(Name, (int)pixels.X, (int)pixels.Y, canvas => Draw(canvas, pixels));
    }
}

/// <summary>A sprite drawn by code.</summary>
public sealed class PaintedSprite(string name, Action<SKCanvas, Vector2> draw, Vector2 naturalSize = default) : Sprite(name)
{
    public override Vector2 NaturalSize => naturalSize;

    public override void Draw(SKCanvas canvas, Vector2 size) => draw(canvas, size);
}
