namespace HairSalon.Game;

/// <summary>Holds the settings asset for the whole run. A second holder only warns and stays.</summary>
public sealed class SettingsManager : Behaviour
{
    public static SettingsManager? instance;
    public static GameSettings? s;

    public GameSettings _settings = new();

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        if (instance == null || instance.IsDestroyed) instance = this;
        else if (instance != this) Log.Warning("A settings object already exists; this one is not used.");
        s ??= _settings;
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        s = null;
    }
}
