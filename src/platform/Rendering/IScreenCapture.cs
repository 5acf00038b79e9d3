namespace HairSalon.Platform.Rendering;

/// <summary>
/// Takes a picture of the logical screen at its full logical size, with opaque pixels. Valid at the end of a
/// frame, once the draw list is complete (from an end-of-frame sequence, for instance).
/// </summary>
public interface IScreenCapture
{
    /// <summary>A new texture of the logical screen's size, top row first like every texture.</summary>
    Texture2D Capture();
}
