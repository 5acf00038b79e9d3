using System.Collections.Concurrent;
using System.Reflection;
using HairSalon.Platform.Physics2D;
using HairSalon.Platform.Timing;

namespace HairSalon.Platform.Core;

/// <summary>
/// A component with engine callbacks. The engine calls Awake and OnEnable when the object first becomes
/// active in a scene, Start before the first Update, then Update and LateUpdate every frame, OnDisable when
/// it stops being active and OnDestroy when it is destroyed at the end of the frame.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;
    [NoCopy] internal bool awakeCalled;
    [NoCopy] internal bool enableCalled;
    [NoCopy] internal bool startCalled;
    [NoCopy] internal bool startQueued;
    [NoCopy] internal bool destroyCalled;
    [NoCopy] internal int updateSlot = -1;
    [NoCopy] internal int tickSlot = -1;
    // The frame loop calls only the Update and LateUpdate a type declares itself.
    [NoCopy] internal readonly bool hasUpdate;
    [NoCopy] internal readonly bool hasLateUpdate;
    static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> frameCallbacks = new();

    protected Behaviour() => (hasUpdate, hasLateUpdate) = frameCallbacks.GetOrAdd(GetType(), FindFrameCallbacks);

    static (bool, bool) FindFrameCallbacks(Type type)
    {
        static bool Declared(Type type, string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType
                != typeof(Behaviour);
        return (Declared(type, nameof(Update)), Declared(type, nameof(LateUpdate)));
    }

    /// <summary>Disabled behaviours get no Update; their object stays active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            owner?.RefreshBehaviour(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && owner != null && owner.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs an iterator as a timed sequence owned by this behaviour; it runs to its first wait at once.</summary>
    public Coroutine StartCoroutine(System.Collections.IEnumerator routine) => Engine.Current.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null) Engine.Current.Coroutines.Stop(coroutine);
    }

    public void StopAllCoroutines() => Engine.Current.Coroutines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time.</summary>
    public Coroutine Invoke(Action action, float delay) => Engine.Current.Coroutines.Start(this, Scheduler.Delayed(action, delay), action);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="interval"/> seconds.</summary>
    public Coroutine InvokeRepeating(Action action, float delay, float interval) =>
        Engine.Current.Coroutines.Start(this, Scheduler.Repeated(action, delay, interval), action);

    /// <summary>Cancels the delayed and repeated calls of <paramref name="action"/> started by this behaviour.</summary>
    public void CancelInvoke(Action action) => Engine.Current.Coroutines.StopInvokes(this, action);

    /// <summary>Cancels every delayed and repeated call started by this behaviour.</summary>
    public void CancelInvoke() => Engine.Current.Coroutines.StopInvokes(this, null);

    public bool IsInvoking(Action action) => Engine.Current.Coroutines.IsInvoking(this, action);
}
