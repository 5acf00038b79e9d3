/*
 * Holds one TotalRevenue row: payments counted and summed per network and currency.
 */
namespace HairSalon.Platform.Services.Local;

public readonly record struct RevenueTotal(string MonetizationNetwork, string Currency, int Count, double Revenue);
