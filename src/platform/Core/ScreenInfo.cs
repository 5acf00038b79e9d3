namespace HairSalon.Platform.Core;

/// <summary>The logical screen: phone pixels, not window pixels.</summary>
public sealed class ScreenInfo
{
    public int Width { get; internal set; } = 1080;
    public int Height { get; internal set; } = 1920;

    /// <summary>The area not covered by notches or system bars, in logical pixels from the bottom-left.</summary>
    public Rect SafeArea { get; internal set; } = new(0, 0, 1080, 1920);

    public float Aspect => (float)Width / Height;

    public void Resize(int width, int height, float safeTop = 0, float safeBottom = 0)
    {
        Width = width;
        Height = height;
        SafeArea = new Rect(0, safeBottom, width, height - safeTop - safeBottom);
    }
}
