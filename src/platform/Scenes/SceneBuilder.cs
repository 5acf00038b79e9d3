namespace HairSalon.Platform.Scenes;

/// <summary>Creates the objects of one scene of the build list. Awake runs after Build has returned.</summary>
public abstract class SceneBuilder
{
    public abstract string Name { get; }

    public abstract void Build(Scene scene);
}
