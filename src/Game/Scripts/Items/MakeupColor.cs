using System.Globalization;
using HairSalon.Platform.Particles;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Game;

/// <summary>
/// Base of the makeup colours. The first touch of its area with another colour than the one on it puts the
/// new colour there, invisible; every drag over the area then makes it a step stronger. The same colour goes
/// on from the strength it has.
/// </summary>
public abstract class MakeupColor : ItemUser
{
    public float fadeAmountOnDrag = 0.015f;
    public ParticleSystem? glitter;
    /// <summary>The makeup overlay of the touched area.</summary>
    public Image? overlay;

    /// <summary>The tag of the face area it paints.</summary>
    protected abstract string AreaTag { get; }

    /// <summary>The colour sprite's path template; the thumbnail's name goes in place of {0}.</summary>
    protected abstract string Template { get; }

    protected override void Start() => glitter?.Stop();

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isInsideCol || other.Tag != AreaTag) return;
        isInsideCol = true;
        overlay = other.GameObject.GetComponent<Image>();
        if (overlay == null || thumbnailItem == null) return;
        var path = string.Format(CultureInfo.InvariantCulture, Template, thumbnailItem.Name);
        if (overlay.Sprite != null && overlay.Sprite.Name == path[(path.LastIndexOf('/') + 1)..]) return;
        overlay.Sprite = Resources.Load<Sprite>(path);
        SetImageAlpha(overlay, 0f);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag != AreaTag) return;
        glitter?.Stop();
        StopPainting();
        isInsideCol = false;
    }

    public override void OnDrag(PointerEventData? eventData)
    {
        base.OnDrag(eventData);
        Turn(eventData);
        if (!isInsideCol || overlay == null) return;
        glitter?.Play();
        if (OneShotSound.instance is { IsPlaying: false }) PlayUseSound();
        SetImageAlpha(overlay, overlay.Color.A + fadeAmountOnDrag);
        Paint(eventData);
    }

    /// <summary>Faces the applicator the way the finger is; only the mascara turns.</summary>
    protected virtual void Turn(PointerEventData? eventData)
    {
    }

    /// <summary>A drag that painted; the brushes play their painting motion.</summary>
    protected virtual void Paint(PointerEventData? eventData)
    {
    }

    /// <summary>The applicator left its area.</summary>
    protected virtual void StopPainting()
    {
    }

    /// <summary>Shows the chosen colour on the tube (the applicator's second child).</summary>
    protected void ShowTube()
    {
        if (Transform.ChildCount < 2 || thumbnailItem?.image?.Sprite is not { } sprite) return;
        var tube = Transform.GetChild(1).GameObject.GetComponent<Image>();
        if (tube != null) tube.Sprite = sprite;
    }
}
