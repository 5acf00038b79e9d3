namespace HairSalon.Platform.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine slices: corners keep their size, edges and centre stretch (sprites with a border).</summary>
    Sliced,
    /// <summary>Only a part of the sprite shows, along the vertical axis (<see cref="Image.FillAmount"/>).</summary>
    Filled,
}
