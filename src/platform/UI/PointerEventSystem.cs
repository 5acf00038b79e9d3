using HairSalon.Platform.Core;
using HairSalon.Platform.Input;

namespace HairSalon.Platform.UI;

/// <summary>
/// Turns the pointer into press, release, click and drag events on the topmost element under it. An event
/// goes to the first object, from the hit element up through its parents, that has an enabled handler for
/// it, and there to every such handler in component order. A drag begins once the pointer is more than
/// <see cref="DragThreshold"/> from the press; if another object than the pressed one takes the drag, the
/// pressed one gets its pointer-up at once and no click follows. A click needs the release over the object
/// that took the press. If either object of a press is destroyed or deactivated, or the application is
/// paused, the press is cancelled and the pointer is ignored until its next press.
/// </summary>
public sealed class PointerEventSystem
{
    public const float DefaultDragThreshold = 10f;

    readonly PointerEventData data = new();
    readonly List<RaycastResult> hits = new(16);
    bool pressActive;
    GameObject? selected;

    /// <summary>Logical pixels the pointer must move from the press before a drag begins.</summary>
    public float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The pointer as of the last event; reused for every press.</summary>
    public PointerEventData Pointer => data;

    /// <summary>The control that the last press selected; null after a press elsewhere or once it is destroyed.</summary>
    public GameObject? SelectedObject
    {
        get => selected is { IsDestroyed: false } ? selected : null;
        set => selected = value;
    }

    /// <summary>Every element under <paramref name="screenPoint"/>, topmost first: the higher canvas first, then reverse drawing order.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        var engine = Engine.Current;
        var canvases = engine.Canvases;
        canvases.Refresh(engine.Screen, engine.Scenes);
        for (int i = canvases.Count - 1; i >= 0; i--) Collect(canvases[i].Transform, screenPoint, results);
    }

    /// <summary>The topmost element under <paramref name="screenPoint"/>, or null.</summary>
    public GameObject? Raycast(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, hits);
        return hits.Count > 0 ? hits[0].GameObject : null;
    }

    // Children draw after their parent, so they are tested first; a mask that misses hides its descendants.
    static void Collect(RectTransform t, Vector2 point, List<RaycastResult> results)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        var components = go.components;
        bool masked = false;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { Enabled: false }) return;
            if (components[i] is RectMask { Enabled: true } mask && !mask.WorldRect.Contains(point)) masked = true;
        }
        if (!masked)
            for (int c = t.children.Count - 1; c >= 0; c--) Collect(t.children[c], point, results);
        for (int i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } g && Hits(g, point)) results.Add(new RaycastResult(g));
    }

    // A graphic whose hit test throws is not hit.
    static bool Hits(Graphic g, Vector2 point)
    {
        try { return g.Raycast(point); }
        catch (Exception e)
        {
            Log.Exception(e, $"{g.Name}/{g.GetType().Name}.Raycast");
            return false;
        }
    }

    internal void Process(PointerInput input)
    {
        if (Engine.Current.IsPaused)
        {
            if (pressActive) Cancel();
            return;
        }
        if (pressActive && (Gone(data.PointerPress) || Gone(data.PointerDrag))) Cancel();
        if (input.Pressed)
        {
            if (pressActive) Cancel();
            Press(input.Position);
            return;
        }
        if (!pressActive) return;
        if (input.Position != data.Position) Move(input.Position);
        if (pressActive && !input.Held) Release(input.Position);
    }

    /// <summary>Ends the current press without a release: its objects get a cancel event instead.</summary>
    public void Cancel()
    {
        if (!pressActive) return;
        pressActive = false;
        var drag = data.PointerDrag;
        var press = data.PointerPress;
        if (drag != null && !Gone(drag)) Send<IPointerCancelHandler>(drag, static (h, d) => h.OnPointerCancel(d), "OnPointerCancel");
        if (press != null && press != drag && !Gone(press)) Send<IPointerCancelHandler>(press, static (h, d) => h.OnPointerCancel(d), "OnPointerCancel");
        data.EndPress();
    }

    void Press(Vector2 position)
    {
        data.BeginPress(position);
        pressActive = true;
        var hit = Raycast(position);
        data.RawPointerPress = hit;
        var selectable = FindSelectable(hit);
        selected = selectable is { IsInteractable: true } ? selectable.GameObject : null;
        var down = FindHandler<IPointerDownHandler>(hit);
        if (down != null) Send<IPointerDownHandler>(down, static (h, d) => h.OnPointerDown(d), "OnPointerDown");
        if (!pressActive) return;
        data.PointerPress = down ?? FindHandler<IPointerClickHandler>(hit);
        data.PointerDrag = FindHandler<IDragHandler>(hit);
        if (data.PointerDrag != null)
            Send<IInitializePotentialDragHandler>(data.PointerDrag, static (h, d) => h.OnInitializePotentialDrag(d), "OnInitializePotentialDrag");
    }

    void Move(Vector2 position)
    {
        data.Delta = position - data.Position;
        data.Position = position;
        if (data.PointerDrag == null) return;
        if (!data.Dragging)
        {
            if (data.UseDragThreshold && Vector2.DistanceSquared(position, data.PressPosition) <= DragThreshold * DragThreshold) return;
            Send<IBeginDragHandler>(data.PointerDrag, static (h, d) => h.OnBeginDrag(d), "OnBeginDrag");
            data.Dragging = true;
            var press = data.PointerPress;
            if (press != null && press != data.PointerDrag)
            {
                data.EligibleForClick = false;
                data.PointerPress = null;
                Send<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d), "OnPointerUp");
            }
        }
        if (data.PointerDrag != null) Send<IDragHandler>(data.PointerDrag, static (h, d) => h.OnDrag(d), "OnDrag");
    }

    void Release(Vector2 position)
    {
        data.Position = position;
        pressActive = false;
        var press = data.PointerPress;
        if (press != null) Send<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d), "OnPointerUp");
        var clickTarget = FindHandler<IPointerClickHandler>(Raycast(position));
        if (press != null && press == clickTarget && data.EligibleForClick)
            Send<IPointerClickHandler>(press, static (h, d) => h.OnPointerClick(d), "OnPointerClick");
        if (data.Dragging && data.PointerDrag != null)
            Send<IEndDragHandler>(data.PointerDrag, static (h, d) => h.OnEndDrag(d), "OnEndDrag");
        data.EndPress();
    }

    static bool Gone(GameObject? go) => go != null && !go.ActiveInHierarchy;

    static Selectable? FindSelectable(GameObject? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Selectable { IsActiveAndEnabled: true } s) return s;
        }
        return null;
    }

    /// <summary>The first object from <paramref name="start"/> up through its parents with an enabled handler of type T.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && IsLive(components[i])) return t.GameObject;
        }
        return null;
    }

    static bool IsLive(Component c) => c is not Behaviour b || b.IsActiveAndEnabled;

    void Send<T>(GameObject target, Action<T, PointerEventData> call, string callback) where T : class
    {
        var components = target.components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler || !IsLive(c)) continue;
            try { call(handler, data); }
            catch (Exception e) { Log.Exception(e, $"{target.Name}/{c.GetType().Name}.{callback}"); }
        }
    }
}
