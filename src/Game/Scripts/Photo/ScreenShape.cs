namespace HairSalon.Game;

/// <summary>The screen's shape by its aspect ratio (width / height): very tall at most 0.5, tall at most 0.625, not tall above.</summary>
public enum ScreenShape
{
    VeryTall,
    Tall,
    NotTall,
}
