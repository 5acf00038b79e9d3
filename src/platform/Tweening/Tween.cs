using HairSalon.Platform.Core;

namespace HairSalon.Platform.Tweening;

/// <summary>
/// A value animated over time: a wait (<see cref="Delay"/>), then one or more loops of <see cref="Duration"/>
/// seconds, each preceded by <see cref="LoopDelay"/> after the first. Setters return the tween, so options chain.
/// Start values are taken when the first loop begins, not when the tween is created.
/// </summary>
public abstract class Tween
{
    // A zero-length loop repeated forever must not hold the frame.
    const int MaxStepsPerUpdate = 1000;

    readonly string kind;
    string? id;
    float duration;
    float startDelay;
    float loopDelay;
    int loops = 1;
    Action? onStart, onStepStart, onStepComplete, onComplete, onUpdate;

    double elapsed;
    bool started;
    bool inStep;

    internal TweenManager? manager;
    internal int serial;

    private protected Tween(string kind, object? target, float duration)
    {
        this.kind = kind;
        Target = target;
        this.duration = Math.Max(0f, duration);
    }

    /// <summary>The object this tween animates; <see cref="Tweens.Kill"/> and the queries find tweens by it.</summary>
    public object? Target { get; private set; }

    /// <summary>The tween's identity: set with <see cref="SetId"/>, otherwise made from its kind, target and serial number.</summary>
    public string Id => id ??= $"{kind} {TargetName} #{serial}";

    /// <summary>Neither completed nor killed (it may still be waiting for its delay).</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Ran all its loops.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Active and inside a loop rather than waiting before one.</summary>
    public bool IsPlaying => IsActive && inStep;

    /// <summary>Loops (half-cycles for ping-pong) played to their end so far.</summary>
    public int CompletedLoops { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutExpo;
    public int Loops => loops;
    public LoopType LoopType { get; private set; }
    public bool IsUnscaled { get; private set; }

    /// <summary>Seconds per loop. Changing it inside a loop keeps the loop's progress and stretches what remains.</summary>
    public float Duration
    {
        get => duration;
        set
        {
            value = Math.Max(0f, value);
            if (inStep && duration > 0f) elapsed *= value / duration;
            duration = value;
        }
    }

    /// <summary>
    /// The wait before the next loop: before the tween has started, the wait before its first loop; afterwards
    /// the wait before each following loop (<see cref="LoopDelay"/>).
    /// </summary>
    public float Delay
    {
        get => started ? loopDelay : startDelay;
        set
        {
            if (started) loopDelay = Math.Max(0f, value);
            else startDelay = Math.Max(0f, value);
        }
    }

    /// <summary>The wait before every loop after the first; may change while the tween runs.</summary>
    public float LoopDelay
    {
        get => loopDelay;
        set => loopDelay = Math.Max(0f, value);
    }

    bool TargetDestroyed => Target switch
    {
        GameObject go => go.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    string TargetName => Target switch
    {
        GameObject go => go.Name,
        Component c => c.Name,
        null => "value",
        _ => Target.GetType().Name,
    };

    internal bool HasStarted => started;

    bool Backward => LoopType == LoopType.PingPong && CompletedLoops % 2 == 1;

    public Tween SetId(string value)
    {
        id = value;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween SetLoopDelay(float seconds)
    {
        LoopDelay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> loops (-1 for ever; 0 counts as 1).</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
        return this;
    }

    /// <summary>Runs on real time (true) rather than on game time, which follows the time scale.</summary>
    public Tween SetUpdate(bool unscaled)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Called once, when the first loop begins.</summary>
    public Tween OnStart(Action action)
    {
        onStart = action;
        return this;
    }

    /// <summary>Called as every loop (half-cycle for ping-pong) begins, after its delay.</summary>
    public Tween OnStepStart(Action action)
    {
        onStepStart = action;
        return this;
    }

    /// <summary>Called as every loop (half-cycle for ping-pong) ends.</summary>
    public Tween OnStepComplete(Action action)
    {
        onStepComplete = action;
        return this;
    }

    /// <summary>Called once after the last loop; never for a tween that loops for ever or is killed.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Called after every change of the value.</summary>
    public Tween OnUpdate(Action action)
    {
        onUpdate = action;
        return this;
    }

    /// <summary>Stops the tween where it is, without completion callbacks.</summary>
    public void Kill() => IsActive = false;

    internal bool Matches(object target) =>
        ReferenceEquals(Target, target) || (target is GameObject go && Target is Component c && c.owner == go);

    /// <summary>Takes the start values, when the first loop begins.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the value at eased progress <paramref name="eased"/> (0 start, 1 end; may overshoot).</summary>
    private protected abstract void Apply(float eased);

    internal void Advance(float delta)
    {
        if (TargetDestroyed)
        {
            Kill();
            return;
        }
        double left = delta;
        for (int steps = 0; IsActive && steps < MaxStepsPerUpdate; steps++)
        {
            if (!inStep)
            {
                double wait = started ? loopDelay : startDelay;
                if (elapsed + left < wait)
                {
                    elapsed += left;
                    return;
                }
                left -= Math.Max(0.0, wait - elapsed);
                elapsed = 0;
                inStep = true;
                if (!started)
                {
                    started = true;
                    Begin();
                    onStart?.Invoke();
                    if (!IsActive) return;
                }
                onStepStart?.Invoke();
                if (!IsActive) return;
            }
            if (elapsed + left < duration)
            {
                elapsed += left;
                float f = (float)(elapsed / duration);
                Apply(EaseFunctions.Evaluate(Ease, Backward ? 1f - f : f));
                onUpdate?.Invoke();
                return;
            }
            left -= Math.Max(0.0, duration - elapsed);
            elapsed = 0;
            inStep = false;
            Apply(Backward ? 0f : 1f);
            onUpdate?.Invoke();
            CompletedLoops++;
            onStepComplete?.Invoke();
            if (!IsActive) return;
            if (loops >= 0 && CompletedLoops >= loops)
            {
                IsActive = false;
                IsComplete = true;
                onComplete?.Invoke();
                return;
            }
        }
    }

    public override string ToString() => Id;
}
