using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Drawing;

/// <summary>What a node draws itself with. The canvas is already moved, scaled and clipped for that node.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private Matrix3x2 transform;
    private float pixelScale;
    private float opacity;

    public SKCanvas Canvas { get; private set; } = null!;

    internal RasterCache Rasters { get; } = new();

    /// <summary>A paint of this colour, faded with the node. It is valid until the next call.</summary>
    public SKPaint Brush(SKColor color)
    {
        paint.Color = color.WithAlpha((byte)(color.Alpha * opacity));
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        Rasters.Dispose();
    }

    internal void Begin(SKCanvas canvas, Matrix3x2 transform, float pixelScale, float opacity)
    {
        (Canvas, this.transform, this.pixelScale, this.opacity) = (canvas, transform, pixelScale, opacity);
        canvas.SetMatrix(transform.ToSkia());
    }

    internal void DrawSprite(SpriteLook look)
    {
        var image = Rasters.Get(look, pixelScale);
        if (transform.X == new Vector2(pixelScale, 0) && transform.Y == new Vector2(0, pixelScale))
        {
            // Neither scaled nor turned: on whole pixels the picture stays sharp and is a plain copy.
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(transform.M31), MathF.Round(transform.M32), default, Brush(SKColors.White));
            Canvas.SetMatrix(transform.ToSkia());
        }
        else
        {
            Canvas.DrawImage(image, SKRect.Create(look.Size.X, look.Size.Y), Smooth, Brush(SKColors.White));
        }
    }
}
