using System.Globalization;

namespace HairSalon.ArtGen.Makeover;

/// <summary>
/// One item panel of the strip: the applicator class its thumbnails spawn, the sprite templates it loads from
/// (positional placeholders as the game fills them), the folder of its thumbnail pictures and the thumbnails' names.
/// </summary>
public sealed record ItemPanel(string Panel, string Applicator, string[] Templates, string Thumbnails, string[] Items, string? Sponge = null, int Variants = 0)
{
    /// <summary>The applied sprite a thumbnail loads: the second placeholder is the character number, or the variant for decorations.</summary>
    public string Applied(string item, int template = 0, int character = 1, int variant = 1)
    {
        string second = Variants > 0 ? variant.ToString("00", CultureInfo.InvariantCulture) : character.ToString(CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, Templates[template], item, second);
    }

    public string Thumbnail(string item) => $"{Thumbnails}/{item}";
}
