namespace HairSalon.Platform.Services.Local;

/// <summary>An analytics event as the store keeps it: when (microseconds since the epoch, and the local day "yyyyMMdd"), its name and parameters.</summary>
public sealed record StoredEvent(long TimestampMicros, string EventDate, string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    public static StoredEvent At(DateTimeOffset time, string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        new(TelemetryTime.Micros(time), time.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture), name, parameters);
}
