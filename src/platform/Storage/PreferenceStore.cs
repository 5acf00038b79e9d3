using System.Text;
using HairSalon.Platform.Core;

namespace HairSalon.Platform.Storage;

/// <summary>
/// Ints, floats, strings and string arrays under string keys, one kind per key. Changes only mark the store
/// dirty; <see cref="Save"/> writes the file (the engine also saves on pause, quit and dispose). A save writes a
/// temporary file, flushes it to disk and renames it over the old one, keeping the old one as a .bak; a folder
/// in the way of those names is moved aside. Only a regular file of sane size in strict UTF-8 is read: anything
/// else at the name (a folder, a FIFO, a device, a huge file) counts as corrupt, is moved aside and the backup,
/// else the defaults, take its place.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    /// <summary>Larger files are not preferences: they count as corrupt.</summary>
    public const int MaxFileBytes = 4 << 20;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, string> strings = new();
    readonly Dictionary<string, string[]> stringArrays = new();
    readonly string? backupPath;
    readonly string? tempPath;

    /// <param name="filePath">Where the preferences live; null keeps them in memory only.</param>
    public PreferenceStore(string? filePath)
    {
        FilePath = filePath == null ? null : Path.GetFullPath(filePath);
        if (FilePath == null) return;
        backupPath = FilePath + ".bak";
        tempPath = FilePath + ".tmp";
        Load();
    }

    public string? FilePath { get; }

    /// <summary>True when values changed since the last save.</summary>
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => strings.GetValueOrDefault(key, defaultValue);

    /// <summary>A copy of the stored array, or <paramref name="defaultValue"/> (empty when null).</summary>
    public string[] GetStringArray(string key, string[]? defaultValue = null) =>
        stringArrays.TryGetValue(key, out var values) ? (string[])values.Clone() : defaultValue ?? [];

    public void SetInt(string key, int value)
    {
        ClearOtherKinds(key, ints);
        if (ints.TryGetValue(key, out var old) && old == value) return;
        ints[key] = value;
        IsDirty = true;
    }

    public void SetFloat(string key, float value)
    {
        ClearOtherKinds(key, floats);
        if (floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        floats[key] = value;
        IsDirty = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        ClearOtherKinds(key, strings);
        if (strings.TryGetValue(key, out var old) && old == value) return;
        strings[key] = value;
        IsDirty = true;
    }

    /// <summary>Stores a copy of <paramref name="values"/>; null elements are stored as empty strings.</summary>
    public void SetStringArray(string key, IReadOnlyList<string?> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        ClearOtherKinds(key, stringArrays);
        var copy = new string[values.Count];
        for (int i = 0; i < copy.Length; i++) copy[i] = values[i] ?? "";
        stringArrays[key] = copy;
        IsDirty = true;
    }

    public bool HasKey(string key) =>
        ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key) || stringArrays.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key) | stringArrays.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (!HasAny()) return;
        ints.Clear();
        floats.Clear();
        strings.Clear();
        stringArrays.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the file if anything changed. A failed write is logged and the store stays dirty.</summary>
    public void Save()
    {
        if (!IsDirty) return;
        if (FilePath == null)
        {
            IsDirty = false;
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            var bytes = System.Text.Encoding.UTF8.GetBytes(JsonData.ToJson(Snapshot(), prettyPrint: true));
            MakeRoom(tempPath!, leftover: true);
            // CreateNew: never write through a link or into a FIFO that took the name since.
            using (var stream = new FileStream(tempPath!, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            MakeRoom(backupPath!, leftover: false);
            MakeRoom(FilePath, leftover: false);
            // Replace keeps the current file as the backup; the rename itself is atomic.
            if (File.Exists(FilePath)) File.Replace(tempPath!, FilePath, backupPath, ignoreMetadataErrors: true);
            else File.Move(tempPath!, FilePath);
            IsDirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be saved to {FilePath}: {e.Message}");
            TryDelete(tempPath!);
        }
    }

    /// <summary>
    /// Clears one of the store's names for a save. A folder there is moved aside, keeping what it holds; at the
    /// temporary name anything else is the leftover of an interrupted save and is removed (a link, not its target).
    /// </summary>
    static void MakeRoom(string path, bool leftover)
    {
        if (Directory.Exists(path))
        {
            var aside = MoveAside(path);
            Log.Warning($"A folder named {Path.GetFileName(path)} was in the way of saving the preferences; "
                + (aside != null ? $"moved it to {Path.GetFileName(aside)}." : "it could not be moved."));
        }
        else if (leftover && Exists(path))
        {
            File.Delete(path);
        }
    }

    void Load()
    {
        var file = Read(FilePath!, out bool mainCorrupt);
        if (file != null)
        {
            Apply(file);
            return;
        }
        file = Read(backupPath!, out bool backupCorrupt);
        if (file != null)
        {
            Apply(file);
            // Rewrite the main file from the recovered values at the next save.
            IsDirty = true;
            Log.Warning($"Preferences recovered from the backup {Path.GetFileName(backupPath)}.");
        }
        else if (mainCorrupt || backupCorrupt)
        {
            Log.Warning("Preferences start from defaults.");
        }
    }

    /// <summary>Reads one file; null when it is missing or unreadable, in which case it has been moved aside.</summary>
    static PreferenceFile? Read(string path, out bool corrupt)
    {
        corrupt = false;
        if (!Exists(path)) return null;
        try
        {
            string name = Path.GetFileName(path);
            var file = JsonData.FromJson<PreferenceFile>(ReadText(path, name), name);
            if (file.ints == null || file.floats == null || file.strings == null || file.stringArrays == null)
                throw new JsonDocumentException(name, "a table of values is null");
            return file;
        }
        catch (Exception e) when (e is JsonDocumentException or IOException or UnauthorizedAccessException)
        {
            corrupt = true;
            var aside = MoveAside(path);
            Log.Warning($"Preferences file {Path.GetFileName(path)} is corrupt ({e.Message}); "
                + (aside != null ? $"kept as {Path.GetFileName(aside)}." : "it could not be moved aside."));
            return null;
        }
    }

    /// <summary>
    /// The text of a regular file of 1 byte to <see cref="MaxFileBytes"/>, as strict UTF-8. The size is checked
    /// before opening, after following links: FIFOs and devices report no size, so they are never opened (a FIFO
    /// would block the start, a device such as /dev/zero never ends).
    /// </summary>
    static string ReadText(string path, string name)
    {
        string target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        if (Directory.Exists(target)) throw new JsonDocumentException(name, "it is a folder");
        var info = new FileInfo(target);
        if (!info.Exists) throw new JsonDocumentException(name, "it links to nothing");
        if (info.Length == 0) throw new JsonDocumentException(name, "it is empty or not a regular file");
        if (info.Length > MaxFileBytes) throw new JsonDocumentException(name, $"it is larger than {MaxFileBytes} bytes");
        var bytes = new byte[info.Length];
        using (var stream = new FileStream(target, FileMode.Open, FileAccess.Read, FileShare.Read))
            if (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
                throw new JsonDocumentException(name, "it shrank while it was read");
        var text = bytes.AsSpan();
        if (text.StartsWith(Utf8Bom)) text = text[Utf8Bom.Length..];
        try
        {
            return StrictUtf8.GetString(text);
        }
        catch (DecoderFallbackException)
        {
            throw new JsonDocumentException(name, "it is not valid UTF-8");
        }
    }

    /// <summary>Whether anything at all is at <paramref name="path"/>: a file, a folder, a FIFO, a link to nothing.</summary>
    static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;

    static string? MoveAside(string path)
    {
        string directory = Path.GetDirectoryName(path)!;
        string stem = Path.GetFileNameWithoutExtension(path);
        string extension = Path.GetExtension(path);
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            for (int n = 0; ; n++)
            {
                string aside = Path.Combine(directory, $"{stem}.corrupt-{stamp}{(n == 0 ? "" : "-" + n)}{extension}");
                if (Exists(aside)) continue;
                if (Directory.Exists(path)) Directory.Move(path, aside);
                else File.Move(path, aside);
                return aside;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void Apply(PreferenceFile file)
    {
        // Keys are unique across kinds; a hand-edited file with a key twice keeps the first kind read.
        foreach (var (key, value) in file.ints) ints.TryAdd(key, value);
        foreach (var (key, value) in file.floats) if (!HasKey(key)) floats[key] = value;
        foreach (var (key, value) in file.strings) if (!HasKey(key) && value != null) strings[key] = value;
        foreach (var (key, value) in file.stringArrays)
            if (!HasKey(key) && value != null) stringArrays[key] = Array.ConvertAll(value, s => s ?? "");
    }

    PreferenceFile Snapshot() => new()
    {
        ints = ints,
        floats = floats,
        strings = strings,
        stringArrays = stringArrays,
    };

    void ClearOtherKinds<T>(string key, Dictionary<string, T> keep)
    {
        ArgumentNullException.ThrowIfNull(key);
        bool removed = false;
        if (!ReferenceEquals(keep, ints)) removed |= ints.Remove(key);
        if (!ReferenceEquals(keep, floats)) removed |= floats.Remove(key);
        if (!ReferenceEquals(keep, strings)) removed |= strings.Remove(key);
        if (!ReferenceEquals(keep, stringArrays)) removed |= stringArrays.Remove(key);
        if (removed) IsDirty = true;
    }

    bool HasAny() => ints.Count + floats.Count + strings.Count + stringArrays.Count > 0;

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Temporary preferences file {path} could not be removed: {e.Message}");
        }
    }
}
