/*
 * Renders one dressed character into a new bitmap by painting its layers from back to front.
 * Render first has Arrange turn the hair layout into strands in drawing order, then alternates
 * Place, for whole pictures at their rig region, with DrawLayer, for the strands behind and in
 * front of the face. Rig coordinates have y pointing up and the canvas has y pointing down, so
 * both flip it against the top of the shared area. The random mirroring is seeded with the
 * character's index, so a character's preview is repeatable.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Hair;
using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>
/// Puts a character together the way the salon scene does (rig offsets, hair layers at their scale, strand
/// pivots from their length, the drawing-order sort), as wide as the screen, so the art can be judged dressed.
/// </summary>
public static class CharacterPreview
{
    /// <summary>
    /// Left, bottom, right, top: a canvas of 1080 x 1280. The body region goes down to -900, so its
    /// lowest 180 units are cut off.
    /// </summary>
    static readonly Region area = new(-540, -720, 540, 560);

    /// <summary>
    /// The eyebrows are a separate argument so that a character without her own can be given
    /// borrowed ones; null leaves them out, as it does the hat. The dress callback runs once per
    /// named depth and must draw through the action it receives right away, since the canvas is
    /// gone after the return.
    /// </summary>
    public static SKBitmap Render(CharacterParts parts, SKBitmap? eyebrows, List<StrandPlacement> hair, HairSpriteSet sprites, SKBitmap? hat,
        Action<string, Action<SKBitmap, Region>>? dress = null)
    {
        using var surface = new Surface(area.Width, area.Height);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(255, 236, 240));
        var strands = Arrange(hair, (ulong)parts.Look.Index);
        void Put(SKBitmap b, Region r) => Place(canvas, b, r);
        dress?.Invoke("behind", Put);
        Place(canvas, parts.Body, Rig.BodyRegion);
        dress?.Invoke("body", Put);
        DrawLayer(canvas, strands.Where(s => !s.Data.IsFront), sprites);
        dress?.Invoke("hairsBack", Put);
        // The eye layers go under the head and show where the head picture is transparent.
        Place(canvas, parts.SkinBack, Rig.SkinBackRegion);
        Place(canvas, parts.Whites, Rig.WhitesRegion);
        Place(canvas, parts.Pupils, Rig.PupilsRegion);
        Place(canvas, parts.Head, Rig.HeadRegion);
        dress?.Invoke("head", Put);
        Place(canvas, parts.NeutralFace, Rig.FaceRegion);
        if (eyebrows != null) Place(canvas, eyebrows, Rig.BrowRegion);
        dress?.Invoke("face", Put);
        DrawLayer(canvas, strands.Where(s => s.Data.IsFront), sprites);
        if (hat != null) Place(canvas, hat, Rig.HatRegion);
        dress?.Invoke("front", Put);
        return surface.Take();
    }

    /// <summary>
    /// Draws the bitmap at its own size, so it must be as large as its region. HeadRegion, for
    /// example, lands at x = -290 + 540 = 250 and y = 560 - 290 = 270.
    /// </summary>
    static void Place(SKCanvas canvas, SKBitmap bitmap, Region r) =>
        canvas.DrawBitmap(bitmap, r.Left - area.Left, area.Top - r.Top);

    static List<PreviewStrand> Arrange(List<StrandPlacement> hair, ulong seed)
    {
        var rng = new Rng(seed);
        // ToList fixes the strands and their coin flips once. The sort below finds strands by
        // reference, so it needs the same objects throughout.
        var all = hair.Select(h => new PreviewStrand(h, rng.Next(100) < 50)).ToList();
        var order = new List<PreviewStrand>(all);
        // Later in the list means drawn later, and so in front. A swap can upset a pair that was
        // already settled, hence the repeated passes; the fixed number also ends the sort when the
        // rules contradict each other in a circle.
        for (int pass = 0; pass < 5; pass++)
        {
            for (int i = 0; i < all.Count; i++)
            {
                for (int k = i + 1; k < all.Count; k++)
                {
                    var a = all[i];
                    var b = all[k];
                    if (a.Height == 0 || b.Height == 0 || a.Data.IsFront != b.Data.IsFront) continue;
                    int front = InFront(a, b);
                    if (front == 0) continue;
                    int ia = order.IndexOf(a), ib = order.IndexOf(b);
                    if ((front == 1 && ia < ib) || (front == 2 && ib < ia))
                    {
                        order[ia] = b;
                        order[ib] = a;
                    }
                }
            }
        }
        return order;
    }

    /// <summary>1 when the first strand belongs in front, 2 for the second, 0 for no change.</summary>
    static int InFront(PreviewStrand a, PreviewStrand b)
    {
        // At rotation 0 a strand points up from its pivot. Within each quarter turn, the strand
        // whose pivot lies further back against that direction goes in front. Two strands turned
        // to 180 degrees point down, so one at y = 100 covers one at y = 50. Pairs from different
        // quarters, or level with each other, give 0.
        float c = Wrap(-a.Rotation), e = Wrap(-b.Rotation);
        float ax = a.Data.X, ay = a.Data.Y, bx = b.Data.X, by = b.Data.Y;
        if (MathF.Abs(c) <= 45 && MathF.Abs(e) <= 45) return Pick(ay < by, by < ay);
        if (c > 45 && c < 135 && e > 45 && e < 135) return Pick(ax > bx, bx > ax);
        if (c < -45 && c > -135 && e < -45 && e > -135) return Pick(ax < bx, bx < ax);
        if (MathF.Abs(c) >= 135 && MathF.Abs(e) >= 135) return Pick(ay > by, by > ay);
        return 0;
    }

    static int Pick(bool first, bool second) => first ? 1 : second ? 2 : 0;

    /// <summary>
    /// Brings an angle into -180 to 180. The remainder keeps its sign in C#, so both sides need a
    /// check: 270 becomes -90 and -270 becomes 90.
    /// </summary>
    static float Wrap(float angle)
    {
        angle %= 360;
        if (angle > 180) angle -= 360;
        if (angle < -180) angle += 360;
        return angle;
    }

    static void DrawLayer(SKCanvas canvas, IEnumerable<PreviewStrand> strands, HairSpriteSet sprites)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        foreach (var s in strands)
        {
            if (s.Height <= 0) continue;
            var shape = s.Data.Style switch { 2 => StrandShape.SmallCurl, 3 => StrandShape.BigCurl, _ => StrandShape.Straight };
            // Needs 21 bitmaps per shape, because the index is limited to 0 to 20.
            var bitmap = sprites.Series[shape][Math.Clamp(s.Data.ColorIndex, 0, 20)];
            float h = s.Height;
            // The pivot is a fraction of the height, measured from the strand's lower end: 0.1 at
            // height 60, falling to about 0.05 at the full 295.
            float pivot = 0.1f + (h - 60) * -0.00021276595f;
            canvas.Save();
            canvas.Translate(s.Data.X - area.Left, area.Top - s.Data.Y);
            canvas.RotateDegrees(s.Rotation);
            // Scaling comes after the rotation, so a mirrored strand flips about its own long axis
            // and keeps its direction.
            canvas.Scale(Rig.HAIR_LAYER_SCALE * (s.Flipped ? -1 : 1), Rig.HAIR_LAYER_SCALE);
            // The width stays 64 and just the height follows the length. A full strand runs from
            // about -280 to 15 around the pivot, and covers 128 x 590 pixels after scaling.
            var rect = new SKRect(-Rig.STRAND_TEMPLATE_WIDTH / 2, -(1 - pivot) * h, Rig.STRAND_TEMPLATE_WIDTH / 2, pivot * h);
            using var image = SKImage.FromBitmap(bitmap);
            using var paint = new SKPaint { IsAntialias = true };
            if (s.Data.ColorIndex == 0)
            {
                // Colour index 0 is tinted with the strand's own RGB: Modulate multiplies, so
                // white turns into exactly that colour and darker shades stay darker.
                paint.ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(s.Data.R, s.Data.G, s.Data.B), SKBlendMode.Modulate);
            }
            canvas.DrawImage(image, rect, sampling, paint);
            // The gloss is drawn without the paint, so the tint doesn't colour it.
            using var gloss = SKImage.FromBitmap(sprites.Overlays[shape]);
            canvas.DrawImage(gloss, rect, sampling);
            canvas.Restore();
        }
    }
}
