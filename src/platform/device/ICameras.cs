namespace Zentaro.Platform.Device;

public interface ICameras
{
    /// <summary>How many cameras are connected now. It may well be none.</summary>
    int Count { get; }

    /// <summary>Switches a camera on until the feed is disposed. Null when it cannot be had.</summary>
    ICameraFeed? Open(int index);
}

public interface ICameraFeed : IDisposable
{
    /// <summary>The degrees, clockwise, by which a frame must be turned to stand upright.</summary>
    int RotationAngle { get; }

    bool IsVerticallyMirrored { get; }

    /// <summary>Lends the newest frame for the length of the call. Does nothing when no new one has come.</summary>
    void ReadFrame(Action<SKPixmap> use);
}
