namespace HairSalon.Platform.UI;

/// <summary>
/// The press ended without a release: the other element of the press was destroyed or deactivated, or the
/// application went to the background. No up, click or end-drag event follows.
/// </summary>
public interface IPointerCancelHandler
{
    void OnPointerCancel(PointerEventData eventData);
}
