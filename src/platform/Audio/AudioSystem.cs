using HairSalon.Platform.Timing;

namespace HairSalon.Platform.Audio;

/// <summary>
/// Tracks what plays from clip lengths and pitch, in real time (sound does not follow the time scale), so logic
/// that waits for silence behaves the same with and without an audio device. While the application is paused
/// voices hold, and their end times move on by the time spent in the background.
/// </summary>
public sealed class AudioSystem
{
    readonly List<AudioVoice> voices = new(32);
    double now;
    double pausedAt = -1;

    public IAudioBackend Backend { get; set; } = new NullAudioBackend();

    public IReadOnlyList<AudioVoice> Voices => voices;

    /// <summary>How many voices were started since start-up.</summary>
    public int StartedCount { get; private set; }

    /// <summary>The clip started last, for tests and the debug overlay.</summary>
    public AudioClip? LastStarted { get; private set; }

    internal void Update(GameClock clock)
    {
        now = clock.RealTime;
        if (pausedAt >= 0) return;
        for (int i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].Loop && voices[i].EndTime <= now) voices.RemoveAt(i);
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, bool oneShot)
    {
        float speed = MathF.Max(MathF.Abs(pitch), 0.01f);
        int handle = Backend.Play(clip, source.Mute ? 0f : volume, pitch, loop);
        voices.Add(new AudioVoice(source, clip, handle, now + clip.Length / speed, loop, oneShot));
        StartedCount++;
        LastStarted = clip;
    }

    /// <summary>Stops the voices of a source: only its main clip, or every one-shot too.</summary>
    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Source != source || (v.OneShot && !oneShotsToo)) continue;
            Backend.Stop(v.Handle);
            voices.RemoveAt(i);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var v in voices)
            if (v.Source == source && (v.Loop || v.EndTime > now)) return true;
        return false;
    }

    internal bool IsPlayingMain(AudioSource source)
    {
        foreach (var v in voices)
            if (v.Source == source && !v.OneShot && (v.Loop || v.EndTime > now)) return true;
        return false;
    }

    internal void SetVolume(AudioSource source, float volume)
    {
        foreach (var v in voices)
            if (v.Source == source && !v.OneShot) Backend.SetVolume(v.Handle, volume);
    }

    internal void SetPaused(bool paused)
    {
        if (paused == pausedAt >= 0) return;
        Backend.SetPaused(paused);
        if (paused)
        {
            pausedAt = now;
            return;
        }
        double away = now - pausedAt;
        pausedAt = -1;
        for (int i = 0; i < voices.Count; i++) voices[i] = voices[i] with { EndTime = voices[i].EndTime + away };
    }
}
