namespace HairSalon.Game;

/// <summary>How the plugin scales a native ad's image, sent as its number.</summary>
public enum ImageScaleType
{
    FIT_CENTER = 0,
    CENTER_INSIDE = 1,
    CENTER_CROP = 2,
}
