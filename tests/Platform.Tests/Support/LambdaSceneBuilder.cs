using HairSalon.Platform.Scenes;

namespace Platform.Tests.Support;

/// <summary>A scene whose objects a test creates inline.</summary>
public sealed class LambdaSceneBuilder(string name, Action<Scene> build) : SceneBuilder
{
    public override string Name => name;

    public override void Build(Scene scene) => build(scene);
}
