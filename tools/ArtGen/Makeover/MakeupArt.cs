/*
 * Paints the makeup that lies over a face and the pictures of the tools and products that apply
 * it. Face overlays open a surface with Art.Down for their rig region and draw in rig units with y
 * pointing down, which is why rig heights appear negated. Thumbnails and applicators use fixed
 * coordinates on surfaces of their own. MakeoverGenerator calls each method with a colour from the
 * arrays here, matched to panel items by position. Random specks are seeded from the colour or the
 * sponge kind, so repeated runs give the same picture.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>The makeup overlays the face builds up (lips, lashes, eye shadow, blush) and their panel pictures.</summary>
public static class MakeupArt
{
    /// <summary>
    /// Array order is the item order of the panels, and the looks in LookPreview also refer to
    /// these positions. Moving a colour changes both.
    /// </summary>
    public static readonly SKColor[] Lipsticks = [.. new[] { "#FF4F7B", "#E8334A", "#FF8A7A", "#C0408C", "#B06CE0", "#FF9EC4" }.Select(Colors.Hex)];
    public static readonly SKColor[] Mascaras = [.. new[] { "#2A1E2E", "#6A3A26", "#2F5FD0", "#7A3FC8" }.Select(Colors.Hex)];
    public static readonly SKColor[] Shadows = [.. new[] { "#B48CF0", "#6FB8FF", "#FF8FC0", "#F5C542", "#5ED0A8", "#FFA072" }.Select(Colors.Hex)];
    public static readonly SKColor[] Blushes = [.. new[] { "#FF7FA0", "#FF8A6A", "#FFA58A", "#F06490", "#D98AF0" }.Select(Colors.Hex)];

    /// <summary>Lips drawn over the mouth; the fuller pair (for characters 5 and 6) is wider and deeper.</summary>
    public static SKBitmap Lips(SKColor color, bool full)
    {
        using var surface = Art.Down(Rig.LipsRegion);
        var c = surface.Canvas;
        // w is half the mouth's width; up and low set how far the lips reach above and below the
        // mouth line. The minus turns the upward rig height into a canvas height.
        float y = -Rig.MOUTH_Y, w = full ? 56 : 42, up = full ? 20 : 13, low = full ? 27 : 17;
        using var upper = new SKPath();
        upper.MoveTo(-w, y);
        // The control points at 1.1 * up raise a peak on either side, while the curve dips to 0.62
        // * up in the middle to form the bow of the lip.
        upper.CubicTo(-w * 0.6f, y - up * 0.7f, -w * 0.32f, y - up * 1.1f, 0, y - up * 0.62f);
        upper.CubicTo(w * 0.32f, y - up * 1.1f, w * 0.6f, y - up * 0.7f, w, y);
        // Upper and lower lip share this same curve, so no gap can open between them. Its control
        // point is 6 down, which makes the seam sag 3 at the centre.
        upper.QuadTo(0, y + 6, -w, y);
        upper.Close();
        using var lower = new SKPath();
        lower.MoveTo(-w, y);
        lower.QuadTo(0, y + 6, w, y);
        // A cubic reaches three quarters of its control depth, so the factor 1.25 brings the lip
        // to about 0.94 * low: some 25 units for the full pair and 16 for the small.
        lower.CubicTo(w * 0.72f, y + low * 1.25f, -w * 0.72f, y + low * 1.25f, -w, y);
        lower.Close();
        // One gradient spans both lips, so the shading runs from the dark upper edge to the light
        // lower one without a jump at the seam.
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, y - up), new SKPoint(0, y + low),
            Colors.Darken(color, 0.08f), color, Colors.Lighten(color, 0.18f)));
        c.DrawPath(upper, fill);
        c.DrawPath(lower, fill);
        using var rim = Paints.Stroke(Colors.Darken(color, 0.35f), 3);
        c.DrawPath(upper, rim);
        c.DrawPath(lower, rim);
        // Drawn after both rims, so the darker line covers the doubled outline at the seam. It
        // stops 4 short of each corner.
        using var parting = Paints.Stroke(Colors.Darken(color, 0.5f), 3.5f);
        using var line = new SKPath();
        line.MoveTo(-w + 4, y);
        line.QuadTo(0, y + 6, w - 4, y);
        c.DrawPath(line, parting);
        using var shine = Paints.Soft(new SKColor(255, 255, 255, 170), 2.5f);
        c.DrawOval(w * 0.28f, y + low * 0.5f, w * 0.2f, low * 0.16f, shine);
        c.DrawOval(-w * 0.34f, y - up * 0.55f, w * 0.12f, up * 0.12f, shine);
        return surface.Take();
    }

    /// <summary>Thick lashes along both upper rims, longest at the outer corners.</summary>
    public static SKBitmap Lashes(SKColor color)
    {
        using var surface = Art.Down(Rig.LashesRegion);
        var c = surface.Canvas;
        using var rim = Paints.Stroke(color, 9);
        using var lash = Paints.Stroke(color, 6);
        // Half the eye's size plus 1, so the lashes sit just outside the rim of the eye.
        float a = Rig.EYE_WIDTH / 2 + 1, b = Rig.EYE_HEIGHT / 2 + 1;
        foreach (float side in new[] { -1f, 1f })
        {
            float cx = side * Rig.EYE_X, cy = -Rig.EYE_Y;
            using var arc = new SKPath();
            for (int i = 0; i <= 24; i++)
            {
                // Runs from 18 to 162 degrees in 24 steps of 6. Multiplying the cosine by side
                // mirrors the second eye, so small angles are at the outer corner on both.
                float t = (18 + 144 * i / 24f) * MathF.PI / 180;
                float x = cx + side * a * MathF.Cos(t), y = cy - b * MathF.Sin(t);
                if (i == 0) arc.MoveTo(x, y);
                else arc.LineTo(x, y);
            }
            c.DrawPath(arc, rim);
            for (int i = 0; i < 6; i++)
            {
                // Six lashes at 28, 47, 66, 85, 104 and 123 degrees, starting from the outer
                // corner and leaving the inner end of the lid bare.
                float deg = 28 + i * 19;
                float t = deg * MathF.PI / 180;
                float x = cx + side * a * MathF.Cos(t), y = cy - b * MathF.Sin(t);
                // Falls from 26 for the outermost lash to 14 for the innermost.
                float len = 14 + (5 - i) * 2.4f;
                // The added side * 0.5 leans each lash outwards. At 28 degrees the sideways part
                // is about 1.2, while at 123 degrees it is near 0.06, so the innermost lash stands
                // almost upright.
                float nx = side * MathF.Cos(t) * 0.8f + side * 0.5f, ny = -MathF.Sin(t);
                using var one = new SKPath();
                one.MoveTo(x, y);
                one.QuadTo(x + nx * len * 0.5f, y + ny * len, x + nx * len * 1.1f + side * 4, y + ny * len * 1.15f - 3);
                c.DrawPath(one, lash);
            }
        }
        return surface.Take();
    }

    /// <summary>A soft shimmering crescent on each upper lid, fading towards the brow.</summary>
    public static SKBitmap Shadow(SKColor color)
    {
        using var surface = Art.Down(Rig.EyeShadowRegion);
        var c = surface.Canvas;
        foreach (float side in new[] { -1f, 1f })
        {
            float cx = side * Rig.EYE_X, cy = -Rig.EYE_Y;
            using var lid = new SKPath();
            lid.AddOval(new SKRect(cx - 74, cy - 98, cx + 74, cy + 18));
            using var eye = new SKPath();
            // The eye shape to cut out is 2 smaller at the top and sides, so the shadow slips
            // slightly under the rim. Its bottom is stretched to cy + 80 to take away the lower
            // part of the lid oval too.
            eye.AddOval(new SKRect(cx - Rig.EYE_WIDTH / 2 + 2, cy - Rig.EYE_HEIGHT / 2 + 2, cx + Rig.EYE_WIDTH / 2 - 2, cy + 80));
            // Op returns null when the path operation fails; the empty path then leaves the lid
            // unpainted instead of throwing.
            using var band = lid.Op(eye, SKPathOp.Difference) ?? new SKPath();
            c.Save();
            // Set before the blur layer, so the softened edge is cut off as well and no colour
            // spreads below 4 above the eye's centre.
            c.ClipRect(new SKRect(cx - 90, cy - 110, cx + 90, cy - 4));
            // Colour stays strong out to 0.62 of the radius, about 51 units, then fades to nothing
            // at 82. The centre is moved 8 outwards.
            using var fill = Paints.Fill(Paints.Radial(new SKPoint(cx + side * 8, cy - 30), 82,
                [color.WithAlpha(235), color.WithAlpha(200), color.WithAlpha(0)], [0f, 0.62f, 1f]));
            using var blur = new SKPaint { IsAntialias = true, ImageFilter = SKImageFilter.CreateBlur(3, 3) };
            // The blur works on the whole layer when it is restored. The first Restore below ends
            // this layer and the second lifts the clip, so each save needs its own.
            c.SaveLayer(blur);
            c.DrawPath(band, fill);
            c.Restore();
            c.Restore();
            // Adding 1 for the right-hand side gives the two eyes different specks.
            var rng = new Rng((ulong)(color.Red * 7 + color.Blue + (side > 0 ? 1 : 0)));
            using var dot = Paints.Fill(new SKColor(255, 255, 255, 200));
            for (int i = 0; i < 7; i++)
            {
                float t = rng.Range(35, 145) * MathF.PI / 180;
                float r = rng.Range(66, 80);
                // The height works out as cy + 18 - 0.8 * r * sin(t), which keeps the specks
                // between about 12 and 46 above the eye's centre, on the painted lid.
                c.DrawCircle(cx + side * r * 0.95f * MathF.Cos(t), cy - 12 - r * 0.8f * MathF.Sin(t) + 30, rng.Range(1.5f, 3f), dot);
            }
        }
        return surface.Take();
    }

    /// <summary>Round, soft cheeks with a little shine.</summary>
    public static SKBitmap Blush(SKColor color)
    {
        using var surface = Art.Down(Rig.CheekRegion);
        var c = surface.Canvas;
        // The wide, heavily blurred oval goes down first and the smaller, sharper core on top, so
        // the cheek is strongest in the middle.
        using var soft = Paints.Soft(color.WithAlpha(190), 13);
        using var core = Paints.Soft(color.WithAlpha(120), 5);
        foreach (float side in new[] { -1f, 1f })
        {
            // Cheek positions are fixed numbers, 128 to each side and 100 below the rig's origin,
            // so changing Rig.CheekRegion alone moves the picture's bounds and not the cheeks.
            c.DrawOval(side * 128, 100, 50, 30, soft);
            c.DrawOval(side * 128, 100, 30, 16, core);
            Ink.Sparkle(c, side * 128 + side * 26, 84, 7, new SKColor(255, 255, 255, 220));
        }
        return surface.Take();
    }

    /// <summary>
    /// A tilted, open lipstick in the item's colour. Coordinates are fixed and do not follow
    /// Art.THUMBNAIL, so a new thumbnail size would need them redrawn or scaled.
    /// </summary>
    public static SKBitmap LipstickThumbnail(SKColor color)
    {
        using var surface = new Surface(Art.THUMBNAIL, Art.THUMBNAIL);
        var c = surface.Canvas;
        c.Save();
        c.RotateDegrees(14, 80, 80);
        using var bullet = new SKPath();
        bullet.MoveTo(60, 78);
        bullet.LineTo(60, 42);
        bullet.QuadTo(62, 22, 100, 14);
        bullet.LineTo(100, 78);
        bullet.Close();
        Ink.Shape(c, bullet, color, 5);
        // Painted over the bullet's base, as the tube below is painted over the collar; the
        // overlaps of 4 hide the joins.
        using var collar = Ink.RoundRect(54, 74, 106, 96, 6);
        Ink.Shape(c, collar, Colors.Hex("#F5C542"), 5);
        using var tube = Ink.RoundRect(50, 92, 110, 150, 12);
        Ink.Shape(c, tube, Colors.Lighten(color, 0.45f), 5);
        using var band = Paints.Fill(Colors.Hex("#F5C542"));
        c.DrawRect(52, 114, 56, 8, band);
        c.Restore();
        // Drawn after Restore, so the sparkle stays upright and keeps its place when the tilt
        // changes.
        Ink.Sparkle(c, 124, 40, 12, SKColors.White);
        Ink.Sparkle(c, 124, 40, 6, Colors.Hex("#FFE066"));
        return surface.Take();
    }

    /// <summary>
    /// A closed mascara tube in the item's colour, leaning the opposite way to the lipstick. The
    /// tube is drawn after the cap and overlaps it by 4 to hide the join.
    /// </summary>
    public static SKBitmap MascaraThumbnail(SKColor color)
    {
        using var surface = new Surface(Art.THUMBNAIL, Art.THUMBNAIL);
        var c = surface.Canvas;
        c.Save();
        c.RotateDegrees(-18, 80, 80);
        using var cap = Ink.RoundRect(62, 12, 98, 58, 10);
        Ink.Shape(c, cap, Colors.Hex("#E6ECF4"), 5);
        using var tube = Ink.RoundRect(58, 54, 102, 150, 18);
        Ink.Shape(c, tube, color, 5);
        using var heart = Art.Heart(80, 100, 14);
        using var white = Paints.Fill(new SKColor(255, 255, 255, 230));
        c.DrawPath(heart, white);
        c.Restore();
        Ink.Sparkle(c, 126, 122, 10, Colors.Hex("#FFE066"));
        return surface.Take();
    }

    /// <summary>A round compact with a pressed pan of the colour; blush compacts are wider and carry a heart.</summary>
    public static SKBitmap CompactThumbnail(SKColor color, bool blush)
    {
        using var surface = new Surface(Art.THUMBNAIL, Art.THUMBNAIL);
        var c = surface.Canvas;
        using var shell = blush ? Ink.RoundRect(14, 26, 146, 144, 40) : Ink.Circle(80, 84, 64);
        Ink.Shape(c, shell, blush ? Colors.Hex("#FFD6E6") : Colors.Hex("#D9CCF2"), 6, false);
        using var pan = blush ? Ink.RoundRect(32, 44, 128, 126, 30) : Ink.Circle(80, 84, 46);
        // The gradient's centre lies up and left of the pan's middle, so the pressed colour looks
        // lit from that side.
        using var fill = Paints.Fill(Paints.Radial(new SKPoint(64, 66), 80, Colors.Lighten(color, 0.35f), color, Colors.Darken(color, 0.12f)));
        c.DrawPath(pan, fill);
        using var rim = Paints.Stroke(Colors.Darken(color, 0.4f), 4);
        c.DrawPath(pan, rim);
        if (blush)
        {
            using var heart = Art.Heart(80, 86, 22);
            using var emboss = Paints.Stroke(new SKColor(255, 255, 255, 150), 4);
            c.DrawPath(heart, emboss);
        }
        var rng = new Rng((ulong)color.Red * 31 + color.Green);
        using var dot = Paints.Fill(new SKColor(255, 255, 255, 190));
        // The ranges fit the smaller, round pan too: the farthest corner is about 41 from its
        // centre, and with a speck radius of 3 that stays inside 46.
        for (int i = 0; i < 9; i++) c.DrawCircle(rng.Range(50, 110), rng.Range(58, 112), rng.Range(1.5f, 3f), dot);
        Ink.Sparkle(c, 60, 62, 9, SKColors.White);
        return surface.Take();
    }

    /// <summary>The mascara wand the applicator holds: the brush end that meets the lashes.</summary>
    public static SKBitmap MascaraWand()
    {
        using var surface = new Surface(120, 240);
        var c = surface.Canvas;
        // The rod starts at 90 while the brush reaches down to 100, so the brush, drawn later,
        // hides the rod's end.
        using var rod = Ink.RoundRect(54, 90, 66, 230, 6);
        Ink.Shape(c, rod, Colors.Hex("#D7E1EC"), 4, false);
        using var brush = Ink.RoundRect(40, 12, 80, 100, 20);
        Ink.Shape(c, brush, Colors.Hex("#3A2430"), 4, false);
        using var bristle = Paints.Stroke(Colors.Hex("#6A5470"), 3);
        // Nine slanted lines from y = 20 to y = 96, each 2 wider than the brush on both sides so
        // that the bristles break its outline.
        for (int i = 0; i < 9; i++) c.DrawLine(38, 20 + i * 9.5f, 82, 24 + i * 9.5f, bristle);
        return surface.Take();
    }

    /// <summary>A round-handled makeup brush; the blush brush is bigger and fluffier.</summary>
    public static SKBitmap Brush(bool big)
    {
        using var surface = new Surface(140, 300);
        var c = surface.Canvas;
        var wood = big ? Colors.Hex("#FF8FB8") : Colors.Hex("#B48CF0");
        using var handle = new SKPath();
        handle.MoveTo(58, 140);
        handle.LineTo(82, 140);
        handle.LineTo(78, 286);
        handle.QuadTo(70, 294, 62, 286);
        handle.Close();
        Ink.Shape(c, handle, wood, 5);
        // Covers the top of the handle, and is in turn overlapped by the foot of the tuft at y =
        // 116.
        using var ferrule = Ink.RoundRect(50, 112, 90, 148, 8);
        Ink.Shape(c, ferrule, Colors.Hex("#F5C542"), 5);
        // The tip of the tuft sits at 116 - 1.8 * ry: y = 26 for the small brush and 0.8 for the
        // big one, so a taller tuft needs a taller surface.
        float rx = big ? 52 : 30, ry = big ? 64 : 50;
        using var tuft = new SKPath();
        tuft.MoveTo(70 - rx * 0.6f, 116);
        tuft.CubicTo(70 - rx * 1.2f, 116 - ry, 70 - rx * 0.4f, 116 - ry * 1.75f, 70, 116 - ry * 1.8f);
        tuft.CubicTo(70 + rx * 0.4f, 116 - ry * 1.75f, 70 + rx * 1.2f, 116 - ry, 70 + rx * 0.6f, 116);
        tuft.Close();
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, 116 - ry * 1.8f), new SKPoint(0, 116),
            Colors.Hex("#FFF1E6"), Colors.Hex("#E8C2A8"), Colors.Hex("#6A4A3A")));
        c.DrawPath(tuft, fill);
        using var rim = Paints.Stroke(Colors.Hex("#6A4A3A"), 5);
        c.DrawPath(tuft, rim);
        using var hair = Paints.Stroke(new SKColor(255, 255, 255, 120), 3);
        // The lines spread from 0.25 * rx per step at the foot to 0.32 * rx at the top, which
        // makes the hairs fan out.
        for (int i = -2; i <= 2; i++) c.DrawLine(70 + i * rx * 0.25f, 110, 70 + i * rx * 0.32f, 116 - ry * 1.4f, hair);
        return surface.Take();
    }

    /// <summary>The four sponges, one per makeup panel: a round puff, a wedge, a pebble with pores and a heart.</summary>
    public static SKBitmap Sponge(int kind, int size)
    {
        using var surface = new Surface(size, size);
        var c = surface.Canvas;
        // The shapes are laid out for a 160 square, so size 200 enlarges them by 1.25, outlines
        // included.
        c.Scale(size / 160f);
        switch (kind)
        {
            case 0:
                {
                    using var puff = Ink.Circle(80, 84, 62);
                    Ink.Shape(c, puff, Colors.Hex("#FFB3CF"));
                    using var ribbon = Ink.RoundRect(50, 64, 110, 84, 10);
                    Ink.Shape(c, ribbon, Colors.Hex("#FF6FA0"), 4, false);
                    using var bow = Art.Heart(80, 70, 14);
                    Ink.Shape(c, bow, Colors.Hex("#FF6FA0"), 4, false);
                    break;
                }
            case 1:
                {
                    using var wedge = new SKPath();
                    wedge.MoveTo(22, 130);
                    wedge.LineTo(80, 24);
                    wedge.LineTo(138, 130);
                    wedge.Close();
                    // Fills a second path with the corners already rounded by 22, so Ink.Shape
                    // receives real geometry to fill and outline rather than a sharp triangle.
                    using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(22) };
                    using var soft = new SKPath();
                    round.GetFillPath(wedge, soft);
                    Ink.Shape(c, soft, Colors.Hex("#FFE08A"));
                    break;
                }
            case 2:
                {
                    using var pebble = Ink.Oval(80, 84, 66, 50);
                    Ink.Shape(c, pebble, Colors.Hex("#8EE6C8"));
                    break;
                }
            // Takes kind 3, the blush sponge, and any other number not handled above.
            default:
                {
                    using var heart = Art.Heart(80, 88, 56);
                    Ink.Shape(c, heart, Colors.Hex("#C9B0F5"));
                    break;
                }
        }
        using var pore = Paints.Fill(new SKColor(255, 255, 255, 120));
        // Seeded by kind alone and drawn in the scaled space, so a sponge's thumbnail and its
        // applicator picture have the same pores in the same places.
        var rng = new Rng((ulong)kind + 40);
        for (int i = 0; i < 12; i++) c.DrawCircle(rng.Range(52, 108), rng.Range(70, 116), rng.Range(2, 4), pore);
        return surface.Take();
    }
}
