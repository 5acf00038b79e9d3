namespace HairSalon.Game.Scenes.Data;

/// <summary>The music clip a scene plays.</summary>
public sealed class SceneMusicRecord
{
    public string scene = "";
    public string clip = "";
}
