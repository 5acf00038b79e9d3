namespace HairSalon.Game;

/// <summary>Root of a "model/hair_character_N" document: one record per strand, in creation order.</summary>
public sealed class HairCharacterData
{
    public HairCharacter[] data = [];
}
