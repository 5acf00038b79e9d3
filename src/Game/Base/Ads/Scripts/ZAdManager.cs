/*
 * Routes calls and results between the game, five ZativeAd placements and AdManager. Awake keeps
 * one persistent instance and subscribes to the placements and to AdManager.OnFinishInitAds, which
 * starts the loads of the start-up interstitial and the MREC. When the start-up interstitial
 * closes, or its last id fails, the regular interstitial and the banner are loaded. The
 * full-screen show methods store the caller's completion, and the placement's None status, read
 * here as closed, runs it. The banner follows a cycle of its own, in which a ShowRequest arms a
 * timer that destroys and reloads it.
 */
namespace HairSalon.Game;

/// <summary>
/// The coordinator of the five native ad placements: decides when each loads and shows, hands what it cannot
/// serve back to <see cref="AdManager"/>, keeps the MREC off the screen while a full-screen native ad is open
/// and refreshes the native banner on a timer.
/// </summary>
public sealed class ZAdManager : Behaviour
{
    /// <summary>
    /// Build index of the scene on which the handlers below show the MREC by themselves, once it
    /// loads or once the start-up interstitial closes.
    /// </summary>
    const int SelectionScene = 1;
    /// <summary>
    /// Counted from the banner's latest ShowRequest, because OnBannerEvent cancels the timer before
    /// arming it again.
    /// </summary>
    const float BannerRefreshSeconds = 30f;
    static ZAdManager? instance;

    /// <summary>
    /// A placement may be left unset, as its uses check for null: a missing interstitial or banner
    /// falls back to AdManager on show, and a missing app-open ad answers with OnNativeAppOpenFail.
    /// Don't reassign these fields after Awake, because Subscribe(false) detaches from whatever
    /// they hold at that time.
    /// </summary>
    public ZativeAd? zBanner;
    public ZativeAd? zInterstitial;
    public ZativeAd? zMREC;
    public ZativeAd? zAdInterOpen;
    public ZativeAd? zAdAppOpen;

    /// <summary>
    /// Completions waiting for their ad to close. They are stored before ShowAd runs, because a
    /// placement that finds no camera reports None before ShowAd returns.
    /// </summary>
    Action? onCloseNativeInter;
    Action? onCloseNativeInterOpen;
    Action? onCloseNativeAppOpen;
    /// <summary>
    /// Kept in a field so that Invoke and CancelInvoke are handed the same delegate.
    /// </summary>
    readonly Action refreshBanner;

    public ZAdManager() => refreshBanner = RefreshBanner;

    /// <summary>
    /// Static events hold their subscribers until these unsubscribe, even after this component is
    /// gone. LoadNativeAppOpen can raise the app-open pair before it returns, so subscribe before
    /// calling it.
    /// </summary>
    public static event Action? OnInterOpenLoaded;
    public static event Action? OnInterOpenLoadFail;
    public static event Action? OnNativeAppOpenLoaded;
    public static event Action? OnNativeAppOpenFail;

    /// <summary>The live coordinator, or none.</summary>
    public static ZAdManager? Instance => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>Every native banner id failed; cleared by the next banner load.</summary>
    public bool IsBannerLoadFailed { get; private set; }

    /// <summary>
    /// Set when the last MREC id fails, and cleared by the next LoadAvaiable.
    /// </summary>
    public bool IsMRECLoadFailed { get; private set; }

    static bool SelectionSceneActive => Engine.Current.Scenes.Active.BuildIndex == SelectionScene;

    protected override void Awake()
    {
        Log.Info("ZAdManager Awake Start............");
        // Instance ignores a destroyed holder, so a new coordinator can take over from it. A live
        // duplicate leaves before Subscribe; otherwise each ad event would be handled twice.
        if (Instance != null && Instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        Subscribe(true);
        Log.Info("ZAdManager Awake............");
    }

    protected override void OnDestroy()
    {
        // A duplicate ends here too. It never subscribed, and it must not clear the live instance.
        if (instance != this) return;
        Subscribe(false);
        CancelInvoke(refreshBanner);
        instance = null;
    }

    /// <summary>
    /// Pairs each += with its -=, so a new handler needs both halves. AdManager.OnFinishInitAds is
    /// static and would keep this object reachable if its second half were left out.
    /// </summary>
    void Subscribe(bool on)
    {
        if (zBanner != null)
        {
            if (on) zBanner.onAllIdsFailed += OnLoadNativeBannerFail; else zBanner.onAllIdsFailed -= OnLoadNativeBannerFail;
            if (on) zBanner.onResult += OnBannerEvent; else zBanner.onResult -= OnBannerEvent;
        }
        if (zMREC != null)
        {
            if (on) zMREC.onAllIdsFailed += OnMRECLoadFail; else zMREC.onAllIdsFailed -= OnMRECLoadFail;
            if (on) zMREC.onResult += ZMREC_onResult; else zMREC.onResult -= ZMREC_onResult;
        }
        if (zInterstitial != null)
        {
            if (on) zInterstitial.onResult += OnNativeEvent; else zInterstitial.onResult -= OnNativeEvent;
        }
        if (zAdInterOpen != null)
        {
            if (on) zAdInterOpen.onResult += OnNativeInterOpenEvent; else zAdInterOpen.onResult -= OnNativeInterOpenEvent;
            if (on) zAdInterOpen.onAllIdsFailed += OnNativeInterOpenLoadedFail; else zAdInterOpen.onAllIdsFailed -= OnNativeInterOpenLoadedFail;
        }
        if (zAdAppOpen != null)
        {
            if (on) zAdAppOpen.onResult += OnNativeAppOpenEvent; else zAdAppOpen.onResult -= OnNativeAppOpenEvent;
            if (on) zAdAppOpen.onAllIdsFailed += RaiseNativeAppOpenFail; else zAdAppOpen.onAllIdsFailed -= RaiseNativeAppOpenFail;
        }
        if (on) AdManager.OnFinishInitAds += OnFinishInitAds; else AdManager.OnFinishInitAds -= OnFinishInitAds;
    }

    /// <summary>
    /// The regular interstitial and the banner are not loaded here; they wait until the start-up
    /// interstitial closes or fails.
    /// </summary>
    void OnFinishInitAds()
    {
        zAdInterOpen?.LoadAd();
        LoadNativeMREC();
    }

    public void LoadAd()
    {
        LoadNativeInterstitial();
        LoadNativeBanner();
    }

    public void LoadNativeInterstitial()
    {
        Log.Info("LoadNativeInterstitial............");
        zInterstitial?.LoadAd();
    }

    /// <summary>
    /// A banner that is loaded but not yet shown is shown instead of loaded again.
    /// </summary>
    public void LoadNativeBanner()
    {
        Log.Info("LoadNativeBanner............");
        if (zBanner == null) return;
        if (zBanner.Status == AdEvent.LoadAvaiable) zBanner.ShowAd();
        else zBanner.LoadAd();
    }

    void LoadNativeMREC()
    {
        Log.Info("LoadNativeMREC............");
        if (zMREC == null) return;
        if (zMREC.Status == AdEvent.LoadAvaiable) Log.Info("ZativeAd MREC already loaded");
        else zMREC.LoadAd();
    }

    /// <summary>
    /// The answer comes through the static events: at once when the placement is missing or already
    /// loaded, otherwise when the load ends.
    /// </summary>
    public void LoadNativeAppOpen()
    {
        Log.Info("LoadNativeAppOpen............");
        if (zAdAppOpen == null)
        {
            OnNativeAppOpenFail?.Invoke();
        }
        else if (zAdAppOpen.Status != AdEvent.LoadAvaiable)
        {
            zAdAppOpen.LoadAd();
        }
        else
        {
            Log.Info("ZativeAd AppOpen already loaded");
            OnNativeAppOpenLoaded?.Invoke();
        }
    }

    /// <summary>
    /// True only between a finished load and its show, since ShowAd moves the status on to
    /// ShowRequest.
    /// </summary>
    public bool IsInterstitialReady() => zInterstitial != null && zInterstitial.Status == AdEvent.LoadAvaiable;

    /// <summary>A full-screen native ad (interstitial, start-up interstitial or app-open) is on the screen.</summary>
    public bool IsInterNativeOpen() => IsOpen(zInterstitial) || IsOpen(zAdInterOpen) || IsOpen(zAdAppOpen);

    /// <summary>
    /// The "or" belongs to the pattern, so the null check guards both statuses.
    /// </summary>
    static bool IsOpen(ZativeAd? ad) => ad != null && ad.Status is AdEvent.ShowRequest or AdEvent.Click;

    public void ShowInterstitial(AdUnitConfig.AdType adType, string position, Action? complete)
    {
        // With no native ad ready, the completion runs before AdManager is asked, so it does not
        // wait for AdManager's ad to close.
        if (!IsInterstitialReady())
        {
            complete?.Invoke();
            AdManager.Instance?.ShowAd(adType, position);
            return;
        }
        // Only the Interstitial type must respect the minimum duration. Without an AdManager the
        // call gives null, and null != false is true, so the ad still shows.
        if (adType != AdUnitConfig.AdType.Interstitial || AdManager.Instance?.IsDurationInterstitialPass() != false)
        {
            onCloseNativeInter = complete;
            zInterstitial!.ShowAd();
            LogEvent("ad_native_inter_show");
            return;
        }
        Log.Info("Interstitial duration not pass, skip showing interstitial ad.");
        complete?.Invoke();
    }

    /// <summary>
    /// The completion runs exactly once per call: at once if no ad is loaded, with no fallback to
    /// AdManager, otherwise on close.
    /// </summary>
    public void ShowNativeInterOpen(Action? complete)
    {
        if (zAdInterOpen == null || zAdInterOpen.Status != AdEvent.LoadAvaiable)
        {
            complete?.Invoke();
            return;
        }
        onCloseNativeInterOpen = complete;
        zAdInterOpen.ShowAd();
        LogEvent("ad_native_inter_open_show");
    }

    public void ShowNativeAppOpen(Action? complete)
    {
        if (zAdAppOpen == null || zAdAppOpen.Status != AdEvent.LoadAvaiable)
        {
            complete?.Invoke();
            return;
        }
        onCloseNativeAppOpen = complete;
        zAdAppOpen.ShowAd();
        LogEvent("ad_native_app_open_show");
    }

    public void ShowBanner()
    {
        // isCanShowAd stays true while the banner is on the screen. ShowAd then just reports its
        // current status again, and a repeated ShowRequest restarts the refresh timer.
        if (zBanner != null && zBanner.isCanShowAd)
        {
            zBanner.ShowAd();
            LogEvent("ad_native_banner_show");
            return;
        }
        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Banner, "");
    }

    public void ShowMREC()
    {
        // A skipped MREC is not destroyed, so a later call can still show it.
        if (IsInterNativeOpen())
        {
            Log.Info("ZativeAd MREC Show - but inter open is showing, skip showing MREC");
            return;
        }
        zMREC?.ShowAd();
    }

    /// <summary>
    /// DestroyAd reports None, and ZMREC_onResult answers that with a new load, so hiding also
    /// prepares the next show.
    /// </summary>
    public void HideMREC() => zMREC?.DestroyAd();

    void OnNativeEvent(AdEvent e)
    {
        Log.Info("ZativeAd Interstitial AdEvent: " + e);
        // None comes from a close in the plugin or from DestroyAd. The completion runs before the
        // reward and the reload, so it sees IsInterstitialReady as false.
        if (e == AdEvent.None)
        {
            Log.Info("ZativeAd Interstitial None - closed");
            AdManager.Instance?.UpdateTimeShow();
            TakeAndCall(ref onCloseNativeInter);
            AdManager.Instance?.TriggerUserEarnedReward();
            zInterstitial?.LoadAd();
        }
        else if (e == AdEvent.ShowSuccess)
        {
            Log.Info("ZativeAd Interstitial ShowSuccess");
        }
    }

    void OnNativeInterOpenEvent(AdEvent e)
    {
        if (e == AdEvent.None)
        {
            Log.Info("ZativeAd InterstitialOpen None - closed");
            AdManager.Instance?.UpdateTimeShow();
            TakeAndCall(ref onCloseNativeInterOpen);
            LoadNativeInterstitial();
            LoadNativeBanner();
            // The placement sets its status before calling its handlers, so the ad that just
            // closed no longer counts as open and does not block ShowMREC.
            if (SelectionSceneActive) ShowMREC();
        }
        else if (e == AdEvent.LoadAvaiable)
        {
            Log.Info("ZativeAd InterstitialOpen Loaded");
            OnInterOpenLoaded?.Invoke();
        }
    }

    /// <summary>
    /// Start-up goes on without this ad: the two loads that its close would have started begin
    /// here.
    /// </summary>
    void OnNativeInterOpenLoadedFail()
    {
        Log.Info("ZativeAd InterstitialOpen Load Fail");
        OnInterOpenLoadFail?.Invoke();
        LoadNativeInterstitial();
        LoadNativeBanner();
    }

    void OnNativeAppOpenEvent(AdEvent e)
    {
        if (e == AdEvent.None)
        {
            Log.Info("ZativeAd AppOpen None - closed");
            AdManager.Instance?.UpdateTimeShow();
            TakeAndCall(ref onCloseNativeAppOpen);
        }
        else if (e == AdEvent.LoadAvaiable)
        {
            Log.Info("ZativeAd AppOpen Loaded");
            OnNativeAppOpenLoaded?.Invoke();
        }
    }

    static void RaiseNativeAppOpenFail() => OnNativeAppOpenFail?.Invoke();

    void OnMRECLoadFail() => IsMRECLoadFailed = true;

    void ZMREC_onResult(AdEvent e)
    {
        Log.Info("ZativeAd MREC AdEvent: " + e);
        switch (e)
        {
            case AdEvent.None:
                Log.Info("ZativeAd MREC None - destroyed and reload");
                // Both ways to None clear the held flag first, so this load cannot bring the old
                // ad back.
                LoadNativeMREC();
                break;
            case AdEvent.LoadAvaiable:
                IsMRECLoadFailed = false;
                // An MREC that loads behind a full-screen ad stays held; closing the start-up
                // interstitial shows it if the selection scene is active.
                if (IsInterNativeOpen()) Log.Info("ZativeAd MREC LoadAvaiable - but inter open is showing, skip showing MREC");
                else if (SelectionSceneActive) ShowMREC();
                break;
            case AdEvent.ShowRequest:
                LogEvent("ad_native_mrec_show");
                break;
        }
    }

    void OnBannerEvent(AdEvent e)
    {
        Log.Info("ZativeAd Banner AdEvent: " + e);
        if (e == AdEvent.ShowRequest)
        {
            AdManager.Instance?.HideBanner();
            // Cancelling first leaves one timer running: with ShowRequests at 0 s and 10 s, the
            // refresh comes at 40 s, not at 30 s.
            CancelInvoke(refreshBanner);
            if (!IsBannerLoadFailed) Invoke(refreshBanner, BannerRefreshSeconds);
        }
        else if (e == AdEvent.LoadAvaiable)
        {
            // The placement reports LoadAvaiable before it shows the ad, so the flag is already
            // down when ShowRequest decides whether to arm the timer.
            IsBannerLoadFailed = false;
        }
    }

    void RefreshBanner()
    {
        if (zBanner == null) return;
        Log.Info("ZativeAd Banner ShowRequest - destroyed and reload");
        // Without this, LoadAd would find the old ad still held and, with showOnLoaded set, show
        // it again instead of fetching a new one.
        zBanner.DestroyAd();
        LoadNativeBanner();
    }

    void OnLoadNativeBannerFail()
    {
        IsBannerLoadFailed = true;
        Log.Info("OnLoadNativeBannerFail............");
        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Banner, "");
    }

    /// <summary>A completion runs once: a placement can report None again (a destroy after a close) before the next show.</summary>
    static void TakeAndCall(ref Action? pending)
    {
        var complete = pending;
        // Emptied before the call, so a completion that starts another show can store its own
        // without losing it.
        pending = null;
        complete?.Invoke();
    }

    static void LogEvent(string name) => FirebaseManager.Instance?.LogEvent(name);
}
