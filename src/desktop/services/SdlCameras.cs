using SDL;
using SkiaSharp;
using Zentaro.Platform.Device;
using static SDL.SDL3;

namespace Zentaro.Desktop;

/// <summary>The machine's cameras. SDL is not asked about them until a player wants one: looking can be slow, or raise a prompt.</summary>
internal sealed unsafe class SdlCameras(ILog log) : ICameras
{
    /// <summary>Enough to read a document by, and little enough to send.</summary>
    private const int WantedWidth = 1280;

    private readonly Lazy<bool> isAvailable = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA));

    public int Count => Devices().Length;

    public ICameraFeed? Open(int index)
    {
        var devices = Devices();
        if (index >= devices.Length)
            return null;
        var format = FormatFor(devices[index]);
        var camera = SDL_OpenCamera(devices[index], &format);
        if (camera is not null)
            return new Feed(camera);
        log.Write(LogLevel.Warning, "No camera: " + SDL_GetError());
        return null;
    }

    /// <summary>One of the camera's own sizes, so that nothing is stretched. SDL converts the pixels.</summary>
    private static SDL_CameraSpec FormatFor(SDL_CameraID device)
    {
        int count;
        var formats = SDL_GetCameraSupportedFormats(device, &count);
        var best = count > 0 ? *formats[0] : new SDL_CameraSpec { width = 640, height = 480 };
        for (int i = 1; i < count; i++)
        {
            if (Math.Abs(formats[i]->width - WantedWidth) < Math.Abs(best.width - WantedWidth))
                best = *formats[i];
        }
        SDL_free(formats);
        return best with { format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB };
    }

    private SDL_CameraID[] Devices()
    {
        if (!isAvailable.Value)
            return [];
        int count;
        var list = SDL_GetCameras(&count);
        var devices = new ReadOnlySpan<SDL_CameraID>(list, count).ToArray();
        SDL_free(list);
        return devices;
    }

    private sealed class Feed(SDL_Camera* camera) : ICameraFeed
    {
        public int RotationAngle => 0;

        public bool IsVerticallyMirrored => false;

        public void ReadFrame(Action<SKPixmap> use)
        {
            var frame = NewestFrame();
            if (frame is null)
                return;
            try
            {
                var shape = new SKImageInfo(frame->w, frame->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
                using var pixels = new SKPixmap(shape, frame->pixels, frame->pitch);
                use(pixels);
            }
            finally
            {
                SDL_ReleaseCameraFrame(camera, frame);
            }
        }

        public void Dispose() => SDL_CloseCamera(camera);

        // SDL queues frames. Skipping the older ones keeps the picture from lagging after a stall.
        private SDL_Surface* NewestFrame()
        {
            SDL_Surface* newest = null;
            while (SDL_AcquireCameraFrame(camera, null) is var next && next is not null)
            {
                if (newest is not null)
                    SDL_ReleaseCameraFrame(camera, newest);
                newest = next;
            }
            return newest;
        }
    }
}
