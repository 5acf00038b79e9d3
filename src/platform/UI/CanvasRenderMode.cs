namespace HairSalon.Platform.UI;

/// <summary>How a canvas reaches the screen. Both modes draw in logical screen space here; the mode is kept for game logic.</summary>
public enum CanvasRenderMode
{
    ScreenOverlay,
    Camera,
}
