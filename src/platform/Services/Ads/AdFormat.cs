namespace HairSalon.Platform.Services.Ads;

/// <summary>The kinds of ad the SDK loads; a banner view of the medium-rectangle size counts as an MREC.</summary>
public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    NativeOverlay,
}
