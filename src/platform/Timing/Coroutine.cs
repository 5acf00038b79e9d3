/*
 * Holds the state of one sequence, which CoroutineRunner advances and finishes; the class itself
 * runs nothing.
 */
using System.Collections;
using HairSalon.Platform.Core;

namespace HairSalon.Platform.Timing;

/// <summary>A running timed sequence. Yielding it from another sequence waits until it has finished.</summary>
public sealed class Coroutine
{
    /// <summary>
    /// The innermost iterator is on top; it must end before the one below it continues.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new(2);
    internal readonly Behaviour? owner;
    internal readonly Action? invokeAction;
    internal WaitKind wait;
    internal int resumeFrame;
    internal double resumeAt;
    /// <summary>
    /// The condition delegate for Until and While, the yielded object for Other, otherwise null.
    /// </summary>
    internal object? waitTarget;

    internal Coroutine(Behaviour? owner, IEnumerator routine, Action? invokeAction)
    {
        this.owner = owner;
        this.invokeAction = invokeAction;
        stack.Push(routine);
    }

    public bool IsDone { get; internal set; }

    internal enum WaitKind
    {
        NextFrame,
        GameSeconds,
        RealSeconds,
        Until,
        While,
        EndOfFrame,
        Other,
    }
}
