/*
 * Opens game scenes by index in a GameAdHost that has one interstitial and one banner unit, then
 * calls what the buttons call. Three things are read back: the positions reported with ad
 * requests, the number of times a native template was shown, and the active scene. Loads, failures
 * and closings of native ads happen only when a test sends them through the plugin, so a test
 * decides when an ad is ready and when it ends.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Storage;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.Shell;

/// <summary>What the game screens ask of the ad layer, and that their moves wait for the interstitial's completion only.</summary>
public sealed class ScreenAdRequestTests : IDisposable
{
    readonly GameAdHost game;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the host and these settings are made
    /// afresh before any scene is opened.
    /// </summary>
    public ScreenAdRequestTests()
    {
        game = new GameAdHost(AdHost.Config("inter", AdType.Interstitial), AdHost.Config("banner", AdType.Banner));
        // No cooldown, so that every request reaches the ad manager and is reported with its position.
        GameConfig.AdDuration = 0;
        PlayerPrefs.SetInt("character index", 2);
        PlayerPrefs.SetInt(GamePlayManager.GRANT_PERMISSION_KEY, 1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstPhotoGoesWithoutAnInterstitialAndLaterOnesAskForSnapshotFirst()
    {
        game.Open(2);
        GamePlayManager.instance!.Snapshot();
        game.Ads.Run(2.5f);
        Assert.Equal(3, game.Active);
        Assert.DoesNotContain("snapshot", game.Positions());

        GameObject.FindObjectOfType<SnapshotManager>()!.PressPlayAginButton();
        // No step runs between the press and this check, so the move cannot have waited for an ad.
        Assert.True(ScreenLoader.instance!.isLoadingScreen, "the replay move starts in the same frame");
        Assert.Equal("replay", game.Positions()[^1]);
        game.Ads.Run(1f);
        Assert.Equal(1, game.Active);

        // The same host is used on purpose: the first photo has been taken, so this one must
        // report its position at once.
        game.Open(2);
        GamePlayManager.instance!.Snapshot();
        Assert.Equal("snapshot", game.Positions()[^1]);
        game.Ads.Run(2.5f);
        Assert.Equal(3, game.Active);
    }

    [Fact]
    public void WithoutANativeInterstitialTheHomeButtonMovesInTheSameFrameAndPassesTheRequestOn()
    {
        game.Open(2);
        GamePlayManager.instance!.HomeScreen();
        Assert.True(ScreenLoader.instance!.isLoadingScreen);
        Assert.Equal("backhome", game.Positions()[^1]);
        game.Ads.Run(1f);
        Assert.Equal(1, game.Active);
    }

    [Fact]
    public void AReadyNativeInterstitialHoldsTheHomeMoveUntilItCloses()
    {
        // The native interstitial loads once the start-up one has failed on every id.
        foreach (var _ in game.Coordinator.zAdInterOpen!.priorityAdUnitIds)
        {
            // One failure is sent for each id, with a step after it so that the next id can be
            // tried before the next failure.
            game.Plugin.Fail(NativeAdsTemplate.INTER_OPEN);
            game.Ads.Step();
        }
        game.Plugin.Fill(NativeAdsTemplate.INTERSTITIAL);
        game.Ads.Step();
        Assert.True(game.Coordinator.IsInterstitialReady());
        game.Open(2);
        GamePlayManager.instance!.HomeScreen();
        game.Ads.Run(1f);
        // A whole second has passed with the ad open, so time alone does not release the move.
        // Only the destroyed event sent below does.
        Assert.Equal(2, game.Active);
        Assert.Equal(1, game.Shows(NativeAdsTemplate.INTERSTITIAL));

        game.Plugin.Send(NativeAdsTemplate.INTERSTITIAL, "OnAdDestroyed");
        game.Ads.Run(1f);
        Assert.Equal(1, game.Active);
    }

    [Fact]
    public void EachSwitchOnOfAToolAsksForAnInterstitialAndSwitchingOffAsksNothing()
    {
        game.Open(2);
        var toggle = GameObject.FindObjectOfType<ToggleItem>()!;
        // Opening the scene may report positions of its own, so only those after this count are
        // compared. On, off, on must add two entries, both with an empty position.
        int before = game.Positions().Count;
        toggle.OnValueChanged(true);
        toggle.OnValueChanged(false);
        toggle.OnValueChanged(true);
        Assert.Equal(["", ""], game.Positions().Skip(before));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheSelectionShowsTheMRECOutsideReviewModeOnly(bool inReview, int shows)
    {
        game.Plugin.Fill(NativeAdsTemplate.MREC);
        // After the remote configuration has been applied, which sets the flag too.
        game.Ads.Run(0.5f);
        // Set before the scene opens, because the selection decides about the ad while it opens.
        GameConfig.InReview = inReview;
        game.Open(1, 0.5f);
        Assert.Equal(shows, game.Shows(NativeAdsTemplate.MREC));
    }
}
