namespace Zentaro.Sandbox;

/// <summary>Timed work, run under the server's lock in the order it falls due. Disposing what a call returns cancels that work.</summary>
public sealed class Schedule(TimeProvider clock)
{
    private readonly PriorityQueue<Job, (DateTimeOffset Due, long Order)> jobs = new();
    private long added;

    public IDisposable After(TimeSpan delay, Action work) => Enqueue(new Job(work, Period: null), delay);

    public IDisposable Every(TimeSpan period, Action work) => Enqueue(new Job(work, period), period);

    internal void RunDue()
    {
        var now = clock.GetUtcNow();
        while (jobs.TryPeek(out var job, out var slot) && slot.Due <= now)
        {
            jobs.Dequeue();
            if (job.IsCancelled)
                continue;
            if (job.Period is { } period)
                Enqueue(job, period);
            job.Work();
        }
    }

    private Job Enqueue(Job job, TimeSpan delay)
    {
        jobs.Enqueue(job, (clock.GetUtcNow() + delay, added++));
        return job;
    }

    private sealed record Job(Action Work, TimeSpan? Period) : IDisposable
    {
        public bool IsCancelled { get; private set; }

        public void Dispose() => IsCancelled = true;
    }
}
