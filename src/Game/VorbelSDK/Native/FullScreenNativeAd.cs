/*
 * Runs the panel that sits beneath a native overlay ad. It opens either through OpenPanelOnly,
 * where the ad manager shows the overlay itself, or through ShowFullScreenAd, which also shows the
 * ad. Both start the AutoClose timer, and both the timer and the close button end in CloseAd.
 * While the panel is active, the ad manager's shown event is used to push banners back out of
 * sight.
 */
using System.Collections;
using System.Globalization;

namespace HairSalon.Game;

/// <summary>
/// The full-screen panel under the mediated native overlay ad: it hides the banners while open and closes
/// itself 15 s of real time after opening. One instance lives for the whole run.
/// </summary>
public sealed class FullScreenNativeAd : Behaviour
{
    const float AutoCloseSeconds = 15f;
    static FullScreenNativeAd? instance;

    public Button? closeButton;
    public GameObject? panel;
    [NoCopy] public bool opened;

    public static FullScreenNativeAd? Instance => instance is { IsDestroyed: false } ? instance : null;

    protected override void Awake()
    {
        var all = new List<FullScreenNativeAd>();
        GameObject.FindObjectsOfType(all, includeInactive: true);
        // The search includes this object, so a count above one means another living instance
        // exists and this one gives way.
        if (all.Count(a => !a.IsDestroyed) > 1)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        panel?.SetActive(false);
        AdManager.OnAdShown += OnAdShown;
    }

    protected override void Start() => closeButton?.OnClick.AddListener(CloseAd);

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake never became the instance nor subscribed, so it must not
        // clear the survivor's registration.
        if (instance != this) return;
        AdManager.OnAdShown -= OnAdShown;
        instance = null;
    }

    void OnAdShown(AdUnitConfig.AdType adType)
    {
        // Catches a banner or MREC that appears after the panel opened, for example when a load
        // finishes late.
        if (adType is not (AdUnitConfig.AdType.Banner or AdUnitConfig.AdType.MREC) || !IsShowAd()) return;
        Log.Info("Hide banner when showing native ad");
        AdManager.Instance?.HideBanner();
        AdManager.Instance?.HideMREC();
    }

    public bool IsShowAd() => panel != null && panel.ActiveSelf;

    /// <summary>The panel alone, for an overlay the ad manager is about to show.</summary>
    public void OpenPanelOnly()
    {
        // A repeated call while open would start a second timer; CloseAd clears the flag.
        if (opened) return;
        opened = true;
        Log.Info("OpenPanelOnly called");
        panel?.SetActive(true);
        closeButton?.GameObject.SetActive(false);
        AdManager.Instance?.HideBanner();
        StartCoroutine(AutoClose());
    }

    public void ShowFullScreenAd()
    {
        Log.Info("ShowFullScreenAd called");
        var ads = AdManager.Instance;
        // Checked before the panel is activated, so a missing ad does not leave an empty panel
        // over the game.
        if (ads == null || !ads.IsAdReady(AdUnitConfig.AdType.NativeOverlay))
        {
            Log.Error("NativeOverlayAd is not loaded yet.");
            return;
        }
        panel?.SetActive(true);
        closeButton?.GameObject.SetActive(false);
        ads.ShowAd(AdUnitConfig.AdType.NativeOverlay, "");
        ads.HideBanner();
        ads.HideMREC();
        StartCoroutine(AutoClose());
    }

    /// <summary>
    /// Takes the overlay down before the panel, then asks for a banner again, since opening the
    /// panel hid it.
    /// </summary>
    public void CloseAd()
    {
        opened = false;
        AdManager.Instance?.HideNativeOverlay();
        panel?.SetActive(false);
        closeButton?.GameObject.SetActive(false);
        AdManager.Instance?.LoadAdSequentially(AdUnitConfig.AdType.Banner);
    }

    IEnumerator AutoClose()
    {
        Log.Info("ShowCloseAds called:" + Clock());
        // Real time keeps the panel from staying up when game time is slowed or paused.
        yield return new WaitForSecondsRealtime(AutoCloseSeconds);
        if (panel == null) yield break;
        // The panel was already closed by other means, so neither a second close nor the auto-hide
        // event is wanted.
        if (!panel.ActiveSelf)
        {
            Log.Info("Close button is not active, not closing ad:" + Clock());
            yield break;
        }
        Log.Info("Auto closing ad after 5 seconds:" + Clock());
        CloseAd();
        FirebaseManager.Instance?.LogEvent("ad_native_auto_hide");
    }

    static string Clock() => Engine.Current.Device.Now.LocalDateTime.ToString("mm:ss", CultureInfo.InvariantCulture);
}
