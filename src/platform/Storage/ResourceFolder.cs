namespace HairSalon.Platform.Storage;

/// <summary>
/// One folder's listing, read once. Names are compared exactly against it, so a path that differs only in case
/// is not found even on a file system that ignores case.
/// </summary>
internal sealed class ResourceFolder
{
    readonly HashSet<string> files;
    readonly HashSet<string> folders;

    ResourceFolder(string fullPath, HashSet<string> files, HashSet<string> folders)
    {
        FullPath = fullPath;
        this.files = files;
        this.folders = folders;
        FileNames = files.Order(StringComparer.Ordinal).ToArray();
    }

    public string FullPath { get; }

    /// <summary>File names (with extension), ordinal order.</summary>
    public IReadOnlyList<string> FileNames { get; }

    public static ResourceFolder Read(string fullPath)
    {
        var files = new HashSet<string>(StringComparer.Ordinal);
        var folders = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(fullPath)) files.Add(Path.GetFileName(file));
        foreach (var folder in Directory.EnumerateDirectories(fullPath)) folders.Add(Path.GetFileName(folder));
        return new ResourceFolder(fullPath, files, folders);
    }

    public bool HasFolder(string name) => folders.Contains(name);

    /// <summary>Full path of a file of this folder, or null when the exact name is not listed.</summary>
    public string? FindFile(string fileName) => files.Contains(fileName) ? Path.Combine(FullPath, fileName) : null;
}
