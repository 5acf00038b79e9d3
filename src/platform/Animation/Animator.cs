/*
 * Runs a state machine whose states each play a clip on this object and its descendants. Entering
 * a state binds the clip's paths to components, shows its first frame and fires its events at 0;
 * later updates advance the time, sample the curves and fire the events just passed. Parameters
 * set from outside wait in an array until the transitions are tested, at the end of the update.
 * Event handlers may call Play or Stop in the middle of this, so the code rechecks the state
 * version after each one and gives up the old pass if it changed.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Timing;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object in game time: each Update advances the current
/// state's clip (curves, sprites, then events in time order, each once per pass; events at 0 fire as a pass
/// begins), then takes at most one transition. The first Update enters the default state.
/// </summary>
public sealed class Animator : Behaviour
{
    // A very short looping clip must not hold the frame after a long one.
    const int MaxPassesPerUpdate = 100;

    AnimatorController? controller;
    [NoCopy] AnimatorState? current;
    [NoCopy] float time;
    /// <summary>
    /// Whether the clip finished in the latest advance; transitions that wait for the clip's end
    /// need it.
    /// </summary>
    [NoCopy] bool clipEnded;
    /// <summary>
    /// Parameter values by controller index; a trigger is a bool that taking a transition resets.
    /// </summary>
    [NoCopy] bool[] values = [];
    /// <summary>
    /// Grows with each entered state, so that event loops notice a change even when the same state
    /// is entered again.
    /// </summary>
    [NoCopy] int version;
    /// <summary>
    /// Targets of the current clip, property curves first and then sprite curves; Sample reads them
    /// in that order.
    /// </summary>
    [NoCopy] readonly List<object?> bindings = new(8);

    /// <summary>The state machine to play; setting it starts over from its default state at the next Update.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            current = null;
            values = new bool[value?.ParameterCount ?? 0];
        }
    }

    /// <summary>Stopped animators hold their current frame until <see cref="Play"/>.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>Seconds into the current pass of the current state's clip.</summary>
    public float StateTime => time;

    public string GetCurrentStateName() => current?.Name ?? "";

    public bool IsInState(string name) => current != null && current.Name == name;

    /// <summary>
    /// The trigger stays set until a transition that tests it is taken or ResetTrigger clears it,
    /// so it may be set before the state that uses it is reached.
    /// </summary>
    public void SetTrigger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0) values[i] = true;
    }

    public void ResetTrigger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0) values[i] = false;
    }

    public void SetBool(string name, bool value)
    {
        int i = Parameter(name, AnimatorParameterType.Bool);
        if (i >= 0) values[i] = value;
    }

    public bool GetBool(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Bool);
        return i >= 0 && values[i];
    }

    /// <summary>Freezes the current frame: no more time, events or transitions.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Starts <paramref name="stateName"/> from its beginning, resuming a stopped animator.</summary>
    public void Play(string stateName)
    {
        var state = controller?.FindState(stateName);
        if (state == null)
        {
            Log.Warning($"Animator on {Name} has no state \"{stateName}\".");
            // An unknown name leaves the current state and the stopped flag as they were.
            return;
        }
        IsStopped = false;
        Enter(state);
    }

    protected internal override void Update()
    {
        if (IsStopped || controller?.DefaultState is not { } start) return;
        // The update that enters the default state adds no time, so the clip's first frame is
        // shown.
        if (current == null) Enter(start);
        else Advance(Time.DeltaTime);
        // An event handler may have stopped the animator or destroyed the object since the check
        // above.
        if (!IsStopped && current != null && !IsDestroyed) TryTransition();
    }

    /// <summary>
    /// Index of a parameter, or -1 with a warning when the name is unknown or the type differs;
    /// callers then do nothing.
    /// </summary>
    int Parameter(string name, AnimatorParameterType type)
    {
        int i = controller?.IndexOf(name) ?? -1;
        if (i < 0)
        {
            Log.Warning($"Animator on {Name} has no parameter \"{name}\".");
            return -1;
        }
        if (controller!.parameterTypes[i] != type)
        {
            Log.Warning($"Animator on {Name}: parameter \"{name}\" is a {controller.parameterTypes[i]}, not a {type}.");
            return -1;
        }
        // Parameters may have been added to the controller since it was set; old values are kept
        // and new ones start false.
        if (values.Length != controller.ParameterCount) Array.Resize(ref values, controller.ParameterCount);
        return i;
    }

    /// <summary>
    /// The order matters: the version rises first so running event loops stop, binding precedes
    /// sampling, and the first frame is in place before handlers see the object.
    /// </summary>
    void Enter(AnimatorState state)
    {
        current = state;
        time = 0f;
        clipEnded = false;
        int entered = ++version;
        Bind(state.Clip);
        Sample();
        if (state.Clip == null) return;
        FirePassStart(state.Clip, entered);
        // A clip without length ends at once, unless one of its events has already entered another
        // state.
        if (version == entered && state.Clip.Length <= 0f) clipEnded = true;
    }

    void Advance(float delta)
    {
        var clip = current!.Clip;
        if (clip == null || clip.Length <= 0f)
        {
            // A state without a running clip counts as ended, so its waiting transitions can be
            // taken.
            clipEnded = true;
            return;
        }
        int playing = version;
        float from = time;
        time += delta;
        clipEnded = false;
        if (!clip.Loop)
        {
            if (time >= clip.Length)
            {
                // Holding the time at the end makes later ranges empty, so the last events fire
                // once while clipEnded stays true.
                time = clip.Length;
                clipEnded = true;
            }
            Sample();
            Fire(clip, from, time, playing);
            return;
        }
        // One turn per finished pass. With length 1, time 0.9 and delta 0.3, it fires the events
        // in (0.9, 1], wraps to 0.2 and fires those at 0; the call after the loop fires (0, 0.2].
        for (int pass = 0; time >= clip.Length && pass < MaxPassesPerUpdate; pass++)
        {
            float rest = time - clip.Length;
            // Returns without touching the time, because a state entered by a handler has already
            // set its own.
            if (!Fire(clip, from, clip.Length, playing)) return;
            // Cleared at the start of each advance, so a looping clip counts as ended only in an
            // update where it wraps.
            clipEnded = true;
            time = rest;
            from = 0f;
            if (!FirePassStart(clip, playing)) return;
        }
        // Passes beyond the limit are dropped along with their events; only the position within
        // the clip is kept.
        if (time >= clip.Length) time %= clip.Length;
        Sample();
        Fire(clip, from, time, playing);
    }

    /// <summary>Fires the events in (from, to]; false when an event changed the state or stopped the animator.</summary>
    bool Fire(AnimationClip clip, float from, float to, int playing)
    {
        foreach (var e in clip.events)
        {
            // Excluding the start keeps an event on the border of two updates from firing twice.
            if (e.Time <= from) continue;
            // Relies on AddEvent keeping the list in time order.
            if (e.Time > to) break;
            if (!Invoke(e, clip, playing)) return false;
        }
        return true;
    }

    /// <summary>
    /// Fires the events at 0, which Fire leaves out because its range excludes the start.
    /// </summary>
    bool FirePassStart(AnimationClip clip, int playing)
    {
        foreach (var e in clip.events)
        {
            if (e.Time > 0f) break;
            if (!Invoke(e, clip, playing)) return false;
        }
        return true;
    }

    /// <summary>
    /// Logs a handler's exception so that the remaining events still run. The result is false once
    /// the handler has entered a state, stopped the animator or destroyed the object.
    /// </summary>
    bool Invoke(AnimationEvent e, AnimationClip clip, int playing)
    {
        try
        {
            e.Invoke(GameObject);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Name}/Animator event at {e.Time} s of {clip.Name}");
        }
        return version == playing && !IsStopped && !IsDestroyed;
    }

    /// <summary>
    /// Any-state transitions come before the state's own, and the first that holds wins, so list
    /// order is priority.
    /// </summary>
    void TryTransition()
    {
        foreach (var t in controller!.anyStateTransitions)
        {
            if (t.Destination == current && !t.CanTransitionToSelf) continue;
            if (Holds(t))
            {
                Take(t);
                return;
            }
        }
        foreach (var t in current!.transitions)
        {
            if (Holds(t))
            {
                Take(t);
                return;
            }
        }
    }

    /// <summary>
    /// All conditions must match; without conditions the transition holds at once, or at the clip's
    /// end if it waits for that. A parameter with no stored value reads as false.
    /// </summary>
    bool Holds(AnimatorTransition t)
    {
        if (t.WaitsForClipEnd && !clipEnded) return false;
        foreach (var c in t.conditions)
        {
            bool value = c.Parameter < values.Length && values[c.Parameter];
            if (value != c.Value) return false;
        }
        return true;
    }

    void Take(AnimatorTransition t)
    {
        // Resets only the triggers this transition tests, and does so before Enter, so a trigger
        // set by an event of the new state survives.
        foreach (var c in t.conditions)
            if (c.Type == AnimatorParameterType.Trigger) values[c.Parameter] = false;
        Enter(t.Destination);
    }

    /// <summary>
    /// Resolves paths once per entered state instead of each frame. A missing target is stored as
    /// null, which keeps the list aligned with the curves.
    /// </summary>
    void Bind(AnimationClip? clip)
    {
        bindings.Clear();
        if (clip == null) return;
        foreach (var curve in clip.curves)
        {
            var target = Find(curve.Path);
            object? bound = curve.Property == AnimatedProperty.Alpha ? target?.GameObject.GetComponent<Graphic>() : target;
            if (bound == null) Log.Warning($"Animator on {Name}: clip {clip.Name} animates {curve.Property} of \"{curve.Path}\", which is missing.");
            bindings.Add(bound);
        }
        foreach (var curve in clip.spriteCurves)
        {
            var bound = Find(curve.Path)?.GameObject.GetComponent<ISpriteTarget>();
            if (bound == null) Log.Warning($"Animator on {Name}: clip {clip.Name} swaps sprites of \"{curve.Path}\", which has no sprite.");
            bindings.Add(bound);
        }
    }

    /// <summary>
    /// Writes the clip's values at the current time; each axis is set alone, so an axis without a
    /// curve keeps its value.
    /// </summary>
    void Sample()
    {
        var clip = current?.Clip;
        if (clip == null) return;
        int b = 0;
        foreach (var curve in clip.curves)
        {
            var bound = bindings[b++];
            if (bound == null) continue;
            float v = curve.Curve.Evaluate(time);
            switch (curve.Property)
            {
                case AnimatedProperty.AnchoredPositionX when bound is RectTransform t:
                    t.AnchoredPosition = t.AnchoredPosition with { X = v };
                    break;
                case AnimatedProperty.AnchoredPositionY when bound is RectTransform t:
                    t.AnchoredPosition = t.AnchoredPosition with { Y = v };
                    break;
                case AnimatedProperty.ScaleX when bound is RectTransform t:
                    t.LocalScale = t.LocalScale with { X = v };
                    break;
                case AnimatedProperty.ScaleY when bound is RectTransform t:
                    t.LocalScale = t.LocalScale with { Y = v };
                    break;
                case AnimatedProperty.Alpha when bound is Graphic g:
                    g.Color = g.Color.WithAlpha(v);
                    break;
            }
        }
        foreach (var curve in clip.spriteCurves)
        {
            if (bindings[b++] is not ISpriteTarget target) continue;
            var sprite = curve.Evaluate(time);
            // Assigns only on a change, so an unchanged frame doesn't touch the target.
            if (target.Sprite != sprite) target.Sprite = sprite;
        }
    }

    /// <summary>The descendant at a path of names separated by '/' (empty for this object), without allocating.</summary>
    RectTransform? Find(string path)
    {
        var t = Transform;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? default : rest[(slash + 1)..];
            RectTransform? next = null;
            // The first child with the name wins when several share it.
            foreach (var child in t.children)
                if (part.SequenceEqual(child.Name)) { next = child; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }
}
