namespace HairSalon.Game;

/// <summary>The catalogue's switches: the promoted game ids and, optionally, the games that show the pop-up app.</summary>
public sealed class IdsData
{
    public int[]? list;
    public int[]? show_popapp;
}
