/*
 * Builds four root canvases in code, one for each private method, and Add runs them all. Each
 * method switches its root off, adds the behaviour, builds the children, ties them to it and
 * switches the root on last. That order matters because a behaviour on an active object could
 * start before the objects it works with exist. Nothing here remembers what was made, so a second
 * call to Add would make a second set.
 */
namespace HairSalon.Game.Scenes;

/// <summary>
/// The persistent panels around full-screen ads, made in the start-up scene: the ad break after an item drop,
/// the panel under the native overlay ad, whose close button comes through a countdown, and the popup of the
/// app-open ad on a return to the foreground.
/// </summary>
public static class AdPanelsTemplate
{
    /// <summary>
    /// The base of the stack: 200 for the load-ads panel, 201 for the native ad, 202 for the
    /// app-open popup and 203 for the network popup. A new panel needs its own number, as equal
    /// orders leave it unclear which one is on top.
    /// </summary>
    const int SortingOrder = 200;

    public static void Add()
    {
        AddLoadAds();
        AddFullScreenNative();
        AddOpenAds();
        AddNetworkPopup();
    }

    /// <summary>
    /// The manager sits on the root and gets the popup inside it as popupPanel, so hiding the popup
    /// leaves the manager active. The button gets no listener here; the manager is only handed it.
    /// </summary>
    static void AddNetworkPopup()
    {
        var root = UiKit.RootCanvas("NetworkPopup", SortingOrder + 3);
        root.GameObject.SetActive(false);
        GameObject.DontDestroyOnLoad(root.GameObject);
        var manager = root.GameObject.AddComponent<NetworkPopupManager>();
        var popup = UiKit.Stretched("Popup", root);
        UiKit.Dimmer(popup);
        var card = UiKit.Node("Window", popup, Vector2.Zero, new Vector2(860, 640));
        UiKit.Picture(card, "windowNotification", sliced: true);
        manager.wifiIcon = UiKit.Picture("Badge", card, "badgeNoConnection", new Vector2(0, 310), new Vector2(220, 220));
        UiKit.Label("Message", card, "no_connection_message", new Vector2(0, 40), new Vector2(740, 220), 52);
        manager.okButton = UiKit.Button("Ok", card, "btnOk", new Vector2(0, -200), new Vector2(200, 200));
        manager.popupPanel = popup;
        root.GameObject.SetActive(true);
    }

    static void AddOpenAds()
    {
        var root = UiKit.RootCanvas("PanelOpenAds", SortingOrder + 2);
        root.GameObject.SetActive(false);
        GameObject.DontDestroyOnLoad(root.GameObject);
        var openAds = root.GameObject.AddComponent<PanelOpenAds>();
        var content = UiKit.Node("Popup", root, Vector2.Zero, new Vector2(820, 420));
        UiKit.Picture(content, "windowNotification", sliced: true);
        UiKit.Picture("Badge", content, "badgeNotification", new Vector2(0, 200), new Vector2(160, 160));
        UiKit.Label("Loading", content, "loading", new Vector2(0, 40), new Vector2(700, 100), 56);
        var track = UiKit.Node("Slider", content, new Vector2(0, -90), new Vector2(640, 60));
        UiKit.Picture(track, "loadingBarBack", sliced: true).RaycastTarget = false;
        var fill = UiKit.Picture("Fill", track, "loadingBarFill", Vector2.Zero, Vector2.Zero, sliced: true).Transform;
        // The fill has no size of its own, so its anchors alone set its width: 0 to 0 across and 0
        // to 1 up is an empty bar of full height. The slider widens it through FillRect.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0f, 1f);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill;
        openAds.panelContent = content;
        openAds.slider = slider;
        root.GameObject.SetActive(true);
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
        // Hides the inner panel only, so PanelLoadAds is on an active object while its panel is
        // still closed.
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
        // Moves both anchors to the top right corner, so the negative offset counts inwards from
        // that corner on a screen of any size.
        skip.Transform.AnchorMin = skip.Transform.AnchorMax = topRight;
        var close = UiKit.Button("Close", panel, "btnClose", new Vector2(-120, -120), new Vector2(150, 150));
        close.Transform.AnchorMin = close.Transform.AnchorMax = topRight;
        var countdown = panel.GameObject.AddComponent<CountdownTimer>();
        countdown.countdownText = skip;
        // The timer gets the button's whole object, which it can show or hide, while the ad below
        // gets the Button component.
        countdown.btnClose = close.GameObject;
        ad.panel = panel.GameObject;
        ad.closeButton = close;
        // Hidden from the start, so the countdown first runs when the panel opens.
        panel.GameObject.SetActive(false);
        root.GameObject.SetActive(true);
    }
}
