using HairSalon.Platform.Audio;

namespace HairSalon.Game;

/// <summary>A table from a name to a clip.</summary>
public sealed class Name_Audio : Dictionary<string, AudioClip>
{
}
