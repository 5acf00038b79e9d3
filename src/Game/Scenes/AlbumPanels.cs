/*
 * Builds two hidden windows on the salon screen and hands their roots to the GamePlayManager,
 * whose methods their buttons call. Both start from Card, which makes the dimmed root and the
 * framed window with its badge and title. The album adds a page slider, dots, a page template and
 * an empty notice, and wires them into PanelGalary, which fills the slider in its Start. Card
 * returns its root inactive, so behaviours added afterwards wait until the panel is shown.
 */
namespace HairSalon.Game.Scenes;

/// <summary>The salon's permission panel (asked before the camera or the album touch the gallery) and its album panel.</summary>
public static class AlbumPanels
{
    const string DOT_ON = "GamePlay/UI/pageDot_on";
    const string DOT_OFF = "GamePlay/UI/pageDot_off";
    static readonly Vector2 pageSize = new(800, 1160);

    public static void Add(RectTransform screen, GamePlayManager manager)
    {
        manager.panelPermission = Permission(screen, manager);
        manager.panelAbum = Album(screen, manager);
    }

    /// <summary>
    /// Places the badge and title from the window's height, measured from its centre. For the
    /// album's 960 x 1600 window the badge sits at y 790, across the top edge, and the title at y
    /// 610 with a width of 840.
    /// </summary>
    static (RectTransform Root, RectTransform Card) Card(string name, RectTransform screen, string art, string badge, string titleKey, Vector2 size)
    {
        var root = UiKit.Stretched(name, screen);
        UiKit.Dimmer(root);
        var card = UiKit.Node("Window", root, new Vector2(0, -20), size);
        UiKit.Picture(card, art, sliced: true);
        UiKit.Picture("Badge", card, badge, new Vector2(0, size.Y / 2 - 10), new Vector2(220, 220));
        UiKit.Label("Title", card, titleKey, new Vector2(0, size.Y / 2 - 190), new Vector2(size.X - 120, 100), 64);
        root.GameObject.SetActive(false);
        return (root, card);
    }

    static Button Close(RectTransform card) =>
        UiKit.Button("Close", card, "btnClose", new Vector2(card.SizeDelta.X / 2 - 40, card.SizeDelta.Y / 2 - 40), new Vector2(150, 150));

    static GameObject Permission(RectTransform screen, GamePlayManager manager)
    {
        var (root, card) = Card("PanelPermission", screen, "windowPermission", "badgePermission", "permission_title", new Vector2(880, 860));
        UiKit.Label("Message", card, "permission_message", new Vector2(0, 20), new Vector2(760, 260), 46);
        var allow = UiKit.PillButton("Allow", card, "pillGreen", "allow", new Vector2(0, -260), new Vector2(560, 170));
        allow.OnClick.AddListener(manager.RequestPermission);
        // Must come after Card has switched the root off: PanelPermission shows the MREC in its
        // Awake, which should wait for the panel to open.
        root.GameObject.AddComponent<PanelPermission>();
        Close(card).OnClick.AddListener(manager.HidePanelPermission);
        return root.GameObject;
    }

    static GameObject Album(RectTransform screen, GamePlayManager manager)
    {
        var (root, card) = Card("PanelAlbum", screen, "windowAlbum", "badgeAlbum", "album_title", new Vector2(960, 1600));
        Close(card).OnClick.AddListener(manager.HideAlbum);
        var album = root.GameObject.AddComponent<PanelGalary>();

        var viewport = UiKit.Node("Slider", card, new Vector2(0, -60), pageSize);
        viewport.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f); // takes the swipes
        // Clips the pages to the viewport, so neighbours of the current page do not show beside
        // it.
        viewport.GameObject.AddComponent<RectMask>();
        var slider = viewport.GameObject.AddComponent<PageSlider>();
        slider.content = UiKit.Node("Content", viewport, Vector2.Zero, Vector2.Zero);
        // The dots hang from the window, not from the viewport, whose mask would cut them off: the
        // viewport ends at y -640 and the dots are centred at -690.
        slider.dots = UiKit.Node("Dots", card, new Vector2(0, -690), new Vector2(800, 60));
        slider.dotOn = Resources.Load<Sprite>(DOT_ON);
        slider.dotOff = Resources.Load<Sprite>(DOT_OFF);
        album._slider = slider;
        album._pageTemplate = Page();

        var empty = UiKit.Node("PanelEmpty", card, new Vector2(0, -60), new Vector2(800, 900));
        UiKit.Picture("Picture", empty, "albumEmpty", new Vector2(0, 150), new Vector2(440, 360));
        UiKit.Label("Text", empty, "album_empty", new Vector2(0, -200), new Vector2(760, 220), 50);
        empty.GameObject.SetActive(false);
        // PanelGalary shows this in place of the slider when it has no page to add, so it has to
        // start hidden.
        album.panelEmpty = empty.GameObject;
        return root.GameObject;
    }

    /// <summary>A page holds one photo at its own shape, as large as the page allows.</summary>
    static GameObject Page()
    {
        // PanelGalary copies this page for each photo and puts the sprite on the first Image it
        // finds in it, so another Image added before the photo could take the picture instead.
        var page = GameObject.CreateTemplate("Page");
        page.Transform.SizeDelta = pageSize;
        var photo = UiKit.Stretched("Photo", page.Transform).GameObject.AddComponent<Image>();
        photo.PreserveAspect = true;
        photo.RaycastTarget = false;
        return page;
    }
}
