using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>The drawn pieces of one character, kept for the atlases and the dressed preview.</summary>
public sealed record CharacterParts(
    CharacterLook Look,
    SKBitmap Head,
    SKBitmap Body,
    SKBitmap Pupils,
    SKBitmap Whites,
    SKBitmap SkinBack,
    SKBitmap HappyFace,
    SKBitmap NeutralFace,
    SKBitmap? Eyebrows);
