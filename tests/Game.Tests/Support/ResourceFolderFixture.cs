using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace Game.Tests.Support;

/// <summary>A headless engine over a resource folder of its own, filled by the test: small language files and the like.</summary>
public sealed class ResourceFolderFixture : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "hair-salon-tests", Guid.NewGuid().ToString("N"));
    HeadlessHost? host;

    public ResourceFolderFixture() => Directory.CreateDirectory(root);

    public HeadlessHost Host => host ??= new HeadlessHost(new EngineOptions { ResourceRoot = root, Seed = 5 });

    public void Write(string path, string text)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>Writes a language file of key/value pairs.</summary>
    public void Language(string name, params (string Key, string Value)[] items)
    {
        var entries = items.Select(i => $"{{\"key\":{Quote(i.Key)},\"value\":{Quote(i.Value)}}}");
        Write(name + ".json", "{\"items\":[" + string.Join(",", entries) + "]}");
    }

    static string Quote(string s) => System.Text.Json.JsonSerializer.Serialize(s);

    public void Dispose()
    {
        host?.Dispose();
        try { Directory.Delete(root, true); } catch (IOException) { }
    }
}
