using HairSalon.Platform.Core;

namespace HairSalon.Platform.Rendering;

/// <summary>
/// A camera that draws a canvas in camera mode. Every canvas draws in logical screen space here, so a world
/// point already is its screen point; the camera is kept for game code that asks for one.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The first active camera of the loaded scenes, or none.</summary>
    public static Camera? Main => GameObject.FindObjectOfType<Camera>();

    /// <summary>Screen point (origin bottom-left) of a world point.</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector2 worldPoint) => worldPoint;
}
