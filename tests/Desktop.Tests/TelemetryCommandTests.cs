/*
 * Checks the telemetry options from the command line to the exported file. The parser tests cover
 * how the two options are read and which export paths are refused. The last test fills a store,
 * then calls TelemetryCommand.Run on the same data folder and reads back the result. Every test
 * gets its own folder under the temporary path, deleted afterwards.
 */
using HairSalon.Desktop;
using HairSalon.Desktop.Launch;
using HairSalon.Platform.Services.Local;

namespace Desktop.Tests;

public sealed class TelemetryCommandTests : IDisposable
{
    static readonly LaunchOptionsParser Parser = new(sceneCount: 4);
    readonly string data = Path.Combine(Path.GetTempPath(), "hairsalon-" + Guid.NewGuid().ToString("N"));

    public TelemetryCommandTests() => Directory.CreateDirectory(data);

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void TheTwoOptionsAreRead()
    {
        string target = Path.Combine(data, "events.ndjson");
        var result = Parser.Parse(["--telemetry-report", "--telemetry-export", target, "--data-dir", data]);
        Assert.Empty(result.Errors);
        var options = Parser.Read(result);

        Assert.True(options.TelemetryReport);
        Assert.Equal(target, options.TelemetryExportPath);
        Assert.False(Parser.Read(Parser.Parse([])).TelemetryReport);
    }

    [Theory]
    [InlineData("no-such-folder/events.ndjson")]
    [InlineData("")]
    public void AnExportPathOutsideAnExistingFolderIsRefused(string relative)
    {
        // The empty row passes the data folder itself: it exists, but it is a folder and not a
        // file path.
        string path = relative.Length == 0 ? data : Path.Combine(data, relative);
        var errors = Parser.Parse(["--telemetry-export", path]).Errors;

        Assert.Contains(errors, e => e.Message.Contains("--telemetry-export expects a file path in an existing folder"));
    }

    [Fact]
    public void TheExportWritesOneLinePerStoredEventUnderTheKeptInstallId()
    {
        // The block closes the store before the command reads the same data folder.
        using (var store = TelemetryStore.Open(Path.Combine(data, TelemetryStore.FileName)))
        {
            store.Add(StoredEvent.At(DateTimeOffset.Now, "D0_Retention", []));
            store.Add(StoredEvent.At(DateTimeOffset.Now, "app_open", []));
        }
        // Creates the id before the export, so a command that made up a new one would fail the
        // comparison below.
        string id = InstallId.LoadOrCreate(data);
        string target = Path.Combine(data, "events.ndjson");

        int status = TelemetryCommand.Run(new LaunchOptions { DataDirectory = data, TelemetryExportPath = target });

        Assert.Equal(0, status);
        var lines = File.ReadAllLines(target);
        Assert.Equal(2, lines.Length);
        Assert.All(lines, l => Assert.Contains($"\"user_pseudo_id\":\"{id}\"", l));
        // Lines follow the order of the Add calls, so app_open, added second, is at index 1.
        Assert.Contains("\"event_name\":\"app_open\"", lines[1]);
    }
}
