using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Zentaro.Platform.Timing;

/// <summary>
/// Something that finishes on a later frame. An <c>async Step</c> method runs on the main thread only, and
/// is simply never resumed once its <see cref="Routine"/> has stopped.
/// </summary>
[AsyncMethodBuilder(typeof(StepBuilder))]
public class Step : INotifyCompletion
{
    private Action? continuations;

    public bool IsCompleted { get; private set; }

    internal ExceptionDispatchInfo? Fault { get; private set; }

    /// <summary>Calls back when the step has finished, whatever has become of the routine that waited for it.</summary>
    public void OnCompleted(Action continuation)
    {
        if (IsCompleted)
            continuation();
        else
            continuations += continuation;
    }

    public Step GetAwaiter() => this;

    public void GetResult() => Fault?.Throw();

    internal void Finish(Exception? fault = null)
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        Fault = fault is null ? null : ExceptionDispatchInfo.Capture(fault);
        var waiting = continuations;
        continuations = null;
        foreach (var continuation in Delegate.EnumerateInvocationList(waiting))
            Runtime.Current.Guard(continuation);
    }
}

[AsyncMethodBuilder(typeof(StepBuilder<>))]
public sealed class Step<T> : Step
{
    private T result = default!;

    public new Step<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return result;
    }

    /// <summary>The first value stays: a step that has finished is not finished again.</summary>
    internal void Finish(T value)
    {
        if (IsCompleted)
            return;
        result = value;
        Finish();
    }
}

public static class Steps
{
    /// <summary>Turns a callback, which may come from any thread, into a step that finishes on the main thread.</summary>
    public static Step<T> FromCallback<T>(Action<Action<T>> begin)
    {
        var (runtime, step) = (Runtime.Current, new Step<T>());
        begin(value => runtime.Post(() => step.Finish(value)));
        return step;
    }
}
