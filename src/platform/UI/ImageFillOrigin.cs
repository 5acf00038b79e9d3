namespace HairSalon.Platform.UI;

/// <summary>Which end of a vertically filled image stays visible as the fill amount shrinks.</summary>
public enum ImageFillOrigin
{
    Bottom,
    Top,
}
