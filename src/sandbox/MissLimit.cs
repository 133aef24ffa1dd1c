namespace Zentaro.Sandbox;

/// <summary>
/// Counts each caller's wrong tries over a sliding window, so that guessing a secret takes far longer than the secret lives.
/// A caller who has reached the limit is refused until their oldest wrong try has aged out of the window.
/// </summary>
internal sealed class MissLimit(TimeProvider clock, int most, TimeSpan window)
{
    private readonly List<(string Caller, DateTimeOffset Time)> misses = [];

    /// <summary>A try that is refused for this does not count as another.</summary>
    public bool IsReached(string caller)
    {
        var now = clock.GetUtcNow();
        misses.RemoveAll(miss => miss.Time + window <= now);
        return misses.Count(miss => miss.Caller == caller) >= most;
    }

    public void Add(string caller) => misses.Add((caller, clock.GetUtcNow()));
}
