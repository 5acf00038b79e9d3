using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Scenes;
using HairSalon.Platform.Services.Ads;
using HairSalon.Platform.Services.Ads.Scripted;
using HairSalon.Platform.Services.Scripted;

namespace Game.Tests.Support;

/// <summary>
/// An engine with the scripted ad network and telemetry, the device clock following engine time, and the ad
/// side started through its start-up hook with the given units. Puts <see cref="GameConfig"/> back to its
/// compiled defaults on both ends, since its fields are process-wide.
/// </summary>
public sealed class AdHost : IDisposable
{
    public static readonly DateTimeOffset Launch = new(2026, 3, 9, 10, 0, 0, TimeSpan.FromHours(1));

    public AdHost(ConsentStatus consent = ConsentStatus.Obtained, bool offline = false, IEnumerable<SceneBuilder>? scenes = null)
    {
        ResetGameConfig();
        Host = new HeadlessHost(new EngineOptions { Seed = 11 }, scenes);
        Telemetry = new ScriptedTelemetry(Host.Engine);
        Network = new ScriptedAdNetwork(Host.Engine.MainThread) { ConsentStatus = consent };
        Host.Engine.Ads = Network;
        Host.Engine.Device.Offline = offline;
        Host.Engine.Device.SetClock(Launch);
    }

    public HeadlessHost Host { get; }
    public ScriptedTelemetry Telemetry { get; }
    public ScriptedAdNetwork Network { get; }
    public AdManager Manager => AdManager.Instance!;

    /// <summary>Seconds of engine time since the engine started.</summary>
    public double Now => Host.Engine.Clock.RealTime;

    /// <summary>Creates the ad side with <paramref name="units"/> (the shipped list when null) and runs its first frame.</summary>
    public AdHost Create(params AdUnitConfig[]? units)
    {
        _ = SDKManager.Instance;
        if (units != null) Manager.adConfigList = new AdConfigList { adUnits = units.ToList() };
        Telemetry.Analytics.CompleteDependencyCheck(true);
        Step();
        return this;
    }

    /// <summary>Creates the ad side and has the ad SDK report its start, which requests the first loads.</summary>
    public AdHost Start(params AdUnitConfig[]? units)
    {
        Create(units);
        Network.CompleteInitialization();
        Step(2);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            Host.Engine.Device.SetClock(Launch.AddSeconds(Now));
        }
    }

    public void Run(double seconds)
    {
        double end = Now + seconds;
        while (Now < end - 1e-6) Step();
    }

    /// <summary>Fills the oldest pending load of <paramref name="adUnitId"/> and runs the frame that delivers it.</summary>
    public void Fill(string adUnitId)
    {
        Network.Fill(adUnitId);
        Step();
    }

    public void Fail(string adUnitId)
    {
        Network.Fail(adUnitId);
        Step();
    }

    public AdUnit Unit(string adName) => Manager.Units.Single(u => u.GetAdName() == adName);

    public IEnumerable<SentEvent> Sent(string name) => Telemetry.Analytics.Events.Where(e => e.Name == name);

    public static AdUnitConfig Config(string adName, AdUnitConfig.AdType adType, int priority = 0, string? adUnitId = null) =>
        new() { adName = adName, adType = adType, priority = priority, adUnitId = adUnitId ?? adName + "-id" };

    public void Dispose()
    {
        Host.Dispose();
        ResetGameConfig();
    }

    static void ResetGameConfig()
    {
        GameConfig.InReview = false;
        GameConfig.AdDuration = 30;
        GameConfig.MaxRetryLoadAd = 3;
        GameConfig.BannerRefreshTime = 30;
        GameConfig.CountDownTime = 5;
        GameConfig.UseBannerNative = false;
        GameConfig.AdDurationNativeCollapse = 15;
        GameConfig.IsRetryLoadAds = false;
    }
}
