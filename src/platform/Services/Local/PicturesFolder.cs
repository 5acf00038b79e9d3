/*
 * Works out a path from environment variables, a config file and the home folder, without creating
 * the folder or checking that it exists. Find collects what the machine says and, on Linux, hands
 * it to FindOnLinux, which decides from its arguments alone. Values from either source pass
 * through Expand, so both may use the home shorthands.
 */
namespace HairSalon.Platform.Services.Local;

/// <summary>
/// The user's pictures folder: on Linux XDG_PICTURES_DIR, then the XDG_PICTURES_DIR line of
/// user-dirs.dirs, then ~/Pictures; elsewhere the platform's own pictures folder.
/// </summary>
public static class PicturesFolder
{
    public static string Find()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!OperatingSystem.IsLinux())
        {
            string pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            return pictures.Length > 0 ? pictures : Path.Combine(home, "Pictures");
        }
        string config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } c ? c : Path.Combine(home, ".config");
        return FindOnLinux(Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"), ReadUserDirs(Path.Combine(config, "user-dirs.dirs")), home);
    }

    public static string FindOnLinux(string? environment, string? userDirs, string home)
    {
        if (!string.IsNullOrWhiteSpace(environment)) return Expand(environment.Trim(), home);
        if (userDirs != null && FromUserDirs(userDirs, home) is { } listed) return listed;
        return Path.Combine(home, "Pictures");
    }

    /// <summary>
    /// A missing or unreadable file gives null, which FindOnLinux treats like a file without the
    /// entry.
    /// </summary>
    static string? ReadUserDirs(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The file's lines look like XDG_PICTURES_DIR="$HOME/Pictures"; a folder equal to home means "not set".</summary>
    static string? FromUserDirs(string text, string home)
    {
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
            var value = line["XDG_PICTURES_DIR=".Length..].Trim().Trim('"');
            // The first matching line decides, so an empty value ends the search even if a later
            // line sets a folder.
            if (value.Length == 0) return null;
            var folder = Expand(value, home);
            // Trailing separators are cut before comparing, so with home /home/u the value
            // "$HOME/" expands to /home/u/ and still counts as home.
            return Path.TrimEndingDirectorySeparator(folder) == Path.TrimEndingDirectorySeparator(home) ? null : folder;
        }
        return null;
    }

    static string Expand(string value, string home)
    {
        // The remainder keeps its own slash, so "$HOME/Art" becomes /home/u/Art by plain joining.
        if (value.StartsWith("$HOME", StringComparison.Ordinal)) return home + value["$HOME".Length..];
        if (value == "~" || value.StartsWith("~/", StringComparison.Ordinal)) return home + value[1..];
        return value;
    }
}
