/*
 * Gives each scene a Loader whose fields point at templates for the services that outlive a scene.
 * AddLoader asks Template for each one; Template builds it on the first request, registers it
 * under its "Shell/" name and hands back the registered one afterwards. Scenes built later
 * therefore share the same templates, and the builder methods run only for names not yet
 * registered.
 */
using HairSalon.Game.Scenes.Data;

namespace HairSalon.Game.Scenes;

/// <summary>The templates every scene's <see cref="Loader"/> creates the persistent shell services from.</summary>
public static class ShellTemplates
{
    const string SOUND_TABLE = "Sound/SoundEvents";
    const float MUSIC_VOLUME = 0.55f;

    /// <summary>Adds a bootstrap to the scene being built.</summary>
    public static Loader AddLoader()
    {
        // The first scene starts decoding the shell's pictures and sounds on worker threads: what the first screens need
        // comes in parallel, the rest is ready by the time the loading screen moves on.
        if (!Resources.HasTemplate("Shell/WindowManager"))
        {
            // WindowManager is the last template AddLoader registers, so once one call has run to
            // its end, later scenes skip these preloads.
            Resources.Preload("Sound");
            Resources.Preload("CommonArt");
            Resources.Preload("Backdrops");
        }
        var loader = new GameObject("Loader").AddComponent<Loader>();
        // The lambda delays Sounds(), so the sound table is read only when this template really
        // has to be built.
        loader.backgroundMusic = Template("Shell/BackgroundMusic", () => BackgroundMusicTemplate(Sounds()));
        loader.localizationManager = Template("Shell/LocalizationManager", Service<LocalizationManager>);
        loader.moreGamesManger = Template("Shell/MoreGamesManger", MoreGamesTemplate);
        loader.screenLoader = Template("Shell/ScreenLoader", Service<ScreenLoader>);
        loader.settingsManager = Template("Shell/SettingsManager", Service<SettingsManager>);
        loader.oneShotSound = Template("Shell/OneShotSound", () => OneShotSoundTemplate(Sounds()));
        loader.windowManager = Template("Shell/WindowManager", WindowTemplates.WindowManager);
        return loader;
    }

    static GameObject Template(string name, Func<GameObject> build)
    {
        // The name is the cache key: two services given the same name would both get whichever
        // template was built first.
        if (Resources.HasTemplate(name)) return Resources.Load<GameObject>(name)!;
        var template = build();
        Resources.RegisterTemplate(name, template);
        return template;
    }

    static SoundTable Sounds() => EditorData.Load<SoundTable>(SOUND_TABLE);

    static GameObject Service<T>() where T : Behaviour, new()
    {
        var template = GameObject.CreateTemplate(typeof(T).Name);
        template.AddComponent<T>();
        return template;
    }

    static GameObject BackgroundMusicTemplate(SoundTable table)
    {
        var template = GameObject.CreateTemplate("BackgroundMusic");
        var player = template.AddComponent<AudioSource>();
        player.Loop = true;
        player.Volume = MUSIC_VOLUME;
        var music = template.AddComponent<BackgroundMusic>();
        foreach (var entry in table.music)
        {
            // An entry whose clip can't be loaded is left out, so its scene has no key in bgMusic.
            // If two entries name the same scene, the later one wins.
            var clip = Resources.Load<AudioClip>("Sound/" + entry.clip);
            if (clip != null) music.bgMusic[entry.scene] = clip;
        }
        return template;
    }

    static GameObject MoreGamesTemplate()
    {
        var template = Service<MoreGamesManger>();
        // The promo list is filled on the template itself, before Template registers it, so it is
        // complete whenever a Loader receives it.
        PromoCatalogue.Fill(template.GetComponent<MoreGamesManger>()!.promoGames);
        return template;
    }

    static GameObject OneShotSoundTemplate(SoundTable table)
    {
        var template = GameObject.CreateTemplate("OneShotSound");
        template.AddComponent<AudioSource>();
        template.AddComponent<AudioSource>();
        var player = template.AddComponent<OneShotSound>();
        // Events are keyed by name, so a repeated name replaces the earlier configuration. The
        // config list is taken over from the table entry as it is.
        foreach (var e in table.events)
            player.oneShotSoundsEvents[e.name] = new AudioSimultaneousConfigCollection { simultaneousConfigs = e.simultaneousConfigs };
        return template;
    }
}
