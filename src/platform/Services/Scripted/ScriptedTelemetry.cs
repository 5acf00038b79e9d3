/*
 * Builds the scripted services around one engine's main-thread queue and hands them to that
 * engine, while the properties let a test drive the same instances.
 */
using HairSalon.Platform.Core;

namespace HairSalon.Platform.Services.Scripted;

/// <summary>The five scripted services of one engine, installed as its telemetry.</summary>
public sealed class ScriptedTelemetry
{
    public ScriptedTelemetry(Engine engine)
    {
        Analytics = new ScriptedAnalytics(engine.MainThread);
        RemoteConfig = new ScriptedRemoteConfig(engine.MainThread);
        Messaging = new ScriptedPushMessaging(engine.MainThread);
        // CrashReporter and Attribution are already set, because property initializers run before
        // the constructor body.
        engine.Telemetry = new TelemetryServices(Analytics, RemoteConfig, Messaging, CrashReporter, Attribution);
    }

    public ScriptedAnalytics Analytics { get; }
    public ScriptedRemoteConfig RemoteConfig { get; }
    public ScriptedPushMessaging Messaging { get; }
    public ScriptedCrashReporter CrashReporter { get; } = new();
    public ScriptedAttribution Attribution { get; } = new();
}
