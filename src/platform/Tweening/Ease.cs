namespace HairSalon.Platform.Tweening;

/// <summary>The easing curves a tween can follow (the classic Penner equations).</summary>
public enum Ease
{
    Linear,
    InOutSine,
    OutSine,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    InElastic,
}
