using HairSalon.Desktop.Launch;
using HairSalon.Platform.Core;
using HairSalon.Platform.Storage;

namespace HairSalon.Desktop.Recording;

/// <summary>
/// Starts a replay the way the recorded run started: its seed, screen, language, character, scene and network,
/// in a data folder of its own (unless --data-dir names one) holding the recorded preferences and settings, so a
/// replay never adds to the player's album or telemetry.
/// </summary>
public static class ReplaySetup
{
    public static LaunchOptions Prepare(LaunchOptions options, RecordingHeader header, int sceneCount)
    {
        string data = options.DataDirectoryGiven
            ? options.DataDirectory
            : Directory.CreateTempSubdirectory("HairSalon-replay-").FullName;
        Directory.CreateDirectory(data);
        foreach (var (name, contents) in header.Files)
        {
            string path = Path.Combine(data, name);
            if (contents != null) File.WriteAllBytes(path, contents);
            else File.Delete(path);
            // A backup left beside the preferences would stand in for them if they did not load.
            if (name == PreferenceStore.FileName) File.Delete(path + ".bak");
        }
        int scene = header.Scene ?? options.Scene;
        if (scene >= sceneCount)
        {
            Log.Warning($"Replay: the recording starts in scene {scene}, which this build does not have; scene 0 instead.");
            scene = 0;
        }
        return options with
        {
            Seed = header.Seed ?? options.Seed,
            Screen = header.Screen ?? options.Screen,
            SafeAreaTop = header.SafeArea?.Top ?? options.SafeAreaTop,
            SafeAreaBottom = header.SafeArea?.Bottom ?? options.SafeAreaBottom,
            Language = header.Language ?? options.Language,
            Character = header.Character,
            Scene = scene,
            Offline = header.Offline ?? options.Offline,
            NetworkReachable = header.NetworkReachable ?? options.NetworkReachable,
            DataDirectory = data,
            PicturesDirectory = Path.Combine(data, "Pictures"),
        };
    }
}
