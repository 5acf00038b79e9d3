namespace HairSalon.Platform.Services;

/// <summary>The attribution service: ad revenue with extra text parameters.</summary>
public interface IAttributionService
{
    /// <summary>The attribution service's name for the ad SDK's own mediation.</summary>
    const string MediationGoogleAdMob = "googleadmob";

    void LogAdRevenue(AdRevenueRecord revenue, IReadOnlyDictionary<string, string> extraParameters);
}
