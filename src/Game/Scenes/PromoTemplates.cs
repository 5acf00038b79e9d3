/*
 * Makes the parts of the catalogue window as templates rather than as objects in a scene.
 * MoreGames builds the panel and its scroll list, then attaches two more templates to the window:
 * the banner to copy for each game, and the header. The list holds only its title block here, and
 * the banner's texts are left empty, so the window has to add and fill the banners itself. Child
 * order matters in the content, the banner and the header.
 */
namespace HairSalon.Game.Scenes;

/// <summary>The catalogue window ("MoreGames"): a scrolling list under its title, the wide banner it copies and its fixed header.</summary>
public static class PromoTemplates
{
    /// <summary>
    /// A banner is 20 narrower than the list, which leaves 10 on either side when it is centred.
    /// </summary>
    const float LIST_WIDTH = 820f;
    const float BANNER_WIDTH = 800f;
    const float TOP_HEIGHT = 360f;

    public static Window MoreGames()
    {
        var root = GameObject.CreateTemplate("MoreGames");
        root.Transform.AnchorMin = Vector2.Zero;
        root.Transform.AnchorMax = Vector2.One;
        root.Transform.SizeDelta = Vector2.Zero;
        UiKit.Dimmer(root.Transform);
        var panel = UiKit.Node("Window", root.Transform, new Vector2(0, -20), new Vector2(940, 1560));
        UiKit.Picture(panel, "windowParents", sliced: true);
        UiKit.Picture("Badge", panel, "badgeParents", new Vector2(0, 770), new Vector2(220, 220));
        var window = root.AddComponent<MoreGames>();
        window.closeButton = UiKit.Button("Close", panel, "btnClose", new Vector2(430, 740), new Vector2(150, 150));
        var view = UiKit.Node("Scroll View", panel, new Vector2(0, -50), new Vector2(LIST_WIDTH, 1360));
        // A fully clear image draws nothing but gives the view a surface for touches, so a drag
        // can also start in the gaps between banners.
        view.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.MovementType = ScrollMovementType.Elastic;
        var content = new GameObject("Content", view).Transform;
        // With the pivot and anchors at the top middle, the content stays fixed at its top edge
        // and grows downwards as its height is raised from 0.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(LIST_WIDTH, 0);
        scroll.Content = content;
        // The first child is the title block; the banners follow it and the window sets the list's height from both.
        var top = FromTop(UiKit.Node("Top", content, new Vector2(0, -TOP_HEIGHT / 2), new Vector2(LIST_WIDTH, TOP_HEIGHT)));
        UiKit.Label("Title", top, "more_games", new Vector2(0, -70), new Vector2(780, 120), 72);
        window.scrollRect = scroll;
        window.headerPopUp = Header();
        window.wideBanner = Banner();
        return window;
    }

    /// <summary>
    /// Moves the anchors to the parent's top middle and leaves the pivot alone, so a child's
    /// distance from the top does not change when the list gets taller. It returns the same
    /// transform to allow use inside an expression.
    /// </summary>
    static RectTransform FromTop(RectTransform t)
    {
        t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 1f);
        return t;
    }

    /// <summary>The banner: its art filling it (first child), the ribbon, and on the art's bottom strip the title and the get or play button.</summary>
    static WideBanner Banner()
    {
        var template = GameObject.CreateTemplate("WideBanner");
        var t = FromTop(template.Transform);
        // The height follows from the width, so changing BANNER_WIDTH keeps the banner's
        // proportions.
        t.SizeDelta = new Vector2(BANNER_WIDTH, BANNER_WIDTH * WideBanner.WIDE_BANNER_RATIO);
        // The clear image takes the touches for the button on the whole banner. The art, ribbon
        // and pill images below have theirs turned off so that they do not get in its way.
        template.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        template.AddComponent<Button>();
        var banner = template.AddComponent<WideBanner>();
        // The art is added first so that the ribbon, title and pill draw over it.
        var art = UiKit.Stretched("Art", t);
        banner.bannerImage = art.GameObject.AddComponent<Image>();
        banner.bannerImage.RaycastTarget = false;
        var ribbon = UiKit.Node("Ribbon", t, new Vector2(-280, 104), new Vector2(240, 76));
        var ribbonArt = ribbon.GameObject.AddComponent<Image>();
        ribbonArt.Sprite = Resources.Load<Sprite>(PromoCatalogue.BANNERS + "ribbon");
        ribbonArt.RaycastTarget = false;
        banner.ribbonText = UiKit.Text("Text", ribbon, "", new Vector2(-6, 4), new Vector2(200, 60), 36, color: Color.White);
        banner.gameTitle = UiKit.Text("Title", t, "", new Vector2(-130, -86), new Vector2(420, 70), 46, TextAlignment.MiddleLeft);
        var button = UiKit.Node("GetFree", t, new Vector2(236, -86), new Vector2(270, 84));
        banner.btnGetFreeImage = button.GameObject.AddComponent<Image>();
        banner.btnGetFreeImage.Type = ImageType.Sliced;
        banner.btnGetFreeImage.RaycastTarget = false;
        banner.btnGetFreeText = UiKit.Text("Text", button, "", new Vector2(0, 4), new Vector2(240, 64), 34, color: Color.White);
        // The order is part of the contract with the banner: index 0 is the green pill and index 1
        // the pink one.
        banner.btnGetFreeSprites = [Resources.Load<Sprite>(UiKit.ART + "pillGreen"), Resources.Load<Sprite>(UiKit.ART + "pillPink")];
        return banner;
    }

    /// <summary>The fixed header of the scrolled list: its strip, then (second child) its close button.</summary>
    static GameObject Header()
    {
        var header = GameObject.CreateTemplate("Header");
        var t = header.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0.5f, 1f);
        t.SizeDelta = new Vector2(LIST_WIDTH, 170);
        // The strip is drawn on the header itself and adds no child. That leaves Title at index 0
        // and Close at index 1, so anything new belongs after Close.
        UiKit.Picture(t, "parentsHeader", sliced: true);
        UiKit.Label("Title", t, "more_games", new Vector2(-60, 0), new Vector2(600, 120), 60, color: Color.White);
        UiKit.Button("Close", t, "btnClose", new Vector2(330, 0), new Vector2(130, 130));
        return header;
    }
}
