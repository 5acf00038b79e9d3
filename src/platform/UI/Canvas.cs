using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.UI;

/// <summary>
/// The root of a tree of UI elements, drawn and hit-tested as one layer. Canvases draw in
/// <see cref="SortingOrder"/> (ties in scene order, then hierarchy order); pointer raycasts test the top one
/// first. A root canvas covers the logical screen: centred, sized to the screen and scaled by its
/// <see cref="CanvasScaler"/>, refreshed every frame. A canvas inside another draws as part of it, in hierarchy
/// order, and its own sorting order is not used; disabling it hides its elements.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int SortingOrder { get; set; }

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenOverlay;

    /// <summary>The camera a camera-mode canvas is drawn with; none for a screen overlay.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Logical screen pixels per canvas unit.</summary>
    public float ScaleFactor => Transform.LocalScale.Y;

    /// <summary>No canvas above it in the hierarchy.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    protected internal override void OnEnable()
    {
        Engine.Current.Canvases.Add(this);
        if (IsRootCanvas) FitToScreen(Engine.Current.Screen);
    }

    protected internal override void OnDisable() => Engine.Current.Canvases.Remove(this);

    /// <summary>
    /// Lays a root canvas over the logical screen now, so a scene builder can measure its layout before the
    /// first frame; the engine does it every frame anyway.
    /// </summary>
    public void FitToScreen() => FitToScreen(Engine.Current.Screen);

    // Each value is written only when it changed: a write dirties every transform below.
    internal void FitToScreen(ScreenInfo screen)
    {
        var screenSize = new Vector2(screen.Width, screen.Height);
        float scale = GetComponent<CanvasScaler>()?.ScaleFor(screenSize) ?? 1f;
        var t = Transform;
        var half = new Vector2(0.5f, 0.5f);
        if (t.Pivot != half) t.Pivot = half;
        if (t.LocalScale != new Vector2(scale, scale)) t.LocalScale = new Vector2(scale, scale);
        var size = screenSize / scale;
        if (Vector2.DistanceSquared(t.Size, size) > 1e-6f) t.Size = size;
        var centre = screenSize / 2f;
        if (Vector2.DistanceSquared(t.Position, centre) > 1e-6f) t.Position = centre;
    }
}
