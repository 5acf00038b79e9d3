using System.Runtime.InteropServices;
using HairSalon.Platform.Core;
using HairSalon.Platform.Timing;

namespace HairSalon.Platform.Audio;

/// <summary>
/// Tracks what plays from clip lengths, so logic that waits for silence works with no audio device. Voices run
/// on real time, as a sound device does: the time scale and the frame clamp do not affect them. A voice moves
/// through its clip at its channel's pitch; while the application is paused no voice moves, so end times shift
/// by the time spent in the background.
/// </summary>
public sealed class AudioSystem
{
    const double Epsilon = 1e-6;
    readonly List<AudioVoice> voices = new(16);
    IAudioBackend backend = new NullAudioBackend();
    double now;
    bool muted;

    /// <summary>The device; set once at start-up, before anything plays.</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set
        {
            backend = value;
            backend.SetMuted(muted);
            backend.SetPaused(IsPaused);
        }
    }

    /// <summary>Every voice playing now, in starting order.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    public bool IsPaused { get; private set; }

    /// <summary>Master mute: nothing is heard, but every voice plays on as tracked.</summary>
    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            backend.SetMuted(value);
        }
    }

    /// <summary>Raised for every voice that starts (for tests and tools that record what was played).</summary>
    public event Action<AudioVoice>? VoiceStarted;

    internal void Update(GameClock clock)
    {
        double delta = clock.RealTime - now;
        now = clock.RealTime;
        var span = CollectionsMarshal.AsSpan(voices);
        int removed = 0;
        for (int i = 0; i < span.Length; i++)
        {
            ref var v = ref span[i];
            float pitch = v.Source.Pitch;
            double length = v.Clip.Length;
            if (!IsPaused) v.Position += delta * pitch;
            if (v.Loop) v.Position %= length;
            else if (v.Position + Epsilon >= length)
            {
                backend.Stop(v.Handle);
                removed++;
                continue;
            }
            v.EndTime = EndTime(v, pitch);
            if (removed > 0) span[i - removed] = v;
        }
        if (removed > 0) voices.RemoveRange(voices.Count - removed, removed);
    }

    internal void SetPaused(bool paused)
    {
        IsPaused = paused;
        backend.SetPaused(paused);
    }

    internal void Start(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        if (clip.Length <= 0f)
        {
            Log.Warning($"Audio clip {clip.Name} has no length; {source.Name} plays nothing.");
            return;
        }
        bool loop = !oneShot && source.Loop;
        var voice = new AudioVoice
        {
            Source = source,
            Clip = clip,
            Handle = backend.Play(clip, source.EffectiveVolume * volumeScale, source.Pitch, loop),
            IsOneShot = oneShot,
            Loop = loop,
            VolumeScale = volumeScale,
            StartTime = now,
        };
        voice.EndTime = EndTime(voice, source.Pitch);
        voices.Add(voice);
        VoiceStarted?.Invoke(voice);
    }

    /// <summary>Stops the channel's voices: every one, or only its main clip.</summary>
    internal void Stop(AudioSource source, bool mainOnly)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Source != source || (mainOnly && v.IsOneShot)) continue;
            backend.Stop(v.Handle);
            voices.RemoveAt(i);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var v in voices)
            if (v.Source == source) return true;
        return false;
    }

    internal void ApplyVolume(AudioSource source)
    {
        foreach (var v in voices)
            if (v.Source == source) backend.SetVolume(v.Handle, source.EffectiveVolume * v.VolumeScale);
    }

    internal void ApplyPitch(AudioSource source)
    {
        var span = CollectionsMarshal.AsSpan(voices);
        for (int i = 0; i < span.Length; i++)
        {
            ref var v = ref span[i];
            if (v.Source != source) continue;
            backend.SetPitch(v.Handle, source.Pitch);
            v.EndTime = EndTime(v, source.Pitch);
        }
    }

    double EndTime(in AudioVoice v, float pitch) => v.Loop ? double.PositiveInfinity : now + (v.Clip.Length - v.Position) / pitch;
}
