using HairSalon.Platform.Animation;
using HairSalon.Platform.Input;

namespace HairSalon.Game;

/// <summary>A makeup brush: it plays its painting motion while it paints and rests when it leaves the area.</summary>
public abstract class MakeupBrush : MakeupColor
{
    public Animator? animator;
    public Vector2 lastDragPos;

    protected override void Start()
    {
        base.Start();
        animator = GetComponent<Animator>();
        animator?.SetBool("idol", true);
    }

    protected override void Paint(PointerEventData? eventData)
    {
        lastDragPos = eventData?.Position ?? Input.PointerPosition;
        animator?.SetBool("idol", false);
    }

    protected override void StopPainting() => animator?.SetBool("idol", true);

    /// <summary>Rests the brush and silences it when the finger has not moved since the last painting drag.</summary>
    public void CheckStopMove()
    {
        if (Vector2.Distance(Input.PointerPosition, lastDragPos) > 0.01f) return;
        OneShotSound.instance?.Stop();
        animator?.SetBool("idol", true);
    }
}
