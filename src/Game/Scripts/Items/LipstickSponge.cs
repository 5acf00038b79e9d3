namespace HairSalon.Game;

/// <summary>Wipes the lipstick off.</summary>
public sealed class LipstickSponge : MakeupSponge
{
    protected override string AreaTag => "Lips";
}
