using HairSalon.Platform.Physics2D;

namespace HairSalon.Game;

/// <summary>
/// Base of the colour pots: released over its target it changes that picture at once. The panel hides the
/// colour in use: putting one on shows the thumbnail of the colour chosen before.
/// </summary>
public abstract class ColourPot : ItemUser
{
    /// <summary>The picture of the touched target.</summary>
    public Image? target;

    protected abstract string TargetTag { get; }

    /// <summary>The thumbnail of this kind's colour chosen last (static per class).</summary>
    protected abstract ThumbnailItem? LastUsed { get; set; }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isInsideCol || other.Tag != TargetTag) return;
        isInsideCol = true;
        if (thumbnailItem != null) thumbnailItem.needToAppearAfterRelease = false;
        target = other.GameObject.GetComponent<Image>();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag != TargetTag) return;
        isInsideCol = false;
        if (thumbnailItem != null) thumbnailItem.needToAppearAfterRelease = true;
    }

    public override void OnEndDrag(PointerEventData? eventData)
    {
        if (isInsideCol && target != null)
        {
            PlayUseSound();
            Apply(target);
            if (LastUsed is { IsDestroyed: false } last) last.Appear();
            LastUsed = thumbnailItem;
        }
        base.OnEndDrag(eventData);
    }

    /// <summary>Puts the new colour on the target picture.</summary>
    protected abstract void Apply(Image picture);
}
