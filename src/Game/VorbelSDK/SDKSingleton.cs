namespace HairSalon.Game;

/// <summary>
/// Base of the ad and analytics services: <see cref="Instance"/> finds the one component of type
/// <typeparamref name="T"/> or creates it on its own object kept across scene loads. Once that component is
/// destroyed (the application is ending), <see cref="Instance"/> answers null for the rest of the run.
/// </summary>
public abstract class SDKSingleton<T> : Behaviour where T : SDKSingleton<T>, new()
{
    static T? _instance;
    static readonly object _lock = new();
    static bool applicationIsQuitting;
    // Statics outlive an engine; a new engine is a new run of the application and starts clean.
    static Engine? run;

    public static T? Instance
    {
        get
        {
            if (run != Engine.Current)
            {
                run = Engine.Current;
                _instance = null;
                applicationIsQuitting = false;
            }
            if (applicationIsQuitting) return null;
            lock (_lock)
            {
                if (_instance == null || _instance.IsDestroyed) _instance = FindOrCreate();
                return _instance;
            }
        }
    }

    static T FindOrCreate()
    {
        var found = new List<T>();
        GameObject.FindObjectsOfType(found);
        if (found.Count > 1) return found[0];
        if (found.Count == 1)
        {
            GameObject.DontDestroyOnLoad(found[0].GameObject);
            return found[0];
        }
        var singleton = new GameObject("(singleton) " + typeof(T).Name);
        var component = singleton.AddComponent<T>();
        GameObject.DontDestroyOnLoad(singleton);
        return component;
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    public virtual void Init() { }
}
