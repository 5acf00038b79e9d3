/*
 * Keeps the pointer callbacks in one list in order of arrival, so a test can compare a whole
 * gesture at once. Because it handles drags as well as presses, a drag over its object stays with
 * it, where a PressRecorder would leave the drag to a parent.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

/// <summary>Writes down every pointer event it gets, by short name.</summary>
sealed class EventRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler, IPointerCancelHandler
{
    public List<string> Events { get; } = new();

    public void OnPointerDown(PointerEventData eventData) => Events.Add("down");
    public void OnPointerUp(PointerEventData eventData) => Events.Add("up");
    public void OnPointerClick(PointerEventData eventData) => Events.Add("click");
    public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin");
    public void OnDrag(PointerEventData eventData) => Events.Add("drag");
    public void OnEndDrag(PointerEventData eventData) => Events.Add("end");
    public void OnPointerCancel(PointerEventData eventData) => Events.Add("cancel");
}
