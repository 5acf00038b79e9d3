using HairSalon.Platform.Core;
using HairSalon.Platform.Scenes;

namespace HairSalon.Platform.Hosting;

/// <summary>
/// Runs the real frame loop without a window: a manual clock, scripted pointer input and a captured log.
/// Used by every test and by --headless runs.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultDelta = 1f / 60f;
    readonly List<LogMessage> log = new();

    public HeadlessHost(EngineOptions? options = null, IEnumerable<SceneBuilder>? scenes = null)
    {
        Log.MessageLogged += Capture;
        Engine = new Engine(options);
        if (scenes != null) Engine.Scenes.SetBuildList(scenes);
    }

    public Engine Engine { get; }

    public IReadOnlyList<LogMessage> LogMessages => log;

    public IEnumerable<string> LogLines => log.Select(m => m.Message);

    public bool Logged(string text) => log.Exists(m => m.Message.Contains(text, StringComparison.Ordinal));

    public void LoadScene(int buildIndex) => Engine.Scenes.LoadScene(buildIndex);

    public void Step(int frames = 1, float delta = DefaultDelta)
    {
        for (int i = 0; i < frames; i++) Engine.Step(delta);
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(float seconds, float delta = DefaultDelta)
    {
        int frames = (int)MathF.Ceiling(seconds / delta - 1e-4f);
        Step(frames, delta);
    }

    public void Press(Vector2 position)
    {
        Engine.Input.QueuePress(position);
        Step();
    }

    public void Move(Vector2 position)
    {
        Engine.Input.QueueMove(position);
        Step();
    }

    public void Release(Vector2? position = null)
    {
        Engine.Input.QueueRelease(position ?? Engine.Input.Position);
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in equal steps (one frame each), releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, (float)i / steps));
        if (release) Release(to);
    }

    public void Back()
    {
        Engine.Input.QueueBack();
        Step();
    }

    void Capture(LogMessage m) => log.Add(m);

    public void Dispose()
    {
        Log.MessageLogged -= Capture;
        Engine.Dispose();
    }
}
