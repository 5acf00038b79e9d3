/*
 * Checks what a started TelemetryHost passes on: logged errors go to the crash reporter, while
 * push messages end up only in the log. Each test builds its own host, scripts any failure before
 * Start, and then reads what the scripted service or the host's log recorded.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services;

namespace Game.Tests.Telemetry;

public class FirebaseManagerHookTests
{
    [Fact]
    public void ErrorsReachTheCrashReporterWithTheirStackTraceAndWarningsDoNot()
    {
        using var t = new TelemetryHost();
        t.Start();
        Log.Warning("only a warning");
        Log.Info("only a line");
        Log.Error("the bubbles failed");
        // A stack trace becomes a breadcrumb of its own, so these two errors give three entries.
        Log.Write("strand missing", "at Hair.Cut()", LogLevel.Error);

        Assert.Equal(["[Error] the bubbles failed", "[Error] strand missing", "at Hair.Cut()"], t.Services.CrashReporter.Breadcrumbs);
    }

    [Fact]
    public void AGoneManagerNoLongerFeedsTheCrashReporter()
    {
        var t = new TelemetryHost();
        t.Start();
        // Taken before Dispose, so that the last check needs nothing from the ended host.
        var reporter = t.Services.CrashReporter;
        t.Dispose();
        Log.Error("after the end");

        Assert.Empty(reporter.Breadcrumbs);
    }

    [Fact]
    public void ThePushTopicIsSubscribedAndMessagesAreOnlyLogged()
    {
        using var t = new TelemetryHost();
        t.Start();
        t.Services.Messaging.SendToken("secret-token");
        t.Services.Messaging.SendMessage(new PushMessage(new Dictionary<string, string> { ["promo"] = "spring" }, new PushNotification("New hats", "Try them on")));
        t.Host.Step(2);

        Assert.Equal(["/topics/all"], t.Services.Messaging.Topics);
        Assert.True(t.Host.Logged("✅ Subscribed to FCM Topic: all"));
        // The token was delivered above, yet its text must not reach the log.
        Assert.False(t.Host.Logged("secret-token"));
        Assert.True(t.Host.Logged("📩 FCM Message Received: {promo: spring}"));
        Assert.True(t.Host.Logged("🔔 Notification Title: New hats"));
        Assert.True(t.Host.Logged("📜 Notification Body: Try them on"));
    }

    [Fact]
    public void AFailedTopicSubscriptionIsAnError()
    {
        using var t = new TelemetryHost();
        // Set before Start, because the topic is subscribed while Start runs.
        t.Services.Messaging.SubscribeResult = ServiceResult.NotCompleted("refused");
        t.Start();

        Assert.Contains(t.Host.LogMessages, m => m.Level == LogLevel.Error && m.Message == "❌ Failed to subscribe to FCM topic.");
    }
}
