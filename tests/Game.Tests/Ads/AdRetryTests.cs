/*
 * Covers what happens after a load fails: the wait before a retry, the limits that end retrying,
 * and the recovery when a lost connection returns. The first tests drive a whole AdManager through
 * AdHost and compare its log lines with the simulated clock, so the exact log texts matter here.
 * The last two call GlobalAdRetryController directly, raising counts with IncreaseRetry and then
 * reading GetRetryDelay or ShouldRetry.
 */
using System.Globalization;
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services.Ads;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.Ads;

public class AdRetryTests
{
    [Fact]
    public void AFailingBannerIsRetriedAfterTwoFourAndEightSecondsThenLeftAlone()
    {
        using var ads = new AdHost().Start(AdHost.Config("banner", AdType.Banner));
        // Nothing is loaded yet, so this show fails and starts the banner load that the loop goes
        // on to fail.
        ads.Manager.ShowAd(AdType.Banner, "");
        (double Min, double Max)[] expected = [(2.0, 2.5), (4.0, 4.5), (8.0, 8.5)];
        // The number of retry lines so far tells the loop below when the retry for round i has
        // fired.
        int Retries() => ads.Host.LogLines.Count(l => l.StartsWith("[AdManager] Retry loading Banner after ", StringComparison.Ordinal));

        for (int i = 0; i < expected.Length; i++)
        {
            var (min, max) = expected[i];
            ads.Fail("banner-id");
            double failedAt = ads.Now;
            while (Retries() == i && ads.Now - failedAt < 20) ads.Step();
            // Time moves in whole frames, so the retry may be seen slightly late; two frames are
            // allowed on top of the upper limit.
            Assert.InRange(ads.Now - failedAt, min, max + 2 * HeadlessHost.DefaultDelta);
            string line = ads.Host.LogLines.Last(l => l.StartsWith("[AdManager] Retry loading Banner after ", StringComparison.Ordinal));
            // The slice cuts off the prefix and the closing full stop, so a line ending in "after
            // 2.31." parses as 2.31.
            Assert.InRange(double.Parse(line["[AdManager] Retry loading Banner after ".Length..^1], CultureInfo.InvariantCulture), min, max);
            ads.Step();
        }

        // The third failure left the penalty at 3: the last retry's sequence has no unit to ask.
        Assert.Equal(3, ads.Unit("banner").penaltyScore);
        // The first load and the retries after failures one and two make three requests; the third
        // retry fires but adds none.
        Assert.Equal(3, ads.Network.Requests.Count);
        Assert.Empty(ads.Network.Pending);
        ads.Run(30);
        Assert.Equal(3, ads.Network.Requests.Count);
    }

    [Fact]
    public void ARetryWaitEndsQuietlyWhenItsFormatBecameReady()
    {
        using var ads = new AdHost().Start(AdHost.Config("inter", AdType.Interstitial), AdHost.Config("inter_b", AdType.Interstitial, 5));
        ads.Fail("inter-id");
        ads.Step();
        // The other unit fills while the retry caused by inter is still waiting 4 to 5 seconds.
        // The ten seconds below outlast that wait, which must end without a log line or a request.
        ads.Fill("inter_b-id");
        int requests = ads.Network.Requests.Count;

        ads.Run(10);

        Assert.Equal(requests, ads.Network.Requests.Count);
        Assert.DoesNotContain(ads.Host.LogLines, l => l.StartsWith("[AdManager] Retry loading", StringComparison.Ordinal));
    }

    [Fact]
    public void AnOfflineLaunchIsRecoveredOnceTheConnectionHasHeldForTwoSeconds()
    {
        using var ads = new AdHost(offline: true).Start(AdHost.Config("reward", AdType.Rewarded), AdHost.Config("inter", AdType.Interstitial),
            AdHost.Config("banner", AdType.Banner));
        var log = new List<(double At, string Line)>();
        void Remember(LogMessage m) => log.Add((ads.Now, m.Message));
        // The handler stores the simulated time with each message, which lets the assertions
        // compare moments and not just the presence of a line.
        Log.MessageLogged += Remember;
        try
        {
            var answered = new List<(double At, AdFormat Format)>();
            while (ads.Now < 20)
            {
                if (ads.Now >= 12) ads.Host.Engine.Device.Offline = false;
                // Failing a load changes the pending set, so the loop walks a copy.
                foreach (var load in ads.Network.Pending.ToList())
                {
                    // Recorded in every frame a load is pending, also when online and left
                    // unanswered, so the list shows which formats were being asked for at a given
                    // time.
                    answered.Add((ads.Now, load.Format));
                    if (ads.Host.Engine.Device.Offline) ads.Network.Fail(load.AdUnitId, "Network error.");
                }
                ads.Step();
            }

            double At(string line) => log.First(l => l.Line == line).At;
            // The connection returns at 12 seconds, is noticed at about 15, and counts as restored
            // two seconds after that.
            Assert.InRange(At("[AdManager] Internet connection appears to be back. Validating..."), 15.0, 15.2);
            double restored = At("[AdManager] Network restored. Resetting penalties and retrying ad loads.");
            Assert.InRange(restored, 17.0, 17.2);
            Assert.True(At("[AdManager] Loading ads manually...") - restored < 1e-9, "the first loads are requested in the same frame");
            var atRestore = answered.Where(a => a.At > restored && a.At < restored + 0.05).Select(a => a.Format).ToHashSet();
            Assert.Superset(new HashSet<AdFormat> { AdFormat.Rewarded, AdFormat.Interstitial, AdFormat.Banner }, atRestore);
            // Waits starting at 2 seconds for an interstitial and 1 for a banner are those for
            // zero counted failures, so offline failures have not lengthened them.
            Assert.Contains(log, l => l.Line.StartsWith("[AdManager] Scheduling retry for Ad: inter after 2.", StringComparison.Ordinal));
            Assert.Contains(log, l => l.Line.StartsWith("[AdManager] Scheduling retry for Ad: banner after 1.", StringComparison.Ordinal));
            Assert.All(ads.Manager.Units, u => Assert.Equal(0, u.penaltyScore));
            Assert.True(ads.Manager.IsCallLoadManual);
        }
        finally
        {
            // The event is static and would keep calling this handler after the test, so it is
            // removed even when an assertion throws.
            Log.MessageLogged -= Remember;
        }
    }

    [Fact]
    public void AReturnThatDropsDuringTheValidationRestoresNothing()
    {
        using var ads = new AdHost(offline: true).Start(AdHost.Config("inter", AdType.Interstitial));
        ads.Run(5.5);
        ads.Host.Engine.Device.Offline = false;
        // The return at 5.5 seconds is noticed at about 10, so at 10.5 the two-second validation
        // is still running when the connection drops again.
        ads.Run(5);
        Assert.True(ads.Host.Logged("[AdManager] Internet connection appears to be back. Validating..."));
        ads.Host.Engine.Device.Offline = true;
        ads.Run(10);

        Assert.False(ads.Host.Logged("[AdManager] Internet confirmed stable. Reloading ads..."));
        Assert.False(ads.Manager.IsCallLoadManual);
    }

    /// <summary>
    /// The lower limit is a base doubled per failure: a banner starts at 1, so three failures give
    /// 1 × 2 × 2 × 2 = 8, and an interstitial starts at 2 and reaches 16. The upper limit adds a
    /// random part of up to 0.5 or 1 second. RewardedInter stays at exactly 1 second even after
    /// three failures.
    /// </summary>
    [Theory]
    [InlineData(AdType.Banner, 0, 1.0, 1.5)]
    [InlineData(AdType.Banner, 3, 8.0, 8.5)]
    [InlineData(AdType.Interstitial, 0, 2.0, 3.0)]
    [InlineData(AdType.Interstitial, 3, 16.0, 17.0)]
    [InlineData(AdType.Rewarded, 2, 8.0, 9.0)]
    [InlineData(AdType.AppOpen, 0, 2.0, 2.5)]
    [InlineData(AdType.RewardedInter, 3, 1.0, 1.0)]
    [InlineData(AdType.MREC, 0, 1.0, 1.0)]
    public void RetryDelaysDoubleWithEachCountedFailure(AdType adType, int failures, double min, double max)
    {
        using var host = new HeadlessHost(new EngineOptions { Seed = 3 });
        var controller = new GlobalAdRetryController();
        for (int i = 0; i < failures; i++) controller.IncreaseRetry(adType, "unit");

        // The delay is partly random, so many draws are checked against the range.
        for (int i = 0; i < 50; i++) Assert.InRange(controller.GetRetryDelay(adType, "unit"), min, max);
    }

    [Fact]
    public void TheGlobalLimitRefusesRetriesAfterTenCountedFailures()
    {
        using var host = new HeadlessHost();
        var controller = new GlobalAdRetryController();
        for (int i = 0; i < 9; i++) controller.IncreaseRetry(AdType.Rewarded, "r" + i);
        // An MREC failure does not count towards the total, so it stays at 9 and retries are still
        // allowed.
        controller.IncreaseRetry(AdType.MREC, "m");
        Assert.True(controller.ShouldRetry(AdType.Rewarded, "r0"));

        // The tenth counted failure, on an interstitial, also blocks the rewarded unit r0, because
        // the limit is shared by all formats.
        controller.IncreaseRetry(AdType.Interstitial, "i");

        Assert.False(controller.ShouldRetry(AdType.Rewarded, "r0"));
        Assert.True(host.Logged("[GlobalRetry] Total retry limit exceeded. No more retry allowed."));
        Assert.Equal(10, controller.TotalRetryCount);
    }
}
