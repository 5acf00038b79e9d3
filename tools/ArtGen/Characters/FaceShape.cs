namespace HairSalon.ArtGen.Characters;

/// <summary>
/// A head outline: skull half-width, top, cheek half-width, chin depth and how wide the chin's curve is
/// (small = pointed chin, large = round or square).
/// </summary>
public sealed record FaceShape(string Name, float Skull, float Top, float Cheek, float Chin, float ChinCurve, float Jaw);
