/*
 * Bridges a return to the app and a native app-open ad with a short loading popup. A change of app
 * state passes several checks, then requests the ad and opens the popup; ZAdManager's loaded event
 * shows the ad and its fail event hides the popup. Update fills the slider meanwhile and hides the
 * popup itself once the duration is over.
 */
using HairSalon.Platform.Services;
using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

/// <summary>
/// On a return to the foreground: a small popup with a filling slider while a native app-open ad is asked
/// for, shown when it arrives.
/// </summary>
public sealed class PanelOpenAds : Behaviour
{
    public RectTransform? panelContent;
    public Slider? slider;
    public float duration = 5f;
    [NoCopy] public float timer;
    [NoCopy] public bool isRunning;
    [NoCopy] Tween? popup;
    [NoCopy] IAdService? sdk;

    protected override void Start()
    {
        ZAdManager.OnNativeAppOpenLoaded += OnNativeAppOpenLoaded;
        ZAdManager.OnNativeAppOpenFail += HidePopup;
        // The service is kept so that OnDestroy unsubscribes from the same object, whatever engine
        // is current by then.
        sdk = Engine.Current.Ads;
        sdk.AppStateChanged += OnAppStateChanged;
        panelContent?.GameObject.SetActive(false);
        ResetSlider();
        isRunning = false;
    }

    protected override void OnDestroy()
    {
        ZAdManager.OnNativeAppOpenLoaded -= OnNativeAppOpenLoaded;
        ZAdManager.OnNativeAppOpenFail -= HidePopup;
        if (sdk != null) sdk.AppStateChanged -= OnAppStateChanged;
    }

    void OnAppStateChanged(AppState state)
    {
        // An ad already on screen takes precedence: these three checks keep an app-open ad from
        // being stacked on another one.
        if (ZAdManager.Instance?.IsInterNativeOpen() == true)
        {
            Log.Info("Native InterOpen is showing, skip App Open Ad");
            FirebaseManager.Instance?.LogEvent("skip_native_app_open");
            return;
        }
        if (PanelLoadAds.Instance?.IsShowing() == true)
        {
            Log.Info("PanelLoadAds is showing, skip App Open Ad");
            return;
        }
        if (FullScreenNativeAd.Instance?.IsShowAd() == true)
        {
            Log.Info("FullScreenNativeAd is showing, skip App Open Ad");
            return;
        }
        Log.Info("OnAppStateChanged: " + state);
        // Comparing with true means that a missing ad manager also stops here.
        if (AdManager.Instance?.IsDurationInterstitialPass() != true) return;
        if (state != AppState.Foreground || Engine.Current.Device.InternetReachability == NetworkReachability.NotReachable) return;
        ZAdManager.Instance?.LoadNativeAppOpen();
        ShowPopup();
    }

    /// <summary>
    /// The popup is hidden from the ad's closed callback, not when the ad starts to show.
    /// </summary>
    void OnNativeAppOpenLoaded() => ZAdManager.Instance?.ShowNativeAppOpen(() =>
    {
        Log.Info("Native App Open Ad closed callback");
        HidePopup();
    });

    internal void ShowPopup()
    {
        Log.Info("ShowPopup called");
        ResetSlider();
        isRunning = true;
        if (panelContent == null) return;
        // A pending hide would switch the panel off after its delay, so it is stopped before the
        // popup opens again.
        popup?.Kill();
        panelContent.GameObject.SetActive(true);
        panelContent.LocalScale = Vector2.Zero;
        popup = panelContent.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack);
    }

    protected override void Update()
    {
        if (!isRunning) return;
        timer += Time.DeltaTime;
        // With a duration of 5, a timer of 1.25 puts the slider at a quarter of its maximum; the
        // clamp holds it there at the end when a frame overshoots.
        if (slider != null) slider.SetValueWithoutNotify(slider.MaxValue * Math.Clamp(timer / duration, 0f, 1f));
        if (timer < duration) return;
        slider?.SetValueWithoutNotify(slider.MaxValue);
        // Cleared along with the hide because HidePopup resets the timer to 0, and Update would
        // otherwise start filling again.
        isRunning = false;
        HidePopup();
    }

    internal void HidePopup()
    {
        Log.Info("HidePopup called");
        ResetSlider();
        if (panelContent == null) return;
        popup?.Kill();
        var content = panelContent;
        // The popup lingers for 2 seconds and then shrinks for 0.3 before it is deactivated.
        popup = content.ScaleTo(0f, 0.3f).SetEase(Ease.InBack).SetDelay(2f).OnComplete(() => content.GameObject.SetActive(false));
    }

    void ResetSlider()
    {
        timer = 0f;
        slider?.SetValueWithoutNotify(0f);
    }
}
