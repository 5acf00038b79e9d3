namespace HairSalon.Game;

/// <summary>The media shape a native ad asks the plugin for, sent as its number.</summary>
public enum MediaAspectRatio
{
    ANY = 1,
    LANDSCAPE = 2,
    PORTRAIT = 3,
    SQUARE = 4,
}
