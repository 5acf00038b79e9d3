using HairSalon.Platform.Core;

namespace HairSalon.Platform.Rendering;

/// <summary>
/// One entry of the draw list. Corners are logical screen points (y up) in the order bottom-left (P0),
/// bottom-right (P1), top-right (P2), top-left (P3); P0 samples (Uv.X, Uv.W) and P2 samples (Uv.Z, Uv.Y),
/// with u right and v down from the texture's top-left corner.
/// </summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;
    public Texture2D? Texture;
    public Vector2 P0, P1, P2, P3;
    public Vector4 Uv;
    public Color Color;
    public string? Text;
    public Font? Font;
    public float FontSize;
    public TextAlignment Alignment;
    public bool Wrap;
    public Rect Clip;
}
