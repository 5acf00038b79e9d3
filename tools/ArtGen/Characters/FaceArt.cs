/*
 * Draws the transparent overlays that give a head its expression. Frame paints blush, both eyes
 * and the mouth onto a surface of the face region, and Eyebrows paints a separate strip that is
 * shifted by its lift. DrawEye and DrawMouth choose shapes by state, while DrawOpenMouth and
 * DrawClosedLips hold the layering that several mouths share. Drawing uses rig coordinates with y
 * up, so adding to y moves a feature towards the forehead. A side of -1 or 1 mirrors a feature
 * across the face.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>Face frames (eyes, lids and mouth drawn over the head) and eyebrow frames.</summary>
public static class FaceArt
{
    static readonly SKColor lashColor = Colors.Hex("#3A2430");

    public static SKBitmap Frame(CharacterLook look, EyeState eyes, MouthState mouth, bool blush)
    {
        using var surface = Rig.FaceRegion.CreateSurface();
        var canvas = surface.Canvas;
        // Blush comes first so that eyes and mouth are painted over its soft edge.
        if (blush)
        {
            using var pink = Paints.Soft(new SKColor(255, 96, 126, 120), 9);
            canvas.DrawOval(-132, -112, 36, 20, pink);
            canvas.DrawOval(132, -112, 36, 20, pink);
        }
        foreach (float side in new[] { -1f, 1f }) DrawEye(canvas, look, side, eyes);
        DrawMouth(canvas, look, mouth);
        return surface.Take();
    }

    public static SKBitmap Eyebrows(CharacterLook look, float lift)
    {
        using var surface = Rig.BrowRegion.CreateSurface();
        var canvas = surface.Canvas;
        using var paint = Paints.Stroke(look.Brows, 11);
        foreach (float side in new[] { -1f, 1f })
        {
            float y = 72 + lift;
            using var brow = new SKPath();
            // The inner end rises by 1.25 times the lift and the outer end by the lift itself, so
            // high brows also tilt. A lift of 26 moves the inner end from 68 to 100.5 and the
            // outer end from 66 to 92.
            brow.MoveTo(side * 48, y - 4 + lift * 0.25f);
            brow.QuadTo(side * 92, y + 18 + lift * 0.2f, side * 138, y - 6);
            canvas.DrawPath(brow, paint);
        }
        return surface.Take();
    }

    static void DrawEye(SKCanvas canvas, CharacterLook look, float side, EyeState state)
    {
        float x = side * Rig.EYE_X, y = Rig.EYE_Y;
        // The share of the eye covered from above. Closed, HappyShut and Squeezed fall to the last
        // case and are covered completely, since their line is drawn on bare skin.
        float lid = state switch
        {
            EyeState.LidQuarter => 0.25f,
            EyeState.LidThird => 0.36f,
            EyeState.LidHalf => 0.5f,
            EyeState.LidMost => 0.68f,
            EyeState.Open => 0f,
            _ => 1f,
        };
        using var lash = Paints.Stroke(lashColor, 8);
        // An open eye gets no lid, which leaves the inside of the eye unpainted so that the whites
        // and pupils underneath stay visible.
        if (state == EyeState.Open)
        {
            using var rim = Geometry.EyeArc(side, 22, 158, 1);
            canvas.DrawPath(rim, lash);
            DrawLashes(canvas, side, x, y + Rig.EYE_HEIGHT * 0.32f, 1f);
            return;
        }
        using var eye = Geometry.Eye(side, 3);
        canvas.Save();
        canvas.ClipPath(eye, SKClipOperation.Intersect, true);
        float top = y + Rig.EYE_HEIGHT / 2 + 6;
        // The lid's travel is the eye height plus 6 at both ends. Half shut gives 49 - 0.5 * 138 =
        // -20, the eye's centre. Fully shut gives -89, just past the clip's bottom at -86, so no
        // sliver of the eye remains.
        float edge = top - lid * (Rig.EYE_HEIGHT + 12);
        using var lidPath = new SKPath();
        lidPath.MoveTo(x - 70, top + 10);
        lidPath.LineTo(x + 70, top + 10);
        lidPath.LineTo(x + 70, edge);
        lidPath.QuadTo(x, edge - 14, x - 70, edge);
        lidPath.Close();
        using var skin = Paints.Fill(Paints.Linear(new SKPoint(0, top), new SKPoint(0, top - Rig.EYE_HEIGHT),
            [Colors.Darken(look.Skin, 0.1f), Colors.Darken(look.Skin, 0.02f)]));
        canvas.DrawPath(lidPath, skin);
        // The clip must end here, because the lines and lashes below may reach beyond the eye's
        // outline.
        canvas.Restore();
        using var line = new SKPath();
        switch (state)
        {
            case EyeState.Closed:
                line.MoveTo(x - 48, y - 4);
                line.QuadTo(x, y - 30, x + 48, y - 4);
                canvas.DrawPath(line, lash);
                DrawLashes(canvas, side, x, y - 12, -1f);
                break;
            case EyeState.HappyShut:
                // The control point lies above the ends, so the line arches upwards, while the
                // closed eye's line sags.
                line.MoveTo(x - 44, y - 16);
                line.QuadTo(x, y + 34, x + 44, y - 16);
                canvas.DrawPath(line, lash);
                break;
            case EyeState.Squeezed:
                // The tip points towards the nose and the open ends outwards, so the two eyes
                // together read as > <.
                line.MoveTo(x + side * 30, y + 22);
                line.LineTo(x - side * 24, y);
                line.LineTo(x + side * 30, y - 22);
                canvas.DrawPath(line, lash);
                break;
            default:
                // The line repeats the lid's lower curve, so both must change together. Its clip
                // is slightly larger than the lid's, 6 against 3, which lets the stroke run a
                // little over the rim.
                using (var clip = Geometry.Eye(side, 6))
                {
                    canvas.Save();
                    canvas.ClipPath(clip, SKClipOperation.Intersect, true);
                    line.MoveTo(x - 70, edge);
                    line.QuadTo(x, edge - 14, x + 70, edge);
                    canvas.DrawPath(line, lash);
                    canvas.Restore();
                }
                DrawLashes(canvas, side, x, edge - 2, 1f);
                break;
        }
    }

    /// <summary>Two lashes flicking out at the eye's outer corner; direction -1 points them down (closed eye).</summary>
    static void DrawLashes(SKCanvas canvas, float side, float x, float y, float direction)
    {
        using var paint = Paints.Stroke(lashColor, 6);
        // Starts 4 units inside the eye's widest point, so that the lashes grow out of the lid
        // line.
        float ox = x + side * (Rig.EYE_WIDTH / 2 - 4);
        canvas.DrawLine(ox, y, ox + side * 16, y + direction * 12, paint);
        canvas.DrawLine(ox - side * 12, y + direction * 10, ox - side * 2, y + direction * 24, paint);
    }

    static void DrawMouth(SKCanvas canvas, CharacterLook look, MouthState state)
    {
        float y = Rig.MOUTH_Y;
        var line = Colors.Darken(look.Lips, 0.42f);
        using var path = new SKPath();
        // Each state returns from its own case; a state without a case would leave the face
        // without a mouth.
        switch (state)
        {
            case MouthState.Smile:
            case MouthState.SoftSmile:
                float w = state == MouthState.Smile ? 34f : 27f;
                if (look.BigLips)
                {
                    DrawClosedLips(canvas, look, w + 10);
                    return;
                }
                path.MoveTo(-w, y + 8);
                // The curve passes halfway between the ends' height and the control point. For
                // Smile that is y - 5 against corners at y + 8, a dip of 13; SoftSmile dips 10.
                path.QuadTo(0, y - (state == MouthState.Smile ? 18 : 12), w, y + 8);
                using (var stroke = Paints.Stroke(line, 6)) canvas.DrawPath(path, stroke);
                using (var dimple = Paints.Stroke(line, 4))
                {
                    canvas.DrawLine(-w - 5, y + 14, -w + 2, y + 6, dimple);
                    canvas.DrawLine(w + 5, y + 14, w - 2, y + 6, dimple);
                }
                return;
            case MouthState.OpenSmile:
            case MouthState.BigGrin:
                float half = state == MouthState.OpenSmile ? 44f : 56f;
                float depth = state == MouthState.OpenSmile ? 52f : 66f;
                path.MoveTo(-half, y + 10);
                path.QuadTo(0, y + 16, half, y + 10);
                // The curve bottoms out three quarters of the way to its control points. BigGrin's
                // lowest point is y - 47, or -197, close to the face region's bottom at -205, so a
                // deeper grin would soon be cut off.
                path.CubicTo(half * 0.85f, y - depth, -half * 0.85f, y - depth, -half, y + 10);
                path.Close();
                DrawOpenMouth(canvas, look, path, y + 10, y - depth * 0.62f, half * 0.52f, true);
                return;
            case MouthState.SmallO:
            case MouthState.BigO:
            case MouthState.Blow:
                float rx = state switch { MouthState.SmallO => 17f, MouthState.BigO => 27f, _ => 12f };
                float ry = state switch { MouthState.SmallO => 21f, MouthState.BigO => 35f, _ => 13f };
                // Blowing moves the small opening 10 units to the right, which makes the mouth
                // lopsided.
                float cx = state == MouthState.Blow ? 10f : 0f;
                path.AddOval(new SKRect(cx - rx, y - 8 - ry, cx + rx, y - 8 + ry));
                DrawOpenMouth(canvas, look, path, y - 8 + ry, y - 8 - ry * 0.45f, rx * 0.7f, false);
                return;
            case MouthState.Teeth:
                path.AddRoundRect(new SKRect(-48, y - 30, 48, y + 8), 17, 17);
                // Half of this wide stroke falls inside the mouth and is hidden by the white fill
                // that follows, leaving a 7 unit lip outside.
                if (look.BigLips)
                {
                    using var lips = Paints.Stroke(look.Lips, 14);
                    canvas.DrawPath(path, lips);
                }
                using (var teeth = Paints.Fill(SKColors.White)) canvas.DrawPath(path, teeth);
                using (var gap = Paints.Stroke(Colors.WithAlpha(line, 160), 3))
                {
                    canvas.DrawLine(-40, y - 11, 40, y - 11, gap);
                    foreach (float tx in new[] { -22f, 0f, 22f }) canvas.DrawLine(tx, y - 4, tx, y - 18, gap);
                }
                using (var rim = Paints.Stroke(line, 5)) canvas.DrawPath(path, rim);
                return;
        }
    }

    static void DrawOpenMouth(SKCanvas canvas, CharacterLook look, SKPath mouth, float teethTop, float tongueY, float tongueRx, bool teeth)
    {
        var line = Colors.Darken(look.Lips, 0.42f);
        if (look.BigLips)
        {
            // The lips must be painted before the inside, which covers the inner half of the
            // stroke.
            using var lips = Paints.Stroke(look.Lips, 15);
            canvas.DrawPath(mouth, lips);
            using var lipLine = Paints.Stroke(Colors.Darken(look.Lips, 0.3f), 2.5f);
            mouth.GetBounds(out var b);
            canvas.Save();
            // Widens the outline by 14 and heightens it by 12 around its middle, which puts the
            // thin line near the lips' outer edge. SmallO grows from 34 by 42 to 48 by 54.
            canvas.Scale(1 + 14f / b.Width, 1 + 12f / b.Height, b.MidX, b.MidY);
            canvas.DrawPath(mouth, lipLine);
            canvas.Restore();
        }
        using (var inside = Paints.Fill(Colors.Hex("#86283C"))) canvas.DrawPath(mouth, inside);
        canvas.Save();
        canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
        if (teeth)
        {
            using var white = Paints.Fill(SKColors.White);
            // The strip starts 4 above the given top so that it fills the bulge of the upper edge.
            // The clip trims what sticks out, here and for the tongue. Without teeth, teethTop has
            // no effect.
            canvas.DrawRoundRect(new SKRect(-60, teethTop - 15, 60, teethTop + 4), 6, 6, white);
        }
        using (var tongue = Paints.Fill(Colors.Hex("#F47C8C"))) canvas.DrawOval(0, tongueY - 8, tongueRx, tongueRx * 0.6f, tongue);
        canvas.Restore();
        // The rim comes after the clip is lifted, otherwise its outer half would be lost.
        using var rim = Paints.Stroke(line, 5);
        canvas.DrawPath(mouth, rim);
        if (look.BigLips)
        {
            using var shine = Paints.Soft(new SKColor(255, 255, 255, 130), 2);
            mouth.GetBounds(out var b);
            canvas.DrawOval(b.MidX + b.Width * 0.22f, b.Top - 4, 9, 3.5f, shine);
        }
    }

    /// <summary>Full closed lips with a cupid's bow, for the characters with bigger lips.</summary>
    static void DrawClosedLips(SKCanvas canvas, CharacterLook look, float w)
    {
        float y = Rig.MOUTH_Y;
        var line = Colors.Darken(look.Lips, 0.42f);
        using var upper = new SKPath();
        upper.MoveTo(-w, y + 4);
        upper.CubicTo(-w * 0.6f, y + 14, -w * 0.3f, y + 20, 0, y + 13);
        upper.CubicTo(w * 0.3f, y + 20, w * 0.6f, y + 14, w, y + 4);
        // Upper and lower lip share this curve, so no gap opens between them; change both
        // together. Its middle lies at y - 2.
        upper.QuadTo(0, y - 8, -w, y + 4);
        upper.Close();
        using var lower = new SKPath();
        lower.MoveTo(-w, y + 4);
        lower.QuadTo(0, y - 8, w, y + 4);
        lower.CubicTo(w * 0.7f, y - 26, -w * 0.7f, y - 26, -w, y + 4);
        lower.Close();
        // One gradient spans both lips, from darker at the top to lighter at the bottom, so the
        // shade runs on across the parting line.
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, y + 20), new SKPoint(0, y - 24),
            [Colors.Darken(look.Lips, 0.12f), look.Lips, Colors.Lighten(look.Lips, 0.12f)]));
        canvas.DrawPath(upper, fill);
        canvas.DrawPath(lower, fill);
        using var rim = Paints.Stroke(line, 3.5f);
        canvas.DrawPath(upper, rim);
        canvas.DrawPath(lower, rim);
        using var shine = Paints.Soft(new SKColor(255, 255, 255, 140), 2);
        canvas.DrawOval(w * 0.25f, y - 11, w * 0.22f, 3.5f, shine);
    }
}
