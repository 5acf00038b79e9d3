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
        list.ReleaseUnused();
    }

    static void Draw(RectTransform t, DrawList list)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        var drawing = t.drawing ??= new DrawingComponents();
        if (!drawing.Matches(go.components)) drawing.Refresh(go.components);
        foreach (var canvas in drawing.Canvases)
            if (!canvas.Enabled) return;
        var graphics = drawing.Graphics;
        for (int i = 0; i < graphics.Length; i++)
        {
            var g = graphics[i];
            if (g.Enabled && g.Color.A > 0f && t.WorldMatrix.GetDeterminant() != 0f) Populate(g, list);
        }
        var children = t.children;
        if (children.Count == 0) return;
        RectMask? mask = null;
        foreach (var m in drawing.Masks)
            if (m.Enabled)
            {
                mask = m;
                break;
            }
        if (mask == null)
        {
            for (int i = 0; i < children.Count; i++) Draw(children[i], list);
            return;
        }
        var clip = mask.WorldRect;
        if (clip.Width <= 0f || clip.Height <= 0f) return;
        list.PushClip(clip);
        for (int i = 0; i < children.Count; i++) Draw(children[i], list);
        list.PopClip();
    }

    static void Populate(Graphic g, DrawList list)
    {
        try { g.Populate(list); }
        catch (Exception e) { Log.Exception(e, $"{g.Name}/{g.GetType().Name}.Populate"); }
    }
}
