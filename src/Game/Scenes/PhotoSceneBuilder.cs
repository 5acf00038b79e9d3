/*
 * Assembles the photo scene and connects it to two components: SnapshotManager, which receives the
 * button presses and references to the objects it controls, and PhotoBooth, which holds the
 * backdrops and swaps them. Build creates both before the buttons, because the click listeners
 * bind to their methods. Helper methods each make one piece and return it for Build to store on
 * the manager. Children of the screen draw in the order they are added, so the rating panel and
 * then the white flash come last.
 */
namespace HairSalon.Game.Scenes;

/// <summary>
/// The photo scene (build index 3): a backdrop of the booth, the frame that receives the carried character,
/// the camera with the backdrop button beside it, play again, the way home, the star panel, the flash and the tick.
/// </summary>
public sealed class PhotoSceneBuilder : SceneBuilder
{
    static readonly string[] backdrops = ["Backdrops/photo_1", "Backdrops/photo_2", "Backdrops/photo_3"];
    static readonly Color wallColor = Color.FromBytes(232, 240, 255);
    static readonly Vector2 frameSize = new(820, 1180);
    const float BUTTON_ROW_Y = -760f;

    public override string Name => "Photo";

    public override void Build(Scene scene)
    {
        ShellTemplates.AddLoader();
        var screen = UiKit.SceneScreen(wallColor);
        var manager = new GameObject("SnapshotManager").AddComponent<SnapshotManager>();
        manager.screen = screen;
        // The screen must sit directly under the object that carries the canvas; both
        // null-forgiving marks rely on that.
        manager.mainCanvas = screen.Parent!.GameObject.GetComponent<Canvas>()!;
        var booth = screen.GameObject.AddComponent<PhotoBooth>();
        booth.backdrop = Backdrop.Add(screen, backdrops[0]);
        booth.backdrops = Array.ConvertAll(backdrops, path => Resources.Load<Sprite>(path)!);
        // The list is all or nothing: one sprite that fails to load empties it, so the booth never
        // holds a null entry. The picture already added from the first path is left as it is.
        if (Array.Exists(booth.backdrops, s => s == null)) booth.backdrops = [];
        manager.frame = Frame(screen);

        // The camera and backdrop buttons share one group, so scaling the group brings both in
        // together.
        var cameraGroup = Group("CameraGroup", screen, new Vector2(0, BUTTON_ROW_Y));
        var camera = UiKit.Button("Camera", cameraGroup, "btnCamera", Vector2.Zero, new Vector2(230, 230));
        camera.OnClick.AddListener(manager.PressSnapshotButton);
        manager.snapshotButton = camera.GameObject;
        var backdropButton = BackdropButton(cameraGroup, booth);
        manager.backdropButton = backdropButton.GameObject;

        var againGroup = Group("PlayAgainGroup", screen, new Vector2(-330, BUTTON_ROW_Y));
        var again = UiKit.Button("PlayAgain", againGroup, "btnPlayAgain", Vector2.Zero, new Vector2(190, 190));
        again.OnClick.AddListener(manager.PressPlayAginButton);
        manager.playAginButton = again.GameObject;

        var home = UiKit.Button("Home", screen, "btnHome", Vector2.Zero, new Vector2(170, 170));
        // The button is made at the centre, then pinned to the top left corner. The position is
        // set after the anchors because it is measured from them: 120 right and 120 down.
        home.Transform.AnchorMin = home.Transform.AnchorMax = new Vector2(0f, 1f);
        home.Transform.AnchoredPosition = new Vector2(120, -120);
        home.GameObject.AddComponent<SafeAreaInset>();
        home.OnClick.AddListener(manager.PressHomeButton);
        manager.homeButton = home.GameObject;

        manager.panelRate = RatePanel(screen, manager);
        manager.vIcon = Tick();
        manager.whiteScreen = WhiteScreen(screen);
    }

    /// <summary>The frame's first child lies behind the character, who comes in as the second; the border covers her edges.</summary>
    static RectTransform Frame(RectTransform screen)
    {
        // The mask clips whatever is placed in the frame to its 820 by 1180 area. Glow must be
        // added before Border, since the character is expected between the two.
        var frame = UiKit.Node("Frame", screen, new Vector2(0, 60), frameSize);
        frame.GameObject.AddComponent<RectMask>();
        var glow = UiKit.Stretched("Glow", frame).GameObject.AddComponent<Image>();
        glow.Color = new Color(1f, 1f, 1f, 0.3f);
        glow.RaycastTarget = false;
        var border = UiKit.Stretched("Border", frame);
        UiKit.Picture(border, "photoFrame", sliced: true).RaycastTarget = false;
        border.GameObject.AddComponent<GraphicIgnoreRaycast>();
        return frame;
    }

    /// <summary>A button group pops in from scale 0 once the character has arrived.</summary>
    static RectTransform Group(string name, RectTransform screen, Vector2 position)
    {
        var group = UiKit.Node(name, screen, position, new Vector2(200, 200));
        // At scale 0 the buttons keep their layout but cannot be seen, so the group stays hidden
        // until something raises its scale.
        group.LocalScale = new Vector2(0f, 0f);
        return group;
    }

    /// <summary>The backdrop button shows the backdrop that comes next, in a small photo frame.</summary>
    static Button BackdropButton(RectTransform group, PhotoBooth booth)
    {
        // The x offset of 270 clears the camera in the same group: the camera reaches 115 from the
        // centre, and this button starts at 270 - 75 = 195.
        var t = UiKit.Node("Backdrop", group, new Vector2(270, 0), new Vector2(150, 210));
        var preview = t.GameObject.AddComponent<Image>();
        booth.preview = preview;
        var rim = UiKit.Stretched("Rim", t);
        // On a stretched node the size is added to the parent's, so the rim reaches 18 past each
        // side: 186 by 246 around a 150 by 210 preview.
        rim.SizeDelta = new Vector2(36, 36);
        UiKit.Picture(rim, "photoFrame", sliced: true).RaycastTarget = false;
        var button = t.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(booth.NextBackdrop);
        return button;
    }

    /// <summary>
    /// Builds the five-star panel over a dimmer and leaves it inactive, so it shows only once its
    /// returned object is activated.
    /// </summary>
    static GameObject RatePanel(RectTransform screen, SnapshotManager manager)
    {
        var panel = UiKit.Stretched("PanelRate", screen);
        UiKit.Dimmer(panel);
        var card = UiKit.Node("Window", panel, new Vector2(0, 0), new Vector2(900, 560));
        UiKit.Picture(card, "windowRate", sliced: true);
        UiKit.Picture("Badge", card, "badgeRate", new Vector2(0, 270), new Vector2(200, 200));
        UiKit.Label("Title", card, "rate_stars_title", new Vector2(0, 80), new Vector2(780, 160), 56);
        for (int i = 1; i <= 5; i++)
        {
            // A for loop has a single variable shared by every pass. Without this copy each star's
            // listener would see its final value and report 6.
            int rate = i;
            // Stars sit 160 apart and symmetric about the middle: x is -320, -160, 0, 160 and 320,
            // leaving 10 between stars 150 wide.
            var star = UiKit.Button("Star" + i, card, "starFull", new Vector2(-320 + 160 * (i - 1), -130), new Vector2(150, 150));
            star.OnClick.AddListener(() => manager.RateStar(rate));
        }
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// The tick is made as a template with no parent in the scene, so the manager holds something
    /// to copy rather than an object on the screen.
    /// </summary>
    static GameObject Tick()
    {
        var tick = GameObject.CreateTemplate("Tick");
        tick.Transform.SizeDelta = new Vector2(300, 300);
        tick.Transform.AnchoredPosition = new Vector2(0, 60);
        UiKit.Picture(tick.Transform, "tick").RaycastTarget = false;
        return tick;
    }

    /// <summary>
    /// This is added last to cover everything on the screen during the flash. It ignores touches,
    /// so the controls beneath are not blocked by it, and it starts inactive.
    /// </summary>
    static Image WhiteScreen(RectTransform screen)
    {
        var white = UiKit.Stretched("WhiteScreen", screen).GameObject.AddComponent<Image>();
        white.Color = Color.White;
        white.RaycastTarget = false;
        white.GameObject.SetActive(false);
        return white;
    }
}
