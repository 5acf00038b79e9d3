using HairSalon.Platform.Input;

namespace HairSalon.Game;

/// <summary>
/// Decides at the start of every drag on the strip whether it pulls an item out of a panel (a drag that
/// starts on a thumbnail and goes more up than sideways) or scrolls the strip. The end of a drag is the
/// finger lifting, seen in the next frame, whatever the event system reports.
/// </summary>
public sealed class ContentTouchManager : Behaviour, IBeginDragHandler, IDragHandler, IPointerCancelHandler
{
    public bool canDragThumbnail = true;
    public ThumbnailItem? touchThumbnail;
    public ScrollRect? scrollRect;
    public SnapScrollRect? scrollRectSnap;
    public bool isBeginDrag;
    [NoCopy] readonly List<RaycastResult> hits = new();

    protected override void Awake()
    {
        scrollRect = GetComponent<ScrollRect>();
        scrollRectSnap = GetComponent<SnapScrollRect>();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        touchThumbnail = null;
        isBeginDrag = true;
        EventSystem.RaycastAll(eventData.Position, hits);
        foreach (var hit in hits)
        {
            var go = hit.GameObject;
            touchThumbnail = go.GetComponent<ThumbnailItem>() ?? go.Transform.Parent?.GameObject.GetComponent<ThumbnailItem>();
            if (touchThumbnail != null) break;
        }
        var delta = eventData.Delta;
        if (touchThumbnail == null || MathF.Abs(delta.X) > delta.Y)
        {
            canDragThumbnail = false;
            return;
        }
        if (scrollRect != null) scrollRect.Enabled = false;
        touchThumbnail.OnBeginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (touchThumbnail != null && canDragThumbnail) touchThumbnail.OnDrag(eventData);
        else scrollRectSnap?.OnDrag();
    }

    public void OnPointerCancel(PointerEventData eventData)
    {
        if (isBeginDrag) OnEndDrag(eventData);
    }

    protected override void Update()
    {
        if (isBeginDrag && !Input.PointerHeld) OnEndDrag(null);
    }

    public void OnEndDrag(PointerEventData? eventData)
    {
        isBeginDrag = false;
        if (touchThumbnail != null && canDragThumbnail)
        {
            if (scrollRect != null) scrollRect.Enabled = true;
            touchThumbnail.OnEndDrag(eventData);
            return;
        }
        scrollRectSnap?.DragEnd();
        canDragThumbnail = true;
    }
}
