using HairSalon.Platform.Core;
using HairSalon.Platform.Timing;

namespace HairSalon.Platform.Services;

/// <summary>
/// Where every service completion waits for the main thread. Any thread may post; the frame runs what is due
/// right after the input poll, so a completion never runs inside the call that caused it, and delays count in
/// the engine's unscaled time, which makes fixed-step runs exact.
/// </summary>
public sealed class MainThreadQueue
{
    const double Epsilon = 1e-6;
    readonly object gate = new();
    readonly List<Entry> waiting = new();
    readonly List<Entry> running = new();
    GameClock? clock;

    /// <summary>Runs <paramref name="action"/> on the main thread in a later frame.</summary>
    public void Post(Action action) => PostAfter(0f, action);

    /// <summary>Runs <paramref name="action"/> on the main thread once <paramref name="seconds"/> of unscaled time have passed, never in this frame.</summary>
    public void PostAfter(float seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate) waiting.Add(new Entry(action, (clock?.RealTime ?? 0) + Math.Max(0f, seconds)));
    }

    /// <summary>Completions waiting, the delayed ones included.</summary>
    public int Count
    {
        get
        {
            lock (gate) return waiting.Count;
        }
    }

    /// <summary>Runs, in posting order, every completion due at the clock's time; posts made while they run wait for the next frame.</summary>
    internal void Run(GameClock frameClock)
    {
        lock (gate)
        {
            clock = frameClock;
            double now = frameClock.RealTime;
            if (waiting.Count == 0) return;
            for (int i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].Due > now + Epsilon) continue;
                running.Add(waiting[i]);
                waiting.RemoveAt(i--);
            }
        }
        try
        {
            foreach (var entry in running) RunOne(entry.Action);
        }
        finally
        {
            running.Clear();
        }
    }

    static void RunOne(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Service completion");
        }
    }

    readonly record struct Entry(Action Action, double Due);
}
