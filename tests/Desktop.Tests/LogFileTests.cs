/*
 * Starts the log three times over one folder and checks that log.txt holds the current run and
 * log.1.txt only the one before.
 */
using HairSalon.Desktop;
using HairSalon.Platform.Core;

namespace Desktop.Tests;

public class LogFileTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("log-file-").FullName;

    string Run(string line)
    {
        // Closing the log before reading ends the run, so each call stands for one start of the
        // program.
        using (LogFile.Open(data)) Log.Info(line);
        return File.ReadAllText(Path.Combine(data, "log.txt"));
    }

    [Fact]
    public void EachStartKeepsThePreviousRunsLogBesideTheNewOne()
    {
        Assert.Contains("first run", Run("first run"));
        // The first start finds no older log, so there is nothing to keep.
        Assert.False(File.Exists(Path.Combine(data, "log.1.txt")));

        string second = Run("second run");
        Assert.Contains("second run", second);
        Assert.DoesNotContain("first run", second);
        Assert.Contains("first run", File.ReadAllText(Path.Combine(data, "log.1.txt")));

        Run("third run");
        string previous = File.ReadAllText(Path.Combine(data, "log.1.txt"));
        Assert.Contains("second run", previous);
        Assert.DoesNotContain("first run", previous);
    }

    public void Dispose() => Directory.Delete(data, recursive: true);
}
