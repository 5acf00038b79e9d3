/*
 * Holds the colours in which the strand textures are drawn, each as three gradient stops.
 * HairSpritesGenerator asks ByNumber for 0 to 20 and puts the same number into the sprite's file
 * name. The position in the list is therefore part of the output: moving an entry changes which
 * colour a numbered file shows.
 */
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Hair;

/// <summary>The neutral strand (0, tinted by the game) and the twenty pre-coloured strands: naturals, pastels, brights.</summary>
public static class HairPalette
{
    public static readonly HairColor Neutral = Make("neutral", "#CFCBCB", "#ECEAEA", "#FFFFFF");

    /// <summary>
    /// The generator's loop ends at 20, so a shorter list makes ByNumber throw, and an entry added
    /// at the end is not drawn.
    /// </summary>
    public static readonly IReadOnlyList<HairColor> Coloured =
    [
        Make("jet black", "#1E1A24", "#383244", "#5C5470"),
        Make("dark brown", "#3B2418", "#5A3825", "#80563A"),
        Make("chestnut", "#5E3420", "#8A4F2E", "#B4763F"),
        Make("auburn", "#7A2E1C", "#A8452A", "#D2703E"),
        Make("ginger", "#B5501E", "#E07A30", "#F8A65A"),
        Make("golden blonde", "#B8862F", "#E2B65A", "#F8DE92"),
        Make("platinum", "#BDB5AA", "#E3DDD2", "#FFFCF4"),
        Make("pastel pink", "#E38FB2", "#F5B8D0", "#FFE1EE"),
        Make("lavender", "#A283D4", "#C6AEEC", "#EADDFF"),
        Make("mint", "#6FC8A8", "#A4E4CC", "#DAFFF1"),
        Make("baby blue", "#7FB2E6", "#ABD1F5", "#DEF0FF"),
        Make("peach", "#EE9C74", "#FFC3A2", "#FFE7D6"),
        Make("lemon", "#E2CA5C", "#F5E48E", "#FFF9CF"),
        Make("hot pink", "#C41C6C", "#EE4299", "#FF8AC7"),
        Make("purple", "#58289A", "#8246D0", "#B585F2"),
        Make("turquoise", "#0C8896", "#19BDC8", "#74E8EB"),
        Make("royal blue", "#1C3AA4", "#3264E0", "#7DA4FF"),
        Make("lime", "#4A9A1C", "#7CCB2E", "#BCF26E"),
        Make("fire red", "#A4121C", "#DE2E2C", "#FF7C52"),
        Make("sunset ombre", "#7A2AC8", "#F0488A", "#FFB648"),
    ];

    /// <summary>Colour number n of the series: 0 the neutral strand, 1 to 20 the pre-coloured ones.</summary>
    public static HairColor ByNumber(int n) => n == 0 ? Neutral : Coloured[n - 1];

    /// <summary>
    /// Parsing happens while the static fields are initialised, so a malformed hex text fails at
    /// the first use of the class.
    /// </summary>
    static HairColor Make(string name, string root, string middle, string tip) =>
        new(name, Colors.Hex(root), Colors.Hex(middle), Colors.Hex(tip));
}
