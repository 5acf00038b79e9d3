/*
 * Feeds LevelSessionTracker a scripted series of load, start, ad and end calls on a headless clock
 * and checks the times it reports. The full order is LoadLevel, StartLevel, pairs of OnAdOpened
 * and OnAdClosed, then EndLevel, which returns the result; several tests leave out or shift a
 * call. The At helper moves the clock, so an expected duration is the difference between two At
 * values. The test framework builds a new instance, and so a new host, for each test, and Dispose
 * ends it.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using static HairSalon.Game.LevelSessionTracker;

namespace Game.Tests.Sessions;

public class LevelSessionTrackerTests : IDisposable
{
    /// <summary>
    /// Half a second has an exact binary form, so summed frames reach times such as 12.5 without
    /// drift and results can be compared exactly.
    /// </summary>
    const float Step = 0.5f;
    readonly HeadlessHost host = new(new EngineOptions { Seed = 3 });

    LevelSessionTracker Tracker => LevelSessionTracker.Instance;

    /// <summary>Runs frames of half a second until the clock reads <paramref name="seconds"/>.</summary>
    void At(double seconds)
    {
        while (host.Engine.Clock.RealTime < seconds - 1e-9) host.Step(1, Step);
        // Times must be multiples of 0.5 and may not go back: At(1.2) would stop at 1.5 and fail
        // here.
        Assert.Equal(seconds, host.Engine.Clock.RealTime, 9);
    }

    static (int Count, double Seconds) Of(LevelSessionResult result, AdType kind)
    {
        // Single works because the result lists a kind even when its count is zero.
        var entry = result.ads.Single(a => a.type == kind.ToString());
        return (entry.count, entry.seconds);
    }

    [Fact]
    public void ALevelWithOneInterstitialSplitsItsPlayTimeIntoAdAndNetTime()
    {
        LevelSessionResult? published = null;
        Tracker.OnLevelEnded += r => published = r;
        At(10.0);
        Tracker.LoadLevel("L1");
        At(12.5);
        Tracker.StartLevel();
        At(20.0);
        Tracker.OnAdOpened(AdType.Interstitial);
        At(35.0);
        Tracker.OnAdClosed(AdType.Interstitial);
        At(70.0);

        var result = Tracker.EndLevel();

        Assert.Same(result, published);
        // Load is 12.5 - 10 = 2.5, gross play 70 - 12.5 = 57.5, the ad 35 - 20 = 15, and net play
        // 57.5 - 15 = 42.5.
        Assert.Equal(("L1", 2.5, 57.5, 15.0, 42.5, 1),
            (result.levelId, result.loadSeconds, result.playSecondsGross, result.adSecondsTotal, result.playSecondsNet, result.adTotalCount));
        Assert.Equal(["Interstitial", "Rewarded", "RewardedInterstitial", "AppOpen", "NativeOverlay"], result.ads.Select(a => a.type));
        Assert.Equal((1, 15.0), Of(result, AdType.Interstitial));
        Assert.All(result.ads.Skip(1), a => Assert.Equal((0, 0.0), (a.count, a.seconds)));
        Assert.Equal((12.5, 70.0), (result.startedAtRealtime, result.endedAtRealtime));
    }

    [Fact]
    public void TheResultIsLoggedAsPrettyJsonInFieldOrderWithoutTheTimeStamps()
    {
        At(1.0);
        Tracker.LoadLevel("L2");
        At(2.0);
        Tracker.StartLevel();
        At(4.0);
        Tracker.EndLevel();

        string line = host.LogLines.Single(l => l.StartsWith("[LevelSessionTracker] Result\n", StringComparison.Ordinal));
        string json = line["[LevelSessionTracker] Result\n".Length..];
        Assert.Contains("\n  \"levelId\": \"L2\",", json);
        string[] order = ["levelId", "loadSeconds", "playSecondsGross", "playSecondsNet", "adSecondsTotal", "adTotalCount", "ads"];
        var positions = order.Select(f => json.IndexOf($"\"{f}\"", StringComparison.Ordinal)).ToArray();
        // IndexOf gives -1 for a missing field, and a missing first field would still look sorted,
        // so absence is checked apart.
        Assert.DoesNotContain(-1, positions);
        Assert.Equal(positions.Order(), positions);
        Assert.DoesNotContain("Realtime", json);
    }

    [Fact]
    public void ASecondAdOpeningWithoutACloseCountsTheFirstUpToThatMoment()
    {
        Tracker.StartLevel();
        At(5.0);
        Tracker.OnAdOpened(AdType.Rewarded);
        At(8.0);
        Tracker.OnAdOpened(AdType.AppOpen);
        At(9.5);
        Tracker.OnAdClosed(AdType.AppOpen);
        At(20.0);

        var result = Tracker.EndLevel();

        // Rewarded runs from 5 to 8, when the next ad cuts it off, and AppOpen from 8 to 9.5;
        // together 4.5 of the 20 seconds.
        Assert.Equal((1, 3.0), Of(result, AdType.Rewarded));
        Assert.Equal((1, 1.5), Of(result, AdType.AppOpen));
        Assert.Equal((2, 4.5, 20.0, 15.5), (result.adTotalCount, result.adSecondsTotal, result.playSecondsGross, result.playSecondsNet));
        Assert.Equal(0, result.loadSeconds);
    }

    [Fact]
    public void AnAdBeforeTheStartIsIgnoredAlsoWhenItClosesDuringPlay()
    {
        Tracker.LoadLevel("L3");
        At(1.0);
        Tracker.OnAdOpened(AdType.Interstitial);
        At(2.0);
        Tracker.StartLevel();
        At(3.0);
        Tracker.OnAdClosed(AdType.Interstitial);
        At(6.0);

        var result = Tracker.EndLevel();

        // Play runs from 2 to 6. The close at 3 has no opening within the level to pair with, so
        // nothing is taken off those 4 seconds.
        Assert.Equal((0, 0.0, 4.0, 4.0), (result.adTotalCount, result.adSecondsTotal, result.playSecondsGross, result.playSecondsNet));
        Assert.Equal(2.0, result.loadSeconds);
    }

    [Fact]
    public void EndingWhileAnAdIsOpenCountsItUpToTheEndAndThenStartsOver()
    {
        Tracker.LoadLevel("L4");
        Tracker.StartLevel();
        At(2.0);
        Tracker.OnAdOpened(AdType.NativeOverlay);
        At(7.5);
        var first = Tracker.EndLevel();
        Assert.Equal((1, 5.5), Of(first, AdType.NativeOverlay));
        Assert.Equal(2.0, first.playSecondsNet);

        // The session is over, so this late close must not leak into the next result.
        Tracker.OnAdClosed(AdType.NativeOverlay);
        At(9.0);
        var second = Tracker.EndLevel();
        // EndLevel without a start returns an empty result, not null and not the previous one.
        Assert.Equal(("", 0.0, 0.0, 0.0, 0), (second.levelId, second.loadSeconds, second.playSecondsGross, second.adSecondsTotal, second.adTotalCount));
        Assert.Null(second.startedAtRealtime);
    }

    [Fact]
    public void ThereIsOneTrackerAndADuplicateRemovesItself()
    {
        var first = LevelSessionTracker.Ensure();
        Assert.Equal(LevelSessionTracker.ObjectName, first.GameObject.Name);
        var duplicate = new GameObject("Other").AddComponent<LevelSessionTracker>();
        // The check for removal waits until one frame has run.
        host.Step();
        Assert.True(duplicate.GameObject.IsDestroyed);
        Assert.Same(first, LevelSessionTracker.Instance);
    }

    public void Dispose() => host.Dispose();
}
