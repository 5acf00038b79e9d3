using HairSalon.Desktop.Launch;
using HairSalon.Desktop.Recording;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services;

namespace HairSalon.Desktop;

/// <summary>
/// What every desktop frame does around the engine, with a window or without: replays the script, records the
/// session, steps the engine and adds the benchmark's sprites when it runs. A replay steps the recorded time steps
/// and gives the game the recorded wall clock.
/// </summary>
public sealed class FrameDriver
{
    public const float FixedDelta = 1f / 60f;
    /// <summary>Frames a scripted run without --frames goes on after the script's last event.</summary>
    const int FramesAfterScript = 60;
    readonly Engine engine;
    readonly int? frameLimit;
    readonly ScriptPlayer? script;
    readonly RecordingHeader? replay;
    readonly SessionRecorder? recorder;
    readonly OutsideWorkReplay? outsideWork;
    readonly DateTimeOffset? clockStart;
    readonly SpriteBench? bench;
    int framesAfterScript;
    double time;
    float stepTime;

    public FrameDriver(Engine engine, LaunchOptions options, InputScript? script, RecordingHeader? replay = null, SessionRecorder? recorder = null)
    {
        this.engine = engine;
        this.replay = replay;
        this.recorder = recorder;
        frameLimit = options.Frames ?? replay?.EndFrame;
        this.script = script != null ? new ScriptPlayer(script) : null;
        if (options.BenchSprites > 0) bench = new SpriteBench(options.BenchSprites, engine.Screen);
        if (replay != null) engine.MainThread.Replay = outsideWork = replay.OutsideWorkLandings();
        clockStart = replay?.Start ?? recorder?.Start;
        if (clockStart is { } start) engine.Device.SetClock(start);
    }

    public int Frames { get; private set; }

    /// <summary>The run has done what it was started for: its frame count (or the recording's), or its script (when it stops by itself).</summary>
    public bool Done(bool stopsAfterScript) =>
        frameLimit is { } limit ? Frames >= limit : stopsAfterScript && script is { Finished: true } && framesAfterScript >= FramesAfterScript;

    /// <summary>
    /// Runs one frame of <paramref name="delta"/> seconds (a replay's own step instead): feeds the script's events
    /// that are due, then steps the engine unless the host holds it (<paramref name="step"/> false) or the
    /// application is in the background; such a frame counts, and its time passes for the script.
    /// </summary>
    public void RunFrame(float delta, bool step)
    {
        Frames++;
        if (replay != null) delta = replay.StepOf(Frames);
        time += delta;
        if (script is { Finished: true }) framesAfterScript++;
        script?.Feed(engine, time);
        recorder?.BeginFrame(Frames, time, delta);
        if (step && !engine.IsPaused) Step(delta);
        recorder?.EndFrame();
    }

    void Step(float delta)
    {
        if (clockStart is { } start) engine.Device.SetClock(start + TimeSpan.FromSeconds(time));
        if (outsideWork != null) outsideWork.Frame = Frames;
        if (recorder != null) recorder.Stepping = true;
        try
        {
            engine.Step(delta);
        }
        finally
        {
            if (recorder != null) recorder.Stepping = false;
        }
        stepTime += delta;
        bench?.AddTo(engine.DrawList, stepTime);
    }
}
