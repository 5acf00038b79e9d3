using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

/// <summary>An item in a strip: a drag that starts sideways is handed to the scroll view above it.</summary>
sealed class ForwardSidewaysDrag : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int OwnDragSteps { get; private set; }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (MathF.Abs(eventData.Delta.X) <= MathF.Abs(eventData.Delta.Y)) return;
        var scroll = Transform.Parent!.GameObject.GetComponentInParent<ScrollRect>()!;
        eventData.PointerDrag = scroll.GameObject;
        scroll.OnBeginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData) => OwnDragSteps++;

    public void OnEndDrag(PointerEventData eventData) { }
}
