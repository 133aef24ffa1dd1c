namespace Zentaro.Sandbox;

/// <summary>Timed work, run under the server's lock in the order it falls due. After a job has thrown, the next run goes on.</summary>
public sealed class Schedule(TimeProvider clock)
{
    private static readonly TimeSpan BeforeRetry = TimeSpan.FromSeconds(5);

    private readonly PriorityQueue<Action, (DateTimeOffset Due, long Order)> jobs = new();
    private long added;

    public void After(TimeSpan delay, Action work) => jobs.Enqueue(work, (clock.GetUtcNow() + delay, added++));

    public void Every(TimeSpan period, Action work) => After(period, () =>
    {
        Every(period, work);
        work();
    });

    /// <summary>Runs the work now, and again later for as long as it throws. For money that is owed, when the disk may be full.</summary>
    public void Insist(Action work)
    {
        try
        {
            work();
        }
        catch
        {
            After(BeforeRetry, () => Insist(work));
            throw;
        }
    }

    internal void RunDue()
    {
        var now = clock.GetUtcNow();
        while (jobs.TryPeek(out _, out var slot) && slot.Due <= now)
            jobs.Dequeue()();
    }
}
