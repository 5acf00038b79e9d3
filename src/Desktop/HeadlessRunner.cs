using System.Diagnostics;
using HairSalon.Desktop.Launch;
using HairSalon.Desktop.Recording;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace HairSalon.Desktop;

/// <summary>The frame loop without a window, at a fixed 1/60 s: for benchmarks and machines without a display.</summary>
public static class HeadlessRunner
{
    /// <summary>About what the runtime needs to replace the frame's first code with optimised code.</summary>
    public static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);
    /// <summary>Shorter runs are checks rather than measurements and start at once.</summary>
    const int WarmUpFromFrames = 600;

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
        bool written = options.ScreenshotPath == null || ScreenshotWriter.Write(engine.ScreenCapture.Capture(), options.ScreenshotPath);
        Log.Info($"headless: {driver.Frames} frames, median frame {stats.MedianMilliseconds:F3} ms, " +
            $"{stats.AllocatedBytesPerFrame:F0} bytes allocated a frame" +
            (options.BenchSprites > 0 ? $" with {options.BenchSprites} benchmark sprites submitted" : ""));
        return written ? 0 : 1;
    }

    /// <summary>
    /// Runs the same start for a while (<see cref="WarmUpTime"/>) in a throwaway engine, so the runtime has optimised the frame's code
    /// before the measured run and its median is the steady state. Its preferences stay in memory, and it runs
    /// before the log sinks are attached. Scripted runs skip it: their input may save or record something twice.
    /// </summary>
    public static void WarmUp(LaunchOptions options, TimeSpan time)
    {
        if (options.ScriptPath != null || options.RecordPath != null || options.Frames < WarmUpFromFrames) return;
        long start = Stopwatch.GetTimestamp();
        using var host = new HeadlessHost(GameStart.EngineOptionsFor(options) with { DataDirectory = null }, BuildList.Create());
        var driver = new FrameDriver(host.Engine, options, null);
        GameStart.LoadFirstScene(host.Engine, options);
        while (!host.Engine.QuitRequested && Stopwatch.GetElapsedTime(start) < time)
            driver.RunFrame(FrameDriver.FixedDelta, true);
    }
}
