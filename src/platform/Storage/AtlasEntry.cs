namespace HairSalon.Platform.Storage;

/// <summary>One sprite of an atlas: x and y are its top-left pixel in the image (y down).</summary>
internal sealed class AtlasEntry
{
    public string? name;
    public int x;
    public int y;
    public int width;
    public int height;
    public float[]? pivot;
    public float[]? border;
}
