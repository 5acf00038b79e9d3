using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Storage;

namespace RendererReplay;

/// <summary>The draw list of an idle salon frame, copied out of a headless run that stays alive for its textures.</summary>
public sealed class SalonFrame : IDisposable
{
    readonly HeadlessHost host;

    public SalonFrame(int character, int seed)
    {
        host = new HeadlessHost(new EngineOptions { Seed = seed }, BuildList.Create());
        PlayerPrefs.SetInt("character index", character);
        host.LoadScene(2);
        host.Run(2f);
        foreach (ref readonly var command in host.Engine.DrawList.Commands) List.Add(command);
    }

    public DrawList List { get; } = new();

    public int Width => host.Engine.Screen.Width;
    public int Height => host.Engine.Screen.Height;

    public void Dispose() => host.Dispose();
}
