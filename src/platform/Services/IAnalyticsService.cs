namespace HairSalon.Platform.Services;

/// <summary>The analytics service: a dependency check before first use, then events with text parameters.</summary>
public interface IAnalyticsService
{
    const string EventSelectContent = "select_content";
    const string ParameterContent = "content";
    const string ParameterContentType = "content_type";

    /// <summary>Checks (and where it can, fixes) what the service needs; <paramref name="done"/> gets whether it is available, in a later frame.</summary>
    void CheckAndFixDependencies(Action<bool> done);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
