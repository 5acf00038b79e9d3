namespace HairSalon.Platform.Services.Ads;

/// <summary>
/// The mediated ad SDK: options, initialisation with adapter states, banner views, full-screen and native
/// overlay ads, and the consent information with its form. Every completion and event arrives on the main
/// thread in a later frame, never inside the call.
/// </summary>
public interface IAdService
{
    /// <summary>Raised when the application goes to the background or comes back.</summary>
    event Action<AppState>? AppStateChanged;

    /// <summary>Pauses the application while a full-screen ad is shown (phones of one make only).</summary>
    void SetAppPauseOnBackground(bool pause);

    /// <summary>Delivers every ad event on the main thread; the stand-ins always do.</summary>
    void SetRaiseAdEventsOnMainThread(bool onMainThread);

    void SetChildDirectedTreatment(ChildDirectedTreatment treatment);

    /// <summary>Starts the SDK; <paramref name="done"/> gets the adapter states, or null when the start failed.</summary>
    void Initialize(Action<InitializationStatus?> done);

    /// <summary>The anchored adaptive banner size for the current orientation; <see cref="AdSize.FullWidth"/> takes the screen's width.</summary>
    AdSize GetAnchoredAdaptiveBannerSize(int width);

    IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position);

    /// <summary>Loads an interstitial, rewarded, rewarded-interstitial or app-open ad; <paramref name="done"/> gets the ad or the error.</summary>
    void LoadFullScreenAd(AdFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> done);

    void LoadNativeOverlayAd(string adUnitId, AdRequest request, NativeAdOptions options, Action<INativeOverlayAd?, AdError?> done);

    /// <summary>Whether consent allows ad requests now (obtained, or not required).</summary>
    bool CanRequestAds();

    ConsentStatus ConsentStatus { get; }

    void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<AdError?> done);

    /// <summary>Shows the consent form when the last update found it required; <paramref name="done"/> gets the form's error or null.</summary>
    void LoadAndShowConsentFormIfRequired(Action<AdError?> done);
}
