using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>One generated sprite as the contact sheet shows it: its name, its picture, the group it belongs to, and whether it is white art that needs a dark cell, whether it gets a big cell, or the cell size its group uses instead (0: the default).</summary>
public sealed record SheetEntry(string Group, string Name, SKBitmap Bitmap, bool DarkBackdrop = false, bool Large = false, int Cell = 0);
