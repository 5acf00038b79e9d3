using HairSalon.Platform.Core;
using HairSalon.Platform.Timing;

namespace HairSalon.Platform.Services;

/// <summary>
/// Where every service completion waits for the main thread. Any thread may post; the frame runs what is due
/// right after the input poll, so a completion never runs inside the call that caused it, and delays count in
/// the engine's unscaled time, which makes fixed-step runs exact. Outside work (see <see cref="StartOutsideWork"/>)
/// runs after the frame's other completions, in the order it arrived, or in a replay on its recorded frame.
/// </summary>
public sealed class MainThreadQueue
{
    const double Epsilon = 1e-6;
    readonly object gate = new();
    readonly List<Entry> waiting = new();
    readonly List<Entry> running = new();
    readonly List<(OutsideWork Work, Action Completion)> arrived = new();
    readonly List<(OutsideWork Work, Action Completion)> landing = new();
    readonly List<string> late = new();
    readonly Dictionary<string, int> started = new();
    GameClock? clock;

    /// <summary>Raised on the main thread as outside work lands, just before its completion runs.</summary>
    public event Action<OutsideWork>? OutsideWorkLanded;

    /// <summary>A replay's recorded landing frames; null delivers outside work in the first frame after it finished.</summary>
    public OutsideWorkReplay? Replay { get; set; }

    /// <summary>Names the next outside work of <paramref name="kind"/>; call it on the main thread when the work starts.</summary>
    public OutsideWork StartOutsideWork(string kind)
    {
        lock (gate)
        {
            int number = started.GetValueOrDefault(kind) + 1;
            started[kind] = number;
            return new OutsideWork(this, kind, number);
        }
    }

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
            lock (gate) return waiting.Count + arrived.Count;
        }
    }

    /// <summary>
    /// Runs, in posting order, every completion due at the clock's time, then the outside work that lands now;
    /// posts made while they run wait for the next frame.
    /// </summary>
    internal void Run(GameClock frameClock)
    {
        lock (gate)
        {
            clock = frameClock;
            double now = frameClock.RealTime;
            for (int i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].Due > now + Epsilon) continue;
                running.Add(waiting[i]);
                waiting.RemoveAt(i--);
            }
            TakeLanding();
        }
        foreach (var name in late) Log.Warning($"Replay: outside work {name} did not finish in time for its recorded frame; the replay goes on without it.");
        late.Clear();
        if (running.Count == 0 && landing.Count == 0) return;
        try
        {
            foreach (var entry in running) RunOne(entry.Action);
            foreach (var (work, completion) in landing)
            {
                OutsideWorkLanded?.Invoke(work);
                RunOne(completion);
            }
        }
        finally
        {
            running.Clear();
            landing.Clear();
        }
    }

    internal void Arrive(OutsideWork work, Action completion)
    {
        lock (gate)
        {
            arrived.Add((work, completion));
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Under the gate: moves the outside work that lands in this frame to <see cref="landing"/>.</summary>
    void TakeLanding()
    {
        if (Replay is not { } replay)
        {
            landing.AddRange(arrived);
            arrived.Clear();
            return;
        }
        if (replay.DueNow() is not { } due) return;
        foreach (var (kind, number) in due)
        {
            var deadline = DateTime.UtcNow + replay.LateWait;
            int index;
            while ((index = arrived.FindIndex(a => a.Work.Kind == kind && a.Work.Number == number)) < 0)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) break;
                Monitor.Wait(gate, left);
            }
            if (index < 0)
            {
                late.Add($"{kind} {number}");
                continue;
            }
            landing.Add(arrived[index]);
            arrived.RemoveAt(index);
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
