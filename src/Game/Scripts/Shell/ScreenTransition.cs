namespace HairSalon.Game;

/// <summary>How one screen gives way to the next.</summary>
public enum ScreenTransition
{
    None = 0,
    Slide = 1,
}
