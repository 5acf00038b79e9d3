/*
 * Follows remote config through a start: defaults are registered, values are fetched and
 * activated, and the results are copied into GameConfig. The tests fill RemoteValues and
 * FetchResult before Start, then compare the key order that the scripted service recorded with
 * what GameConfig holds. The two failure kinds differ: a Failed fetch still activates and applies
 * the defaults, while a NotCompleted one stops before activation.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Services;

namespace Game.Tests.Telemetry;

public class RemoteConfigTests
{
    /// <summary>
    /// The two orders differ only in InReview, which is registered last but read fourth, ahead of
    /// the two retry and countdown numbers. They are compared exactly, so moving a key in the
    /// manager means changing the matching list.
    /// </summary>
    static readonly string[] DefaultsOrder = ["IsRetryLoadAds", "AdDurationNativeCollapse", "UseBannerNative", "MaxRetryLoadAd", "CountDownTime", "InReview"];
    static readonly string[] ApplyingOrder = ["IsRetryLoadAds", "AdDurationNativeCollapse", "UseBannerNative", "InReview", "MaxRetryLoadAd", "CountDownTime"];

    [Fact]
    public void TheSixValuesAreRegisteredFetchedAndAppliedInTheirOrders()
    {
        using var t = new TelemetryHost();
        var remote = t.Services.RemoteConfig.RemoteValues;
        remote["IsRetryLoadAds"] = "true";
        remote["AdDurationNativeCollapse"] = "20";
        remote["UseBannerNative"] = "true";
        remote["InReview"] = "true";
        remote["MaxRetryLoadAd"] = "4294967301"; // 2^32 + 5: narrowed to 32 bits
        remote["CountDownTime"] = "7";
        // AdDuration is not one of the six keys, so this 99 must have no effect and GameConfig
        // keeps 30.
        remote["AdDuration"] = "99";

        // Until Start has run, the getters answer null and 0, although the remote side already
        // holds 7.
        Assert.Null(t.Manager.GetRemoteConfigString("CountDownTime"));
        Assert.Equal(0, t.Manager.GetRemoteConfigInt("CountDownTime"));
        t.Start();

        Assert.Equal(DefaultsOrder, t.Services.RemoteConfig.DefaultKeys);
        Assert.Equal(TimeSpan.Zero, t.Services.RemoteConfig.LastCacheExpiration);
        Assert.Equal(ApplyingOrder, t.Services.RemoteConfig.ReadKeys);
        Assert.True(t.Manager.isRemoteConfigFetched);
        Assert.True(t.Host.Logged("✅ Remote Config Fetched and Activated."));
        Assert.True(GameConfig.IsRetryLoadAds);
        Assert.Equal(20, GameConfig.AdDurationNativeCollapse);
        Assert.True(GameConfig.UseBannerNative);
        Assert.True(GameConfig.InReview);
        Assert.Equal(5, GameConfig.MaxRetryLoadAd);
        Assert.Equal(7, GameConfig.CountDownTime);
        Assert.Equal(30, GameConfig.AdDuration);
        Assert.Equal("7", t.Manager.GetRemoteConfigString("CountDownTime"));
        Assert.Equal(5, t.Manager.GetRemoteConfigInt("MaxRetryLoadAd"));
    }

    [Fact]
    public void AMissingValueLeavesItsDefault()
    {
        using var t = new TelemetryHost();
        var remote = t.Services.RemoteConfig.RemoteValues;
        // InReview needs its own test because it begins with "In", not "Is"; the three numeric
        // keys get "8".
        foreach (var key in DefaultsOrder) remote[key] = key == "InReview" || key.StartsWith("Is") || key.StartsWith("Use") ? "true" : "8";
        remote.Remove("CountDownTime");
        t.Start();

        Assert.Equal(5, GameConfig.CountDownTime);
        Assert.Equal(8, GameConfig.MaxRetryLoadAd);
        Assert.True(GameConfig.InReview);
    }

    [Fact]
    public void AFailedFetchStillActivatesAndTheDefaultsApply()
    {
        using var t = new TelemetryHost();
        // This 9 must not come through: the fetch fails, so the registered default of 5 is
        // applied.
        t.Services.RemoteConfig.RemoteValues["CountDownTime"] = "9";
        t.Services.RemoteConfig.FetchResult = ServiceResult.Failed("no answer");
        t.Start();

        Assert.True(t.Services.RemoteConfig.Activated);
        Assert.True(t.Manager.isRemoteConfigFetched);
        Assert.Equal(5, GameConfig.CountDownTime);
        Assert.Equal(ApplyingOrder, t.Services.RemoteConfig.ReadKeys);
    }

    [Fact]
    public void AFetchThatNeverCompletedIsReportedAndNothingIsApplied()
    {
        using var t = new TelemetryHost();
        t.Services.RemoteConfig.FetchResult = ServiceResult.NotCompleted("cancelled");
        t.Start();

        Assert.True(t.Host.Logged("❌ Failed to fetch remote config."));
        Assert.False(t.Services.RemoteConfig.Activated);
        Assert.False(t.Manager.isRemoteConfigFetched);
        Assert.Contains("app_open", t.Sent);
    }
}
