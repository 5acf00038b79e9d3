namespace HairSalon.Game.Scenes;

/// <summary>The scenes by build index: 0 start-up loading, 1 character selection, 2 salon, 3 photo.</summary>
public static class BuildList
{
    public static IReadOnlyList<SceneBuilder> Create() =>
    [
        new LoadingSceneBuilder(),
        new SelectionSceneBuilder(),
        new SalonSceneBuilder(),
        new PhotoSceneBuilder(),
    ];
}
