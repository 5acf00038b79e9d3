using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Rendering;

/// <summary>
/// Fills the frame's draw list from the canvases, in sorting order and then hierarchy order: an object's
/// graphics before its children, a mask's children between a clip push and pop. Inactive objects, disabled
/// graphics, disabled canvases, fully transparent graphics and elements scaled to nothing are left out.
/// </summary>
public sealed class DrawListBuilder
{
    internal void Build(DrawList list)
    {
        list.Clear();
        var engine = Engine.Current;
        var canvases = engine.Canvases;
        canvases.Refresh(engine.Screen, engine.Scenes);
        for (int i = 0; i < canvases.Count; i++) Draw(canvases[i].Transform, list);
    }

    static void Draw(RectTransform t, DrawList list)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        var components = go.components;
        RectMask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { Enabled: false }) return;
            if (components[i] is RectMask { Enabled: true } m) mask ??= m;
        }
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } g && g.Color.A > 0f && t.WorldMatrix.GetDeterminant() != 0f) Populate(g, list);
        if (t.children.Count == 0) return;
        if (mask == null)
        {
            foreach (var child in t.children) Draw(child, list);
            return;
        }
        var clip = mask.WorldRect;
        if (clip.Width <= 0f || clip.Height <= 0f) return;
        list.PushClip(clip);
        foreach (var child in t.children) Draw(child, list);
        list.PopClip();
    }

    static void Populate(Graphic g, DrawList list)
    {
        try { g.Populate(list); }
        catch (Exception e) { Log.Exception(e, $"{g.Name}/{g.GetType().Name}.Populate"); }
    }
}
