namespace HairSalon.Platform.Services.Local;

/// <summary>An ad-revenue record as the attribution stand-in received it.</summary>
public sealed record StoredAdRevenue(long TimestampMicros, AdRevenueRecord Revenue, IReadOnlyDictionary<string, string> ExtraParameters);
