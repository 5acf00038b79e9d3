namespace HairSalon.Platform.UI;

/// <summary>The pointer was released after a drag; delivered in the frame of the release.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
