namespace HairSalon.Game.Scenes.Data;

/// <summary>Where every piece of a character goes, relative to the centre of her head ("Gameplay/Characters/characterRig").</summary>
public sealed class CharacterRig
{
    public float[] screenPosition = [540, 1190];
    public float hairLayerScale = 2;
    public float[] strandTemplateSize = [64, 295];
    public RigPart[] parts = [];
    public RigSlot[] slots = [];
    public RigCharacter[] characters = [];
}
