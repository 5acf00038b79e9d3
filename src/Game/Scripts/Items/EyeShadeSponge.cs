namespace HairSalon.Game;

/// <summary>Wipes the eye shadow off.</summary>
public sealed class EyeShadeSponge : MakeupSponge
{
    protected override string AreaTag => "EyeShadow";
}
