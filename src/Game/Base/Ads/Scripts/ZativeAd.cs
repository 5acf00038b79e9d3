/*
 * Drives one plugin ad through loading, showing and closing. LoadAd hands an id to the plugin, and
 * the outcome comes back later as a named message that OnJavaMessage passes to its handler; a
 * failure moves on to the next id. Handlers update the held flag and report through RaiseResult,
 * which sets the status and calls the one-shot callback and then onResult. DestroyAd drops the
 * plugin instance, and the next LoadAd creates it again. IELoadAd and IEShowAd wrap these steps in
 * coroutines that poll the status each frame. In the editor, LoadAd and ShowAd report success at
 * once without the plugin.
 */
using System.Collections;
using HairSalon.Platform.JavaBridge;

namespace HairSalon.Game;

/// <summary>
/// One native ad placement of the native ad plugin: loads by trying its ad unit ids in priority order, shows
/// the loaded ad over its on-screen placeholder, and reports every status change to its subscribers.
/// </summary>
public sealed class ZativeAd : Behaviour, IJavaMessageReceiver
{
    /// <summary>
    /// Key for the message registration, the plugin instance and destroyAd. It must keep its value
    /// from Awake to OnDestroy, or Unregister and destroyAd would name another placement.
    /// </summary>
    public string placementName = "NativeInterstitial";
    public string itemName = "Interstitial";
    /// <summary>
    /// Tried from first to last; null and empty entries are skipped.
    /// </summary>
    public List<string> priorityAdUnitIds = new();
    public string layoutName = "ad_native_layout";
    public MediaAspectRatio desiredAspectRatio = MediaAspectRatio.ANY;
    public ImageScaleType desiredScaleType = ImageScaleType.FIT_CENTER;
    public int showCloseButtonAfterSeconds = 4;
    public int enableCloseButtonAfterSeconds = 5;
    public bool isSupportMedia;
    public bool loadOnStart = true;
    /// <summary>
    /// Shows an ad as soon as it loads, and makes LoadAd show a held ad instead of fetching
    /// another. When false, the owner calls ShowAd.
    /// </summary>
    public bool showOnLoaded = true;
    public Canvas? canvas;
    public Camera? uiCamera;
    public GameObject? placeholderGo;

    RectTransform? placeholder;
    /// <summary>
    /// Measured at the first show and then reused, so moving the placeholder later does not move
    /// the ad. While it is still default, the next show measures again.
    /// </summary>
    Rect placeholderRect;
    AdEvent status = AdEvent.None;
    string adapterName = "Unknown";
    /// <summary>
    /// Null after a failed initialization and after DestroyAd; LoadAd then tries to create it
    /// again.
    /// </summary>
    INativeAdInstance? adInstance;
    int currentAdIndex;
    /// <summary>
    /// Set by the coroutines and dropped by RaiseResult once a closing status has been delivered.
    /// </summary>
    Action<AdEvent>? oneShotCallback;

    public event Action<AdEvent>? onResult;

    /// <summary>Raised when every id of the list has failed to load.</summary>
    public event Action? onAllIdsFailed;

    public AdEvent Status => status;

    /// <summary>True while a loaded ad is held.</summary>
    public bool isCanShowAd { get; private set; }

    /// <summary>The network that served the last loaded ad.</summary>
    public string AdapterName => adapterName;

    static bool InEditor => Engine.Current.Options.InEditor;

    protected override void Awake()
    {
        if (placeholderGo != null)
        {
            placeholder = placeholderGo.Transform;
            placeholderGo.SetActive(false);
        }
        // Registered before the plugin instance is requested, so messages for this placement
        // already have a receiver.
        Engine.Current.JavaMessages.Register(placementName, this);
        InitializePlugin();
    }

    protected override void Start()
    {
        if (loadOnStart) LoadAd();
    }

    protected override void OnDestroy() => Engine.Current.JavaMessages.Unregister(placementName, this);

    /// <summary>
    /// A failure is logged and leaves adInstance null, so Awake still completes and LoadAd can try
    /// again.
    /// </summary>
    void InitializePlugin()
    {
        try
        {
            adInstance = ZativeAdManager.getInstance().getOrCreateAdInstance(placementName, AndroidActivity.Current);
        }
        catch (Exception e)
        {
            Log.Error("[" + placementName + "] Android plugin init failed: " + e.Message);
        }
    }

    public void LoadAd()
    {
        if (InEditor)
        {
            // Subscribers hear the result before LoadAd returns, so callbacks must be attached
            // before the call.
            isCanShowAd = true;
            RaiseResult(AdEvent.LoadAvaiable);
            if (showOnLoaded) ShowAd();
            return;
        }
        // An empty list ends with LoadNotAvaiable alone; onAllIdsFailed is left for a list whose
        // ids were gone through.
        if (priorityAdUnitIds == null || priorityAdUnitIds.Count == 0)
        {
            Log.Warning("[" + placementName + "] No ad unit IDs in priorityAdUnitIds. Aborting load.");
            RaiseResult(AdEvent.LoadNotAvaiable);
            return;
        }
        // With showOnLoaded off, a held ad does not stop the call, and a new load starts.
        if (isCanShowAd && showOnLoaded)
        {
            ShowAd();
            return;
        }
        // Assigned directly, so subscribers get no LoadRequest; code that polls Status does see
        // it.
        status = AdEvent.LoadRequest;
        if (adInstance == null) InitializePlugin();
        if (adInstance == null)
        {
            Log.Error("[" + placementName + "] LoadAd: adInstance is null after InitializePlugin.");
            return;
        }
        currentAdIndex = 0;
        TryLoadWithCurrentIndex();
    }

    /// <summary>
    /// Starts at most one load and returns; OnAdLoaded or OnAdFailedToLoad continues from there.
    /// With the ids "", "a", "b", index 0 is skipped and "a" is requested. Its failure moves the
    /// index to 2 and requests "b", and a second failure makes it 3, the count, which ends in
    /// AllIdsFailed.
    /// </summary>
    void TryLoadWithCurrentIndex()
    {
        while (currentAdIndex < priorityAdUnitIds.Count)
        {
            string id = priorityAdUnitIds[currentAdIndex];
            if (string.IsNullOrEmpty(id))
            {
                currentAdIndex++;
                continue;
            }
            if (adInstance == null)
            {
                Log.Error("[" + placementName + "] adInstance null. Cannot load.");
                return;
            }
            adInstance.loadAd(id, layoutName, (int)desiredAspectRatio, (int)desiredScaleType, showCloseButtonAfterSeconds,
                enableCloseButtonAfterSeconds, 0, isSupportMedia, true);
            return;
        }
        AllIdsFailed();
    }

    void AllIdsFailed()
    {
        // Reported first, so handlers of onAllIdsFailed already read LoadNotAvaiable from Status.
        RaiseResult(AdEvent.LoadNotAvaiable);
        onAllIdsFailed?.Invoke();
    }

    public void ShowAd()
    {
        if (InEditor)
        {
            RaiseResult(AdEvent.ShowSuccess);
            return;
        }
        // When the ad is already showing, or none is held, the current status is reported again,
        // so the caller still gets an answer but the plugin is not called twice.
        if (status is AdEvent.ShowRequest or AdEvent.Show or AdEvent.ShowSuccess || !isCanShowAd)
        {
            RaiseResult(status);
            return;
        }
        status = AdEvent.ShowRequest;
        // Without a camera the placeholder cannot be placed on the screen, so the ad is given up.
        // The status is read again after DestroyAd, because a subscriber to None may have started
        // a new load by then.
        if (!IsHasCamera())
        {
            DestroyAd();
            RaiseResult(status);
            return;
        }
        placeholderGo?.SetActive(true);
        if (placeholderRect == default) placeholderRect = GetScreenRect();
        if (adInstance == null) return;
        adInstance.showAd((int)placeholderRect.X, (int)placeholderRect.Y, (int)placeholderRect.Width, (int)placeholderRect.Height);
        // Reported after the plugin call, although the status was set before it; a nested ShowAd
        // is therefore stopped by the check above.
        RaiseResult(AdEvent.ShowRequest);
    }

    /// <summary>The placeholder's rectangle in whole screen pixels, y counted from the top.</summary>
    internal Rect GetScreenRect()
    {
        if (placeholder == null || canvas == null)
        {
            Log.Error("Placeholder or Canvas is not assigned.");
            return default;
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        placeholder.GetWorldCorners(corners);
        // The corners of an overlay canvas are converted without a camera; other canvases need the
        // one found by IsHasCamera.
        var camera = canvas.RenderMode == CanvasRenderMode.ScreenOverlay ? null : uiCamera;
        var bottomLeft = Camera.WorldToScreenPoint(camera, corners[0]);
        var topRight = Camera.WorldToScreenPoint(camera, corners[2]);
        float x = MathF.Round(bottomLeft.X);
        // Screen points count y from the bottom, the plugin from the top. On a screen 1920 high,
        // corners (100, 50) and (980, 250) give x 100, y 1920 - 250 = 1670, width 880 and height
        // 200.
        float y = MathF.Round(Engine.Current.Screen.Height - topRight.Y);
        float width = MathF.Round(Math.Max(0f, topRight.X - bottomLeft.X));
        float height = MathF.Round(Math.Max(0f, topRight.Y - bottomLeft.Y));
        return new Rect(x, y, width, height);
    }

    /// <summary>
    /// Also fills uiCamera for GetScreenRect, so it must run first. An overlay canvas needs no
    /// camera; otherwise the canvas's own camera is preferred to the main one, and the choice is
    /// written back to a canvas that had none.
    /// </summary>
    bool IsHasCamera()
    {
        if (canvas == null) return false;
        if (canvas.RenderMode == CanvasRenderMode.ScreenOverlay)
        {
            uiCamera = null;
            return true;
        }
        if (uiCamera == null)
        {
            uiCamera = canvas.WorldCamera ?? Camera.Main;
            canvas.WorldCamera ??= uiCamera;
        }
        return uiCamera != null;
    }

    public void DestroyAd()
    {
        // State is reset before the plugin call, and None is raised even if that call throws, so
        // the placement never stays marked as held.
        status = AdEvent.None;
        isCanShowAd = false;
        placeholderGo?.SetActive(false);
        try
        {
            ZativeAdManager.getInstance().destroyAd(placementName);
        }
        catch (Exception e)
        {
            Log.Warning("[" + placementName + "] DestroyAd error: " + e.Message);
        }
        // Cleared before None is raised, because a subscriber may call LoadAd from its handler and
        // must get a new instance.
        adInstance = null;
        RaiseResult(AdEvent.None);
    }

    void RaiseResult(AdEvent e)
    {
        // Set before the callbacks, so they read the new value from Status. A callback may call
        // LoadAd or ShowAd; the nested result is delivered at once, and the status may then differ
        // from e when control returns.
        status = e;
        // The two deliveries have separate try blocks, so a failing one-shot callback does not
        // keep the event from onResult or stop the caller's next steps.
        try
        {
            oneShotCallback?.Invoke(e);
        }
        catch (Exception ex)
        {
            Log.Warning("[" + placementName + "] one-shot callback error: " + ex.Message);
        }
        try
        {
            onResult?.Invoke(e);
        }
        catch (Exception ex)
        {
            Log.Warning("[" + placementName + "] onResult event error: " + ex.Message);
        }
        // ShowSuccess counts as an end, so the one-shot callback does not hear the close that
        // follows. LoadAvaiable, ShowRequest, Show and Click keep it.
        if (e is AdEvent.None or AdEvent.LoadNotAvaiable or AdEvent.LoadTimeOut or AdEvent.ShowFailed or AdEvent.ShowSuccess) oneShotCallback = null;
    }

    /// <summary>Loads (unless an ad is held), waits for the load up to <paramref name="timeOut"/> seconds, shows, and waits while the ad shows.</summary>
    public IEnumerator IELoadAd(Action<AdEvent>? onResult, string itemName, float timeOut)
    {
        // Stored before LoadAd, which can report a result before it returns.
        oneShotCallback = onResult;
        if (!string.IsNullOrEmpty(itemName)) this.itemName = itemName;
        float elapsed = 0f;
        if (!isCanShowAd) LoadAd();
        while (status != AdEvent.LoadAvaiable)
        {
            // Checked before the first wait, so a timeOut of 0 gives LoadTimeOut at once unless
            // the ad is already loaded.
            if (elapsed >= timeOut)
            {
                RaiseResult(AdEvent.LoadTimeOut);
                yield break;
            }
            if (status == AdEvent.LoadNotAvaiable)
            {
                RaiseResult(AdEvent.LoadNotAvaiable);
                yield break;
            }
            elapsed += Time.DeltaTime;
            yield return null;
        }
        if (showOnLoaded) ShowAd();
        while (status is AdEvent.ShowRequest or AdEvent.Show or AdEvent.ShowSuccess) yield return null;
    }

    /// <summary>Shows the held ad, if any, and waits while it shows.</summary>
    public IEnumerator IEShowAd(Action<AdEvent>? onResult, string itemName)
    {
        oneShotCallback = onResult;
        if (!string.IsNullOrEmpty(itemName)) this.itemName = itemName;
        // The wait that follows ends on statuses outside its list, such as None, ShowFailed or
        // Click.
        if (isCanShowAd) ShowAd();
        while (status is AdEvent.ShowRequest or AdEvent.Show or AdEvent.ShowSuccess) yield return null;
    }

    public void OnJavaMessage(string method, string argument)
    {
        // The cases must match the plugin's message names exactly; an unknown name is logged and
        // changes nothing.
        switch (method)
        {
            case "OnAdLoaded": OnAdLoaded(argument); break;
            case "OnAdFailedToLoad": OnAdFailedToLoad(argument); break;
            case "OnAdShown": OnAdShown(argument); break;
            case "OnAdShowFailed": OnAdShowFailed(argument); break;
            case "OnAdShowSuccess": OnAdShowSuccess(argument); break;
            case "OnAdClicked": OnAdClicked(argument); break;
            case "OnAdDestroyed": OnAdDestroyed(argument); break;
            default: Log.Warning("[" + placementName + "] Unknown plugin message " + method + "."); break;
        }
    }

    public void OnAdLoaded(string json)
    {
        isCanShowAd = true;
        status = AdEvent.LoadAvaiable;
        if (!string.IsNullOrEmpty(json))
        {
            try
            {
                var data = JsonData.FromJson<AdResponseData>(json, "AdResponseData");
                // Stored before the raise below, so subscribers to LoadAvaiable can read the new
                // AdapterName. An empty name keeps the previous one.
                if (!string.IsNullOrEmpty(data.mediationName)) adapterName = data.mediationName;
            }
            catch (JsonDocumentException)
            {
                // A response the plugin could not describe leaves the last network's name.
            }
        }
        RaiseResult(AdEvent.LoadAvaiable);
        // If a subscriber has already shown the ad during the raise, the status is ShowRequest and
        // this call only reports it again.
        if (showOnLoaded) ShowAd();
    }

    public void OnAdFailedToLoad(string error)
    {
        isCanShowAd = false;
        currentAdIndex++;
        if (currentAdIndex < priorityAdUnitIds.Count) TryLoadWithCurrentIndex();
        else AllIdsFailed();
    }

    public void OnAdShown(string message) => RaiseResult(AdEvent.Show);

    /// <summary>
    /// The ad stays marked as held, so a later ShowAd can try it again.
    /// </summary>
    public void OnAdShowFailed(string message)
    {
        RaiseResult(AdEvent.ShowFailed);
        placeholderGo?.SetActive(false);
    }

    public void OnAdShowSuccess(string message) => RaiseResult(AdEvent.ShowSuccess);

    public void OnAdClicked(string message) => RaiseResult(AdEvent.Click);

    /// <summary>
    /// The plugin ended the ad itself, so destroyAd is not called and adInstance is kept for the
    /// next load.
    /// </summary>
    public void OnAdDestroyed(string message)
    {
        status = AdEvent.None;
        isCanShowAd = false;
        placeholderGo?.SetActive(false);
        RaiseResult(AdEvent.None);
    }
}
