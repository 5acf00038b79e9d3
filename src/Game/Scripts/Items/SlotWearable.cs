using HairSalon.Platform.Physics2D;

namespace HairSalon.Game;

/// <summary>
/// A wearable with a fixed slot on the character (top, bottom, earrings, necklace, wings, waist piece). Dropped on
/// its slot it fills the slot image, which glides from the release point into place.
/// </summary>
public abstract class SlotWearable : Wearable
{
    public float snapTime = 0.3f;
    /// <summary>The slot image of the touched slot.</summary>
    public Image? slot;

    protected abstract string SlotTag { get; }

    /// <summary>Slots a worn item can be dragged out of sit at their item's offset with the applicator's pivot.</summary>
    protected virtual bool Snaps => true;

    protected virtual Ease GlideEase => Ease.OutBack;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isInsideCol || other.Tag != SlotTag) return;
        isInsideCol = true;
        if (thumbnailItem != null) thumbnailItem.needToAppearAfterRelease = false;
        slot = other.GameObject.GetComponent<Image>();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag != SlotTag) return;
        isInsideCol = false;
        if (thumbnailItem != null) thumbnailItem.needToAppearAfterRelease = true;
    }

    public override void OnEndDrag(PointerEventData? eventData)
    {
        if (isInsideCol && slot != null)
        {
            PlayUseSound();
            PutOn(slot);
            ReplaceLastUsed();
        }
        base.OnEndDrag(eventData);
    }

    void PutOn(Image slotImage)
    {
        var t = slotImage.Transform;
        Tweens.Kill(t);
        slotImage.Enabled = true;
        slotImage.Sprite = image?.Sprite;
        slotImage.SetNativeSize();
        if (Snaps && slotImage.GetComponent<DragSnapItem>() is { } snap)
        {
            snap.SetItemoffset();
            snap.thumbnailItem = thumbnailItem;
            t.Pivot = Transform.Pivot;
        }
        var rest = t.LocalPosition;
        t.Position = Transform.Position;
        t.LocalMoveTo(rest, snapTime).SetEase(GlideEase);
    }
}
