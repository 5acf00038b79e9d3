/*
 * Advances iterators cooperatively, storing on each Coroutine what it waits for and the earliest
 * frame it may resume. Starting one steps it at once; later RunFrame and RunEndOfFrame scan the
 * shared list, ask Ready whether the wait is over, and call Step to run on to the next unmet wait.
 * Stopping merely marks an entry done, and the removal happens at the end of a pass, so sequences
 * can start or stop others while the list is being walked.
 */
using System.Collections;
using HairSalon.Platform.Core;
using HairSalon.Platform.Scenes;

namespace HairSalon.Platform.Timing;

/// <summary>
/// Runs timed sequences: once a frame after Update, and once more at the end of the frame for those that wait
/// for it. A sequence runs to its first wait when started; a nested iterator runs in place.
/// </summary>
public sealed class CoroutineRunner
{
    /// <summary>
    /// Slack in seconds for rounding in summed clock times: with resumeAt 1.0, a clock at 0.9999995
    /// already counts as due instead of costing another frame.
    /// </summary>
    const double Epsilon = 1e-6;
    readonly GameClock clock;
    readonly List<Coroutine> running = new(64);
    bool anyDone;

    internal CoroutineRunner(GameClock clock) => this.clock = clock;

    /// <summary>
    /// Includes finished sequences until the next pass removes them.
    /// </summary>
    public int Count => running.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine, Action? invokeAction = null)
    {
        var c = new Coroutine(owner, routine, invokeAction);
        if (!owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"Coroutine could not be started because {owner.Name} is inactive.");
            c.IsDone = true;
            return c;
        }
        // Added before its first step, so code run by that step can already find and stop it.
        running.Add(c);
        Step(c);
        return c;
    }

    /// <summary>A sequence owned by no behaviour (delayed destruction, engine timers).</summary>
    internal Coroutine StartDetached(IEnumerator routine)
    {
        var c = new Coroutine(null, routine, null);
        running.Add(c);
        Step(c);
        return c;
    }

    internal void Stop(Coroutine c) => Finish(c);

    internal void StopAll(Behaviour owner)
    {
        foreach (var c in running)
            if (c.owner == owner) Finish(c);
    }

    internal void StopAllOf(GameObject obj)
    {
        foreach (var c in running)
            if (c.owner != null && c.owner.owner == obj) Finish(c);
    }

    internal void StopInvokes(Behaviour owner, Action? action)
    {
        foreach (var c in running)
            if (c.owner == owner && c.invokeAction != null && (action == null || c.invokeAction.Equals(action))) Finish(c);
    }

    internal bool IsInvoking(Behaviour owner, Action action)
    {
        foreach (var c in running)
            if (!c.IsDone && c.owner == owner && c.invokeAction != null && c.invokeAction.Equals(action)) return true;
        return false;
    }

    /// <summary>
    /// Leaves the entry in the list because callers may be enumerating it; anyDone makes the next
    /// pass remove it. Repeated calls do nothing.
    /// </summary>
    void Finish(Coroutine c)
    {
        if (c.IsDone) return;
        c.IsDone = true;
        c.stack.Clear();
        anyDone = true;
    }

    internal void RunFrame() => Run(endOfFrame: false);

    internal void RunEndOfFrame() => Run(endOfFrame: true);

    void Run(bool endOfFrame)
    {
        // Sequences started during the pass land beyond this count. Start has already stepped
        // them, so they wait for a later pass.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var c = running[i];
            if (c.IsDone || (c.wait == Coroutine.WaitKind.EndOfFrame) != endOfFrame) continue;
            if (Ready(c)) Step(c);
        }
        if (anyDone)
        {
            running.RemoveAll(static c => c.IsDone);
            anyDone = false;
        }
    }

    bool Ready(Coroutine c)
    {
        // Checked before the wait itself, so even a zero-second wait lasts until the next frame.
        if (clock.FrameCount < c.resumeFrame) return false;
        switch (c.wait)
        {
            case Coroutine.WaitKind.GameSeconds: return clock.GameTime + Epsilon >= c.resumeAt;
            case Coroutine.WaitKind.RealSeconds: return clock.RealTime + Epsilon >= c.resumeAt;
            case Coroutine.WaitKind.Until: return ((Func<bool>)c.waitTarget!)();
            case Coroutine.WaitKind.While: return !((Func<bool>)c.waitTarget!)();
            case Coroutine.WaitKind.Other:
                return c.waitTarget switch
                {
                    Coroutine other => other.IsDone,
                    AsyncOperation op => op.IsDone,
                    _ => true,
                };
            default: return true;
        }
    }

    void Step(Coroutine c)
    {
        // Loops while waits are already met, so one call can cross several yields and nested
        // iterators within a frame.
        while (!c.IsDone)
        {
            var top = c.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, c.owner != null ? $"{c.owner.Name}/{c.owner.GetType().Name} coroutine" : "coroutine");
                Finish(c);
                return;
            }
            // The step may have stopped its own sequence (by deactivating or destroying its object).
            if (c.IsDone) return;
            if (!moved)
            {
                // A finished nested iterator hands control back to its parent in the same frame;
                // the sequence ends when the outermost one is popped.
                c.stack.Pop();
                if (c.stack.Count == 0) Finish(c);
                continue;
            }
            // Default for null and timed waits: a yield in frame 10 resumes in frame 11 at the
            // earliest, even if RunFrame is still to come in frame 10. The cases below that may
            // resume sooner reset it to the current frame.
            c.resumeFrame = clock.FrameCount + 1;
            c.waitTarget = null;
            switch (top.Current)
            {
                case null:
                    c.wait = Coroutine.WaitKind.NextFrame;
                    return;
                case WaitForSeconds w:
                    c.wait = Coroutine.WaitKind.GameSeconds;
                    c.resumeAt = clock.GameTime + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    c.wait = Coroutine.WaitKind.RealSeconds;
                    c.resumeAt = clock.RealTime + w.Seconds;
                    return;
                case WaitUntil w:
                    c.wait = Coroutine.WaitKind.Until;
                    c.waitTarget = w.Condition;
                    c.resumeFrame = clock.FrameCount;
                    if (w.Condition()) continue;
                    return;
                case WaitWhile w:
                    c.wait = Coroutine.WaitKind.While;
                    c.waitTarget = w.Condition;
                    c.resumeFrame = clock.FrameCount;
                    if (!w.Condition()) continue;
                    return;
                case WaitForEndOfFrame:
                    c.wait = Coroutine.WaitKind.EndOfFrame;
                    // Lets the end pass of this same frame resume it.
                    c.resumeFrame = clock.FrameCount;
                    return;
                case IEnumerator nested:
                    c.stack.Push(nested);
                    continue;
                default:
                    c.wait = Coroutine.WaitKind.Other;
                    c.waitTarget = top.Current;
                    // Ready tests the target at once: a finished Coroutine or AsyncOperation, or a
                    // value of an unrecognised type, continues without losing a frame.
                    c.resumeFrame = clock.FrameCount;
                    if (Ready(c)) continue;
                    return;
            }
        }
    }
}
