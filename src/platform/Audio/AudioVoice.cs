namespace HairSalon.Platform.Audio;

/// <summary>One sound that plays: which source started it, what, and until when (real time).</summary>
public readonly record struct AudioVoice(AudioSource Source, AudioClip Clip, int Handle, double EndTime, bool Loop, bool OneShot);
