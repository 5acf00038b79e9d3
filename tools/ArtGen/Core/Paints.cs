/*
 * Builds the paints and gradients that the drawing code shares, plus two helpers that draw with
 * them. Each factory call returns a new object, and the caller disposes the paint. FillOutlined
 * therefore leaves the fill it was given alone and disposes just the stroke it made itself.
 */
using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>Anti-aliased fills and outlines: every shape of the game is a filled path with a clean rim.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };

    /// <summary>
    /// Round caps and joins keep the ends and corners of thick strokes soft; the ringlets in
    /// HairStrandArt are built from such strokes.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Soft(SKColor color, float blur) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Color = color,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    /// <summary>
    /// Null positions spread the colours evenly, and Clamp continues the end colours beyond the two
    /// points.
    /// </summary>
    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);

    /// <summary>
    /// Needs one position per colour, rising from 0 to 1.
    /// </summary>
    public static SKShader Linear(SKPoint from, SKPoint to, SKColor[] colors, float[] positions) =>
        SKShader.CreateLinearGradient(from, to, colors, positions, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint centre, float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(centre, radius, colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint centre, float radius, SKColor[] colors, float[] positions) =>
        SKShader.CreateRadialGradient(centre, radius, colors, positions, SKShaderTileMode.Clamp);

    /// <summary>Fills the path with the paint, then draws its outline on top.</summary>
    public static void FillOutlined(SKCanvas canvas, SKPath path, SKPaint fill, SKColor outline, float width)
    {
        // The stroke is centred on the path, so half its width lies outside the shape and half
        // covers the edge of the fill. It has to come second.
        canvas.DrawPath(path, fill);
        using var stroke = Stroke(outline, width);
        canvas.DrawPath(path, stroke);
    }

    /// <summary>A soft white gloss inside the path, brightest at the given point.</summary>
    public static void Gloss(SKCanvas canvas, SKPath clip, SKPoint centre, float radius, byte alpha)
    {
        // Save and Restore confine the clip to this gloss; otherwise later drawing on the canvas
        // would be cut to the same path.
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        // The gradient reaches zero alpha at the circle's own radius, so the circle shows no edge.
        using var paint = Fill(Radial(centre, radius, new SKColor(255, 255, 255, alpha), new SKColor(255, 255, 255, 0)));
        canvas.DrawCircle(centre, radius, paint);
        canvas.Restore();
    }
}
