using BenchmarkDotNet.Attributes;
using HairSalon.Desktop.Text;

namespace Bench;

/// <summary>The C# side of a text line in the window: breaking it with the glyph advances and, for Hebrew, ordering
/// and shaping it (no drawing).</summary>
[MemoryDiagnoser]
public class TextLineBenchmark
{
    const string Latin = "Choose your favourite hair colour!";
    const string Hebrew = "בחרי את צבע השיער האהוב עלייך (3 צבעים)!";
    readonly List<TextLine> lines = new();
    FontLibrary fonts = null!;
    TextShaper shaper = null!;
    Func<int, float> advance = null!;

    [GlobalSetup]
    public void Setup()
    {
        fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts"), _ => Task.FromResult<FontFile?>(null));
        shaper = new TextShaper(fonts);
        advance = c => fonts.TryGetGlyph(c, out var face, out ushort glyph) ? face!.Advance(glyph) : 0;
    }

    [Benchmark(Baseline = true)]
    public int LatinLine()
    {
        TextLayout.BreakLines(Latin, 2000, true, advance, lines);
        return lines.Count;
    }

    [Benchmark]
    public float HebrewLine()
    {
        TextLayout.BreakLines(Hebrew, 2000, true, advance, lines);
        return shaper.Shape(Hebrew).Width;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        shaper.Dispose();
        fonts.Dispose();
    }
}
