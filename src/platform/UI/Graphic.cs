using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.UI;

/// <summary>
/// Base of everything a canvas draws: images, texts, particles. Graphics draw in hierarchy order (an object
/// before its children) and are what pointer raycasts hit; a fully transparent graphic is not drawn but can
/// still be hit.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointer raycasts can hit this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// An extra hit test on screen points; answering false lets the pointer through to what lies beneath.
    /// Instantiate does not copy it (delegates cannot follow the copy).
    /// </summary>
    public Func<Vector2, bool>? RaycastFilter { get; set; }

    /// <summary>
    /// Whether <paramref name="screenPoint"/> hits this element: inside its rectangle and accepted by
    /// <see cref="RaycastFilter"/> and by every enabled <see cref="IRaycastFilter"/> on its object. An element
    /// scaled to nothing is never hit.
    /// </summary>
    public virtual bool Raycast(Vector2 screenPoint)
    {
        var t = Transform;
        if (t.WorldMatrix.GetDeterminant() == 0f || !t.ContainsScreenPoint(screenPoint)) return false;
        if (RaycastFilter is { } own && !Accepts(own, screenPoint)) return false;
        var components = GameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IRaycastFilter filter) continue;
            if (filter is Behaviour { Enabled: false }) continue;
            if (!Accepts(filter, screenPoint)) return false;
        }
        return true;
    }

    // A filter that throws refuses the hit, so the pointer goes to what lies beneath.
    static bool Accepts(Func<Vector2, bool> filter, Vector2 screenPoint)
    {
        try { return filter(screenPoint); }
        catch (Exception e)
        {
            Log.Exception(e, $"Raycast filter {Callbacks.Describe(filter)}");
            return false;
        }
    }

    bool Accepts(IRaycastFilter filter, Vector2 screenPoint)
    {
        try { return filter.IsRaycastLocationValid(screenPoint); }
        catch (Exception e)
        {
            Log.Exception(e, $"{Name}/{filter.GetType().Name}.IsRaycastLocationValid");
            return false;
        }
    }

    /// <summary>Adds this element's commands to the frame's list; called in drawing order.</summary>
    protected internal abstract void Populate(DrawList list);

    /// <summary>Adds a quad covering <paramref name="local"/> (a rectangle in this element's coordinates).</summary>
    protected static void AddQuad(DrawList list, Texture2D? texture, in Matrix3x2 world, Rect local, Vector4 uv, Color color)
    {
        ref var quad = ref list.Append();
        quad.Kind = DrawCommandKind.Quad;
        quad.Texture = texture;
        quad.P0 = Vector2.Transform(new Vector2(local.X, local.Y), world);
        quad.P1 = Vector2.Transform(new Vector2(local.XMax, local.Y), world);
        quad.P2 = Vector2.Transform(new Vector2(local.XMax, local.YMax), world);
        quad.P3 = Vector2.Transform(new Vector2(local.X, local.YMax), world);
        quad.Uv = uv;
        quad.Color = color;
    }
}
