using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>Every drawn makeover picture, kept to dress the characters for the contact sheet.</summary>
public sealed class MakeoverArt
{
    public List<SKBitmap> Tops { get; } = [];
    public List<SKBitmap> Bottoms { get; } = [];
    public List<SKBitmap> Waists { get; } = [];
    public List<SKBitmap> Necklaces { get; } = [];
    public List<SKBitmap> Earrings { get; } = [];
    public List<SKBitmap> Wings { get; } = [];
    public List<SKBitmap> Hats { get; } = [];
    public List<SKBitmap> Glasses { get; } = [];
    public List<SKBitmap> LipsSmall { get; } = [];
    public List<SKBitmap> LipsBig { get; } = [];
    public List<SKBitmap> Lashes { get; } = [];
    public List<SKBitmap> Shadows { get; } = [];
    public List<SKBitmap> Blushes { get; } = [];
    public List<SKBitmap> Eyes { get; } = [];
    public List<SKBitmap> Decorations { get; } = [];
    public List<SKBitmap> Stickers { get; } = [];

    /// <summary>Hair pictures by colour position, then character number minus one.</summary>
    public List<SKBitmap[]> Hair { get; } = [];
}
