using HairSalon.Platform.Core;

namespace HairSalon.Platform.Audio;

/// <summary>
/// An audio channel on an object; an object may carry several. It plays its own clip (looping if asked) and any
/// number of overlapping one-shots. Volume, pitch and mute apply at once to everything the channel plays; loop
/// applies from the next Play. Disabling the channel stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    const float MinPitch = 0.01f;
    AudioClip? clip;
    float volume = 1f;
    float pitch = 1f;
    bool mute;

    /// <summary>The channel's own clip; changing it stops that clip (one-shots play on).</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            clip = value;
            if (Engine.HasCurrent) Engine.Current.Audio.Stop(this, mainOnly: true);
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Mathf.Clamp01(value);
            ApplyVolume();
        }
    }

    /// <summary>Playback speed: 2 plays a clip in half its length. Kept above 0 (no reverse playback).</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = MathF.Max(value, MinPitch);
            if (Engine.HasCurrent) Engine.Current.Audio.ApplyPitch(this);
        }
    }

    public bool Loop { get; set; }

    /// <summary>Silences the channel; what it plays keeps running.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Whether the channel's clip or any of its one-shots is playing.</summary>
    public bool IsPlaying => Engine.HasCurrent && Engine.Current.Audio.IsPlaying(this);

    internal float EffectiveVolume => mute ? 0f : volume;

    /// <summary>Starts the channel's clip from the beginning (a clip already playing restarts); one-shots play on.</summary>
    public void Play()
    {
        if (!CanPlay("Play")) return;
        if (clip == null)
        {
            Log.Warning($"AudioSource on {Name} has no clip to play.");
            return;
        }
        var audio = Engine.Current.Audio;
        audio.Stop(this, mainOnly: true);
        audio.Start(this, clip, 1f, oneShot: false);
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once over whatever the channel plays, at the channel's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (!CanPlay("PlayOneShot")) return;
        if (oneShotClip == null)
        {
            Log.Warning($"PlayOneShot on {Name} was called without a clip.");
            return;
        }
        Engine.Current.Audio.Start(this, oneShotClip, Mathf.Clamp01(volumeScale), oneShot: true);
    }

    /// <summary>Cuts the channel's clip and every one of its one-shots.</summary>
    public void Stop()
    {
        if (Engine.HasCurrent) Engine.Current.Audio.Stop(this, mainOnly: false);
    }

    protected internal override void OnDisable() => Stop();

    bool CanPlay(string operation)
    {
        if (IsActiveAndEnabled) return true;
        Log.Warning($"{operation} ignored: the AudioSource on {Name} is disabled or inactive.");
        return false;
    }

    void ApplyVolume()
    {
        if (Engine.HasCurrent) Engine.Current.Audio.ApplyVolume(this);
    }
}
