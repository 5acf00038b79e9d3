/*
 * Builds simple motif outlines by name and paints them with a fill and a rim. Draw gets its
 * outline from Path, which scales all measurements by the given size around the centre point, and
 * then adds a middle disc for the flower alone. Motifs made of overlapping circles pass through
 * Union first. Path hands a new SKPath to its caller, who must dispose it, as Draw does.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>Small friendly motifs: on the characters' tops and on item pictures.</summary>
public static class Emblem
{
    public static void Draw(SKCanvas canvas, string kind, SKPoint c, float size, SKColor fill, SKColor outline)
    {
        using var path = Path(kind, c, size);
        using var paint = Paints.Fill(fill);
        Paints.FillOutlined(canvas, path, paint, outline, size * 0.08f);
        if (kind == "flower")
        {
            // The petals stop 0.08 of the size short of the centre and leave a small gap there,
            // which this disc covers.
            using var middle = Paints.Fill(Colors.Hex("#FFD34D"));
            canvas.DrawCircle(c, size * 0.28f, middle);
            using var rim = Paints.Stroke(outline, size * 0.07f);
            canvas.DrawCircle(c, size * 0.28f, rim);
        }
    }

    /// <summary>The motif's outline; drawn in y-up coordinates, so the heart's point is at the bottom.</summary>
    public static SKPath Path(string kind, SKPoint c, float s)
    {
        var p = new SKPath();
        switch (kind)
        {
            case "heart":
                p.MoveTo(c.X, c.Y - s * 0.9f);
                p.CubicTo(c.X - s * 1.2f, c.Y - s * 0.1f, c.X - s * 0.75f, c.Y + s * 0.95f, c.X, c.Y + s * 0.4f);
                p.CubicTo(c.X + s * 0.75f, c.Y + s * 0.95f, c.X + s * 1.2f, c.Y - s * 0.1f, c.X, c.Y - s * 0.9f);
                p.Close();
                break;
            case "star":
            case "sparkle":
                int points = kind == "star" ? 5 : 4;
                float inner = kind == "star" ? 0.45f : 0.28f;
                // Corners alternate between the full and the inner radius, starting straight up. A
                // star has 10 corners 36 degrees apart, a sparkle 8 corners 45 degrees apart.
                for (int i = 0; i < points * 2; i++)
                {
                    float a = MathF.PI / 2 + i * MathF.PI / points;
                    float r = (i % 2 == 0 ? 1f : inner) * s;
                    var q = new SKPoint(c.X + MathF.Cos(a) * r, c.Y + MathF.Sin(a) * r);
                    if (i == 0) p.MoveTo(q);
                    else p.LineTo(q);
                }
                p.Close();
                break;
            case "flower":
                for (int i = 0; i < 5; i++)
                {
                    float a = MathF.PI / 2 + i * MathF.PI * 2 / 5;
                    p.AddCircle(c.X + MathF.Cos(a) * s * 0.5f, c.Y + MathF.Sin(a) * s * 0.5f, s * 0.42f);
                }
                p = Union(p);
                break;
            case "sun":
                for (int i = 0; i < 10; i++)
                {
                    float a = i * MathF.PI / 5;
                    // The small circles reach inwards to 0.52, inside the 0.6 disc, so Union joins
                    // them to it. They don't touch one another, which keeps the rays separate.
                    p.AddCircle(c.X + MathF.Cos(a) * s * 0.72f, c.Y + MathF.Sin(a) * s * 0.72f, s * 0.2f);
                }
                p.AddCircle(c.X, c.Y, s * 0.6f);
                p = Union(p);
                break;
            // Any other name, null included, gives three loose dots. They don't overlap, so no
            // union is needed.
            default:
                p.AddCircle(c.X - s * 0.55f, c.Y + s * 0.3f, s * 0.26f);
                p.AddCircle(c.X + s * 0.5f, c.Y + s * 0.45f, s * 0.2f);
                p.AddCircle(c.X + s * 0.1f, c.Y - s * 0.4f, s * 0.3f);
                break;
        }
        return p;
    }

    /// <summary>Overlapping circles made into one outline, so the rim is drawn only around the outside.</summary>
    static SKPath Union(SKPath circles)
    {
        // Simplify can return null. The fallback is a copy, because the input is disposed here
        // either way, and callers must go on with the returned path only.
        var result = circles.Simplify() ?? new SKPath(circles);
        circles.Dispose();
        return result;
    }
}
