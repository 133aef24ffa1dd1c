using Zentaro.Platform.Drawing;
using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Controls;

/// <summary>
/// A live picture, stretched over the node's box. Frames are not sprites: each overwrites the last in one buffer,
/// which is drawn directly and so never enters the raster cache.
/// </summary>
public sealed class CameraView : Node
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKBitmap? frame;

    /// <summary>In pixels; empty until a frame has come.</summary>
    public SKSizeI FrameSize => frame?.Info.Size ?? default;

    protected internal override bool HasPaint => frame is not null;

    public void Show(SKPixmap pixels)
    {
        if (frame is null || FrameSize != pixels.Size)
        {
            Clear();
            frame = new SKBitmap(pixels.Width, pixels.Height, Renderer.ColorType, SKAlphaType.Opaque);
        }
        pixels.ReadPixels(frame.Info, frame.GetPixels(), frame.RowBytes);
        Repaint();
    }

    /// <summary>A copy of the frame on show, if there is one.</summary>
    public Picture? Snapshot(string name) =>
        frame is null ? null : new Picture(name, SKImage.FromPixelCopy(frame.Info, frame.GetPixels(), frame.RowBytes));

    /// <summary>Gives the buffer back.</summary>
    public void Clear()
    {
        frame?.Dispose();
        frame = null;
        Repaint();
    }

    protected internal override void Paint(Painter painter)
    {
        using var image = SKImage.FromPixels(frame!.Info, frame.GetPixels(), frame.RowBytes);
        painter.Canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), Smooth, painter.Brush(SKColors.White));
    }
}
