using HairSalon.Game.Scenes;
using HairSalon.Platform.Scenes;

namespace Game.Tests.Support;

/// <summary>An empty scene with only the shell's bootstrap, as every scene has.</summary>
public sealed class LoaderScene(string name) : SceneBuilder
{
    public override string Name => name;

    public override void Build(Scene scene) => ShellTemplates.AddLoader();
}
