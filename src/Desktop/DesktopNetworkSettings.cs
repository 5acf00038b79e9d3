/*
 * Picks a command for the current system, starts it, and reports a failed start as false instead
 * of throwing.
 */
using System.ComponentModel;
using System.Diagnostics;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop;

/// <summary>Opens the desktop's network settings where it has a known place for them (Windows, macOS, NetworkManager).</summary>
public static class DesktopNetworkSettings
{
    public static bool Open()
    {
        // The Windows address is a URI, not a program, so only the shell can start it.
        var info = OperatingSystem.IsWindows() ? new ProcessStartInfo("ms-settings:network") { UseShellExecute = true }
            : OperatingSystem.IsMacOS() ? WithArgument("open", "x-apple.systempreferences:com.apple.preference.network")
            : new ProcessStartInfo("nm-connection-editor") { UseShellExecute = false };
        try
        {
            using var process = Process.Start(info);
            Log.Info("Opened the network settings.");
            // True means only that the start did not throw; the returned process may be null when
            // the shell hands the address to a running one.
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // A missing program raises Win32Exception, so a Linux desktop without the connection
            // editor ends here.
            Log.Info($"This desktop has no network settings to open ({e.Message}).");
            return false;
        }
    }

    static ProcessStartInfo WithArgument(string program, string argument)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        info.ArgumentList.Add(argument);
        return info;
    }
}
