/*
 * Attaches handlers to an ad's opened and closed events that pass its kind to the level session
 * tracker, which does the timing and counting.
 */
using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

/// <summary>Feeds every loaded full-screen ad's opening and closing to the level session tracker.</summary>
public static class AdMobAutoTracker
{
    /// <summary>
    /// Call once per ad: a second call adds the handlers again, and one showing would then count as
    /// two.
    /// </summary>
    public static void Bind(IFullScreenAd? ad)
    {
        if (ad == null) return;
        var kind = KindOf(ad.Format);
        // The tracker is looked up when the event fires, so one created after binding still gets
        // the call.
        ad.OnAdFullScreenContentOpened += () => LevelSessionTracker.Instance.OnAdOpened(kind);
        ad.OnAdFullScreenContentClosed += () => LevelSessionTracker.Instance.OnAdClosed(kind);
    }

    public static void Bind(INativeOverlayAd? ad)
    {
        if (ad == null) return;
        ad.OnAdFullScreenContentOpened += () => LevelSessionTracker.Instance.OnAdOpened(LevelSessionTracker.AdType.NativeOverlay);
        ad.OnAdFullScreenContentClosed += () => LevelSessionTracker.Instance.OnAdClosed(LevelSessionTracker.AdType.NativeOverlay);
    }

    /// <summary>
    /// A format without its own case counts as Interstitial.
    /// </summary>
    static LevelSessionTracker.AdType KindOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => LevelSessionTracker.AdType.Rewarded,
        AdFormat.RewardedInterstitial => LevelSessionTracker.AdType.RewardedInterstitial,
        AdFormat.AppOpen => LevelSessionTracker.AdType.AppOpen,
        _ => LevelSessionTracker.AdType.Interstitial,
    };
}
