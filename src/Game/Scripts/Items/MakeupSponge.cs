using HairSalon.Platform.Physics2D;

namespace HairSalon.Game;

/// <summary>Base of the sponges: every drag over its area wipes a step of the colour off; the colour's picture stays.</summary>
public abstract class MakeupSponge : ItemUser
{
    public float fadeAmountOnDrag = 0.007f;
    /// <summary>The makeup overlay of the touched area.</summary>
    public Image? overlay;

    protected abstract string AreaTag { get; }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isInsideCol || other.Tag != AreaTag) return;
        isInsideCol = true;
        overlay = other.GameObject.GetComponent<Image>();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag != AreaTag) return;
        isInsideCol = false;
        LeftArea();
    }

    public override void OnDrag(PointerEventData? eventData)
    {
        base.OnDrag(eventData);
        if (!isInsideCol || overlay == null || overlay.Color.A <= 0f) return;
        if (OneShotSound.instance is { IsPlaying: false }) PlayUseSound();
        SetImageAlpha(overlay, overlay.Color.A - fadeAmountOnDrag);
    }

    /// <summary>The sponge left its area.</summary>
    protected virtual void LeftArea()
    {
    }
}
