namespace Zentaro.Wallet;

/// <summary>Runs the live camera picture of the capture step, and takes its snapshots.</summary>
public sealed class WebCamera : Behaviour
{
    /// <summary>A square, which its scale stretches to the camera's proportions.</summary>
    internal CameraView rawimage = null!;

    private ICameraFeed? webcamTexture;
    private float baseRotation;

    public static WebCamera? instance => Runtime.Current.Services.Find<WebCamera>();

    public int CameraIndex { get; private set; }

    /// <summary>False when there is no camera, or it cannot be had.</summary>
    public bool StartCamera()
    {
        StopCamera();
        rawimage.Clear();
        if (CameraIndex >= Host.Cameras.Count)
            CameraIndex = 0;
        webcamTexture = Host.Cameras.Open(CameraIndex);
        return webcamTexture is not null;
    }

    public void StopCamera()
    {
        webcamTexture?.Dispose();
        webcamTexture = null;
    }

    public void ToggleCamera()
    {
        if (Host.Cameras.Count is > 0 and var count)
        {
            CameraIndex = (CameraIndex + 1) % count;
            StartCamera();
        }
    }

    /// <summary>Null until the camera has given a picture.</summary>
    public Picture? SaveImage(string name) => rawimage.Snapshot(name);

    /// <summary>Turns and stretches the square so that the picture stands upright in its true proportions.</summary>
    public void CalculateBackgroundQuad()
    {
        if (webcamTexture is null || rawimage.FrameSize is not { IsEmpty: false } frame)
            return;
        bool isSideways = webcamTexture.RotationAngle is not (0 or 180);
        float screen = Runtime.DesignSize.X / Runtime.DesignSize.Y;
        float picture = isSideways ? (float)frame.Height / frame.Width : (float)frame.Width / frame.Height;
        float excess = screen / picture;
        Vector2 scale = (isSideways, excess > 1) switch
        {
            (false, true) => new(screen, excess),
            (false, false) => new(picture, 1),
            (true, true) => new(-excess, excess * excess),
            (true, false) => new(-1, -picture),
        };
        rawimage.Rotation = baseRotation + webcamTexture.RotationAngle;
        rawimage.Scale = webcamTexture.IsVerticallyMirrored ? scale with { Y = -scale.Y } : scale;
    }

    protected override void Awake()
    {
        Runtime.Services.Register(this);
        baseRotation = rawimage.Rotation;
    }

    protected override void Update()
    {
        if (Runtime.Input.WasPressed(Key.L))
            StopCamera();
        webcamTexture?.ReadFrame(rawimage.Show);
        CalculateBackgroundQuad();
    }

    // The camera is never left on behind a step that does not show it.
    protected override void OnDisable()
    {
        StopCamera();
        rawimage.Clear();
    }
}
