namespace HairSalon.ArtGen.Characters;

/// <summary>How the mouth looks in one face frame.</summary>
public enum MouthState
{
    Smile,
    SoftSmile,
    OpenSmile,
    BigGrin,
    SmallO,
    BigO,
    Blow,
    Teeth,
}
