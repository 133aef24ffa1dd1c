namespace Zentaro.Sandbox;

/// <summary>
/// Counts each caller's tries of one kind (a wrong code, a new password) over a sliding window, so that guessing a secret takes
/// far longer than the secret lives and nobody can make the sandbox do slow work in a loop. Kept in memory only. A caller who has
/// reached the limit is refused until their oldest try has aged out of the window.
/// </summary>
internal sealed class TryLimit(Database database, TimeProvider clock, int most, TimeSpan window)
{
    private readonly List<Try> tries = [];

    /// <summary>A try that is refused for this does not count as another.</summary>
    public bool IsReached(string caller)
    {
        var now = clock.GetUtcNow();
        tries.RemoveAll(attempt => attempt.Time + window <= now);
        return tries.Count(attempt => attempt.Caller == caller) >= most;
    }

    /// <summary>
    /// The try counts with the open unit of work, and not if it is rolled back. What this gives takes it back later, as when slow
    /// work that was let through for it fails in a unit of its own.
    /// </summary>
    public Action Add(string caller)
    {
        var attempt = new Try(caller, clock.GetUtcNow());
        tries.Add(attempt);
        void TakeBack() => tries.Remove(attempt);
        database.OnUndo(TakeBack);
        return TakeBack;
    }

    /// <summary>Compared by reference, so that taking a try back twice takes back only that one.</summary>
    private sealed class Try(string caller, DateTimeOffset time)
    {
        public string Caller => caller;

        public DateTimeOffset Time => time;
    }
}
