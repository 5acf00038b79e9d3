using Raylib_cs;

namespace HairSalon.Desktop.Audio;

/// <summary>One playing sound: an alias of a loaded clip, or a music stream of its own for long clips.</summary>
sealed class AudioVoice
{
    public int Handle;
    public bool Streamed;
    public Sound Sound;
    public Music Music;
    public bool Loop;
}
