namespace HairSalon.Platform.Services.Ads;

/// <summary>A banner view's size in density-independent units (a phone is about 360 wide).</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>Stands for the full width of the screen.</summary>
    public const int FullWidth = -1;

    public static AdSize Banner => new(320, 50);

    public static AdSize MediumRectangle => new(300, 250);
}
