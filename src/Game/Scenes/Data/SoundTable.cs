namespace HairSalon.Game.Scenes.Data;

/// <summary>The "Sound/SoundEvents" document: the sound events and the music of each scene.</summary>
public sealed class SoundTable
{
    public SoundEventRecord[] events = [];
    public SceneMusicRecord[] music = [];
}
