/*
 * Exercises how AdManager loads units: one at a time within a format, in priority order, moving on
 * when a unit fails or stays silent. The tests build a manager from AdHost.Config records, answer
 * its requests by ad unit ID with Fill or Fail, and advance time with Step or Run. Penalties and
 * retry counts are kept per unit but change for the whole format, and they decide whether a later
 * sequence asks for anything. Other tests cover the formats the manager refuses to load and the
 * reload after a full-screen ad closes.
 */
using Game.Tests.Support;
using HairSalon.Game;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.Ads;

public class AdLoadTests
{
    [Fact]
    public void TwoFailingInterstitialUnitsRaisePenaltiesAndRetryCountsTogether()
    {
        using var ads = new AdHost().Start(AdHost.Config("inter_high", AdType.Interstitial, priority: 0),
            AdHost.Config("inter_low", AdType.Interstitial, priority: 10));
        // Counts reads the live values on each call: both penalties first, then both retry counts,
        // with inter_high before inter_low in each pair.
        var retries = ads.Manager.RetryController;
        (int, int, int, int) Counts() => (ads.Unit("inter_high").penaltyScore, ads.Unit("inter_low").penaltyScore,
            retries.GetRetryCount(AdType.Interstitial, "inter_high"), retries.GetRetryCount(AdType.Interstitial, "inter_low"));
        Assert.True(ads.Network.IsPending("inter_high-id"));
        Assert.False(ads.Network.IsPending("inter_low-id"));

        // Only inter_high failed, yet both units go to 1, because a failure is charged to every
        // unit of the format.
        ads.Fail("inter_high-id");
        Assert.Equal((1, 1, 1, 1), Counts());
        ads.Step();
        Assert.True(ads.Network.IsPending("inter_low-id"), "the sequence moves on to the second unit");

        ads.Fail("inter_low-id");
        Assert.Equal((2, 2, 2, 2), Counts());
        // The total adds up the units, not the failures: two failures charged to two units give 2
        // + 2 = 4.
        Assert.Equal(4, retries.TotalRetryCount);
        // The first failure left the count at 1, which means a wait of 4 to 5 seconds, so 5.1
        // seconds is enough for that retry to fire.
        ads.Run(5.1);
        Assert.True(ads.Host.Logged("[AdManager] Retry loading Interstitial after 4."));

        ads.Fail("inter_high-id");
        Assert.Equal((3, 3, 3, 3), Counts());
        ads.Step();
        // This sequence took its units before they reached penalty 3; its failure is the fourth count.
        ads.Fail("inter_low-id");
        Assert.Equal((4, 4, 4, 4), Counts());
        int requests = ads.Network.Requests.Count;
        // A retry at count 4 would wait 32 to 33 seconds.
        ads.Run(40);
        // The retries still waiting at counts 2 and 3 run out in this time, but both units are
        // past the penalty limit, so their sequences request nothing.
        Assert.Equal(requests, ads.Network.Requests.Count);
        // Four failures give three retries, for counts 1, 2 and 3; the fourth schedules none.
        Assert.Equal(3, ads.Host.LogLines.Count(l => l.StartsWith("[AdManager] Retry loading Interstitial", StringComparison.Ordinal)));
    }

    [Fact]
    public void ASuccessfulLoadClearsThePenaltiesAndCountsOfItsFormat()
    {
        using var ads = new AdHost().Start(AdHost.Config("inter_high", AdType.Interstitial), AdHost.Config("inter_low", AdType.Interstitial, 10));
        ads.Fail("inter_high-id");
        ads.Step();

        // The failure above put both units at 1; this one fill has to clear inter_high too,
        // although that unit never loaded.
        ads.Fill("inter_low-id");

        Assert.All(ads.Manager.Units, u => Assert.Equal(0, u.penaltyScore));
        Assert.Equal(0, ads.Manager.RetryController.GetRetryCount(AdType.Interstitial, "inter_high"));
        Assert.True(ads.Manager.IsAdReady(AdType.Interstitial));
        Assert.Equal(AdManager.LoadState.Completed, ads.Manager.LoadStateOf(AdType.Interstitial));
    }

    [Fact]
    public void AUnitThatNeverAnswersCostsItsSequenceTenSeconds()
    {
        using var ads = new AdHost().Start(AdHost.Config("silent", AdType.Interstitial, 0, adUnitId: ""),
            AdHost.Config("inter_low", AdType.Interstitial, 10));
        Assert.True(ads.Host.Logged("No valid ad unit ID provided for silent"));

        // The two runs bracket the timeout: at 9.8 seconds the sequence still waits for the silent
        // unit, and at 10.2 it has gone on to inter_low.
        ads.Run(9.8);
        Assert.False(ads.Network.IsPending("inter_low-id"));
        ads.Run(0.4);
        Assert.True(ads.Network.IsPending("inter_low-id"));
    }

    [Fact]
    public void ARewardedLoadIsSkippedWhileAnInterstitialCanStandIn()
    {
        using var ads = new AdHost().Create(AdHost.Config("inter", AdType.Interstitial), AdHost.Config("reward", AdType.Rewarded));
        ads.Network.CompleteInitialization();
        ads.Manager.LoadAdSequentially(AdType.Interstitial);
        ads.Fill("inter-id");
        // Cleared so that the empty list at the end speaks only for the rewarded load, not for the
        // interstitial requested before it.
        ads.Network.Requests.Clear();

        ads.Manager.LoadAdSequentially(AdType.Rewarded);

        Assert.True(ads.Host.Logged("[AdManager] AdType Rewarded already has a loaded ad. Skip loading."));
        Assert.Empty(ads.Network.Requests);
    }

    [Fact]
    public void TheRewardedInterstitialBackupIsAskedForOnceWhenEveryRewardedUnitFailed()
    {
        using var ads = new AdHost().Start(AdHost.Config("reward", AdType.Rewarded), AdHost.Config("reward_inter", AdType.RewardedInter));

        ads.Fail("reward-id");
        ads.Step();
        Assert.True(ads.Host.Logged("[AdManager] All Rewarded attempts failed. Loading RewardedInter as backup."));
        Assert.True(ads.Network.IsPending("reward_inter-id"));
        ads.Fail("reward_inter-id");
        // One counted failure makes a rewarded retry wait 4 to 5 seconds, so after six the
        // rewarded unit has been asked again and can fail a second time. That second failure must
        // not log the backup line again.
        ads.Run(6);
        ads.Fail("reward-id");
        ads.Run(1);

        Assert.Single(ads.Host.LogLines, l => l.StartsWith("[AdManager] All Rewarded attempts failed.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(AdType.InterstitialOpen)]
    [InlineData(AdType.AppOpen)]
    [InlineData(AdType.NativeOverlay)]
    public void TheManagerNeverLoadsStartUpAppOpenOrNativeOverlayUnits(AdType adType)
    {
        using var ads = new AdHost().Start(AdHost.Config("unit", adType));

        // The refusal depends on the format alone: the unit is configured, but the call logs the
        // skip and sends no request.
        ads.Manager.LoadAdSequentially(adType);

        Assert.True(ads.Host.Logged($"[AdManager] LoadAdSequentially skipped for AdType {adType}."));
        Assert.Empty(ads.Network.Requests);
    }

    [Fact]
    public void AClosedFullScreenAdNoLongerCountsAndTheNextOneIsRequested()
    {
        using var ads = new AdHost().Start(AdHost.Config("inter", AdType.Interstitial));
        ads.Fill("inter-id");
        ads.Manager.ShowAd(AdType.Interstitial, "");
        ads.Step();

        Assert.False(ads.Manager.IsAdReady(AdType.Interstitial));
        // Showing the ad already made the format not ready; closing it is what leads to the new
        // request for the same unit.
        ads.Network.Shown.Single().Close();
        ads.Step();
        Assert.True(ads.Network.IsPending("inter-id"));
        Assert.Equal("inter", Assert.Single(ads.Sent("ad_inter_show"))["name"]);
    }

    [Fact]
    public void ALaterRecordWithTheSameNameReplacesTheUnitInPlaceAndEqualPrioritiesKeepTheListOrder()
    {
        using var ads = new AdHost().Start(AdHost.Config("first", AdType.Interstitial, 5), AdHost.Config("second", AdType.Interstitial, 5),
            AdHost.Config("first", AdType.Interstitial, 5, adUnitId: "replacement"));

        // The third record takes over the slot of the first, so the order stays first, second
        // while the ID asked for is the replacement.
        Assert.Equal(["first", "second"], ads.Manager.Units.Select(u => u.GetAdName()));
        Assert.True(ads.Network.IsPending("replacement"));
        // Both units have priority 5, so the move to second-id after this failure shows that list
        // order breaks the tie.
        ads.Fail("replacement");
        ads.Step();
        Assert.True(ads.Network.IsPending("second-id"));
        Assert.DoesNotContain(ads.Network.Requests, r => r.AdUnitId == "first-id");
    }

    [Fact]
    public void WithNoUnitsEveryRequestFindsNothingReadyAndNothingIsLoaded()
    {
        using var ads = new AdHost().Start();

        ads.Manager.ShowAd(AdType.Interstitial, "");
        ads.Manager.ShowAd(AdType.Banner, "");
        // Long enough for a retry to show up if the failed requests had scheduled one.
        ads.Run(30);

        Assert.Equal(["Interstitial", "Banner"], ads.Sent("ad_show_failed").Select(e => e["ad_type"]));
        Assert.Empty(ads.Network.Requests);
    }
}
