namespace HairSalon.Platform.Services.Local;

/// <summary>The desktop's attribution service: stores each ad-revenue record with its extra parameters.</summary>
public sealed class LocalAttribution(Device device, TelemetryStore? store) : IAttributionService
{
    public void LogAdRevenue(AdRevenueRecord revenue, IReadOnlyDictionary<string, string> extraParameters) =>
        store?.Add(new StoredAdRevenue(TelemetryTime.Micros(device.Now), revenue, new Dictionary<string, string>(extraParameters)));
}
