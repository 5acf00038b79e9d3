using HairSalon.Desktop.Launch;
using HairSalon.Desktop.Recording;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace HairSalon.Desktop;

/// <summary>The frame loop without a window, at a fixed 1/60 s: for benchmarks and machines without a display.</summary>
public static class HeadlessRunner
{
    /// <param name="afterFrame">Called after each frame, for a caller that looks at what it drew.</param>
    public static int Run(LaunchOptions options, InputScript? script, RecordingHeader? replay = null, SessionRecorder? recorder = null,
        Action<Engine>? afterFrame = null)
    {
        using var host = new HeadlessHost(GameStart.EngineOptionsFor(options), BuildList.Create());
        var engine = host.Engine;
        var driver = new FrameDriver(engine, options, script, replay, recorder);
        var stats = new FrameStats();
        GameStart.LoadFirstScene(engine, options);
        recorder?.Attach(engine);
        while (!engine.QuitRequested && !driver.Done(stopsAfterScript: true))
        {
            driver.RunFrame(FrameDriver.FixedDelta, true);
            stats.Tick();
            afterFrame?.Invoke(engine);
        }
        if (options.ScreenshotPath != null) ScreenshotWriter.Write(engine.ScreenCapture.Capture(), options.ScreenshotPath);
        Log.Info($"headless: {driver.Frames} frames, median frame {stats.MedianMilliseconds:F3} ms, " +
            $"{stats.AllocatedBytesPerFrame:F0} bytes allocated a frame" +
            (options.BenchSprites > 0 ? $" with {options.BenchSprites} benchmark sprites submitted" : ""));
        return 0;
    }
}
