/*
 * Carries one ad unit from request to show and reports its events. LoadAd sends the request for
 * the configured format, and the answer lands in the field kept for that format. IsLoaded reads
 * the same field and ShowAd starts from IsLoaded, so the three must agree on which field belongs
 * to which type. Interstitial, rewarded and app-open formats share one load path and one set of
 * event handlers, banner and MREC share a single view, and the native overlay is loaded and torn
 * down separately. Results reach callers through the ad manager's triggers, not through return
 * values.
 */
using HairSalon.Platform.Services;
using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

/// <summary>
/// One configured mediated ad unit and the ad SDK object that holds its ad: it loads its format, says whether
/// it can show, shows and hides, keeps a visible banner fresh and turns every SDK event into a call on the ad
/// manager (or, for revenue, on the analytics manager). The ad manager owns the units and their bookkeeping;
/// a unit's timed sequences run on the ad manager's component.
/// </summary>
public sealed partial class AdUnit
{
    public const int MaxPenalty = 3;

    public readonly AdUnitConfig config;
    /// <summary>
    /// The constructor replaces this 3 with the configured value.
    /// </summary>
    public int MAX_RETRY = 3;
    IBannerView? bannerView;
    IFullScreenAd? interstitialAd;
    IFullScreenAd? rewardedAd;
    IFullScreenAd? appOpenAd;
    readonly AdManager adManager;
    /// <summary>
    /// Raised and cleared from outside through IncreasePenalty and ResetPenalty; loading and
    /// showing in this class body neither read nor change it.
    /// </summary>
    public int penaltyScore;
    IFullScreenAd? rewardedInterstitialAd;
    INativeOverlayAd? nativeOverlayAd;
    Coroutine? bannerRefreshRoutine;
    bool isBannerVisible;

    public AdUnit(AdUnitConfig config)
    {
        this.config = config;
        // The manager is captured once and used without null checks in every callback, so it has
        // to exist before a unit is built.
        adManager = AdManager.Instance!;
        // Copied at construction: a later change of GameConfig.MaxRetryLoadAd does not reach units
        // that already exist.
        MAX_RETRY = GameConfig.MaxRetryLoadAd;
    }

    static IAdService Sdk => Engine.Current.Ads;

    AdUnitConfig.AdType Type => config.adType;

    public AdUnitConfig.AdType GetAdType() => config.adType;

    public string GetAdName() => config.adName;

    public int GetPriority() => config.priority;

    public void IncreasePenalty() => penaltyScore++;

    public void ResetPenalty() => penaltyScore = 0;

    /// <summary>
    /// True from the third penalty on: a score of 2 still passes, a score of 3 does not, until
    /// ResetPenalty sets it back to 0.
    /// </summary>
    public bool IsPenalized() => penaltyScore > 2;

    public int GetPenaltyScore() => penaltyScore;

    /// <summary>A banner counts from the moment its load is asked for; a full-screen ad while the SDK says it can be shown.</summary>
    public bool IsLoaded() => Type switch
    {
        AdUnitConfig.AdType.Banner or AdUnitConfig.AdType.MREC => bannerView != null,
        AdUnitConfig.AdType.Interstitial or AdUnitConfig.AdType.InterstitialOpen => interstitialAd?.CanShowAd() == true,
        AdUnitConfig.AdType.Rewarded => rewardedAd?.CanShowAd() == true,
        AdUnitConfig.AdType.AppOpen => appOpenAd?.CanShowAd() == true,
        AdUnitConfig.AdType.RewardedInter => rewardedInterstitialAd?.CanShowAd() == true,
        AdUnitConfig.AdType.NativeOverlay => nativeOverlayAd != null,
        _ => false,
    };

    /// <summary>Asks the SDK for an ad; without a unit id or with an ad in hand nothing is asked and no callback follows.</summary>
    public void LoadAd()
    {
        if (string.IsNullOrEmpty(config.adUnitId))
        {
            Log.Warning("No valid ad unit ID provided for " + config.adName);
            return;
        }
        // A full-screen ad that can no longer be shown does not count as loaded, so the same unit
        // may request a replacement, which then overwrites the old object in its field. A banner
        // view counts as long as the field is set, so a hidden banner is not requested again here.
        if (IsLoaded())
        {
            Log.Info(config.adName + " loaded............");
            return;
        }
        var request = new AdRequest();
        Log.Info("Loading ad " + config.adName + " with ID: " + config.adUnitId);
        // The Native type has no case: it gets as far as the log line above, but nothing is
        // requested and no trigger follows.
        switch (Type)
        {
            case AdUnitConfig.AdType.Banner:
            case AdUnitConfig.AdType.MREC:
                LoadBannerOrMREC(config.adUnitId, request);
                break;
            case AdUnitConfig.AdType.Interstitial:
            case AdUnitConfig.AdType.InterstitialOpen:
                // Both interstitial types use the same SDK format and the same field; only the
                // type reported to the ad manager tells them apart.
                LoadFullScreen(AdFormat.Interstitial, request, ad => interstitialAd = ad);
                break;
            case AdUnitConfig.AdType.Rewarded:
                LoadFullScreen(AdFormat.Rewarded, request, ad => rewardedAd = ad);
                break;
            case AdUnitConfig.AdType.AppOpen:
                LoadFullScreen(AdFormat.AppOpen, request, ad => appOpenAd = ad);
                break;
            case AdUnitConfig.AdType.RewardedInter:
                LoadFullScreen(AdFormat.RewardedInterstitial, request, ad => rewardedInterstitialAd = ad);
                break;
            case AdUnitConfig.AdType.NativeOverlay:
                LoadNativeOverlayAd(config.adUnitId, request);
                break;
        }
    }

    /// <summary>
    /// Shared by the full-screen formats: the caller's store delegate puts the ad into the field
    /// that IsLoaded and ShowAd read for that type. A delegate writing to another field would leave
    /// the unit reporting "not loaded" after a successful load.
    /// </summary>
    void LoadFullScreen(AdFormat format, AdRequest request, Action<IFullScreenAd> store) =>
        Sdk.LoadFullScreenAd(format, config.adUnitId, request, (ad, error) =>
        {
            // A null ad is what marks failure. The error may be null as well, so a generic one is
            // substituted and the manager gets an AdError in either case.
            if (ad == null)
            {
                adManager.TriggerAdFailedToLoad(Type, error ?? new AdError("No ad."));
                return;
            }
            // Storing and subscribing come before the loaded trigger, so a listener that shows the
            // ad straight from that trigger finds it in the field with its events already
            // forwarded.
            store(ad);
            Subscribe(ad);
            adManager.TriggerAdLoaded(Type);
            AdMobAutoTracker.Bind(ad);
        });

    /// <summary>Interstitial and rewarded shows are counted when they close, an app-open show when it opens.</summary>
    void Subscribe(IFullScreenAd ad)
    {
        // Type reads the mutable config on each access; the local copy keeps all events of this ad
        // under the type it was loaded as.
        var type = Type;
        ad.OnAdFullScreenContentOpened += () =>
        {
            adManager.TriggerAdShown(type);
            if (type == AdUnitConfig.AdType.AppOpen) FirebaseManager.Instance?.ShowAd(type, config.adName);
        };
        ad.OnAdFullScreenContentClosed += () =>
        {
            adManager.TriggerAdClosed(type);
            if (type != AdUnitConfig.AdType.AppOpen) FirebaseManager.Instance?.ShowAd(type, config.adName);
        };
        ad.OnAdClicked += () => adManager.TriggerAdClicked(type);
        // The handler holds the ad itself rather than reading the field, so revenue is matched to
        // the ad that was paid even if a newer one has taken its place.
        ad.OnAdPaid += value => ReportRevenue(value, ad.GetResponseInfo());
    }

    /// <summary>Micro-units to currency units, with the network that served the ad.</summary>
    void ReportRevenue(AdValue value, AdapterResponseInfo? served)
    {
        if (served == null)
        {
            Log.Warning($"Paid event of {config.adName} without response information; not reported.");
            return;
        }
        // The double divisor keeps the fraction: a value of 2500 is reported as 0.0025.
        FirebaseManager.Instance?.OnAdRevenuePaidEvent(value.Value / 1000000.0, served);
    }

    /// <summary>Does nothing unless <see cref="IsLoaded"/>.</summary>
    public void ShowAd()
    {
        // This guard is what justifies the null-forgiving operators below, because IsLoaded is
        // true only when the field for the current type is set.
        if (!IsLoaded()) return;
        switch (Type)
        {
            case AdUnitConfig.AdType.Banner:
                Log.Info("Show " + config.adName + " with ID: " + config.adUnitId);
                bannerView!.Show();
                // Banner and MREC report the show here, directly after Show. The full-screen
                // formats and the native overlay report it from their opened event instead.
                adManager.TriggerAdShown(Type);
                isBannerVisible = true;
                StartBannerRefreshIfNeeded();
                break;
            case AdUnitConfig.AdType.MREC:
                Log.Info("Show " + config.adName + " with ID: " + config.adUnitId);
                bannerView!.Show();
                adManager.TriggerAdShown(Type);
                break;
            case AdUnitConfig.AdType.Interstitial:
            case AdUnitConfig.AdType.InterstitialOpen:
                interstitialAd!.Show();
                break;
            case AdUnitConfig.AdType.AppOpen:
                appOpenAd!.Show();
                break;
            case AdUnitConfig.AdType.Rewarded:
                // Rewarded formats pass a callback for the earned reward; closing the ad is
                // reported separately and does not by itself grant anything.
                rewardedAd!.Show(HandleUserEarnedReward);
                break;
            case AdUnitConfig.AdType.RewardedInter:
                rewardedInterstitialAd!.Show(HandleUserEarnedReward);
                break;
            case AdUnitConfig.AdType.NativeOverlay:
                Log.Info("Showing Native Overlay ad");
                nativeOverlayAd!.RenderTemplate(INativeOverlayAd.MediumTemplate, AdPosition.Center);
                nativeOverlayAd.Show();
                break;
        }
    }

    /// <summary>The reward's type and amount are not used.</summary>
    void HandleUserEarnedReward(AdReward reward) => adManager.TriggerUserEarnedReward();

    public void HideBanner()
    {
        // The view field is shared with MREC, so the type check keeps a banner call from hiding an
        // MREC. The view is kept after hiding, which leaves IsLoaded true and lets ShowAd bring it
        // back without a new load.
        if (Type != AdUnitConfig.AdType.Banner || bannerView == null) return;
        isBannerVisible = false;
        StopBannerRefresh();
        bannerView.Hide();
        Log.Info("Banner " + config.adName + " hidden");
    }

    public void HideMREC()
    {
        if (Type != AdUnitConfig.AdType.MREC || bannerView == null) return;
        bannerView.Hide();
        Log.Info("MREC " + config.adName + " hidden");
    }

    /// <summary>
    /// Unlike a banner, the overlay is destroyed when hidden, so each one is shown for a single
    /// opening and the next needs a fresh LoadAd. With no overlay held, the call reports nothing.
    /// </summary>
    public void HideNativeOverlayAd()
    {
        if (nativeOverlayAd == null) return;
        nativeOverlayAd.Hide();
        nativeOverlayAd.Destroy();
        // Cleared before the closed trigger, so a listener that checks IsLoaded or asks for the
        // next ad is not stopped by the destroyed one.
        nativeOverlayAd = null;
        adManager.TriggerAdClosed(Type);
        adManager.UpdateTimeShow();
        Log.Info("Native Overlay ad " + config.adName + " hidden");
    }

    void LoadNativeOverlayAd(string adUnitId, AdRequest request) =>
        Sdk.LoadNativeOverlayAd(adUnitId, request, new NativeAdOptions(NativeMediaAspectRatio.Any, AdChoicesPlacement.BottomLeft), (ad, error) =>
        {
            if (ad == null)
            {
                adManager.TriggerAdFailedToLoad(Type, error ?? new AdError("No ad."));
                return;
            }
            Log.Info("Native Overlay ad " + config.adName + " loaded with ID: " + adUnitId);
            // Stored ahead of the loaded trigger for the same reason as in LoadFullScreen:
            // listeners may ask IsLoaded at once.
            nativeOverlayAd = ad;
            adManager.TriggerAdLoaded(Type);
            var type = Type;
            ad.OnAdFullScreenContentOpened += () =>
            {
                adManager.TriggerAdShown(type);
                // The overlay is counted when it opens, as an app-open ad is.
                FirebaseManager.Instance?.ShowAd(type, config.adName);
            };
            ad.OnAdFullScreenContentClosed += () =>
            {
                Log.Info("Native Overlay ad " + config.adName + " closed");
                adManager.TriggerAdClosed(type);
            };
            ad.OnAdClicked += () => adManager.TriggerAdClicked(type);
            AdMobAutoTracker.Bind(ad);
        });
}
