/*
 * Measures the menu by three figures: a bare full-window copy to compare against, the slow end of
 * the home screen's frame times, and how many frames are drawn while nobody touches the app.
 */
using SkiaSharp;

namespace Zentaro.Tools;

internal sealed class MenuBench : IBenchmark
{
    public string Name => "menu";

    public IEnumerable<(string, double)> Measure()
    {
        yield return ("copy_ms", CopyMilliseconds());

        using var world = new World();
        var phone = world.NewPhone().StartAtHome();
        using var window = new OffscreenWindow(phone);
        // The first 100 frames are dropped as warm-up. Of the 2900 left, sorted, Percentile takes
        // index 2870, so 29 samples lie above it.
        yield return ("home_frame_p99_ms", Enumerable.Range(0, 3000).Select(_ => window.TimeFrame()).Skip(100).Percentile(99));

        phone.Tap("SideMenu").Tap("All games").Wait(2);
        // Draws what the navigation left pending, so that the count below starts from a settled
        // screen.
        window.Draw();
        int frames = (int)(5 / World.FrameTime.TotalSeconds);
        yield return ("idle_frames_drawn", Enumerable.Range(0, frames).Count(_ =>
        {
            world.Step();
            return window.Draw();
        }));
    }

    /// <summary>One full-window bitmap drawn onto the window: the least that a full redraw could cost.</summary>
    private static double CopyMilliseconds()
    {
        using var source = SKSurface.Create(OffscreenWindow.Format);
        using var target = SKSurface.Create(OffscreenWindow.Format);
        source.Canvas.Clear(SKColors.Indigo);
        using var picture = source.Snapshot();
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        return Enumerable.Range(0, 500).Select(_ => Bench.Milliseconds(() => target.Canvas.DrawImage(picture, 0, 0, default, copy)))
            .Percentile(50);
    }
}
