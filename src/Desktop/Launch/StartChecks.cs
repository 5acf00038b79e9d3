namespace HairSalon.Desktop.Launch;

/// <summary>
/// What the command line names on disk, checked before the game starts: a run that could not keep its
/// settings or write its screenshot is refused at once instead of failing after the last frame.
/// </summary>
public static class StartChecks
{
    /// <summary>The first problem, as one line, or null when the run can go ahead.</summary>
    public static string? Find(LaunchOptions options) =>
        (options.RecordPath is { } record ? CheckFile("--record", record) : null)
        ?? CheckFolder("--data-dir", options.DataDirectory)
        ?? (options.PicturesDirectory is { } pictures ? CheckFolder("--pictures-dir", pictures) : null)
        ?? (options.ScreenshotPath is { } shot ? CheckFile("--screenshot", shot) : null);

    /// <summary>A file that can be written: its folder exists or can be made, and takes new files.</summary>
    static string? CheckFile(string option, string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return $"{option} needs a file path.";
        if (Directory.Exists(path)) return $"{option}: '{path}' is a folder, not a file.";
        if (path.EndsWith(Path.DirectorySeparatorChar) || path.EndsWith(Path.AltDirectorySeparatorChar))
            return $"{option}: '{path}' names a folder, not a file.";
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null && CheckFolder(option, folder, path) is { } problem) return problem;
        if (!File.Exists(path)) return null;
        try
        {
            using (new FileStream(path, FileMode.Open, FileAccess.Write)) { } // an existing file: replaced at the end
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{option}: '{path}' cannot be written: {e.Message}";
        }
    }

    /// <summary>A folder that exists or can be made, and in which a file can be created.</summary>
    static string? CheckFolder(string option, string folder, string? file = null)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, $".hairsalon-{Guid.NewGuid():N}.tmp");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            string what = file != null ? $"'{file}' cannot be written" : $"'{folder}' cannot be created or written";
            return $"{option}: {what}: {e.Message}";
        }
    }
}
