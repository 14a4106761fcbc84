/*
 * Pauses a routine: as its own awaiter, a wait hands the continuation to the scheduler, which
 * later runs it, or drops it if IsAbandoned is true by then.
 */
using System.Runtime.CompilerServices;

namespace Quillonmoor.Platform;

enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
}

/// <summary>An awaitable pause on the run's scheduler. If its owner has stopped, it never resumes.</summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    readonly Scheduler scheduler;
    readonly Behaviour? owner;
    readonly int generation;

    internal Wait(Scheduler scheduler, Behaviour? owner, WaitKind kind, double due)
    {
        this.scheduler = scheduler;
        this.owner = owner;
        generation = owner?.RoutineGeneration ?? 0;
        Kind = kind;
        Due = due;
    }

    /// <summary>
    /// Never complete, so even a wait already due goes through the scheduler.
    /// </summary>
    public bool IsCompleted => false;

    internal WaitKind Kind { get; }
    internal double Due { get; }
    /// <summary>
    /// Compares with the generation captured at construction; a wait without an owner is never
    /// abandoned.
    /// </summary>
    internal bool IsAbandoned => owner is not null && (owner.RoutineGeneration != generation || !owner.Node.IsShown);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => scheduler.Add(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => scheduler.Add(this, continuation);
}
