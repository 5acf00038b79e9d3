using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Services;

/// <summary>
/// The phone's gallery: the write permission for images, saving a picture into a named album, and loading a
/// saved picture back. Permission calls answer at once; a save completes on the main thread in a later frame.
/// </summary>
public interface IGalleryService
{
    GalleryPermission CheckPermission();

    /// <summary>Asks the system for the permission and returns the resulting state at once.</summary>
    GalleryPermission RequestPermission();

    /// <summary>Saves <paramref name="image"/> into <paramref name="album"/> under <paramref name="fileName"/> (the service adds its extension).</summary>
    void SaveImageToGallery(Texture2D image, string album, string fileName, Action<GallerySaveResult> completed);

    /// <summary>The picture saved at <paramref name="path"/>, or null when it is gone or unreadable.</summary>
    Texture2D? LoadImageAtPath(string path);
}
