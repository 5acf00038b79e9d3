namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>How the local ad network answers one ad unit id; absent fields keep these defaults.</summary>
public sealed class AdUnitSettings
{
    /// <summary>Share of loads that fill, 0 to 1.</summary>
    public double fillRate = 1.0;

    /// <summary>Seconds of unscaled time a load takes to answer.</summary>
    public float latencySeconds = 1.0f;

    /// <summary>The message of a load that does not fill.</summary>
    public string errorMessage = "No fill.";

    /// <summary>What one impression pays, in micro-units of US dollars.</summary>
    public long paidMicros = 1500;

    /// <summary>The network named as the one that served the ad.</summary>
    public string networkName = "LocalAdNetwork";
}
