/*
 * Follows the start of the ad SDK from the consent check to the first loads. Consent on record
 * lets it start during creation, while required consent holds it back until the form is answered;
 * in both cases the network must then report initialization before the manager counts as up. The
 * tests play the network's part by setting the consent results beforehand and calling
 * CompleteInitialization themselves, with steps in between so that the game can react. The last
 * test reaches the same path by loading a scene instead of creating the manager directly.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services.Ads;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.Ads;

public class AdStartupTests
{
    [Fact]
    public void ASecondLaunchWithConsentOnRecordStartsTheAdSdkAtOnceAndOnlyOnce()
    {
        using var ads = new AdHost(ConsentStatus.Obtained).Create(AdHost.Config("inter", AdType.Interstitial));

        // No frame has run yet, so the recorded consent alone started the SDK, without waiting for
        // the consent update.
        Assert.Equal(1, ads.Network.InitializeCalls);
        Assert.Single(ads.Network.ConsentUpdates);
        ads.Step(3);
        Assert.True(ads.Host.Logged("Consent status: Obtained"));
        // The update has now been answered with Obtained as well, which must not start the SDK a
        // second time.
        Assert.Equal(1, ads.Network.InitializeCalls);

        ads.Network.CompleteInitialization();
        ads.Step();
        Assert.True(ads.Manager.IsServiceAdInitialized());
        Assert.True(GoogleAdmobMediation.IsInitialized());
        Assert.True(ads.Host.Logged("Adapter ScriptedNetwork is Ready"));
        Assert.True(ads.Network.IsPending("inter-id"));
        Assert.Equal((true, true), (ads.Network.AppPauseOnBackground, ads.Network.EventsOnMainThread));
    }

    [Fact]
    public void AFirstLaunchThatNeedsConsentStartsTheAdSdkOnlyAfterTheForm()
    {
        using var ads = new AdHost(ConsentStatus.Unknown);
        // The update turns Unknown into Required, and that brings up the form. It is set before
        // Create, which sends the update.
        ads.Network.StatusAfterUpdate = ConsentStatus.Required;
        ads.Create(AdHost.Config("inter", AdType.Interstitial));
        ads.Step(3);

        Assert.True(ads.Network.ConsentFormShowing);
        Assert.Equal(0, ads.Network.InitializeCalls);
        ads.Manager.ShowAd(AdType.Interstitial, "");
        Assert.True(ads.Host.Logged("[AdManager] Ads not pass in config."));

        ads.Network.AnswerConsentForm();
        ads.Step();
        // Answering the form triggers the one initialize call; the manager is up only after the
        // network completes it below.
        Assert.Equal(1, ads.Network.InitializeCalls);
        ads.Network.CompleteInitialization();
        ads.Step();
        Assert.True(ads.Manager.IsServiceAdInitialized());
    }

    [Fact]
    public void AConsentErrorIsLoggedAndAFailedStartLeavesTheAdsDown()
    {
        using var ads = new AdHost(ConsentStatus.Obtained);
        ads.Network.ConsentUpdateError = new AdError("Timed out.");
        ads.Create(AdHost.Config("inter", AdType.Interstitial));
        // Two separate failures meet here: the consent error is only logged, since recorded
        // consent still allows the start, while the failed initialization is what keeps the ads
        // down.
        ads.Network.CompleteInitialization(succeeded: false);
        ads.Step(3);

        Assert.True(ads.Host.Logged("Failed to gather consent with error: Timed out."));
        Assert.Contains(ads.Host.LogMessages, m => m.Level == LogLevel.Error && m.Message == "The ad SDK failed to initialize.");
        Assert.False(ads.Manager.IsServiceAdInitialized());
        Assert.False(GoogleAdmobMediation.IsInitialized());
    }

    [Fact]
    public void TheConsentRequestCarriesTheAudienceSettingsOfTheDocument()
    {
        using var ads = new AdHost().Create(AdHost.Config("inter", AdType.Interstitial));

        var parameters = Assert.Single(ads.Network.ConsentUpdates);
        Assert.False(parameters.TagForUnderAgeOfConsent);
        Assert.False(parameters.DebugGeographyEnabled);
        Assert.Equal(ChildDirectedTreatment.Unspecified, ads.Network.ChildDirectedTreatment);
        // The same setting is read from the loaded document, which ties the value given to the
        // network to its source.
        Assert.Equal(ChildDirectedTreatment.Unspecified, AdConsentSettings.Load().tagForChildDirectedTreatment);
    }

    [Fact]
    public void EveryScenesLoaderStartsAnalyticsAndAdsThroughTheStartUpHook()
    {
        using var ads = new AdHost();
        ads.Host.Engine.Scenes.SetBuildList([new LoaderScene("Loading")]);

        ads.Host.LoadScene(0);
        // The analytics check is completed first and given a frame, then the ad SDK, so that each
        // stage can start the next.
        ads.Telemetry.Analytics.CompleteDependencyCheck(true);
        ads.Step();
        ads.Network.CompleteInitialization();
        ads.Step();
        ads.Fill("local-inter-0");

        Assert.NotNull(GameObject.Find("(singleton) SDKManager"));
        Assert.NotNull(GameObject.Find("(singleton) FirebaseManager"));
        int units = AdConfigList.Load().adUnits.Count;
        Assert.True(ads.Host.Logged($"AdConfig loaded: {units} units"));
        // Every record of the list becomes a unit of its own, so the logged number, the list and
        // the manager agree.
        Assert.Equal(units, ads.Manager.Units.Count());
        Assert.True(ads.Host.Logged("[AdManager] LoadAdSequentially skipped for AdType InterstitialOpen."));
        Assert.True(ads.Host.Logged("OnAdLoaded:Interstitial"));
        // The rewarded load is still open after the interstitial was filled, so it can be failed
        // on its own here.
        ads.Fail("local-reward-0");
        Assert.True(ads.Host.Logged("OnAdFailedToLoad:Rewarded, error:No fill."));
    }
}
