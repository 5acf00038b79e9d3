namespace HairSalon.Game;

/// <summary>A sound line: its clips, played one per event in turn.</summary>
public sealed class AudioStepConfigCollection
{
    public AudioConfig[] stepConfigs = [];
}
