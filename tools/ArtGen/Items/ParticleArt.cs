/*
 * Draws each particle sprite on a small transparent-edged surface of its own and returns the
 * bitmap. The methods are independent of each other; they share only the helpers in Ink, Paints
 * and ToolArt. Positions are fixed pixels with y down, chosen for the surface size in the same
 * method, so a new size means new positions too. Sprites that get tinted later are kept white or
 * light grey so the tint sets their hue.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Items;

/// <summary>Particle sprites of the tool effects, the soap bubble and the stubble of a shaved strand.</summary>
public static class ParticleArt
{
    public static SKBitmap WaterDrop()
    {
        using var surface = new Surface(48, 64);
        using var drop = ToolArt.Drop(24, 42, 17);
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, 6), new SKPoint(0, 60), Colors.Hex("#BEE8FF"), Colors.Hex("#4FA8F0")));
        surface.Canvas.DrawPath(drop, fill);
        using var rim = Paints.Stroke(Colors.Hex("#2A6AB8"), 3);
        surface.Canvas.DrawPath(drop, rim);
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 220));
        surface.Canvas.DrawOval(17, 40, 4, 7, shine);
        return surface.Take();
    }

    public static SKBitmap Foam()
    {
        using var surface = new Surface(80, 72);
        // Later bubbles cover earlier ones, so the small ones sit in front of the large ones.
        Ink.Bubble(surface.Canvas, 28, 42, 20);
        Ink.Bubble(surface.Canvas, 54, 36, 16);
        Ink.Bubble(surface.Canvas, 42, 20, 12);
        Ink.Bubble(surface.Canvas, 62, 56, 9);
        return surface.Take();
    }

    public static SKBitmap AirSwirl()
    {
        using var surface = new Surface(112, 64);
        using var swirl = new SKPath();
        swirl.MoveTo(6, 40);
        // Each curve sets off in nearly the direction in which the last one ended, so the line
        // bends into its curl without a visible kink.
        swirl.CubicTo(30, 40, 50, 42, 70, 36);
        swirl.CubicTo(96, 28, 96, 6, 78, 8);
        swirl.CubicTo(64, 10, 66, 28, 80, 28);
        using var line = Paints.Stroke(new SKColor(255, 255, 255, 230), 7);
        surface.Canvas.DrawPath(swirl, line);
        using var tail = Paints.Stroke(new SKColor(255, 255, 255, 150), 5);
        surface.Canvas.DrawLine(14, 54, 60, 54, tail);
        return surface.Take();
    }

    /// <summary>A light grey snippet of hair, tinted by the effect.</summary>
    public static SKBitmap HairBit()
    {
        using var surface = new Surface(28, 56);
        using var bit = new SKPath();
        bit.MoveTo(14, 4);
        // The two curves bow by different amounts between the same end points, which leaves a
        // curved sliver about 9 pixels wide at mid-height and pointed at both ends.
        bit.QuadTo(26, 26, 16, 52);
        bit.QuadTo(8, 28, 14, 4);
        bit.Close();
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, 0), new SKPoint(0, 56), SKColors.White, new SKColor(200, 196, 196)));
        surface.Canvas.DrawPath(bit, fill);
        using var rim = Paints.Stroke(new SKColor(130, 122, 126), 2);
        surface.Canvas.DrawPath(bit, rim);
        return surface.Take();
    }

    public static SKBitmap Sparkle()
    {
        using var surface = new Surface(64, 64);
        // Fades to alpha 0 at radius 30, the radius of the circle drawn with it, so the glow has
        // no hard edge.
        using var glow = Paints.Fill(Paints.Radial(new SKPoint(32, 32), 30, new SKColor(255, 250, 210, 200), new SKColor(255, 240, 160, 0)));
        surface.Canvas.DrawCircle(32, 32, 30, glow);
        Ink.Sparkle(surface.Canvas, 32, 32, 28, new SKColor(255, 255, 255));
        Ink.Sparkle(surface.Canvas, 32, 32, 14, new SKColor(255, 236, 140));
        return surface.Take();
    }

    /// <summary>A soft white puff; the spray effect tints it with the spray's colours.</summary>
    public static SKBitmap Mist()
    {
        using var surface = new Surface(64, 64);
        // Alpha falls from 230 through 140 at half the radius to 0 at 31, exactly where the circle
        // ends; a smaller circle would cut the puff off visibly.
        using var puff = Paints.Fill(Paints.Radial(new SKPoint(32, 32), 31,
            [new SKColor(255, 255, 255, 230), new SKColor(255, 255, 255, 140), new SKColor(255, 255, 255, 0)], [0f, 0.5f, 1f]));
        surface.Canvas.DrawCircle(32, 32, 31, puff);
        return surface.Take();
    }

    /// <summary>A soap bubble: clear middle, rainbow sheen on the rim, a bright window highlight.</summary>
    public static SKBitmap Bubble()
    {
        using var surface = new Surface(96, 96);
        var c = surface.Canvas;
        using var body = Paints.Fill(Paints.Radial(new SKPoint(48, 48), 46,
            [new SKColor(255, 255, 255, 40), new SKColor(230, 245, 255, 70), new SKColor(255, 255, 255, 210)], [0f, 0.75f, 1f]));
        c.DrawCircle(48, 48, 45, body);
        using var sheen = Paints.Stroke(SKColors.White, 6);
        // The first and last colours are equal so that the sweep closes without a seam where it
        // starts and ends. The shader supplies the colours in place of the paint's white, whose
        // full alpha leaves their 170 unchanged.
        sheen.Shader = SKShader.CreateSweepGradient(new SKPoint(48, 48),
            [new SKColor(255, 150, 200, 170), new SKColor(255, 230, 140, 170), new SKColor(140, 230, 200, 170),
             new SKColor(140, 190, 255, 170), new SKColor(200, 150, 255, 170), new SKColor(255, 150, 200, 170)]);
        // At radius 41 and width 6 the sheen covers 38 to 44, just inside the thin rim at 45.
        c.DrawCircle(48, 48, 41, sheen);
        using var rim = Paints.Stroke(new SKColor(150, 180, 220, 200), 2.5f);
        c.DrawCircle(48, 48, 45, rim);
        using var window = Paints.Fill(new SKColor(255, 255, 255, 235));
        c.DrawOval(33, 30, 12, 7, window);
        c.DrawCircle(62, 68, 4, window);
        return surface.Take();
    }

    /// <summary>Short stubble dots on a shaved strand, white so the game tints them with the strand's colour.</summary>
    public static SKBitmap Bristle()
    {
        using var surface = new Surface(64, 40);
        using var dot = Paints.Fill(new SKColor(235, 232, 232));
        using var rim = Paints.Stroke(new SKColor(160, 150, 155), 1.5f);
        var rng = new Rng(23);
        // Each stub takes two draws from the seeded generator, x then y, so an added or reordered
        // draw moves the stubs after it.
        for (int i = 0; i < 16; i++)
        {
            // Centres stay within 10 to 54 and 8 to 32, so stubs reaching 2.2 sideways and 4 up
            // and down keep clear of the 64 by 40 edges.
            float x = 10 + rng.Range(0, 44), y = 8 + rng.Range(0, 24);
            using var stub = Ink.RoundRect(x - 2.2f, y - 4, x + 2.2f, y + 4, 2.2f);
            surface.Canvas.DrawPath(stub, dot);
            surface.Canvas.DrawPath(stub, rim);
        }
        return surface.Take();
    }
}
