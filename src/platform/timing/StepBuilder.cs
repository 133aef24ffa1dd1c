/*
 * Drives async methods that return a step. Create ties the method to the current routine, and
 * Start runs the body at once, up to the first await that has to wait. That await hands its
 * awaiter a callback that goes through Routine.Resume, and the end of the body, by result or
 * exception, finishes Task. The builder without a result forwards everything to a
 * StepBuilder<bool>.
 */
using System.Runtime.CompilerServices;

namespace Zentaro.Platform.Timing;

/// <summary>What the compiler calls to run an <c>async Step&lt;T&gt;</c> method.</summary>
public sealed class StepBuilder<T>
{
    /// <summary>
    /// Read when the async method is called, so outside a routine the call itself throws and none
    /// of the body runs.
    /// </summary>
    private readonly Routine routine =
        Runtime.Current.CurrentRoutine ?? throw new InvalidOperationException("A step must be started with Behaviour.Run.");

    private Action? resume;

    public Step<T> Task { get; } = new();

    public static StepBuilder<T> Create() => new();

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult(T result) => Task.Finish(result);

    /// <summary>
    /// The argument's name picks the overload: for a T such as object, a bare exception would be
    /// taken as the result.
    /// </summary>
    public void SetException(Exception fault) => Task.Finish(fault: fault);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        // The first await moves the machine to the heap; later awaits run in that copy, so one
        // callback serves them all.
        if (resume is null)
        {
            IAsyncStateMachine boxed = machine;
            resume = () => routine.Resume(boxed);
        }
        awaiter.OnCompleted(resume);
    }

    /// <summary>
    /// Chosen for awaiters such as Task's. The throw lands inside the body's state machine, which
    /// passes it to SetException.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException("A step cannot wait for a Task, which would resume on another thread.");
}

/// <summary>The same for a step with no result.</summary>
public sealed class StepBuilder
{
    private readonly StepBuilder<bool> builder = new();

    public Step Task => builder.Task;

    public static StepBuilder Create() => new();

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => builder.Start(ref machine);

    public void SetStateMachine(IAsyncStateMachine machine) => builder.SetStateMachine(machine);

    public void SetResult() => builder.SetResult(true);

    public void SetException(Exception fault) => builder.SetException(fault);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => builder.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => builder.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
