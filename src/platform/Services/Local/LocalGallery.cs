using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Services.Local;

/// <summary>
/// The desktop's gallery: an album is a folder named after it in the pictures folder, a picture a PNG in it.
/// The PNG is encoded and written on a pool thread, first to a temporary file that then takes its name, so a
/// half-written photo never shows in the album; the completion comes back through the main-thread queue.
/// </summary>
public sealed class LocalGallery(MainThreadQueue mainThread, string? picturesDirectory, GallerySettings settings) : IGalleryService
{
    public const string Extension = ".png";

    GalleryPermission permission = settings.Permission;

    public static LocalGallery Create(Engine engine) =>
        new(engine.MainThread, engine.Options.PicturesDirectory, GallerySettings.Load(engine.Options.DataDirectory));

    public GalleryPermission CheckPermission() => permission;

    /// <summary>A permission not asked for yet is granted when asked; a denied one stays denied, as the system's settings would keep it.</summary>
    public GalleryPermission RequestPermission()
    {
        if (permission == GalleryPermission.ShouldAsk) permission = GalleryPermission.Granted;
        return permission;
    }

    public void SaveImageToGallery(Texture2D image, string album, string fileName, Action<GallerySaveResult> completed)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(completed);
        var problem = picturesDirectory == null ? "this device has no pictures folder"
            : permission != GalleryPermission.Granted ? "the gallery permission is not granted"
            : !IsPlainName(album) ? $"\"{album}\" is not an album name"
            : !IsPlainName(fileName) ? $"\"{fileName}\" is not a file name"
            : null;
        if (problem != null)
        {
            mainThread.Post(() => completed(GallerySaveResult.Failed(problem)));
            return;
        }
        var pixels = new Texture2D(image.Name, image.Width, image.Height, (byte[])image.Pixels.Clone());
        string folder = Path.Combine(picturesDirectory!, album);
        // Named outside work, so a replay delivers the save on the frame on which the recording got it.
        var work = mainThread.StartOutsideWork("photo");
        Task.Run(() =>
        {
            var result = Write(pixels, folder, fileName);
            work.Finish(() => completed(result));
        });
    }

    static GallerySaveResult Write(Texture2D image, string folder, string fileName)
    {
        string temporary = Path.Combine(folder, $".{fileName}{Extension}.tmp");
        try
        {
            var png = ImageCodec.EncodePng(image);
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(png);
                stream.Flush(flushToDisk: true);
            }
            string path = FreePath(folder, fileName);
            File.Move(temporary, path, overwrite: false);
            return GallerySaveResult.Saved(path);
        }
        catch (Exception e)
        {
            TryDelete(temporary);
            return GallerySaveResult.Failed($"{Path.Combine(folder, fileName + Extension)} could not be written: {e.Message}");
        }
    }

    /// <summary>Two photos in the same tick get "-1", "-2" and so on rather than replacing each other.</summary>
    static string FreePath(string folder, string fileName)
    {
        string path = Path.Combine(folder, fileName + Extension);
        for (int i = 1; File.Exists(path); i++) path = Path.Combine(folder, $"{fileName}-{i}{Extension}");
        return path;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing was there, or the folder itself is the problem the caller reports.
        }
    }

    static bool IsPlainName(string name) =>
        name.Length > 0 && name.Trim() == name && name is not ("." or "..") && name.IndexOfAny(['/', '\\', '\0']) < 0;

    public Texture2D? LoadImageAtPath(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return null;
            return ImageCodec.Decode(Path.GetFileName(path), File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }
}
