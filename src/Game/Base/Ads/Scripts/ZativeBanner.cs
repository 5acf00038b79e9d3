/*
 * Runs one banner without a coordinator. Start calls LoadAd, which offers ids to the plugin until
 * one load starts; OnJavaMessage later brings the outcome, and OnAdLoaded arms the refresh timer
 * and calls ShowInternal. That method works out the rectangle from the screen's safe area and
 * hands it to the plugin. Flags guard against overlapping loads and nested shows, and statuses
 * leave through RaiseResult, which does not deliver nested reports. The refresh coroutine destroys
 * the ad and loads again, and the next successful load starts a new timer.
 */
using System.Collections;
using System.Globalization;
using HairSalon.Platform.JavaBridge;

namespace HairSalon.Game;

/// <summary>
/// A self-running native banner: it places itself in screen pixels from its edge, height, margins and offset
/// inside the screen's safe area, loads at start through its ad unit ids in priority order, shows when loaded,
/// can refresh itself on a timer, and reports every status change to its subscribers.
/// </summary>
public sealed class ZativeBanner : Behaviour, IJavaMessageReceiver
{
    const string TAG = "[ZativeBanner]";

    /// <summary>
    /// Names the message registration and the plugin instance, so it must not change between Awake
    /// and OnDestroy.
    /// </summary>
    public string placementName = "Banner";
    public string itemName = "ZBanner";
    public List<string> priorityAdUnitIds = new();
    public string layoutName = "ad_banner_layout";
    public MediaAspectRatio desiredAspectRatio = MediaAspectRatio.ANY;
    public ImageScaleType desiredScaleType = ImageScaleType.FIT_CENTER;
    public int showCloseButtonAfterSeconds;
    public int enableCloseButtonAfterSeconds;
    public bool isSupportMedia;
    public BannerPosition position = BannerPosition.Bottom;
    /// <summary>
    /// Values below 1 are raised to 1 when the rectangle is computed.
    /// </summary>
    public int bannerHeightPx = 90;
    public int horizontalMarginPx;
    public int verticalOffsetPx;
    public bool loadOnStart = true;
    public bool showOnLoaded = true;
    /// <summary>
    /// Seconds from a finished load to the next refresh; 0 or less means no refresh.
    /// </summary>
    public int autoRefreshSeconds;
    public bool verboseLog = true;

    INativeAdInstance? adInstance;
    Action<AdEvent>? oneShot;
    /// <summary>
    /// True while subscribers are being called; RaiseResult then only records a status.
    /// </summary>
    bool isDispatchingEvent;
    /// <summary>
    /// True from LoadAd until an ad arrives or the ids run out, including the move from one id to
    /// the next. LoadAd ignores calls in that time.
    /// </summary>
    bool isLoading;
    /// <summary>
    /// True only while ShowInternal runs, so it stops nested shows; it does not tell whether the
    /// banner is on the screen.
    /// </summary>
    bool isShowing;
    /// <summary>
    /// Remembers a ShowAd that found no held ad. It outlasts a failed load and is cleared by the
    /// next load that ends in a show.
    /// </summary>
    bool wantShowAfterLoad;
    int currentIndex;
    Coroutine? refresh;

    public event Action<AdEvent>? onResult;

    /// <summary>Raised when every id of the list has failed to load.</summary>
    public event Action? onAllIdsFailed;

    public AdEvent Status { get; private set; } = AdEvent.None;

    /// <summary>A loaded ad is held.</summary>
    public bool IsReady { get; private set; }

    protected override void Awake()
    {
        Engine.Current.JavaMessages.Register(placementName, this);
        InitializePlugin();
    }

    protected override void Start()
    {
        if (loadOnStart) LoadAd(null);
    }

    protected override void OnDestroy()
    {
        // The timer stops first so that it cannot start a new load during teardown. Subscribers
        // then get one Destroyed, without the None that DestroyAd would send.
        StopRefresh();
        DestroySilently();
        RaiseResult(AdEvent.Destroyed);
        Engine.Current.JavaMessages.Unregister(placementName, this);
    }

    void InitializePlugin()
    {
        try
        {
            adInstance = ZativeAdManager.getInstance().getOrCreateAdInstance(placementName, AndroidActivity.Current);
            Info("Android plugin initialized.");
        }
        catch (Exception e)
        {
            Warn("Android plugin init failed: " + e.Message);
            adInstance = null;
        }
    }

    public void LoadAd(Action<AdEvent>? callback)
    {
        // A call during a load is ignored together with its callback.
        if (isLoading) return;
        isLoading = true;
        oneShot = callback;
        // The held ad is given up as soon as a new load is requested, even if that load then
        // fails.
        IsReady = false;
        RaiseResult(AdEvent.LoadRequest);
        if (priorityAdUnitIds == null || priorityAdUnitIds.Count == 0)
        {
            Warn("No ad unit IDs configured. Abort load.");
        }
        else
        {
            if (adInstance == null) InitializePlugin();
            if (adInstance != null)
            {
                // The old timer ends here and OnAdLoaded starts the next. During a refresh the
                // calling coroutine stops itself this way, yet its body runs on to its next yield
                // and so still reaches ShowAd.
                StopRefresh();
                currentIndex = 0;
                TryLoadCurrentId();
                return;
            }
        }
        // Shared exit for an empty list and a missing plugin instance. The flag is cleared before
        // the report, so a later LoadAd is accepted.
        isLoading = false;
        RaiseResult(AdEvent.LoadNotAvaiable);
    }

    void TryLoadCurrentId()
    {
        // Returns as soon as the plugin accepts a request, leaving currentIndex on that id for
        // OnAdFailedToLoad to advance. Blank ids and ids whose request throws are passed over:
        // with "a", " ", "b", a failure of "a" leads straight to "b". Running off the end means
        // that nothing was requested.
        for (; currentIndex < priorityAdUnitIds.Count; currentIndex++)
        {
            string id = priorityAdUnitIds[currentIndex];
            if (string.IsNullOrWhiteSpace(id)) continue;
            try
            {
                adInstance!.loadAd(id, layoutName, (int)desiredAspectRatio, (int)desiredScaleType, showCloseButtonAfterSeconds,
                    enableCloseButtonAfterSeconds, 0, isSupportMedia, true);
                Info(string.Format(CultureInfo.InvariantCulture, "Load try ID[{0}] = {1}", currentIndex, id));
                return;
            }
            catch (Exception e)
            {
                Warn("loadAd exception: " + e.Message);
            }
        }
        AllIdsFailed();
    }

    // The load is over, so a later LoadAd may start again.
    void AllIdsFailed()
    {
        isLoading = false;
        RaiseResult(AdEvent.LoadNotAvaiable);
        onAllIdsFailed?.Invoke();
    }

    /// <summary>Shows the held ad, or loads one and shows it when it arrives.</summary>
    public void ShowAd(Action<AdEvent>? callback)
    {
        // Replaces an earlier callback, even when the call then returns because a show is in
        // progress.
        oneShot = callback;
        if (isShowing) return;
        if (IsReady)
        {
            ShowInternal();
            return;
        }
        // Set before LoadAd, so the request is already recorded if the load finishes quickly. If a
        // load is already running, its OnAdLoaded will show the ad.
        wantShowAfterLoad = true;
        // The load keeps this show's callback, so it hears how the show ends.
        if (!isLoading) LoadAd(oneShot);
    }

    void ShowInternal()
    {
        if (isShowing) return;
        isShowing = true;
        // Reported before the instance check and the layout, so a show that fails later still
        // begins with ShowRequest for subscribers.
        RaiseResult(AdEvent.ShowRequest);
        if (adInstance == null) InitializePlugin();
        if (adInstance == null)
        {
            isShowing = false;
            RaiseResult(AdEvent.ShowFailed);
            return;
        }
        try
        {
            // Computed anew for each show, so a changed screen size or safe area takes effect the
            // next time.
            int viewH = GetNativeViewportHeight();
            var rect = ClampRectIntoViewport(ComputeBannerRect(), viewH);
            int h = (int)rect.Height;
            float top = rect.Y;
            // Keeps the bottom edge one pixel inside the viewport. With viewH 1920 and h 90, a top
            // of 1830 reaches exactly 1920 and becomes 1829; a banner taller than the viewport
            // gets 0.
            if ((int)rect.Y + h >= viewH) top = Math.Max(0, viewH - h - 1);
            if (verboseLog)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} [{1}/{2}] FINAL -> x={3}, yTop={4}, w={5}, h={6}, ViewH={7}", TAG,
                    itemName, placementName, rect.X, top, rect.Width, rect.Height, viewH));
            }
            adInstance.showAd((int)rect.X, (int)top, (int)rect.Width, h);
            // Sent once showAd returns without throwing, not when the plugin confirms; a later
            // OnAdShown can still change the status to Show.
            RaiseResult(AdEvent.ShowSuccess);
        }
        catch (Exception e)
        {
            Warn("showAd exception: " + e.Message);
            RaiseResult(AdEvent.ShowFailed);
        }
        finally
        {
            // Cleared on success and failure alike; otherwise later shows would be refused.
            isShowing = false;
        }
    }

    /// <summary>The screen's height down to the top of its safe area, in pixels; at least 1.</summary>
    internal static int GetNativeViewportHeight()
    {
        var screen = Engine.Current.Screen;
        int height = screen.Height;
        int safeTop = (int)MathF.Round(screen.SafeArea.YMax);
        // The safe area counts y from the bottom, so YMax is its top edge. A height of 1920 with
        // YMax 1860 gives 1920 - 60 = 1860. A YMax above the screen counts as no inset.
        return Math.Max(1, height - Math.Clamp(height - safeTop, 0, height));
    }

    /// <summary>The banner's rectangle in whole pixels, y counted from the top.</summary>
    internal Rect ComputeBannerRect()
    {
        var screen = Engine.Current.Screen;
        int width = screen.Width;
        int viewH = GetNativeViewportHeight();
        int safeAreaBottom = (int)MathF.Round(screen.SafeArea.Y);
        int safeAreaTop = (int)MathF.Round(screen.SafeArea.YMax);
        int safeBottom = Math.Clamp(safeAreaBottom, 0, viewH);
        int safeTop = Math.Clamp(viewH - safeAreaTop, 0, viewH);
        // A margin of 20 on a width of 1080 gives x 20 and w 1040. A margin of 600 gives x 600 and
        // a width of -120, raised to 1; a negative margin gives the full width from x 0.
        int x = Math.Clamp(horizontalMarginPx, 0, Math.Max(width - 1, 0));
        // The screen must be at least one pixel wide, as Math.Clamp throws when its upper limit is
        // below 1; ShowInternal turns that into ShowFailed.
        int w = Math.Clamp(width - 2 * horizontalMarginPx, 1, width);
        int h = Math.Max(bannerHeightPx, 1);
        int offset = Math.Max(verticalOffsetPx, 0);
        // For the bottom edge, viewH 1860, h 90, offset 10 and a safe bottom of 40 give 1860 - 90
        // - 10 - 40 = 1720. The offset moves the banner away from its edge on either side.
        int top = position == BannerPosition.Top ? safeTop + offset : viewH - h - offset - safeBottom;
        if (verboseLog)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "{0} [{1}/{2}] ComputeRect -> viewH={3}, safeTop={4}, safeBottom={5}, x={6}, yTop={7}, w={8}, h={9}", TAG, itemName,
                placementName, viewH, safeTop, safeBottom, x, top, w, h));
        }
        return new Rect(x, top, w, h);
    }

    /// <summary>
    /// Only Y moves. The upper limit is kept at 0 or more, so a banner taller than the viewport
    /// starts at the top instead of making Math.Clamp throw.
    /// </summary>
    static Rect ClampRectIntoViewport(Rect rect, int viewH) =>
        rect with { Y = Math.Clamp(rect.Y, 0, Math.Max(0, viewH - (int)rect.Height)) };

    public void Hide() => DestroyAd();

    public void DestroyAd()
    {
        IsReady = false;
        Status = AdEvent.None;
        // The plugin is called only when an instance exists, but None is reported either way.
        if (adInstance != null)
        {
            try
            {
                ZativeAdManager.getInstance().destroyAd(placementName);
            }
            catch (Exception e)
            {
                Warn("DestroyAd error: " + e.Message);
            }
            // The next LoadAd or ShowInternal asks InitializePlugin for a new one.
            adInstance = null;
        }
        isShowing = false;
        RaiseResult(AdEvent.None);
    }

    /// <summary>
    /// Leaves the status and subscribers alone; OnDestroy reports Destroyed itself.
    /// </summary>
    void DestroySilently()
    {
        if (adInstance == null) return;
        try
        {
            ZativeAdManager.getInstance().destroyAd(placementName);
        }
        catch (Exception)
        {
            // The component is going away; nothing is left to tell.
        }
        adInstance = null;
    }

    /// <summary>A raise while another is being delivered only records the status.</summary>
    void RaiseResult(AdEvent e)
    {
        Status = e;
        // If a subscriber calls ShowAd on LoadAvaiable, the ShowRequest and ShowSuccess that
        // follow change Status but are not delivered. Code that reacts to those must read Status
        // afterwards.
        if (isDispatchingEvent) return;
        isDispatchingEvent = true;
        try
        {
            oneShot?.Invoke(e);
        }
        catch (Exception ex)
        {
            Warn("one-shot error: " + ex.Message);
        }
        try
        {
            onResult?.Invoke(e);
        }
        catch (Exception ex)
        {
            Warn("onResult error: " + ex.Message);
        }
        // Reached even when a subscriber throws, because both deliveries catch; if it stayed true,
        // no later status would be delivered.
        isDispatchingEvent = false;
        if (e is AdEvent.None or AdEvent.LoadNotAvaiable or AdEvent.LoadTimeOut or AdEvent.ShowFailed or AdEvent.ShowSuccess or AdEvent.Destroyed)
            oneShot = null;
    }

    void StartRefresh()
    {
        // Stops the previous coroutine first, so repeated loads do not leave several timers
        // running.
        StopRefresh();
        refresh = StartCoroutine(Refresh());
    }

    void StopRefresh()
    {
        if (refresh != null) StopCoroutine(refresh);
        refresh = null;
    }

    IEnumerator Refresh()
    {
        // The interval is read again on each pass, so setting it to 0 ends the loop after the
        // current wait.
        while (autoRefreshSeconds > 0)
        {
            // Real time keeps the refresh running while game time is slowed or paused.
            yield return new WaitForSecondsRealtime(autoRefreshSeconds);
            if (!IsActiveAndEnabled) yield break;
            SafeCall(DestroyAd);
            // Leaves a frame between destroying the old ad and requesting the next.
            yield return null;
            SafeCall(() => LoadAd(null));
            // The new ad is normally still loading here, so this just sets wantShowAfterLoad and
            // OnAdLoaded does the showing.
            if (showOnLoaded) ShowAd(null);
        }
    }

    /// <summary>
    /// An exception leaving an iterator ends it, so failures are logged here to let the refresh
    /// carry on.
    /// </summary>
    void SafeCall(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Warn("SafeCall error: " + e.Message);
        }
    }

    public void OnJavaMessage(string method, string argument)
    {
        // The cases must match the plugin's message names; an unknown one is logged and leaves the
        // state alone.
        switch (method)
        {
            case "OnAdLoaded": OnAdLoaded(argument); break;
            case "OnAdFailedToLoad": OnAdFailedToLoad(argument); break;
            case "OnAdShown": OnAdShown(argument); break;
            case "OnAdShowFailed": OnAdShowFailed(argument); break;
            case "OnAdShowSuccess": OnAdShowSuccess(argument); break;
            case "OnAdClicked": OnAdClicked(argument); break;
            case "OnAdDestroyed": OnAdDestroyed(argument); break;
            default: Warn("Unknown plugin message " + method + "."); break;
        }
    }

    public void OnAdLoaded(string json)
    {
        // Both flags are updated before the raise, so a subscriber can show this ad or request
        // another from its handler.
        isLoading = false;
        IsReady = true;
        RaiseResult(AdEvent.LoadAvaiable);
        // Started whether or not the ad is shown, so a held ad is replaced after the interval too.
        if (autoRefreshSeconds > 0) StartRefresh();
        // An earlier ShowAd brings the banner up even with showOnLoaded off. Clearing the flag
        // next keeps that request from applying to later loads.
        if (!wantShowAfterLoad && !showOnLoaded) return;
        wantShowAfterLoad = false;
        ShowInternal();
    }

    public void OnAdFailedToLoad(string error)
    {
        IsReady = false;
        isLoading = false;
        currentIndex++;
        if (currentIndex < priorityAdUnitIds.Count)
        {
            // The load goes on with the next id, so LoadAd must keep ignoring calls until it ends.
            isLoading = true;
            TryLoadCurrentId();
        }
        else
        {
            RaiseResult(AdEvent.LoadNotAvaiable);
            onAllIdsFailed?.Invoke();
        }
    }

    public void OnAdShown(string message) => RaiseResult(AdEvent.Show);

    /// <summary>
    /// IsReady is untouched, so a later ShowAd can try the same ad again.
    /// </summary>
    public void OnAdShowFailed(string message)
    {
        isShowing = false;
        RaiseResult(AdEvent.ShowFailed);
    }

    public void OnAdShowSuccess(string message)
    {
        isShowing = false;
        RaiseResult(AdEvent.ShowSuccess);
    }

    public void OnAdClicked(string message) => RaiseResult(AdEvent.Click);

    /// <summary>
    /// The plugin ended the ad itself: adInstance is kept, and subscribers get Destroyed, where
    /// DestroyAd reports None.
    /// </summary>
    public void OnAdDestroyed(string message)
    {
        IsReady = false;
        isShowing = false;
        RaiseResult(AdEvent.Destroyed);
    }

    void Info(string text)
    {
        // Silent when verboseLog is off, while Warn always writes.
        if (verboseLog) Log.Info(TAG + " [" + itemName + "/" + placementName + "] " + text);
    }

    void Warn(string text) => Log.Warning(TAG + " [" + itemName + "/" + placementName + "] " + text);
}
