namespace HairSalon.Platform.Core;

/// <summary>
/// Runs the component callbacks: Awake and OnEnable on activation (deferred while a scene or a copy is being
/// built, so that every field is set first), Start before the first Update, Update and LateUpdate over the
/// enabled behaviours, and deferred destruction at the end of the frame.
/// </summary>
public sealed class Lifecycle
{
    readonly List<Behaviour?> updating = new(256);
    // The enabled behaviours that declare Update or LateUpdate, in the same order.
    readonly List<Behaviour?> ticking = new(64);
    readonly List<Behaviour> pendingStart = new(64);
    readonly List<Behaviour> startBuffer = new(64);
    readonly List<Behaviour> pendingAwake = new(64);
    readonly List<GameObject> destroyQueue = new(32);
    readonly List<GameObject> destroyBuffer = new(32);
    readonly List<Component> componentDestroyQueue = new(8);
    int holdDepth;
    int holes;

    /// <summary>Holds Awake and OnEnable back until the matching <see cref="Release"/>.</summary>
    internal void Hold() => holdDepth++;

    internal void Release()
    {
        if (--holdDepth > 0 || pendingAwake.Count == 0) return;
        // Awake may build or copy objects in turn, which queues more behaviours: work on a snapshot.
        var batch = pendingAwake.ToArray();
        pendingAwake.Clear();
        foreach (var b in batch) Activate(b);
    }

    internal void Activate(Behaviour b)
    {
        if (b.owner == null || !b.owner.ActiveInHierarchy || b.IsDestroyed) return;
        if (holdDepth > 0)
        {
            pendingAwake.Add(b);
            return;
        }
        if (!b.awakeCalled)
        {
            b.awakeCalled = true;
            Call(b, static x => x.Awake(), "Awake");
            if (b.owner == null || !b.owner.ActiveInHierarchy) return;
        }
        if (!b.Enabled || b.enableCalled) return;
        b.enableCalled = true;
        if (b.updateSlot < 0)
        {
            b.updateSlot = updating.Count;
            updating.Add(b);
        }
        if ((b.hasUpdate || b.hasLateUpdate) && b.tickSlot < 0)
        {
            b.tickSlot = ticking.Count;
            ticking.Add(b);
        }
        if (!b.startCalled && !b.startQueued)
        {
            b.startQueued = true;
            pendingStart.Add(b);
        }
        Call(b, static x => x.OnEnable(), "OnEnable");
    }

    internal void Deactivate(Behaviour b)
    {
        if (!b.enableCalled) return;
        b.enableCalled = false;
        if (b.updateSlot >= 0)
        {
            updating[b.updateSlot] = null;
            b.updateSlot = -1;
            holes++;
        }
        if (b.tickSlot >= 0)
        {
            ticking[b.tickSlot] = null;
            b.tickSlot = -1;
        }
        Call(b, static x => x.OnDisable(), "OnDisable");
    }

    internal void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        // Start may activate more behaviours; they go to pendingStart and wait for the next call.
        startBuffer.AddRange(pendingStart);
        pendingStart.Clear();
        foreach (var b in startBuffer)
        {
            b.startQueued = false;
            // One disabled before its turn is skipped with startQueued cleared, so enabling it
            // later queues it again.
            if (b.startCalled || !b.enableCalled) continue;
            b.startCalled = true;
            Call(b, static x => x.Start(), "Start");
        }
        startBuffer.Clear();
    }

    internal void RunUpdates()
    {
        int count = ticking.Count;
        for (int i = 0; i < count; i++)
        {
            var b = ticking[i];
            if (b == null || !b.startCalled || !b.hasUpdate) continue;
            try { b.Update(); }
            catch (Exception e) { Report(e, b, "Update"); }
        }
    }

    internal void RunLateUpdates()
    {
        int count = ticking.Count;
        for (int i = 0; i < count; i++)
        {
            var b = ticking[i];
            if (b == null || !b.startCalled || !b.hasLateUpdate) continue;
            try { b.LateUpdate(); }
            catch (Exception e) { Report(e, b, "LateUpdate"); }
        }
        Compact();
    }

    /// <summary>Calls <paramref name="action"/> on every active, enabled behaviour (pause and quit notifications).</summary>
    internal void Broadcast(Action<Behaviour> action, string callback)
    {
        int count = updating.Count;
        for (int i = 0; i < count; i++)
        {
            var b = updating[i];
            if (b != null) Call(b, action, callback);
        }
    }

    void Compact()
    {
        if (holes == 0) return;
        int write = 0;
        for (int read = 0; read < updating.Count; read++)
        {
            var b = updating[read];
            if (b == null) continue;
            b.updateSlot = write;
            updating[write++] = b;
        }
        updating.RemoveRange(write, updating.Count - write);
        write = 0;
        for (int read = 0; read < ticking.Count; read++)
        {
            var b = ticking[read];
            if (b == null) continue;
            b.tickSlot = write;
            ticking[write++] = b;
        }
        ticking.RemoveRange(write, ticking.Count - write);
        holes = 0;
    }

    internal void Destroy(GameObject obj, float delay)
    {
        if (obj.IsDestroyed || obj.destroyQueued) return;
        if (delay > 0f)
        {
            // The object is not marked as queued while the delay runs, so an immediate Destroy can
            // still come first; the delayed call then finds it destroyed and returns.
            Engine.Current.Coroutines.StartDetached(Timing.Scheduler.Delayed(() => Destroy(obj, 0f), delay));
            return;
        }
        obj.destroyQueued = true;
        destroyQueue.Add(obj);
    }

    internal void Destroy(Component component)
    {
        if (component is RectTransform) throw new InvalidOperationException("A transform is destroyed with its object.");
        if (component.IsDestroyed || componentDestroyQueue.Contains(component)) return;
        componentDestroyQueue.Add(component);
    }

    /// <summary>Destroys everything queued this frame, including what OnDestroy callbacks queue in turn.</summary>
    internal void RunDestruction()
    {
        // Disable and destroy callbacks may queue more components, so walk by index.
        for (int i = 0; i < componentDestroyQueue.Count; i++)
        {
            var c = componentDestroyQueue[i];
            // An object destroyed since the request took the component with it.
            if (c.owner is not { IsDestroyed: false } owner) continue;
            if (c is Behaviour b)
            {
                Deactivate(b);
                NotifyDestroy(b);
                Engine.Current.Coroutines.StopAll(b);
            }
            owner.components.Remove(c);
            c.owner = null;
        }
        componentDestroyQueue.Clear();
        while (destroyQueue.Count > 0)
        {
            destroyBuffer.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var obj in destroyBuffer) DestroyNow(obj);
            destroyBuffer.Clear();
        }
    }

    /// <summary>Destroys an object tree at once: disable callbacks, then destroy callbacks, then unlinking.</summary>
    internal void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.Transform.Detach();
        // Must precede RefreshActiveTree: the flag makes ComputeActive false, which disables the
        // root and then its active descendants.
        obj.IsDestroyed = true;
        obj.RefreshActiveTree();
        // Marks the whole tree before the first OnDestroy, so such a callback sees every object in
        // it as destroyed.
        MarkDestroyed(obj);
        NotifyDestroyed(obj);
    }

    static void MarkDestroyed(GameObject obj)
    {
        obj.IsDestroyed = true;
        foreach (var child in obj.Transform.children) MarkDestroyed(child.GameObject);
    }

    // OnDestroy may add components or children to the dying tree, so both lists are walked by index.
    void NotifyDestroyed(GameObject obj)
    {
        var components = obj.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            Engine.Current.Coroutines.StopAll(b);
            NotifyDestroy(b);
        }
        var children = obj.Transform.children;
        for (int i = 0; i < children.Count; i++) NotifyDestroyed(children[i].GameObject);
    }

    /// <summary>OnDestroy runs once at most, for a behaviour that woke, however its destruction was asked.</summary>
    static void NotifyDestroy(Behaviour b)
    {
        if (!b.awakeCalled || b.destroyCalled) return;
        b.destroyCalled = true;
        Call(b, static x => x.OnDestroy(), "OnDestroy");
    }

    internal GameObject Instantiate(GameObject original, RectTransform? parent, bool worldPositionStays)
    {
        Hold();
        try
        {
            var scene = parent != null ? parent.GameObject.Scene : Engine.Current.Scenes.CreationScene;
            var copy = ObjectCloner.Clone(original, parent, scene, worldPositionStays);
            // Kept before Awake runs, so the copy starts where the original is, at its size.
            var from = original.Transform;
            if (worldPositionStays && parent != null) copy.Transform.SetWorldPlace(from.Position, from.Angle, from.LossyScale);
            return copy;
        }
        finally
        {
            Release();
        }
    }

    static void Call(Behaviour b, Action<Behaviour> callback, string name)
    {
        try { callback(b); }
        catch (Exception e) { Report(e, b, name); }
    }

    static void Report(Exception e, Behaviour b, string callback) =>
        Log.Exception(e, $"{b.Name}/{b.GetType().Name}.{callback}");
}
