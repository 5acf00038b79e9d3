using HairSalon.Desktop.Launch;
using HairSalon.Desktop.Recording;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop;

public static class Program
{
    const int BadCommandLine = 2;
    const int Crashed = 1;

    public static int Main(string[] args)
    {
        int sceneCount = BuildList.Create().Count;
        var parser = new LaunchOptionsParser(sceneCount);
        var result = parser.Parse(args);
        if (result.Errors.Count > 0)
        {
            foreach (var error in result.Errors) Console.Error.WriteLine($"hair salon: {error.Message}");
            Console.Error.WriteLine("Run with --help to see the options.");
            return BadCommandLine;
        }
        if (result.Action != null) return result.Invoke(); // --help, --version
        var options = parser.Read(result);
        using var console = new ConsoleLogSink();
        if (options.TelemetryReport || options.TelemetryExportPath != null) return TelemetryCommand.Run(options);
        var replay = options.ScriptPath != null ? RecordingHeader.Load(options.ScriptPath) : null;
        if (replay != null) options = ReplaySetup.Prepare(options, replay, sceneCount);
        SessionRecorder? recorder = null;
        if (options.RecordPath is { } recordPath)
        {
            options = SessionRecorder.PinStart(options);
            try
            {
                recorder = SessionRecorder.Create(recordPath, options, replay?.Start ?? DateTimeOffset.Now);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"hair salon: --record: '{recordPath}' cannot be written: {e.Message}");
                return BadCommandLine;
            }
        }
        using var file = OpenLogFile(options.DataDirectory);
        try
        {
            if (replay != null) Log.Info($"Replaying the recording {options.ScriptPath}, data in {options.DataDirectory}");
            var script = options.ScriptPath != null ? InputScript.Load(options.ScriptPath) : null;
            return options.Headless
                ? HeadlessRunner.Run(options, script, replay, recorder)
                : new DesktopHost(options, script, replay, recorder).Run();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Unhandled exception");
            return Crashed;
        }
        finally
        {
            recorder?.Dispose();
        }
    }

    static FileLogSink? OpenLogFile(string dataDirectory)
    {
        try
        {
            return new FileLogSink(Path.Combine(dataDirectory, "log.txt"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No log file in {dataDirectory}: {e.Message}");
            return null;
        }
    }
}
