namespace HairSalon.Platform.Services;

/// <summary>The system's answer about writing pictures to the gallery.</summary>
public enum GalleryPermission
{
    Denied = 0,
    Granted = 1,
    ShouldAsk = 2,
}
