/*
 * Holds the fixed list of looks from which the character art is drawn. CharacterGenerator walks it
 * in order, writing an atlas for each entry and adding her frames to the shared face atlas.
 */
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Characters;

/// <summary>The six characters of the selection screen.</summary>
public static class Cast
{
    /// <summary>
    /// The leading number is the look's Index and must stay unique: it seeds the freckles, decides
    /// through Expressions who has her own eyebrows, and BorrowedEyebrows searches for number 3,
    /// failing if no such entry exists.
    /// </summary>
    public static readonly IReadOnlyList<CharacterLook> All =
    [
        new(1, new FaceShape("oval", 226, 256, 204, 250, 110, 0.92f), Colors.Hex("#FFE2CC"), Colors.Hex("#3D8FE0"),
            Colors.Hex("#6B3B22"), Colors.Hex("#EC6E7E"), Colors.Hex("#FF7F7F"), false, false, "heart"),
        new(2, new FaceShape("round", 236, 250, 226, 236, 150, 0.95f), Colors.Hex("#F7D3B2"), Colors.Hex("#7A4A2A"),
            Colors.Hex("#2A2230"), Colors.Hex("#E06272"), Colors.Hex("#52C9A2"), false, false, "star"),
        new(3, new FaceShape("heart", 236, 256, 188, 258, 46, 0.86f), Colors.Hex("#FFE7D8"), Colors.Hex("#3FA858"),
            Colors.Hex("#6B3A26"), Colors.Hex("#EE7B7A"), Colors.Hex("#B38BE8"), false, true, "flower"),
        new(4, new FaceShape("soft square", 228, 250, 222, 240, 176, 1.0f), Colors.Hex("#EDBF96"), Colors.Hex("#8E5BD6"),
            Colors.Hex("#A8783A"), Colors.Hex("#DC6470"), Colors.Hex("#5BB8F0"), false, false, "dots"),
        new(5, new FaceShape("chubby round", 242, 248, 236, 236, 136, 0.97f), Colors.Hex("#A86A45"), Colors.Hex("#B0702C"),
            Colors.Hex("#3A2418"), Colors.Hex("#B8485E"), Colors.Hex("#FFC845"), true, false, "sun"),
        new(6, new FaceShape("long oval", 216, 262, 196, 262, 92, 0.9f), Colors.Hex("#D39A72"), Colors.Hex("#2AA3A8"),
            Colors.Hex("#5A3A34"), Colors.Hex("#C8506A"), Colors.Hex("#FF8FC0"), true, false, "sparkle"),
    ];
}
