using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>The current engine's pointer event system, for game code.</summary>
public static class EventSystem
{
    public static PointerEventSystem Current => Engine.Current.Events;

    /// <summary>The selected control, or null.</summary>
    public static GameObject? SelectedObject
    {
        get => Current.SelectedObject;
        set => Current.SelectedObject = value;
    }

    /// <summary>Logical pixels the pointer must move from the press before a drag begins (10 by default).</summary>
    public static float DragThreshold
    {
        get => Current.DragThreshold;
        set => Current.DragThreshold = value;
    }

    /// <summary>Every UI element under a screen point, topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> results) => Current.RaycastAll(screenPoint, results);
}
