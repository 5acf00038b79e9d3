namespace HairSalon.ArtGen.Hair;

/// <summary>The three strand pictures, matching the game's curl states.</summary>
public enum StrandShape
{
    Straight,
    SmallCurl,
    BigCurl,
}
