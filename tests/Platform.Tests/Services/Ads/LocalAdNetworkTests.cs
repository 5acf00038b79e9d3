/*
 * Exercises the built-in ad network inside a headless engine: loading, banners, full-screen ads,
 * consent and native overlays. A test writes its settings file first, then builds a host over the
 * same data folder and reaches the network through it. Time passes only when the host is run or
 * stepped, so a test runs it just short of a deadline and then just past it. Results are read from
 * callbacks, from scene objects found by path, and from the draw commands left by the last step.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Services.Ads;
using HairSalon.Platform.Services.Ads.Local;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.Services.Ads;

public sealed class LocalAdNetworkTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the random name gives every test
    /// its own folder and no settings or stored consent pass from one to another.
    /// </summary>
    readonly string data = Path.Combine(Path.GetTempPath(), "hairsalon-ads-" + Guid.NewGuid().ToString("N"));

    public LocalAdNetworkTests() => Directory.CreateDirectory(data);

    /// <summary>
    /// The hosts are locals of the test methods and are disposed before xUnit calls this, so the
    /// folder is deleted after the engine has shut down.
    /// </summary>
    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// The settings are written before the engine is built, so they are in place whenever the
    /// network reads them. With null no file is written and the defaults apply, unless an earlier
    /// call in the same test left one.
    /// </summary>
    HeadlessHost NewHost(string? settings = null)
    {
        if (settings != null) File.WriteAllText(Path.Combine(data, AdNetworkSettings.FileName), settings);
        return new HeadlessHost(new EngineOptions { DataDirectory = data, Seed = 1 });
    }

    /// <summary>
    /// The cast throws if the engine was set up with another ad service, which ends the test at
    /// once.
    /// </summary>
    static LocalAdNetwork Network(HeadlessHost host) => (LocalAdNetwork)host.Engine.Ads;

    [Fact]
    public void EachUnitIdAnswersAfterItsLatencyInUnscaledTimeWithItsNetworkOrItsError()
    {
        using var host = NewHost("""
            { "units": { "slow": { "latencySeconds": 2, "networkName": "Pebble" },
                         "empty": { "fillRate": 0, "errorMessage": "Nothing today.", "latencySeconds": 0.2 } } }
            """);
        // With scaled time stopped, a latency counted in game time would never run out, so the
        // answers below prove that unscaled time is used.
        host.Engine.Clock.TimeScale = 0f;
        IFullScreenAd? slow = null;
        AdError? empty = null;
        Network(host).LoadFullScreenAd(AdFormat.Interstitial, "slow", new AdRequest(), (ad, _) => slow = ad);
        Network(host).LoadFullScreenAd(AdFormat.Rewarded, "empty", new AdRequest(), (_, error) => empty = error);

        // 1.9 s is past the 0.2 s of "empty" but short of the 2 s of "slow"; the further 0.2 s
        // makes 2.1 s and lets "slow" answer.
        host.Run(1.9f);
        Assert.Null(slow);
        Assert.Equal("Nothing today.", empty?.Message);
        host.Run(0.2f);
        Assert.NotNull(slow);
        Assert.Equal("Pebble", slow.GetResponseInfo()?.AdSourceName);
        Assert.True(slow.CanShowAd());
    }

    [Fact]
    public void OfflineLoadsFailAndAForcedOutcomeWinsOnceForItsFormat()
    {
        using var host = NewHost();
        var network = Network(host);
        var results = new List<string>();
        // Records results in the order the callbacks arrive; a load that gives no ad must bring an
        // error, or the lambda itself throws.
        void Load(AdFormat format) => network.LoadFullScreenAd(format, "any", new AdRequest(), (ad, error) => results.Add(ad != null ? "fill" : error!.Message));

        // A forced outcome is used up by the next load of its format: the first interstitial fails
        // and the second fills as configured. For the rewarded format the forced fill beats being
        // offline once, and the load after it gets the network error.
        network.ForceNextLoad(AdFormat.Interstitial, LoadOutcome.Fail);
        Load(AdFormat.Interstitial);
        Load(AdFormat.Interstitial);
        host.Engine.Device.Offline = true;
        network.ForceNextLoad(AdFormat.Rewarded, LoadOutcome.Fill);
        Load(AdFormat.Rewarded);
        Load(AdFormat.Rewarded);
        // All four loads are still waiting here; 1.1 s is enough for the default latency to pass
        // for them together.
        host.Run(1.1f);

        Assert.Equal(["No fill.", "fill", "fill", "Network error: no internet connection."], results);
        Assert.Equal(LoadOutcome.AsConfigured, network.ForcedOutcome(AdFormat.Interstitial));
    }

    [Fact]
    public void AnUnreadableSettingsFileIsLoggedAndTheDefaultsApply()
    {
        // The array is opened but never closed, so parsing the file fails as a whole.
        using var host = NewHost("{ \"units\": [ }");

        var settings = Network(host).Settings;

        Assert.True(host.Logged("the built-in ad network settings apply"));
        // A unit that no settings mention still gets an entry, and its fill rate of 1.0 is why
        // loads in tests without settings succeed.
        Assert.Equal(1.0, settings.For("anything").fillRate);
    }

    [Fact]
    public void ALoadedBannerIsDrawnOnTopWithoutAShowCallAndHidingTakesItAway()
    {
        using var host = NewHost();
        var scene = new GameObject("Scene").AddComponent<Canvas>();
        // The backdrop has the size of the whole screen, which lets IndexOfQuadOf pick out its
        // quad by its measurements alone.
        new GameObject("Backdrop", scene.Transform).AddComponent<Image>().Transform.SizeDelta = new Vector2(1080, 1920);
        var network = Network(host);
        var size = network.GetAnchoredAdaptiveBannerSize(AdSize.FullWidth);
        var view = network.CreateBannerView("strip", size, AdPosition.Bottom);
        bool loaded = false;
        long paid = 0;
        view.OnBannerAdLoaded += () => loaded = true;
        view.OnAdPaid += value => paid = value.Value;

        // Show is deliberately not called: a banner becomes visible by loading.
        view.LoadAd(new AdRequest());
        host.Run(1.1f);

        Assert.True(loaded);
        Assert.Equal(1500, paid);
        // Banner sizes are in units of three pixels here: 360 x 54 units become the 1080 x 162
        // strip checked below.
        Assert.Equal((360, 54), (size.Width, size.Height));
        var texts = Texts(host);
        Assert.Contains("Banner from LocalAdNetwork", texts);
        var strip = GameObject.Find("LocalAdNetwork/Banner")!.Transform;
        Assert.Equal((1080f, 162f), (strip.Size.X, strip.Size.Y));
        Assert.InRange(strip.Position.Y, -0.01f, 0.01f);
        // Commands are drawn in list order, so a higher index lies on top. If the text were
        // missing its index would be -1 and the check would fail.
        Assert.True(IndexOfText(host, "Banner from LocalAdNetwork") > IndexOfQuadOf(host, 1080, 1920), "drawn over the scene");
        view.Hide();
        // The draw list still holds the previous frame until a step rebuilds it, so the hidden
        // banner can only be seen to vanish after this.
        host.Step();
        Assert.DoesNotContain("Banner from LocalAdNetwork", Texts(host));
    }

    [Fact]
    public void AnInterstitialShowsOnceTakesTouchesAndClosesThroughItsButtonAfterTheWait()
    {
        using var host = NewHost("{ \"closeButtonSeconds\": 3 }");
        var under = new GameObject("Scene").AddComponent<Canvas>();
        var behind = new GameObject("Behind", under.Transform).AddComponent<Image>();
        // The button behind the ad covers the whole screen, so a tap that leaks through the ad
        // anywhere raises behindClicks.
        behind.Transform.SizeDelta = new Vector2(1080, 1920);
        int behindClicks = 0;
        behind.GameObject.AddComponent<Button>().OnClick.AddListener(() => behindClicks++);
        var ad = LoadInterstitial(host);
        var events = new List<string>();
        ad.OnAdFullScreenContentOpened += () => events.Add("opened");
        ad.OnAdFullScreenContentClosed += () => events.Add("closed");
        ad.OnAdPaid += _ => events.Add("paid");

        ad.Show();
        // Showing uses the ad up at once, before a frame has passed.
        Assert.False(ad.CanShowAd());
        host.Step();
        Assert.Equal(["opened", "paid"], events);
        Assert.Contains("Close in 3", Texts(host));
        // The tap lands in the middle of the screen while the countdown runs. It must neither
        // reach the button behind nor close the ad, whose close button does not exist yet.
        host.Tap(new Vector2(540, 960));
        Assert.Equal(0, behindClicks);
        Assert.Null(GameObject.Find("LocalAdNetwork/FullScreenAd/Close"));

        // The frames already stepped count towards the wait, so 3 more seconds take it past
        // closeButtonSeconds.
        host.Run(3f);
        var close = GameObject.Find("LocalAdNetwork/FullScreenAd/Close")!;
        // The tap goes through real hit testing at the button's centre. The step after it lets the
        // closing finish, and behindClicks must still be 0, so the closing tap does not fall
        // through either.
        host.Tap(Centre(close.Transform));
        host.Step();

        Assert.Equal(["opened", "paid", "closed"], events);
        Assert.Null(GameObject.Find("LocalAdNetwork/FullScreenAd"));
        Assert.Equal(0, behindClicks);
    }

    [Fact]
    public void ARewardedAdGrantsItsRewardWhenTheCountdownEnds()
    {
        using var host = NewHost("{ \"rewardSeconds\": 5 }");
        IFullScreenAd? ad = null;
        Network(host).LoadFullScreenAd(AdFormat.Rewarded, "reward", new AdRequest(), (a, _) => ad = a);
        host.Run(1.1f);
        int rewards = 0;

        ad!.Show(_ => rewards++);
        // At 4.8 s of 5 the remaining 0.2 s is shown as 1 s, so the label never promises the
        // reward too early. The next 0.3 s makes 5.1 s and grants it, once.
        host.Run(4.8f);
        Assert.Equal(0, rewards);
        Assert.Contains("Reward in 1 s", Texts(host));
        host.Run(0.3f);

        Assert.Equal(1, rewards);
        Assert.NotNull(GameObject.Find("LocalAdNetwork/FullScreenAd/Close"));
    }

    [Fact]
    public void TheConsentFormAppearsOnceAndTheAnswerIsKeptForTheNextLaunch()
    {
        // The inner block disposes the first host before the second opens the same folder, which
        // stands for closing and relaunching the game.
        using (var host = NewHost("{ \"consentRequired\": true }"))
        {
            var network = Network(host);
            // Both start as an error, so finding null later proves that the callback ran and
            // reported success; starting from null would prove nothing.
            AdError? updated = new("none"), answered = new("none");
            network.RequestConsentInfoUpdate(new ConsentRequestParameters(false), e => updated = e);
            host.Run(0.4f);
            Assert.Null(updated);
            Assert.Equal(ConsentStatus.Required, network.ConsentStatus);
            // A required but unanswered consent holds back ad requests until the form is answered.
            Assert.False(network.CanRequestAds());

            network.LoadAndShowConsentFormIfRequired(e => answered = e);
            host.Step();
            Assert.Contains("Your privacy", Texts(host));
            host.Tap(Centre(GameObject.Find("LocalAdNetwork/ConsentForm/Card/Consent")!.Transform));
            host.Step();

            Assert.Null(answered);
            Assert.True(network.CanRequestAds());
        }
        // The settings still demand consent, so Obtained can only come from the answer the first
        // host stored in the data folder.
        using var next = NewHost("{ \"consentRequired\": true }");
        Assert.Equal(ConsentStatus.Obtained, Network(next).ConsentStatus);
        Assert.True(Network(next).CanRequestAds());
    }

    [Fact]
    public void TheNativeOverlayIsACentredMediumCardShownOnlyOnRequest()
    {
        using var host = NewHost();
        INativeOverlayAd? ad = null;
        Network(host).LoadNativeOverlayAd("native", new AdRequest(), new NativeAdOptions(NativeMediaAspectRatio.Any, AdChoicesPlacement.BottomLeft),
            (a, _) => ad = a);
        host.Run(1.1f);

        // Rendering the template prepares the card but draws nothing; the step after it shows the
        // text is absent until Show is called.
        ad!.RenderTemplate(INativeOverlayAd.MediumTemplate, AdPosition.Center);
        host.Step();
        Assert.DoesNotContain("Native ad from LocalAdNetwork", Texts(host));
        ad.Show();
        host.Step();

        Assert.Contains("Native ad from LocalAdNetwork", Texts(host));
        var card = GameObject.Find("LocalAdNetwork/NativeOverlay")!.Transform;
        // (540, 960) is the middle of a 1080 x 1920 screen.
        Assert.Equal(new Vector2(540, 960), Centre(card));
        ad.Destroy();
        host.Step();
        Assert.Null(GameObject.Find("LocalAdNetwork/NativeOverlay"));
    }

    /// <summary>
    /// Loads with whatever settings the host has and runs past the default latency. The result is
    /// null if the unit is set to answer later or not to fill, so callers need settings that leave
    /// loading alone.
    /// </summary>
    static IFullScreenAd LoadInterstitial(HeadlessHost host)
    {
        IFullScreenAd? ad = null;
        Network(host).LoadFullScreenAd(AdFormat.Interstitial, "inter", new AdRequest(), (a, _) => ad = a);
        host.Run(1.1f);
        return ad!;
    }

    /// <summary>
    /// Collects the text drawn by the last step, in drawing order. Call it after a step, since
    /// changes to the scene are not in the list before one.
    /// </summary>
    static List<string> Texts(HeadlessHost host)
    {
        var texts = new List<string>();
        foreach (var c in host.Engine.DrawList.Commands)
            if (c.Kind == DrawCommandKind.Text && c.Text != null) texts.Add(c.Text);
        return texts;
    }

    /// <summary>
    /// Gives the position of the first command with exactly this text, or -1 if there is none.
    /// </summary>
    static int IndexOfText(HeadlessHost host, string text)
    {
        var commands = host.Engine.DrawList.Commands;
        for (int i = 0; i < commands.Length; i++)
            if (commands[i].Text == text) return i;
        return -1;
    }

    /// <summary>
    /// Finds the first quad of this size, or -1. Width is measured from P0 to P1 and height from P0
    /// to P3, with half a pixel allowed for rounding, so it suits only quads that are not rotated.
    /// </summary>
    static int IndexOfQuadOf(HeadlessHost host, float width, float height)
    {
        var commands = host.Engine.DrawList.Commands;
        for (int i = 0; i < commands.Length; i++)
            if (commands[i].Kind == DrawCommandKind.Quad && MathF.Abs(commands[i].P1.X - commands[i].P0.X - width) < 0.5f
                && MathF.Abs(commands[i].P3.Y - commands[i].P0.Y - height) < 0.5f) return i;
        return -1;
    }

    /// <summary>
    /// Corners 0 and 2 lie diagonally opposite, so their midpoint is the centre whatever the pivot
    /// is. On these canvases it can be used directly as a tap position.
    /// </summary>
    static Vector2 Centre(RectTransform t)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        t.GetWorldCorners(corners);
        return (corners[0] + corners[2]) / 2f;
    }
}
