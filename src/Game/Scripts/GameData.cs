namespace HairSalon.Game;

/// <summary>Root of the "model/GameData" document: the spray colours of the hair-spray panels.</summary>
public sealed class GameData
{
    public PanelsData panels = new();
}
