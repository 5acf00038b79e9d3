/*
 * Runs the game in a window and returns the process's exit code. Run opens and closes the window,
 * and Loop builds the engine and its helpers and then repeats one frame until something ends the
 * run. Each frame reads keys and window state, settles whether the engine is paused, passes on the
 * pointer, steps the engine through the driver and draws the result. The pause fields carry state
 * from one frame to the next, and the window's wish to pause is kept apart from the engine's own
 * state.
 */
using System.Diagnostics;
using HairSalon.Desktop.Audio;
using HairSalon.Desktop.Launch;
using HairSalon.Desktop.Recording;
using HairSalon.Desktop.Rendering;
using HairSalon.Desktop.Text;
using HairSalon.Game;
using HairSalon.Platform.Core;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace HairSalon.Desktop;

/// <summary>
/// The game in a resizable window: the engine's frame loop, the logical screen letterboxed into the window,
/// the mouse as the touch, Escape as the back key, focus loss as going to the background. A replay of a recording
/// takes no input from the mouse and keys (the debug overlay aside), so it plays exactly what was recorded.
/// </summary>
public sealed class DesktopHost(LaunchOptions options, InputScript? script, RecordingHeader? replay = null, SessionRecorder? recorder = null)
{
    static readonly RlColor Bars = new(24, 16, 28, 255);
    const int InspectorRefreshFrames = 10;
    readonly bool live = replay == null;
    /// <summary>
    /// The pause state this loop last passed to the engine, which can differ from engine.IsPaused.
    /// </summary>
    bool livePaused;
    bool backgrounded;
    bool heldByHand;
    bool focused;
    bool minimised;

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Window.Width, options.Window.Height, "Hair Salon");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display?); --headless runs without one.");
            return 1;
        }
        try
        {
            // Loop is a method of its own so that its using variables are disposed before the
            // window closes; textures and fonts need the graphics context to be freed.
            return Loop();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    int Loop()
    {
        // Raylib closes the window on Escape by default, which would take the key away from the
        // game's back action.
        Raylib.SetExitKey(KeyboardKey.Null);
        using var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts"));
        using var text = new TextRenderer(fonts);
        using var textures = new TextureCache();
        var renderer = new DrawListRenderer(textures, text);
        using var overlay = new DebugOverlay(text);
        using var audio = new DesktopAudioPlayer();
        // Disposal runs in reverse order, so the engine goes before the audio player it uses.
        using var engine = GameStart.CreateEngine(options, audio);
        using var capturer = new ScreenCapturer(renderer, engine.DrawList, engine.Screen);
        engine.ScreenCapture = capturer;
        engine.TextCoverage = new TextCoverage(fonts.CanDraw);
        var pointer = new PointerTracker();
        // Made before the first scene loads, because its constructor sets the device clock to a
        // recording's start and the scene should already see that time.
        var driver = new FrameDriver(engine, options, script, replay, recorder);
        var stats = new FrameStats();
        var frameRate = new FrameRateCap(Raylib.SetTargetFPS, uncapped: options.BenchSprites > 0);
        // The starting state is stored so that the first FollowWindowState compares against the
        // real window, not against false.
        focused = Raylib.IsWindowFocused();
        minimised = Raylib.IsWindowMinimized();
        double frameMilliseconds = 0;
        var inspector = new AdInspector();
        IReadOnlyList<string> inspectorLines = [];
        GameStart.LoadFirstScene(engine, options);
        recorder?.Attach(engine);
        while (true)
        {
            frameRate.Follow(engine.TargetFrameRate);
            // Closing the window becomes a quit request, so it and the game's own quit leave by
            // the same break, before another frame is run.
            if (Raylib.WindowShouldClose()) engine.Quit();
            if (engine.QuitRequested) break;
            if (live) HandleKeys(engine, overlay, inspector);
            else if (Raylib.IsKeyPressed(KeyboardKey.F1)) overlay.NextPage();
            // Fixed-step runs ignore focus and minimising, so their outcome does not depend on
            // what the desktop does.
            if (!options.FixedStep) FollowWindowState();
            // The two reasons are separate: regaining focus does not end a pause made with F3.
            bool paused = backgrounded || heldByHand;
            if (paused != livePaused) // only the window's own changes: a script may switch the application too
            {
                livePaused = paused;
                // The pointer is not updated while paused and would miss the button's release, so
                // a touch in progress is cancelled first.
                if (paused) pointer.Cancel(engine.Input);
                engine.SetPaused(paused);
            }
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), engine.Screen.Width, engine.Screen.Height);
            if (live && !engine.IsPaused)
                pointer.Update(engine.Input, box, Raylib.GetMousePosition(),
                    Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left));
            long start = Stopwatch.GetTimestamp();
            driver.RunFrame(options.FixedStep ? FrameDriver.FixedDelta : Raylib.GetFrameTime(), true);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Bars);
            renderer.Render(engine.DrawList, box);
            // The inspector's lines are text made anew; a few times a second is enough for a person to read.
            if (overlay.Page == DebugPage.Ads && engine.Clock.FrameCount % InspectorRefreshFrames == 0) inspectorLines = inspector.Describe();
            overlay.Draw(Raylib.GetScreenWidth(), Raylib.GetFPS(), frameMilliseconds, engine.IsPaused, engine.Device.Offline, inspectorLines);
            // Taken before EndDrawing, so buffer swapping and the wait for the frame rate are left
            // out. The overlay was drawn already and shows the previous frame's value.
            frameMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Raylib.EndDrawing();
            audio.Update();
            textures.EndFrame();
            fonts.EndFrame();
            stats.Tick();
            // In a window the end of a script does not end the run; only a frame limit does, given
            // by option or by the recording.
            if (driver.Done(stopsAfterScript: false)) break;
        }
        // The capture needs the renderer and window still alive. No requested screenshot counts as
        // success, and a failed write makes the exit code 1.
        bool written = options.ScreenshotPath == null || ScreenshotWriter.Write(capturer.Capture(), options.ScreenshotPath);
        if (options.BenchSprites > 0)
            Log.Info($"bench: {options.BenchSprites} sprites, window {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, " +
                $"logical {engine.Screen.Width}x{engine.Screen.Height}: {stats.FramesPerSecond:F0} fps, " +
                $"median frame {stats.MedianMilliseconds:F2} ms, {stats.AllocatedBytesPerFrame:F0} bytes allocated a frame");
        return written ? 0 : 1;
    }

    void HandleKeys(Engine engine, DebugOverlay overlay, AdInspector inspector)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Escape) && !engine.IsPaused) engine.Input.QueueBack();
        if (Raylib.IsKeyPressed(KeyboardKey.F1)) overlay.NextPage();
        // F1 is read first, so the inspector's keys already work in the frame that opens its page.
        if (overlay.Page == DebugPage.Ads) AdInspectorKeys.Handle(inspector);
        if (Raylib.IsKeyPressed(KeyboardKey.F2))
        {
            DesktopNetwork.Toggle(engine);
            Log.Info(engine.Device.Offline ? "Network switched off (F2)." : "Network switched on (F2).");
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            heldByHand = !heldByHand;
            Log.Info(heldByHand ? "Sent to the background (F3)." : "Back from the background (F3).");
        }
    }

    /// <summary>Only changes count: a window that never had focus (no window manager) does not pause the game.</summary>
    void FollowWindowState()
    {
        bool nowFocused = Raylib.IsWindowFocused(), nowMinimised = Raylib.IsWindowMinimized();
        // A minimised window that is restored without focus has changed, yet stays in the
        // background; it comes back only when focused and not minimised.
        if (nowFocused != focused || nowMinimised != minimised) backgrounded = !nowFocused || nowMinimised;
        focused = nowFocused;
        minimised = nowMinimised;
    }
}
