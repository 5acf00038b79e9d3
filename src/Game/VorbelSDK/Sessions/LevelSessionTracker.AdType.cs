namespace HairSalon.Game;

public sealed partial class LevelSessionTracker
{
    /// <summary>The full-screen ad kinds a session counts; the result lists them in this order.</summary>
    public enum AdType
    {
        Interstitial = 0,
        Rewarded = 1,
        RewardedInterstitial = 2,
        AppOpen = 3,
        NativeOverlay = 4,
    }
}
