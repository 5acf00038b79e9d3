using System.Globalization;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop.Launch;

/// <summary>
/// Timed pointer input read from a text file, one event a line: seconds from the start, a verb, logical pixels
/// (origin bottom-left, y up). "#" starts a comment.
/// <code>
/// 0.50 press 540 960
/// 0.60 move 600 900
/// 0.70 release            (where the pointer is; or "release X Y")
/// 1.00 back
/// 1.20 drag 100 200 900 1500 0.5   (press, a move every 1/60 s for 0.5 s, release)
/// 2.00 background         (and foreground, offline, online: the application and network switches)
/// </code>
/// Lines that cannot be read, or whose time or drag would make the run absurdly long, are logged and skipped;
/// events are replayed in time order. A recording's "#@" lines are comments here;
/// <see cref="HairSalon.Desktop.Recording.RecordingHeader"/> reads them.
/// </summary>
public sealed class InputScript
{
    const double MoveInterval = 1.0 / 60.0;
    /// <summary>Times and drag lengths past these would keep a run going for days or fill memory with moves.</summary>
    public const double MaxTime = 24 * 60 * 60;
    public const double MaxDrag = 600;
    readonly List<ScriptEvent> events;

    InputScript(List<ScriptEvent> events) => this.events = events;

    public IReadOnlyList<ScriptEvent> Events => events;

    /// <summary>Time of the last event, in seconds.</summary>
    public double Duration => events.Count == 0 ? 0 : events[^1].Time;

    public static InputScript Parse(string text, string name)
    {
        var events = new List<ScriptEvent>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            // A null separator splits on white space, which also removes the carriage return that
            // Windows line endings leave.
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            string? problem = ReadLine(words, events);
            if (problem != null) Log.Warning($"Input script {name} line {i + 1}: {problem}; line skipped.");
        }
        // Stable: events at the same time keep their order in the file.
        var ordered = events.Select((e, index) => (e, index)).OrderBy(p => p.e.Time).ThenBy(p => p.index).Select(p => p.e).ToList();
        return new InputScript(ordered);
    }

    static string? ReadLine(string[] words, List<ScriptEvent> events)
    {
        if (!TryNumber(words[0], out double time) || time < 0) return $"'{words[0]}' is not a time in seconds";
        if (time > MaxTime) return $"the time {words[0]} is past the {MaxTime:0} seconds a script may run";
        if (words.Length < 2) return "a verb (press, move, release, back, drag, background, foreground, offline, online) should follow the time";
        string verb = words[1].ToLowerInvariant();
        int argumentCount = words.Length - 2;
        var numbers = new double[argumentCount];
        for (int i = 0; i < argumentCount; i++)
            if (!TryNumber(words[i + 2], out numbers[i])) return $"'{words[i + 2]}' is not a number";
        switch (verb)
        {
            case "press" or "move" when argumentCount == 2:
                events.Add(new ScriptEvent(time, verb == "press" ? ScriptEventKind.Press : ScriptEventKind.Move, Point(numbers, 0)));
                return null;
            case "release" when argumentCount == 0:
                events.Add(new ScriptEvent(time, ScriptEventKind.Release));
                return null;
            case "release" when argumentCount == 2:
                events.Add(new ScriptEvent(time, ScriptEventKind.Release, Point(numbers, 0)));
                return null;
            case "back" when argumentCount == 0:
                events.Add(new ScriptEvent(time, ScriptEventKind.Back));
                return null;
            case "drag" when argumentCount == 5 && numbers[4] > MaxDrag:
                return $"a drag of {words[6]} seconds is longer than the {MaxDrag:0} seconds a drag may take";
            case "background" or "foreground" or "offline" or "online":
                return ReadSwitch(verb, time, argumentCount, events);
            case "drag" when argumentCount == 5 && numbers[4] > 0:
                AddDrag(events, time, Point(numbers, 0), Point(numbers, 2), numbers[4]);
                return null;
            case "press" or "move":
                return $"{verb} needs X Y";
            case "release":
                return "release takes no position or X Y";
            case "back":
                return "back takes no arguments";
            case "drag":
                return "drag needs FROM_X FROM_Y TO_X TO_Y SECONDS, with SECONDS above 0";
            default:
                return $"unknown verb '{words[1]}'";
        }
    }

    static string? ReadSwitch(string verb, double time, int argumentCount, List<ScriptEvent> events)
    {
        if (argumentCount != 0) return $"{verb} takes no arguments";
        var kind = verb switch
        {
            "background" => ScriptEventKind.Background,
            "foreground" => ScriptEventKind.Foreground,
            "offline" => ScriptEventKind.Offline,
            _ => ScriptEventKind.Online,
        };
        events.Add(new ScriptEvent(time, kind));
        return null;
    }

    static void AddDrag(List<ScriptEvent> events, double time, Vector2 from, Vector2 to, double seconds)
    {
        // 0.5 s gives 30 moves. A drag of 0.001 s rounds to 0 and is raised to 1, so it still
        // moves to its end point.
        int steps = Math.Max(1, (int)Math.Round(seconds / MoveInterval));
        events.Add(new ScriptEvent(time, ScriptEventKind.Press, from));
        for (int i = 1; i <= steps; i++)
        {
            // The last t is exactly 1, so the final move lands on the end point at the same time
            // as the release; being added first, it stays ahead of it after sorting.
            float t = (float)i / steps;
            events.Add(new ScriptEvent(time + seconds * t, ScriptEventKind.Move, Vector2.Lerp(from, to, t)));
        }
        events.Add(new ScriptEvent(time + seconds, ScriptEventKind.Release, to));
    }

    static Vector2 Point(double[] numbers, int start) => new((float)numbers[start], (float)numbers[start + 1]);

    /// <summary>
    /// The invariant culture makes "0.5" read the same whatever the system's decimal sign. The
    /// finite check turns away NaN, infinity and numbers too large for a double, such as 1e999.
    /// </summary>
    static bool TryNumber(string word, out double value) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}
