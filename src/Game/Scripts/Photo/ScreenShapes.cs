namespace HairSalon.Game;

/// <summary>Classifies screens by aspect ratio, the same way for every layout that cares.</summary>
public static class ScreenShapes
{
    public const float VERY_TALL_ASPECT = 0.5f;
    public const float TALL_ASPECT = 0.625f;

    public static ScreenShape Of(float aspect) =>
        aspect <= VERY_TALL_ASPECT ? ScreenShape.VeryTall : aspect <= TALL_ASPECT ? ScreenShape.Tall : ScreenShape.NotTall;

    public static ScreenShape Current => Of(Screen.Aspect);
}
