/*
 * Gives tests cameras that they can connect, point at a picture and inspect. Connect adds a
 * FakeCamera, Open starts it by its index, and ReadFrame draws its current View for the caller
 * until Dispose stops it.
 */
using SkiaSharp;
using Zentaro.Platform.Device;
using Zentaro.Platform.Drawing;

namespace Zentaro.Rig;

/// <summary>A phone has no camera until a test connects one.</summary>
public sealed class FakeCameras : ICameras
{
    private readonly List<FakeCamera> devices = [];

    public int Count => devices.Count;

    public FakeCamera Connect(Picture? view)
    {
        devices.Add(new FakeCamera { View = view });
        return devices[^1];
    }

    /// <summary>
    /// An index without a camera gives null. Opening the same index again returns the same object,
    /// so Starts adds up over its openings.
    /// </summary>
    public ICameraFeed? Open(int index) => devices.ElementAtOrDefault(index)?.Start();
}

public sealed class FakeCamera : ICameraFeed
{
    /// <summary>What the camera is pointed at. With nothing, it gives no frames.</summary>
    public Picture? View { get; set; }

    public bool IsRunning { get; private set; }

    public int Starts { get; private set; }

    public int RotationAngle { get; set; }

    public bool IsVerticallyMirrored { get; set; }

    public void ReadFrame(Action<SKPixmap> use)
    {
        // Frames can be read only between Start and Dispose.
        ObjectDisposedException.ThrowIf(!IsRunning, this);
        if (View is null)
            return;
        using var surface = SKSurface.Create(new SKImageInfo(View.Width, View.Height));
        View.Draw(surface.Canvas, View.NaturalSize);
        // The pixels belong to the surface and both are released on return, so the callback must
        // not keep them.
        using var pixels = surface.PeekPixels();
        use(pixels);
    }

    public void Dispose() => IsRunning = false;

    internal FakeCamera Start()
    {
        (IsRunning, Starts) = (true, Starts + 1);
        return this;
    }
}
