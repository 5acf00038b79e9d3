namespace HairSalon.Platform.Audio;

/// <summary>What plays sound for real. Handles are the backend's own; the engine never assumes a device exists.</summary>
public interface IAudioBackend
{
    int Play(AudioClip clip, float volume, float pitch, bool loop);
    void Stop(int handle);
    void SetVolume(int handle, float volume);
    void SetPaused(bool paused);
    bool Muted { get; set; }
}
