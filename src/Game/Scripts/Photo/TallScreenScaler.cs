namespace HairSalon.Game;

/// <summary>Shrinks its element once, when created, on taller screens than the layout was made for (and moves it in with the same factor).</summary>
public sealed class TallScreenScaler : Behaviour
{
    public float scaleThin = 0.94f;
    public float scaleVaryThin = 0.84f;
    public bool changeAnchoredPosition = true;

    protected override void Awake()
    {
        var shape = ScreenShapes.Current;
        if (shape == ScreenShape.NotTall) return;
        var t = Transform;
        // The position change is scaleThin on both tall classes; only the scale differs.
        if (changeAnchoredPosition) t.AnchoredPosition *= scaleThin;
        t.LocalScale *= shape == ScreenShape.VeryTall ? scaleVaryThin : scaleThin;
    }
}
