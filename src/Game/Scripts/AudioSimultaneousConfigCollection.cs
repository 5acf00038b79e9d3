namespace HairSalon.Game;

/// <summary>A sound event: lines that all start together.</summary>
public sealed class AudioSimultaneousConfigCollection
{
    public AudioStepConfigCollection[] simultaneousConfigs = [];
}
