using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>
/// Scales a root canvas so a layout made for <see cref="ReferenceResolution"/> fits the logical screen. The
/// canvas then measures screen size / scale units; on the 1080 x 1920 default screen the scale is 1.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 follows the width, 1 the height; values between blend the two logarithmically.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Logical screen pixels per canvas unit for a screen of <paramref name="screenSize"/>.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f || screenSize.X <= 0f || screenSize.Y <= 0f) return 1f;
        float byWidth = screenSize.X / ReferenceResolution.X;
        float byHeight = screenSize.Y / ReferenceResolution.Y;
        if (MatchMode == ScreenMatchMode.Expand) return MathF.Min(byWidth, byHeight);
        float match = Mathf.Clamp01(MatchWidthOrHeight);
        return MathF.Pow(2f, MathF.Log2(byWidth) * (1f - match) + MathF.Log2(byHeight) * match);
    }
}
