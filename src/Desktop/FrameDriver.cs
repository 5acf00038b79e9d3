using HairSalon.Desktop.Launch;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop;

/// <summary>
/// What every desktop frame does around the engine, with a window or without: replays the script, steps the
/// engine and adds the benchmark's sprites when it runs.
/// </summary>
public sealed class FrameDriver
{
    public const float FixedDelta = 1f / 60f;
    /// <summary>Frames a scripted run without --frames goes on after the script's last event.</summary>
    const int FramesAfterScript = 60;
    readonly Engine engine;
    readonly int? frameLimit;
    readonly ScriptPlayer? script;
    readonly SpriteBench? bench;
    int steps;
    int framesAfterScript;
    float time;

    public FrameDriver(Engine engine, LaunchOptions options, InputScript? script)
    {
        this.engine = engine;
        frameLimit = options.Frames;
        this.script = script != null ? new ScriptPlayer(script) : null;
        if (options.BenchSprites > 0) bench = new SpriteBench(options.BenchSprites, engine.Screen);
    }

    public int Frames { get; private set; }

    /// <summary>The run has done what it was started for: its frame count, or its script (when it stops by itself).</summary>
    public bool Done(bool stopsAfterScript) =>
        frameLimit is { } limit ? Frames >= limit : stopsAfterScript && script is { Finished: true } && framesAfterScript >= FramesAfterScript;

    /// <summary>Runs one frame; a paused application counts the frame but leaves the engine where it is.</summary>
    public void RunFrame(float delta, bool step)
    {
        Frames++;
        if (!step) return;
        steps++;
        if (script is { Finished: true }) framesAfterScript++;
        script?.Feed(engine.Input, steps * (double)FixedDelta);
        engine.Step(delta);
        time += delta;
        bench?.AddTo(engine.DrawList, time);
    }
}
