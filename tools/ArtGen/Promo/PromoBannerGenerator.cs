/*
 * Draws four game banners and one ribbon and passes each to the resource writer under the Promo
 * folder. Write walks the banners table, and Banner paints the parts common to all and calls the
 * row's motif delegate in the middle. Motifs use full-height banner coordinates and know nothing
 * of the shrinking that Banner applies around them. The layers depend on their order: sky, dots,
 * motif, light strip, rim.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Interface;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Promo;

/// <summary>
/// The catalogue's wide banners (1000 x 361, the banner's width-to-height ratio) and their ribbon. A banner has a
/// two-colour sky with soft dots, a motif of its game at the top right and a light strip along the bottom where
/// the game writes the title and puts its button; the titles and button words are the game's texts, so none is drawn here.
/// </summary>
public static class PromoBannerGenerator
{
    const string FOLDER = "Promo";
    const int WIDTH = 1000, HEIGHT = 361;
    const float MOTIF_SCALE = 0.68f;

    /// <summary>
    /// Each row holds the sprite's file name, the two sky colours and the motif. A new row is
    /// enough to add a banner, since Write loops over the table.
    /// </summary>
    static readonly (string Name, string Top, string Bottom, Action<SKCanvas> Motif)[] banners =
    [
        ("banner_hairSalon", "#FF9EC4", "#B47CF0", Comb),
        ("banner_nailStudio", "#FFB3C7", "#FF6F9C", PolishBottle),
        ("banner_dressUpParty", "#C9A7FF", "#7B8CF5", Dress),
        ("banner_petSpa", "#9EE6E0", "#4CB8D8", PawAndBubbles),
    ];

    public static void Write(ResourceWriter writer)
    {
        foreach (var (name, top, bottom, motif) in banners) writer.Sprite("Promotion", $"{FOLDER}/{name}", Banner(Colors.Hex(top), Colors.Hex(bottom), motif));
        writer.Sprite("Promotion", $"{FOLDER}/ribbon", Ribbon(Colors.Hex("#FF5A6E")));
    }

    static SKBitmap Banner(SKColor top, SKColor bottom, Action<SKCanvas> motif)
    {
        using var surface = new Surface(WIDTH, HEIGHT);
        var c = surface.Canvas;
        // The inset of 4 is half the rim's width of 8, so the rim stroked on this path just
        // touches the bitmap's edge without being cut.
        using var frame = Ink.RoundRect(4, 4, WIDTH - 4, HEIGHT - 4, 44);
        using var sky = Paints.Fill(Paints.Linear(new SKPoint(0, 0), new SKPoint(WIDTH * 0.4f, HEIGHT), top, bottom));
        c.DrawPath(frame, sky);
        c.Save();
        c.ClipPath(frame, antialias: true);
        // A new generator with the same seed is made per call, so all banners share one dot
        // layout. Each dot takes x, y and radius in turn, the radius being 6 to 27.
        var rng = new Random(7);
        using var dot = Paints.Fill(new SKColor(255, 255, 255, 60));
        for (int i = 0; i < 28; i++) c.DrawCircle(rng.Next(WIDTH), rng.Next(HEIGHT), 6 + rng.Next(22), dot);
        // Motifs are drawn for the full height and shrunk towards the top right, above the strip.
        c.Save();
        // Together with the scale this maps x to 262.4 + 0.68 x, which keeps x 820 in place and
        // draws the rest towards it. Heights shrink towards the top: the dress hem at y 330 lands
        // at about 224, above the strip that starts at 244.
        c.Translate(820 * (1 - MOTIF_SCALE), 0);
        c.Scale(MOTIF_SCALE);
        motif(c);
        c.Restore();
        using var strip = Paints.Fill(new SKColor(255, 255, 255, 225));
        c.DrawRoundRect(new SKRect(34, 244, 966, 334), 40, 40, strip);
        // Lifts the rounded clip before the rim is drawn, as it would remove the outer half of
        // that line.
        c.Restore();
        using var rim = Paints.Stroke(new SKColor(255, 255, 255, 200), 8);
        c.DrawPath(frame, rim);
        return surface.Take();
    }

    /// <summary>A folded ribbon with a notch on its right end; the game writes the word on it.</summary>
    static SKBitmap Ribbon(SKColor color)
    {
        using var surface = new Surface(240, 76);
        var c = surface.Canvas;
        using var shape = new SKPath();
        shape.MoveTo(6, 4);
        shape.LineTo(234, 4);
        // The notch point is 24 in from the right end and halfway between the corners at y 4 and
        // 68.
        shape.LineTo(210, 36);
        shape.LineTo(234, 68);
        shape.LineTo(6, 68);
        shape.Close();
        Candy.Body(c, shape, color, 6);
        return surface.Take();
    }

    static void Comb(SKCanvas c)
    {
        using var body = Paints.Fill(Colors.Hex("#FFE066"));
        c.Save();
        c.RotateDegrees(-18, 800, 170);
        c.DrawRoundRect(new SKRect(650, 90, 950, 150), 24, 24, body);
        // Twelve teeth, 14 wide with gaps of 9, start at y 140, 10 above the lower edge of the
        // comb's back, so their rounded tops are hidden in it. The rotation set above tilts back
        // and teeth as one piece.
        for (int i = 0; i < 12; i++) c.DrawRoundRect(new SKRect(668 + i * 23, 140, 682 + i * 23, 250), 7, 7, body);
        c.Restore();
    }

    static void PolishBottle(SKCanvas c)
    {
        using var glass = Paints.Fill(Colors.Hex("#D6336C"));
        using var cap = Paints.Fill(Colors.Hex("#5C326E"));
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 110));
        c.DrawRoundRect(new SKRect(740, 150, 900, 320), 36, 36, glass);
        c.DrawRoundRect(new SKRect(785, 40, 855, 160), 14, 14, cap);
        c.DrawRoundRect(new SKRect(760, 175, 785, 290), 12, 12, shine);
        using var nail = Paints.Fill(Colors.Hex("#C2255C"));
        // Three round nails, 60 across and 70 apart, stand in a column left of the bottle.
        for (int i = 0; i < 3; i++) c.DrawOval(new SKRect(640, 90 + i * 70, 700, 150 + i * 70), nail);
    }

    static void Dress(SKCanvas c)
    {
        using var dress = new SKPath();
        dress.MoveTo(790, 50);
        dress.LineTo(850, 50);
        dress.LineTo(870, 140);
        dress.LineTo(950, 330);
        dress.LineTo(690, 330);
        dress.LineTo(770, 140);
        dress.Close();
        using var fill = Paints.Fill(Colors.Hex("#FFD1E8"));
        c.DrawPath(dress, fill);
        using var belt = Paints.Fill(Colors.Hex("#FF6F9C"));
        // The belt is 2 wider than the waist on both sides and covers the corners where bodice
        // meets skirt at y 140.
        c.DrawRect(new SKRect(768, 135, 872, 160), belt);
        using var star = Paints.Fill(Colors.Hex("#FFE066"));
        using (var s1 = Candy.Star(660, 90, 34, 15)) c.DrawPath(s1, star);
        using (var s2 = Candy.Star(960, 110, 24, 10)) c.DrawPath(s2, star);
    }

    static void PawAndBubbles(SKCanvas c)
    {
        using var paw = Paints.Fill(Colors.Hex("#8A5A44"));
        c.DrawOval(new SKRect(730, 160, 890, 290), paw);
        // The toes are given as centres, mirrored about x 810, which is also the middle of the
        // pad.
        foreach (var (x, y) in new[] { (715f, 120f), (770f, 80f), (850f, 80f), (905f, 120f) }) c.DrawOval(new SKRect(x - 30, y - 36, x + 30, y + 36), paw);
        using var bubble = Paints.Stroke(new SKColor(255, 255, 255, 220), 6);
        foreach (var (x, y, r) in new[] { (650f, 90f, 30f), (960f, 240f, 24f), (640f, 230f, 18f), (950f, 60f, 16f) }) c.DrawCircle(x, y, r, bubble);
    }
}
