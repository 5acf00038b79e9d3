using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Hair;

/// <summary>The "HairSprites" folder: three numbered series and their gloss overlays.</summary>
public static class HairSpritesGenerator
{
    const string FOLDER = "HairSprites";

    public static HairSpriteSet Write(ResourceWriter writer)
    {
        var set = new HairSpriteSet();
        foreach (var (shape, prefix) in Series)
        {
            var series = new SKBitmap[21];
            for (int n = 0; n <= 20; n++)
            {
                // The root sits at the bottom: the pivot matches the game's pivot of a long strand.
                series[n] = HairStrandArt.Strand(shape, HairPalette.ByNumber(n));
                writer.Sprite("Hair strands", $"{FOLDER}/{prefix}{n}", series[n], 0.5f, 0.05f);
            }
            set.Series[shape] = series;
        }
        // The game shows the small-curl overlay on big curls and the big-curl overlay on small curls,
        // so each overlay is drawn to fit the strand it actually lies on.
        foreach (var (shape, name) in Overlays)
        {
            set.Overlays[shape] = HairStrandArt.Highlights(shape);
            writer.Sprite("Hair strands", $"{FOLDER}/{name}", set.Overlays[shape], 0.5f, 0.05f, backdrop: true);
        }
        return set;
    }

    static readonly (StrandShape Shape, string Name)[] Overlays =
    [
        (StrandShape.Straight, "hairSpriteStraightHighlights"),
        (StrandShape.BigCurl, "hairSpriteSmallCurlHighlights"),
        (StrandShape.SmallCurl, "hairSpriteBigCurlHighlights"),
    ];

    public static readonly (StrandShape Shape, string Prefix)[] Series =
    [
        (StrandShape.Straight, "hairSpriteStraight"),
        (StrandShape.SmallCurl, "hairSpriteSmallCurl"),
        (StrandShape.BigCurl, "hairSpriteBigCurl"),
    ];
}
