namespace HairSalon.Game.Scenes;

/// <summary>The salon's home and category buttons in the top corners, out of the hair's way.</summary>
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
    }

    static void Corner(RectTransform t, Vector2 anchor, Vector2 offset)
    {
        t.AnchorMin = t.AnchorMax = anchor;
        t.AnchoredPosition = offset;
    }
}
