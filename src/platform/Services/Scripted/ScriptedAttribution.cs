namespace HairSalon.Platform.Services.Scripted;

/// <summary>Attribution for tests: keeps every ad-revenue record with its extra parameters.</summary>
public sealed class ScriptedAttribution : IAttributionService
{
    public List<(AdRevenueRecord Revenue, IReadOnlyDictionary<string, string> Extra)> Records { get; } = new();

    public void LogAdRevenue(AdRevenueRecord revenue, IReadOnlyDictionary<string, string> extraParameters) =>
        Records.Add((revenue, new Dictionary<string, string>(extraParameters)));
}
