/*
 * Checks the banner component: its place on the screen, the fallback through its ids, its events,
 * the timed refresh and its teardown. Each test creates a Fixture, which owns a 1080 by 2400 host
 * and a scripted plugin, adds a banner, steps the host to start it and then answers the load with
 * Fill or Fail. The plugin finds the banner by the name "Banner", so the object and the helpers
 * must share it.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.JavaBridge.Scripted;

namespace Game.Tests.Native;

public class ZativeBannerTests
{
    sealed class Fixture : IDisposable
    {
        /// <summary>
        /// The defaults leave a viewport of 2400 - 90 = 2310 pixels, the ViewH seen in the log.
        /// </summary>
        public Fixture(float safeTop = 90, float safeBottom = 0)
        {
            Host = new HeadlessHost(new EngineOptions
            {
                ScreenWidth = 1080, ScreenHeight = 2400, SafeAreaTop = safeTop, SafeAreaBottom = safeBottom, Seed = 5,
            });
            Plugin = new ScriptedNativeAdPlugin(Host.Engine.JavaMessages);
            Host.Engine.NativeAds = Plugin;
        }

        public HeadlessHost Host { get; }
        public ScriptedNativeAdPlugin Plugin { get; }

        public ZativeBanner Banner(string[] ids, Action<ZativeBanner>? setup = null)
        {
            var go = new GameObject("Banner");
            // The object stays inactive while the ids and options are set, so the component starts
            // with its final settings once it is activated.
            go.SetActive(false);
            var banner = go.AddComponent<ZativeBanner>();
            banner.priorityAdUnitIds = ids.ToList();
            setup?.Invoke(banner);
            go.SetActive(true);
            return banner;
        }

        public void Fill()
        {
            Plugin.Fill("Banner");
            Host.Step();
        }

        public void Fail()
        {
            Plugin.Fail("Banner");
            Host.Step();
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// The y is counted from the top of the safe area. In the first row it is 2310 - 90 - 1 = 2219,
    /// and in the fourth 2270 - 90 - 1 = 2180. The margin is taken from both sides: 20 leaves 1080
    /// - 40 = 1040, while 600 would leave -120 and is held at 1. An offset of 5000 would push the
    /// banner off the top, so y stops at 0.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Bottom, 0, 0, 0, 0, 2219, 1080)]
    [InlineData(BannerPosition.Top, 0, 30, 0, 0, 30, 1080)]
    [InlineData(BannerPosition.Bottom, 600, 0, 0, 600, 2219, 1)]
    [InlineData(BannerPosition.Bottom, 20, 0, 40, 20, 2180, 1040)]
    [InlineData(BannerPosition.Bottom, 0, 5000, 0, 0, 0, 1080)]
    public void TheBannerSitsInsideTheSafeAreaAndNeverTouchesTheViewportsLastRow(BannerPosition position, int margin, int offset, int safeBottom,
        int x, int y, int width)
    {
        using var fixture = new Fixture(safeTop: 90, safeBottom: safeBottom);
        fixture.Banner(["A"], b =>
        {
            b.position = position;
            b.horizontalMarginPx = margin;
            b.verticalOffsetPx = offset;
        });
        fixture.Host.Step();

        fixture.Fill();

        Assert.Equal([new NativeAdShow("Banner", x, y, width, 90)], fixture.Plugin.Shows);
    }

    [Fact]
    public void ShowingBeforeAnyLoadLoadsAndShowsOnceLoadedAndASecondShowOnlyReplacesTheCallback()
    {
        using var fixture = new Fixture();
        var banner = fixture.Banner(["A"], b =>
        {
            b.loadOnStart = false;
            b.showOnLoaded = false;
        });
        fixture.Host.Step();
        var first = new List<AdEvent>();
        var second = new List<AdEvent>();

        // The first call starts the load, so its callback hears LoadRequest. The second finds the
        // load under way and takes over the callback without a new request, so the remaining
        // events go to it alone.
        banner.ShowAd(first.Add);
        banner.ShowAd(second.Add);
        Assert.Single(fixture.Plugin.Loads);
        fixture.Fill();

        Assert.Equal([AdEvent.LoadRequest], first);
        Assert.Equal([AdEvent.LoadAvaiable, AdEvent.ShowRequest, AdEvent.ShowSuccess], second);
        Assert.Single(fixture.Plugin.Shows);
        Assert.True(fixture.Host.Logged("[ZativeBanner] [ZBanner/Banner] FINAL -> x=0, yTop=2219, w=1080, h=90, ViewH=2310"));
    }

    [Fact]
    public void AWhiteSpaceIdIsSkippedAndAllIdsFailingRaiseLoadNotAvaiableAndAllIdsFailedOnceEach()
    {
        using var fixture = new Fixture();
        var banner = fixture.Banner([" ", "A", "", "B"]);
        var order = new List<string>();
        banner.onResult += e => order.Add(e.ToString());
        banner.onAllIdsFailed += () => order.Add("all failed");
        fixture.Host.Step();
        // The index in the log counts the blank entry, so "A" is ID[1] although it is the first id
        // tried.
        Assert.True(fixture.Host.Logged("[ZativeBanner] [ZBanner/Banner] Load try ID[1] = A"));

        fixture.Fail();
        fixture.Fail();

        Assert.Equal(["A", "B"], fixture.Plugin.LoadedIds("Banner"));
        Assert.Equal(["LoadRequest", "LoadNotAvaiable", "all failed"], order);
        // Once the list is used up, a new load starts again from the first usable id.
        banner.LoadAd(null);
        Assert.Equal(["A", "B", "A"], fixture.Plugin.LoadedIds("Banner"));
    }

    [Fact]
    public void ARaiseDuringDeliveryOnlyRecordsTheStatus()
    {
        using var fixture = new Fixture();
        var banner = fixture.Banner(["A"], b => b.showOnLoaded = false);
        var results = new List<AdEvent>();
        banner.onResult += e =>
        {
            results.Add(e);
            // Destroying the ad inside a listener raises None while LoadAvaiable is still being
            // delivered. The plugin is told and the status changes, but the listeners do not hear
            // the nested event.
            if (e == AdEvent.LoadAvaiable) banner.DestroyAd();
        };
        fixture.Host.Step();

        fixture.Fill();

        Assert.Equal([AdEvent.LoadRequest, AdEvent.LoadAvaiable], results);
        Assert.Equal(AdEvent.None, banner.Status);
        Assert.Equal(["Banner"], fixture.Plugin.Destroyed);
    }

    [Fact]
    public void EachSuccessfulLoadIsFollowedByOneRefreshAfterItsPeriodInRealTime()
    {
        using var fixture = new Fixture();
        fixture.Banner(["A"], b => b.autoRefreshSeconds = 5);
        // With game time stopped, the refresh can only come from a real-time clock.
        fixture.Host.Engine.Clock.TimeScale = 0f;
        fixture.Host.Step();
        fixture.Fill();
        Assert.Single(fixture.Plugin.Shows);

        fixture.Host.Run(4.9f);
        Assert.Empty(fixture.Plugin.Destroyed);
        // The total is now 5.1 seconds, just past the period, so the old ad is destroyed and a
        // second load requested.
        fixture.Host.Run(0.2f);
        Assert.Equal(["Banner"], fixture.Plugin.Destroyed);
        Assert.Equal(2, fixture.Plugin.Loads.Count);

        // Six seconds without an answer bring no third load, since the next period starts only
        // when a load succeeds.
        fixture.Host.Run(6f);
        Assert.Equal(2, fixture.Plugin.Loads.Count);
        fixture.Fill();
        Assert.Equal(2, fixture.Plugin.Shows.Count);
        fixture.Host.Run(5.1f);
        Assert.Equal(3, fixture.Plugin.Loads.Count);
    }

    [Fact]
    public void DestroyingTheComponentTakesTheAdAwayAndRaisesDestroyed()
    {
        using var fixture = new Fixture();
        var banner = fixture.Banner(["A"]);
        var results = new List<AdEvent>();
        fixture.Host.Step();
        fixture.Fill();
        // Subscribed after the fill, so the list holds only what the teardown raises.
        banner.onResult += results.Add;

        GameObject.Destroy(banner.GameObject);
        fixture.Host.Step();

        Assert.Equal([AdEvent.Destroyed], results);
        Assert.Equal(["Banner"], fixture.Plugin.Destroyed);
    }
}
