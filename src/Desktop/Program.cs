/*
 * Turns the command line into one run and its exit code. Main parses the arguments, checks the
 * paths they name and reads the script before it opens the recorder and the log, so a refusal
 * there ends with code 2 before the game starts. A replay header, if the script has one, reshapes
 * the options first, and both the recorder and the log then use the reshaped data folder. The run
 * itself goes to HeadlessRunner or DesktopHost, and an exception escaping it is logged and becomes
 * code 1.
 */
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
            // Refuse's return value is dropped here so that all parse errors are printed before
            // the one exit.
            foreach (var error in result.Errors) Refuse(error.Message);
            return BadCommandLine;
        }
        if (result.Action != null) return result.Invoke(); // --help, --version
        var options = parser.Read(result);
        if (StartChecks.Find(options) is { } problem) return Refuse(problem);
        string? scriptText = null;
        if (options.ScriptPath is { } scriptPath && !TryRead(scriptPath, out scriptText, out problem)) return Refuse(problem);
        if (options.Headless) HeadlessRunner.WarmUp(options, HeadlessRunner.WarmUpTime); // before the log sinks: its lines are not the run's
        using var console = new ConsoleLogSink();
        if (options.TelemetryReport || options.TelemetryExportPath != null) return TelemetryCommand.Run(options);
        var replay = scriptText != null ? RecordingHeader.Parse(scriptText, Path.GetFileName(options.ScriptPath)!) : null;
        // Must come before the recorder and the log: without --data-dir it moves DataDirectory to
        // a fresh temporary folder, which both of them read from the options.
        if (replay != null) options = ReplaySetup.Prepare(options, replay, sceneCount);
        SessionRecorder? recorder = null;
        if (options.RecordPath is { } recordPath)
        {
            // Fixes the seed, language and network state in the options themselves, so the values
            // written to the recording are the ones the run uses.
            options = SessionRecorder.PinStart(options);
            try
            {
                recorder = SessionRecorder.Create(recordPath, options, replay?.Start ?? DateTimeOffset.Now);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Refuse($"--record: '{recordPath}' cannot be written: {e.Message}");
            }
        }
        // Opening moves the last log aside, so it waits until no refusal can follow. A null result
        // is fine, since using skips null.
        using var file = LogFile.Open(options.DataDirectory);
        try
        {
            if (replay != null) Log.Info($"Replaying the recording {options.ScriptPath}, data in {options.DataDirectory}");
            var script = scriptText != null ? InputScript.Parse(scriptText, Path.GetFileName(options.ScriptPath)!) : null;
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
            // Runs after a caught exception too, and before the log file and console sinks are
            // disposed, as their using scopes end later.
            recorder?.Dispose();
        }
    }

    /// <summary>One line on standard error; the run does not start.</summary>
    static int Refuse(string problem)
    {
        Console.Error.WriteLine($"hair salon: {problem}");
        return BadCommandLine;
    }

    static bool TryRead(string path, out string? text, out string problem)
    {
        try
        {
            text = File.ReadAllText(path);
            problem = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            text = null;
            problem = $"--script: '{path}' cannot be read: {e.Message}";
            return false;
        }
    }
}
