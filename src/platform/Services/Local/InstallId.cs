using HairSalon.Platform.Core;
namespace HairSalon.Platform.Services.Local;

/// <summary>A random id for this installation, kept in the data folder: it tells one player's exports apart, and says nothing about them.</summary>
public static class InstallId
{
    public const string FileName = "install-id.txt";

    public static string LoadOrCreate(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (File.Exists(path))
            {
                string stored = File.ReadAllText(path).Trim();
                if (Guid.TryParseExact(stored, "N", out _)) return stored;
                Log.Warning($"{path} holds no install id; a new one replaces it.");
            }
            string id = Guid.NewGuid().ToString("N");
            Directory.CreateDirectory(dataDirectory);
            File.WriteAllText(path, id);
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Install id not kept in {dataDirectory}: {e.Message}");
            return Guid.NewGuid().ToString("N");
        }
    }
}
