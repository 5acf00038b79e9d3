using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Scenes;
using HairSalon.Platform.UI;

namespace Game.Tests.Support;

/// <summary>A plain scene with the shell's bootstrap and a "Canvas" whose first child is its screen, plus any content.</summary>
public sealed class ShellScene(string name, Action<RectTransform>? content = null) : SceneBuilder
{
    public override string Name => name;

    public override void Build(Scene scene)
    {
        ShellTemplates.AddLoader();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var screen = new GameObject("Screen", canvas.Transform).Transform;
        screen.SizeDelta = new Vector2(1080, 1920);
        content?.Invoke(screen);
    }
}
