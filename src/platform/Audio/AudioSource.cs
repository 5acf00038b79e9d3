using HairSalon.Platform.Core;

namespace HairSalon.Platform.Audio;

/// <summary>
/// An audio channel on an object. <see cref="Play"/> starts the channel's clip (replacing it), one-shots
/// overlap each other, and <see cref="Stop"/> cuts the clip and every one-shot of this channel only.
/// </summary>
public sealed class AudioSource : Behaviour
{
    float volume = 1f;

    public AudioClip? Clip { get; set; }
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (owner != null && Engine.HasCurrent) Engine.Current.Audio.SetVolume(this, Mute ? 0f : volume);
        }
    }

    /// <summary>Whether anything started on this channel still plays.</summary>
    public bool IsPlaying => Engine.Current.Audio.IsPlaying(this);

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    public void Play()
    {
        if (Clip == null) return;
        var audio = Engine.Current.Audio;
        audio.Stop(this, oneShotsToo: false);
        audio.Start(this, Clip, volume, Pitch, Loop, oneShot: false);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) =>
        Engine.Current.Audio.Start(this, clip, volume * volumeScale, Pitch, loop: false, oneShot: true);

    public void Stop() => Engine.Current.Audio.Stop(this, oneShotsToo: true);

    protected internal override void OnDisable() => Stop();
}
