using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>Everything that makes one character look like herself.</summary>
public sealed record CharacterLook(
    int Index,
    FaceShape Face,
    SKColor Skin,
    SKColor Eyes,
    SKColor Brows,
    SKColor Lips,
    SKColor Top,
    bool BigLips,
    bool Freckles,
    string Emblem)
{
    public string Name => $"character{Index:00}";
}
