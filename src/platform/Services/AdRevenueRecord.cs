namespace HairSalon.Platform.Services;

/// <summary>One paid ad impression as the attribution service takes it.</summary>
public sealed record AdRevenueRecord(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue);
