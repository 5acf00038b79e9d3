namespace HairSalon.ArtGen.Makeover;

/// <summary>One full makeover for the contact sheet, by item position in each panel (-1: none).</summary>
public sealed record MakeoverLook(
    int Top, int Bottom, int Waist, int Necklace, int Earrings, int Wings, int Hat, int Glasses,
    int Lipstick, int Mascara, int Shadow, int Blush, int HairColour, int EyeColour, int Decoration = -1, int Sticker = -1);
