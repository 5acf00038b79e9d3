using HairSalon.Platform.Core;

namespace HairSalon.Platform.Scenes;

/// <summary>
/// Scenes by build index. Loading replaces every loaded scene except the persistent one; a load requested
/// during a frame happens at the end of that frame. Asynchronous loads advance their progress once a frame.
/// </summary>
public sealed class SceneManager
{
    const float AsyncStep = 0.3f;
    const int MaxDestroyRounds = 100;
    readonly Lifecycle lifecycle;
    readonly List<SceneBuilder> buildList = new();
    readonly List<Scene> loaded = new();
    readonly List<AsyncOperation> asyncLoads = new();
    Scene? buildingScene;
    int pendingLoad = -1;
    AsyncOperation? pendingAsync;

    internal SceneManager(Lifecycle lifecycle)
    {
        this.lifecycle = lifecycle;
        Persistent = new Scene("DontDestroyOnLoad", -1) { IsLoaded = true };
        // Gives objects created before the first load a scene to belong to; that load destroys
        // those still in it.
        Active = new Scene("Untitled", -1) { IsLoaded = true };
        loaded.Add(Active);
    }

    /// <summary>Holds objects kept across scene loads.</summary>
    public Scene Persistent { get; }
    public Scene Active { get; private set; }
    public int SceneCountInBuild => buildList.Count;
    public IReadOnlyList<Scene> Loaded => loaded;

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>New objects go here: the scene being built, else the active scene.</summary>
    internal Scene CreationScene => buildingScene ?? Active;

    internal bool InFrame { get; set; }

    public void SetBuildList(IEnumerable<SceneBuilder> builders)
    {
        buildList.Clear();
        buildList.AddRange(builders);
    }

    public string NameOf(int buildIndex) => buildList[buildIndex].Name;

    public void LoadScene(int buildIndex)
    {
        CheckIndex(buildIndex);
        if (InFrame) pendingLoad = buildIndex;
        else LoadNow(buildIndex);
    }

    public AsyncOperation LoadSceneAsync(int buildIndex)
    {
        CheckIndex(buildIndex);
        var op = new AsyncOperation(buildIndex);
        asyncLoads.Add(op);
        return op;
    }

    void CheckIndex(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= buildList.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene with build index {buildIndex} in the build list.");
    }

    /// <summary>Advances asynchronous loads; called once a frame.</summary>
    internal void UpdateAsync()
    {
        // Walks backwards so RemoveAt does not shift entries still to be visited. Just one
        // operation can be pending; others that are ready wait at 0.9, and of two ready together
        // the one requested later goes first.
        for (int i = asyncLoads.Count - 1; i >= 0; i--)
        {
            var op = asyncLoads[i];
            op.Progress = MathF.Min(0.9f, op.Progress + AsyncStep);
            if (op.Progress < 0.9f || !op.AllowSceneActivation || pendingAsync != null) continue;
            asyncLoads.RemoveAt(i);
            pendingAsync = op;
        }
    }

    /// <summary>Performs the load requested during the frame; called after deferred destruction.</summary>
    internal void RunPendingLoad()
    {
        // The asynchronous load runs first, so when both kinds are waiting the LoadScene target
        // ends up active. Each field is cleared before LoadNow so that a load requested by its
        // event handlers is kept, not wiped.
        if (pendingAsync != null)
        {
            var op = pendingAsync;
            pendingAsync = null;
            LoadNow(op.buildIndex);
            op.Complete();
        }
        if (pendingLoad >= 0)
        {
            int index = pendingLoad;
            pendingLoad = -1;
            LoadNow(index);
        }
    }

    void LoadNow(int buildIndex)
    {
        foreach (var scene in loaded)
        {
            DestroyRoots(scene);
            scene.IsLoaded = false;
        }
        loaded.Clear();
        var builder = buildList[buildIndex];
        var newScene = new Scene(builder.Name, buildIndex);
        var previous = Active;
        lifecycle.Hold();
        buildingScene = newScene;
        try
        {
            builder.Build(newScene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building scene {builder.Name}");
        }
        finally
        {
            buildingScene = null;
            newScene.IsLoaded = true;
            loaded.Add(newScene);
            Active = newScene;
            lifecycle.Release();
        }
        Callbacks.Raise(ActiveSceneChanged, previous, newScene, nameof(ActiveSceneChanged));
        Callbacks.Raise(SceneLoaded, newScene, nameof(SceneLoaded));
    }

    /// <summary>Destroys every object of every scene, the persistent one included.</summary>
    internal void DestroyAll()
    {
        foreach (var scene in SearchOrder()) DestroyRoots(scene);
    }

    /// <summary>
    /// Destroys every root of <paramref name="scene"/>, and again whatever OnDestroy created in it meanwhile, so
    /// such objects go with their scene unless they were made persistent. An OnDestroy that keeps creating objects
    /// is cut off: in the last round new objects are held before they wake and then dropped without callbacks.
    /// </summary>
    void DestroyRoots(Scene scene)
    {
        for (int round = 1; scene.roots.Count > 0; round++)
        {
            if (round < MaxDestroyRounds)
            {
                DestroyRootsOnce(scene);
                continue;
            }
            lifecycle.Hold();
            DestroyRootsOnce(scene);
            DestroyRootsOnce(scene);
            lifecycle.Release();
            Log.Error($"Scene {scene.Name}: OnDestroy still created objects after {MaxDestroyRounds} rounds of destruction; the last ones were dropped before they woke.");
            return;
        }
    }

    // A snapshot: destruction callbacks may create roots or even load another scene.
    void DestroyRootsOnce(Scene scene)
    {
        foreach (var root in scene.roots.ToArray()) lifecycle.DestroyNow(root);
    }

    internal void MakePersistent(GameObject obj)
    {
        if (obj.Transform.Parent != null)
        {
            Log.Warning($"DontDestroyOnLoad only works for root objects: {obj.Name}");
            return;
        }
        if (obj.Scene == null || obj.Scene == Persistent) return;
        // Leaving the old root list is what saves the object from the next LoadNow, which destroys
        // the roots of loaded scenes.
        obj.Scene.roots.Remove(obj);
        obj.SetSceneRecursive(Persistent);
        Persistent.roots.Add(obj);
    }

    IEnumerable<Scene> SearchOrder()
    {
        foreach (var s in loaded) yield return s;
        yield return Persistent;
    }

    internal GameObject? FindObject(string name)
    {
        int slash = name.IndexOf('/');
        string first = slash < 0 ? name : name[..slash];
        foreach (var scene in SearchOrder())
            foreach (var root in scene.roots)
            {
                // For "Salon/Chair/Seat" the root must be named Salon and Transform.Find gets
                // "Chair/Seat"; a name without a slash is searched through the whole tree.
                // Inactive results are passed over and the search moves on to the next root.
                var found = slash < 0 ? FindByName(root, name) : root.Name == first ? root.Transform.Find(name[(slash + 1)..])?.GameObject : null;
                if (found != null && found.ActiveInHierarchy) return found;
            }
        return null;
    }

    /// <summary>
    /// Depth first, a parent before its children; an inactive object ends its branch, since nothing
    /// below it can be active in the hierarchy.
    /// </summary>
    static GameObject? FindByName(GameObject obj, string name)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (obj.Name == name) return obj;
        foreach (var child in obj.Transform.children)
        {
            var found = FindByName(child.GameObject, name);
            if (found != null) return found;
        }
        return null;
    }

    internal T? FindComponent<T>(bool includeInactive) where T : class
    {
        foreach (var scene in SearchOrder())
            foreach (var root in scene.roots)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found != null) return found;
            }
        return null;
    }

    internal void FindComponents<T>(List<T> results, bool includeInactive) where T : class
    {
        foreach (var scene in SearchOrder())
            foreach (var root in scene.roots) root.GetComponentsInChildren(results, includeInactive);
    }
}
