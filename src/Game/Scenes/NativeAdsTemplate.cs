namespace HairSalon.Game.Scenes;

/// <summary>
/// The native ad coordinator and its five placements, made in the start-up scene before anything asks for
/// ads. Each placement's placeholder on the coordinator's own canvas decides where its ad is drawn.
/// </summary>
public static class NativeAdsTemplate
{
    public const string BANNER = "ZativeBanner";
    public const string MREC = "ZativeMREC";
    public const string INTERSTITIAL = "ZativeInterstitial";
    public const string INTER_OPEN = "ZativeInterOpen";
    public const string APP_OPEN = "ZativeAppOpen";
    const float BannerHeight = 170f;
    const float MrecGap = 20f;
    static readonly Vector2 mrecSize = new(780f, 650f);

    public static ZAdManager Add()
    {
        // Built inactive, so every component wakes up configured, in a scene build or not.
        var root = new GameObject("ZAdManager");
        root.SetActive(false);
        var canvasObject = new GameObject("NativeAdCanvas", root.Transform);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        canvas.FitToScreen();
        var manager = root.AddComponent<ZAdManager>();

        var bottom = new Vector2(0.5f, 0f);
        var banner = UiKit.Stretched("BannerPlaceholder", canvas.Transform);
        banner.AnchorMax = new Vector2(1f, 0f);
        banner.Pivot = bottom;
        banner.SizeDelta = new Vector2(0f, BannerHeight);
        banner.AnchoredPosition = new Vector2(0f, Engine.Current.Screen.SafeArea.Y / canvas.ScaleFactor);
        manager.zBanner = Placement(root, canvas, banner, BANNER, "Banner", "ad_banner_layout", ["local-native-banner-0", "local-native-banner-1"],
            showOnLoaded: true);
        // The MREC card hangs from the top of the safe area, over the title, so the lower rows of a screen stay free.
        var mrec = UiKit.Node("MRECPlaceholder", canvas.Transform, Vector2.Zero, mrecSize);
        mrec.AnchorMin = mrec.AnchorMax = mrec.Pivot = new Vector2(0.5f, 1f);
        var screen = Engine.Current.Screen;
        mrec.AnchoredPosition = new Vector2(0f, -((screen.Height - screen.SafeArea.YMax) / canvas.ScaleFactor + MrecGap));
        manager.zMREC = Placement(root, canvas, mrec, MREC, "MREC",
            "ad_mrec_layout", ["local-native-mrec-0"], showOnLoaded: false);
        manager.zInterstitial = Placement(root, canvas, UiKit.Stretched("InterstitialPlaceholder", canvas.Transform), INTERSTITIAL,
            "Interstitial", "ad_native_layout", ["local-native-inter-0", "local-native-inter-1"], showOnLoaded: false);
        manager.zAdInterOpen = Placement(root, canvas, UiKit.Stretched("InterOpenPlaceholder", canvas.Transform), INTER_OPEN, "InterOpen",
            "ad_native_layout", ["local-native-inter-open-0"], showOnLoaded: false);
        manager.zAdAppOpen = Placement(root, canvas, UiKit.Stretched("AppOpenPlaceholder", canvas.Transform), APP_OPEN, "AppOpen",
            "ad_native_layout", ["local-native-app-open-0"], showOnLoaded: false);
        root.SetActive(true);
        return manager;
    }

    // The coordinator decides when each placement loads, so none loads by itself.
    static ZativeAd Placement(GameObject root, Canvas canvas, RectTransform placeholder, string placementName, string itemName, string layout,
        string[] ids, bool showOnLoaded)
    {
        var ad = new GameObject(placementName, root.Transform).AddComponent<ZativeAd>();
        ad.placementName = placementName;
        ad.itemName = itemName;
        ad.layoutName = layout;
        ad.priorityAdUnitIds = ids.ToList();
        ad.loadOnStart = false;
        ad.showOnLoaded = showOnLoaded;
        ad.canvas = canvas;
        ad.placeholderGo = placeholder.GameObject;
        return ad;
    }
}
