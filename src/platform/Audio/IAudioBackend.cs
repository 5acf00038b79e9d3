namespace HairSalon.Platform.Audio;

/// <summary>
/// What a sound device does for the audio layer. The layer decides what plays and for how long; the backend
/// only makes it audible. It stops each voice when the layer's clock says the voice has ended.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a new instance of <paramref name="clip"/> and returns its handle. While paused it starts paused.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int handle);

    void SetVolume(int handle, float volume);

    void SetPitch(int handle, float pitch);

    /// <summary>Holds every voice (the application went to the background) or lets them continue.</summary>
    void SetPaused(bool paused);

    /// <summary>Silences everything without changing what plays.</summary>
    void SetMuted(bool muted);
}
