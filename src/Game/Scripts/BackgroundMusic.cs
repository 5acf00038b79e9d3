using HairSalon.Platform.Audio;

namespace HairSalon.Game;

/// <summary>Music by scene name: a scene with its own clip switches to it, any other keeps what plays.</summary>
public sealed class BackgroundMusic : Behaviour
{
    public static BackgroundMusic? instance;

    public Name_Audio bgMusic = new();
    [NoCopy] AudioSource? player;

    protected override void Awake()
    {
        if (!PersistentService.Claim(ref instance, this)) return;
        player = GetComponent<AudioSource>();
        Engine.Current.Scenes.SceneLoaded += LoadBackgroundMusic;
    }

    public void LoadBackgroundMusic(Scene scene)
    {
        if (player == null || !bgMusic.TryGetValue(scene.Name, out var clip) || clip == player.Clip) return;
        player.Clip = clip;
        player.Play();
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        Engine.Current.Scenes.SceneLoaded -= LoadBackgroundMusic;
        instance = null;
    }
}
