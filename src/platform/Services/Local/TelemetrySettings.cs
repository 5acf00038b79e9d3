using HairSalon.Platform.Core;
using HairSalon.Platform.Storage;

namespace HairSalon.Platform.Services.Local;

/// <summary>
/// How the local telemetry services behave, from "telemetry-settings.json" in the data folder when it is there:
/// the dependency check's latency and answer, and where remote configuration comes from.
/// </summary>
public sealed class TelemetrySettings
{
    public const string FileName = "telemetry-settings.json";

    /// <summary>Seconds of unscaled time the dependency check takes.</summary>
    public float dependencyCheckSeconds = 0.5f;
    public bool dependenciesAvailable = true;

    /// <summary>An http or https address that serves the remote values as one JSON object; empty reads "remote-config.json" in the data folder.</summary>
    public string remoteConfigUrl = "";

    /// <summary>Seconds of unscaled time after which a fetch from the address completes as failed.</summary>
    public float fetchTimeoutSeconds = 10f;

    /// <summary>Seconds of unscaled time a fetch from the local file takes.</summary>
    public float fetchSeconds = 0.3f;

    public static TelemetrySettings Load(string? dataDirectory)
    {
        string? path = dataDirectory == null ? null : Path.Combine(dataDirectory, FileName);
        if (path == null || !File.Exists(path)) return new TelemetrySettings();
        try
        {
            return JsonData.FromJson<TelemetrySettings>(File.ReadAllText(path), FileName);
        }
        catch (Exception e) when (e is JsonDocumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be read ({e.Message}); the built-in telemetry settings apply.");
            return new TelemetrySettings();
        }
    }
}
