using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>
/// Base of the interactive controls. A press on an interactable selectable (or on an element inside it)
/// makes it the event system's selected object; a press anywhere else clears the selection.
/// </summary>
public class Selectable : Behaviour
{
    [NoCopy] Graphic? foundGraphic;

    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && IsActiveAndEnabled;

    /// <summary>The graphic that shows the control; when none is set, the first graphic on the control's own object.</summary>
    public Graphic? TargetGraphic
    {
        get => foundGraphic ??= owner?.GetComponent<Graphic>();
        set => foundGraphic = value;
    }

    /// <summary>The target graphic when it is an image.</summary>
    public Image? Image
    {
        get => TargetGraphic as Image;
        set => TargetGraphic = value;
    }
}
