namespace HairSalon.Game.Scenes.Data;

/// <summary>One named sound event of the table.</summary>
public sealed class SoundEventRecord
{
    public string name = "";
    public AudioStepConfigCollection[] simultaneousConfigs = [];
}
