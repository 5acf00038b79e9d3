using HairSalon.Desktop.Launch;
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Audio;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services.Local;
using HairSalon.Platform.Storage;

namespace HairSalon.Desktop;

/// <summary>The engine and first scene as the launch options ask, shared by windowed and headless runs.</summary>
public static class GameStart
{
    public static EngineOptions EngineOptionsFor(LaunchOptions options) => new()
    {
        ScreenWidth = options.Screen.Width,
        ScreenHeight = options.Screen.Height,
        SafeAreaTop = options.SafeAreaTop,
        SafeAreaBottom = options.SafeAreaBottom,
        DataDirectory = options.DataDirectory,
        PicturesDirectory = options.PicturesDirectory ?? PicturesFolder.Find(),
        Seed = options.Seed,
    };

    public static Engine CreateEngine(LaunchOptions options, IAudioBackend audio)
    {
        var engine = new Engine(EngineOptionsFor(options));
        // The system's language otherwise: the process culture, read by the game itself.
        if (options.Language is { } code) DeviceLanguage.Use(engine, code);
        LinkOpener.Use(engine, DesktopLinkOpener.Open);
        NetworkSettings.Use(engine, DesktopNetworkSettings.Open);
        engine.Scenes.SetBuildList(BuildList.Create());
        engine.Audio.Muted = options.Mute; // before attaching: the engine tells the backend its mute then
        engine.Audio.Backend = audio;
        return engine;
    }

    public static void LoadFirstScene(Engine engine, LaunchOptions options)
    {
        DesktopNetwork.Start(engine, options.Offline, options.NetworkReachable);
        if (options.Character is { } character)
        {
            PlayerPrefs.SetInt("character index", character);
            PlayerPrefs.Save();
        }
        Log.Info($"Hair Salon: logical screen {options.Screen}, scene {options.Scene} ({engine.Scenes.NameOf(options.Scene)}), " +
            $"data in {options.DataDirectory}");
        engine.Scenes.LoadScene(options.Scene);
    }
}
