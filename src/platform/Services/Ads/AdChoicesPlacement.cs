namespace HairSalon.Platform.Services.Ads;

/// <summary>The corner of a native ad that carries the ad-choices badge.</summary>
public enum AdChoicesPlacement
{
    TopLeft,
    TopRight,
    BottomRight,
    BottomLeft,
}
