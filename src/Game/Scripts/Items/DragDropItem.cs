using HairSalon.Platform.Physics2D;

namespace HairSalon.Game;

/// <summary>
/// A worn item placed freely on the character (hat, sunglasses, decoration). It can be dragged again; released
/// off the character it is taken off and its thumbnail shows again.
/// </summary>
public sealed class DragDropItem : Selectable, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public ThumbnailItem? thumbnailItem;
    public bool isInsideCol;
    public int siblingIndex;
    public RectTransform? screen;
    public RectTransform? character;

    protected override void Start()
    {
        character = Transform.Parent;
        screen = character?.Parent;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        WornItemDrag.Grab(Transform, eventData.Position);
        siblingIndex = Transform.GetSiblingIndex();
        if (screen != null) Transform.SetParent(screen, true);
        Pupils.Active = true;
    }

    public void OnDrag(PointerEventData eventData) => Transform.Position = eventData.Position;

    public void OnEndDrag(PointerEventData eventData)
    {
        if (character != null) Transform.SetParent(character, true);
        Transform.SetSiblingIndex(siblingIndex);
        if (isInsideCol) return;
        if (CompareTag("Accessory")) GameObject.Destroy(GameObject);
        else GameObject.SetActive(false);
        thumbnailItem?.Appear();
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.Tag == "DropArea") isInsideCol = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag == "DropArea") isInsideCol = false;
    }
}
