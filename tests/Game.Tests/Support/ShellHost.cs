using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Scenes;
using HairSalon.Platform.UI;

namespace Game.Tests.Support;

/// <summary>Four plain scenes with the shell services and the shipped resources, opened on <paramref name="first"/>.</summary>
public sealed class ShellHost : IDisposable
{
    public ShellHost(int first = 1, IEnumerable<SceneBuilder>? scenes = null, Action<Engine>? before = null)
    {
        Host = new HeadlessHost(new EngineOptions { Seed = 11 },
            scenes ?? [new ShellScene("Loading"), new ShellScene("CharacterSelection"), new ShellScene("GamePlay"), new ShellScene("Photo")]);
        Opened = new List<string>();
        LinkOpener.Use(Host.Engine, address =>
        {
            Opened.Add(address);
            return OpenAnswer(address);
        });
        before?.Invoke(Host.Engine);
        Host.LoadScene(first);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    /// <summary>Every address handed to the device, in order.</summary>
    public List<string> Opened { get; }

    /// <summary>Whether the device opens an address; every address opens unless a test says otherwise.</summary>
    public Func<string, bool> OpenAnswer { get; set; } = _ => true;

    public WindowManager Windows => WindowManager.instance!;

    public void Tap(Component target) => Host.Tap(target.Transform.Position);

    public bool IsOpen(string window) => Windows.Transform.Find(window) != null;

    public int Copies(string window) => Windows.Transform.Children.Count(c => c.Name == window);

    /// <summary>Steps until the gate shows (its preparation takes a few frames).</summary>
    public ParentalControl ShowGate()
    {
        var gate = Windows.parentalControl!;
        for (int i = 0; i < 20 && !gate.IsShown; i++) Host.Step();
        Assert.True(gate.IsShown, "the gate shows within a few frames");
        return gate;
    }

    public void Dispose() => Host.Dispose();
}
