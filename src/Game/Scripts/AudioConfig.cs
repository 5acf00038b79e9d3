namespace HairSalon.Game;

/// <summary>One clip of a sound line, with the volume and pitch it plays at.</summary>
public sealed class AudioConfig
{
    public string audioClipId = "";
    public float volume = 1f;
    public float pitch = 1f;
}
