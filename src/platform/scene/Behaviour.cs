using Zentaro.Platform.Timing;

namespace Zentaro.Platform.Scene;

/// <summary>A script on a node. Its steps and timed calls stop for good when the node is disabled or destroyed.</summary>
public abstract class Behaviour
{
    private readonly List<Routine> routines = [];
    private bool isCreated;
    private bool hasStarted;

    public Node Node { get; internal set; } = null!;

    public bool IsEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected Runtime Runtime { get; private set; } = null!;

    protected Host Host => Runtime.Host;

    /// <summary>Starts a timed step, which runs at once up to its first wait. A disabled behaviour starts nothing.</summary>
    public Routine Run(Func<Step> step)
    {
        var routine = new Routine(Runtime);
        if (!IsEnabled)
        {
            routine.Stop();
            return routine;
        }
        routines.RemoveAll(old => !old.IsRunning);
        routines.Add(routine);
        routine.Begin(step);
        return routine;
    }

    public Routine After(float seconds, Action call) => Run(async () =>
    {
        await Wait(seconds);
        call();
    });

    /// <summary>Calls again and again without drifting. A fault ends that one call, not the series.</summary>
    public Routine Every(float seconds, Action call, float? firstAfter = null) => Run(async () =>
    {
        for (double due = Runtime.Time + (firstAfter ?? seconds); ; due = Math.Max(due + seconds, Runtime.Time))
        {
            await Runtime.Scheduler.At(due);
            Runtime.Guard(call);
        }
    });

    /// <summary>Even a wait of zero ends on a later frame.</summary>
    protected Step Wait(float seconds) => Runtime.Scheduler.At(Runtime.Time + seconds);

    protected Step NextFrame() => Wait(0);

    protected Step EndOfFrame() => Runtime.Scheduler.AtEndOfFrame();

    protected async Step WaitUntil(Func<bool> condition)
    {
        while (!condition())
            await NextFrame();
    }

    /// <summary>The node has entered the scene, active or not.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first <see cref="OnEnable"/> and before the node is first drawn.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool isPaused) { }

    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void Create(Runtime runtime)
    {
        if (isCreated)
            return;
        (Runtime, isCreated) = (runtime, true);
        runtime.Guard(Awake);
    }

    internal void SetEnabled(bool enabled)
    {
        if (!isCreated || IsEnabled == enabled)
            return;
        IsEnabled = enabled;
        Runtime.Track(this);
        if (!enabled)
            routines.ForEach(routine => routine.Stop());
        Runtime.Guard(enabled ? OnEnable : OnDisable);
    }

    internal bool TryStart()
    {
        if (hasStarted || !IsEnabled || Node.IsDestroyed)
            return false;
        hasStarted = true;
        Runtime.Guard(Start);
        return true;
    }

    internal void Tick()
    {
        if (hasStarted && IsEnabled)
            Update();
    }

    internal void Discard()
    {
        if (!isCreated || IsDestroyed)
            return;
        SetEnabled(false);
        Runtime.Guard(OnDestroy);
        IsDestroyed = true;
        Runtime.Services.Remove(this);
    }
}
