namespace HairSalon.Platform.Services;

/// <summary>
/// Remote configuration: defaults, a fetch, then an activation that makes the fetched values the ones read.
/// Every completion arrives on the main thread in a later frame.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>Registers the values read for keys the activated configuration lacks, in the map's order.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<ServiceResult> done);

    /// <summary>Fetches the values; with a zero <paramref name="cacheExpiration"/> a fetch always goes to the source.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<ServiceResult> done);

    void Activate(Action<ServiceResult> done);

    /// <summary>The activated value of <paramref name="key"/>, else its default, else empty text.</summary>
    ConfigValue GetValue(string key);
}
