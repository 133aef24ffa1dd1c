namespace Zentaro.Platform.Drawing;

/// <summary>A sprite made of pixels: a download, a photo or a screen capture.</summary>
public sealed class Picture : Sprite
{
    /// <summary>Refuses files that would unpack to more memory than any real photo needs.</summary>
    private const long MostPixels = 50_000_000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKImage image;

    public Picture(string name, SKImage image) : base(name) => this.image = image;

    public int Width => image.Width;

    public int Height => image.Height;

    public override Vector2 NaturalSize => new(Width, Height);

    /// <summary>Null when the bytes are not a picture, or an unreasonably large one.</summary>
    public static Picture? Decode(byte[] bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var encoded = SKImage.FromEncodedData(data);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image ? new Picture(name, image) : null;
    }

    public static Picture Render(string name, int width, int height, Action<SKCanvas> draw) =>
        Render(name, new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888), draw);

    public Picture Resized(int width, int height, bool smooth = true) => Render(Name, width, height, canvas =>
        canvas.DrawImage(image, SKRect.Create(Math.Max(1, width), Math.Max(1, height)), smooth ? Smooth : default));

    /// <summary>Scaled down, if need be, so that its longer side is at most this many pixels.</summary>
    public Picture CappedAt(int longestSide)
    {
        double scale = (double)longestSide / Math.Max(Width, Height);
        return scale >= 1 ? this : Resized((int)Math.Round(Width * scale), (int)Math.Round(Height * scale));
    }

    /// <summary>A copy in 16-bit colour, which halves the memory and drops transparency.</summary>
    public Picture ToRgb565() =>
        Render(Name, new SKImageInfo(Width, Height, SKColorType.Rgb565, SKAlphaType.Opaque), canvas => Draw(canvas, NaturalSize));

    public SKColor PixelAt(int x, int y)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    public byte[] EncodePng()
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public override void Draw(SKCanvas canvas, Vector2 size) => canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Smooth);

    private static Picture Render(string name, SKImageInfo info, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(info);
        draw(surface.Canvas);
        return new Picture(name, surface.Snapshot());
    }
}
