/*
 * Turns logged events into stored records stamped with the device's clock, and answers the
 * dependency check from the settings after their configured delay.
 */
namespace HairSalon.Platform.Services.Local;

/// <summary>The desktop's analytics service: stores every event it receives, with its parameters and the device's time.</summary>
public sealed class LocalAnalytics(MainThreadQueue mainThread, Device device, TelemetryStore? store, TelemetrySettings settings) : IAnalyticsService
{
    public bool CollectionEnabled { get; private set; } = true;

    public void CheckAndFixDependencies(Action<bool> done)
    {
        // Read before the delay, so a settings change meanwhile does not alter this answer.
        bool available = settings.dependenciesAvailable;
        mainThread.PostAfter(settings.dependencyCheckSeconds, () => done(available));
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Events are dropped, not held back, while collection is off or no store exists. ToArray
        // detaches the record from the caller's list.
        if (CollectionEnabled) store?.Add(StoredEvent.At(device.Now, name, parameters.ToArray()));
    }
}
