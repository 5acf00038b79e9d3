namespace HairSalon.Desktop;

/// <summary>The desktop's stand-in for the phone's network switch: --offline starts it off, F2 flips it.</summary>
public static class DesktopNetwork
{
    public static bool Offline { get; set; }

    public static void Toggle() => Offline = !Offline;
}
