/*
 * Turns the telemetry options into a process exit code: the report goes to standard output first,
 * then the export to its file, and only a failed export gives a non-zero code.
 */
using HairSalon.Desktop.Launch;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services.Local;

namespace HairSalon.Desktop;

/// <summary>--telemetry-report and --telemetry-export: read the data folder's telemetry store and exit.</summary>
public static class TelemetryCommand
{
    const int Failed = 1;

    public static int Run(LaunchOptions options)
    {
        string path = Path.Combine(options.DataDirectory, TelemetryStore.FileName);
        // A missing store counts as success: the note replaces any report, and a requested export
        // still writes its file, from an empty event list.
        if (!File.Exists(path))
        {
            Console.WriteLine($"No telemetry stored in {options.DataDirectory} yet.");
            return options.TelemetryExportPath != null ? Export(options, []) : 0;
        }
        using var store = TelemetryStore.Open(path);
        if (options.TelemetryReport) TelemetryReport.Write(Console.Out, store);
        return options.TelemetryExportPath != null ? Export(options, store.ReadEvents()) : 0;
    }

    static int Export(LaunchOptions options, IReadOnlyList<StoredEvent> events)
    {
        string target = options.TelemetryExportPath!;
        try
        {
            // Replaces an existing file and writes UTF-8 without a byte order mark. Disposal
            // flushes inside the try, so a disk error there is caught too.
            using var file = new StreamWriter(target, append: false, new System.Text.UTF8Encoding(false));
            int count = TelemetryExport.Write(file, events, InstallId.LoadOrCreate(options.DataDirectory));
            Log.Info($"{count} events written to {target}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {target}: {e.Message}");
            return Failed;
        }
    }
}
