/*
 * Keeps a list of playing voices, each known to callers by an integer handle. Play takes a voice
 * from the spare stack or makes one, starts it as a stream or a sound alias, and adds it to the
 * list. The other calls look the handle up and do nothing when it is gone. Update must run every
 * frame, because it feeds the streams and returns finished voices to the stack. Decoded clips stay
 * cached until Dispose.
 */
using HairSalon.Platform.Audio;
using HairSalon.Platform.Core;
using Raylib_cs;

namespace HairSalon.Desktop.Audio;

/// <summary>
/// Plays clips through raylib's audio device: short clips decoded once and played as aliases, so one-shots
/// overlap; long clips streamed from their file. Without a device (no sound card) every call does nothing.
/// Muting comes from the engine, which tells a backend its state when the backend is attached.
/// </summary>
public sealed unsafe class DesktopAudioPlayer : IAudioBackend, IDisposable
{
    /// <summary>Clips at least this long, with a file to read, stream instead of sitting decoded in memory.</summary>
    const float StreamFromSeconds = 10f;
    /// <summary>
    /// Owns the decoded samples that the aliases share, so a sound here may be unloaded only after
    /// its aliases are.
    /// </summary>
    readonly Dictionary<AudioClip, Sound> loaded = new();
    /// <summary>
    /// Clips that failed once; Play then returns 0 for them at once, without another load or
    /// another warning.
    /// </summary>
    readonly HashSet<AudioClip> unplayable = new();
    readonly List<AudioVoice> voices = new();
    readonly Stack<AudioVoice> spare = new();
    /// <summary>
    /// Starts at 1 because 0 is the answer for a sound that does not play.
    /// </summary>
    int nextHandle = 1;
    bool paused;
    bool muted;

    public DesktopAudioPlayer()
    {
        Raylib.InitAudioDevice();
        Available = Raylib.IsAudioDeviceReady();
        if (!Available) Log.Warning("No audio device could be opened; the game runs without sound.");
    }

    public bool Available { get; }

    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            // Only the master volume changes, so voices keep their own volumes and go on advancing
            // while muted.
            if (Available) Raylib.SetMasterVolume(value ? 0f : 1f);
        }
    }

    /// <summary>Starts <paramref name="clip"/>; the handle stops it later. 0 means nothing plays.</summary>
    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!Available || unplayable.Contains(clip)) return 0;
        var voice = spare.Count > 0 ? spare.Pop() : new AudioVoice();
        voice.Loop = loop;
        // A 12-second clip with a file streams; the same clip without a path has to be decoded
        // from its samples.
        voice.Streamed = clip.Length >= StreamFromSeconds && clip.SourcePath != null;
        if (voice.Streamed)
        {
            voice.Music = Raylib.LoadMusicStream(clip.SourcePath!);
            if (!Raylib.IsMusicValid(voice.Music)) return Refuse(clip, voice, $"its file {clip.SourcePath} could not be streamed");
            voice.Music.Looping = loop;
            Raylib.SetMusicVolume(voice.Music, volume);
            Raylib.SetMusicPitch(voice.Music, pitch);
            Raylib.PlayMusicStream(voice.Music);
        }
        else
        {
            if (!TryLoad(clip, out var sound)) return Refuse(clip, voice, "it has neither samples nor a readable file");
            // Each alias has its own position, volume and pitch over the shared samples, which
            // lets one clip overlap itself.
            voice.Sound = Raylib.LoadSoundAlias(sound);
            Raylib.SetSoundVolume(voice.Sound, volume);
            Raylib.SetSoundPitch(voice.Sound, pitch);
            Raylib.PlaySound(voice.Sound);
        }
        // A sound started while paused is held at once, and SetPaused(false) later resumes it with
        // the rest.
        if (paused) Pause(voice);
        voice.Handle = nextHandle++;
        voices.Add(voice);
        return voice.Handle;
    }

    /// <summary>
    /// True for any voice still in the list: a paused one counts, and so does a finished one-shot
    /// until the next Update releases it.
    /// </summary>
    public bool IsPlaying(int handle) => IndexOf(handle) >= 0;

    public void SetVolume(int handle, float volume)
    {
        int i = IndexOf(handle);
        if (i < 0) return;
        if (voices[i].Streamed) Raylib.SetMusicVolume(voices[i].Music, volume);
        else Raylib.SetSoundVolume(voices[i].Sound, volume);
    }

    public void SetPitch(int handle, float pitch)
    {
        int i = IndexOf(handle);
        if (i < 0) return;
        if (voices[i].Streamed) Raylib.SetMusicPitch(voices[i].Music, pitch);
        else Raylib.SetSoundPitch(voices[i].Sound, pitch);
    }

    public void SetMuted(bool value) => Muted = value;

    public void Stop(int handle)
    {
        int i = IndexOf(handle);
        if (i >= 0) Release(i);
    }

    public void StopAll()
    {
        // Runs backwards because Release removes the entry and shifts the later ones down.
        for (int i = voices.Count - 1; i >= 0; i--) Release(i);
    }

    /// <summary>Holds every sound where it is (the application went to the background) or lets them go on.</summary>
    public void SetPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        foreach (var voice in voices)
        {
            if (value) Pause(voice);
            else if (voice.Streamed) Raylib.ResumeMusicStream(voice.Music);
            else Raylib.ResumeSound(voice.Sound);
        }
    }

    /// <summary>Once a frame: feeds the streams, restarts looping sounds, lets finished ones go.</summary>
    public void Update()
    {
        // Raylib reports a paused sound as not playing, so without this return the loop below
        // would release or restart held voices.
        if (paused) return;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Streamed)
            {
                Raylib.UpdateMusicStream(voice.Music);
                // Looping streams are rewound by raylib through their Looping flag, so one that
                // has stopped here is finished. Aliases have no such flag and are restarted below.
                if (!Raylib.IsMusicStreamPlaying(voice.Music)) Release(i);
            }
            else if (!Raylib.IsSoundPlaying(voice.Sound))
            {
                if (voice.Loop) Raylib.PlaySound(voice.Sound);
                else Release(i);
            }
        }
    }

    bool TryLoad(AudioClip clip, out Sound sound)
    {
        if (loaded.TryGetValue(clip, out sound)) return true;
        if (clip.Samples is { Length: > 0 } samples && clip.Channels > 0)
        {
            fixed (float* data = samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)(samples.Length / clip.Channels), SampleRate = (uint)clip.SampleRate, SampleSize = 32,
                    Channels = (uint)clip.Channels, Data = data,
                };
                sound = Raylib.LoadSoundFromWave(wave);
            }
        }
        else if (clip.SourcePath != null) sound = Raylib.LoadSound(clip.SourcePath);
        // With neither samples nor a path, sound is still the default left by the failed lookup,
        // which is not valid, so the method returns false.
        if (!Raylib.IsSoundValid(sound)) return false;
        loaded.Add(clip, sound);
        return true;
    }

    /// <summary>
    /// Nothing was added to the voice list yet, so the voice can go straight back to the spare
    /// stack.
    /// </summary>
    int Refuse(AudioClip clip, AudioVoice voice, string reason)
    {
        unplayable.Add(clip);
        spare.Push(voice);
        Log.Warning($"Sound {clip.Name} cannot play: {reason}.");
        return 0;
    }

    static void Pause(AudioVoice voice)
    {
        if (voice.Streamed) Raylib.PauseMusicStream(voice.Music);
        else Raylib.PauseSound(voice.Sound);
    }

    int IndexOf(int handle)
    {
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].Handle == handle) return i;
        return -1;
    }

    void Release(int index)
    {
        var voice = voices[index];
        voices.RemoveAt(index);
        if (voice.Streamed)
        {
            Raylib.StopMusicStream(voice.Music);
            Raylib.UnloadMusicStream(voice.Music);
        }
        else
        {
            Raylib.StopSound(voice.Sound);
            Raylib.UnloadSoundAlias(voice.Sound);
        }
        // The voice will be reused, so its old handle and the freed raylib objects are cleared
        // before it goes on the stack.
        voice.Handle = 0;
        voice.Music = default;
        voice.Sound = default;
        spare.Push(voice);
    }

    public void Dispose()
    {
        // Without a device Play never loads anything, so there is nothing to free. Otherwise the
        // order matters: aliases first, then the sounds they share, then the device.
        if (!Available) return;
        StopAll();
        foreach (var sound in loaded.Values) Raylib.UnloadSound(sound);
        loaded.Clear();
        Raylib.CloseAudioDevice();
    }
}
