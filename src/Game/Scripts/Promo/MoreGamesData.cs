namespace HairSalon.Game;

/// <summary>The catalogue document: which games to promote.</summary>
public sealed class MoreGamesData
{
    public IdsData? Games;
}
