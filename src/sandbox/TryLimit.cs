namespace Zentaro.Sandbox;

/// <summary>
/// Counts each caller's tries of one kind (a wrong code, a new password) over a sliding window, so that guessing a secret takes
/// far longer than the secret lives and nobody can make the sandbox do slow work in a loop. Kept in memory only. A caller who has
/// reached the limit is refused until their oldest try has aged out of the window.
/// </summary>
internal sealed class TryLimit(TimeProvider clock, int most, TimeSpan window)
{
    private readonly List<(string Caller, DateTimeOffset Time)> tries = [];

    /// <summary>A try that is refused for this does not count as another.</summary>
    public bool IsReached(string caller)
    {
        var now = clock.GetUtcNow();
        tries.RemoveAll(attempt => attempt.Time + window <= now);
        return tries.Count(attempt => attempt.Caller == caller) >= most;
    }

    public void Add(string caller) => tries.Add((caller, clock.GetUtcNow()));
}
