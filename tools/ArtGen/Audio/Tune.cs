namespace HairSalon.ArtGen.Audio;

/// <summary>
/// One scene's music: tempo, the chord of each bar (semitones above C), the lead voice, whether drums play,
/// and the seed of its melody.
/// </summary>
public sealed record Tune(string Name, float Bpm, int[][] Chords, string Lead, bool Drums, ulong Seed, float Energy);
