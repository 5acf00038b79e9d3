namespace HairSalon.Game.Scenes.Data;

/// <summary>What differs per character: the head's hit area and whether she starts with a hat.</summary>
public sealed class RigCharacter
{
    public int index;
    public RigEllipse headCollider = new();
    public bool wearsHat;
}
