using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>Drawing steps shared by the badge and category pictures, in the 100-unit box of the badge.</summary>
public static class Pictures
{
    public const float LINE = 4.5f;

    /// <summary>Runs <paramref name="draw"/> with the canvas moved to the badge centre and scaled to units.</summary>
    public static void InBox(SKCanvas c, float cx, float cy, float scale, Action<SKCanvas> draw)
    {
        c.Save();
        c.Translate(cx, cy);
        c.Scale(scale);
        draw(c);
        c.Restore();
    }

    public static void Shape(SKCanvas c, SKPath path, string hex) => Ink.Shape(c, path, Colors.Hex(hex), LINE);

    public static void Flat(SKCanvas c, SKPath path, string hex)
    {
        using var fill = Paints.Fill(Colors.Hex(hex));
        c.DrawPath(path, fill);
    }

    public static void Line(SKCanvas c, SKPath path, string hex, float width)
    {
        using var stroke = Paints.Stroke(Colors.Hex(hex), width);
        c.DrawPath(path, stroke);
    }

    public static SKPath Rect(float l, float t, float r, float b, float radius) => Ink.RoundRect(l, t, r, b, radius);

    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }
}
