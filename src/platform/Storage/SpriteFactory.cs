/*
 * Builds sprites from a texture and the text of a JSON document: one sprite covering the whole
 * texture, or one per usable atlas entry. Both paths share the pivot and border readers, which
 * replace a missing or wrongly sized array with a default, so bad optional data costs a warning
 * and not the sprite. A malformed sidecar is tolerated in the same way, while a malformed atlas
 * document throws, since without its list there are no rectangles to cut.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Storage;

/// <summary>Turns the sprite documents (normalized pivots, image coordinates) into sprites (pixels, y up).</summary>
internal static class SpriteFactory
{
    static readonly Vector2 centre = new(0.5f, 0.5f);

    /// <param name="sidecarText">The sprite's sidecar document, or null when it has none.</param>
    public static Sprite Single(string name, Texture2D texture, string? sidecarText, string documentName)
    {
        var rect = new Rect(0, 0, texture.Width, texture.Height);
        // Without a sidecar the border keeps the constructor's default and the pivot is the
        // middle: a 64 x 32 texture gets (32, 16).
        if (sidecarText == null) return new Sprite(name, texture, rect, PivotPixels(rect, centre));
        SpriteSidecar sidecar;
        try
        {
            sidecar = JsonData.FromJson<SpriteSidecar>(sidecarText, documentName);
        }
        catch (JsonDocumentException e)
        {
            Log.Warning($"{e.Message}; sprite {name} uses a centred pivot and no border.");
            // An empty sidecar has null arrays, so the readers below return the centred pivot and
            // zero border without a second warning.
            sidecar = new SpriteSidecar();
        }
        var pivot = ReadPivot(sidecar.pivot, documentName, name);
        return new Sprite(name, texture, rect, PivotPixels(rect, pivot), ReadBorder(sidecar.border, documentName, name));
    }

    /// <summary>The atlas's sprites; entries that do not fit the texture are logged and left out.</summary>
    /// <exception cref="JsonDocumentException">The atlas document is malformed.</exception>
    public static SpriteAtlas Atlas(string name, Texture2D texture, string atlasText, string documentName)
    {
        var document = JsonData.FromJson<AtlasDocument>(atlasText, documentName);
        if (document.sprites == null) throw new JsonDocumentException(documentName, "no \"sprites\" list");
        var sprites = new List<Sprite>(document.sprites.Length);
        foreach (var entry in document.sprites)
        {
            if (entry == null || string.IsNullOrEmpty(entry.name))
            {
                Log.Warning($"Document \"{documentName}\": a sprite without a name is left out.");
                continue;
            }
            // Touching the far edge is allowed: in a 64 pixel wide image, x 48 with width 16
            // passes and width 17 does not. The check also keeps the flipped y from going
            // negative: y 10 and height 20 in 100 rows gives 70.
            if (entry.width <= 0 || entry.height <= 0 || entry.x < 0 || entry.y < 0
                || entry.x + entry.width > texture.Width || entry.y + entry.height > texture.Height)
            {
                Log.Warning($"Document \"{documentName}\": sprite {entry.name} ({entry.x}, {entry.y}, {entry.width} x {entry.height}) "
                    + $"does not fit the {texture.Width} x {texture.Height} image and is left out.");
                continue;
            }
            // Image rows count down from the top; sprite rectangles count up from the bottom.
            var rect = new Rect(entry.x, texture.Height - entry.y - entry.height, entry.width, entry.height);
            var pivot = ReadPivot(entry.pivot, documentName, entry.name);
            sprites.Add(new Sprite(entry.name, texture, rect, PivotPixels(rect, pivot), ReadBorder(entry.border, documentName, entry.name)));
        }
        return new SpriteAtlas(name, texture, sprites);
    }

    /// <summary>
    /// The result is measured from the sprite's own bottom-left corner, as the rectangle's x and y
    /// are not added. Values outside 0..1 are not clamped and put the pivot outside the sprite.
    /// </summary>
    static Vector2 PivotPixels(Rect rect, Vector2 normalized) => new(normalized.X * rect.Width, normalized.Y * rect.Height);

    static Vector2 ReadPivot(float[]? pivot, string documentName, string sprite)
    {
        if (pivot == null) return centre;
        if (pivot.Length == 2) return new Vector2(pivot[0], pivot[1]);
        Log.Warning($"Document \"{documentName}\": pivot of {sprite} needs 2 numbers, has {pivot.Length}; centred.");
        return centre;
    }

    static Vector4 ReadBorder(float[]? border, string documentName, string sprite)
    {
        if (border == null) return default;
        if (border.Length == 4) return new Vector4(border[0], border[1], border[2], border[3]);
        Log.Warning($"Document \"{documentName}\": border of {sprite} needs 4 numbers, has {border.Length}; none used.");
        return default;
    }
}
