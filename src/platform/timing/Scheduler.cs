namespace Zentaro.Platform.Timing;

/// <summary>Finishes waits when their time has come: earliest first, and ties in the order they were asked for.</summary>
internal sealed class Scheduler
{
    /// <summary>Lets a wait of 0.2f end on the frame at 0.2 s, although that float is a hair more.</summary>
    private const double Tolerance = 1e-5;

    private readonly PriorityQueue<Step, (double Due, long Sequence)> waiting = new();
    private readonly List<(Step Step, double Due)> askedThisFrame = [];
    private readonly Queue<Step> endOfFrame = new();
    private long sequence;

    public Step At(double due)
    {
        var step = new Step();
        askedThisFrame.Add((step, due));
        return step;
    }

    public Step AtEndOfFrame()
    {
        var step = new Step();
        endOfFrame.Enqueue(step);
        return step;
    }

    public void BeginFrame()
    {
        foreach (var (step, due) in askedThisFrame)
            waiting.Enqueue(step, (due, sequence++));
        askedThisFrame.Clear();
    }

    public void RunDue(double now)
    {
        while (waiting.TryPeek(out _, out var next) && next.Due <= now + Tolerance)
            waiting.Dequeue().Finish();
    }

    public void RunEndOfFrame()
    {
        for (int count = endOfFrame.Count; count > 0; count--)
            endOfFrame.Dequeue().Finish();
    }
}
