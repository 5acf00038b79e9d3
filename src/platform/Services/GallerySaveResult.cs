namespace HairSalon.Platform.Services;

/// <summary>How a save into the gallery ended: the saved file's path, or why nothing was saved.</summary>
public readonly record struct GallerySaveResult(bool Success, string Path, string Error)
{
    public static GallerySaveResult Saved(string path) => new(true, path, "");

    public static GallerySaveResult Failed(string error) => new(false, "", error);
}
