/*
 * Paints the salon wall from back to front: wallpaper, mirror, shelves, plants and dresser, then a
 * vignette, a softening pass and a final fade back to the wall colour at the top. Draw fixes that
 * order and passes one canvas to helpers that each paint a single kind of object at given
 * coordinates. The helpers rely on later shapes hiding the joins of earlier ones, so moving a call
 * changes what shows. Bottle sizes come from a generator seeded per shelf, which makes the picture
 * repeatable.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Backdrops;

/// <summary>
/// The salon wall: a big lit mirror behind the character's head (centred where the scene puts it, 730 pixels below
/// the top), shelves of bottles on both sides, plants, and a dresser at the bottom. The top rows are the plain wall
/// colour of the scene, so a taller screen continues the wall above the picture without a seam.
/// </summary>
public static class SalonBackdrop
{
    /// <summary>
    /// This equals #FFE2D6, the colour of the first two gradient stops in Draw; change them
    /// together, or the fade at the top will no longer match the wall.
    /// </summary>
    static readonly SKColor wall = new(255, 226, 214);
    static readonly SKPoint mirror = new(540, 700);
    /// <summary>
    /// These are half the width and half the height: around the centre the frame spans x 168 to 912
    /// and y 214 to 1186.
    /// </summary>
    const float MIRROR_RX = 372, MIRROR_RY = 486;

    public static SKBitmap Draw()
    {
        using var surface = new Surface(Scenery.WIDTH, Scenery.HEIGHT);
        var c = surface.Canvas;
        // Two equal stops keep the wall in one plain colour for the first 12 percent of the height
        // before it starts to shift.
        Scenery.VerticalGradient(c, (0f, "#FFE2D6"), (0.12f, "#FFE2D6"), (0.7f, "#FDD9D2"), (1f, "#F6CCCB"));
        Wallpaper(c);
        Scenery.Light(c, 540, 160, 900, 70);
        Mirror(c);
        // Left and right shelves mirror each other about x 540. The last argument differs for
        // each, so no two shelves hold the same row of bottles.
        Shelf(c, 18, 182, 520, 0);
        Shelf(c, 898, 1062, 520, 1);
        Shelf(c, 18, 182, 880, 2);
        Shelf(c, 898, 1062, 880, 3);
        HangingPlant(c, 990, 0);
        Dresser(c);
        // The pots come after the dresser because they stand in front of it: they reach from 1440
        // to 1540, over its top board.
        PottedPlant(c, 96, 1440);
        PottedPlant(c, 984, 1440);
        Scenery.Vignette(c, 36);
        var sharp = surface.Take();
        var soft = Scenery.Soften(sharp, 1.6f);
        // The soft light and the vignette leave the first rows a shade off; they go back to the plain wall.
        using (var canvas = new SKCanvas(soft))
        {
            // The cover is solid on row 0, half strength at row 100 and gone at row 200. It fades
            // to the same colour at zero alpha, so no other tint creeps in, and it lies over any
            // art drawn in those rows.
            using var top = Paints.Fill(Paints.Linear(new SKPoint(0, 0), new SKPoint(0, 200), wall, Colors.WithAlpha(wall, 0)));
            canvas.DrawRect(new SKRect(0, 0, Scenery.WIDTH, 200), top);
        }
        return soft;
    }

    static void Wallpaper(SKCanvas c)
    {
        using var stripe = Paints.Fill(Paints.Linear(new SKPoint(0, 160), new SKPoint(0, 900),
            new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 70)));
        for (int x = 30; x < Scenery.WIDTH; x += 120) c.DrawRect(new SKRect(x, 160, x + 44, 1420), stripe);
        using var dots = Paints.Fill(Paints.Linear(new SKPoint(0, 200), new SKPoint(0, 900),
            new SKColor(255, 170, 190, 0), new SKColor(255, 170, 190, 60)));
        for (int x = 90; x < Scenery.WIDTH; x += 120)
        {
            // Integer division turns x into a column number, and odd columns move down by 60, half
            // the spacing: x 90 gives column 0 with dots from 260, x 210 gives column 1 with dots
            // from 320.
            for (int y = 260; y < 1420; y += 120) c.DrawCircle(x + 2, y + (x / 120 % 2) * 60, 7, dots);
        }
    }

    static void Mirror(SKCanvas c)
    {
        var outer = new SKRect(mirror.X - MIRROR_RX, mirror.Y - MIRROR_RY, mirror.X + MIRROR_RX, mirror.Y + MIRROR_RY);
        using var shadow = Paints.Soft(new SKColor(150, 80, 90, 60), 18);
        c.DrawOval(new SKRect(outer.Left, outer.Top + 18, outer.Right, outer.Bottom + 18), shadow);
        using var frame = Paints.Fill(Paints.Linear(new SKPoint(0, outer.Top), new SKPoint(0, outer.Bottom),
            Colors.Hex("#FFE7B8"), Colors.Hex("#F6C68E"), Colors.Hex("#EBB07E")));
        c.DrawOval(outer, frame);
        using var frameRim = Paints.Stroke(Colors.Hex("#E2A477"), 5);
        c.DrawOval(outer, frameRim);
        // Shrinking by 44 leaves a frame of that width around the glass, whose radii become 328
        // and 442.
        var glass = SKRect.Inflate(outer, -44, -44);
        using var glassFill = Paints.Fill(Paints.Linear(new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Right, glass.Bottom),
            Colors.Hex("#F2F6FC"), Colors.Hex("#E6EBF7"), Colors.Hex("#EFE4F3")));
        c.DrawOval(glass, glassFill);
        // Save and Restore bracket the clip, so only the streaks are cut to the glass; without
        // Restore the rim and the bulbs would be cut as well.
        c.Save();
        using var clip = new SKPath();
        clip.AddOval(glass);
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var sheen = Paints.Fill(new SKColor(255, 255, 255, 110));
        foreach (var (x, w) in new[] { (300f, 70f), (410f, 28f), (760f, 44f) })
        {
            using var streak = new SKPath();
            // Each streak is much longer than the glass is high, so once tilted by 28 degrees its
            // square ends still fall outside the clip.
            streak.AddRect(new SKRect(x, -200, x + w, 1600));
            streak.Transform(SKMatrix.CreateRotationDegrees(28, x, 700));
            c.DrawPath(streak, sheen);
        }
        c.Restore();
        using var glassRim = Paints.Stroke(Colors.Hex("#FFF6E6"), 8);
        c.DrawOval(glass, glassRim);
        // Bulbs round the frame, like a dressing-room mirror.
        for (int i = 0; i < 16; i++)
        {
            // Starting at minus 90 degrees puts the first bulb at the top, since y grows
            // downwards; the others follow every 22.5 degrees.
            float a = -MathF.PI / 2 + i * MathF.Tau / 16;
            // Taking 22 off both radii centres the bulbs on the 44 pixel frame: the first is at
            // (540, 236).
            float x = mirror.X + (MIRROR_RX - 22) * MathF.Cos(a), y = mirror.Y + (MIRROR_RY - 22) * MathF.Sin(a);
            using var glow = Paints.Fill(Paints.Radial(new SKPoint(x, y), 44, new SKColor(255, 250, 220, 150), new SKColor(255, 250, 220, 0)));
            c.DrawCircle(x, y, 44, glow);
            using var bulb = Paints.Fill(Paints.Radial(new SKPoint(x - 4, y - 4), 16, SKColors.White, Colors.Hex("#FFF0C2")));
            c.DrawCircle(x, y, 13, bulb);
        }
    }

    static readonly string[] bottleColours = ["#B9A2E6", "#8FD3C6", "#FFB3C8", "#9FCBF2", "#FFD58F", "#F7A6A0"];

    /// <summary>
    /// Fills a shelf with bottles standing on y, then paints the plank and brackets. The seed sets
    /// the widths, the first bottle shape and the colour offset; it must not be negative, because
    /// it feeds the index into bottleColours.
    /// </summary>
    static void Shelf(SKCanvas c, float left, float right, float y, int seed)
    {
        var rng = new Rng((ulong)(seed + 11));
        float x = left + 14;
        int kind = seed;
        // No bottle starts in the last 34 pixels. Each one moves x by 38 to 56, so a shelf from 18
        // to 182 starts at 32 and gets three or four.
        while (x < right - 34)
        {
            float w = rng.Range(30, 42);
            Bottle(c, x + w / 2, y, w, kind % 4, Colors.Hex(bottleColours[(kind + seed) % bottleColours.Length]));
            x += w + rng.Range(8, 14);
            kind++;
        }
        using var plank = Paints.Fill(Paints.Linear(new SKPoint(0, y), new SKPoint(0, y + 18), Colors.Hex("#F2C9B0"), Colors.Hex("#DDA88E")));
        c.DrawRoundRect(new SKRect(left, y, right, y + 18), 6, 6, plank);
        using var bracket = Paints.Fill(Colors.Hex("#D9A28A"));
        c.DrawRect(new SKRect(left + 24, y + 18, left + 34, y + 44), bracket);
        c.DrawRect(new SKRect(right - 34, y + 18, right - 24, y + 44), bracket);
    }

    /// <summary>
    /// Builds the bottle upwards from its bottom edge, centred on x. The kind, 0 to 3, picks the
    /// height and the cap; kind 1 also gets corners of half its width, which round its ends fully.
    /// </summary>
    static void Bottle(SKCanvas c, float x, float bottom, float w, int kind, SKColor color)
    {
        float h = kind switch { 0 => 104, 1 => 70, 2 => 126, _ => 88 };
        using var body = kind == 1
            ? Ink.RoundRect(x - w / 2, bottom - h, x + w / 2, bottom, w / 2)
            : Ink.RoundRect(x - w / 2, bottom - h, x + w / 2, bottom, 10);
        Ink.Shape(c, body, Colors.Mix(color, SKColors.White, 0.15f), 3);
        using var label = Paints.Fill(new SKColor(255, 255, 255, 170));
        // The label covers 30 to 62 percent of the height, so it scales with the bottle: about 31
        // to 64 pixels above the base when h is 104.
        c.DrawRoundRect(new SKRect(x - w / 2 + 5, bottom - h * 0.62f, x + w / 2 - 5, bottom - h * 0.3f), 4, 4, label);
        // Caps of kinds 1 to 3 reach 6 or 2 pixels into the body so that no gap shows at the neck;
        // kind 0 has a narrow stem that ends exactly on it.
        using var cap = kind switch
        {
            0 => Ink.RoundRect(x - 6, bottom - h - 26, x + 6, bottom - h, 3),
            1 => Ink.RoundRect(x - w / 2 + 3, bottom - h - 12, x + w / 2 - 3, bottom - h + 6, 5),
            2 => Ink.RoundRect(x - w / 4, bottom - h - 18, x + w / 4, bottom - h + 2, 4),
            _ => Ink.RoundRect(x - w / 3, bottom - h - 14, x + w / 3, bottom - h + 2, 6),
        };
        Ink.Shape(c, cap, Colors.Hex("#FFF4EE"), 3, false);
        if (kind == 0)
        {
            using var nozzle = Ink.RoundRect(x, bottom - h - 28, x + 18, bottom - h - 20, 3);
            Ink.Shape(c, nozzle, Colors.Hex("#FFF4EE"), 3, false);
        }
    }

    /// <summary>
    /// Draws a leaf with its root at (x, y). The angle is in degrees, 0 pointing right and negative
    /// values pointing up. The curves reach only half as far as their control points, so the leaf
    /// is 0.28 of its length wide.
    /// </summary>
    static void Leaf(SKCanvas c, float x, float y, float length, float angle, SKColor color)
    {
        using var leaf = new SKPath();
        leaf.MoveTo(0, 0);
        leaf.QuadTo(length * 0.5f, -length * 0.28f, length, 0);
        leaf.QuadTo(length * 0.5f, length * 0.28f, 0, 0);
        leaf.Close();
        // The leaf turns while its root is still at the origin and moves afterwards; the other
        // order would swing it around the canvas corner.
        leaf.Transform(SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(x, y)));
        Ink.Shape(c, leaf, color, 3, false);
    }

    static void PottedPlant(SKCanvas c, float x, float potTop)
    {
        var greens = new[] { Colors.Hex("#9ED6A0"), Colors.Hex("#86C99A"), Colors.Hex("#A9DDA9") };
        // Nine leaves fan from -160 to -20 degrees, with the fifth straight up, in lengths of 90,
        // 106 and 122. Their shared root lies 6 pixels below the pot's edge, so the pot painted
        // next hides it.
        for (int i = 0; i < 9; i++) Leaf(c, x, potTop + 6, 90 + i % 3 * 16, -160 + i * 17.5f, greens[i % 3]);
        using var pot = new SKPath();
        pot.MoveTo(x - 58, potTop);
        pot.LineTo(x + 58, potTop);
        pot.LineTo(x + 44, potTop + 100);
        pot.LineTo(x - 44, potTop + 100);
        pot.Close();
        Ink.Shape(c, pot, Colors.Hex("#F4A9B8"), 3);
        using var rim = Ink.RoundRect(x - 64, potTop - 8, x + 64, potTop + 16, 8);
        Ink.Shape(c, rim, Colors.Hex("#F7BAC6"), 3, false);
    }

    static void HangingPlant(SKCanvas c, float x, float top)
    {
        // A bracket on the wall holds the cord, so the plant hangs from something on any screen height.
        using var bracket = Paints.Fill(Colors.Hex("#D9A28A"));
        c.DrawRoundRect(new SKRect(x - 70, top + 40, x + 10, top + 54), 6, 6, bracket);
        c.DrawRoundRect(new SKRect(x - 70, top + 30, x - 58, top + 90), 5, 5, bracket);
        using var cord = Paints.Stroke(Colors.Hex("#E2B8A4"), 4);
        c.DrawLine(x, top + 50, x, top + 170, cord);
        var greens = new[] { Colors.Hex("#9ED6A0"), Colors.Hex("#86C99A") };
        for (int i = 0; i < 7; i++)
        {
            // Seven strands start 17 pixels apart and are 60, 100 or 140 long in turn.
            float vx = x - 50 + i * 17, len = 60 + (i % 3) * 40;
            // Four leaves divide a strand into thirds and alternate sides, 150 degrees pointing
            // down left and 30 down right. The first sits at top + 230, behind the pot, which ends
            // at top + 240.
            for (int k = 0; k < 4; k++) Leaf(c, vx + (k % 2 == 0 ? -4 : 4), top + 230 + k * len / 3, 34, k % 2 == 0 ? 150 : 30, greens[(i + k) % 2]);
        }
        using var pot = Ink.RoundRect(x - 60, top + 170, x + 60, top + 240, 28);
        Ink.Shape(c, pot, Colors.Hex("#C9B6EE"), 3);
    }

    static void Dresser(SKCanvas c)
    {
        using var top = Paints.Fill(Paints.Linear(new SKPoint(0, 1430), new SKPoint(0, 1478), Colors.Hex("#FBE3D9"), Colors.Hex("#EFC8BE")));
        // The board runs 20 pixels past both sides of the 1080 wide picture, so its rounded
        // corners stay out of view.
        c.DrawRoundRect(new SKRect(-20, 1430, 1100, 1478), 16, 16, top);
        using var front = Paints.Fill(Paints.Linear(new SKPoint(0, 1478), new SKPoint(0, 1920), Colors.Hex("#E9D3F0"), Colors.Hex("#DCC2E6")));
        c.DrawRect(new SKRect(0, 1478, 1080, 1920), front);
        using var drawer = Paints.Stroke(Colors.Hex("#CDAFD8"), 6);
        using var knob = Paints.Fill(Colors.Hex("#F7D58A"));
        foreach (var (l, r) in new[] { (40f, 520f), (560f, 1040f) })
        {
            for (int row = 0; row < 2; row++)
            {
                // Rows start at 1510 and 1710 and are 170 high, which leaves 30 between them and
                // ends the lower one at 1880, inside the front.
                float t = 1510 + row * 200;
                c.DrawRoundRect(new SKRect(l, t, r, t + 170), 20, 20, drawer);
                c.DrawCircle((l + r) / 2, t + 85, 14, knob);
            }
        }
    }
}
