using BenchmarkDotNet.Attributes;
using HairSalon.Desktop;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace Bench;

/// <summary>The C# side of drawing the window benchmark: turning 300 sprites and filling the draw list.</summary>
[MemoryDiagnoser]
public class SpriteSubmissionBenchmark
{
    readonly DrawList list = new();
    SpriteBench sprites = null!;
    float time;

    [Params(300)]
    public int Count { get; set; }

    [GlobalSetup]
    public void Setup() => sprites = new SpriteBench(Count, new ScreenInfo());

    [Benchmark]
    public int Submit()
    {
        list.Clear();
        time += 1f / 60f;
        sprites.AddTo(list, time);
        return list.Count;
    }
}
