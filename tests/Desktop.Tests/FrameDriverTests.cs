/*
 * Drives an engine frame by frame through FrameDriver, without a window, and looks at the draw
 * list, the clock and Done afterwards. One test starts the real first scene, the others use a
 * HeadlessHost. The step argument of RunFrame decides whether the engine advances; the frame is
 * counted either way.
 */
using HairSalon.Platform.Audio;
using HairSalon.Desktop;
using HairSalon.Desktop.Launch;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;

namespace Desktop.Tests;

public class FrameDriverTests
{
    [Fact]
    public void TheGameDrawsItsOwnStartUpScreenWithNothingAddedByTheDesktop()
    {
        var options = new LaunchOptions { DataDirectory = Path.Combine(Path.GetTempPath(), "frame-driver-" + Guid.NewGuid().ToString("N")) };
        using var engine = GameStart.CreateEngine(options, new NullAudioBackend());
        GameStart.LoadFirstScene(engine, options);
        var driver = new FrameDriver(engine, options, null);

        driver.RunFrame(FrameDriver.FixedDelta, step: true);

        var commands = engine.DrawList.Commands.ToArray();
        Assert.True(engine.DrawList.CountQuads() > 3);
        Assert.Contains(commands, c => c.Kind == DrawCommandKind.Text && c.Text == "Loading...");
        Assert.DoesNotContain(commands, c => c.Kind == DrawCommandKind.Text && c.Text!.Contains("soon"));
    }

    [Fact]
    public void TheBenchmarkDrawsItsSprites()
    {
        using var host = new HeadlessHost();
        var driver = new FrameDriver(host.Engine, new LaunchOptions { BenchSprites = 300 }, null);

        driver.RunFrame(FrameDriver.FixedDelta, step: true);

        Assert.Equal(300, host.Engine.DrawList.CountQuads());
        // The texture name shows that the quads come from the benchmark and not from a scene.
        Assert.All(host.Engine.DrawList.Commands.ToArray(), c => Assert.Equal("BenchStrand", c.Texture?.Name));
    }

    [Fact]
    public void APausedFrameCountsButLeavesTheEngineAlone()
    {
        using var host = new HeadlessHost();
        var driver = new FrameDriver(host.Engine, new LaunchOptions { Frames = 2 }, null);
        driver.RunFrame(FrameDriver.FixedDelta, step: true);
        int quads = host.Engine.DrawList.CountQuads();
        double time = host.Engine.Clock.RealTime;

        // With step false the draw list and the clock must stay as the first frame left them,
        // while the count reaches the limit of 2 that Done checks below.
        driver.RunFrame(FrameDriver.FixedDelta, step: false);

        Assert.Equal(quads, host.Engine.DrawList.CountQuads());
        Assert.Equal(time, host.Engine.Clock.RealTime);
        Assert.True(driver.Done(stopsAfterScript: false));
    }

    [Fact]
    public void AScriptedRunStopsAfterItsScriptWhenAskedTo()
    {
        using var host = new HeadlessHost();
        var script = InputScript.Parse("0.1 press 10 10\n0.2 release", "short");
        var driver = new FrameDriver(host.Engine, new LaunchOptions(), script);
        int frames = 0;

        // The cap of 1000 frames turns a script that never ends into a failed count instead of a
        // hanging test.
        while (!driver.Done(stopsAfterScript: true) && frames < 1000)
        {
            driver.RunFrame(FrameDriver.FixedDelta, step: true);
            frames++;
        }

        // The release at 0.2 s falls on frame 12, which fits a step of 1/60 s, so the run ends
        // after 72 frames.
        Assert.Equal(12 + 60, frames); // the release's frame, then 60 more
        // These options set no frame limit, so without the request to stop after the script the
        // same driver is not done.
        Assert.False(driver.Done(stopsAfterScript: false));
    }
}
