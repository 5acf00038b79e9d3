using HairSalon.Desktop.Launch;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop;

public static class Program
{
    const int BadCommandLine = 2;
    const int Crashed = 1;

    public static int Main(string[] args)
    {
        var parser = new LaunchOptionsParser(BuildList.Create().Count);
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
        using var file = LogFile.Open(options.DataDirectory);
        try
        {
            var script = options.ScriptPath != null ? InputScript.Load(options.ScriptPath) : null;
            return options.Headless ? HeadlessRunner.Run(options, script) : new DesktopHost(options, script).Run();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Unhandled exception");
            return Crashed;
        }
    }
}
