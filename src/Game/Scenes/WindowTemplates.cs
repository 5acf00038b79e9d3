/*
 * Builds the template from which the window manager and its dialogs come. The gate and the message
 * popup are children of the manager's own canvas and start hidden, while the named windows are
 * separate templates kept in its dictionary. Card supplies the common frame for three of those
 * windows: a dimmed full-screen root, a centred panel, a badge and an optional title. Each window
 * method then fills the panel and stores its buttons in the window component's fields.
 */
namespace HairSalon.Game.Scenes;

/// <summary>
/// The window manager's template: its canvas above every scene, the grown-ups' gate, the message popup, the
/// leave dialog, and the windows it opens by name ("ForParents", "RateUs", "Categories", "MoreGames").
/// </summary>
public static class WindowTemplates
{
    /// <summary>
    /// Scene canvases made through UiKit.RootCanvas sort at 0 unless told otherwise, so 100 puts
    /// windows and popups over them.
    /// </summary>
    const int SORTING_ORDER = 100;
    /// <summary>
    /// Each name is used as "category_" + name for both the icon and the language key, so a new
    /// entry needs a picture and a text. Ten names fill the five rows the panel has room for.
    /// </summary>
    static readonly string[] categoryNames = ["tools", "hairColor", "eyeColor", "makeup", "clothes", "jewelry", "wings", "hats", "glasses", "stickers"];

    public static GameObject WindowManager()
    {
        var root = GameObject.CreateTemplate("WindowManager");
        root.AddComponent<Canvas>().SortingOrder = SORTING_ORDER;
        UiKit.Scaler(root);
        var manager = root.AddComponent<WindowManager>();
        // The keys are the names the windows are opened by, so changing one means changing the
        // callers too.
        manager.windows["ForParents"] = ForParents();
        manager.windows["RateUs"] = RateUs();
        manager.windows["Categories"] = Categories();
        manager.windows["MoreGames"] = PromoTemplates.MoreGames();
        manager.parentalControl = Gate(root.Transform);
        manager.notification = Notification(root.Transform);
        manager.androidDialog = root.AddComponent<AndroidDialog>();
        return root;
    }

    static ParentalControl Gate(RectTransform parent)
    {
        var gate = UiKit.Stretched("ParentalControl", parent);
        var background = gate.GameObject.AddComponent<Image>();
        background.Color = UiKit.Dim;
        // The gate's own object stays active, so ParentalControl can run while nothing shows: only
        // the background image and the panel start off. Both have to be switched on to show the
        // gate.
        background.Enabled = false;
        var control = gate.GameObject.AddComponent<ParentalControl>();
        var panel = UiKit.Node("Panel", gate, new Vector2(0, 40), new Vector2(880, 1000));
        panel.GameObject.SetActive(false);
        UiKit.Picture(panel, "windowGate", sliced: true);
        UiKit.Picture("Badge", panel, "badgeGate", new Vector2(0, 480), new Vector2(220, 220));
        UiKit.Label("Title", panel, "parental_title", new Vector2(0, 300), new Vector2(760, 100), 64);
        UiKit.Label("Message", panel, "parental_message", new Vector2(0, 200), new Vector2(760, 110), 44);
        control.drill = UiKit.Text("Drill", panel, "", new Vector2(0, 60), new Vector2(760, 150), 110);
        // The two arrays run in parallel: answersTexts[i] is the caption lying on
        // answersButtons[i], so both must be filled at the same index.
        control.answersButtons = new Button[4];
        control.answersTexts = new Text[4];
        for (int i = 0; i < 4; i++)
        {
            // Two by two: 0 and 1 sit at y = -140, 2 and 3 at y = -330, with even numbers on the
            // left.
            var position = new Vector2(i % 2 == 0 ? -185 : 185, i < 2 ? -140 : -330);
            var button = UiKit.Button("Answer" + i, panel, "pillBlue", position, new Vector2(330, 170), sliced: true);
            control.answersButtons[i] = button;
            control.answersTexts[i] = UiKit.Text("Text", button.Transform, "", new Vector2(0, 6), new Vector2(280, 130), 76, color: Color.White);
        }
        return control;
    }

    static GameObject Notification(RectTransform parent)
    {
        var root = UiKit.Stretched("Notification", parent);
        // Here the whole popup is switched off, component included, unlike the gate, so it must be
        // activated from outside.
        root.GameObject.SetActive(false);
        var popup = root.GameObject.AddComponent<KeloNotification>();
        var panel = UiKit.Node("Window", root, new Vector2(0, 700), new Vector2(900, 260));
        UiKit.Picture(panel, "windowNotification", sliced: true);
        UiKit.Picture("Badge", panel, "badgeNotification", new Vector2(-340, 0), new Vector2(160, 160));
        popup.window = panel;
        // Shifted right to clear the badge: the text runs from -230 to 390, while the badge ends
        // at -260.
        popup.massage = UiKit.Text("Massage", panel, "", new Vector2(80, 0), new Vector2(620, 200), 46);
        return root.GameObject;
    }

    /// <summary>
    /// Returns the root, which carries the window component, and the panel, which holds the
    /// contents. Everything is measured from the panel's centre: at a height of 1120 the badge is
    /// at 550, over the top edge, and the title at 370. A null titleKey leaves the title out.
    /// </summary>
    static (GameObject Root, RectTransform Panel) Card(string name, string art, string badge, string? titleKey, Vector2 size)
    {
        var root = GameObject.CreateTemplate(name);
        root.Transform.AnchorMin = Vector2.Zero;
        root.Transform.AnchorMax = Vector2.One;
        root.Transform.SizeDelta = Vector2.Zero;
        UiKit.Dimmer(root.Transform);
        var panel = UiKit.Node("Window", root.Transform, new Vector2(0, -20), size);
        UiKit.Picture(panel, art, sliced: true);
        UiKit.Picture("Badge", panel, badge, new Vector2(0, size.Y / 2 - 10), new Vector2(220, 220));
        if (titleKey != null) UiKit.Label("Title", panel, titleKey, new Vector2(0, size.Y / 2 - 190), new Vector2(size.X - 120, 100), 64);
        return (root, panel);
    }

    /// <summary>
    /// Sits 40 in from the top right corner: a 940 x 1560 panel gives (430, 740). It reads
    /// SizeDelta as the panel's size, which holds only while the panel's anchors are not stretched.
    /// </summary>
    static Button CloseButton(RectTransform panel) =>
        UiKit.Button("Close", panel, "btnClose", new Vector2(panel.SizeDelta.X / 2 - 40, panel.SizeDelta.Y / 2 - 40), new Vector2(150, 150));

    static Window ForParents()
    {
        // The page's title scrolls with it; the fixed header takes its place once it has gone.
        var (root, panel) = Card("ForParents", "windowParents", "badgeParents", null, new Vector2(940, 1560));
        var window = root.AddComponent<ForParents>();
        window.closeButton = CloseButton(panel);
        var view = UiKit.Node("Scroll View", panel, new Vector2(0, -50), new Vector2(820, 1360));
        // The invisible image gives the scroll area a surface to drag by, including the gaps
        // between texts and buttons.
        view.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.MovementType = ScrollMovementType.Elastic;
        var content = new GameObject("Content", view).Transform;
        // Anchored and pivoted at the top, so the page opens at its beginning and changes of
        // height extend it downwards.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        // The view shows 1360 of these 1970 units, leaving 610 to scroll. The lowest button is
        // centred at -1800 and is 170 high, so it ends at -1885; anything added below needs a
        // taller content.
        content.SizeDelta = new Vector2(820, 1970);
        scroll.Content = content;
        // The y values count down from the top of the content, which is true only after FromTop
        // has moved the anchors there. Without that call the piece would be placed from the middle
        // of the page.
        FromTop(UiKit.Label("Title", content, "parents_title", new Vector2(0, -150), new Vector2(780, 120), 72).Transform);
        FromTop(UiKit.Label("About", content, "parents_about", new Vector2(0, -420), new Vector2(760, 340), 46, TextAlignment.UpperCenter).Transform);
        FromTop(UiKit.Label("Ads", content, "parents_ads", new Vector2(0, -790), new Vector2(760, 340), 46, TextAlignment.UpperCenter).Transform);
        window.rateButton = UiKit.PillButton("Rate", content, "pillPink", "rate_us", new Vector2(0, -1380), new Vector2(560, 170));
        FromTop(window.rateButton.Transform);
        window.privacyButton = UiKit.PillButton("Privacy", content, "pillBlue", "privacy_policy", new Vector2(0, -1590), new Vector2(560, 170));
        FromTop(window.privacyButton.Transform);
        window.moreGamesButton = UiKit.PillButton("MoreGames", content, "pillGreen", "more_games", new Vector2(0, -1800), new Vector2(560, 170));
        FromTop(window.moreGamesButton.Transform);
        window.scrollRect = scroll;
        // The header is a template of its own, not part of this page, and uses the same title key.
        window.headerPopUp = Header();
        return window;
    }

    /// <summary>Keeps a piece at its distance from the top of the scrolled content.</summary>
    static void FromTop(RectTransform t) => t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 1f);

    /// <summary>The fixed header of the scrolled parents' page: its strip, then (second child) its close button.</summary>
    static GameObject Header()
    {
        var header = GameObject.CreateTemplate("Header");
        var t = header.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0.5f, 1f);
        t.SizeDelta = new Vector2(820, 170);
        // The strip's picture goes on the header object itself, not on a child. Title is therefore
        // the first child and Close the second; inserting a piece before Close would break that
        // order.
        UiKit.Picture(t, "parentsHeader", sliced: true);
        UiKit.Label("Title", t, "parents_title", new Vector2(-60, 0), new Vector2(600, 120), 60, color: Color.White);
        UiKit.Button("Close", t, "btnClose", new Vector2(330, 0), new Vector2(130, 130));
        return header;
    }

    static Window RateUs()
    {
        var (root, panel) = Card("RateUs", "windowRate", "badgeRate", "rate_title", new Vector2(880, 1120));
        var window = root.AddComponent<RateUs>();
        window.window = panel;
        UiKit.Label("Message", panel, "rate_message", new Vector2(0, 230), new Vector2(760, 150), 46);
        // Five stars in steps of 150, from x = -300 to 300. They are plain pictures that take no
        // taps.
        for (int i = 0; i < 5; i++) UiKit.Picture("Star" + i, panel, "starFull", new Vector2(-300 + 150 * i, 70), new Vector2(140, 140));
        window.rateButton = UiKit.PillButton("Rate", panel, "pillGreen", "rate_now", new Vector2(0, -120), new Vector2(560, 170));
        // Closing is done by the "later" pill; this window has no corner button.
        window.closeButton = UiKit.PillButton("Later", panel, "pillBlue", "rate_later", new Vector2(0, -310), new Vector2(560, 170));
        var never = UiKit.Node("Never", panel, new Vector2(0, -460), new Vector2(600, 90));
        // Labels ignore touches, so this invisible image is what makes the whole 600 x 90 area
        // around the words respond to the button.
        never.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        UiKit.Label("Text", never, "rate_never", Vector2.Zero, new Vector2(600, 90), 40);
        window.neverButton = never.GameObject.AddComponent<Button>();
        return window;
    }

    static Window Categories()
    {
        var (root, panel) = Card("Categories", "windowCategories", "badgeCategories", "categories_title", new Vector2(940, 1400));
        var window = root.AddComponent<Categories>();
        window.closeButton = CloseButton(panel);
        for (int i = 0; i < categoryNames.Length; i++)
        {
            // Two columns, filled row by row: i / 2 is the row, so i = 0 lies at (-210, 330) and i
            // = 9 at (210, 330 - 210 * 4 = -510).
            var position = new Vector2(i % 2 == 0 ? -210 : 210, 330 - 210 * (i / 2));
            var cell = UiKit.Node("Category_" + categoryNames[i], panel, position, new Vector2(400, 190));
            cell.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
            UiKit.Picture("Icon", cell, "category_" + categoryNames[i], new Vector2(-120, 0), new Vector2(150, 150));
            UiKit.Label("Text", cell, "category_" + categoryNames[i], new Vector2(80, 0), new Vector2(240, 150), 40, TextAlignment.MiddleLeft);
        }
        return window;
    }
}
