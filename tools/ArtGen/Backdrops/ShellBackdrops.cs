using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Backdrops;

/// <summary>The selection screen's playroom and the loading screen's sky of bubbles.</summary>
public static class ShellBackdrops
{
    static readonly string[] party = ["#FF9EC2", "#FFD58F", "#9FD8F2", "#B9A2E6", "#9ED6A0"];

    /// <summary>A bright playroom: bunting across the top, soft glows, a floor at the bottom for the cards to stand on.</summary>
    public static SKBitmap Selection()
    {
        using var surface = new Surface(Scenery.WIDTH, Scenery.HEIGHT);
        var c = surface.Canvas;
        Scenery.VerticalGradient(c, (0f, "#D9ECFF"), (0.45f, "#F6E6FA"), (0.8f, "#FFE4EC"), (1f, "#FFE4EC"));
        Scenery.Light(c, 540, 700, 900, 90);
        Scenery.Bokeh(c, 21, 26, new SKRect(0, 200, 1080, 1600), 40, 120, party, 60);
        Scenery.Bunting(c, new SKPoint(-20, 120), new SKPoint(560, 150), 90, 9, party, 200);
        Scenery.Bunting(c, new SKPoint(520, 150), new SKPoint(1100, 110), 90, 9, party, 200);
        Scenery.Cloud(c, 200, 380, 150, 150);
        Scenery.Cloud(c, 880, 300, 120, 140);
        using var floor = Paints.Fill(Paints.Linear(new SKPoint(0, 1640), new SKPoint(0, 1920), Colors.Hex("#F8D3E0"), Colors.Hex("#F0C0D2")));
        c.DrawRect(new SKRect(0, 1640, 1080, 1920), floor);
        using var boards = Paints.Stroke(new SKColor(255, 255, 255, 90), 4);
        for (int x = -200; x < 1300; x += 150) c.DrawLine(x, 1920, x + 120 + (x - 540) * 0.4f, 1640, boards);
        Scenery.Sparkles(c, 5, 30, new SKRect(20, 220, 1060, 1600), 8, 20, "#FFFFFF", 200);
        Scenery.Vignette(c, 30);
        return Scenery.Soften(surface.Take(), 1.4f);
    }

    /// <summary>A pink and lilac sky with bubbles and hearts, lightest in the middle where the logo sits.</summary>
    public static SKBitmap Loading()
    {
        using var surface = new Surface(Scenery.WIDTH, Scenery.HEIGHT);
        var c = surface.Canvas;
        Scenery.VerticalGradient(c, (0f, "#FFD6E7"), (0.5f, "#F3D9FA"), (1f, "#D9D4FF"));
        Scenery.Light(c, 540, 760, 760, 150);
        Scenery.Bokeh(c, 33, 30, new SKRect(0, 0, 1080, 1920), 30, 110, ["#FFFFFF", "#FFB3CF", "#CDB8FF"], 80);
        var rng = new Rng(7);
        for (int i = 0; i < 16; i++)
        {
            float x = rng.Range(60, 1020), y = rng.Range(80, 1860), r = rng.Range(18, 46);
            if (MathF.Abs(x - 540) < 300 && MathF.Abs(y - 760) < 320) continue;
            Ink.Bubble(c, x, y, r);
        }
        for (int i = 0; i < 8; i++)
        {
            using var heart = Interface.Candy.Heart(rng.Range(60, 1020), rng.Range(1200, 1860), rng.Range(14, 26));
            using var fill = Paints.Fill(new SKColor(255, 255, 255, 150));
            c.DrawPath(heart, fill);
        }
        Scenery.Sparkles(c, 9, 40, new SKRect(20, 20, 1060, 1900), 8, 22, "#FFFFFF", 220);
        return Scenery.Soften(surface.Take(), 1.2f);
    }
}
