namespace HairSalon.ArtGen.Hair;

/// <summary>
/// One strand of a hairstyle in rig pixels: root relative to the head centre (y up), angle clockwise from
/// pointing up, length in percent of the strand template, curl style (1 straight, 2 small, 3 big curls).
/// </summary>
public sealed record StrandPlacement(
    float X,
    float Y,
    float Rotation,
    int Length,
    int Style,
    bool IsFront,
    byte R,
    byte G,
    byte B,
    int ColorIndex,
    int State);
