using HairSalon.Platform.Scenes;

namespace HairSalon.Platform.Core;

/// <summary>
/// An object in the scene hierarchy: a name, a tag, an active flag, a <see cref="RectTransform"/> and components.
/// Objects created while no scene is being built go into the active scene; templates live outside every scene,
/// are never updated and only serve as originals for <see cref="Instantiate(GameObject, RectTransform?)"/>.
/// </summary>
public sealed class GameObject
{
    internal readonly List<Component> components = new(4);
    bool activeSelf = true;
    internal bool activeInHierarchy;
    internal Scene? scene;
    internal bool destroyQueued;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public RectTransform Transform { get; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>The scene the object belongs to; null for templates.</summary>
    public Scene? Scene => scene;

    public bool IsTemplate => scene == null && !IsDestroyed;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself, every parent active, and in a loaded scene.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public GameObject(string name = "GameObject", RectTransform? parent = null)
        : this(name, parent, parent == null ? Engine.Current.Scenes.CreationScene : parent.GameObject.scene)
    {
    }

    internal GameObject(string name, RectTransform? parent, Scene? scene)
    {
        Name = name;
        Transform = new RectTransform { owner = this };
        components.Add(Transform);
        this.scene = scene;
        if (parent != null) Transform.AttachTo(parent, -1);
        else scene?.roots.Add(this);
        activeInHierarchy = ComputeActive();
    }

    /// <summary>Creates an object outside every scene, to be copied with Instantiate.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, null);

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T { owner = this };
        components.Add(component);
        if (component is Behaviour behaviour && activeInHierarchy) Engine.Current.Lifecycle.Activate(behaviour);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T t) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.children) child.GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshActiveTree();
    }

    internal bool ComputeActive() =>
        activeSelf && scene != null && !IsDestroyed && (Transform.Parent == null || Transform.Parent.GameObject.activeInHierarchy);

    /// <summary>Re-evaluates the activation of this subtree and runs the enable and disable callbacks that follow.</summary>
    internal void RefreshActiveTree()
    {
        bool now = ComputeActive();
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        var lifecycle = Engine.Current.Lifecycle;
        foreach (var c in components)
        {
            if (c is not Behaviour b) continue;
            if (now) lifecycle.Activate(b);
            else lifecycle.Deactivate(b);
        }
        if (!now) Engine.Current.Coroutines.StopAllOf(this);
        foreach (var child in Transform.children) child.GameObject.RefreshActiveTree();
    }

    internal void RefreshBehaviour(Behaviour behaviour)
    {
        if (!activeInHierarchy) return;
        if (behaviour.Enabled) Engine.Current.Lifecycle.Activate(behaviour);
        else Engine.Current.Lifecycle.Deactivate(behaviour);
    }

    internal void SetSceneRecursive(Scene? newScene)
    {
        scene = newScene;
        foreach (var child in Transform.children) child.GameObject.SetSceneRecursive(newScene);
    }

    /// <summary>Finds an active object by name, or by a path of names separated by '/', in every loaded scene.</summary>
    public static GameObject? Find(string name) => Engine.Current.Scenes.FindObject(name);

    /// <summary>The first active component of type T in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        Engine.Current.Scenes.FindComponent<T>(includeInactive);

    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class =>
        Engine.Current.Scenes.FindComponents(results, includeInactive);

    /// <summary>Destroys the object at the end of the frame (or after <paramref name="delay"/> seconds of game time).</summary>
    public static void Destroy(GameObject? obj, float delay = 0f)
    {
        if (obj != null) Engine.Current.Lifecycle.Destroy(obj, delay);
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component != null) Engine.Current.Lifecycle.Destroy(component);
    }

    /// <summary>Copies an object tree with its components. References into the copied tree point to the copies.</summary>
    public static GameObject Instantiate(GameObject original, RectTransform? parent = null, bool worldPositionStays = false) =>
        Engine.Current.Lifecycle.Instantiate(original, parent, worldPositionStays);

    public static T Instantiate<T>(T original, RectTransform? parent = null, bool worldPositionStays = false) where T : Component
    {
        var copy = Instantiate(original.GameObject, parent, worldPositionStays);
        int index = original.GameObject.components.IndexOf(original);
        return (T)copy.components[index];
    }

    /// <summary>Moves a root object into the persistent scene, which survives scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => Engine.Current.Scenes.MakePersistent(obj);

    public override string ToString() => Name;
}
