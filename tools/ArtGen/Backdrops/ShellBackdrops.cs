/*
 * Composes two full-screen pictures from the Scenery steps plus a few shapes of its own. Both
 * methods follow the same path: open a surface, paint from back to front, then take the bitmap out
 * and pass it to Soften, which disposes it and returns the result. The seeds are fixed numbers, so
 * changing one rearranges that layer and leaves the others alone. Awning is a step of Selection
 * and needs its place in that order, over the room and under the vignette.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Backdrops;

/// <summary>The selection screen's playroom and the loading screen's sky of bubbles.</summary>
public static class ShellBackdrops
{
    static readonly string[] party = ["#FF9EC2", "#FFD58F", "#9FD8F2", "#B9A2E6", "#9ED6A0"];

    /// <summary>The salon's waiting room: a striped awning along the top, bunting, soft glows, a floor for the cards to stand on.</summary>
    public static SKBitmap Selection()
    {
        using var surface = new Surface(Scenery.WIDTH, Scenery.HEIGHT);
        var c = surface.Canvas;
        Scenery.VerticalGradient(c, (0f, "#D9ECFF"), (0.45f, "#F6E6FA"), (0.8f, "#FFE4EC"), (1f, "#FFE4EC"));
        Scenery.Light(c, 540, 700, 900, 90);
        Scenery.Bokeh(c, 21, 26, new SKRect(0, 200, 1080, 1600), 40, 120, party, 60);
        // The two strings start and end beyond the screen's sides and overlap between x = 520 and
        // 560, so no loose end shows.
        Scenery.Bunting(c, new SKPoint(-20, 300), new SKPoint(560, 330), 90, 9, party, 200);
        Scenery.Bunting(c, new SKPoint(520, 330), new SKPoint(1100, 290), 90, 9, party, 200);
        Scenery.Cloud(c, 200, 380, 150, 150);
        Scenery.Cloud(c, 880, 300, 120, 140);
        using var floor = Paints.Fill(Paints.Linear(new SKPoint(0, 1640), new SKPoint(0, 1920), Colors.Hex("#F8D3E0"), Colors.Hex("#F0C0D2")));
        c.DrawRect(new SKRect(0, 1640, 1080, 1920), floor);
        using var boards = Paints.Stroke(new SKColor(255, 255, 255, 90), 4);
        // Floor boards run towards a point behind the middle of the room.
        const float t = (1920f - 1640f) / (1920f - 1100f);
        // The lines aim at (540, 1100) and stop at the floor's back edge, t = 280 / 820, about
        // 0.34 of the way. A line from x = 0 has already moved in to about 184 there, so the loop
        // starts and ends far outside the screen to fill the back corners.
        for (int x = -600; x <= 1680; x += 160) c.DrawLine(x, 1920, x + (540 - x) * t, 1640, boards);
        // Drawn after the boards, to cover their ends and the seam at y = 1640.
        using var skirting = Paints.Fill(new SKColor(255, 255, 255, 120));
        c.DrawRect(new SKRect(0, 1634, 1080, 1644), skirting);
        Scenery.Sparkles(c, 5, 30, new SKRect(20, 220, 1060, 1600), 8, 20, "#FFFFFF", 200);
        // The awning reaches down to y = 250 and hides the sparkles and glows that fall behind it.
        Awning(c);
        Scenery.Vignette(c, 30);
        return Scenery.Soften(surface.Take(), 1.4f);
    }

    /// <summary>Pink and white stripes with a scalloped edge, like a salon's shop front.</summary>
    static void Awning(SKCanvas c)
    {
        const float depth = 190, scallop = 60;
        using var shape = new SKPath();
        shape.MoveTo(0, 0);
        shape.LineTo(Scenery.WIDTH, 0);
        shape.LineTo(Scenery.WIDTH, depth);
        // Half circles 120 wide run from right to left, which continues the outline from its last
        // corner. The sweep from 0 to 180 degrees goes through the bottom, down to y = 250. The
        // width of 1080 holds exactly 9; a scallop size that doesn't divide it would push the last
        // one past the left edge.
        for (float x = Scenery.WIDTH; x > 0; x -= scallop * 2) shape.ArcTo(new SKRect(x - scallop * 2, depth - scallop, x, depth + scallop), 0, 180, false);
        shape.Close();
        using var shadow = Paints.Soft(new SKColor(150, 80, 110, 60), 14);
        c.Save();
        c.Translate(0, 16);
        c.DrawPath(shape, shadow);
        c.Restore();
        c.Save();
        // The clip trims the plain rectangles below to the scalloped outline. It is lifted before
        // the rim is drawn, otherwise the outer half of that stroke would be cut off.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var white = Paints.Fill(Colors.Hex("#FFF7FA"));
        c.DrawRect(new SKRect(0, 0, Scenery.WIDTH, depth + scallop), white);
        using var pink = Paints.Fill(Colors.Hex("#FFA9C6"));
        // The stripes repeat at the scallop's width, so a scallop is pink on its left half and
        // white on its right.
        for (float x = 0; x < Scenery.WIDTH; x += scallop * 2) c.DrawRect(new SKRect(x, 0, x + scallop, depth + scallop), pink);
        using var shade = Paints.Fill(Paints.Linear(new SKPoint(0, 0), new SKPoint(0, depth + scallop),
            new SKColor(255, 255, 255, 60), new SKColor(200, 90, 130, 50)));
        c.DrawRect(new SKRect(0, 0, Scenery.WIDTH, depth + scallop), shade);
        c.Restore();
        using var rim = Paints.Stroke(Colors.Hex("#F28DB2"), 5);
        c.DrawPath(shape, rim);
    }

    /// <summary>A pink and lilac sky with bubbles and hearts, lightest in the middle where the logo sits.</summary>
    public static SKBitmap Loading()
    {
        using var surface = new Surface(Scenery.WIDTH, Scenery.HEIGHT);
        var c = surface.Canvas;
        Scenery.VerticalGradient(c, (0f, "#FFD6E7"), (0.5f, "#F3D9FA"), (1f, "#D9D4FF"));
        Scenery.Light(c, 540, 760, 760, 150);
        Scenery.Bokeh(c, 33, 30, new SKRect(0, 0, 1080, 1920), 30, 110, ["#FFFFFF", "#FFB3CF", "#CDB8FF"], 80);
        // Bubbles and hearts share this generator, so changing the number of bubbles also moves
        // the hearts.
        var rng = new Rng(7);
        for (int i = 0; i < 16; i++)
        {
            float x = rng.Range(60, 1020), y = rng.Range(80, 1860), r = rng.Range(18, 46);
            // Keeps bubble centres out of a 600 x 640 box around the light at (540, 760). The
            // three values are drawn before the test, so a skipped bubble doesn't shift the later
            // ones, and fewer than 16 may appear.
            if (MathF.Abs(x - 540) < 300 && MathF.Abs(y - 760) < 320) continue;
            Ink.Bubble(c, x, y, r);
        }
        for (int i = 0; i < 8; i++)
        {
            // Hearts start at y = 1200, below the box that ends at 1080, so they need no test.
            using var heart = Interface.Candy.Heart(rng.Range(60, 1020), rng.Range(1200, 1860), rng.Range(14, 26));
            using var fill = Paints.Fill(new SKColor(255, 255, 255, 150));
            c.DrawPath(heart, fill);
        }
        Scenery.Sparkles(c, 9, 40, new SKRect(20, 20, 1060, 1900), 8, 22, "#FFFFFF", 220);
        return Scenery.Soften(surface.Take(), 1.2f);
    }
}
