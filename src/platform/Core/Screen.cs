namespace HairSalon.Platform.Core;

/// <summary>The current engine's logical screen, for game code.</summary>
public static class Screen
{
    public static int Width => Engine.Current.Screen.Width;
    public static int Height => Engine.Current.Screen.Height;
    public static Rect SafeArea => Engine.Current.Screen.SafeArea;
    public static float Aspect => Engine.Current.Screen.Aspect;
}
