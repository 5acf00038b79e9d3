namespace HairSalon.Game;

public sealed partial class AdManager
{
    // The native ad coordinator (ZAdManager) and the full-screen native ad panel (FullScreenNativeAd) come with
    // the native-plugin ads. These hooks are where the manager asks them; until they exist, every hook answers
    // as for an absent coordinator and an absent panel.

    /// <summary>ZAdManager exists and its native banner has not failed (IsBannerLoadFailed false).</summary>
    static bool NativeBannerServing() => false;

    /// <summary>ZAdManager exists and its native interstitial is ready (IsInterstitialReady).</summary>
    static bool NativeInterstitialReady() => false;

    /// <summary>ZAdManager.ShowInterstitial with the request, the position and no completion callback.</summary>
    static void ShowNativeInterstitial(AdUnitConfig.AdType requestType, string position) { }

    /// <summary>ZAdManager.ShowMREC, when ZAdManager exists.</summary>
    static void ShowNativeMREC() { }

    /// <summary>ZAdManager.HideMREC, when ZAdManager exists.</summary>
    static void HideNativeMREC() { }

    /// <summary>FullScreenNativeAd exists and its panel is open.</summary>
    internal static bool IsFullScreenNativeAdOpen() => false;

    /// <summary>FullScreenNativeAd.OpenPanelOnly, when FullScreenNativeAd exists.</summary>
    static void OpenFullScreenNativePanel() { }
}
