/*
 * Starts an asynchronous step and carries it on through Resume until it completes or is stopped.
 * Begin and Resume make this the runtime's current routine while step code runs, then restore the
 * outer one, so routines can nest.
 */
using System.Runtime.CompilerServices;

namespace Zentaro.Platform.Timing;

/// <summary>A running timed step, together with every step that it awaits.</summary>
public sealed class Routine
{
    private readonly Runtime runtime;

    internal Routine(Runtime runtime) => this.runtime = runtime;

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Interrupts nothing: code already running goes on to its next await, and Resume then declines
    /// to continue it.
    /// </summary>
    public void Stop() => IsRunning = false;

    internal void Begin(Func<Step> body)
    {
        var outer = runtime.CurrentRoutine;
        runtime.CurrentRoutine = this;
        runtime.Guard(() =>
        {
            var step = body();
            step.OnCompleted(() =>
            {
                // Comes before GetResult, so that the routine counts as ended even if that throws.
                Stop();
                step.GetResult();
            });
        });
        runtime.CurrentRoutine = outer;
    }

    internal void Resume(IAsyncStateMachine step)
    {
        if (!IsRunning)
            return;
        var outer = runtime.CurrentRoutine;
        runtime.CurrentRoutine = this;
        step.MoveNext();
        runtime.CurrentRoutine = outer;
    }
}
