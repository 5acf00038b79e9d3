/*
 * Checks what FirebaseManager sends to analytics and attribution, and when. Each test creates a
 * TelemetryHost, whose manager is not ready until Start answers the dependency check. Events given
 * to LogEvent before that, or while the device is offline, wait in a queue, whereas PlayGame
 * bypasses it. Start itself sends events, so tests that call it first note the event count and
 * look only at what follows, or read the last event.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services;

namespace Game.Tests.Telemetry;

public class FirebaseManagerEventTests
{
    /// <summary>
    /// Prefix of the warning logged when an event is queued; the event's name follows it.
    /// </summary>
    const string QueuedWarning = "⚠ Firebase chưa sẵn sàng hoặc mất mạng! Đẩy vào hàng chờ: ";

    [Fact]
    public void AnEventLoggedBeforeTheServiceIsReadyGoesOutFirstInTheStartSequence()
    {
        using var t = new TelemetryHost();
        t.Manager.LogEvent("ad_show", new Dictionary<string, object> { ["ad_type"] = AdUnitConfig.AdType.Interstitial, ["position"] = "" });
        // Thirty frames pass with the dependency check unanswered, so the event is held back by
        // readiness and not merely by a frame's delay.
        t.Host.Step(30);

        Assert.Empty(t.Sent);
        Assert.True(t.Host.Logged(QueuedWarning + "ad_show"));
        t.Start();

        // The queue is emptied before the start sequence adds its own two events, so the early
        // event keeps its place in time.
        Assert.Equal(["ad_show", "D0_Retention", "app_open"], t.Sent);
        // The enum value passed in the dictionary reaches the service as its name in text.
        Assert.Equal("Interstitial", t.Services.Analytics.Events[0]["ad_type"]);
        Assert.True(t.Host.Logged("✅ Firebase Initialized Successfully."));
        Assert.True(t.Host.Logged("✅ Event Sent: app_open"));
    }

    [Fact]
    public void TenEventsLoggedOfflineGoOutInOrderWithinFiveSecondsOfReconnecting()
    {
        using var t = new TelemetryHost();
        t.Start();
        // Leaves out the events of the start sequence, so that Skip(before) yields just the
        // offline ones.
        int before = t.Services.Analytics.Events.Count;
        t.Host.Engine.Device.Offline = true;
        for (int i = 0; i < 10; i++)
        {
            t.Manager.LogEvent("offline_" + i);
            // Six seconds per event, a minute in all, is longer than the five allowed for sending
            // after reconnecting, so a retry at that pace would come round repeatedly while still
            // offline.
            t.Host.Run(6f);
        }
        Assert.Equal(before, t.Services.Analytics.Events.Count);
        Assert.Equal(10, t.Manager.QueuedEventCount);

        t.Host.Engine.Device.Offline = false;
        t.Host.Run(5f);

        Assert.Equal(Enumerable.Range(0, 10).Select(i => "offline_" + i), t.Sent.Skip(before));
        Assert.Equal(0, t.Manager.QueuedEventCount);
    }

    [Fact]
    public void RateGameSendsTheRatingAsText()
    {
        using var t = new TelemetryHost();
        t.Start();
        t.Manager.RateGame(4);

        var e = t.Services.Analytics.Events.Last();
        Assert.Equal("rate_game", e.Name);
        // The rating goes in as the number 4 and must arrive as the string "4"; a numeric
        // parameter would not be equal.
        Assert.Equal([new AnalyticsParameter("rate", "4")], e.Parameters);
    }

    [Fact]
    public void PlayGameGoesStraightToTheServiceEvenBeforeItIsReady()
    {
        using var t = new TelemetryHost();
        // Start is not called, so an event that went through LogEvent would be queued here and the
        // service would have received nothing.
        t.Manager.PlayGame("3");

        var e = Assert.Single(t.Services.Analytics.Events);
        Assert.Equal("select_content", e.Name);
        Assert.Equal([new AnalyticsParameter("content", "3"), new AnalyticsParameter("content_type", "gameplay")], e.Parameters);
        Assert.Equal(0, t.Manager.QueuedEventCount);
    }

    /// <summary>
    /// A null expectation means that neither the show nor the failure is sent for that format.
    /// </summary>
    [Theory]
    [InlineData(AdUnitConfig.AdType.Banner, "ad_banner_show")]
    [InlineData(AdUnitConfig.AdType.MREC, "ad_mrec_show")]
    [InlineData(AdUnitConfig.AdType.Interstitial, "ad_inter_show")]
    [InlineData(AdUnitConfig.AdType.InterstitialOpen, "ad_inter_open_show")]
    [InlineData(AdUnitConfig.AdType.Rewarded, "ad_reward_show")]
    [InlineData(AdUnitConfig.AdType.AppOpen, "ad_open_show")]
    [InlineData(AdUnitConfig.AdType.Native, null)]
    [InlineData(AdUnitConfig.AdType.NativeOverlay, null)]
    [InlineData(AdUnitConfig.AdType.RewardedInter, null)]
    public void ShowAdNamesTheFirstSixFormatsAndSendsNothingForTheOthers(AdUnitConfig.AdType type, string? expected)
    {
        using var t = new TelemetryHost();
        t.Start();
        int before = t.Services.Analytics.Events.Count;
        t.Manager.ShowAd(type, "unit_a");
        t.Manager.ShowAdFail(type);

        var sent = t.Services.Analytics.Events.Skip(before).ToList();
        if (expected == null)
        {
            Assert.Empty(sent);
            return;
        }
        // The failure name is the show name with a suffix: Banner gives ad_banner_show, then
        // ad_banner_show_fail. Only the first carries the unit name.
        Assert.Equal([expected, expected + "_fail"], sent.Select(e => e.Name));
        Assert.Equal("unit_a", sent[0]["name"]);
        Assert.Empty(sent[1].Parameters);
    }

    [Fact]
    public void AFailedDependencyCheckKeepsEveryEventQueuedAndTheDefaults()
    {
        using var t = new TelemetryHost();
        // Both remote values differ from the compiled defaults, false and 5, so applying them by
        // mistake would show in GameConfig below.
        t.Services.RemoteConfig.RemoteValues["InReview"] = "true";
        t.Services.RemoteConfig.RemoteValues["CountDownTime"] = "9";
        t.Manager.LogEvent("early");
        t.Start(available: false);
        t.Manager.RateGame(5);
        // Allows time for any later sending; the event logged before the failed start and the
        // rating logged after it must both still be queued, hence 2.
        t.Host.Run(12f);

        Assert.True(t.Host.Logged("❌ Failed to initialize Firebase."));
        Assert.False(t.Manager.isFirebaseReady);
        Assert.Empty(t.Sent);
        Assert.Equal(2, t.Manager.QueuedEventCount);
        Assert.True(t.Services.Analytics.CollectionEnabled);
        Assert.Empty(t.Services.RemoteConfig.DefaultKeys);
        Assert.Empty(t.Services.Messaging.Topics);
        Assert.False(GameConfig.InReview);
        Assert.Equal(5, GameConfig.CountDownTime);
        // A failed start must not mark the first open as done.
        Assert.False(t.Host.Engine.Preferences.HasKey(FirebaseManager.FirstOpenKey));
        // With the start failed, logged errors are not passed on to the crash reporter as
        // breadcrumbs.
        Log.Error("after a failed start");
        Assert.Empty(t.Services.CrashReporter.Breadcrumbs);
    }

    [Fact]
    public void AdRevenueGoesToAttributionOnly()
    {
        using var t = new TelemetryHost();
        t.Start();
        int before = t.Services.Analytics.Events.Count;
        t.Manager.OnAdRevenuePaidEvent(0.0125, new AdapterResponseInfo("source-7", "inter_high", "LocalNetwork"));

        // The adapter info is split up: its third value becomes the network of the revenue record,
        // while the first two travel as the extra parameters ad_unit_name and ad_format.
        var (revenue, extra) = Assert.Single(t.Services.Attribution.Records);
        Assert.Equal(new AdRevenueRecord("LocalNetwork", IAttributionService.MediationGoogleAdMob, "USD", 0.0125), revenue);
        Assert.Equal(new Dictionary<string, string> { ["ad_unit_name"] = "source-7", ["ad_format"] = "inter_high" }, extra);
        Assert.Equal(before, t.Services.Analytics.Events.Count);
    }
}
