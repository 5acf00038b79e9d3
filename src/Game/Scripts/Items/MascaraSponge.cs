namespace HairSalon.Game;

/// <summary>Wipes the mascara off.</summary>
public sealed class MascaraSponge : MakeupSponge
{
    protected override string AreaTag => "Eyelashes";
}
