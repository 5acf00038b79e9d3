/*
 * Holds one scene's identity and its root list; SceneManager edits the list and the loaded flag
 * directly, while outside callers get a read-only view.
 */
using HairSalon.Platform.Core;

namespace HairSalon.Platform.Scenes;

/// <summary>A loaded scene: its root objects in sibling order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = new();

    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; }

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public IReadOnlyList<GameObject> RootObjects => roots;

    /// <summary>
    /// Compares names exactly and returns the first match in list order, inactive objects included.
    /// </summary>
    public GameObject? FindRoot(string name)
    {
        foreach (var r in roots)
            if (r.Name == name) return r;
        return null;
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
