using HairSalon.Platform.Core;

namespace HairSalon.Platform.Tweening;

/// <summary>
/// Turns a transform to an angle the short way round (or by a number of degrees, full turns included).
/// When it begins it replaces any rotation of the same transform that is already running.
/// </summary>
public sealed class RotationTween : Tween
{
    readonly RectTransform transform;
    readonly float angle;
    readonly bool local;
    readonly bool relative;
    float start;
    float delta;

    internal RotationTween(RectTransform transform, float angle, bool local, bool relative, float duration)
        : base(relative ? "RotateBy" : local ? "LocalRotateTo" : "RotateTo", transform, duration)
    {
        this.transform = transform;
        this.angle = angle;
        this.local = local;
        this.relative = relative;
    }

    internal RectTransform Transform => transform;

    private protected override void Begin()
    {
        manager?.ReplaceRotations(this);
        start = local ? transform.LocalAngle : transform.Angle;
        delta = relative ? angle : Mathf.DeltaAngle(start, angle);
    }

    private protected override void Apply(float eased)
    {
        float value = eased == 1f && !relative ? angle : start + delta * eased;
        if (local) transform.LocalAngle = value;
        else transform.Angle = value;
    }
}
