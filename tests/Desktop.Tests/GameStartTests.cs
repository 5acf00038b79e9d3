/*
 * Starts an engine through GameStart.CreateEngine with a silent backend and checks that the mute
 * option reaches both the engine's audio and the very backend handed in.
 */
using HairSalon.Desktop;
using HairSalon.Desktop.Launch;
using HairSalon.Platform.Audio;

namespace Desktop.Tests;

public class GameStartTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("game-start-").FullName;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAttachedAudioBackendKeepsTheMuteOfTheCommandLine(bool mute)
    {
        var backend = new NullAudioBackend();

        using var engine = GameStart.CreateEngine(new LaunchOptions { Mute = mute, DataDirectory = data }, backend);

        Assert.Same(backend, engine.Audio.Backend);
        Assert.Equal(mute, backend.IsMuted);
        Assert.Equal(mute, engine.Audio.Muted);
    }

    /// <summary>
    /// The test's using has disposed the engine by now, so the folder can go.
    /// </summary>
    public void Dispose() => Directory.Delete(data, recursive: true);
}
