namespace HairSalon.Game.Scenes;

/// <summary>Stands in for a scene that is not built yet, so every build index opens.</summary>
public sealed class PlaceholderSceneBuilder(string name) : SceneBuilder
{
    public override string Name => name;

    public override void Build(Scene scene)
    {
        Log.Info($"Scene {name} has no content yet.");
        ShellTemplates.AddLoader();
    }
}
