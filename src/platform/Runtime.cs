using System.Collections.Concurrent;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Input;
using Zentaro.Platform.Scene;
using Zentaro.Platform.Timing;
using Zentaro.Platform.Tweens;

namespace Zentaro.Platform;

/// <summary>One running app: its scene, its time and its frame loop. Several can live in one process.</summary>
public sealed class Runtime : IDisposable
{
    public static readonly Vector2 DesignSize = new(540, 960);

    /// <summary>After a stall the game's own time moves on by no more than this.</summary>
    private const double LongestFrame = 0.25;

    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> mailbox = new();
    private readonly List<Behaviour> enabled = [];
    private readonly Queue<Node> doomed = new();
    private readonly long startTimestamp;
    private readonly DateTimeOffset startTime;
    private Behaviour[]? enabledSnapshot;
    private double lastTick;

    public Runtime(Host host)
    {
        Host = host;
        (startTimestamp, startTime) = (host.Clock.GetTimestamp(), host.Clock.GetUtcNow());
        Input = new InputRouter(this);
        Renderer = new Renderer(this);
        Root.EnterScene(this);
    }

    /// <summary>Raised for every exception that ended a step or a callback, and for every fault that the app reports.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The app whose frame is running on this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Host Host { get; }

    public Node Root { get; } = new() { Clips = true };

    public Services Services { get; } = new();

    public InputRouter Input { get; }

    public Renderer Renderer { get; }

    public int Frame { get; private set; }

    /// <summary>Seconds of play since the start.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    /// <summary>Seconds since the start, whether or not frames ran.</summary>
    public double RealTime => Host.Clock.GetElapsedTime(startTimestamp).TotalSeconds;

    /// <summary>The present by a clock that changing the device's time does not move.</summary>
    public DateTimeOffset SteadyNow => startTime + Host.Clock.GetElapsedTime(startTimestamp);

    public bool HasQuit { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal Routine? CurrentRoutine { get; set; }

    internal bool SceneChanged { get; set; } = true;

    private Behaviour[] Enabled => enabledSnapshot ??= [.. enabled];

    /// <summary>Makes this the <see cref="Current"/> app until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>The one way in from other threads: the call runs at the start of the next frame.</summary>
    public void Post(Action call) => mailbox.Enqueue(call);

    /// <summary>Runs a call so that a fault ends that call alone.</summary>
    public void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    public void Tick()
    {
        using var scope = Enter();
        double now = RealTime;
        double elapsed = Math.Min(now - lastTick, LongestFrame);
        (lastTick, Time, DeltaTime) = (now, Time + elapsed, (float)elapsed);
        Frame++;

        Scheduler.BeginFrame();
        Input.BeginFrame();
        StartNewBehaviours();
        for (int waiting = mailbox.Count; waiting > 0 && mailbox.TryDequeue(out var call); waiting--)
            Guard(call);
        UpdateBehaviours();
        Tweens.Advance(this);
        Scheduler.RunDue(Time);
        Scheduler.RunEndOfFrame();
        do
            RemoveDoomed();
        while (StartNewBehaviours());
        LayOut();
    }

    /// <summary>Brings every size and place up to date now, rather than at the end of the frame.</summary>
    public void LayOut() => Guard(() => Root.Place(Vector2.Zero, DesignSize));

    public void SetPaused(bool isPaused) => Post(() => Broadcast(behaviour => behaviour.OnApplicationPause(isPaused)));

    public void SetFocused(bool hasFocus) => Post(() => Broadcast(behaviour => behaviour.OnApplicationFocus(hasFocus)));

    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        using var scope = Enter();
        Broadcast(behaviour => behaviour.OnApplicationQuit());
    }

    public void Dispose() => Renderer.Dispose();

    /// <summary>Tells of a fault that the app has met and carried on from.</summary>
    public void Report(Exception fault) => Faulted?.Invoke(fault);

    internal void RemoveAtFrameEnd(Node node) => doomed.Enqueue(node);

    internal void Track(Behaviour behaviour)
    {
        if (behaviour.IsEnabled)
            enabled.Add(behaviour);
        else
            enabled.Remove(behaviour);
        enabledSnapshot = null;
    }

    private bool StartNewBehaviours()
    {
        bool started = false;
        foreach (var behaviour in Enabled)
            started |= behaviour.TryStart();
        return started;
    }

    private void UpdateBehaviours()
    {
        foreach (var behaviour in Enabled)
        {
            try
            {
                behaviour.Tick();
            }
            catch (Exception fault)
            {
                Report(fault);
            }
        }
    }

    private void RemoveDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.Remove();
    }

    private void Broadcast(Action<Behaviour> message)
    {
        foreach (var behaviour in Enabled)
            Guard(() => message(behaviour));
    }

    public readonly struct Scope(Runtime? outer) : IDisposable
    {
        public void Dispose() => current = outer;
    }
}
