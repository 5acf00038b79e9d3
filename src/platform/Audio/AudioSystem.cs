using HairSalon.Platform.Timing;

namespace HairSalon.Platform.Audio;

/// <summary>Tracks what plays from clip lengths, so logic that waits for silence works with no audio device.</summary>
public sealed class AudioSystem
{
    internal void Update(GameClock clock)
    {
    }
}
