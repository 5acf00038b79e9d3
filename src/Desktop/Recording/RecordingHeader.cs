using System.Globalization;
using HairSalon.Desktop.Launch;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services;
using HairSalon.Platform.Services.Ads.Local;
using HairSalon.Platform.Services.Local;
using HairSalon.Platform.Storage;

namespace HairSalon.Desktop.Recording;

/// <summary>
/// What a recording's "#@" lines say (to the script reader they are comments): how the run started, the frames
/// that did not step 1/60 s, the frames on which outside work landed and the last frame. The start lines come
/// first; the others are written as the session goes, so they stand anywhere in the file.
/// <code>
/// #@ seed 1234
/// #@ screen 1080x1920
/// #@ safe-area 0,0
/// #@ lang en
/// #@ character 3              (or none)
/// #@ scene 2
/// #@ network on               (the offline switch: on or off)
/// #@ system-network reachable (or unreachable)
/// #@ start 2026-12-30T20:17:59.1234567+00:00
/// #@ file prefs.json BASE64   (or - when there was none)
/// #@ step 17 0.0213           (frame 17 stepped 0.0213 s)
/// #@ landed 240 remote-config 1
/// #@ end 3600
/// </code>
/// A line that cannot be read is logged with its number and skipped.
/// </summary>
public sealed class RecordingHeader
{
    public const string Prefix = "#@";

    /// <summary>The data folder's files a replay starts from: the preferences and the service settings that steer the game.</summary>
    public static readonly string[] KeptFiles =
        [PreferenceStore.FileName, TelemetrySettings.FileName, LocalRemoteConfig.FileName, AdNetworkSettings.FileName, GallerySettings.FileName];

    readonly Dictionary<int, float> steps = new();
    readonly List<(int Frame, string Kind, int Number)> landings = new();
    readonly Dictionary<string, byte[]?> files = new();

    public int? Seed { get; private set; }
    public PixelSize? Screen { get; private set; }
    public (float Top, float Bottom)? SafeArea { get; private set; }
    public string? Language { get; private set; }
    public int? Character { get; private set; }
    public int? Scene { get; private set; }
    public bool? Offline { get; private set; }
    public bool? NetworkReachable { get; private set; }
    public DateTimeOffset? Start { get; private set; }

    /// <summary>The last frame of the recorded run; null when the recording was cut short.</summary>
    public int? EndFrame { get; private set; }

    /// <summary>Kept files by name: their bytes, or null when the data folder had none.</summary>
    public IReadOnlyDictionary<string, byte[]?> Files => files;

    public IReadOnlyList<(int Frame, string Kind, int Number)> Landings => landings;

    /// <summary>The time step of <paramref name="frame"/> (counted from 1).</summary>
    public float StepOf(int frame) => steps.TryGetValue(frame, out float step) ? step : FrameDriver.FixedDelta;

    /// <summary>Where the replay delivers outside work.</summary>
    public OutsideWorkReplay OutsideWorkLandings()
    {
        var replay = new OutsideWorkReplay();
        foreach (var (frame, kind, number) in landings) replay.Expect(frame, kind, number);
        return replay;
    }

    public static RecordingHeader? Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    /// <summary>The header of a script, or null when no "#@" line could be read (a script written by hand).</summary>
    public static RecordingHeader? Parse(string text, string name)
    {
        var header = new RecordingHeader();
        bool read = false;
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (!line.StartsWith(Prefix, StringComparison.Ordinal)) continue;
            var words = line[Prefix.Length..].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            string? problem = words.Length == 0 ? "no key after #@" : header.Read(words);
            if (problem != null) Log.Warning($"Recording {name} line {i + 1}: {problem}; line skipped.");
            else read = true;
        }
        return read ? header : null;
    }

    string? Read(string[] words)
    {
        string key = words[0];
        string[] values = words[1..];
        string? value = values.Length == 1 ? values[0] : null;
        switch (key)
        {
            case "seed" when TryInt(value, out int seed):
                Seed = seed;
                return null;
            case "screen" when value != null && LaunchOptionsParser.TryParseSize(value, out var size):
                Screen = size;
                return null;
            case "safe-area" when value != null && TrySafeArea(value, out var area):
                SafeArea = area;
                return null;
            case "lang" when value is { Length: > 0 and <= 16 }:
                Language = value;
                return null;
            case "character" when value == "none":
                Character = null;
                return null;
            case "character" when TryInt(value, out int character) && character >= Game.SelectedCharacter.FIRST && character <= Game.SelectedCharacter.LAST:
                Character = character;
                return null;
            case "scene" when TryInt(value, out int scene) && scene >= 0:
                Scene = scene;
                return null;
            case "network" when value is "on" or "off":
                Offline = value == "off";
                return null;
            case "system-network" when value is "reachable" or "unreachable":
                NetworkReachable = value == "reachable";
                return null;
            case "start" when value != null && DateTimeOffset.TryParseExact(value, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out var start):
                Start = start;
                return null;
            case "file":
                return ReadFile(values);
            case "step" when values.Length == 2 && TryInt(values[0], out int frame) && frame > 0
                && float.TryParse(values[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float step) && step >= 0 && float.IsFinite(step):
                steps[frame] = step;
                return null;
            case "landed" when values.Length == 3 && TryInt(values[0], out int frame) && frame > 0 && TryInt(values[2], out int number) && number > 0:
                landings.Add((frame, values[1], number));
                return null;
            case "end" when TryInt(value, out int last) && last >= 0:
                EndFrame = last;
                return null;
            case "seed" or "screen" or "safe-area" or "lang" or "character" or "scene" or "network" or "system-network" or "start"
                or "step" or "landed" or "end":
                return $"'{string.Join(' ', values)}' is not a value for {key}";
            default:
                return $"unknown key '{key}'";
        }
    }

    string? ReadFile(string[] values)
    {
        if (values.Length != 2) return "file needs a name and its contents (base64, or - for none)";
        if (!KeptFiles.Contains(values[0])) return $"'{values[0]}' is not a file a replay starts from";
        if (values[1] == "-")
        {
            files[values[0]] = null;
            return null;
        }
        try
        {
            files[values[0]] = Convert.FromBase64String(values[1]);
            return null;
        }
        catch (FormatException)
        {
            return $"the contents of {values[0]} are not base64";
        }
    }

    static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    static bool TrySafeArea(string text, out (float Top, float Bottom) area)
    {
        area = default;
        int comma = text.IndexOf(',');
        if (comma <= 0
            || !float.TryParse(text.AsSpan(0, comma), NumberStyles.Float, CultureInfo.InvariantCulture, out float top)
            || !float.TryParse(text.AsSpan(comma + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out float bottom)
            || !(top >= 0) || !(bottom >= 0) || !float.IsFinite(top) || !float.IsFinite(bottom))
            return false;
        area = (top, bottom);
        return true;
    }
}
