namespace HairSalon.Platform.Storage;

/// <summary>The optional P.sprite.json beside a single sprite's P.png.</summary>
internal sealed class SpriteSidecar
{
    /// <summary>Normalized, from the bottom-left of the sprite, y up.</summary>
    public float[]? pivot;

    /// <summary>Left, bottom, right, top in pixels.</summary>
    public float[]? border;
}
