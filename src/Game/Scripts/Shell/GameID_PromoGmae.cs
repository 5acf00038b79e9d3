namespace HairSalon.Game;

/// <summary>The catalogue by game id, in authoring order.</summary>
public sealed class GameID_PromoGmae : Dictionary<int, GameParam>
{
}
