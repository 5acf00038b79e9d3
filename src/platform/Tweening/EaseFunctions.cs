/*
 * Evaluate picks the curve by its enum value, and an unlisted value falls back to linear. The back
 * and elastic curves leave 0..1 on the way, so code using them must accept such values.
 */
namespace HairSalon.Platform.Tweening;

/// <summary>Penner's easing equations on normalised time: t in 0..1 maps 0 to 0 and 1 to 1.</summary>
public static class EaseFunctions
{
    public const float BackOvershoot = 1.70158f;
    public const float ElasticAmplitude = 1f;
    public const float ElasticPeriod = 0.3f;

    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.InOutSine => -0.5f * (MathF.Cos(MathF.PI * t) - 1f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.OutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
        Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
        Ease.OutBack => OutBack(t),
        Ease.OutElastic => OutElastic(t),
        Ease.InElastic => InElastic(t),
        _ => t,
    };

    static float OutBack(float t)
    {
        // Shifts time so that the end is 0. For t = 0.5 this gives -0.5 and a result of about
        // 1.088, already past the target.
        t -= 1f;
        return t * t * ((BackOvershoot + 1f) * t + BackOvershoot) + 1f;
    }

    // With an amplitude of 1 the phase shift is a quarter period.
    const float ElasticShift = ElasticPeriod / 4f;

    static float OutElastic(float t)
    {
        if (t <= 0f) return 0f;
        // The formula alone would end near 1.0005.
        if (t >= 1f) return 1f;
        return ElasticAmplitude * MathF.Pow(2f, -10f * t) * MathF.Sin((t - ElasticShift) * (2f * MathF.PI) / ElasticPeriod) + 1f;
    }

    static float InElastic(float t)
    {
        // The formula alone would start near -0.0005, so the ends are returned exactly.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        t -= 1f;
        return -(ElasticAmplitude * MathF.Pow(2f, 10f * t) * MathF.Sin((t - ElasticShift) * (2f * MathF.PI) / ElasticPeriod));
    }
}
