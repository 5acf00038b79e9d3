namespace HairSalon.ArtGen.Audio;

/// <summary>A short spoken line: clip name, words, and the speaker's pitch (0..99) and speed (words a minute).</summary>
public sealed record VoiceLine(string Name, string Words, int Pitch, int Speed);
