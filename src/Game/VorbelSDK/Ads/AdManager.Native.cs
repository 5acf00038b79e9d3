namespace HairSalon.Game;

public sealed partial class AdManager
{
    // Where the manager asks the native ad coordinator (ZAdManager) and the full-screen native ad panel
    // (FullScreenNativeAd).

    /// <summary>ZAdManager exists and its native banner has not failed (IsBannerLoadFailed false).</summary>
    static bool NativeBannerServing() => ZAdManager.Instance is { IsBannerLoadFailed: false };

    /// <summary>ZAdManager exists and its native interstitial is ready (IsInterstitialReady).</summary>
    static bool NativeInterstitialReady() => ZAdManager.Instance?.IsInterstitialReady() == true;

    /// <summary>ZAdManager.ShowInterstitial with the request, the position and no completion callback.</summary>
    static void ShowNativeInterstitial(AdUnitConfig.AdType requestType, string position) =>
        ZAdManager.Instance?.ShowInterstitial(requestType, position, null);

    /// <summary>ZAdManager.ShowMREC, when ZAdManager exists.</summary>
    static void ShowNativeMREC() => ZAdManager.Instance?.ShowMREC();

    /// <summary>ZAdManager.HideMREC, when ZAdManager exists.</summary>
    static void HideNativeMREC() => ZAdManager.Instance?.HideMREC();

    /// <summary>FullScreenNativeAd exists and its panel is open.</summary>
    internal static bool IsFullScreenNativeAdOpen() => FullScreenNativeAd.Instance?.IsShowAd() == true;

    /// <summary>FullScreenNativeAd.OpenPanelOnly, when FullScreenNativeAd exists.</summary>
    static void OpenFullScreenNativePanel() => FullScreenNativeAd.Instance?.OpenPanelOnly();
}
