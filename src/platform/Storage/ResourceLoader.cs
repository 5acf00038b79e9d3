using HairSalon.Platform.Audio;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Storage;

/// <summary>
/// Loads resources by exact, case-sensitive path without extension, relative to <see cref="Root"/>: text
/// documents (.json, .txt), textures and sprites (.png with an optional .sprite.json), atlases (.png with
/// .atlas.json), sound clips (.wav) and object templates registered by scene builders. Every asset is loaded
/// once and cached by path. A missing or broken resource is logged and comes back as null.
/// </summary>
public sealed class ResourceLoader
{
    const string AtlasSuffix = ".atlas.json";
    const string SpriteSuffix = ".sprite.json";

    readonly Dictionary<string, ResourceFolder?> folders = new(StringComparer.Ordinal);
    readonly Dictionary<string, TextAsset> texts = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, SpriteAtlas> atlases = new(StringComparer.Ordinal);
    readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    readonly Dictionary<string, GameObject> templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, Task<Texture2D?>> decodingImages = new(StringComparer.Ordinal);
    readonly Dictionary<string, Task<AudioClip?>> decodingSounds = new(StringComparer.Ordinal);

    public ResourceLoader(string root) => Root = Path.GetFullPath(root);

    public string Root { get; }

    /// <summary>
    /// The resource of kind <typeparamref name="T"/> (<see cref="TextAsset"/>, <see cref="Texture2D"/>,
    /// <see cref="Sprite"/>, <see cref="SpriteAtlas"/>, <see cref="AudioClip"/> or <see cref="GameObject"/>
    /// template) at <paramref name="path"/>, or null (logged) when there is none. A sprite loaded from an
    /// atlas image covers the whole image.
    /// </summary>
    public T? Load<T>(string path) where T : class
    {
        if (!CheckPath(path, allowRoot: false)) return null;
        // The type must match exactly, so a base type or interface of a listed kind ends in the
        // error below. The cast goes through object because the compiler does not know that T is
        // the tested type.
        if (typeof(T) == typeof(TextAsset)) return (T?)(object?)LoadText(path);
        if (typeof(T) == typeof(Texture2D)) return (T?)(object?)LoadTexture(path);
        if (typeof(T) == typeof(Sprite)) return (T?)(object?)LoadSprite(path);
        if (typeof(T) == typeof(SpriteAtlas)) return (T?)(object?)LoadAtlas(path);
        if (typeof(T) == typeof(AudioClip)) return (T?)(object?)LoadClip(path);
        if (typeof(T) == typeof(GameObject)) return (T?)(object?)LoadTemplate(path);
        Log.Error($"Resources cannot load {typeof(T).Name} (\"{path}\").");
        return null;
    }

    /// <summary>
    /// Every resource of kind <typeparamref name="T"/> directly inside <paramref name="folder"/> ("" is the root),
    /// ordered by name. Sprites include the sprites of every atlas in the folder instead of the atlas image.
    /// </summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        if (!CheckPath(folder, allowRoot: true)) return [];
        // Answered before the folder lookup because templates live in the dictionary; their folder
        // need not exist on disk.
        if (typeof(T) == typeof(GameObject)) return (T[])(object)TemplatesIn(folder);
        var listing = GetFolder(folder);
        if (listing == null)
        {
            Log.Warning($"Resource folder not found: \"{folder}\".");
            return [];
        }
        if (typeof(T) == typeof(TextAsset)) return (T[])(object)ByName(TextsIn(folder, listing), static t => t.Name);
        if (typeof(T) == typeof(Texture2D)) return (T[])(object)ByName(AllIn(folder, listing, ".png", LoadTexture), static t => t.Name);
        if (typeof(T) == typeof(Sprite)) return (T[])(object)ByName(SpritesIn(folder, listing), static s => s.Name);
        if (typeof(T) == typeof(SpriteAtlas)) return (T[])(object)ByName(AtlasesIn(folder, listing), static a => a.Name);
        if (typeof(T) == typeof(AudioClip)) return (T[])(object)ByName(AllIn(folder, listing, ".wav", LoadClip), static c => c.Name);
        Log.Error($"Resources cannot load {typeof(T).Name} (folder \"{folder}\").");
        return [];
    }

    /// <summary>Makes <paramref name="template"/> loadable as a GameObject under <paramref name="name"/>; a later registration replaces it.</summary>
    public void RegisterTemplate(string name, GameObject template)
    {
        if (!ResourcePath.IsValid(name, allowRoot: false)) throw new ArgumentException($"\"{name}\" is not a resource path.", nameof(name));
        if (!template.IsTemplate) throw new ArgumentException($"{template.Name} is not a template; create it with GameObject.CreateTemplate.", nameof(template));
        templates[name] = template;
    }

    TextAsset? LoadText(string path)
    {
        if (texts.TryGetValue(path, out var cached)) return cached;
        // With both tips.json and tips.txt present, "tips" means the .json file; the .txt one
        // cannot be reached by that path.
        var file = FindFile(path, ".json") ?? FindFile(path, ".txt");
        if (file == null) return NotFound<TextAsset>(path);
        if (!TryRead(path, "text", () => File.ReadAllText(file), out var text)) return null;
        return texts[path] = new TextAsset(ResourcePath.NameOf(path), text!);
    }

    /// <summary>
    /// Starts reading every image and sound directly inside <paramref name="folder"/> that is not loaded yet, on
    /// worker threads, so the loads that follow find them ready or wait only for their own file. Sounds are decoded
    /// there; images only checked, since their pixels are decoded when first drawn and a preloaded picture that is
    /// never shown should cost no more than its file. A file that cannot be read is left for its load, which
    /// reports it.
    /// </summary>
    public void Preload(string folder)
    {
        if (!CheckPath(folder, allowRoot: true) || GetFolder(folder) is not { } listing) return;
        foreach (var name in listing.FileNames)
        {
            bool image = name.EndsWith(".png", StringComparison.Ordinal);
            if (!image && !name.EndsWith(".wav", StringComparison.Ordinal)) continue;
            string path = ResourcePath.Combine(folder, name[..^4]);
            string file = Path.Combine(listing.FullPath, name);
            string shortName = ResourcePath.NameOf(path);
            if (image && !textures.ContainsKey(path) && !decodingImages.ContainsKey(path))
                decodingImages[path] = Task.Run(() => Quietly(() => ImageCodec.Open(shortName, File.ReadAllBytes(file))));
            else if (!image && !clips.ContainsKey(path) && !decodingSounds.ContainsKey(path))
                decodingSounds[path] = Task.Run(() => Quietly(() => WavReader.Read(shortName, File.ReadAllBytes(file), file)));
        }
    }

    static T? Quietly<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    Texture2D? LoadTexture(string path)
    {
        if (textures.TryGetValue(path, out var cached)) return cached;
        if (decodingImages.Remove(path, out var preload) && preload.Result is { } preloaded) return textures[path] = preloaded;
        var file = FindFile(path, ".png");
        if (file == null) return NotFound<Texture2D>(path);
        if (!TryRead(path, "image", () => ImageCodec.Open(ResourcePath.NameOf(path), File.ReadAllBytes(file)), out var texture)) return null;
        return textures[path] = texture!;
    }

    Sprite? LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var cached)) return cached;
        var texture = LoadTexture(path);
        if (texture == null) return null;
        var sidecarFile = FindFile(path, SpriteSuffix);
        string? sidecar = null;
        // Settings are optional: without a readable sidecar the sprite is still made, with null
        // passed to the factory, and is cached in that form.
        if (sidecarFile != null && !TryRead(path, "sprite settings", () => File.ReadAllText(sidecarFile), out sidecar)) sidecar = null;
        var sprite = SpriteFactory.Single(ResourcePath.NameOf(path), texture, sidecar, path + SpriteSuffix);
        return sprites[path] = sprite;
    }

    SpriteAtlas? LoadAtlas(string path)
    {
        if (atlases.TryGetValue(path, out var cached)) return cached;
        var indexFile = FindFile(path, AtlasSuffix);
        // Both files are checked before the image is loaded, so a miss is reported as a
        // SpriteAtlas and not as a Texture2D.
        if (indexFile == null || FindFile(path, ".png") == null) return NotFound<SpriteAtlas>(path);
        var texture = LoadTexture(path);
        if (texture == null) return null;
        // The index is parsed inside TryRead too, so a JsonDocumentException from it becomes a
        // logged null. The texture stays cached and can still be loaded by itself.
        if (!TryRead(path, "atlas", () => SpriteFactory.Atlas(ResourcePath.NameOf(path), texture, File.ReadAllText(indexFile), path + AtlasSuffix), out var atlas)) return null;
        return atlases[path] = atlas!;
    }

    AudioClip? LoadClip(string path)
    {
        if (clips.TryGetValue(path, out var cached)) return cached;
        if (decodingSounds.Remove(path, out var preload) && preload.Result is { } preloaded) return clips[path] = preloaded;
        var file = FindFile(path, ".wav");
        if (file == null) return NotFound<AudioClip>(path);
        if (!TryRead(path, "sound", () => WavReader.Read(ResourcePath.NameOf(path), File.ReadAllBytes(file), file), out var clip)) return null;
        return clips[path] = clip!;
    }

    /// <summary>Whether a template is registered under <paramref name="name"/>, without logging a miss.</summary>
    public bool HasTemplate(string name) => templates.ContainsKey(name);

    GameObject? LoadTemplate(string path) => templates.GetValueOrDefault(path) ?? NotFound<GameObject>(path);

    List<TextAsset> TextsIn(string folder, ResourceFolder listing)
    {
        var result = new List<TextAsset>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in listing.FileNames)
        {
            // Both suffixes also end in .json and would otherwise be listed as texts:
            // hero.sprite.json would give the stem hero.sprite.
            if (file.EndsWith(AtlasSuffix, StringComparison.Ordinal) || file.EndsWith(SpriteSuffix, StringComparison.Ordinal)) continue;
            var stem = Stem(file, ".json") ?? Stem(file, ".txt");
            // tips.json and tips.txt share the stem tips, and LoadText settles which one is read;
            // without the set the same asset would appear twice.
            if (stem == null || !seen.Add(stem)) continue;
            if (LoadText(ResourcePath.Combine(folder, stem)) is { } text) result.Add(text);
        }
        return result;
    }

    List<Sprite> SpritesIn(string folder, ResourceFolder listing)
    {
        var result = new List<Sprite>();
        foreach (var file in listing.FileNames)
        {
            var stem = Stem(file, ".png");
            if (stem == null) continue;
            var path = ResourcePath.Combine(folder, stem);
            // An image with an index beside it contributes the atlas's sprites. If that atlas
            // fails to load, the image adds nothing; it does not fall back to a whole-image
            // sprite.
            if (listing.FindFile(stem + AtlasSuffix) != null)
            {
                if (LoadAtlas(path) is { } atlas) result.AddRange(atlas.Sprites);
            }
            else if (LoadSprite(path) is { } sprite)
            {
                result.Add(sprite);
            }
        }
        return result;
    }

    List<SpriteAtlas> AtlasesIn(string folder, ResourceFolder listing)
    {
        var result = new List<SpriteAtlas>();
        foreach (var file in listing.FileNames)
        {
            var stem = Stem(file, AtlasSuffix);
            // An index without its image is skipped silently here, whereas LoadAtlas would log it
            // as not found.
            if (stem != null && listing.FindFile(stem + ".png") != null && LoadAtlas(ResourcePath.Combine(folder, stem)) is { } atlas)
                result.Add(atlas);
        }
        return result;
    }

    /// <summary>
    /// Only the extension is tested, so atlas images are among the textures. Items for which the
    /// load function returns null are left out.
    /// </summary>
    static List<T> AllIn<T>(string folder, ResourceFolder listing, string extension, Func<string, T?> load) where T : class
    {
        var result = new List<T>();
        foreach (var file in listing.FileNames)
            if (Stem(file, extension) is { } stem && load(ResourcePath.Combine(folder, stem)) is { } item) result.Add(item);
        return result;
    }

    GameObject[] TemplatesIn(string folder)
    {
        var result = new List<KeyValuePair<string, GameObject>>();
        // Matches the direct folder only: hair/long/curl belongs to hair/long and not to hair.
        foreach (var pair in templates)
            if (ResourcePath.FolderOf(pair.Key) == folder) result.Add(pair);
        // Sorts by the last segment of the registered name, not by the object's own name.
        return result.OrderBy(static p => ResourcePath.NameOf(p.Key), StringComparer.Ordinal).Select(static p => p.Value).ToArray();
    }

    /// <summary>
    /// OrderBy is stable, so items with equal names, such as sprites of two atlases, keep the order
    /// in which they were collected.
    /// </summary>
    static T[] ByName<T>(List<T> items, Func<T, string> name) => items.OrderBy(name, StringComparer.Ordinal).ToArray();

    /// <summary>
    /// The name must be longer than the extension: hero.png gives hero, while a file called just
    /// .png gives null.
    /// </summary>
    static string? Stem(string fileName, string extension) =>
        fileName.Length > extension.Length && fileName.EndsWith(extension, StringComparison.Ordinal) ? fileName[..^extension.Length] : null;

    /// <summary>
    /// For hair/long and .png it looks up long.png in the listing of hair; a missing folder gives
    /// null like a missing file.
    /// </summary>
    string? FindFile(string path, string extension) =>
        GetFolder(ResourcePath.FolderOf(path))?.FindFile(ResourcePath.NameOf(path) + extension);

    /// <summary>The listing of a folder, found segment by segment with exact names; null when there is none.</summary>
    ResourceFolder? GetFolder(string folder)
    {
        if (folders.TryGetValue(folder, out var cached)) return cached;
        string? fullPath;
        if (folder.Length == 0) fullPath = Directory.Exists(Root) ? Root : null;
        else
        {
            // Resolves hair/long by first resolving hair, then the root, where the empty name ends
            // the recursion. Each parent listing is checked for the exact name, because testing
            // the joined path on disk could accept the wrong case.
            var parent = GetFolder(ResourcePath.FolderOf(folder));
            var name = ResourcePath.NameOf(folder);
            fullPath = parent != null && parent.HasFolder(name) ? Path.Combine(parent.FullPath, name) : null;
        }
        ResourceFolder? listing = null;
        if (fullPath != null)
        {
            try
            {
                listing = ResourceFolder.Read(fullPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Resource folder \"{folder}\" could not be listed: {e.Message}");
            }
        }
        // Null is stored as well, so a failed listing is logged once and not retried.
        return folders[folder] = listing;
    }

    static bool CheckPath(string path, bool allowRoot)
    {
        if (ResourcePath.IsValid(path, allowRoot)) return true;
        Log.Warning($"Resource path \"{path}\" is rejected: paths are relative, '/'-separated and stay inside the resources.");
        return false;
    }

    static T? NotFound<T>(string path) where T : class
    {
        Log.Warning($"Resource not found: {typeof(T).Name} \"{path}\".");
        return null;
    }

    /// <summary>
    /// Turns expected failures of the read into a log entry, false and a null value. A file deleted
    /// after its folder was listed ends up here as an IOException. InvalidDataException and
    /// JsonDocumentException are named because they do not derive from IOException; other
    /// exceptions pass through to the caller.
    /// </summary>
    static bool TryRead<T>(string path, string kind, Func<T> read, out T? value) where T : class
    {
        try
        {
            value = read();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonDocumentException)
        {
            Log.Warning($"Resource \"{path}\" ({kind}) could not be loaded: {e.Message}");
            value = null;
            return false;
        }
    }
}
