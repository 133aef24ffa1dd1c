namespace Zentaro.Tools;

internal sealed class MemoryBench : IBenchmark
{
    /// <summary>Often enough to draw every kind of picture in every match.</summary>
    private const int FramesPerDraw = 37;

    public string Name => "memory";

    /// <summary>How much the process grows from the 5th whole match to the 50th, with a return to the menu after each.</summary>
    public IEnumerable<(string, double)> Measure()
    {
        using var world = new World();
        var phone = world.NewPhone().StartAtHome();
        using var window = new OffscreenWindow(phone);
        double early = Play(5);
        yield return ("memory_growth_mb", Play(45) - early);

        double Play(int matches)
        {
            for (int match = 0; match < matches; match++)
            {
                phone.StartLocalMatch(GameMode.LOCAL_PLAYER, players: 2 + match % 3, (BoardColors)(match % 4));
                int frame = 0;
                world.PlayUntil(() =>
                {
                    if (frame++ % FramesPerDraw == 0)
                        window.Draw();
                    return phone.ShowsResult;
                }, [phone]);
                phone.Wait(1);
                window.Draw();
                phone.Tap("Back to games").See("Pass & play").Wait(1);
                window.Draw();

                // What the rig records is not the app's.
                phone.Log.Lines.Clear();
                phone.Audio.Played.Clear();
                phone.Http.Sent.Clear();
            }
            return ResidentMegabytes();
        }
    }

    /// <summary>Managed and native memory alike, once the collector has given back all that it can.</summary>
    private static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / (1024.0 * 1024);
    }
}
