namespace HairSalon.Platform.UI;

/// <summary>
/// A press landed on this drag handler; the drag may follow. Sent at the press, before any movement, so a
/// handler can stop running motion or switch off the drag threshold.
/// </summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
