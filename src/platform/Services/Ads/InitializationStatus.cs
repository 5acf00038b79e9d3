namespace HairSalon.Platform.Services.Ads;

/// <summary>The SDK's initialisation result: the state of each mediation adapter by its name.</summary>
public sealed class InitializationStatus(IReadOnlyDictionary<string, AdapterStatus> adapters)
{
    public IReadOnlyDictionary<string, AdapterStatus> GetAdapterStatusMap() => adapters;
}
