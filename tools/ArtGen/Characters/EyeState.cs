namespace HairSalon.ArtGen.Characters;

/// <summary>How the eyes look in one face frame.</summary>
public enum EyeState
{
    Open,
    LidQuarter,
    LidThird,
    LidHalf,
    LidMost,
    Closed,
    HappyShut,
    Squeezed,
}
