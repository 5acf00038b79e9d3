using HairSalon.Platform.Core;
using HairSalon.Platform.Storage;

namespace HairSalon.Platform.Services.Local;

/// <summary>
/// What the desktop's gallery answers about its permission, from "gallery-settings.json" in the data folder:
/// "granted" (the default), "denied" or "ask" (not yet asked; a request grants it).
/// </summary>
public sealed class GallerySettings
{
    public const string FileName = "gallery-settings.json";

    public string permission = "granted";

    public GalleryPermission Permission => permission switch
    {
        "denied" => GalleryPermission.Denied,
        "ask" => GalleryPermission.ShouldAsk,
        _ => GalleryPermission.Granted,
    };

    public static GallerySettings Load(string? dataDirectory)
    {
        string? path = dataDirectory == null ? null : Path.Combine(dataDirectory, FileName);
        if (path == null || !File.Exists(path)) return new GallerySettings();
        try
        {
            var settings = JsonData.FromJson<GallerySettings>(File.ReadAllText(path), FileName);
            if (settings.permission is not ("granted" or "denied" or "ask"))
                Log.Warning($"{path}: permission \"{settings.permission}\" is not granted, denied or ask; the gallery grants it.");
            return settings;
        }
        catch (Exception e) when (e is JsonDocumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be read ({e.Message}); the gallery grants its permission.");
            return new GallerySettings();
        }
    }
}
