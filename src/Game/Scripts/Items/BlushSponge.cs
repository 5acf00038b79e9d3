namespace HairSalon.Game;

/// <summary>Wipes the blush off; its rubbing sound stops as soon as it leaves the cheeks.</summary>
public sealed class BlushSponge : MakeupSponge
{
    protected override string AreaTag => "Cheek";

    protected override void LeftArea() => OneShotSound.instance?.Stop();
}
