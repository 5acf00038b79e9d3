using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Storage;

namespace Game.Tests.Support;

/// <summary>The real build list with the shipped resources, opened on the salon with a stored character (none: the key is absent).</summary>
public sealed class SalonHost : IDisposable
{
    public SalonHost(int? character, bool freshProcess = true)
    {
        if (freshProcess) Hair.ResetSharedResources();
        Host = new HeadlessHost(new EngineOptions { Seed = 3 }, BuildList.Create());
        if (character is { } k) PlayerPrefs.SetInt("character index", k);
        Host.LoadScene(2);
    }

    public HeadlessHost Host { get; }

    public GamePlayManager Manager => GamePlayManager.instance!;

    /// <summary>Warnings and errors, less the ad manager's refusals (a first scene asks for a banner before the ad SDK is up).</summary>
    public IEnumerable<LogMessage> Problems =>
        Host.LogMessages.Where(l => l.Level != LogLevel.Info && !l.Message.StartsWith("[AdManager]", StringComparison.Ordinal));

    public void Dispose() => Host.Dispose();
}
