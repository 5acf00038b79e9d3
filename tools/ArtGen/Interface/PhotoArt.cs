/*
 * Draws the pictures around taking and keeping a photo, each on a Surface of its own whose
 * finished bitmap goes to the caller. Steps paint over one another, so their order matters:
 * shadows first, then bodies, then rims, icons and sparkles. Positions are fixed pixels that
 * belong to the size set at the top of each method, so a new size means moving them as well.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>The photo scene's frame, the tick shown after a photo is saved, and the rating stars.</summary>
public static class PhotoArt
{
    /// <summary>
    /// Must take in the band and the whole corner flowers, or slicing would stretch them. Petals
    /// end near pixel 63 and the hole's rounded corner at 10 + 58 + 14 = 82, both within 120; a
    /// middle of 160 by 240 is left to stretch.
    /// </summary>
    public const int FRAME_BORDER = 120;

    /// <summary>A white photo frame with a pink inner edge and flowers in its corners; the middle is open.</summary>
    public static SKBitmap Frame()
    {
        const int w = 400, h = 480, band = 58;
        using var surface = new Surface(w, h);
        var c = surface.Canvas;
        using var outer = Ink.RoundRect(10, 10, w - 10, h - 10, 30);
        using var hole = Ink.RoundRect(10 + band, 10 + band, w - 10 - band, h - 10 - band, 14);
        // Cutting the hole out of the path keeps the white fill off the middle, where the photo
        // shows. Op gives null when it fails; the empty path then draws no band, and the two rims
        // still appear.
        using var ring = outer.Op(hole, SKPathOp.Difference) ?? new SKPath();
        using var shadow = Paints.Soft(new SKColor(90, 40, 60, 70), 8);
        c.Save();
        c.Translate(0, 6);
        c.DrawPath(ring, shadow);
        c.Restore();
        using var fill = Paints.Fill(Colors.Hex("#FFFDFB"));
        c.DrawPath(ring, fill);
        using var rim = Paints.Stroke(Colors.Hex("#F4B8CC"), 6);
        c.DrawPath(outer, rim);
        // A stroke is centred on its path, so 4 of these 8 pixels reach into the opening and 4 lie
        // on the band.
        using var inner = Paints.Stroke(Colors.Hex("#FF8FB8"), 8);
        c.DrawPath(hole, inner);
        foreach (var (x, y) in new[] { (38f, 38f), (w - 38f, 38f), (38f, h - 38f), (w - 38f, h - 38f) }) Flower(c, x, y);
        return surface.Take();
    }

    /// <summary>
    /// Five petals sit 72 degrees apart, the first straight above the centre because of the quarter
    /// turn taken off the angle. The yellow disc comes last to cover the petals' inner ends, which
    /// stop 3 pixels short of the centre.
    /// </summary>
    static void Flower(SKCanvas c, float x, float y)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5 - MathF.PI / 2;
            using var petal = Ink.Circle(x + 14 * MathF.Cos(a), y + 14 * MathF.Sin(a), 11);
            Ink.Shape(c, petal, Colors.Hex("#FF9EC2"), 3, false);
        }
        using var heart = Ink.Circle(x, y, 9);
        Ink.Shape(c, heart, Colors.Hex("#FFD23F"), 3, false);
    }

    /// <summary>A big green tick in a glossy disc with sparkles: the photo is in the album.</summary>
    public static SKBitmap Tick()
    {
        const int size = 300;
        using var surface = new Surface(size, size);
        var c = surface.Canvas;
        using var shadow = Paints.Soft(new SKColor(40, 90, 50, 70), 8);
        c.DrawCircle(150, 160, 112, shadow);
        using var disc = new SKPath();
        disc.AddCircle(150, 148, 112);
        Candy.Body(c, disc, Colors.Hex("#4CCB6E"), 10);
        // The rim spans radii 99 to 109, just inside the disc's 112, so a thin green edge stays
        // visible around the white.
        using var rim = Paints.Stroke(SKColors.White, 10);
        c.DrawCircle(150, 148, 104, rim);
        using var tick = ButtonIcons.Tick();
        Candy.DrawIcon(c, tick, 150, 146, 2.3f, Colors.Hex("#4CCB6E"));
        Ink.Sparkle(c, 262, 46, 22, Colors.Hex("#FFD23F"));
        Ink.Sparkle(c, 36, 250, 16, Colors.Hex("#FFD23F"));
        Ink.Sparkle(c, 270, 250, 12, SKColors.White);
        return surface.Take();
    }

    /// <summary>
    /// Both states use the same star path on the same canvas, so swapping one picture for the other
    /// does not shift the star. Only the full one has a shadow and a sparkle.
    /// </summary>
    public static SKBitmap Star(bool full)
    {
        const int size = 160;
        using var surface = new Surface(size, size);
        var c = surface.Canvas;
        using var star = Candy.Star(80, 84, 70, 33);
        if (full)
        {
            using var shadow = Paints.Soft(new SKColor(160, 100, 20, 80), 5);
            c.Save();
            c.Translate(0, 6);
            c.DrawPath(star, shadow);
            c.Restore();
            Ink.Shape(c, star, Colors.Hex("#FFC83A"), 7);
            Ink.Sparkle(c, 58, 58, 9, SKColors.White);
        }
        else
        {
            using var fill = Paints.Fill(Colors.Hex("#F1E6EE"));
            c.DrawPath(star, fill);
            using var rim = Paints.Stroke(Colors.Hex("#CDB5C6"), 7);
            c.DrawPath(star, rim);
        }
        return surface.Take();
    }

    /// <summary>The album's empty state: a dashed, empty photo with a camera and sparkles.</summary>
    public static SKBitmap AlbumEmpty()
    {
        const int w = 440, h = 360;
        using var surface = new Surface(w, h);
        var c = surface.Canvas;
        using var back = Ink.RoundRect(60, 40, 340, 280, 24);
        // Turns the path itself about its own centre, (60 + 340) / 2 by (40 + 280) / 2, so the
        // canvas stays level for the front card.
        back.Transform(SKMatrix.CreateRotationDegrees(-8, 200, 160));
        using var backFill = Paints.Fill(Colors.Hex("#EFE6FB"));
        c.DrawPath(back, backFill);
        using var card = Ink.RoundRect(100, 70, 380, 310, 24);
        using var cardFill = Paints.Fill(Colors.Hex("#FFFFFF"));
        c.DrawPath(card, cardFill);
        // Round caps add half the stroke width, 4 pixels, to both ends of a dash: 22 on and 16 off
        // look like 30 and 8.
        using var dash = SKPathEffect.CreateDash([22, 16], 0);
        using var dashed = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Colors.Hex("#B9A2E6"), PathEffect = dash, StrokeCap = SKStrokeCap.Round };
        c.DrawRoundRect(new SKRect(122, 92, 358, 288), 16, 16, dashed);
        using var camera = ButtonIcons.Camera();
        c.Save();
        // This is the centre of the card, (100 + 380) / 2 by (70 + 310) / 2.
        c.Translate(240, 190);
        c.Scale(1.2f);
        using var ink = Paints.Fill(Colors.Hex("#B9A2E6"));
        c.DrawPath(camera, ink);
        c.Restore();
        Ink.Sparkle(c, 396, 70, 20, Colors.Hex("#FFD23F"));
        Ink.Sparkle(c, 60, 300, 16, Colors.Hex("#FF8FB8"));
        Ink.Sparkle(c, 410, 300, 12, Colors.Hex("#B48CF0"));
        return surface.Take();
    }
}
