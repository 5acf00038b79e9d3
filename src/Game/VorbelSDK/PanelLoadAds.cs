/*
 * Runs an ad break in a panel. ShowPanel checks with the ad manager that a break is due, opens the
 * panel and requests an interstitial; StartCountdown then locks the button and shows the MREC. A
 * repeating Tick works off timeRemain and unlocks the button, and ClosePanel ends the break. The
 * object survives scene changes and looks for missing references again after each load.
 */
using System.Globalization;

namespace HairSalon.Game;

/// <summary>
/// The ad break after an item drop: an interstitial, then an MREC under a countdown until the close button
/// becomes usable. One instance lives for the whole run.
/// </summary>
public sealed class PanelLoadAds : Behaviour
{
    static PanelLoadAds? instance;

    public RectTransform? panel;
    public Text? txtCountDown;
    public Button? btnCountDown;
    [NoCopy] public int timeRemain;

    public static PanelLoadAds? Instance => instance is { IsDestroyed: false } ? instance : null;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        BindInChildrenIfMissing();
        Engine.Current.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void Start() => InvokeRepeating(Tick, 1f, 1f);

    protected override void OnDestroy()
    {
        // Only the registered instance subscribed to scene loads, so a rejected duplicate has
        // nothing to undo.
        if (instance != this) return;
        Engine.Current.Scenes.SceneLoaded -= OnSceneLoaded;
        instance = null;
    }

    void OnSceneLoaded(Scene scene) => BindInChildrenIfMissing();

    /// <summary>A panel set up in a scene without its references finds them among its children.</summary>
    void BindInChildrenIfMissing()
    {
        // References already set are kept; a child named "Panel" is preferred, then the first
        // child.
        panel ??= Transform.Find("Panel");
        panel ??= Transform.Children.Count > 0 ? Transform.Children[0] : null;
        if (panel == null) return;
        txtCountDown ??= panel.GameObject.GetComponentInChildren<Text>(includeInactive: true);
        btnCountDown ??= panel.GameObject.GetComponentInChildren<Button>(includeInactive: true);
    }

    /// <summary>
    /// Runs each second even while the panel is hidden. The text is written before the decrement,
    /// so from 5 the ticks show 5, 4, 3, 2, 1 and the sixth one unlocks the button.
    /// </summary>
    void Tick()
    {
        if (timeRemain <= 0)
        {
            if (btnCountDown != null) btnCountDown.Interactable = true;
            if (txtCountDown != null) txtCountDown.Content = "Close";
            return;
        }
        if (txtCountDown != null) txtCountDown.Content = timeRemain.ToString(CultureInfo.InvariantCulture);
        timeRemain--;
    }

    public bool IsShowing() => panel != null && panel.GameObject.ActiveSelf;

    public void ShowPanel()
    {
        BindInChildrenIfMissing();
        // A missing ad manager counts as not due, so the panel stays closed.
        bool due = AdManager.Instance?.IsDurationPanelBreak() == true;
        Log.Info("IsDurationPanelBreak : " + (due ? "True" : "False"));
        if (!due) return;
        if (panel == null)
        {
            Log.Error("[PanelLoadAds] panel is null on ShowPanel. Make it a child or re-bind by name.");
            return;
        }
        panel.GameObject.SetActive(true);
        // Handed to ZAdManager as the interstitial's callback; without that manager it runs right
        // after the show request.
        void StartCountdown()
        {
            if (btnCountDown != null) btnCountDown.Interactable = false;
            timeRemain = GameConfig.CountDownTime;
            if (txtCountDown != null) txtCountDown.Content = timeRemain.ToString(CultureInfo.InvariantCulture);
            AdManager.Instance?.ShowAd(AdUnitConfig.AdType.MREC, "");
        }
        if (ZAdManager.Instance is { } ads) ads.ShowInterstitial(AdUnitConfig.AdType.Interstitial, "loadads", StartCountdown);
        else
        {
            AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Interstitial, "loadads");
            StartCountdown();
        }
    }

    /// <summary>
    /// Closing also updates the ad manager's show time and takes away the MREC that StartCountdown
    /// displayed.
    /// </summary>
    public void ClosePanel()
    {
        if (panel == null)
        {
            Log.Error("[PanelLoadAds] panel is null on ClosePanel.");
            return;
        }
        panel.GameObject.SetActive(false);
        AdManager.Instance?.UpdateTimeShow();
        AdManager.Instance?.HideMREC();
    }
}
