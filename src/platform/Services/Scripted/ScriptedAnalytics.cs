namespace HairSalon.Platform.Services.Scripted;

/// <summary>Analytics for tests: the dependency check completes when the test says so; every event sent is kept.</summary>
public sealed class ScriptedAnalytics(MainThreadQueue mainThread) : IAnalyticsService
{
    readonly List<Action<bool>> checks = new();

    public List<SentEvent> Events { get; } = new();

    public bool CollectionEnabled { get; private set; } = true;

    public IEnumerable<string> EventNames => Events.Select(e => e.Name);

    public void CheckAndFixDependencies(Action<bool> done) => checks.Add(done);

    /// <summary>Answers the pending dependency checks; the answer reaches the caller in the next frame.</summary>
    public void CompleteDependencyCheck(bool available)
    {
        foreach (var done in checks) mainThread.Post(() => done(available));
        checks.Clear();
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void LogEvent(string name) => Events.Add(new SentEvent(name, []));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Events.Add(new SentEvent(name, parameters.ToArray()));
}
