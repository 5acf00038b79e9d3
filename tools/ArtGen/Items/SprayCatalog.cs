/*
 * Defines the sprays of the three panels once and serves them in two forms: All for drawing the
 * thumbnails and GameData for the JSON. Panels is built when the class is initialised, with Panel
 * turning hex tints and a range of HairPalette numbers into Spray records. Both forms read those
 * records, so names, colours and indexes stay in step.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Hair;
using SkiaSharp;

namespace HairSalon.ArtGen.Items;

/// <summary>
/// The sprays of strip panels 3, 4 and 5: single colours and the natural pre-coloured strands on panel 3,
/// two- and three-colour streaks and the pastels on panel 4, rainbow sparkles and the brights on panel 5.
/// </summary>
public static class SprayCatalog
{
    public const string FOLDER = "GamePlay/Sprays";
    const int HAIR_SPRAY_KIND = 12;

    public static readonly IReadOnlyDictionary<string, IReadOnlyList<Spray>> Panels = new Dictionary<string, IReadOnlyList<Spray>>
    {
        ["panel_3"] = Panel(3,
            [["#FF4F6A"], ["#FFD23F"], ["#4FB8FF"], ["#5FD068"], ["#9B6BF0"], ["#FF7FC8"]], 1, 6),
        ["panel_4"] = Panel(4,
            [["#FF7FC8", "#9B6BF0"], ["#4FB8FF", "#7EF0C8"], ["#FF9A3C", "#FFE45C"], ["#FF4F6A", "#FFFFFF"],
             ["#FFB3D9", "#FFFFFF", "#8FD0FF"], ["#E8334A", "#FF8A3C", "#FFD23F"]], 7, 12),
        ["panel_5"] = Panel(5,
            [["#FF4F6A", "#FF9A3C", "#FFE45C", "#5FD068", "#4FB8FF", "#9B6BF0"],
             ["#FFB3D9", "#C6A3FF", "#8FD0FF", "#9FF0D0", "#FFF29A"],
             ["#2A2F7A", "#7A3FC8", "#FF6FB8", "#5FE0F0"],
             ["#19A8A8", "#2F6FE0", "#8A4FD8"]], 13, 20),
    };

    /// <summary>
    /// Tints come first with index 0, then the palette colours from firstColour to lastColour
    /// inclusive. One counter numbers both: panel 5 has four tints, spray_5_01 to spray_5_04, so
    /// palette colour 13 becomes spray_5_05 and 20 becomes spray_5_12. Inserting a tint therefore
    /// renames everything after it.
    /// </summary>
    static List<Spray> Panel(int panel, string[][] tints, int firstColour, int lastColour)
    {
        var sprays = new List<Spray>();
        int n = 1;
        foreach (var tint in tints) sprays.Add(new Spray($"spray_{panel}_{n++:00}", tint.Select(Colors.Hex).ToList(), 0));
        for (int i = firstColour; i <= lastColour; i++)
        {
            var hair = HairPalette.ByNumber(i);
            sprays.Add(new Spray($"spray_{panel}_{n++:00}", [hair.Root, hair.Middle, hair.Tip], i));
        }
        return sprays;
    }

    public static object GameData()
    {
        var panels = new Dictionary<string, object>();
        foreach (var (key, sprays) in Panels)
        {
            // ToArray builds the entries at once, so the result holds plain data and no pending
            // query.
            panels[key] = sprays.Select(s => new Dictionary<string, object>
            {
                ["filename"] = s.Name + ".png",
                ["kPanelItemType"] = HAIR_SPRAY_KIND,
                ["colors"] = s.Colors.Select(Colors.ToRgbText).ToArray(),
                ["colorIndex"] = s.ColorIndex,
            }).ToArray();
        }
        return new Dictionary<string, object> { ["panels"] = panels };
    }

    public static IEnumerable<Spray> All => Panels.Values.SelectMany(p => p);
}
