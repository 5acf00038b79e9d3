using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>
/// The state of the pointer as the event system sees it. One instance is reused for every event of every
/// press, so handlers read it during the call and keep copies of the values they need, not the object.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Current pointer position in logical screen points.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The topmost element under the press.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object that handled the press (down or click handler); cleared when another object takes the drag.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>
    /// The object that receives the drag. A handler may hand the drag to another object (a parent scroll view,
    /// say): the following drag steps and the end go there.
    /// </summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>Whether the drag has begun (the pointer moved past the threshold).</summary>
    public bool Dragging { get; internal set; }

    /// <summary>Whether a release over the pressed object still counts as a click; handlers may clear it.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>Whether the drag waits for the threshold; a drag handler may clear it when the press begins.</summary>
    public bool UseDragThreshold { get; set; } = true;

    internal void BeginPress(Vector2 position)
    {
        Position = position;
        PressPosition = position;
        Delta = Vector2.Zero;
        RawPointerPress = null;
        PointerPress = null;
        PointerDrag = null;
        Dragging = false;
        EligibleForClick = true;
        UseDragThreshold = true;
    }

    internal void EndPress()
    {
        RawPointerPress = null;
        PointerPress = null;
        PointerDrag = null;
        Dragging = false;
        EligibleForClick = false;
    }
}
