using System.Diagnostics;
using HairSalon.Desktop.Rendering;
using HairSalon.Desktop.Text;
using Raylib_cs;

namespace RendererReplay;

/// <summary>
/// The game's renderer against a plain raylib loop on the same salon frame, alternated in one window so both
/// see the same machine: prints each one's median frame and their ratio (the goal is at most 1.05).
/// Usage: RendererReplay [WIDTHxHEIGHT] [ROUNDS]; run it under a display (xvfb-run for Mesa's software GL).
/// </summary>
public static class Program
{
    const int FramesPerTurn = 5;

    public static int Main(string[] args)
    {
        var (width, height) = args.Length > 0 && args[0].Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : (540, 960);
        int rounds = args.Length > 1 ? int.Parse(args[1]) : 200;
        using var frame = new SalonFrame(character: 1, seed: 1);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Renderer replay");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.SetTargetFPS(0);
        double plain, game;
        int quads;
        using (var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts")))
        using (var textures = new TextureCache())
        {
            var renderer = new DrawListRenderer(textures, new TextRenderer(fonts));
            var box = Letterbox.Fit(width, height, frame.Width, frame.Height);
            using var replay = new PlainReplay(frame.List, box, renderer.ClearColor);
            quads = replay.Quads;
            var bars = new Raylib_cs.Color(24, 16, 28, 255);
            var plainFrames = new List<double>();
            var gameFrames = new List<double>();
            for (int round = 0; round < rounds + 1; round++)
            {
                // The first round warms up and is not counted.
                Turn(round > 0 ? plainFrames : null, replay.Draw);
                Turn(round > 0 ? gameFrames : null, () =>
                {
                    Raylib.ClearBackground(bars);
                    renderer.Render(frame.List, box);
                    textures.EndFrame();
                });
            }
            plain = Median(plainFrames);
            game = Median(gameFrames);
        }
        Raylib.CloseWindow();
        Console.WriteLine($"replay {width}x{height}, {quads} quads, {rounds} x {FramesPerTurn} frames each: " +
            $"plain raylib {plain:F3} ms, game renderer {game:F3} ms, ratio {game / plain:F3}");
        return 0;
    }

    static void Turn(List<double>? samples, Action draw)
    {
        for (int i = 0; i < FramesPerTurn; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            draw();
            Raylib.EndDrawing();
            samples?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    static double Median(List<double> samples)
    {
        samples.Sort();
        int n = samples.Count;
        return n % 2 == 1 ? samples[n / 2] : (samples[n / 2 - 1] + samples[n / 2]) / 2;
    }
}
