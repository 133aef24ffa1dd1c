/*
 * Plays one local match of four on an offscreen window and reports the median and the 99th
 * percentile of its frame times.
 */
namespace Zentaro.Tools;

internal sealed class MatchBench : IBenchmark
{
    /// <summary>
    /// Counts only frames in which a token walks. The match must yield more than this, because
    /// Percentile throws on an empty list.
    /// </summary>
    private const int WarmUpFrames = 2000;

    public string Name => "match";

    /// <summary>A whole match of four. Only the frames in which a token walks are counted.</summary>
    public IEnumerable<(string, double)> Measure()
    {
        using var world = new World();
        var phone = world.NewPhone().StartAtHome().StartLocalMatch(GameMode.LOCAL_PLAYER, players: 4);
        using var window = new OffscreenWindow(phone);
        var frames = new List<double>();
        while (!phone.ShowsResult)
        {
            phone.TryPlay();
            double milliseconds = window.TimeFrame();
            if (phone.Board.Seats.Any(seat => seat.IsMovingAnyToken()))
                frames.Add(milliseconds);
        }
        yield return ("match_frame_p50_ms", frames.Skip(WarmUpFrames).Percentile(50));
        yield return ("match_frame_p99_ms", frames.Skip(WarmUpFrames).Percentile(99));
    }
}
