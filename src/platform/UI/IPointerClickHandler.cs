namespace HairSalon.Platform.UI;

/// <summary>The pointer was pressed and released over this element, and no other element took the press as a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
