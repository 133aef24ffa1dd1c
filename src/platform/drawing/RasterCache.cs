/*
 * Turns sprites into images and keeps them by look and pixel scale, so that Painter.DrawSprite can
 * copy instead of drawing again. Get rasterises on a miss and stamps the entry with a rising use
 * count, by which Trim picks what to drop first. The byte total must match the stored images, so
 * Get adds to it and Evict subtracts. The cache owns the images: Evict disposes them, and callers
 * must not hold on to one.
 */
namespace Zentaro.Platform.Drawing;

/// <summary>One way of showing a sprite. Equal looks share their pixels.</summary>
internal readonly record struct SpriteLook(Sprite Sprite, Vector2 Size, SKColor Tint, bool Covers, float CornerRadius);

/// <summary>Sprites turned into pixels once per size, so that a frame only copies.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>
    /// 41,943,040 bytes. The total is checked before an image is added, so it can stand above this
    /// by that image.
    /// </summary>
    private const long BudgetBytes = 40 << 20;

    private readonly Dictionary<(SpriteLook Look, float Scale), Entry> entries = [];
    private long bytes;
    private long uses;

    public SKImage Get(SpriteLook look, float pixelScale)
    {
        if (!entries.TryGetValue((look, pixelScale), out var entry))
        {
            // Trimming comes before the insertion, so the image about to be returned cannot be the
            // one evicted.
            Trim();
            entries[(look, pixelScale)] = entry = new Entry(Rasterise(look, pixelScale));
            bytes += entry.Image.Info.BytesSize;
        }
        entry.LastUse = ++uses;
        return entry.Image;
    }

    /// <summary>Lets go of downloaded and picked pictures, which would otherwise outlive the screens that showed them.</summary>
    public void ForgetPictures()
    {
        foreach (var key in entries.Keys.Where(key => key.Look.Sprite is Picture).ToArray())
            Evict(key);
    }

    public void Dispose()
    {
        foreach (var key in entries.Keys.ToArray())
            Evict(key);
    }

    private static SKImage Rasterise(SpriteLook look, float pixelScale)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(look.Size * pixelScale));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, Renderer.ColorType));
        var canvas = surface.Canvas;
        // The scale comes from the rounded pixels, not from pixelScale, so the look's box fills
        // the surface to its edges: 33.3 units at 1.5 give 49.95, hence 50 pixels and a scale of
        // 50 / 33.3.
        canvas.Scale(pixels.X / look.Size.X, pixels.Y / look.Size.Y);
        if (look.CornerRadius > 0)
        {
            using var corners = new SKRoundRect(SKRect.Create(look.Size.X, look.Size.Y), look.CornerRadius);
            canvas.ClipRoundRect(corners, antialias: true);
        }

        var size = Fit(look);
        canvas.Translate((look.Size.X - size.X) / 2, (look.Size.Y - size.Y) / 2);
        look.Sprite.Draw(canvas, size);
        if (look.Tint != SKColors.White)
            canvas.DrawColor(look.Tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    /// <summary>
    /// A 200 by 100 sprite in a 100 by 100 box has ratios 0.5 and 1: covering gives 200 by 100 with
    /// the sides cut off, otherwise it becomes 100 by 50 with room above and below.
    /// </summary>
    private static Vector2 Fit(SpriteLook look)
    {
        var natural = look.Sprite.NaturalSize;
        if (natural == Vector2.Zero)
            return look.Size;
        var ratio = look.Size / natural;
        return natural * (look.Covers ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
    }

    private void Trim()
    {
        if (bytes <= BudgetBytes)
            return;
        // TakeWhile reads the total again after each eviction, so this stops at three quarters of
        // the budget, which leaves room before the next trim.
        foreach (var (key, _) in entries.OrderBy(pair => pair.Value.LastUse).ToArray().TakeWhile(_ => bytes > BudgetBytes * 3 / 4))
            Evict(key);
    }

    private void Evict((SpriteLook, float) key)
    {
        entries.Remove(key, out var entry);
        bytes -= entry!.Image.Info.BytesSize;
        entry.Image.Dispose();
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastUse { get; set; }
    }
}
