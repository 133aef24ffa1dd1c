using Svg.Skia;

namespace Zentaro.Platform.Drawing;

/// <summary>SVG artwork, parsed when it is first needed.</summary>
public sealed class VectorSprite(string name, Func<string> readSvg) : Sprite(name)
{
    // The parser keeps tables of its own that are not safe to fill from two threads.
    private static readonly Lock Parser = new();

    private readonly Lazy<SKSvg> document = new(() =>
    {
        lock (Parser)
            return SKSvg.CreateFromSvg(readSvg());
    });

    public override Vector2 NaturalSize => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    private SKPicture Drawing => document.Value.Picture ?? throw new InvalidDataException($"\"{Name}\" draws nothing.");

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var scale = size / NaturalSize;
        canvas.DrawPicture(Drawing, SKMatrix.CreateScale(scale.X, scale.Y));
    }
}
