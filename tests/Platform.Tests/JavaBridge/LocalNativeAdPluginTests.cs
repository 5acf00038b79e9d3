using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.JavaBridge;
using HairSalon.Platform.Services.Ads.Local;

namespace HairSalon.Platform.Tests.JavaBridge;

public sealed class LocalNativeAdPluginTests : IDisposable
{
    /// <summary>
    /// The units differ in how they answer: banner-id loads after 2 seconds, empty-id has a fill
    /// rate of 0 and fails after 0.5, and inter-id loads after 0.1 so that the show tests need
    /// little waiting.
    /// </summary>
    const string Settings = """
        { "units": { "banner-id": { "latencySeconds": 2, "networkName": "Pebble" },
                     "empty-id": { "fillRate": 0, "errorMessage": "Nothing today.", "latencySeconds": 0.5 },
                     "inter-id": { "latencySeconds": 0.1 } } }
        """;

    /// <summary>
    /// A fresh name for each test instance keeps tests that run side by side out of each other's
    /// settings.
    /// </summary>
    readonly string data = Path.Combine(Path.GetTempPath(), "hairsalon-native-" + Guid.NewGuid().ToString("N"));
    readonly HeadlessHost host;
    readonly Receiver receiver = new();

    public LocalNativeAdPluginTests()
    {
        // The settings file is written before the host starts, so it is in place whenever the
        // plugin reads it.
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, AdNetworkSettings.FileName), Settings);
        host = new HeadlessHost(new EngineOptions { DataDirectory = data, Seed = 1, ScreenWidth = 1080, ScreenHeight = 2400 });
        // The name must match the one passed in Instance, because messages are routed by it.
        host.Engine.JavaMessages.Register("Placement", receiver);
    }

    public void Dispose()
    {
        // The host goes first, so that it is no longer using the directory when that is deleted.
        host.Dispose();
        Directory.Delete(data, recursive: true);
    }

    static INativeAdInstance Instance() => ZativeAdManager.getInstance().getOrCreateAdInstance("Placement", AndroidActivity.Current);

    static void Load(INativeAdInstance instance, string adUnitId, string layout, int showClose = 0, int enableClose = 0) =>
        instance.loadAd(adUnitId, layout, 1, 0, showClose, enableClose, 0, false, true);

    /// <summary>
    /// The failure overtakes the load requested before it, because its latency is 0.5 seconds
    /// against 2. After about 1 second there is one answer, after about 2.1 there are two, and 3
    /// more seconds bring no repeat.
    /// </summary>
    [Fact]
    public void EachLoadGetsOneAnswerAfterItsUnitsLatencyInALaterFrame()
    {
        var instance = Instance();
        Load(instance, "banner-id", "ad_banner_layout");
        Load(instance, "empty-id", "ad_banner_layout");

        host.Step();
        Assert.Empty(receiver.Messages);
        host.Run(1f);
        Assert.Equal([("OnAdFailedToLoad", "Nothing today.")], receiver.Messages);
        host.Run(1.1f);
        Assert.Equal(2, receiver.Messages.Count);
        var (method, response) = receiver.Messages[1];
        Assert.Equal("OnAdLoaded", method);
        Assert.Contains("\"mediationName\":\"Pebble\"", response, StringComparison.Ordinal);
        host.Run(3f);
        Assert.Equal(2, receiver.Messages.Count);
    }

    [Fact]
    public void AShownBannerFillsTheRectangleCountedFromTheTopLeft()
    {
        var instance = Instance();
        Load(instance, "banner-id", "ad_banner_layout");
        host.Run(2.1f);

        instance.showAd(0, 2219, 1080, 90);
        host.Step(2);

        Assert.Equal(["OnAdLoaded", "OnAdShown", "OnAdShowSuccess"], receiver.Messages.Select(m => m.Method));
        var (bottomLeft, topRight) = Corners("NativeAdBanner");
        // showAd counts y downwards from the top while world corners count upwards: on a screen
        // 2400 high the top edge is 2400 - 2219 = 181 and the bottom edge 181 - 90 = 91.
        Assert.Equal(new Vector2(0, 91), bottomLeft, new Vector2Comparer());
        Assert.Equal(new Vector2(1080, 181), topRight, new Vector2Comparer());
    }

    /// <summary>
    /// Both delays count from the showing. The first tap, a little after 2 seconds, finds the
    /// button visible but not yet working; the second, after more than 4, closes the ad.
    /// </summary>
    [Fact]
    public void AFullScreenAdsCloseButtonAppearsAndWorksOnlyAfterItsDelaysAndThenReportsDestroyed()
    {
        var instance = Instance();
        Load(instance, "inter-id", "ad_native_layout", showClose: 2, enableClose: 4);
        host.Run(0.2f);
        instance.showAd(0, 0, 1080, 2400);
        host.Step(2);

        Assert.Null(GameObject.Find("Close"));
        host.Run(2.1f);
        // Kept from before the closing tap, since a destroyed object can no longer be looked up by
        // name.
        var close = GameObject.Find("Close")!;
        var (bottomLeft, topRight) = Corners("Close");
        var centre = (bottomLeft + topRight) / 2;
        host.Tap(centre);
        host.Step(2);
        Assert.DoesNotContain("OnAdDestroyed", receiver.Messages.Select(m => m.Method));
        host.Run(2f);
        host.Tap(centre);
        host.Step(2);

        Assert.Equal("OnAdDestroyed", receiver.Messages[^1].Method);
        Assert.True(close.IsDestroyed);
        Assert.Null(GameObject.Find("NativeAdFullScreen"));
    }

    /// <summary>
    /// Covers destroying in two states: an ad on screen, and a load whose 2 second latency has not
    /// passed. Running on for 3 seconds gives the dropped answer time to show up if it were still
    /// pending.
    /// </summary>
    [Fact]
    public void DestroyAdTakesTheAdAwayAndDropsAnAnswerStillOnItsWay()
    {
        var plugin = ZativeAdManager.getInstance();
        var instance = Instance();
        Load(instance, "inter-id", "ad_mrec_layout");
        host.Run(0.2f);
        instance.showAd(100, 100, 600, 500);
        host.Step(2);
        Assert.NotNull(GameObject.Find("NativeAdCard"));

        plugin.destroyAd("Placement");
        var next = Instance();
        Load(next, "banner-id", "ad_banner_layout");
        plugin.destroyAd("Placement");
        host.Run(3f);

        Assert.Null(GameObject.Find("NativeAdCard"));
        // Destroying also forgets the instance, so asking for the same placement again creates a
        // new one.
        Assert.NotSame(instance, next);
        Assert.Equal(["OnAdLoaded", "OnAdShown", "OnAdShowSuccess"], receiver.Messages.Select(m => m.Method));
    }

    [Fact]
    public void ShowingWithoutALoadedAdReportsShowFailed()
    {
        Instance().showAd(0, 0, 100, 100);
        host.Step();

        Assert.Equal([("OnAdShowFailed", "No ad loaded.")], receiver.Messages);
    }

    /// <summary>
    /// Corner 0 is the bottom left and corner 2 the top right. The named object must exist, or the
    /// lookup fails the test.
    /// </summary>
    static (Vector2 BottomLeft, Vector2 TopRight) Corners(string name)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        GameObject.Find(name)!.Transform.GetWorldCorners(corners);
        return (corners[0], corners[2]);
    }

    sealed class Receiver : IJavaMessageReceiver
    {
        public List<(string Method, string Argument)> Messages { get; } = new();

        public void OnJavaMessage(string method, string argument) => Messages.Add((method, argument));
    }

    /// <summary>
    /// Allows for rounding in the layout. Values that are nearly equal must share a hash code, and
    /// a constant is the simple way to ensure that.
    /// </summary>
    sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector2 v) => 0;
    }
}
