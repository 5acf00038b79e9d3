namespace HairSalon.Game;

/// <summary>What the plugin tells about a loaded native ad, as JSON with OnAdLoaded.</summary>
public sealed class AdResponseData
{
    public string responseId = "";

    /// <summary>The network that served the ad.</summary>
    public string mediationName = "";
}
