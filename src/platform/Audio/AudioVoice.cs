namespace HairSalon.Platform.Audio;

/// <summary>One clip instance playing on a channel: its main clip or one of its one-shots. Times are real seconds.</summary>
public struct AudioVoice
{
    public AudioSource Source { get; internal init; }
    public AudioClip Clip { get; internal init; }
    public int Handle { get; internal init; }
    public bool IsOneShot { get; internal init; }
    public bool Loop { get; internal init; }

    /// <summary>Share of the channel's volume (the one-shot's volume scale; 1 for the main clip).</summary>
    public float VolumeScale { get; internal init; }

    /// <summary>Real time at which the voice started.</summary>
    public double StartTime { get; internal init; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; internal set; }

    /// <summary>Real time at which the voice will end at the current pitch; infinite for a loop.</summary>
    public double EndTime { get; internal set; }
}
