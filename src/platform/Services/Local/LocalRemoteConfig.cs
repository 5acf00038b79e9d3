/*
 * Serves configuration values through three maps: SetDefaults fills defaults, Fetch replaces
 * fetched, and Activate copies fetched into active. GetValue looks in active and then in defaults,
 * so a fetch changes nothing for readers until Activate runs. Fetch uses the configured address
 * when there is one and the file otherwise, and either way swaps the map only after the whole text
 * has parsed. Completions come back through the main-thread queue.
 */
using HairSalon.Platform.Core;
using System.Text.Json;

namespace HairSalon.Platform.Services.Local;

/// <summary>
/// The desktop's remote configuration: values from "remote-config.json" in the data folder, or from the address
/// in the settings. Nothing is fetched over the network unless an address is set. A fetch from an address that
/// has not answered within the timeout completes as failed; the previous values (or the defaults) stay.
/// </summary>
public sealed class LocalRemoteConfig(MainThreadQueue mainThread, string? dataDirectory, TelemetrySettings settings) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";
    const int MaxResponseBytes = 256 * 1024;
    /// <summary>
    /// The client is shared and has no time limit of its own, because FetchFromAddress times each
    /// request from the settings and cancels it by token. A body over 256 * 1024 = 262,144 bytes
    /// fails the request.
    /// </summary>
    static readonly HttpClient http = new() { MaxResponseContentBufferSize = MaxResponseBytes, Timeout = Timeout.InfiniteTimeSpan };

    readonly Dictionary<string, ConfigValue> defaults = new();
    Dictionary<string, ConfigValue> fetched = new();
    Dictionary<string, ConfigValue> active = new();

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action<ServiceResult> done)
    {
        // Merges into earlier defaults: a repeated key is overwritten, the others stay.
        foreach (var (key, value) in values) defaults[key] = ConfigValue.From(value);
        mainThread.Post(() => done(ServiceResult.Succeeded));
    }

    public void Fetch(TimeSpan cacheExpiration, Action<ServiceResult> done)
    {
        if (settings.remoteConfigUrl.Length > 0) FetchFromAddress(settings.remoteConfigUrl, done);
        else FetchFromFile(done);
    }

    public void Activate(Action<ServiceResult> done)
    {
        // Replaces the whole map, so a key missing from the latest fetched values falls back to
        // its default.
        active = new Dictionary<string, ConfigValue>(fetched);
        mainThread.Post(() => done(ServiceResult.Succeeded));
    }

    /// <summary>
    /// The second lookup runs only if the first fails. An activated empty text counts as found and
    /// hides the default.
    /// </summary>
    public ConfigValue GetValue(string key) =>
        active.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value : new ConfigValue("");

    void FetchFromFile(Action<ServiceResult> done)
    {
        string? path = dataDirectory == null ? null : Path.Combine(dataDirectory, FileName);
        // A missing file is no failure: the result stays succeeded and fetched keeps its values.
        var result = ServiceResult.Succeeded;
        if (path != null && File.Exists(path))
        {
            try
            {
                // Parse throws before the assignment, so a malformed file leaves the earlier map
                // untouched.
                fetched = Parse(File.ReadAllText(path));
            }
            catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{path} could not be read ({e.Message}); the remote values stay as they were.");
                result = ServiceResult.Failed(e.Message);
            }
        }
        // The file has been read by now; the delay holds back only the completion.
        mainThread.PostAfter(settings.fetchSeconds, () => done(result));
    }

    void FetchFromAddress(string address, Action<ServiceResult> done)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Remote config address '{address}' is not an http or https address; nothing is fetched.");
            mainThread.Post(() => done(ServiceResult.Failed("not an http or https address")));
            return;
        }
        bool finished = false;
        var cancel = new CancellationTokenSource();
        // The timeout and the answer both end here, on the main-thread queue, so a plain flag is
        // enough to let the first one win and make the other return without a second done.
        void Finish(ServiceResult result, Dictionary<string, ConfigValue>? values)
        {
            if (finished) return;
            finished = true;
            // After a timeout this stops the request still in flight; after an answer there is
            // nothing left to stop.
            cancel.Cancel();
            if (values != null) fetched = values;
            else Log.Warning($"Remote config from {uri}: {result.Error}; the remote values stay as they were.");
            done(result);
        }
        float timeout = settings.fetchTimeoutSeconds;
        mainThread.PostAfter(timeout, () => Finish(ServiceResult.Failed($"no answer within {timeout} s"), null));
        var work = mainThread.StartOutsideWork("remote-config");
        _ = Task.Run(async () =>
        {
            try
            {
                var values = Parse(await http.GetStringAsync(uri, cancel.Token));
                work.Finish(() => Finish(ServiceResult.Succeeded, values));
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                // Network errors, error status codes and unparsable bodies arrive here.
                // Cancellation is filtered out because Finish causes it, having already settled
                // the result.
                work.Finish(() => Finish(ServiceResult.Failed(e.Message), null));
            }
        });
    }

    /// <summary>One JSON object: each member is a key, strings keep their text, other values their JSON text.</summary>
    static Dictionary<string, ConfigValue> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the document is not one JSON object");
        var values = new Dictionary<string, ConfigValue>();
        // A repeated member keeps its last value. For example, {"a":"x","b":1.50,"c":null} gives
        // the texts x, 1.50 and null.
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] = new ConfigValue(member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText());
        return values;
    }
}
