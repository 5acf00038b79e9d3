/*
 * Holds the parts of the manager that run once the analytics service is ready: remote
 * configuration, push messages and crash forwarding. The configuration goes through a chain of
 * callbacks, from setting defaults to fetching, activating and copying the values into GameConfig.
 * Push handlers write what arrives to the log. The crash hooks listen to process-wide events and
 * pass errors and exceptions to the crash reporter. OnDestroy in the other part of the class
 * undoes the hooks and the push subscriptions.
 */
using System.Globalization;
using HairSalon.Platform.Services;

namespace HairSalon.Game;

public sealed partial class FirebaseManager
{
    /// <summary>
    /// The defaults are GameConfig's current values, so a key without a remote value leaves its
    /// setting as it was. The key names must match those read in ApplyRemoteConfig.
    /// </summary>
    void InitRemoteConfig()
    {
        var defaults = new Dictionary<string, object>
        {
            ["IsRetryLoadAds"] = GameConfig.IsRetryLoadAds,
            ["AdDurationNativeCollapse"] = GameConfig.AdDurationNativeCollapse,
            ["UseBannerNative"] = GameConfig.UseBannerNative,
            ["MaxRetryLoadAd"] = GameConfig.MaxRetryLoadAd,
            ["CountDownTime"] = GameConfig.CountDownTime,
            ["InReview"] = GameConfig.InReview,
        };
        // The fetch starts from the callback of SetDefaults, so the defaults are in place before
        // remote values are activated over them.
        Services.RemoteConfig.SetDefaults(defaults, _ => Services.RemoteConfig.Fetch(TimeSpan.Zero, OnRemoteConfigFetched));
    }

    /// <summary>A fetch that failed still completed: the activation runs and the service's values (at worst the defaults) apply.</summary>
    void OnRemoteConfigFetched(ServiceResult fetch)
    {
        if (!fetch.IsCompleted)
        {
            Log.Error("❌ Failed to fetch remote config.");
            return;
        }
        // The activation's own result is ignored; the values are read either way.
        Services.RemoteConfig.Activate(_ => ApplyRemoteConfig());
    }

    void ApplyRemoteConfig()
    {
        // From here on the two getters below answer from the service instead of with null or 0.
        isRemoteConfigFetched = true;
        Log.Info("✅ Remote Config Fetched and Activated.");
        var config = Services.RemoteConfig;
        GameConfig.IsRetryLoadAds = config.GetValue("IsRetryLoadAds").BooleanValue;
        // The service delivers whole numbers as long, while GameConfig keeps int, so configured
        // values must fit an int.
        GameConfig.AdDurationNativeCollapse = (int)config.GetValue("AdDurationNativeCollapse").LongValue;
        GameConfig.UseBannerNative = config.GetValue("UseBannerNative").BooleanValue;
        GameConfig.InReview = config.GetValue("InReview").BooleanValue;
        GameConfig.MaxRetryLoadAd = (int)config.GetValue("MaxRetryLoadAd").LongValue;
        GameConfig.CountDownTime = (int)config.GetValue("CountDownTime").LongValue;
    }

    /// <summary>Null until the remote configuration is applied.</summary>
    public string? GetRemoteConfigString(string key) => isRemoteConfigFetched ? Services.RemoteConfig.GetValue(key).StringValue : null;

    /// <summary>0 until the remote configuration is applied.</summary>
    public int GetRemoteConfigInt(string key) => isRemoteConfigFetched ? (int)Services.RemoteConfig.GetValue(key).LongValue : 0;

    void InitMessaging()
    {
        var messaging = Services.Messaging;
        // Named methods rather than lambdas, so that OnDestroy can detach the same handlers.
        messaging.TokenReceived += OnTokenReceived;
        messaging.MessageReceived += OnMessageReceived;
        messaging.SubscribeToTopic("/topics/all", result =>
        {
            if (result.IsCompleted) Log.Info("✅ Subscribed to FCM Topic: all");
            else Log.Error("❌ Failed to subscribe to FCM topic.");
        });
    }

    /// <summary>
    /// The token itself is kept out of the log.
    /// </summary>
    static void OnTokenReceived(string token) => Log.Info("✅ FCM Token Received.");

    static void OnMessageReceived(PushMessage message)
    {
        string data = string.Join(", ", message.Data.Select(p => p.Key + ": " + p.Value));
        // Data with a=1 and b=2 logs as {a: 1, b: 2}. The braces are part of the argument because
        // in the format string they would have to be escaped.
        Log.Info(string.Format(CultureInfo.InvariantCulture, "📩 FCM Message Received: {0}", "{" + data + "}"));
        // A message may carry data without a notification; then there is no title or body to log.
        if (message.Notification == null) return;
        Log.Info("🔔 Notification Title: " + message.Notification.Title);
        Log.Info("📜 Notification Body: " + message.Notification.Body);
    }

    void HookCrashes()
    {
        // Keeps a second call from hooking twice, which would report each error twice.
        if (crashHooked) return;
        crashHooked = true;
        Log.MessageLogged += OnLogMessage;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
    }

    /// <summary>The hooks are process-wide; a manager that is gone must not keep feeding them.</summary>
    void UnhookCrashes()
    {
        if (!crashHooked) return;
        crashHooked = false;
        Log.MessageLogged -= OnLogMessage;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        TaskScheduler.UnobservedTaskException -= OnUnobservedTaskException;
    }

    /// <summary>Errors only: warnings and plain lines stay out of the crash reporter.</summary>
    void OnLogMessage(LogMessage message)
    {
        // The text and the stack trace go in as separate log entries, not as a recorded exception.
        if (message.Level != LogLevel.Error) return;
        var reporter = Services.CrashReporter;
        reporter.Log(string.Format(CultureInfo.InvariantCulture, "[{0}] {1}", message.Level, message.Message));
        if (!string.IsNullOrEmpty(message.StackTrace)) reporter.Log(message.StackTrace);
    }

    void OnUnhandledException(object sender, UnhandledExceptionEventArgs e)
    {
        // The event hands over a plain object, since the runtime allows things other than
        // Exception to be thrown.
        if (e.ExceptionObject is Exception exception) Services.CrashReporter.RecordException(exception);
    }

    /// <summary>
    /// Records the AggregateException that wraps the task's failures. It does not mark the
    /// exception as observed.
    /// </summary>
    void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs e) => Services.CrashReporter.RecordException(e.Exception);
}
