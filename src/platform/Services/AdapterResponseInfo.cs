namespace HairSalon.Platform.Services;

/// <summary>What the ad SDK says about the network that served an ad.</summary>
public sealed record AdapterResponseInfo(string AdSourceId, string AdSourceInstanceName, string AdSourceName);
