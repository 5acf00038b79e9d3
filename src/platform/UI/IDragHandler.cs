namespace HairSalon.Platform.UI;

/// <summary>One step of a drag; the element under the press that handles this is the drag target.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
