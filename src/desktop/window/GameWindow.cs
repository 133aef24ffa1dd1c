/*
 * Opens the SDL window and runs the app at no more than 60 frames a second. Each pass of Run
 * handles events, ticks the runtime, draws what has changed, sets the cursor and sleeps for the
 * time left. Present keeps a Skia surface over SDL's own window pixels in the target field, whose
 * size ToDesign also reads. Dispose shuts down SDL as a whole, so its other users must be finished
 * by then.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using Zentaro.Platform;
using Zentaro.Platform.Device;
using Zentaro.Platform.Drawing;
using Zentaro.Theme;
using static SDL.SDL3;

namespace Zentaro.Desktop;

/// <summary>The native window and the frame loop. The scene is drawn on the CPU, straight into the window's surface.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly SDL_Window* window;
    /// <summary>
    /// Keeps the pixel address and size it was made for, because SDL can replace the window
    /// surface, after a resize for example.
    /// </summary>
    private (nint Pixels, SKSizeI Size, SKSurface Surface)? target;

    public GameWindow(string title)
    {
        // With no display SDL would settle for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on.");
        // SDL reads this hint when it creates the window surface, so it has to be set before
        // Present first asks for one.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        var size = Runtime.DesignSize * OpeningScale();
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new LaunchException("The window could not be opened: " + SDL_GetError());
        SDL_SetWindowMinimumSize(window, 270, 480);
        // SDL sends text input events only after this call.
        SDL_StartTextInput(window);
    }

    public event Action<string>? FileDropped;

    public SDL_Window* Handle => window;

    public void Run(Runtime runtime)
    {
        while (!runtime.HasQuit)
        {
            long frameStart = Stopwatch.GetTimestamp();
            PumpEvents(runtime);
            runtime.Tick();
            Present(runtime.Renderer);
            ShowCursorFor(runtime.Input.Hovered);
            if (runtime.Frame == 1)
                OnFirstFrame(runtime.Host.Log);
            // If the work took 10 ms, this sleeps about 6.7 ms. An overrun skips the delay, as a
            // negative time cannot be cast to a sensible ulong.
            if (FrameTime - Stopwatch.GetElapsedTime(frameStart) is { Ticks: > 0 } spare)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    public void Dispose()
    {
        // The Skia surface draws into memory that belongs to the window, so it goes first.
        target?.Surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The design size at the display's scale, or less where that would not fit.</summary>
    private static float OpeningScale()
    {
        const int TitleBar = 48;
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        // SDL gives 0 for an unknown scale, hence the floor of 1. The fit can still go lower: a
        // usable height of 768 gives (768 - 48) / 960 = 0.75, a window of 405 by 720.
        float wanted = Math.Max(1, SDL_GetDisplayContentScale(display));
        return SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(wanted, (usable.h - TitleBar) / Runtime.DesignSize.Y) : wanted;
    }

    private void OnFirstFrame(ILog log)
    {
        using var process = Process.GetCurrentProcess();
        log.Write(LogLevel.Info, $"First frame after {(int)(DateTime.Now - process.StartTime).TotalMilliseconds} ms");

        const int IconSize = 64;
        using var bitmap = new SKBitmap(IconSize, IconSize, Renderer.ColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Art.Get("logo").Draw(canvas, new(IconSize));
        // This surface borrows the bitmap's memory, so it must go before the bitmap does.
        // SDL_SetWindowIcon takes its own copy, so it can go at once.
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private void Present(Renderer renderer)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;
        var size = new SKSizeI(surface->w, surface->h);
        if (target is not var (pixels, targetSize, _) || pixels != surface->pixels || targetSize != size)
        {
            // Skia has to write the surface's own pixel layout, or colours come out swapped.
            bool isRgb = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var colors = SDL_BYTESPERPIXEL(surface->format) == 2 ? SKColorType.Rgb565 : isRgb ? SKColorType.Rgba8888 : Renderer.ColorType;
            target?.Surface.Dispose();
            target = (surface->pixels, size,
                SKSurface.Create(new SKImageInfo(size.Width, size.Height, colors), surface->pixels, surface->pitch));
            // The new surface does not hold the earlier picture, so drawing only the changes would
            // leave gaps.
            renderer.Invalidate();
        }

        var damage = renderer.Draw(target.Value.Surface.Canvas, size);
        if (damage.Count == 0)
            return;
        SDL_Rect[] areas = [.. damage.Select(area => new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height })];
        fixed (SDL_Rect* first = areas)
            SDL_UpdateWindowSurfaceRects(window, first, areas.Length);
    }
}
