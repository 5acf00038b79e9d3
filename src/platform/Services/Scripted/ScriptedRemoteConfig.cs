namespace HairSalon.Platform.Services.Scripted;

/// <summary>Remote configuration for tests: serves <see cref="RemoteValues"/> and records the keys in the order they are registered and read.</summary>
public sealed class ScriptedRemoteConfig(MainThreadQueue mainThread) : IRemoteConfigService
{
    readonly Dictionary<string, ConfigValue> defaults = new();
    Dictionary<string, ConfigValue> fetched = new();
    Dictionary<string, ConfigValue> active = new();

    /// <summary>What the backend holds; a fetch takes a copy.</summary>
    public Dictionary<string, string> RemoteValues { get; } = new();

    /// <summary>How the next fetch ends; a failed one fetches nothing.</summary>
    public ServiceResult FetchResult { get; set; } = ServiceResult.Succeeded;

    public List<string> DefaultKeys { get; } = new();

    public List<string> ReadKeys { get; } = new();

    public TimeSpan? LastCacheExpiration { get; private set; }

    public bool Activated { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action<ServiceResult> done)
    {
        foreach (var (key, value) in values)
        {
            DefaultKeys.Add(key);
            defaults[key] = ConfigValue.From(value);
        }
        mainThread.Post(() => done(ServiceResult.Succeeded));
    }

    public void Fetch(TimeSpan cacheExpiration, Action<ServiceResult> done)
    {
        LastCacheExpiration = cacheExpiration;
        var result = FetchResult;
        if (!result.IsFaulted) fetched = RemoteValues.ToDictionary(p => p.Key, p => new ConfigValue(p.Value));
        mainThread.Post(() => done(result));
    }

    public void Activate(Action<ServiceResult> done)
    {
        active = new Dictionary<string, ConfigValue>(fetched);
        Activated = true;
        mainThread.Post(() => done(ServiceResult.Succeeded));
    }

    public ConfigValue GetValue(string key)
    {
        ReadKeys.Add(key);
        return active.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value : new ConfigValue("");
    }
}
