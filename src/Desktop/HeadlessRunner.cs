using HairSalon.Desktop.Launch;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace HairSalon.Desktop;

/// <summary>The frame loop without a window, at a fixed 1/60 s: for benchmarks and machines without a display.</summary>
public static class HeadlessRunner
{
    public static int Run(LaunchOptions options, InputScript? script)
    {
        using var host = new HeadlessHost(GameStart.EngineOptionsFor(options), BuildList.Create());
        var engine = host.Engine;
        var driver = new FrameDriver(engine, options, script);
        var stats = new FrameStats();
        GameStart.LoadFirstScene(engine, options);
        while (!engine.QuitRequested && !driver.Done(stopsAfterScript: true))
        {
            driver.RunFrame(FrameDriver.FixedDelta, true);
            stats.Tick();
        }
        bool written = options.ScreenshotPath == null || ScreenshotWriter.Write(engine.ScreenCapture.Capture(), options.ScreenshotPath);
        Log.Info($"headless: {driver.Frames} frames, median frame {stats.MedianMilliseconds:F3} ms, " +
            $"{stats.AllocatedBytesPerFrame:F0} bytes allocated a frame" +
            (options.BenchSprites > 0 ? $" with {options.BenchSprites} benchmark sprites submitted" : ""));
        return written ? 0 : 1;
    }
}
