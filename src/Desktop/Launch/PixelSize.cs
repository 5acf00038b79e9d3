namespace HairSalon.Desktop.Launch;

/// <summary>A width and height in whole pixels, written WxH on the command line.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height}";
}
