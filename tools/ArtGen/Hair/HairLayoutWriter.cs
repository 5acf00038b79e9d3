/*
 * Converts the strands of one character into a JSON document named after the character's index.
 * Positions are rescaled and written as text, while the other values are stored as JSON values.
 */
using System.Globalization;
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Hair;

/// <summary>Writes "model/hair_character_N": positions in half-scale hair-layer units, as the game doubles them.</summary>
public static class HairLayoutWriter
{
    public static void Write(ResourceWriter writer, CharacterLook look, List<StrandPlacement> strands)
    {
        // Divides by the layer scale and halves the result, undoing the doubling on loading.
        float toFile = 1f / (2f * Rig.HAIR_LAYER_SCALE);
        var data = strands.Select(s => new Dictionary<string, object>
        {
            ["r"] = s.R,
            ["g"] = s.G,
            ["b"] = s.B,
            ["colorIndex"] = s.ColorIndex,
            ["position"] = string.Create(CultureInfo.InvariantCulture, $"{{{Round(s.X * toFile)}, {Round(s.Y * toFile)}}}"),
            ["rotation"] = Round(s.Rotation),
            ["length"] = s.Length,
            ["state"] = s.State,
            ["style"] = s.Style,
            ["isFront"] = s.IsFront,
        }).ToArray();
        writer.Json($"model/hair_character_{look.Index}", new Dictionary<string, object> { ["data"] = data });
    }

    /// <summary>
    /// One decimal keeps the files short: 12.34 becomes 12.3. The invariant culture used above
    /// guarantees a decimal point, since a decimal comma would clash with the separator.
    /// </summary>
    static double Round(float v) => Math.Round(v, 1);
}
