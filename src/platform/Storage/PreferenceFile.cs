namespace HairSalon.Platform.Storage;

/// <summary>The saved shape of the preferences: one table per value kind.</summary>
internal sealed class PreferenceFile
{
    public Dictionary<string, int> ints = new();
    public Dictionary<string, float> floats = new();
    public Dictionary<string, string> strings = new();
    public Dictionary<string, string[]> stringArrays = new();
}
