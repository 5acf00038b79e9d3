namespace HairSalon.Game.Scenes;

/// <summary>
/// The persistent panels around full-screen ads, made in the start-up scene: the ad break after an item drop
/// and the panel under the native overlay ad, whose close button comes through a countdown.
/// </summary>
public static class AdPanelsTemplate
{
    const int SortingOrder = 200;

    public static void Add()
    {
        AddLoadAds();
        AddFullScreenNative();
    }

    static void AddLoadAds()
    {
        var root = UiKit.RootCanvas("PanelLoadAds", SortingOrder);
        root.GameObject.SetActive(false);
        var panelAds = root.GameObject.AddComponent<PanelLoadAds>();
        var panel = UiKit.Stretched("Panel", root);
        UiKit.Dimmer(panel);
        // The MREC hangs from the top of the screen; the button sits well under it.
        var close = UiKit.Button("Close", panel, "pillPink", new Vector2(0, -420), new Vector2(560, 170), sliced: true);
        UiKit.Text("CountDown", close.Transform, "", new Vector2(0, 6), new Vector2(500, 140), 60, color: Color.White);
        close.OnClick.AddListener(panelAds.ClosePanel);
        panel.GameObject.SetActive(false);
        root.GameObject.SetActive(true);
    }

    static void AddFullScreenNative()
    {
        var root = UiKit.RootCanvas("FullScreenNativeAd", SortingOrder + 1);
        root.GameObject.SetActive(false);
        var ad = root.GameObject.AddComponent<FullScreenNativeAd>();
        var panel = UiKit.Stretched("Panel", root);
        UiKit.Dimmer(panel);
        var topRight = new Vector2(1f, 1f);
        var skip = UiKit.Text("SkipAd", panel, "", new Vector2(-260, -120), new Vector2(420, 90), 48, TextAlignment.MiddleRight, Color.White);
        skip.Transform.AnchorMin = skip.Transform.AnchorMax = topRight;
        var close = UiKit.Button("Close", panel, "btnClose", new Vector2(-120, -120), new Vector2(150, 150));
        close.Transform.AnchorMin = close.Transform.AnchorMax = topRight;
        var countdown = panel.GameObject.AddComponent<CountdownTimer>();
        countdown.countdownText = skip;
        countdown.btnClose = close.GameObject;
        ad.panel = panel.GameObject;
        ad.closeButton = close;
        // Hidden from the start, so the countdown first runs when the panel opens.
        panel.GameObject.SetActive(false);
        root.GameObject.SetActive(true);
    }
}
