/*
 * Paints hair volumes, colour pots and eye-colour pictures as bitmaps. Hair asks Outline for a
 * silhouette chosen by character index, cuts the neck and shirt out of it, fills what is left and
 * then layers shading, strand lines, gloss and a rim over it. The silhouette builders return new
 * paths that the caller must dispose, and Bumpy also disposes the path it is given. Coordinates
 * are centred on the head with y growing downwards, so points above the origin are negative. The
 * thumbnails use their own square surface with the origin at its top left corner.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Hair;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>Hair-colour pictures (the hair volume behind each character's strands), colour pots and eye colours.</summary>
public static class ColourArt
{
    /// <summary>The pre-coloured strand numbers whose colours the hair panel offers, in panel order.</summary>
    public static readonly int[] HairColours = [6, 3, 1, 5, 8, 9, 16, 14];

    /// <summary>
    /// Hex strings are converted once when the class is initialised. There are six colours and
    /// ItemCatalog.EyeColour lists six items, so the two counts should change together.
    /// </summary>
    public static readonly SKColor[] EyeColours = [.. new[] { "#3D9BFF", "#2FB86A", "#9B5BE0", "#D98A2A", "#FF6FA8", "#1FB5B0" }.Select(Colors.Hex)];

    /// <summary>The hair volume for one character, over her back strands: her hairstyle's outline, filled, shaded darker near the head, with strand lines.</summary>
    public static SKBitmap Hair(CharacterLook look, HairColor colour)
    {
        using var surface = Art.Down(Rig.HairRegion);
        var c = surface.Canvas;
        using var outline = Outline(look);
        // The picture lies over the back strands, so it leaves the neck and the shoulders free.
        using var neck = new SKPath();
        neck.AddRoundRect(new SKRect(-64, look.Face.Chin - 40, 64, 700), 30, 30);
        using var shirt = TopArt.Shirt(2);
        neck.AddPath(shirt);
        // The round rectangle and the shirt overlap, so Simplify merges them into one plain area
        // before the subtraction. It returns null when it fails, and then a copy of the unmerged
        // path is used.
        using var body = neck.Simplify() ?? new SKPath(neck);
        // If the subtraction fails, the whole outline is drawn, neck area included. The copy keeps
        // shape and outline separate objects, since both are disposed at the end.
        using var shape = outline.Op(body, SKPathOp.Difference) ?? new SKPath(outline);
        shape.GetBounds(out var b);
        // The middle colour stays flat over the top 45 percent of the cut shape's height, then
        // blends into the tip colour at its lowest point.
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [colour.Middle, colour.Middle, colour.Tip], [0f, 0.45f, 1f]));
        c.DrawPath(shape, fill);
        // The depth oval, strand lines and gloss may run past the hair, so they are clipped to the
        // shape. The rim waits until after Restore, because under the clip the outer half of its
        // 6-wide stroke would be lost.
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var depth = Paints.Soft(Colors.WithAlpha(colour.Root, 170), 40))
        {
            c.DrawOval(0, 10, look.Face.Skull * 0.9f, look.Face.Top * 0.85f, depth);
        }
        DrawStrandLines(c, look, colour, b);
        using (var gloss = Paints.Stroke(new SKColor(255, 255, 255, 70), 22))
        {
            using var arc = new SKPath();
            // Skia measures angles clockwise from the right, so 200 to 260 degrees puts the gloss
            // on the upper left of the head.
            arc.AddArc(new SKRect(-look.Face.Skull - 8, -look.Face.Top - 18, look.Face.Skull + 8, look.Face.Top + 18), 200, 60);
            c.DrawPath(arc, gloss);
        }
        c.Restore();
        using var rim = Paints.Stroke(Colors.Darken(colour.Root, 0.35f), 6);
        c.DrawPath(shape, rim);
        return surface.Take();
    }

    static void DrawStrandLines(SKCanvas c, CharacterLook look, HairColor colour, SKRect b)
    {
        using var light = Paints.Stroke(Colors.WithAlpha(Colors.Lighten(colour.Tip, 0.3f), 80), 5);
        using var dark = Paints.Stroke(Colors.WithAlpha(colour.Root, 90), 4);
        // Indexes 3 and 5 are also the ones Outline passes through Bumpy for their whole
        // silhouette. Changing a character to or from curls means editing both places.
        bool curly = look.Index is 3 or 5;
        // The seed depends on the character index and not on the colour, so one character's
        // strands keep their places from one hair colour to the next. Adding or reordering a Range
        // call shifts the lines drawn after it.
        var rng = new Rng((ulong)look.Index * 131);
        for (int i = 0; i < 34; i++)
        {
            // The margins keep starting points off the rim. They need a shape wider than 40 and
            // taller than 70, or the range turns round.
            float x = rng.Range(b.Left + 20, b.Right - 20);
            float y = rng.Range(b.Top + 30, b.Bottom - 40);
            using var line = new SKPath();
            if (curly)
            {
                float r = rng.Range(14, 26);
                line.AddArc(new SKRect(x - r, y - r, x + r, y + r), rng.Range(0, 360), 220);
            }
            else
            {
                // Straight strands bend away from the centre line: at x = -50 the control point is
                // at -64 and the end at -56.
                float side = x < 0 ? -1 : 1;
                line.MoveTo(x, y);
                line.QuadTo(x + side * 14, y + 60, x + side * 6, y + rng.Range(90, 150));
            }
            // Every third line is dark, which gives 12 dark and 22 light among the 34.
            c.DrawPath(line, i % 3 == 0 ? dark : light);
        }
    }

    /// <summary>The hairstyle's silhouette in rig coordinates with y down, shaped for each character's starting hair.</summary>
    static SKPath Outline(CharacterLook look)
    {
        float s = look.Face.Skull, top = look.Face.Top;
        // The last argument of Long widens the left side only, so the default style is lopsided
        // while styles 1 and 3 are symmetrical. Style 5 is a fixed circle that ignores the face
        // measurements. An index without its own arm gets the default style.
        return look.Index switch
        {
            1 => Long(s, top, 470, 46, 0),
            2 => Bob(s, top),
            3 => Bumpy(Long(s, top, 360, 70, 0), 34),
            4 => Pigtails(s, top),
            5 => Bumpy(Circle(0, -50, 318), 36),
            _ => Long(s, top, 500, 40, 36),
        };
    }

    static SKPath Long(float s, float top, float length, float flare, float sweep)
    {
        var p = new SKPath();
        // Here w is the half width on the right and wl the one on the left, which is wider by
        // sweep.
        float w = s + 30, wl = w + sweep;
        p.MoveTo(0, -top - 30);
        p.CubicTo(w * 0.62f, -top - 30, w + 4, -top * 0.6f, w + 4, 0);
        p.CubicTo(w + 8, length * 0.4f, w + flare * 0.6f, length * 0.75f, w + flare, length);
        // Six scallops form the hem from right to left, and the last must end where the left side
        // begins, at -wl - flare. With s = 100, flare = 40 and sweep = 36, the hem starts at 170,
        // is 376 wide and ends at -206, which is -(166 + 40).
        for (int i = 0; i < 6; i++)
        {
            float x0 = w + flare - (2 * w + 2 * flare + sweep) * i / 6f;
            float x1 = w + flare - (2 * w + 2 * flare + sweep) * (i + 1) / 6f;
            p.QuadTo((x0 + x1) / 2, length + 26, x1, length);
        }
        p.CubicTo(-wl - flare * 0.6f, length * 0.75f, -wl - 8, length * 0.4f, -wl - 4, 0);
        p.CubicTo(-wl - 4, -top * 0.6f, -w * 0.62f, -top - 30, 0, -top - 30);
        p.Close();
        return p;
    }

    static SKPath Bob(float s, float top)
    {
        var p = new SKPath();
        float w = s + 34;
        p.MoveTo(0, -top - 28);
        p.CubicTo(w * 0.62f, -top - 28, w, -top * 0.6f, w, 0);
        // Each side curls in by 40 at the chin-length hem, and the second half mirrors the first
        // with the signs of x swapped.
        p.CubicTo(w + 6, 120, w + 2, 200, w - 40, 228);
        p.QuadTo(0, 250, -w + 40, 228);
        p.CubicTo(-w - 2, 200, -w - 6, 120, -w, 0);
        p.CubicTo(-w, -top * 0.6f, -w * 0.62f, -top - 28, 0, -top - 28);
        p.Close();
        return p;
    }

    static SKPath Pigtails(float s, float top)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(-s - 24, -top - 26, s + 24, top * 0.35f));
        foreach (float side in new[] { -1f, 1f })
        {
            using var tail = new SKPath();
            tail.AddOval(new SKRect(-70, -40, 70, 200));
            // The rotation is applied first, about the tail's own origin, and then the tail moves
            // beside the head. For side = 1 the lower end (0, 200) swings outwards to about (81,
            // 183) before the move.
            tail.Transform(SKMatrix.CreateRotationDegrees(side * -24).PostConcat(SKMatrix.CreateTranslation(side * (s + 52), -40)));
            // Bumpy disposes tail, so it must not be used after this call. The second Dispose from
            // its using has nothing left to release.
            using var bumpy = Bumpy(tail, 24);
            using var merged = p.Op(bumpy, SKPathOp.Union);
            // merged is disposed at the end of the pass, so its contents are copied back into p. A
            // failed union leaves p as it was, without this tail.
            if (merged != null) p.Reset();
            if (merged != null) p.AddPath(merged);
        }
        return p;
    }

    static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    /// <summary>The shape with round bumps along its edge, the outline of curls.</summary>
    static SKPath Bumpy(SKPath shape, float bump)
    {
        // Takes ownership of shape and returns a new path. The circles are placed by measuring the
        // untouched shape, so earlier bumps do not shift later ones.
        var result = new SKPath(shape);
        using var measure = new SKPathMeasure(shape, true);
        // Spacing is about 1.3 times the bump radius, so neighbours overlap. The circle of radius
        // 318 is about 1998 round, and a bump of 36 gives 1998 / 46.8, cut down to 42 circles. An
        // edge shorter than one step gives zero and returns a plain copy.
        int count = (int)(measure.Length / (bump * 1.3f));
        for (int i = 0; i < count; i++)
        {
            measure.GetPosition(measure.Length * i / count, out var point);
            using var circle = Circle(point.X, point.Y, bump);
            using var merged = result.Op(circle, SKPathOp.Union);
            // A failed union costs one bump, and the result built so far is kept.
            if (merged == null) continue;
            result.Dispose();
            result = new SKPath(merged);
        }
        shape.Dispose();
        return result;
    }

    /// <summary>A colour pot with a lock of hair swirling out of it.</summary>
    public static SKBitmap HairThumbnail(HairColor colour)
    {
        using var surface = new Surface(Art.THUMBNAIL, Art.THUMBNAIL);
        var c = surface.Canvas;
        using var lockPath = new SKPath();
        lockPath.MoveTo(62, 96);
        lockPath.CubicTo(30, 60, 70, 40, 64, 14);
        lockPath.CubicTo(104, 30, 118, 62, 100, 96);
        lockPath.Close();
        using var lockFill = Paints.Fill(Paints.Linear(new SKPoint(0, 14), new SKPoint(0, 96), colour.Tip, colour.Middle, colour.Root));
        // The lock goes down first because its foot at y = 96 must disappear behind the jar, which
        // starts at 88, and the lid, which covers 80 to 100.
        c.DrawPath(lockPath, lockFill);
        Paints.Gloss(c, lockPath, new SKPoint(80, 40), 30, 120);
        using var lockRim = Paints.Stroke(Colors.Darken(colour.Root, 0.35f), 5);
        c.DrawPath(lockPath, lockRim);
        using var jar = Ink.RoundRect(30, 88, 130, 150, 22);
        Ink.Shape(c, jar, colour.Middle, 6);
        using var lid = Ink.RoundRect(24, 80, 136, 100, 10);
        Ink.Shape(c, lid, Colors.Hex("#FFF4EC"), 5, false);
        using var label = Art.Heart(80, 124, 14);
        using var white = Paints.Fill(new SKColor(255, 255, 255, 220));
        c.DrawPath(label, white);
        return surface.Take();
    }

    /// <summary>A lens case seen from above, holding one eye of the colour.</summary>
    public static SKBitmap EyeThumbnail(SKColor colour)
    {
        using var surface = new Surface(Art.THUMBNAIL, Art.THUMBNAIL);
        var c = surface.Canvas;
        using var case_ = Ink.Circle(80, 80, 68);
        Ink.Shape(c, case_, Colors.Lighten(colour, 0.6f), 6, false);
        using var white = Ink.Circle(80, 80, 52);
        Ink.Shape(c, white, SKColors.White, 4, false);
        // The gradient's centre lies 4 below the iris's centre, so the light inner colour sits low
        // in the eye.
        using var iris = Paints.Fill(Paints.Radial(new SKPoint(80, 84), 38,
            [Colors.Lighten(colour, 0.45f), colour, Colors.Darken(colour, 0.35f)], [0f, 0.6f, 1f]));
        c.DrawCircle(80, 80, 36, iris);
        using var ring = Paints.Stroke(Colors.Darken(colour, 0.55f), 4);
        // The ring covers radii 33 to 37 and so hides the iris's edge at 36.
        c.DrawCircle(80, 80, 35, ring);
        using var pupil = Paints.Fill(new SKColor(30, 18, 30));
        c.DrawCircle(80, 80, 16, pupil);
        using var shine = Paints.Fill(SKColors.White);
        c.DrawCircle(68, 67, 10, shine);
        c.DrawCircle(93, 92, 4.5f, shine);
        return surface.Take();
    }

    /// <summary>Both irises in the pupils' rectangle, drawn exactly like the characters' own eyes.</summary>
    public static SKBitmap Eyes(SKColor colour) => CharacterArt.Pupils(Cast.All[0] with { Eyes = colour });
}
