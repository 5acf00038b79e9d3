namespace HairSalon.Game;

/// <summary>The screen edge a native banner sits on.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
