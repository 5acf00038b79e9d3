namespace HairSalon.Desktop.Rendering;

/// <summary>What F1's overlay shows; F1 steps through them in this order.</summary>
public enum DebugPage
{
    Off,
    Status,
    Ads,
}
