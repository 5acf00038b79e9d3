/*
 * Lets a worn item be pulled out of its slot and decides on release whether it stays. Start stores
 * the home position and collider setup that the later calls rely on. During a drag the item hangs
 * under the screen object, while the trigger callbacks track whether it is over a DropArea. On
 * release it returns to the character, then either glides back or leaves its slot hidden.
 */
using System.Globalization;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Game;

/// <summary>
/// A worn item in a fixed clothing slot (top, earrings, necklace, wings). Dragged and released on the character
/// it glides back into its slot; released off it the slot is emptied and its thumbnail shows again.
/// </summary>
public sealed class DragSnapItem : Selectable, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float GRAB_COLLIDER_SIZE = 20f;

    public ThumbnailItem? thumbnailItem;
    public bool isInsideCol;
    public int siblingIndex;
    public RectTransform? screen;
    public RectTransform? character;
    public Vector2 startLocalPos;
    public Vector2 startLocalPosWithNewPivot;
    public Vector2 boxColliderSize;
    public Index_Offset offsetsByIndex = new();
    [NoCopy] BoxCollider2D? box;
    [NoCopy] bool boxFitsRect;

    protected override void Start()
    {
        character = Transform.Parent;
        screen = character?.Parent;
        startLocalPos = Transform.LocalPosition;
        box = GetComponent<BoxCollider2D>();
        if (box == null) return;
        boxColliderSize = box.Size;
        boxFitsRect = box.FitToRect;
    }

    /// <summary>Places the slot at the offset of the item number its sprite's name ends in.</summary>
    public void SetItemoffset()
    {
        if (Image?.Sprite is not { } sprite || sprite.Name.Length < 2) return;
        // A name ending in 07 gives item 7; an ending that is no number leaves the slot where it
        // is.
        if (!int.TryParse(sprite.Name.AsSpan(sprite.Name.Length - 2), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)) return;
        if (!offsetsByIndex.TryGetValue(number, out var offset))
        {
            Log.Warning($"{Name} has no offset for item {number}.");
            return;
        }
        // Counted from the home position, so the offsets of successive items do not add up. Start
        // must have run.
        Transform.LocalPosition = startLocalPos + offset;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        WornItemDrag.Grab(Transform, eventData.Position);
        siblingIndex = Transform.GetSiblingIndex();
        // Read after Grab but before the change of parent, so it is in the character's space,
        // where the glide back ends.
        startLocalPosWithNewPivot = Transform.LocalPosition;
        // With a small box, the spot near the item's position decides the drop, not its full size.
        if (box != null) box.Size = new Vector2(GRAB_COLLIDER_SIZE);
        if (screen != null) Transform.SetParent(screen, true);
        Pupils.Active = true;
    }

    public void OnDrag(PointerEventData eventData) => Transform.Position = eventData.Position;

    public void OnEndDrag(PointerEventData eventData)
    {
        if (character != null) Transform.SetParent(character, true);
        Transform.SetSiblingIndex(siblingIndex);
        if (box != null)
        {
            box.Size = boxColliderSize;
            box.FitToRect = boxFitsRect;
        }
        if (!isInsideCol)
        {
            // Drops the item's offset too; the object itself stays, with only its picture switched
            // off.
            Transform.LocalPosition = startLocalPos;
            if (Image != null) Image.Enabled = false;
            thumbnailItem?.Appear();
            return;
        }
        Transform.LocalMoveTo(startLocalPosWithNewPivot, 0.3f).SetEase(Ease.OutBack);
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
