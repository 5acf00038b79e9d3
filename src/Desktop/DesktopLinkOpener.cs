using System.ComponentModel;
using System.Diagnostics;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop;

/// <summary>
/// Opens a web address with the desktop's own handler (xdg-open, open, or the Windows shell), passing the
/// address as one argument and never through a shell. A desktop has no store app, so store-app addresses fail
/// and the game falls back to the store's web page.
/// </summary>
public static class DesktopLinkOpener
{
    public static bool Open(string address)
    {
        if (!address.StartsWith("https://", StringComparison.Ordinal) && !address.StartsWith("http://", StringComparison.Ordinal))
        {
            Log.Info($"No app on this desktop opens {address}.");
            return false;
        }
        try
        {
            using var process = Process.Start(StartInfo(address));
            Log.Info($"Opened {address}.");
            return process != null || OperatingSystem.IsWindows();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Could not open {address}: {e.Message}");
            return false;
        }
    }

    static ProcessStartInfo StartInfo(string address)
    {
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo(address) { UseShellExecute = true };
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }
}
