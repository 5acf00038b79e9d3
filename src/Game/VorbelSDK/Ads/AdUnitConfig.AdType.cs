namespace HairSalon.Game;

public sealed partial class AdUnitConfig
{
    /// <summary>The nine ad formats; logs and analytics parameters carry them by name.</summary>
    public enum AdType
    {
        Banner = 0,
        MREC = 1,
        Interstitial = 2,
        InterstitialOpen = 3,
        Rewarded = 4,
        AppOpen = 5,
        Native = 6,
        NativeOverlay = 7,
        RewardedInter = 8,
    }
}
