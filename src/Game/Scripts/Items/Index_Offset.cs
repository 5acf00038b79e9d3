namespace HairSalon.Game;

/// <summary>Per item number, the offset from a slot's home position at which that item sits.</summary>
public sealed class Index_Offset : Dictionary<int, Vector2>
{
}
