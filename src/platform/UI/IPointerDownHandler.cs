namespace HairSalon.Platform.UI;

/// <summary>The pointer went down on this element (or on a child that does not handle it).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
