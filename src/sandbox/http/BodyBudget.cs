namespace Zentaro.Sandbox;

/// <summary>
/// The memory that all the request bodies being received and handled may take together. Each request takes its share before
/// it reads a byte of its body, and waits for it, first come first served, while the others hold too much. A share is given
/// back once, whichever way its request ends.
/// </summary>
public sealed class BodyBudget(long capacity)
{
    private readonly Lock gate = new();
    private readonly LinkedList<Waiter> waiting = [];
    private long free = capacity;

    public long Capacity { get; } = capacity;

    /// <summary>What no share holds now.</summary>
    public long Free
    {
        get
        {
            lock (gate)
                return free;
        }
    }

    /// <summary>How many wait for their share.</summary>
    public int Waiting
    {
        get
        {
            lock (gate)
                return waiting.Count;
        }
    }

    /// <summary>Null if the wait is cancelled before the share is free. A share of nothing is never kept waiting.</summary>
    public async Task<IDisposable?> Take(long bytes, CancellationToken cancel)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(bytes);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes, Capacity);
        LinkedListNode<Waiter> place;
        lock (gate)
        {
            if (bytes == 0 || (waiting.Count == 0 && bytes <= free))
            {
                free -= bytes;
                return new Share(this, bytes);
            }
            place = waiting.AddLast(new Waiter(bytes));
        }
        using (cancel.Register(() => Withdraw(place)))
            return await place.Value.Turn.Task.ConfigureAwait(false) ? new Share(this, bytes) : null;
    }

    private void Withdraw(LinkedListNode<Waiter> place)
    {
        lock (gate)
        {
            if (place.List is null)
                return;
            waiting.Remove(place);
        }
        place.Value.Turn.TrySetResult(false);
        GiveBack(0);
    }

    /// <summary>Then serves those who wait, in turn, as long as the first of them fits.</summary>
    private void GiveBack(long bytes)
    {
        List<Waiter> served = [];
        lock (gate)
        {
            free += bytes;
            while (waiting.First is { Value: var first } && first.Bytes <= free)
            {
                free -= first.Bytes;
                waiting.RemoveFirst();
                served.Add(first);
            }
        }
        foreach (var waiter in served)
            waiter.Turn.TrySetResult(true);
    }

    private sealed record Waiter(long Bytes)
    {
        public TaskCompletionSource<bool> Turn { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    private sealed class Share(BodyBudget budget, long bytes) : IDisposable
    {
        private int returned;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref returned, 1) == 0)
                budget.GiveBack(bytes);
        }
    }
}
