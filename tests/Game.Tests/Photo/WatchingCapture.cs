using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace Game.Tests.Photo;

/// <summary>The headless capture, noting for each picture which of the drawn textures it was taken with.</summary>
public sealed class WatchingCapture(ScreenInfo screen) : IScreenCapture
{
    readonly HeadlessScreenCapture flat = new(screen);

    /// <summary>The texture names in the draw list at each capture.</summary>
    public List<HashSet<string>> Drawn { get; } = new();

    public Texture2D Capture()
    {
        var names = new HashSet<string>();
        var list = Engine.Current.DrawList;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Texture is { } texture) names.Add(texture.Name);
        Drawn.Add(names);
        return flat.Capture();
    }
}
