using HairSalon.Platform.Core;

namespace HairSalon.Desktop.Rendering;

/// <summary>
/// Where the logical screen (origin bottom-left, y up) sits in a render target (origin top-left, y down):
/// scaled uniformly to fit, centred, with bars on the two sides that are left over.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, int LogicalWidth, int LogicalHeight)
{
    const float MinScale = 1e-4f;

    public static Letterbox Fit(int targetWidth, int targetHeight, int logicalWidth, int logicalHeight)
    {
        float scale = MathF.Max(MinScale, MathF.Min((float)targetWidth / logicalWidth, (float)targetHeight / logicalHeight));
        // Whole-pixel bars keep the picture's edges sharp.
        var offset = new Vector2(MathF.Floor((targetWidth - logicalWidth * scale) / 2f), MathF.Floor((targetHeight - logicalHeight * scale) / 2f));
        return new Letterbox(scale, offset, logicalWidth, logicalHeight);
    }

    /// <summary>A target of exactly the logical size (the screen capture).</summary>
    public static Letterbox Identity(int logicalWidth, int logicalHeight) => new(1f, Vector2.Zero, logicalWidth, logicalHeight);

    /// <summary>Target pixels covered by the logical screen.</summary>
    public PixelRect Viewport => ToTarget(new Rect(0, 0, LogicalWidth, LogicalHeight));

    public Vector2 TargetToLogical(Vector2 target) =>
        new((target.X - Offset.X) / Scale, LogicalHeight - (target.Y - Offset.Y) / Scale);

    public Vector2 LogicalToTarget(Vector2 logical) =>
        new(Offset.X + logical.X * Scale, Offset.Y + (LogicalHeight - logical.Y) * Scale);

    /// <summary>Whether a target point falls on the logical screen rather than on a bar.</summary>
    public bool Covers(Vector2 target)
    {
        var p = TargetToLogical(target);
        return p.X >= 0 && p.X < LogicalWidth && p.Y > 0 && p.Y <= LogicalHeight;
    }

    /// <summary>A logical rectangle as target pixels, edges rounded to the nearest pixel.</summary>
    public PixelRect ToTarget(Rect logical)
    {
        var topLeft = LogicalToTarget(new Vector2(logical.X, logical.YMax));
        var bottomRight = LogicalToTarget(new Vector2(logical.XMax, logical.Y));
        int x = (int)MathF.Round(topLeft.X), y = (int)MathF.Round(topLeft.Y);
        return new PixelRect(x, y, Math.Max(0, (int)MathF.Round(bottomRight.X) - x), Math.Max(0, (int)MathF.Round(bottomRight.Y) - y));
    }
}
