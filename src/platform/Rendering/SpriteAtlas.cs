namespace HairSalon.Platform.Rendering;

/// <summary>Named sprites cut from one texture. Names are exact; the first of two equal names wins.</summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, Sprite> byName;

    public SpriteAtlas(string name, Texture2D texture, IReadOnlyList<Sprite> sprites)
    {
        Name = name;
        Texture = texture;
        Sprites = sprites;
        byName = new Dictionary<string, Sprite>(sprites.Count, StringComparer.Ordinal);
        foreach (var sprite in sprites) byName.TryAdd(sprite.Name, sprite);
    }

    public string Name { get; }
    public Texture2D Texture { get; }

    /// <summary>The sprites in the order of the atlas document.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>The sprite with exactly this name, or null.</summary>
    public Sprite? GetSprite(string name) => byName.GetValueOrDefault(name);

    public override string ToString() => Name;
}
