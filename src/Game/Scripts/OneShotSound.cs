/*
 * Plays sound effects by clip name or by event, from a table that Start fills with the clips the
 * music player doesn't own. An event holds several lines that sound together, and each line moves
 * to its next clip every time it plays. PlayEvent runs each line through PlayConfingEvent, which
 * ends in Play, where the name decides the channel. One instance survives as the shared player.
 */
using HairSalon.Platform.Audio;
using HairSalon.Platform.Storage;

namespace HairSalon.Game;

/// <summary>
/// The one sound-effect player: clips by name and named sound events whose lines step through their clips.
/// Voice lines play on a second channel so they overlap the tool sounds instead of competing with them.
/// </summary>
public sealed class OneShotSound : Behaviour
{
    /// <summary>
    /// Names must equal the clip names exactly; a clip not listed here plays on the effects
    /// channel.
    /// </summary>
    static readonly HashSet<string> voiceClips =
    [
        "Happy 4", "Happy 5", "Happy 6", "Happy 7", "Happy 8",
        "Surprised 1", "Surprised 2", "Surprised 3", "Surprised 4",
        "Dry 1", "Dry 2", "Dry 3",
        "Relaxed 1", "Relaxed 2", "Relaxed 3", "Relaxed 4",
    ];

    public static OneShotSound? instance;

    /// <summary>
    /// Index 0 is the effects channel and 1 the voice channel, in the order the components are
    /// found.
    /// </summary>
    [NoCopy] public AudioSource[] audioSources = [];
    [NoCopy] public Dictionary<string, AudioClip> oneShotSounds = new();
    public Name_AudioEvent oneShotSoundsEvents = new();
    /// <summary>
    /// Next step of each event line, keyed by event name and line index, such as "Cut_0".
    /// </summary>
    [NoCopy] public Dictionary<string, int> soundEventIndexes = new();

    protected override void Awake()
    {
        if (!PersistentService.Claim(ref instance, this)) return;
        var sources = new List<AudioSource>();
        GameObject.GetComponents(sources);
        audioSources = sources.ToArray();
    }

    protected override void Start()
    {
        // A duplicate is destroyed only at the end of the frame, so its Start may still run and
        // must not load clips.
        if (instance != this) return;
        var music = BackgroundMusic.instance?.bgMusic;
        foreach (var clip in Resources.LoadAll<AudioClip>("Sound"))
        {
            if (music != null && (music.ContainsKey(clip.Name) || music.ContainsValue(clip))) continue;
            Add(clip);
        }
        foreach (var clip in Resources.LoadAll<AudioClip>("CompanySound")) Add(clip);
    }

    /// <summary>
    /// The first clip of a name wins, so "Sound" takes precedence over "CompanySound".
    /// </summary>
    void Add(AudioClip clip)
    {
        if (!oneShotSounds.TryAdd(clip.Name, clip)) Log.Warning($"Sound clip {clip.Name} exists twice; the first one plays.");
    }

    public void Play(string clipName, float volume, float pitch)
    {
        if (!oneShotSounds.TryGetValue(clipName, out var clip)) return;
        var source = Channel(voiceClips.Contains(clipName) ? 1 : 0);
        if (source == null) return;
        source.Volume = volume;
        source.Pitch = pitch;
        source.PlayOneShot(clip);
    }

    public void PlayEvent(string eventName)
    {
        if (!oneShotSoundsEvents.TryGetValue(eventName, out var soundEvent))
        {
            Log.Info(eventName);
            return;
        }
        for (int i = 0; i < soundEvent.simultaneousConfigs.Length; i++) PlayConfingEvent(eventName, i);
    }

    /// <summary>
    /// Plays one line's current step and moves on, wrapping at the end: three steps play as 0, 1,
    /// 2, 0.
    /// </summary>
    public void PlayConfingEvent(string eventName, int configIndex)
    {
        if (!oneShotSoundsEvents.TryGetValue(eventName, out var soundEvent)) return;
        if (configIndex < 0 || configIndex >= soundEvent.simultaneousConfigs.Length) return;
        var steps = soundEvent.simultaneousConfigs[configIndex].stepConfigs;
        if (steps.Length == 0) return;
        var key = eventName + "_" + configIndex;
        soundEventIndexes.TryAdd(key, 0);
        // The remainder keeps a stored index valid if the line now has fewer steps.
        int step = soundEventIndexes[key] % steps.Length;
        var config = steps[step];
        Play(config.audioClipId, config.volume, config.pitch);
        soundEventIndexes[key] = step + 1 < steps.Length ? step + 1 : 0;
    }

    /// <summary>Cuts every sound of the effects channel; voice lines go on.</summary>
    public void Stop() => Channel(0)?.Stop();

    /// <summary>Whether the effects channel plays anything.</summary>
    public bool IsPlaying => Channel(0)?.IsPlaying ?? false;

    public float GetSoundLength(string clipName)
    {
        if (oneShotSounds.TryGetValue(clipName, out var clip)) return clip.Length;
        Log.Warning($"Sound clip {clipName} is not in the sound table.");
        return 0f;
    }

    /// <summary>
    /// With a single source, voice lines share it with the effects; with none the result is null
    /// and callers play nothing.
    /// </summary>
    AudioSource? Channel(int index) =>
        index < audioSources.Length ? audioSources[index] : audioSources.Length > 0 ? audioSources[0] : null;

    protected override void OnDestroy()
    {
        // A destroyed duplicate must not clear the reference to the real instance.
        if (instance == this) instance = null;
    }
}
