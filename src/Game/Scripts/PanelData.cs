using System.Globalization;

namespace HairSalon.Game;

/// <summary>One spray can: its thumbnail file name, its colours, and the pre-coloured hair sprite it may use.</summary>
public sealed class PanelData
{
    public string filename = "";
    public byte kPanelItemType;
    public string[] colors = [];
    public byte colorIndex;

    /// <summary>
    /// The colours, each written as "R G B" (0..255). Pieces are split at every single space, so two spaces
    /// in a row make the parse fail; pieces after the third are parsed and ignored.
    /// </summary>
    public Color[] Colors
    {
        get
        {
            var result = new Color[colors.Length];
            for (int i = 0; i < colors.Length; i++)
            {
                var pieces = colors[i].Split(' ');
                var values = new int[pieces.Length];
                for (int p = 0; p < pieces.Length; p++) values[p] = int.Parse(pieces[p], NumberStyles.Integer, CultureInfo.InvariantCulture);
                result[i] = new Color(values[0] / 255f, values[1] / 255f, values[2] / 255f, 1f);
            }
            return result;
        }
    }
}
