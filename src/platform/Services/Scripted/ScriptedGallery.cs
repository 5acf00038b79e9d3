using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Services.Scripted;

/// <summary>A gallery for tests: answers as told, keeps saved pictures in memory under made-up paths, fails saves when told.</summary>
public sealed class ScriptedGallery(MainThreadQueue mainThread) : IGalleryService
{
    readonly Dictionary<string, Texture2D> pictures = new();

    public GalleryPermission Permission { get; set; } = GalleryPermission.Granted;

    /// <summary>What a request turns the permission into.</summary>
    public GalleryPermission RequestAnswer { get; set; } = GalleryPermission.Granted;

    /// <summary>When set, every save completes as failed with this reason.</summary>
    public string? SaveError { get; set; }

    /// <summary>When set, asking for a save throws this.</summary>
    public Exception? SaveThrows { get; set; }

    public int Requests { get; private set; }

    /// <summary>Saved pictures' paths in the order they were saved.</summary>
    public List<string> Saved { get; } = new();

    public List<string> Loaded { get; } = new();

    public GalleryPermission CheckPermission() => Permission;

    public GalleryPermission RequestPermission()
    {
        Requests++;
        return Permission = RequestAnswer;
    }

    public void SaveImageToGallery(Texture2D image, string album, string fileName, Action<GallerySaveResult> completed)
    {
        if (SaveThrows != null) throw SaveThrows;
        if (SaveError is { } error)
        {
            mainThread.Post(() => completed(GallerySaveResult.Failed(error)));
            return;
        }
        string path = $"/gallery/{album}/{fileName}.png";
        pictures[path] = image;
        Saved.Add(path);
        mainThread.Post(() => completed(GallerySaveResult.Saved(path)));
    }

    /// <summary>Puts a picture at <paramref name="path"/>, as if saved earlier.</summary>
    public void Put(string path, Texture2D image) => pictures[path] = image;

    /// <summary>Removes a picture, as the player deleting it from the gallery would.</summary>
    public void Delete(string path) => pictures.Remove(path);

    public Texture2D? LoadImageAtPath(string path)
    {
        Loaded.Add(path);
        return pictures.GetValueOrDefault(path);
    }
}
