using System.Diagnostics;
using SkiaSharp;
using Zentaro.Platform.Drawing;

namespace Zentaro.Tools;

internal interface IBenchmark
{
    string Name { get; }

    IEnumerable<(string Name, double Value)> Measure();
}

internal static class Bench
{
    public static void Print(string[] prefixes)
    {
        var wanted = Catalogue.Of<IBenchmark>().Where(bench => prefixes.Wants(bench.Name));
        foreach (var (name, value) in wanted.SelectMany(bench => bench.Measure()))
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}

/// <summary>Stands in for the window: a 540 x 960 surface that keeps its pixels between frames.</summary>
internal sealed class OffscreenWindow(Phone phone) : IDisposable
{
    public static readonly SKImageInfo Format = new(540, 960, Renderer.ColorType);

    private readonly SKSurface surface = SKSurface.Create(Format);

    /// <summary>False when there was nothing to draw.</summary>
    public bool Draw() => phone.Inside(() => phone.Runtime.Renderer.Draw(surface.Canvas, Format.Size).Count > 0);

    /// <summary>Updates and draws one frame, and returns the milliseconds that took.</summary>
    public double TimeFrame() => Bench.Milliseconds(() =>
    {
        phone.World.Step();
        Draw();
    });

    public void Dispose() => surface.Dispose();
}
