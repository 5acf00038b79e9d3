namespace HairSalon.Platform.Audio;

/// <summary>A sound: its name, its length and, once decoded, its samples (interleaved, -1..1).</summary>
public sealed class AudioClip(string name, float length, int sampleRate, int channels, float[]? samples)
{
    public string Name { get; } = name;

    /// <summary>Length in seconds.</summary>
    public float Length { get; } = length;

    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;
    public float[]? Samples { get; } = samples;

    /// <summary>Where the clip was loaded from, for backends that stream it themselves.</summary>
    public string? SourcePath { get; init; }

    public override string ToString() => Name;
}
