namespace HairSalon.Platform.Storage;

/// <summary>Resource paths: '/'-separated, relative, without extension, never leaving the resource root.</summary>
internal static class ResourcePath
{
    /// <summary>True for a plain relative path; the empty path (the root itself) only when allowed.</summary>
    public static bool IsValid(string? path, bool allowRoot)
    {
        if (path == null) return false;
        if (path.Length == 0) return allowRoot;
        if (path.AsSpan().IndexOfAny('\\', ':', '\0') >= 0) return false;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var segment = path.AsSpan(range);
            if (segment.IsEmpty || segment is "." or "..") return false;
        }
        return true;
    }

    public static string FolderOf(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash < 0 ? "" : path[..slash];
    }

    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string Combine(string folder, string name) => folder.Length == 0 ? name : folder + "/" + name;
}
