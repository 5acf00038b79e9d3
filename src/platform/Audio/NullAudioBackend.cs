namespace HairSalon.Platform.Audio;

/// <summary>Plays nothing: headless runs, tests, and machines without a sound card.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    int next;

    public int Play(AudioClip clip, float volume, float pitch, bool loop) => ++next;

    public void Stop(int handle) { }

    public void SetVolume(int handle, float volume) { }

    public void SetPaused(bool paused) { }

    public bool Muted { get; set; }
}
