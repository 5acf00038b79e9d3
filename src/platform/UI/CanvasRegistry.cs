using HairSalon.Platform.Core;
using HairSalon.Platform.Scenes;

namespace HairSalon.Platform.UI;

/// <summary>
/// The enabled canvases, which register themselves, and the root ones among them in drawing order: by sorting
/// order, then by scene (loaded scenes in load order, the persistent scene last), then by root sibling order.
/// </summary>
public sealed class CanvasRegistry
{
    readonly List<Canvas> enabled = new(8);
    readonly List<Canvas> roots = new(8);

    /// <summary>Root canvases as of the last refresh (each frame, before events and before drawing).</summary>
    public int Count => roots.Count;

    /// <summary>The root canvas at <paramref name="index"/> in drawing order, bottom first.</summary>
    public Canvas this[int index] => roots[index];

    internal void Add(Canvas canvas)
    {
        if (!enabled.Contains(canvas)) enabled.Add(canvas);
    }

    internal void Remove(Canvas canvas) => enabled.Remove(canvas);

    /// <summary>Lays the root canvases over the screen and sorts them (a stable insertion sort: there are few).</summary>
    internal void Refresh(ScreenInfo screen, SceneManager scenes)
    {
        roots.Clear();
        foreach (var canvas in enabled)
        {
            if (!canvas.IsRootCanvas) continue;
            canvas.FitToScreen(screen);
            int i = roots.Count;
            roots.Add(canvas);
            while (i > 0 && Compare(roots[i - 1], canvas, scenes) > 0)
            {
                roots[i] = roots[i - 1];
                i--;
            }
            roots[i] = canvas;
        }
    }

    static int Compare(Canvas a, Canvas b, SceneManager scenes)
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = SceneRank(a, scenes).CompareTo(SceneRank(b, scenes));
        if (c != 0) return c;
        return RootIndex(a).CompareTo(RootIndex(b));
    }

    static int SceneRank(Canvas canvas, SceneManager scenes)
    {
        var scene = canvas.GameObject.Scene;
        var loaded = scenes.Loaded;
        for (int i = 0; i < loaded.Count; i++)
            if (loaded[i] == scene) return i;
        return loaded.Count;
    }

    static int RootIndex(Canvas canvas)
    {
        var t = canvas.Transform;
        while (t.Parent != null) t = t.Parent;
        return t.GetSiblingIndex();
    }
}
