/*
 * Paints the still layers of a character, each on a surface made by its own Rig region and
 * returned as a bitmap. The pieces are meant to be stacked: the head has transparent eye holes,
 * through which the whites, pupils and back skin can show. Rig positions and Geometry eye shapes
 * are shared between the pieces, so moving an eye there moves it in all of them. Y grows upwards
 * here, so the chin and shirt have negative values, and within a method later drawing covers
 * earlier drawing.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>The character's fixed pieces: head (with eye holes), body, pupils, eye whites and the skin behind the eyes.</summary>
public static class CharacterArt
{
    const float OUTLINE = 5.5f;

    /// <summary>
    /// Shared by head and body so that their outlines match where they meet.
    /// </summary>
    public static SKColor OutlineOf(SKColor skin) => Colors.Darken(skin, 0.48f);

    public static SKBitmap Head(CharacterLook look)
    {
        using var surface = Rig.HeadRegion.CreateSurface();
        var canvas = surface.Canvas;
        var f = look.Face;
        var outline = OutlineOf(look.Skin);
        // Ears go first so that the head's fill hides whatever part of them lies beneath it.
        foreach (float side in new[] { -1f, 1f }) DrawEar(canvas, look, side * (f.Skull - 8), outline);
        using var head = Geometry.HeadOutline(f);
        using var skin = Paints.Fill(Paints.Radial(new SKPoint(-30, 60), 330,
            [Colors.Lighten(look.Skin, 0.22f), look.Skin, Colors.Darken(look.Skin, 0.1f)], [0f, 0.62f, 1f]));
        canvas.DrawPath(head, skin);
        canvas.Save();
        // Keeps the soft blush, chin shade and freckles from spilling over the face's edge. The
        // clip is lifted before the rim is drawn, as it would cut off the outer half of that
        // stroke.
        canvas.ClipPath(head, SKClipOperation.Intersect, true);
        // Darker skin gets a weaker blush: in the present cast only character 5, with red 168,
        // falls under 200, while character 6, with red 211, gets the full 95.
        using (var blush = Paints.Soft(new SKColor(255, 110, 130, look.Skin.Red < 200 ? (byte)70 : (byte)95), 16))
        {
            canvas.DrawOval(-128, -100, 46, 32, blush);
            canvas.DrawOval(128, -100, 46, 32, blush);
        }
        using (var chinShade = Paints.Soft(Colors.WithAlpha(Colors.Darken(look.Skin, 0.3f), 50), 22))
        {
            canvas.DrawOval(0, -f.Chin - 10, f.Cheek * 0.8f, 40, chinShade);
        }
        if (look.Freckles) DrawFreckles(canvas, look);
        canvas.Restore();
        DrawNose(canvas, look);
        using (var rim = Paints.Stroke(outline, OUTLINE)) canvas.DrawPath(head, rim);
        using (var socket = Paints.Stroke(Colors.WithAlpha(Colors.Darken(look.Skin, 0.3f), 170), 3f))
        {
            foreach (float side in new[] { -1f, 1f })
            {
                using var lower = Geometry.EyeArc(side, 200, 340, 1.5f);
                canvas.DrawPath(lower, socket);
            }
        }
        using var eyes = Geometry.Eyes();
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        // Clear erases to transparent instead of painting, so this has to stay last; anything
        // drawn over the eyes afterwards would close the holes again.
        canvas.DrawPath(eyes, clear);
        return surface.Take();
    }

    static void DrawEar(SKCanvas canvas, CharacterLook look, float x, SKColor outline)
    {
        // The sign of x tells the side, and multiplying the curl's offsets by it mirrors the one
        // drawing for both ears.
        float s = Math.Sign(x);
        using var ear = new SKPath();
        ear.AddOval(new SKRect(x - 30, -78, x + 30, 18));
        using var fill = Paints.Fill(Colors.Darken(look.Skin, 0.04f));
        Paints.FillOutlined(canvas, ear, fill, outline, OUTLINE);
        using var inner = Paints.Stroke(Colors.Darken(look.Skin, 0.22f), 5);
        using var curl = new SKPath();
        curl.MoveTo(x + s * 4, 0);
        curl.QuadTo(x + s * 18, -24, x + s * 2, -52);
        canvas.DrawPath(curl, inner);
    }

    static void DrawNose(SKCanvas canvas, CharacterLook look)
    {
        using var shade = Paints.Soft(Colors.WithAlpha(Colors.Darken(look.Skin, 0.25f), 90), 6);
        canvas.DrawOval(0, -92, 18, 10, shade);
        using var line = Paints.Stroke(Colors.Darken(look.Skin, 0.38f), 4.5f);
        using var nose = new SKPath();
        nose.MoveTo(-12, -90);
        // The control point lies below both ends, so the line curves downwards like the underside
        // of a nose.
        nose.QuadTo(0, -101, 12, -90);
        canvas.DrawPath(nose, line);
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 120));
        canvas.DrawCircle(-4, -78, 4, shine);
    }

    static void DrawFreckles(SKCanvas canvas, CharacterLook look)
    {
        using var dot = Paints.Fill(Colors.WithAlpha(Colors.Darken(look.Skin, 0.35f), 140));
        // Seeding by index gives each character her own freckles, the same on each run. Each
        // freckle draws x, y and radius in that order, so reordering them moves the pattern.
        var rng = new Rng((ulong)look.Index * 7919);
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 7; i++)
            {
                float x = side * rng.Range(92, 160), y = rng.Range(-112, -84);
                canvas.DrawCircle(x, y, rng.Range(2.4f, 3.8f), dot);
            }
        }
    }

    /// <summary>
    /// Works from back to front: neck, shadow under the chin, then the shirt, which covers the foot
    /// of the neck.
    /// </summary>
    public static SKBitmap Body(CharacterLook look)
    {
        using var surface = Rig.BodyRegion.CreateSurface();
        var canvas = surface.Canvas;
        var outline = OutlineOf(look.Skin);
        using var neck = new SKPath();
        // The neck reaches down to -420, while the middle of the neckline dips to (-340 - 3 * 400
        // - 3 * 400 - 340) / 8 = -385. That overlap of 35 units prevents a gap between skin and
        // shirt.
        neck.AddRoundRect(new SKRect(-58, -420, 58, -175), 30, 30);
        using var neckFill = Paints.Fill(Paints.Linear(new SKPoint(-58, 0), new SKPoint(58, 0),
            [Colors.Darken(look.Skin, 0.12f), look.Skin, Colors.Darken(look.Skin, 0.12f)]));
        Paints.FillOutlined(canvas, neck, neckFill, outline, OUTLINE);
        using (var chinShadow = Paints.Soft(Colors.WithAlpha(Colors.Darken(look.Skin, 0.4f), 110), 10))
        {
            canvas.Save();
            canvas.ClipPath(neck, SKClipOperation.Intersect, true);
            canvas.DrawOval(0, -225, 70, 40, chinShadow);
            canvas.Restore();
        }
        var topColor = look.Top;
        var topOutline = Colors.Darken(topColor, 0.5f);
        using var shirt = new SKPath();
        shirt.MoveTo(-70, -340);
        shirt.CubicTo(-160, -350, -270, -370, -300, -450);
        shirt.CubicTo(-330, -540, -330, -700, -335, -905);
        shirt.LineTo(335, -905);
        shirt.CubicTo(330, -700, 330, -540, 300, -450);
        shirt.CubicTo(270, -370, 160, -350, 70, -340);
        shirt.CubicTo(50, -400, -50, -400, -70, -340);
        shirt.Close();
        using var shirtFill = Paints.Fill(Paints.Linear(new SKPoint(0, -340), new SKPoint(0, -900),
            [Colors.Lighten(topColor, 0.18f), topColor, Colors.Darken(topColor, 0.12f)]));
        Paints.FillOutlined(canvas, shirt, shirtFill, topOutline, OUTLINE);
        canvas.Save();
        // Trims the collar, folds, gloss and emblem to the shirt. The collar needs it most: its
        // stroke is 16 wide and its ends start just above the shirt's edge.
        canvas.ClipPath(shirt, SKClipOperation.Intersect, true);
        using (var collar = Paints.Stroke(Colors.Lighten(topColor, 0.45f), 16))
        {
            using var c = new SKPath();
            c.MoveTo(-76, -338);
            c.CubicTo(-54, -410, 54, -410, 76, -338);
            canvas.DrawPath(c, collar);
        }
        using (var fold = Paints.Stroke(Colors.WithAlpha(topOutline, 90), 5))
        {
            using var l = new SKPath();
            l.MoveTo(-230, -560);
            l.QuadTo(-215, -700, -225, -860);
            canvas.DrawPath(l, fold);
            using var r = new SKPath();
            r.MoveTo(230, -560);
            r.QuadTo(215, -700, 225, -860);
            canvas.DrawPath(r, fold);
        }
        Paints.Gloss(canvas, shirt, new SKPoint(-150, -430), 170, 70);
        Emblem.Draw(canvas, look.Emblem, new SKPoint(0, -560), 58, Colors.Lighten(topColor, 0.6f), topOutline);
        canvas.Restore();
        return surface.Take();
    }

    /// <summary>
    /// Each eye is built up in layers: iris, rays, ring, pupil and highlights, with the highlights
    /// last so that they sit on top of the pupil.
    /// </summary>
    public static SKBitmap Pupils(CharacterLook look)
    {
        using var surface = Rig.PupilsRegion.CreateSurface();
        var canvas = surface.Canvas;
        foreach (float side in new[] { -1f, 1f })
        {
            var c = new SKPoint(side * Rig.EYE_X, Rig.IRIS_Y);
            using var iris = Paints.Fill(Paints.Radial(new SKPoint(c.X, c.Y - 6), Rig.IRIS_RADIUS,
                [Colors.Lighten(look.Eyes, 0.45f), look.Eyes, Colors.Darken(look.Eyes, 0.35f)], [0f, 0.6f, 1f]));
            canvas.DrawCircle(c, Rig.IRIS_RADIUS, iris);
            using (var rays = Paints.Stroke(Colors.WithAlpha(Colors.Lighten(look.Eyes, 0.6f), 70), 2))
            {
                for (int i = 0; i < 12; i++)
                {
                    float a = i * MathF.PI / 6;
                    // Twelve rays, 30 degrees apart, run from radius 23 to 37, starting clear of
                    // the pupil, whose radius is 19.
                    canvas.DrawLine(c.X + MathF.Cos(a) * 23, c.Y + MathF.Sin(a) * 23, c.X + MathF.Cos(a) * 37, c.Y + MathF.Sin(a) * 37, rays);
                }
            }
            using (var ring = Paints.Stroke(Colors.Darken(look.Eyes, 0.55f), 4)) canvas.DrawCircle(c, Rig.IRIS_RADIUS - 2, ring);
            using (var pupil = Paints.Fill(new SKColor(30, 18, 30))) canvas.DrawCircle(c, 19, pupil);
            using var shine = Paints.Fill(SKColors.White);
            // The highlight offsets aren't multiplied by side: both eyes have the large one at
            // upper left, as if lit by one lamp. Mirroring them would break that.
            canvas.DrawCircle(c.X - 14, c.Y + 15, 12, shine);
            canvas.DrawCircle(c.X + 15, c.Y - 14, 5.5f, shine);
        }
        return surface.Take();
    }

    public static SKBitmap Whites(CharacterLook look)
    {
        using var surface = Rig.WhitesRegion.CreateSurface();
        var canvas = surface.Canvas;
        using var eyes = Geometry.Eyes(6);
        // The gradient runs from blue-grey at the top to white lower down, which reads as the
        // shadow of the upper lid.
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, Rig.EYE_Y + 64), new SKPoint(0, Rig.EYE_Y - 20),
            [new SKColor(214, 222, 240), new SKColor(255, 255, 255)]));
        canvas.DrawPath(eyes, fill);
        return surface.Take();
    }

    public static SKBitmap SkinBack(CharacterLook look)
    {
        using var surface = Rig.SkinBackRegion.CreateSurface();
        var canvas = surface.Canvas;
        using var eyes = Geometry.Eyes(16);
        // Slightly darker than the face, so skin seen through the eye holes looks set back.
        using var fill = Paints.Fill(Colors.Darken(look.Skin, 0.06f));
        canvas.DrawPath(eyes, fill);
        return surface.Take();
    }
}
