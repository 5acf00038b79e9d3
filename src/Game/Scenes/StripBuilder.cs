/*
 * Builds the swipeable strip at the bottom of the salon and hands its parts to the
 * GamePlayManager. Build makes the scrolling frame and its page dots, then Panels creates one
 * template per page, and AddEffects and ToolCursor supply the particles and the held-tool picture.
 * Page order is fixed: tools, then sprays, then items, and the panel array's index is the strip
 * index. The tool tables drive both the toggles and the cursor's sprites, so the two stay in step.
 */
using HairSalon.Platform.Animation;
using HairSalon.Platform.Particles;

namespace HairSalon.Game.Scenes;

/// <summary>
/// The salon's item strip: three tool panels, three spray panels (strip indexes 3 to 5) and the item panels
/// filled from the thumbnail folders, the page dots, the tool effects and the picture of the tool in use.
/// </summary>
public static class StripBuilder
{
    public const float STRIP_HEIGHT = 360f;
    /// <summary>
    /// DotRow adds this to STRIP_HEIGHT to place the page dots, so moving or resizing the strip
    /// moves the dots with it.
    /// </summary>
    public const float STRIP_BOTTOM = 40f;
    const string TOOLS = "GamePlay/Tools/";
    const string SPRAYS = "GamePlay/Sprays/";
    const string PARTICLES = "GamePlay/Particles/";
    const float TOGGLE_SIZE = 180f;
    /// <summary>
    /// The largest side of a thumbnail; ItemPanel shrinks the cells when a row holds more than six.
    /// </summary>
    const float THUMB_CELL = 150f;

    /// <summary>
    /// One inner array per page, in strip order. The first tool of a page also names its panel, so
    /// an inner array must not be empty. Adding a page here pushes the spray pages off the fixed
    /// indexes 3 to 5.
    /// </summary>
    static readonly (ToggleItemKind kind, string picture)[][] toolPanels =
    [
        [(ToggleItemKind.Soap, "tool_soap"), (ToggleItemKind.ShowerFaucet, "tool_shower"), (ToggleItemKind.Towel, "tool_towel"), (ToggleItemKind.HairDrayer, "tool_hairDryer")],
        [(ToggleItemKind.Comb, "tool_comb"), (ToggleItemKind.Scisors, "tool_scissors"), (ToggleItemKind.HairGrow, "tool_growLotion"), (ToggleItemKind.Razor, "tool_razor"), (ToggleItemKind.Shaver, "tool_shaver")],
        [(ToggleItemKind.CurlerSmall, "tool_curlerSmall"), (ToggleItemKind.CurlerBig, "tool_curlerBig"), (ToggleItemKind.Straitener, "tool_straightener")],
    ];

    /// <summary>Each item panel's thumbnail folders, with the name prefix that picks its thumbnails where folders are shared.</summary>
    static readonly (string name, (string folder, string prefix)[] sources)[] itemPanels =
    [
        ("HairColors", [("GamePlay/panel8_Hair/Thumbnails", "")]),
        ("EyeColors", [("GamePlay/panel10_EyeColor/Thumbnails", "")]),
        ("LipsAndLashes", [("GamePlay/panel0_Mascara/Thumbnails", ""), ("GamePlay/panel1_Lipstick/Thumbnails", "")]),
        ("CheeksAndLids", [("GamePlay/panel2_Blush/Thumbnails", ""), ("GamePlay/panel3_EyeShadow/Thumbnails", "")]),
        ("Tops", [("Gameplay/Panel7_Necklaces/Thumbnails/Panel7a", "")]),
        ("Bottoms", [("GamePlay/panel_DressesBottoms/Thumbnails", "")]),
        ("NecklacesAndEarrings", [("Gameplay/Panel6_Necklaces/Thumbnails", ""), ("GamePlay/Panel9_Accessories/Thumbnails", "earrings")]),
        ("HatsAndSunglasses", [("GamePlay/Panel9_Accessories/Thumbnails", "hat"), ("GamePlay/Panel9_Accessories/Thumbnails", "item_09"), ("GamePlay/Panel10_Glasses/Thumbnails", "")]),
        ("WingsAndWaist", [("Gameplay/Panel7_Necklaces/Thumbnails/Panel7b", ""), ("GamePlay/panel_WaistAccessories/Thumbnails", "")]),
        ("DecorationsAndStickers", [("GamePlay/Panel12_MakeUp/Thumbnails", ""), ("GamePlay/Panel8_Accessories/Thumbnails", "")]),
    ];

    /// <summary>
    /// The 3 stands for the spray panels that Panels adds by hand: 3 tool pages + 3 spray pages +
    /// 10 item pages = 16. It must match the length of the array Panels returns, because the
    /// snapping gets its page count from here.
    /// </summary>
    public static int PanelCount => toolPanels.Length + 3 + itemPanels.Length;

    /// <summary>
    /// Fills the manager's strip, panel, particle and cursor fields. The spray records come from
    /// the caller, while everything else comes from the tables above.
    /// </summary>
    public static void Build(GamePlayManager manager, RectTransform screen, PanelsData sprays)
    {
        var strip = new GameObject("ItemsStrip", screen).Transform;
        strip.AnchorMin = strip.AnchorMax = new Vector2(0.5f, 0f);
        strip.Pivot = new Vector2(0.5f, 0f);
        strip.SizeDelta = new Vector2(1080f, STRIP_HEIGHT);
        strip.AnchoredPosition = new Vector2(0f, STRIP_BOTTOM);
        // The image is fully transparent: it draws nothing but gives the strip a surface that can
        // be touched and dragged, even between the items.
        strip.GameObject.AddComponent<Image>().Color = new Color(1, 1, 1, 0);

        var content = new GameObject("ItemsContent", strip).Transform;
        // Anchor and pivot sit at the middle of the left edge, so widening the content extends it
        // to the right and leaves the first page where it is. The starting width is a single page.
        content.AnchorMin = content.AnchorMax = new Vector2(0f, 0.5f);
        content.Pivot = new Vector2(0f, 0.5f);
        content.SizeDelta = new Vector2(1080f, STRIP_HEIGHT);

        var scroll = strip.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        var snap = strip.GameObject.AddComponent<SnapScrollRect>();
        snap.itemCount = PanelCount;
        snap.scrollBarPoint = PageDot();
        snap.scrollBarPointsGrid = DotRow(screen);
        strip.GameObject.AddComponent<ContentTouchManager>();

        manager.scrollPanel = strip;
        manager.itemsContent = content;
        manager.scrollRectSnap = snap;
        manager.panels = Panels(sprays);
        AddEffects(manager);
        // Made after the strip and the dots under the same screen, so the tool picture draws over
        // both.
        manager.toolCursor = ToolCursor(screen);
    }

    /// <summary>
    /// Returns the page templates in strip order. The list position is the strip index, so the
    /// order of the Add calls matters.
    /// </summary>
    static GameObject?[] Panels(PanelsData sprays)
    {
        var panels = new List<GameObject?>();
        foreach (var tools in toolPanels) panels.Add(ToolPanel(tools));
        // The numbers only name the cards; the real index comes from the three tool panels added
        // before, which is why sprays land on 3, 4 and 5.
        panels.Add(SprayPanel(3, sprays.panel_3));
        panels.Add(SprayPanel(4, sprays.panel_4));
        panels.Add(SprayPanel(5, sprays.panel_5));
        var applicators = new ApplicatorTemplates();
        var animations = ThumbnailAnimations();
        // The folder cache, the applicator templates and the animator controller are made once
        // here and shared by all item panels.
        var folders = new Dictionary<string, Sprite[]>();
        foreach (var (name, sources) in itemPanels) panels.Add(ItemPanel(name, sources, folders, applicators, animations));
        return panels.ToArray();
    }

    static GameObject Card(string name)
    {
        // Every page is one strip width wide, and the pictured card is its first child, so toggles
        // and thumbnails added later draw on top of it.
        var panel = GameObject.CreateTemplate(name);
        panel.Transform.SizeDelta = new Vector2(1080f, STRIP_HEIGHT);
        var card = new GameObject("Card", panel.Transform).Transform;
        card.AnchorMin = Vector2.Zero;
        card.AnchorMax = Vector2.One;
        // With the anchors stretched, a size delta of -24 means 24 less than the panel: 1080 - 24
        // = 1056, a gap of 12 on each side.
        card.SizeDelta = new Vector2(-24f, 0f);
        var image = card.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>("GamePlay/UI/panelBackground");
        image.Type = ImageType.Sliced;
        return panel;
    }

    static GameObject ToolPanel((ToggleItemKind kind, string picture)[] tools)
    {
        var panel = Card("Tools" + tools[0].kind);
        var group = panel.AddComponent<ToggleGroup>();
        // Lets the player put a tool down by tapping it again, leaving no toggle in the group on.
        group.AllowSwitchOff = true;
        for (int i = 0; i < tools.Length; i++)
        {
            // Four tools get columns of 1000 / 4 = 250, five get 200, so toggles of 180 never
            // overlap. A sixth tool would get about 167 and would.
            var toggle = NewToggle(tools[i].kind.ToString(), panel.Transform, group, Column(i, tools.Length, 1000f), -70f, TOGGLE_SIZE);
            toggle.AddComponent<ToggleItem>().toggleItemKind = tools[i].kind;
            Picture(toggle.Transform, TOOLS + tools[i].picture, TOGGLE_SIZE * 0.9f);
        }
        return panel;
    }

    static GameObject SprayPanel(int index, PanelData[] records)
    {
        var panel = Card("Sprays" + index);
        var group = panel.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = true;
        // Rounds up to fill two rows: 7 records give 4 columns, holding 4 and then 3. An empty
        // array gives 1 column and a card without toggles.
        int columns = Math.Max(1, (records.Length + 1) / 2);
        for (int i = 0; i < records.Length; i++)
        {
            // The file name without its extension serves three times: as the object's name, as the
            // spray's thumbFileName and as the sprite to load from the sprays folder.
            var name = Path.GetFileNameWithoutExtension(records[i].filename);
            int row = records.Length > columns ? i / columns : 0;
            // Two rows sit at 80 and -90; a lone record sits at -40. With 7 records, i = 5 lands
            // in row 1, column 1. A short second row fills from the left and isn't centred.
            float y = records.Length > columns ? 80f - row * 170f : -40f;
            var toggle = NewToggle(name, panel.Transform, group, Column(i % columns, columns, 1000f), y, 150f);
            var spray = toggle.AddComponent<HairSpray>();
            spray.thumbFileName = name;
            Picture(toggle.Transform, SPRAYS + name, 140f);
        }
        return panel;
    }

    static GameObject NewToggle(string name, RectTransform parent, ToggleGroup group, float x, float y, float size)
    {
        var toggleObject = new GameObject(name, parent);
        toggleObject.Transform.SizeDelta = new Vector2(size, size);
        toggleObject.Transform.LocalPosition = new Vector2(x, y);
        toggleObject.AddComponent<Image>().Sprite = Resources.Load<Sprite>(TOOLS + "toggle_off");
        // The "on" picture is a child of the same size, covering the "off" picture when it is
        // shown. It takes no touches, so a press reaches the toggle beneath.
        var on = new GameObject("on", toggleObject.Transform);
        on.Transform.SizeDelta = new Vector2(size, size);
        var onImage = on.AddComponent<Image>();
        onImage.Sprite = Resources.Load<Sprite>(TOOLS + "toggle_on");
        onImage.RaycastTarget = false;
        var toggle = toggleObject.AddComponent<Toggle>();
        toggle.Group = group;
        toggle.Checkmark = onImage;
        // Hides the checkmark so that the picture agrees with a toggle that starts off.
        onImage.Enabled = false;
        return toggleObject;
    }

    static void Picture(RectTransform toggle, string sprite, float size)
    {
        // Added after the "on" picture, so the tool stays visible over both toggle states. It
        // ignores touches for the same reason as that picture.
        var item = new GameObject("item", toggle);
        item.Transform.SizeDelta = new Vector2(size, size);
        var image = item.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    /// <summary>
    /// The x of column i in a row centred on 0. For 4 columns over 1000 the step is 250: i = 0
    /// gives -1.5 * 250 = -375 and i = 3 gives 375. Dividing by 2f keeps the half step of even
    /// counts. The count must not be zero.
    /// </summary>
    static float Column(int i, int count, float width) => (i - (count - 1) / 2f) * (width / count);

    static GameObject ItemPanel(string name, (string folder, string prefix)[] sources, Dictionary<string, Sprite[]> folders, ApplicatorTemplates applicators, AnimatorController animations)
    {
        var panel = Card(name);
        // Each sprite keeps the folder it came from, because the applicator lookup further down
        // needs both the folder and the name.
        var thumbnails = new List<(Sprite sprite, string folder)>();
        foreach (var (folder, prefix) in sources)
        {
            // A folder shared by two panels is listed once (a missing one logs once); the prefix picks each panel's part.
            if (!folders.TryGetValue(folder, out var sprites)) folders[folder] = sprites = Resources.LoadAll<Sprite>(folder);
            // The match is case-sensitive. In the shared accessories folder, a picture whose name
            // starts with none of "earrings", "hat" or "item_09" appears on no page. Sources are
            // added in table order, so a panel shows its first folder first.
            foreach (var sprite in sprites)
                if (sprite.Name.StartsWith(prefix, StringComparison.Ordinal)) thumbnails.Add((sprite, folder));
        }
        // Up to 7 thumbnails stay in one row; more are split over two, rounding up, so 9 give 5
        // columns. The Max keeps the column count at 1 when nothing was found, so the division
        // below never meets zero.
        int columns = thumbnails.Count > 7 ? (thumbnails.Count + 1) / 2 : Math.Max(thumbnails.Count, 1);
        // 6 columns would allow about 167 and are capped at 150; 7 columns give about 143, and 8
        // give 125.
        float cell = MathF.Min(THUMB_CELL, 1000f / columns);
        for (int i = 0; i < thumbnails.Count; i++)
        {
            // Count exceeds columns only in the two-row case, whose rows lie at 85 and -85, evenly
            // about the middle.
            int row = thumbnails.Count > columns ? i / columns : 0;
            float y = thumbnails.Count > columns ? 85f - row * 170f : 0f;
            var (sprite, folder) = thumbnails[i];
            var thumb = new GameObject(sprite.Name, panel.Transform);
            thumb.Transform.SizeDelta = new Vector2(cell, cell);
            thumb.Transform.LocalPosition = new Vector2(Column(i % columns, columns, 1000f), y);
            var image = thumb.AddComponent<Image>();
            image.Sprite = sprite;
            image.PreserveAspect = true;
            thumb.AddComponent<Animator>().Controller = animations;
            // Ties the thumbnail to the template used when it is picked, looked up by source
            // folder and sprite name; renaming a picture or a folder changes what is looked up.
            thumb.AddComponent<ThumbnailItem>().ItemUserTemplate = applicators.For(folder, sprite.Name);
        }
        return panel;
    }

    // "appear" grows the thumbnail back from nothing; "click" gives it a short bounce.
    static AnimatorController ThumbnailAnimations()
    {
        var controller = new AnimatorController();
        controller.AddState("Idle", null);
        var appear = new AnimationClip("appear", 0.25f);
        // The size overshoots to 1.1 at 0.2 seconds and settles at 1 by 0.25. Both axes share the
        // curve, so the picture keeps its proportions. The last key must be 1, or the thumbnail
        // would end at the wrong size.
        var grow = new Curve(new Keyframe(0f, 0f), new Keyframe(0.2f, 1.1f), new Keyframe(0.25f, 1f));
        appear.AddCurve("", AnimatedProperty.ScaleX, grow).AddCurve("", AnimatedProperty.ScaleY, grow);
        var click = new AnimationClip("click", 0.2f);
        var bounce = new Curve(new Keyframe(0f, 1f), new Keyframe(0.1f, 1.15f), new Keyframe(0.2f, 1f));
        click.AddCurve("", AnimatedProperty.ScaleX, bounce).AddCurve("", AnimatedProperty.ScaleY, bounce);
        // Transitions from any state let a trigger take effect even while the other animation is
        // playing.
        controller.AddAnyStateTransition(controller.AddState("appear", appear)).WhenTrigger("appear");
        controller.AddAnyStateTransition(controller.AddState("click", click)).WhenTrigger("click");
        return controller;
    }

    /// <summary>
    /// The template for one page mark: the "off" picture is always there, and the child "full"
    /// covers it when active. It starts inactive, so a new dot reads as not current.
    /// </summary>
    static GameObject PageDot()
    {
        var dot = GameObject.CreateTemplate("pageDot");
        dot.Transform.SizeDelta = new Vector2(28f, 28f);
        var off = dot.AddComponent<Image>();
        off.Sprite = Resources.Load<Sprite>("GamePlay/UI/pageDot_off");
        off.RaycastTarget = false;
        var full = new GameObject("full", dot.Transform);
        full.Transform.SizeDelta = new Vector2(28f, 28f);
        var on = full.AddComponent<Image>();
        on.Sprite = Resources.Load<Sprite>("GamePlay/UI/pageDot_on");
        on.RaycastTarget = false;
        full.SetActive(false);
        return dot;
    }

    static RectTransform DotRow(RectTransform screen)
    {
        var row = new GameObject("PageDots", screen).Transform;
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 0f);
        row.SizeDelta = new Vector2(1000f, 30f);
        // 40 + 360 + 24 = 424 units up from the bottom of the screen, which is 24 above the
        // strip's top edge.
        row.AnchoredPosition = new Vector2(0f, STRIP_BOTTOM + STRIP_HEIGHT + 24f);
        row.GameObject.AddComponent<CenteredRow>().spacing = 40f;
        return row;
    }

    /// <summary>
    /// Each effect is a separate template stored on the manager. The lambdas hold only what differs
    /// between effects; a setting one of them omits keeps the particle system's default.
    /// </summary>
    static void AddEffects(GamePlayManager manager)
    {
        manager.showerParticles = Effect("ShowerParticles", "waterDrop", p =>
        {
            p.Direction = -90f; p.ConeAngle = 12f; p.StartSpeed = new FloatRange(500f, 700f); p.Gravity = 900f;
            p.StartSize = new FloatRange(18f, 30f); p.EmissionRate = 70f; p.StartLifetime = new FloatRange(0.6f, 0.9f); p.ShapeRadius = 40f;
        });
        manager.hairDrayerParticles = Effect("HairDrayerParticles", "airSwirl", p =>
        {
            p.ConeAngle = 20f; p.StartSpeed = new FloatRange(400f, 600f); p.StartSize = new FloatRange(40f, 70f);
            p.EmissionRate = 25f; p.StartLifetime = new FloatRange(0.4f, 0.6f);
        });
        manager.scisorsParticles = Effect("ScisorsParticles", "hairBit", p =>
        {
            p.ConeAngle = 180f; p.StartSpeed = new FloatRange(80f, 220f); p.Gravity = 600f; p.StartSize = new FloatRange(16f, 28f);
            p.EmissionRate = 20f; p.StartLifetime = new FloatRange(0.5f, 0.8f); p.StartColor = Color.FromBytes(150, 100, 60);
        });
        manager.changeHairShapeParticles = Effect("ChangeHairShapeParticles", "sparkle", p =>
        {
            p.ConeAngle = 180f; p.StartSpeed = new FloatRange(60f, 180f); p.StartSize = new FloatRange(24f, 48f);
            p.EmissionRate = 30f; p.StartLifetime = new FloatRange(0.4f, 0.8f); p.ShapeRadius = 60f;
        });
        manager.sprayParticles = Effect("SprayParticles", "mist", p =>
        {
            p.Direction = 90f; p.ConeAngle = 25f; p.StartSpeed = new FloatRange(150f, 300f); p.StartSize = new FloatRange(30f, 60f);
            p.EmissionRate = 60f; p.StartLifetime = new FloatRange(0.4f, 0.7f); p.ShapeRadius = 30f;
        });
    }

    static GameObject Effect(string name, string sprite, Action<ParticleSystem> setUp)
    {
        var effect = GameObject.CreateTemplate(name);
        var particles = effect.AddComponent<ParticleSystem>();
        particles.Sprite = Resources.Load<Sprite>(PARTICLES + sprite);
        // Runs after the sprite is set, so a set-up lambda may override it.
        setUp(particles);
        return effect;
    }

    static ToolCursor ToolCursor(RectTransform screen)
    {
        var cursor = new GameObject("ToolCursor", screen);
        cursor.Transform.SizeDelta = new Vector2(220f, 220f);
        var image = cursor.AddComponent<Image>();
        image.PreserveAspect = true;
        // No tool is held at the start, so the image is hidden until a sprite is chosen for it.
        image.Enabled = false;
        cursor.AddComponent<GraphicIgnoreRaycast>();
        var tool = cursor.AddComponent<ToolCursor>();
        tool.image = image;
        // Sprites are stored under the number of their ToggleItemKind, using the same table as the
        // toggles, so a tool added there gets its cursor picture too.
        foreach (var tools in toolPanels)
            foreach (var (kind, picture) in tools) tool.sprites[(int)kind] = Resources.Load<Sprite>(TOOLS + picture);
        // Sprays are not in the tool table, so all of them share this one picture.
        tool.sprites[(int)ToggleItemKind.HairSpray] = Resources.Load<Sprite>(TOOLS + "tool_hairSpray");
        return tool;
    }
}
