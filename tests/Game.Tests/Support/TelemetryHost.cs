using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services.Scripted;

namespace Game.Tests.Support;

/// <summary>
/// An engine with the scripted telemetry services, the wall clock stopped at <paramref name="now"/>, and the
/// analytics manager created. Puts <see cref="GameConfig"/> back to its compiled defaults on both ends, since
/// its fields are process-wide.
/// </summary>
public sealed class TelemetryHost : IDisposable
{
    public static readonly DateTimeOffset Monday = new(2026, 3, 9, 10, 0, 0, TimeSpan.FromHours(1));

    public TelemetryHost(DateTimeOffset? now = null, string? dataDirectory = null)
    {
        ResetGameConfig();
        Host = new HeadlessHost(new EngineOptions { DataDirectory = dataDirectory });
        Services = new ScriptedTelemetry(Host.Engine);
        Host.Engine.Device.SetClock(now ?? Monday);
        Manager = FirebaseManager.Instance!;
    }

    public HeadlessHost Host { get; }
    public ScriptedTelemetry Services { get; }
    public FirebaseManager Manager { get; }

    public IEnumerable<string> Sent => Services.Analytics.EventNames;

    /// <summary>Answers the dependency check and runs the frames the start sequence's completions take.</summary>
    public void Start(bool available = true)
    {
        Services.Analytics.CompleteDependencyCheck(available);
        Host.Step(10);
    }

    public void Dispose()
    {
        Host.Dispose();
        ResetGameConfig();
    }

    static void ResetGameConfig()
    {
        GameConfig.InReview = false;
        GameConfig.MaxRetryLoadAd = 3;
        GameConfig.CountDownTime = 5;
        GameConfig.UseBannerNative = false;
        GameConfig.AdDurationNativeCollapse = 15;
        GameConfig.IsRetryLoadAds = false;
    }
}
