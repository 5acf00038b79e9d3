using System.Globalization;
using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

/// <summary>
/// The persistent coordinator of the mediated ads: one <see cref="AdUnit"/> per configured unit, loads one unit
/// at a time in priority order, answers readiness, and serves show requests through review mode, the
/// interstitial cooldown and a list of substitute formats, reporting every show and failure to analytics.
/// </summary>
public sealed partial class AdManager : SDKSingleton<AdManager>
{
    const int StartUpScene = 0;
    const int SelectionScene = 1;

    public AdConfigList adConfigList = new();
    readonly OrderedDictionary<string, AdUnit> adUnits = new();
    readonly Dictionary<AdUnitConfig.AdType, LoadState> adLoadStates = new();
    readonly Dictionary<AdUnitConfig.AdType, Coroutine> loadingSequences = new();
    bool isAdServiceInitialized;
    DateTime lastAdShow = DateTime.MinValue;
    readonly DateTime lastAdShowCollapse = DateTime.MinValue;

    public static event Action<AdUnitConfig.AdType>? OnAdLoaded;
    public static event Action<AdUnitConfig.AdType, AdError>? OnAdFailedToLoad;
    public static event Action<AdUnitConfig.AdType>? OnAdShown;
    public static event Action<AdUnitConfig.AdType>? OnAdClosed;
    public static event Action<AdUnitConfig.AdType>? OnAdClicked;
    public static event Action<AdUnitConfig.AdType, double>? OnAdRevenuePaid;
    public static event Action? OnFinishLoadInterOpen;
    public static event Action? OnFinishInitAds;

    /// <summary>The single pending reward: set by <see cref="ShowReward"/>, run at most once.</summary>
    public Action? OnUserEarnedReward;

    string currentPosition = "";
    public bool IsCallLoadManual;
    GoogleAdmobMediation? mediation;

    /// <summary>The formats whose ready units may serve a request, best first; other requests take their own format only.</summary>
    public static readonly IReadOnlyDictionary<AdUnitConfig.AdType, AdUnitConfig.AdType[]> AllowedForRequest =
        new Dictionary<AdUnitConfig.AdType, AdUnitConfig.AdType[]>
        {
            [AdUnitConfig.AdType.Interstitial] = [AdUnitConfig.AdType.NativeOverlay, AdUnitConfig.AdType.Interstitial],
            [AdUnitConfig.AdType.Rewarded] = [AdUnitConfig.AdType.Rewarded, AdUnitConfig.AdType.RewardedInter, AdUnitConfig.AdType.Interstitial],
        };

    static IAdService Sdk => Engine.Current.Ads;

    /// <summary>The units in configuration order.</summary>
    public IEnumerable<AdUnit> Units => adUnits.Values;

    public LoadState LoadStateOf(AdUnitConfig.AdType adType) => adLoadStates.GetValueOrDefault(adType, LoadState.NotStarted);

    protected override void Awake()
    {
        adConfigList = AdConfigList.Load();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "AdConfig loaded: {0} units", adConfigList.adUnits.Count));
        Engine.Current.Scenes.ActiveSceneChanged += OnChangeScene;
    }

    /// <summary>Has the mediation start the ad SDK; its completion ends in <see cref="OnAdServiceInitDone"/>.</summary>
    public override void Init()
    {
        mediation = new GoogleAdmobMediation();
        mediation.onInitDone += OnAdServiceInitDone;
        Sdk.AppStateChanged += OnAppStateChanged;
        mediation.Init();
    }

    protected override void Start()
    {
        foreach (var config in adConfigList.adUnits) adUnits[config.adName] = new AdUnit(config);
        StartCoroutine(MonitorInternetAndStabilize());
    }

    protected override void OnDestroy()
    {
        Sdk.AppStateChanged -= OnAppStateChanged;
        Engine.Current.Scenes.ActiveSceneChanged -= OnChangeScene;
        ReleaseLoadWaits();
        base.OnDestroy();
    }

    static void OnAppStateChanged(AppState state) { }

    public bool IsServiceAdInitialized() => isAdServiceInitialized;

    public void OnAdServiceInitDone()
    {
        isAdServiceInitialized = true;
        if (!GameConfig.InReview) InitializeAds();
        OnFinishInitAds?.Invoke();
    }

    void InitializeAds()
    {
        Log.Info("[AdManager] Initializing ads...");
        LoadAdSequentially(AdUnitConfig.AdType.Rewarded);
        LoadAdSequentially(AdUnitConfig.AdType.Interstitial);
        Log.Info("[AdManager] Ads initialization triggered.");
        if (Engine.Current.Scenes.Active.BuildIndex == StartUpScene) LoadAdSequentially(AdUnitConfig.AdType.InterstitialOpen);
    }

    void OnChangeScene(Scene previous, Scene next)
    {
        if (next.BuildIndex == SelectionScene) ShowAd(AdUnitConfig.AdType.MREC, "");
        else if (next.BuildIndex != StartUpScene) HideMREC();
        ShowAd(AdUnitConfig.AdType.Banner, "");
    }

    /// <summary>
    /// Serves a show request. Rewarded requests skip review mode and the SDK's state; an interstitial request
    /// skips the cooldown while a reward is pending; MREC requests go to the native coordinator.
    /// </summary>
    public void ShowAd(AdUnitConfig.AdType adType, string position)
    {
        if (adType == AdUnitConfig.AdType.Banner && NativeBannerServing()) return;
        currentPosition = position;
        if (adType != AdUnitConfig.AdType.Rewarded)
        {
            if (GameConfig.InReview || !isAdServiceInitialized)
            {
                Log.Warning("[AdManager] Ads not pass in config.");
                return;
            }
            if (adType == AdUnitConfig.AdType.Interstitial && !IsDurationInterstitialPass() && OnUserEarnedReward == null)
            {
                Log.Warning("[AdManager] Interstitial cooldown not passed.");
                return;
            }
            if (adType == AdUnitConfig.AdType.MREC)
            {
                ShowNativeMREC();
                return;
            }
        }
        if (TryShowByReadyPriority(adType, position)) return;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "[AdManager] No READY ad among allowed types for request {0}", adType));
        if (adType == AdUnitConfig.AdType.Banner) LoadAdSequentially(AdUnitConfig.AdType.Banner);
        if (adType == AdUnitConfig.AdType.Rewarded) OnUserEarnedReward = null;
        LogEvent("ad_show_failed", new Dictionary<string, object> { ["ad_type"] = adType, ["position"] = position });
    }

    public void ShowInterBreak() => ShowAd(AdUnitConfig.AdType.Interstitial, "");

    /// <summary>Replaces any pending reward with <paramref name="onReward"/> and asks for a rewarded ad.</summary>
    public void ShowReward(Action onReward, string position)
    {
        OnUserEarnedReward = onReward;
        ShowAd(AdUnitConfig.AdType.Rewarded, position);
    }

    /// <summary>The native interstitial first; then ready units by the allowed format order, then priority, then configuration order.</summary>
    bool TryShowByReadyPriority(AdUnitConfig.AdType requestType, string position)
    {
        if (NativeInterstitialReady() && requestType is AdUnitConfig.AdType.Rewarded or AdUnitConfig.AdType.Interstitial)
        {
            ShowNativeInterstitial(requestType, position);
            return true;
        }
        var allowed = AllowedForRequest.TryGetValue(requestType, out var list) ? list : [requestType];
        var chosen = adUnits.Values
            .Where(u => Array.IndexOf(allowed, u.GetAdType()) >= 0 && u.IsLoaded())
            .OrderBy(u => Array.IndexOf(allowed, u.GetAdType()))
            .ThenBy(u => u.GetPriority())
            .FirstOrDefault();
        if (chosen == null) return false;
        var type = chosen.GetAdType();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[AdManager] Showing {0} from unit {1} (priority={2})", type, chosen.GetAdName(),
            chosen.GetPriority()));
        if (type == AdUnitConfig.AdType.NativeOverlay) OpenFullScreenNativePanel();
        chosen.ShowAd();
        if (type is not (AdUnitConfig.AdType.Banner or AdUnitConfig.AdType.MREC or AdUnitConfig.AdType.Native)) UpdateTimeShow();
        LogEvent("ad_show", new Dictionary<string, object> { ["ad_type"] = type, ["ad_name"] = chosen.GetAdName(), ["position"] = position });
        return true;
    }

    /// <summary>Readiness of a request, substitutes included: a rewarded request may be served by a rewarded interstitial or an interstitial.</summary>
    public bool IsAdReady(AdUnitConfig.AdType adType) => adType switch
    {
        AdUnitConfig.AdType.Rewarded => AnyLoaded(AdUnitConfig.AdType.Rewarded) || AnyLoaded(AdUnitConfig.AdType.RewardedInter)
            || NativeInterstitialReady() || AnyLoaded(AdUnitConfig.AdType.Interstitial),
        AdUnitConfig.AdType.Interstitial => AnyLoaded(AdUnitConfig.AdType.Interstitial) || NativeInterstitialReady(),
        _ => AnyLoaded(adType),
    };

    bool AnyLoaded(AdUnitConfig.AdType adType)
    {
        foreach (var unit in adUnits.Values)
            if (unit.GetAdType() == adType && unit.IsLoaded()) return true;
        return false;
    }

    List<AdUnit> UnitsOf(AdUnitConfig.AdType adType) => adUnits.Values.Where(u => u.GetAdType() == adType).ToList();

    static DateTime Now => Engine.Current.Device.Now.LocalDateTime;

    public void UpdateTimeShow() => lastAdShow = Now;

    /// <summary>Strictly more than the configured seconds since a full-screen ad was shown or any ad closed.</summary>
    public bool IsDurationInterstitialPass() => (Now - lastAdShow).TotalSeconds > GameConfig.AdDuration;

    /// <summary>Seconds until the interstitial cooldown passes; 0 once it has.</summary>
    public double CooldownRemaining => Math.Max(0, GameConfig.AdDuration - (Now - lastAdShow).TotalSeconds);

    public bool IsDurationPanelBreak() => IsDurationInterstitialPass() && IsAdReady(AdUnitConfig.AdType.Interstitial);

    public bool IsDurationCollapsePass() =>
        (Now - lastAdShowCollapse).TotalSeconds > GameConfig.AdDurationNativeCollapse && IsAdReady(AdUnitConfig.AdType.Native);

    public void HideBanner()
    {
        foreach (var unit in UnitsOf(AdUnitConfig.AdType.Banner)) unit.HideBanner();
    }

    public void HideMREC()
    {
        foreach (var unit in UnitsOf(AdUnitConfig.AdType.MREC)) unit.HideMREC();
        HideNativeMREC();
    }

    public void HideNativeOverlay()
    {
        foreach (var unit in UnitsOf(AdUnitConfig.AdType.NativeOverlay)) unit.HideNativeOverlayAd();
    }

    public void TriggerUserEarnedReward()
    {
        var reward = OnUserEarnedReward;
        OnUserEarnedReward = null;
        reward?.Invoke();
    }

    public void TriggerAdShown(AdUnitConfig.AdType adType) => OnAdShown?.Invoke(adType);

    public void TriggerAdClicked(AdUnitConfig.AdType adType) => OnAdClicked?.Invoke(adType);

    public void TriggerAdRevenuePaid(AdUnitConfig.AdType adType, double amount) => OnAdRevenuePaid?.Invoke(adType, amount);

    public void ReloadNativeAd() { }

    static void LogEvent(string name, Dictionary<string, object> parameters) => FirebaseManager.Instance?.LogEvent(name, parameters);
}
