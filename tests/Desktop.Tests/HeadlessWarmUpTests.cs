/*
 * Checks HeadlessRunner.WarmUp from the outside, by what it logs and what it leaves on disk. The
 * constructor hooks the static Log event, each test calls the warm-up on a temporary data folder,
 * and Dispose undoes both.
 */
using HairSalon.Desktop;
using HairSalon.Desktop.Launch;
using HairSalon.Platform.Core;

namespace Desktop.Tests;

public class HeadlessWarmUpTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("warm-up-").FullName;
    readonly List<string> logged = new();

    public HeadlessWarmUpTests() => Log.MessageLogged += Remember;

    void Remember(LogMessage m) => logged.Add(m.Message);

    [Fact]
    public void TheWarmUpRunsTheSameStartAndKeepsNothing()
    {
        var options = new LaunchOptions { Headless = true, Frames = 2000, Scene = 2, Character = 3, DataDirectory = data };

        HeadlessRunner.WarmUp(options, TimeSpan.FromMilliseconds(200));

        // Proves that the scene start was reached; an empty folder alone would also pass for a
        // warm-up that did nothing.
        Assert.Contains(logged, l => l.StartsWith("Hair Salon: logical screen 1080x1920, scene 2", StringComparison.Ordinal));
        Assert.Empty(Directory.EnumerateFileSystemEntries(data)); // the character choice stayed in memory
    }

    [Theory]
    [InlineData(2000, "smoke.script")] // input may save or record something: it must happen once
    [InlineData(10, null)] // a check, not a measurement
    public void ScriptedAndShortRunsStartWithoutAWarmUp(int frames, string? script)
    {
        var options = new LaunchOptions { Headless = true, Frames = frames, ScriptPath = script, DataDirectory = data };

        HeadlessRunner.WarmUp(options, TimeSpan.FromMilliseconds(200));

        Assert.Empty(logged);
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would outlive this instance and collect the
        // lines of later tests.
        Log.MessageLogged -= Remember;
        Directory.Delete(data, recursive: true);
    }
}
