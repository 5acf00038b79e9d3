namespace HairSalon.Platform.Audio;

/// <summary>The backend with no device (headless runs, tests): it hands out handles and counts what it is asked to do.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    readonly HashSet<int> active = new();
    int lastHandle;

    public int PlayCount { get; private set; }

    /// <summary>Voices started and not yet stopped.</summary>
    public int ActiveCount => active.Count;

    public bool IsPaused { get; private set; }
    public bool IsMuted { get; private set; }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        PlayCount++;
        active.Add(++lastHandle);
        return lastHandle;
    }

    public void Stop(int handle) => active.Remove(handle);

    public void SetVolume(int handle, float volume)
    {
    }

    public void SetPitch(int handle, float pitch)
    {
    }

    public void SetPaused(bool paused) => IsPaused = paused;

    public void SetMuted(bool muted) => IsMuted = muted;
}
