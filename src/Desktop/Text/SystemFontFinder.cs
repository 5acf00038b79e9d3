using System.ComponentModel;
using System.Diagnostics;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop.Text;

/// <summary>Asks the system's font configuration (fc-match) for a font file that has a given character.</summary>
public static class SystemFontFinder
{
    static bool unavailable;

    /// <summary>The best matching font file, or null when there is no font configuration to ask.</summary>
    public static string? Find(int codepoint)
    {
        if (unavailable) return null;
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            ArgumentList = { "-f", "%{file}", $":charset={codepoint:x}" },
        };
        try
        {
            using var process = Process.Start(start)!;
            string file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0 && file.Length > 0 && File.Exists(file) ? file : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            unavailable = true;
            Log.Warning($"No system font lookup (fc-match: {e.Message}); characters outside the shipped fonts are left out.");
            return null;
        }
    }
}
