/*
 * Times a level from LoadLevel through StartLevel to EndLevel, which builds the result, raises
 * OnLevelEnded and clears the session for the next level. In between, OnAdOpened and OnAdClosed
 * report ads, and CloseAd adds each showing to its kind's stats and to the session total. One ad
 * is tracked at a time. The single live instance is held in a static field that Awake sets and
 * OnDestroy clears.
 */
namespace HairSalon.Game;

/// <summary>
/// Measures one level: its load time, its play time and how much of it full-screen ads covered, per kind.
/// Ads count only between <see cref="StartLevel"/> and <see cref="EndLevel"/>; times are real seconds since start.
/// </summary>
public sealed partial class LevelSessionTracker : Behaviour
{
    public const string ObjectName = "[LevelSessionTracker]";
    static LevelSessionTracker? _instance;
    static readonly AdType[] kinds = Enum.GetValues<AdType>();

    public bool logToConsole = true;
    public bool dontDestroyOnLoad = true;
    [NoCopy] string _levelId = "";
    [NoCopy] double? _loadCalledAt;
    /// <summary>
    /// Null means play has not started; ads are ignored while it is null.
    /// </summary>
    [NoCopy] double? _startCalledAt;
    [NoCopy] bool _adShowing;
    [NoCopy] double _adOpenedAt;
    [NoCopy] AdType _adShowingType;
    [NoCopy] readonly Dictionary<AdType, AdStats> _adStats = new();
    [NoCopy] double _adTimeDuringPlay;

    public event Action<LevelSessionResult>? OnLevelEnded;

    public static LevelSessionTracker Instance => IsLive(_instance) ? _instance! : Ensure();

    public static LevelSessionTracker Ensure()
    {
        // Awake stores the new component in _instance, and the return below relies on that having
        // happened by the time AddComponent is done.
        if (!IsLive(_instance)) new GameObject(ObjectName).AddComponent<LevelSessionTracker>();
        return _instance!;
    }

    static bool IsLive(LevelSessionTracker? tracker) => tracker != null && !tracker.IsDestroyed;

    static double Now => Engine.Current.Clock.RealTime;

    protected override void Awake()
    {
        if (IsLive(_instance) && _instance != this)
        {
            // A second tracker removes its whole object and leaves the live one in place.
            GameObject.Destroy(GameObject);
            return;
        }
        _instance = this;
        if (dontDestroyOnLoad) GameObject.DontDestroyOnLoad(GameObject);
        ResetStats();
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the reference to the live tracker.
        if (_instance == this) _instance = null;
    }

    public void LoadLevel(string? levelId = null)
    {
        ResetSession();
        _levelId = levelId ?? "";
        _loadCalledAt = Now;
    }

    /// <summary>
    /// The first call wins; repeats leave the start time alone until the session is reset.
    /// </summary>
    public void StartLevel() => _startCalledAt ??= Now;

    public LevelSessionResult EndLevel()
    {
        double now = Now;
        // An ad still open at the end is counted up to now, before the totals are read.
        if (_adShowing) CloseAd(_adShowingType, now);
        // Loaded at 10, started at 12.5 and ended at 72.5 with 15 s of ads gives load 2.5, gross
        // 60 and net 45. A missing time gives 0.
        double load = _startCalledAt is { } start && _loadCalledAt is { } loaded ? Math.Max(0, start - loaded) : 0;
        double gross = _startCalledAt is { } started ? Math.Max(0, now - started) : 0;
        double adTotal = Round(_adTimeDuringPlay);
        var result = new LevelSessionResult
        {
            levelId = _levelId,
            loadSeconds = Round(load),
            playSecondsGross = Round(gross),
            playSecondsNet = Round(Math.Max(0, gross - adTotal)),
            adSecondsTotal = adTotal,
            startedAtRealtime = _startCalledAt,
            endedAtRealtime = now,
        };
        // Kinds that were not shown are listed too, with zero count and seconds.
        foreach (var kind in kinds)
        {
            var stats = _adStats[kind];
            result.ads.Add(new AdBreakdown { type = kind.ToString(), count = stats.count, seconds = Round(stats.seconds) });
            result.adTotalCount += stats.count;
        }
        // Handlers get the finished result while the session still stands; the reset follows.
        OnLevelEnded?.Invoke(result);
        if (logToConsole) Log.Info("[LevelSessionTracker] Result\n" + JsonData.ToJson(result, prettyPrint: true));
        ResetSession();
        return result;
    }

    internal void OnAdOpened(AdType kind)
    {
        if (_startCalledAt == null) return;
        double now = Now;
        // An ad opening over another ends the earlier one at this moment, so their times do not
        // overlap.
        if (_adShowing) CloseAd(_adShowingType, now);
        _adShowingType = kind;
        _adShowing = true;
        _adOpenedAt = now;
    }

    internal void OnAdClosed(AdType kind)
    {
        if (_adShowing) CloseAd(kind, Now);
    }

    void CloseAd(AdType kind, double time)
    {
        _adShowing = false;
        if (_startCalledAt == null) return;
        double duration = Math.Max(0, time - _adOpenedAt);
        _adTimeDuringPlay += duration;
        // The stats are a struct, so this is a copy that has to be written back below.
        var stats = _adStats[kind];
        stats.count++;
        stats.seconds += duration;
        _adStats[kind] = stats;
    }

    /// <summary>
    /// Three decimals, with ties going to the even digit: 0.0625 becomes 0.062.
    /// </summary>
    static double Round(double value) => Math.Round(value, 3, MidpointRounding.ToEven);

    void ResetSession()
    {
        _levelId = "";
        _adShowing = false;
        _adOpenedAt = 0;
        _adTimeDuringPlay = 0;
        _loadCalledAt = null;
        _startCalledAt = null;
        ResetStats();
    }

    /// <summary>
    /// Gives each kind an entry, because CloseAd and EndLevel read the dictionary by key and would
    /// throw on a missing one.
    /// </summary>
    void ResetStats()
    {
        foreach (var kind in kinds) _adStats[kind] = default;
    }
}
