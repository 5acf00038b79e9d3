/*
 * Starts the analytics service from Awake and does the rest of its setup in OnDependenciesChecked,
 * once the service has reported whether it is available. LogEvent either sends an event through
 * SendEvent or puts it in eventQueue. The queue is emptied when the service becomes ready and by a
 * repeating check begun in Start. ShowAd, ShowAdFail, RateGame and the retention count all go
 * through LogEvent, while PlayGame and the ad revenue report call their services directly.
 */
using System.Globalization;
using HairSalon.Platform.Services;

namespace HairSalon.Game;

/// <summary>
/// The game's way to analytics and its siblings. It starts the analytics service; events wait in an in-memory
/// queue while the service is not ready or the device is offline and go out in order once both are fine. Once
/// ready it applies the remote configuration to <see cref="GameConfig"/>, subscribes to the push topic, counts
/// retention days and forwards errors and unhandled exceptions to the crash reporter.
/// </summary>
public sealed partial class FirebaseManager : SDKSingleton<FirebaseManager>
{
    public const string FirstOpenKey = "first_open_date";
    const float CHECK_INTERVAL = 5f;

    public bool isFirebaseReady;
    public bool isRemoteConfigFetched;
    readonly Queue<(string Name, Dictionary<string, object>? Parameters)> eventQueue = new();
    /// <summary>
    /// Kept after first use, so OnDestroy detaches from the same services the handlers were
    /// attached to, even if the current engine has changed.
    /// </summary>
    TelemetryServices? services;
    bool crashHooked;

    TelemetryServices Services => services ??= Engine.Current.Telemetry;

    /// <summary>Events waiting to be sent, oldest first.</summary>
    public int QueuedEventCount => eventQueue.Count;

    protected override void Awake() => Services.Analytics.CheckAndFixDependencies(OnDependenciesChecked);

    /// <summary>
    /// The repeating check sends what was queued while offline, since no handler here listens for
    /// the network's return.
    /// </summary>
    protected override void Start() => InvokeRepeating(CheckInternetAndProcessEvents, CHECK_INTERVAL, CHECK_INTERVAL);

    protected override void OnDestroy()
    {
        // Marks the singleton as ended, so Instance answers null instead of creating a new manager
        // during shutdown.
        base.OnDestroy();
        UnhookCrashes();
        if (services == null) return;
        // Removing a handler that was not attached does nothing, so this also holds when the
        // service did not become ready.
        services.Messaging.TokenReceived -= OnTokenReceived;
        services.Messaging.MessageReceived -= OnMessageReceived;
    }

    void OnDependenciesChecked(bool available)
    {
        // Set before the steps below, because LogEvent would otherwise queue the retention and
        // app_open events.
        isFirebaseReady = available;
        Services.Analytics.SetAnalyticsCollectionEnabled(true);
        if (!isFirebaseReady)
        {
            Log.Error("❌ Failed to initialize Firebase.");
            return;
        }
        Log.Info("✅ Firebase Initialized Successfully.");
        InitRemoteConfig();
        InitMessaging();
        // Events logged during start-up go out before the retention and app_open events, which
        // keeps them in the order they happened.
        ProcessQueuedEvents();
        LogRetention();
        HookCrashes();
        LogEvent("app_open");
    }

    static bool IsOnline => Engine.Current.Device.InternetReachability != NetworkReachability.NotReachable;

    void CheckInternetAndProcessEvents()
    {
        if (IsOnline && isFirebaseReady) ProcessQueuedEvents();
    }

    /// <summary>Sends the event now when the service is ready and the device online; otherwise queues it.</summary>
    public void LogEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (isFirebaseReady && IsOnline)
        {
            SendEvent(eventName, parameters);
            return;
        }
        Log.Warning("⚠ Firebase chưa sẵn sàng hoặc mất mạng! Đẩy vào hàng chờ: " + eventName);
        // The queue holds the caller's dictionary itself, so changing it after this call would
        // change the event that is sent later.
        eventQueue.Enqueue((eventName, parameters));
    }

    void SendEvent(string eventName, Dictionary<string, object>? parameters)
    {
        // Null parameters use the overload without a list; an empty dictionary still sends an
        // empty list.
        if (parameters == null)
        {
            Services.Analytics.LogEvent(eventName);
        }
        else
        {
            var list = new List<AnalyticsParameter>(parameters.Count);
            // Values are sent as text: 1.5 becomes "1.5" whatever the device's language.
            foreach (var (name, value) in parameters) list.Add(new AnalyticsParameter(name, TextOf(value)));
            Services.Analytics.LogEvent(eventName, list);
        }
        Log.Info("✅ Event Sent: " + eventName);
    }

    /// <summary>Numbers as invariant decimal text, formats by their name.</summary>
    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Sends oldest first until the queue is empty. It does not check readiness itself, so the
    /// caller must know the service is ready.
    /// </summary>
    public void ProcessQueuedEvents()
    {
        while (eventQueue.Count > 0)
        {
            var (name, parameters) = eventQueue.Dequeue();
            SendEvent(name, parameters);
        }
    }

    /// <summary>
    /// Counts calendar days since the first launch, whose date is kept in the preferences. First
    /// opened on the 1st and launched on the 4th of the same month gives D3_Retention; a second
    /// launch on the first day gives D0_Retention again.
    /// </summary>
    void LogRetention()
    {
        var today = Engine.Current.Device.Now.Date;
        if (PlayerPrefs.HasKey(FirstOpenKey))
        {
            string stored = PlayerPrefs.GetString(FirstOpenKey);
            // The format must match the one written below. Text that does not parse is left in
            // place, so later launches skip the event too.
            if (!DateTime.TryParseExact(stored, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var firstOpen))
            {
                Log.Warning($"Preference {FirstOpenKey} holds '{stored}', not a date; no retention event this launch.");
                return;
            }
            // Both sides are dates without a time, so a launch just before midnight and one just
            // after are a day apart.
            int days = (today - firstOpen.Date).Days;
            LogEvent(string.Format(CultureInfo.InvariantCulture, "D{0}_Retention", days));
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Retention logged: D{0}", days));
            return;
        }
        // The date is stored and saved before the event is logged, so the next launch counts from
        // it even if this event is still queued when the game closes.
        PlayerPrefs.SetString(FirstOpenKey, today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
        LogEvent("D0_Retention");
    }

    /// <summary>
    /// An ad type without a case here gives null and logs nothing, so a new type needs its own
    /// event name.
    /// </summary>
    public void ShowAd(AdUnitConfig.AdType adType, string adName)
    {
        string? eventName = adType switch
        {
            AdUnitConfig.AdType.Banner => "ad_banner_show",
            AdUnitConfig.AdType.MREC => "ad_mrec_show",
            AdUnitConfig.AdType.Interstitial => "ad_inter_show",
            AdUnitConfig.AdType.InterstitialOpen => "ad_inter_open_show",
            AdUnitConfig.AdType.Rewarded => "ad_reward_show",
            AdUnitConfig.AdType.AppOpen => "ad_open_show",
            _ => null,
        };
        if (eventName != null) LogEvent(eventName, new Dictionary<string, object> { ["name"] = adName });
    }

    /// <summary>
    /// Uses the same types as ShowAd with a _fail suffix, and sends no parameters.
    /// </summary>
    public void ShowAdFail(AdUnitConfig.AdType adType)
    {
        string? eventName = adType switch
        {
            AdUnitConfig.AdType.Banner => "ad_banner_show_fail",
            AdUnitConfig.AdType.MREC => "ad_mrec_show_fail",
            AdUnitConfig.AdType.Interstitial => "ad_inter_show_fail",
            AdUnitConfig.AdType.InterstitialOpen => "ad_inter_open_show_fail",
            AdUnitConfig.AdType.Rewarded => "ad_reward_show_fail",
            AdUnitConfig.AdType.AppOpen => "ad_open_show_fail",
            _ => null,
        };
        if (eventName != null) LogEvent(eventName);
    }

    /// <summary>Straight to the service: no queue, no readiness check.</summary>
    public void PlayGame(string contentId) =>
        Services.Analytics.LogEvent(IAnalyticsService.EventSelectContent,
        [
            new AnalyticsParameter(IAnalyticsService.ParameterContent, contentId),
            new AnalyticsParameter(IAnalyticsService.ParameterContentType, "gameplay"),
        ]);

    /// <summary>
    /// The number is boxed here and turned into text when the event is sent.
    /// </summary>
    public void RateGame(int rate) => LogEvent("rate_game", new Dictionary<string, object> { ["rate"] = rate });

    /// <summary>Reports a paid impression to attribution only; analytics hears nothing of it.</summary>
    public void OnAdRevenuePaidEvent(double revenue, AdapterResponseInfo adapterInfo)
    {
        var extra = new Dictionary<string, string>
        {
            ["ad_unit_name"] = adapterInfo.AdSourceId,
            ["ad_format"] = adapterInfo.AdSourceInstanceName,
        };
        // The amount is passed on unscaled and labelled USD, so the caller must supply it in
        // dollars.
        var record = new AdRevenueRecord(adapterInfo.AdSourceName, IAttributionService.MediationGoogleAdMob, "USD", revenue);
        Services.Attribution.LogAdRevenue(record, extra);
    }
}
