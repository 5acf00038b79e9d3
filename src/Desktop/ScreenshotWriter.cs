using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using StbImageWriteSharp;

namespace HairSalon.Desktop;

/// <summary>Writes a capture as PNG and says how many colours it has, so a blank picture is easy to spot.</summary>
public static class ScreenshotWriter
{
    /// <summary>False, with one error line logged, when the file cannot be written.</summary>
    public static bool Write(Texture2D capture, string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using (var stream = File.Create(full))
                new ImageWriter().WritePng(capture.Pixels, capture.Width, capture.Height, ColorComponents.RedGreenBlueAlpha, stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be written to {path}: {e.Message}");
            return false;
        }
        Log.Info($"screenshot: {CountColours(capture)} colours, {capture.Width}x{capture.Height}, {path}");
        return true;
    }

    /// <summary>Distinct RGB values among the pixels.</summary>
    public static int CountColours(Texture2D texture)
    {
        var seen = new HashSet<int>();
        var pixels = texture.Pixels;
        for (int i = 0; i < pixels.Length; i += 4) seen.Add(pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2]);
        return seen.Count;
    }
}
