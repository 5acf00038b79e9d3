/*
 * Tests single ad units: the banner refresh timer, the revenue report of a paid event, and the
 * native formats that the manager does not load itself. The banner tests count the network's
 * BannerViews, since each refresh destroys the old view and creates a new one, and run the clock
 * to just before and just after the period. Where the manager would refuse or skip a format, the
 * tests fetch the unit with ads.Unit and call LoadAd or ShowAd on it directly.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Services.Ads;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.Ads;

public class AdUnitTests
{
    /// <summary>
    /// A configured 5 is raised to the minimum of 10 seconds, while 45 is above it and used as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(45, 45)]
    public void AVisibleBannerIsReplacedEveryRefreshPeriodOfAtLeastTenSeconds(int configured, double period)
    {
        using var ads = new AdHost();
        GameConfig.BannerRefreshTime = configured;
        ads.Start(AdHost.Config("banner", AdType.Banner));
        ads.Manager.LoadAdSequentially(AdType.Banner);
        ads.Fill("banner-id");
        ads.Manager.ShowAd(AdType.Banner, "");
        double shownAt = ads.Now;

        // The check brackets the refresh: with a period of 10 there is still one view at 9.9
        // seconds and a second one at 10.1.
        ads.Run(period - 0.1);
        Assert.Single(ads.Network.BannerViews);
        ads.Run(0.2);

        Assert.Equal(2, ads.Network.BannerViews.Count);
        Assert.True(ads.Network.BannerViews[0].IsDestroyed);
        Assert.False(ads.Network.BannerViews[1].IsVisible, "the new view shows once it has loaded");
        ads.Fill("banner-id");
        Assert.True(ads.Network.BannerViews[1].IsVisible);
        Assert.InRange(ads.Now - shownAt, period, period + 0.3);
    }

    [Fact]
    public void HidingABannerStopsItsRefreshAndShowingItAgainStartsAFullPeriod()
    {
        using var ads = new AdHost().Start(AdHost.Config("banner", AdType.Banner));
        ads.Manager.LoadAdSequentially(AdType.Banner);
        ads.Fill("banner-id");
        ads.Manager.ShowAd(AdType.Banner, "");
        // Twenty seconds of the thirty-second period are used up before hiding. Were the timer
        // still running, the twenty hidden seconds would produce a second view.
        ads.Run(20);

        ads.Manager.HideBanner();
        Assert.True(ads.Host.Logged("Banner banner hidden"));
        Assert.False(ads.Unit("banner").IsBannerRefreshing);
        ads.Run(20);
        Assert.Single(ads.Network.BannerViews);
        ads.Manager.ShowAd(AdType.Banner, "");
        // The ten seconds left from before do not carry over: 29.5 seconds after the new show
        // there is still one view, and at 30.5 there are two.
        ads.Run(29.5);
        Assert.Single(ads.Network.BannerViews);
        ads.Run(1);
        Assert.Equal(2, ads.Network.BannerViews.Count);
    }

    [Fact]
    public void ABannerLoadedBySequenceIsOnScreenButRefreshesOnlyAfterAShow()
    {
        using var ads = new AdHost().Start(AdHost.Config("banner", AdType.Banner));
        ads.Manager.LoadAdSequentially(AdType.Banner);
        ads.Fill("banner-id");

        Assert.True(ads.Network.BannerViews.Single().IsVisible);
        Assert.False(ads.Unit("banner").IsBannerRefreshing);
        // One second more than the default period, so a timer started by loading alone would have
        // replaced the view.
        ads.Run(31);
        Assert.Single(ads.Network.BannerViews);
    }

    [Fact]
    public void APaidEventReportsItsMicroUnitsAsCurrencyWithTheServingNetwork()
    {
        using var ads = new AdHost().Start(AdHost.Config("inter", AdType.Interstitial));
        ads.Network.NetworkName = "SunnyAds";
        ads.Fill("inter-id");
        ads.Manager.ShowAd(AdType.Interstitial, "");

        ads.Network.Shown.Single().Pay(2500);
        ads.Step();

        var (revenue, extra) = Assert.Single(ads.Telemetry.Attribution.Records);
        // Paid values arrive in millionths of the currency: 2500 / 1,000,000 = 0.0025, compared to
        // 12 decimal places.
        Assert.Equal(0.0025, revenue.Revenue, 12);
        Assert.Equal(("SunnyAds", "USD"), (revenue.MonetizationNetwork, revenue.Currency));
        Assert.Equal("inter-id-source", extra["ad_unit_name"]);
    }

    [Fact]
    public void AUnitThatIsNotLoadedShowsNothingAndANativeUnitNeverLoads()
    {
        using var ads = new AdHost().Start(AdHost.Config("inter", AdType.Interstitial), AdHost.Config("native", AdType.Native));
        int shown = 0;
        // OnAdShown is static, so the handler is removed in the finally block to keep it from
        // counting shows of other tests.
        AdManager.OnAdShown += Count;
        try
        {
            // Called on the unit itself, past the manager's readiness check, so the unit has to
            // refuse on its own.
            ads.Unit("inter").ShowAd();
            ads.Unit("native").LoadAd();
            ads.Unit("native").ShowAd();
            ads.Step();
        }
        finally
        {
            AdManager.OnAdShown -= Count;
        }

        Assert.Equal(0, shown);
        Assert.Empty(ads.Network.Shown);
        Assert.DoesNotContain(ads.Network.Requests, r => r.AdUnitId == "native-id");
        Assert.False(ads.Unit("native").IsLoaded());
        void Count(AdType _) => shown++;
    }

    [Fact]
    public void ANativeOverlayLoadedDirectlyServesAnInterstitialRequestInTheMediumTemplate()
    {
        using var ads = new AdHost().Start(AdHost.Config("inter", AdType.Interstitial, 0), AdHost.Config("overlay", AdType.NativeOverlay, 50));
        ads.Fill("inter-id");
        // The manager skips this format when loading, so the unit is told to load directly.
        ads.Unit("overlay").LoadAd();
        ads.Fill("overlay-id");
        Assert.True(ads.Host.Logged("Native Overlay ad overlay loaded with ID: overlay-id"));
        Assert.Equal(new NativeAdOptions(NativeMediaAspectRatio.Any, AdChoicesPlacement.BottomLeft), ads.Network.LastNativeOptions);
        int rewards = 0;

        // With no rewarded unit, the interstitial at priority 0 serves and is used up. It is not
        // filled again, so once the cooldown has passed the overlay is the only ad ready for the
        // next request.
        ads.Manager.ShowReward(() => rewards++, "");
        ads.Network.Shown.Single().Close();
        ads.Step();
        ads.Run(31);
        ads.Manager.ShowAd(AdType.Interstitial, "");

        var overlay = ads.Network.NativeOverlays.Single();
        Assert.True(overlay.IsVisible);
        Assert.Equal((INativeOverlayAd.MediumTemplate, AdPosition.Center), (overlay.TemplateId, overlay.Position));
        Assert.Equal("NativeOverlay", ads.Sent("ad_show").Last()["ad_type"]);
        // Showing the overlay in place of an interstitial starts the cooldown again.
        Assert.False(ads.Manager.IsDurationInterstitialPass());
        ads.Run(31);
        ads.Manager.HideNativeOverlay();
        Assert.True(overlay.IsDestroyed);
        Assert.False(ads.Unit("overlay").IsLoaded());
        Assert.True(ads.Host.Logged("Native Overlay ad overlay hidden"));
        // The 31 seconds above had let the cooldown run out, so a false result here means that
        // hiding the overlay restarted it.
        Assert.False(ads.Manager.IsDurationInterstitialPass());
        // The reward was paid when the interstitial closed; hiding the overlay must not pay it
        // again.
        Assert.Equal(1, rewards);
    }
}
