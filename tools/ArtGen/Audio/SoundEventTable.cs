/*
 * Builds, as nested dictionaries and lists, the document that SoundGenerator writes as JSON.
 * Document assembles it from the inside out: Line turns clip steps into one entry, Voices makes
 * such a line from numbered clips, and Event puts a name on one or more lines. Clips are referred
 * to by name alone, so renaming one in VoiceLines or another clip source means changing it here
 * too.
 */
namespace HairSalon.ArtGen.Audio;

/// <summary>
/// "Sound/SoundEvents": every named sound event as lines that start together, each line stepping through its
/// clips one per play; and the music clip of each scene.
/// </summary>
public static class SoundEventTable
{
    public static object Document()
    {
        var events = new List<object>
        {
            Event("Cut Scissors", Line(("Scissors Cut 1", 1f, 1f), ("Scissors Cut 2", 1f, 1.05f), ("Scissors Cut 3", 1f, 0.95f))),
            Event("Click Item", Line(("Pop 1", 1f, 1f), ("Pop 2", 1f, 1f), ("Pop 3", 1f, 1f))),
            Event("Surprised", Voices("Surprised", 1, 4)),
            Event("Happy", Voices("Happy", 4, 8), Line(("Sparkle", 0.5f, 1f))),
            Event("HairDry", Voices("Dry", 1, 3)),
            Event("Relaxing", Voices("Relaxed", 1, 4)),
            Event("Swipe Left", Line(("Swipe Left", 0.8f, 1f))),
            Event("Swipe Right", Line(("Swipe Right", 0.8f, 1f))),
            Event("Select Character", Line(("Chime", 1f, 1f)), Line(("Happy 4", 1f, 1f), ("Happy 6", 1f, 1f), ("Happy 8", 1f, 1f))),
            Event("Window Close", Line(("Window Close", 1f, 1f))),
            Event("Snapshot", Line(("Camera Shutter", 1f, 1f))),
            Event("Item Appear", Line(("Whoosh", 0.8f, 1f), ("Whoosh", 0.8f, 1.1f))),
            Event("Click", Line(("Click", 1f, 1f))),
            Event("Brush", Line(("Brush 1", 1f, 1f), ("Brush 2", 1f, 1f), ("Brush 3", 1f, 1f))),
        };
        // Scene and clip both take the tune's name, and SoundGenerator saves the music under that
        // name, so the three stay in step.
        var music = MusicComposer.Tunes.Select(t => new Dictionary<string, object> { ["scene"] = t.Name, ["clip"] = t.Name }).ToArray();
        return new Dictionary<string, object> { ["events"] = events, ["music"] = music };
    }

    static Dictionary<string, object> Event(string name, params object[] lines) => new()
    {
        ["name"] = name,
        ["simultaneousConfigs"] = lines,
    };

    static Dictionary<string, object> Line(params (string Clip, float Volume, float Pitch)[] steps) => new()
    {
        ["stepConfigs"] = steps.Select(s => new Dictionary<string, object>
        {
            ["audioClipId"] = s.Clip,
            ["volume"] = s.Volume,
            ["pitch"] = s.Pitch,
        }).ToArray(),
    };

    /// <summary>
    /// Both ends are included: 4 and 8 give a count of 8 - 4 + 1 = 5, so Happy 4 to Happy 8.
    /// </summary>
    static Dictionary<string, object> Voices(string prefix, int first, int last) =>
        Line([.. Enumerable.Range(first, last - first + 1).Select(i => ($"{prefix} {i}", 1f, 1f))]);
}
