using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>The loading screen's logo and its progress bar: track, fill and the handle that rides the fill's end.</summary>
public static class LoadingArt
{
    public const string TITLE = "Hair Salon";
    public const int BAR_BORDER = 44;

    /// <summary>The game's name in candy letters under a comb, scissors and a heart; without a face, the emblem alone.</summary>
    public static SKBitmap Logo(Lettering? face)
    {
        const int w = 920, h = 560;
        using var surface = new Surface(w, h);
        var c = surface.Canvas;
        // A wide soft glow that fades out before the picture's edges.
        using var glow = Paints.Fill(Paints.Radial(new SKPoint(w / 2f, 300), 440, new SKColor(255, 255, 255, 170), new SKColor(255, 255, 255, 0)));
        c.Save();
        c.Scale(1, 0.6f, w / 2f, 300);
        c.DrawCircle(w / 2f, 300, 440, glow);
        c.Restore();
        Emblem(c, w / 2f, 150);
        if (face != null)
        {
            float size = face.Fit(TITLE, 190, w - 80);
            c.Save();
            c.Translate(0, 10);
            face.Draw(c, TITLE, w / 2f, 400, size, Colors.Hex("#C2306A"), Colors.Hex("#C2306A"), 34);
            c.Restore();
            face.Draw(c, TITLE, w / 2f, 400, size, Colors.Hex("#FF5C93"), SKColors.White, 26);
            Ink.Sparkle(c, 70, 300, 22, Colors.Hex("#FFD23F"));
            Ink.Sparkle(c, w - 60, 470, 18, Colors.Hex("#B48CF0"));
        }
        return surface.Take();
    }

    static void Emblem(SKCanvas c, float x, float y)
    {
        using var disc = new SKPath();
        disc.AddCircle(x, y, 110);
        Candy.Body(c, disc, Colors.Hex("#FF8FB8"), 10);
        Pictures.InBox(c, x - 30, y + 4, 1.5f, canvas =>
        {
            using var comb = Pictures.Rect(-12, -52, 12, 44, 6);
            Pictures.Shape(canvas, comb, "#B48CF0");
            using var teeth = new SKPath();
            for (int i = 0; i < 8; i++)
            {
                teeth.MoveTo(12, -44 + i * 11);
                teeth.LineTo(26, -44 + i * 11);
            }
            Pictures.Line(canvas, teeth, "#B48CF0", 5);
        });
        Pictures.InBox(c, x + 34, y - 6, 1.2f, canvas =>
        {
            using var heart = Candy.Heart(0, 0, 34);
            Pictures.Shape(canvas, heart, "#FFFFFF");
            using var small = Candy.Heart(0, 0, 16);
            Pictures.Flat(canvas, small, "#FF5C93");
        });
        Ink.Sparkle(c, x + 88, y - 86, 20, Colors.Hex("#FFD23F"));
        Ink.Sparkle(c, x - 96, y + 70, 14, SKColors.White);
    }

    /// <summary>The bar's fill: a flat pink face, a gloss in the top border and a deeper pink in the bottom one, so the sliced middle is one colour.</summary>
    public static SKBitmap BarFill()
    {
        using var surface = new Surface(240, 100);
        var c = surface.Canvas;
        using var body = Ink.RoundRect(8, 8, 232, 92, 30);
        using var face = Paints.Fill(Colors.Hex("#FF6FA0"));
        c.DrawPath(body, face);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using var deep = Paints.Fill(Colors.Hex("#F2558A"));
        c.DrawRect(new SKRect(0, 70, 240, 100), deep);
        using var gloss = Paints.Fill(new SKColor(255, 255, 255, 110));
        c.DrawRoundRect(new SKRect(26, 16, 214, 32), 8, 8, gloss);
        c.Restore();
        return surface.Take();
    }

    /// <summary>The handle at the bar's end: a white knob holding a pink star.</summary>
    public static SKBitmap Handle()
    {
        using var surface = new Surface(140, 140);
        var c = surface.Canvas;
        using var shadow = Paints.Soft(new SKColor(90, 40, 60, 80), 6);
        c.DrawCircle(70, 76, 56, shadow);
        using var knob = new SKPath();
        knob.AddCircle(70, 68, 56);
        Candy.Body(c, knob, Colors.Hex("#FFF4F8"), 6);
        using var rim = Paints.Stroke(Colors.Hex("#FF8FB8"), 6);
        c.DrawCircle(70, 68, 53, rim);
        using var star = Candy.Star(70, 70, 32, 15);
        Ink.Shape(c, star, Colors.Hex("#FF5C93"), 4);
        return surface.Take();
    }
}
