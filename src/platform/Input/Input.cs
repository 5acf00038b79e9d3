using HairSalon.Platform.Core;

namespace HairSalon.Platform.Input;

/// <summary>The current engine's pointer and back key, for game code. Positions are logical screen pixels.</summary>
public static class Input
{
    static PointerInput Pointer => Engine.Current.Input;

    public static Vector2 PointerPosition => Pointer.Position;
    /// <summary>Movement of the pointer since the previous frame.</summary>
    public static Vector2 PointerDelta => Pointer.Delta;
    public static bool PointerHeld => Pointer.Held;
    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed => Pointer.Pressed;
    /// <summary>The pointer went up in this frame.</summary>
    public static bool PointerReleased => Pointer.Released;
    public static bool BackPressed => Pointer.BackPressed;
}
