/*
 * Checks a single native ad placement against a scripted plugin: how it walks its id list, which
 * events it raises and which rectangle it hands over. Plugin messages go through the engine's
 * queue and reach the placement on a later step, so Fill, Fail and Send are followed by Step
 * before anything is asserted. The nested classes build their own host, because the small screen
 * and the editor mode are options given when the host is created.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.JavaBridge.Scripted;

namespace Game.Tests.Native;

public sealed class ZativeAdTests : IDisposable
{
    static readonly Rect anywhere = new(0, 0, 100, 50);
    readonly HeadlessHost host;
    readonly ScriptedNativeAdPlugin plugin;

    /// <summary>
    /// The test runner needs a single public constructor, so this one only supplies the default
    /// options and the private one does the work.
    /// </summary>
    public ZativeAdTests() : this(new EngineOptions { Seed = 3 }) { }

    ZativeAdTests(EngineOptions options)
    {
        host = new HeadlessHost(options);
        plugin = new ScriptedNativeAdPlugin(host.Engine.JavaMessages);
        // The plugin is installed before a test creates a placement, so the placement finds it
        // when it initialises.
        host.Engine.NativeAds = plugin;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The name "P" is the key under which the plugin records loads and shows, so Fill, Fail and
    /// Send must use the same one. The setup can switch off loadOnStart because the placement
    /// starts only on a later step.
    /// </summary>
    ZativeAd Placement(string[] ids, Action<ZativeAd>? setup = null) => NativePlacement.Create("P", ids, anywhere, setup);

    [Fact]
    public void AnEmptyIdIsSkippedAndAFailedIdFallsToTheNextWithOnlyTheFinalResultRaised()
    {
        var ad = Placement(["", "A", "B"], a => a.showOnLoaded = false);
        var results = ad.Record();
        host.Step();
        Assert.Equal(["A"], plugin.LoadedIds("P"));

        plugin.Fail("P");
        // The failure of A leads straight to a request for B. The listeners hear nothing of it and
        // the status stays at LoadRequest, since an id is still left to try.
        host.Step();
        Assert.Equal(["A", "B"], plugin.LoadedIds("P"));
        Assert.Empty(results);
        Assert.Equal(AdEvent.LoadRequest, ad.Status);

        plugin.Fill("P", """{"responseId":"r1","mediationName":"Pebble"}""");
        host.Step();
        Assert.Equal([AdEvent.LoadAvaiable], results);
        Assert.True(ad.isCanShowAd);
        Assert.Equal("Pebble", ad.AdapterName);
        var load = plugin.Loads[^1];
        // Pins the arguments that the plugin receives, in the order of the tuple below: for
        // instance, the close button appears after 4 seconds and is enabled after 5.
        Assert.Equal(("ad_native_layout", 1, 0, 4, 5, 0, false, true),
            (load.LayoutName, load.AspectRatio, load.ScaleType, load.ShowCloseButtonAfterSeconds, load.EnableCloseButtonAfterSeconds,
                load.Reserved, load.SupportsMedia, load.Flag));
    }

    [Fact]
    public void AllIdsFailingRaisesLoadNotAvaiableOnceThenAllIdsFailedOnce()
    {
        var ad = Placement(["A", "B"]);
        // Both events write to one list, because two separate lists could not show which was
        // raised first.
        var order = new List<string>();
        ad.onResult += e => order.Add(e.ToString());
        ad.onAllIdsFailed += () => order.Add("all failed");
        host.Step();

        plugin.Fail("P");
        host.Step();
        plugin.Fail("P");
        host.Step();

        Assert.Equal(["LoadNotAvaiable", "all failed"], order);
        Assert.False(ad.isCanShowAd);
    }

    [Fact]
    public void NoIdsOrNoPluginEndTheLoadWithALogLineInsteadOfAnException()
    {
        var empty = Placement([]);
        var results = empty.Record();
        plugin.Broken.Add("Broken");
        var broken = NativePlacement.Create("Broken", ["A"], anywhere);
        host.Step();

        Assert.Equal([AdEvent.LoadNotAvaiable], results);
        Assert.True(host.Logged("[P] No ad unit IDs in priorityAdUnitIds. Aborting load."));
        Assert.True(host.Logged("[Broken] Android plugin init failed: java.lang.NoClassDefFoundError: ZativeAdInstance"));
        Assert.True(host.Logged("[Broken] LoadAd: adInstance is null after InitializePlugin."));
        // Unlike the empty id list, which ends in LoadNotAvaiable, a plugin that fails to
        // initialise leaves the status at LoadRequest, and only the log tells that the load has
        // stopped.
        Assert.Equal(AdEvent.LoadRequest, broken.Status);
        Assert.Empty(plugin.Loads);
    }

    [Fact]
    public void ShowAdWithoutAnAdRaisesTheCurrentStatusAgainAndAsksThePluginNothing()
    {
        var ad = Placement(["A"], a => a.loadOnStart = false);
        var results = ad.Record();
        host.Step();

        ad.ShowAd();

        // The status is still None as nothing was loaded, and it is raised again so that the
        // caller gets an answer.
        Assert.Equal([AdEvent.None], results);
        Assert.Empty(plugin.Shows);
    }

    [Fact]
    public void WithoutAUiLayerShowAdDestroysTheAdInsteadOfShowingIt()
    {
        var ad = NativePlacement.Create("P", ["A"], anywhere, a => a.showOnLoaded = false, withCanvas: false);
        var results = ad.Record();
        host.Step();
        plugin.Fill("P");
        host.Step();

        ad.ShowAd();

        // There is no ShowRequest: without a canvas the loaded ad is given back to the plugin, and
        // the placement ends at None.
        Assert.Equal([AdEvent.LoadAvaiable, AdEvent.None, AdEvent.None], results);
        Assert.Equal(["P"], plugin.Destroyed);
        Assert.Empty(plugin.Shows);
        Assert.False(ad.isCanShowAd);
    }

    [Fact]
    public void TheOneShotCallbackHearsUntilAFinalResultAndThrowingListenersAreOnlyLogged()
    {
        var ad = Placement(["A"], a => a.loadOnStart = false);
        var heard = new List<AdEvent>();
        var results = ad.Record();
        ad.onResult += _ => throw new InvalidOperationException("boom");
        // The load is given 0.5 seconds and no answer comes, so the 0.6 second run ends in
        // LoadTimeOut. That final result releases the one-shot callback, while the late fill is
        // still accepted, raised to onResult and shown.
        ad.StartCoroutine(ad.IELoadAd(e =>
        {
            heard.Add(e);
            throw new InvalidOperationException("bang");
        }, "Inter", 0.5f));
        host.Run(0.6f);
        plugin.Fill("P");
        host.Step();

        Assert.Equal([AdEvent.LoadTimeOut], heard);
        Assert.Equal([AdEvent.LoadTimeOut, AdEvent.LoadAvaiable, AdEvent.ShowRequest], results);
        Assert.Equal("Inter", ad.itemName);
        Assert.True(host.Logged("[P] one-shot callback error: bang"));
        Assert.True(host.Logged("[P] onResult event error: boom"));
    }

    [Fact]
    public void TheShowedAdStaysHeldUntilThePluginReportsItDestroyed()
    {
        var ad = Placement(["A"]);
        var results = ad.Record();
        host.Step();
        plugin.Fill("P");
        host.Step();
        Assert.True(ad.placeholderGo!.ActiveSelf);

        // The four messages are queued together and delivered in order by the single step below;
        // OnAdDestroyed is the one that becomes None.
        foreach (var message in (string[])["OnAdShown", "OnAdClicked", "OnAdShowSuccess", "OnAdDestroyed"]) plugin.Send("P", message);
        host.Step();

        Assert.Equal([AdEvent.LoadAvaiable, AdEvent.ShowRequest, AdEvent.Show, AdEvent.Click, AdEvent.ShowSuccess, AdEvent.None], results);
        Assert.False(ad.isCanShowAd);
        Assert.False(ad.placeholderGo.ActiveSelf);
    }

    public sealed class OnASmallScreen : IDisposable
    {
        readonly HeadlessHost host = new(new EngineOptions { ScreenWidth = 100, ScreenHeight = 100, Seed = 3 });
        readonly ScriptedNativeAdPlugin plugin;

        public OnASmallScreen()
        {
            plugin = new ScriptedNativeAdPlugin(host.Engine.JavaMessages);
            host.Engine.NativeAds = plugin;
        }

        public void Dispose() => host.Dispose();

        [Fact]
        public void ThePlaceholdersRectangleIsRoundedHalfToEvenCountedFromTheTopAndKeptForTheNextShow()
        {
            // The edges 10.5 and 30.5 round to the even 10 and 30, giving x 10 and width 20. The
            // top edge 40 on a screen 100 high becomes y = 100 - 40 = 60, with a height of 20.
            var ad = NativePlacement.Create("P", ["A"], Rect.MinMax(10.5f, 20, 30.5f, 40));
            host.Step();
            plugin.Fill("P");
            host.Step();
            Assert.Equal([new NativeAdShow("P", 10, 60, 20, 20)], plugin.Shows);

            // Moving the placeholder would change a rectangle measured afresh. The second show
            // equals the first, so the rectangle is worked out once and kept.
            ad.placeholderGo!.Transform.AnchoredPosition = new Vector2(50, 50);
            plugin.Send("P", "OnAdDestroyed");
            host.Step();
            ad.LoadAd();
            plugin.Fill("P");
            host.Step();

            Assert.Equal(2, plugin.Shows.Count);
            Assert.Equal(plugin.Shows[0], plugin.Shows[1]);
        }
    }

    public sealed class InTheEditor : IDisposable
    {
        readonly HeadlessHost host = new(new EngineOptions { InEditor = true, Seed = 3 });
        readonly ScriptedNativeAdPlugin plugin;

        public InTheEditor()
        {
            plugin = new ScriptedNativeAdPlugin(host.Engine.JavaMessages);
            host.Engine.NativeAds = plugin;
        }

        public void Dispose() => host.Dispose();

        [Fact]
        public void LoadingSucceedsAtOnceAndShowingReportsSuccessWithoutThePlugin()
        {
            // An empty id list ends in LoadNotAvaiable on a device. Here the load succeeds all the
            // same, so editor mode does not depend on the ids.
            var ad = NativePlacement.Create("P", [], anywhere);
            var results = ad.Record();
            host.Step();

            Assert.Equal([AdEvent.LoadAvaiable, AdEvent.ShowSuccess], results);
            Assert.True(ad.isCanShowAd);
            Assert.Empty(plugin.Loads);
            Assert.Empty(plugin.Shows);
        }
    }
}
