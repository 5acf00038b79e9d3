/*
 * Stands in for a real audio output in the audio tests and stores what it is told instead of
 * making sound. Play hands out the handle under which later volume, pitch and stop calls are
 * filed, so a test can follow one voice through its life.
 */
using HairSalon.Platform.Audio;

namespace HairSalon.Platform.Tests.Audio;

/// <summary>A backend that remembers what it was told, voice by voice.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public List<string> Started { get; } = new();
    public Dictionary<int, float> Volumes { get; } = new();
    public Dictionary<int, float> Pitches { get; } = new();
    public HashSet<int> Stopped { get; } = new();
    public bool Paused { get; private set; }
    public bool Muted { get; private set; }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Started.Add(loop ? clip.Name + " (loop)" : clip.Name);
        // The count is taken after the add, so handles run 1, 2, 3 and handle n belongs to
        // Started[n - 1].
        int handle = Started.Count;
        Volumes[handle] = volume;
        Pitches[handle] = pitch;
        return handle;
    }

    /// <summary>
    /// The last volume and pitch of a stopped voice stay readable, and stopping a handle twice
    /// leaves one entry.
    /// </summary>
    public void Stop(int handle) => Stopped.Add(handle);

    public void SetVolume(int handle, float volume) => Volumes[handle] = volume;

    public void SetPitch(int handle, float pitch) => Pitches[handle] = pitch;

    public void SetPaused(bool paused) => Paused = paused;

    public void SetMuted(bool muted) => Muted = muted;
}
