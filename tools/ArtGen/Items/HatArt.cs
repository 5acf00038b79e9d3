/*
 * Paints a sun hat in layers on a surface made from the rig's hat region and returns it as a
 * bitmap. Brim and crown share the straw colour, while the lilac belongs to the ribbon.
 * Coordinates are rig pixels with y up, so the larger y of a shape is its upper edge. SunHat
 * paints from back to front, and DrawDaisy adds the flower last, on top of the ribbon.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Items;

/// <summary>Character 3's sun hat: a wide lilac brim, a ribbon and a daisy, drawn in rig coordinates over the head.</summary>
public static class HatArt
{
    public static SKBitmap SunHat()
    {
        using var surface = Rig.HatRegion.CreateSurface();
        var c = surface.Canvas;
        var straw = Colors.Hex("#F6D98A");
        var outline = Colors.Darken(straw, 0.6f);
        using var brim = new SKPath();
        brim.AddOval(new SKRect(-290, 130, 290, 250));
        // The gradient starts at y 250, the far upper edge of the brim, so the light end lies at
        // the top although its y is the larger one.
        using var brimFill = Paints.Fill(Paints.Linear(new SKPoint(0, 250), new SKPoint(0, 130),
            Colors.Lighten(straw, 0.3f), straw, Colors.Darken(straw, 0.15f)));
        Paints.FillOutlined(c, brim, brimFill, outline, 6);
        using var weave = Paints.Stroke(Colors.WithAlpha(Colors.Darken(straw, 0.3f), 90), 3);
        c.Save();
        c.ClipPath(brim, SKClipOperation.Intersect, true);
        // Three rings shrink towards the middle in step with the brim's 290 by 60 radii: 264 by
        // 54, 238 by 48 and 212 by 42.
        for (int i = 1; i < 4; i++)
        {
            c.DrawOval(0, 190, 290 - i * 26, 60 - i * 6, weave);
        }
        c.Restore();
        using var crown = new SKPath();
        crown.MoveTo(-170, 200);
        crown.CubicTo(-180, 330, -110, 400, 0, 400);
        crown.CubicTo(110, 400, 180, 330, 170, 200);
        crown.QuadTo(0, 170, -170, 200);
        crown.Close();
        using var crownFill = Paints.Fill(Paints.Radial(new SKPoint(-60, 340), 260,
            Colors.Lighten(straw, 0.35f), straw, Colors.Darken(straw, 0.12f)));
        Paints.FillOutlined(c, crown, crownFill, outline, 6);
        var ribbon = Colors.Hex("#B38BE8");
        using var band = new SKPath();
        // Reaches 2 pixels past the crown's base at x = 170 on either side, so the ribbon seems to
        // wrap around it.
        band.MoveTo(-172, 212);
        band.QuadTo(0, 182, 172, 212);
        band.LineTo(170, 252);
        band.QuadTo(0, 222, -170, 252);
        band.Close();
        using var bandFill = Paints.Fill(ribbon);
        Paints.FillOutlined(c, band, bandFill, Colors.Darken(ribbon, 0.5f), 5);
        DrawDaisy(c, new SKPoint(118, 238));
        return surface.Take();
    }

    static void DrawDaisy(SKCanvas c, SKPoint centre)
    {
        using var petal = Paints.Fill(SKColors.White);
        using var rim = Paints.Stroke(Colors.Hex("#C89AB0"), 3.5f);
        for (int i = 0; i < 8; i++)
        {
            c.Save();
            c.RotateDegrees(i * 45, centre.X, centre.Y);
            // A petal spans 10 to 52 pixels from the centre; the middle of radius 17, drawn after
            // the petals, hides their inner ends.
            var r = new SKRect(centre.X - 12, centre.Y + 10, centre.X + 12, centre.Y + 52);
            c.DrawOval(r, petal);
            c.DrawOval(r, rim);
            c.Restore();
        }
        using var middle = Paints.Fill(Colors.Hex("#FFC83D"));
        c.DrawCircle(centre, 17, middle);
        using var middleRim = Paints.Stroke(Colors.Hex("#D08A20"), 3.5f);
        c.DrawCircle(centre, 17, middleRim);
    }
}
