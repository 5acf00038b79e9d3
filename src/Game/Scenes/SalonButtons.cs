/*
 * Places the salon's four corner buttons, binds each to a method of the manager, and then adds the
 * album panels, which come later in the screen and so draw over the buttons.
 */
namespace HairSalon.Game.Scenes;

/// <summary>The salon's home and category buttons in the top corners, out of the hair's way, the album and camera below them, and their panels.</summary>
public static class SalonButtons
{
    public static void Add(RectTransform screen, GamePlayManager manager)
    {
        var home = UiKit.Button("Home", screen, "btnHome", Vector2.Zero, new Vector2(170, 170));
        Corner(home.Transform, new Vector2(0f, 1f), new Vector2(120, -120));
        home.OnClick.AddListener(manager.HomeScreen);
        var categories = UiKit.Button("Categories", screen, "btnCategories", Vector2.Zero, new Vector2(170, 170));
        Corner(categories.Transform, new Vector2(1f, 1f), new Vector2(-120, -120));
        categories.OnClick.AddListener(manager.OpenCategoryWindow);
        var album = UiKit.Button("Album", screen, "btnAlbum", Vector2.Zero, new Vector2(170, 170));
        Corner(album.Transform, new Vector2(0f, 1f), new Vector2(120, -320));
        album.OnClick.AddListener(manager.ShowAlbum);
        var camera = UiKit.Button("Camera", screen, "btnCamera", Vector2.Zero, new Vector2(200, 200));
        // The camera is larger than the others, hence -330 rather than -320: 210 between centres,
        // less half heights of 85 and 100, leaves a gap of 25.
        Corner(camera.Transform, new Vector2(1f, 1f), new Vector2(-120, -330));
        camera.OnClick.AddListener(manager.Snapshot);
        AlbumPanels.Add(screen, manager);
    }

    /// <summary>
    /// The offset is measured from the chosen corner, so it must point inwards: negative x from the
    /// right edge, negative y from the top.
    /// </summary>
    static void Corner(RectTransform t, Vector2 anchor, Vector2 offset)
    {
        t.AnchorMin = t.AnchorMax = anchor;
        t.AnchoredPosition = offset;
        t.GameObject.AddComponent<SafeAreaInset>();
    }
}
