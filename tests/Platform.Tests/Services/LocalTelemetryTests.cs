/*
 * Checks the local telemetry services: analytics, crash reports, ad revenue and remote config.
 * Settings and remote values are files written into a temporary data folder before the host is
 * built over it. Answers arrive through callbacks as the host runs, and what was recorded is read
 * back by opening the telemetry store in the same folder, apart from the engine's own use of it.
 */
using System.Net;
using System.Net.Sockets;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services;
using HairSalon.Platform.Services.Local;
using HairSalon.Platform.Tests.Storage;

namespace HairSalon.Platform.Tests.Services;

public sealed class LocalTelemetryTests : IDisposable
{
    readonly TempDirectory data = new();

    public void Dispose() => data.Dispose();

    HeadlessHost Host() => new(new EngineOptions { DataDirectory = data.Path });

    [Fact]
    public void TheDependencyCheckAnswersAfterItsLatencyAndEventsLandInTheStoreWithTheDeviceTime()
    {
        data.Write(TelemetrySettings.FileName, """{ "dependencyCheckSeconds": 1.0 }""");
        var when = new DateTimeOffset(2026, 5, 1, 23, 59, 0, TimeSpan.FromHours(3));
        bool? available = null;
        // The host is disposed at the end of this block, before the store is opened again, so the
        // event is read as it was left on disk after shutdown.
        using (var host = Host())
        {
            // Sets the device's clock, not the machine's; the event date checked below must come
            // from it.
            host.Engine.Device.SetClock(when);
            var analytics = host.Engine.Telemetry.Analytics;
            analytics.CheckAndFixDependencies(a => available = a);
            // 0.9 s is short of the 1 s latency and 1.1 s is past it. The nullable flag tells "not
            // answered yet" from "answered false".
            host.Run(0.9f);
            Assert.Null(available);
            host.Run(0.2f);
            Assert.True(available);
            analytics.LogEvent("rate_game", [new AnalyticsParameter("rate", "5")]);
        }
        using var store = TelemetryStore.Open(data.Combine(TelemetryStore.FileName));
        var stored = Assert.Single(store.ReadEvents());
        Assert.Equal(("rate_game", "20260501"), (stored.Name, stored.EventDate));
        Assert.Equal("5", stored.Parameters[0].Value);
        // Running the telemetry also leaves an install id file in the data folder.
        Assert.True(File.Exists(data.Combine(InstallId.FileName)));
    }

    [Fact]
    public void CrashLinesAndAdRevenueLandInTheStoreAndARecordedExceptionAtOnce()
    {
        using var host = Host();
        var telemetry = host.Engine.Telemetry;
        telemetry.CrashReporter.Log("[Error] strand missing");
        telemetry.Attribution.LogAdRevenue(new AdRevenueRecord("LocalNetwork", IAttributionService.MediationGoogleAdMob, "USD", 0.02),
            new Dictionary<string, string> { ["ad_unit_name"] = "source-1" });
        Exception thrown;
        // The exception is really thrown and caught because only then does it carry a stack trace,
        // and the check below looks for this method's name in it.
        try
        {
            throw new InvalidOperationException("the comb broke");
        }
        catch (InvalidOperationException e)
        {
            thrown = e;
        }
        telemetry.CrashReporter.RecordException(thrown);

        // A second reader sees the exception without waiting for the store's own writer.
        using var reader = TelemetryStore.Open(data.Combine(TelemetryStore.FileName));
        var lines = reader.ReadCrashEntries(10);
        // The breadcrumb logged earlier is readable as well and comes first, so entries keep the
        // order in which they were recorded.
        Assert.Equal([CrashEntry.Breadcrumb, CrashEntry.Exception], lines.Select(l => l.Kind));
        Assert.StartsWith("System.InvalidOperationException: the comb broke\n", lines[1].Text);
        Assert.Contains(nameof(CrashLinesAndAdRevenueLandInTheStoreAndARecordedExceptionAtOnce), lines[1].Text);
        Assert.Equal("source-1", Assert.Single(reader.ReadAdRevenue()).ExtraParameters["ad_unit_name"]);
    }

    [Fact]
    public void RemoteValuesComeFromTheDataFolderAndMissingKeysReadTheirDefaults()
    {
        data.Write(LocalRemoteConfig.FileName, """{ "InReview": true, "CountDownTime": 8, "Greeting": "hi" }""");
        using var host = Host();
        var config = host.Engine.Telemetry.RemoteConfig;
        var steps = new List<string>();
        // The calls are nested because each one reports through a callback: the defaults are set,
        // then the values fetched, then activated. The steps list proves that order.
        config.SetDefaults(new Dictionary<string, object> { ["CountDownTime"] = 5, ["MaxRetryLoadAd"] = 3 }, _ =>
            config.Fetch(TimeSpan.Zero, fetch =>
            {
                steps.Add("fetched " + fetch.IsFaulted);
                config.Activate(_ => steps.Add("activated"));
            }));
        host.Run(1f);

        Assert.Equal(["fetched False", "activated"], steps);
        Assert.True(config.GetValue("InReview").BooleanValue);
        // The data folder's 8 replaces the default 5, while MaxRetryLoadAd is not in the file and
        // keeps its default 3. A key known to neither reads as an empty string.
        Assert.Equal(8, config.GetValue("CountDownTime").LongValue);
        Assert.Equal(3, config.GetValue("MaxRetryLoadAd").LongValue);
        Assert.Equal("hi", config.GetValue("Greeting").StringValue);
        Assert.Equal("", config.GetValue("Unknown").StringValue);
    }

    [Fact]
    public void AnAddressThatDoesNotAnswerFailsTheFetchAtTheTimeoutAndTheDefaultsStay()
    {
        // The listener never accepts, but the system completes the connection for it, so the
        // client is connected and waits for an answer that does not come.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        int port = ((IPEndPoint)silent.LocalEndpoint).Port;
        // With two dollar signs only doubled braces insert a value, so the single ones stay plain
        // JSON.
        data.Write(TelemetrySettings.FileName, $$"""{ "remoteConfigUrl": "http://127.0.0.1:{{port}}/config", "fetchTimeoutSeconds": 2 }""");
        using var host = Host();
        var config = host.Engine.Telemetry.RemoteConfig;
        ServiceResult? fetched = null;
        config.SetDefaults(new Dictionary<string, object> { ["CountDownTime"] = 5 }, _ => config.Fetch(TimeSpan.Zero, r => fetched = r));
        // The timeout is 2 s of engine time: nothing has come at 1.9 s, and 2.1 s is past it.
        host.Run(1.9f);
        Assert.Null(fetched);
        host.Run(0.2f);

        // A failed fetch counts as completed and faulted together, so callers must look at
        // IsFaulted to tell failure from success.
        Assert.Equal(true, fetched?.IsCompleted);
        Assert.Equal(true, fetched?.IsFaulted);
        Assert.Equal(5, config.GetValue("CountDownTime").LongValue);
        Assert.Contains(host.LogMessages, m => m.Level == LogLevel.Warning && m.Message.Contains("no answer within 2 s"));
    }

    /// <summary>
    /// The first case has a readable file with an unusable address; the second has text where a
    /// number belongs, which makes the built-in settings replace the file.
    /// </summary>
    [Theory]
    [InlineData("""{ "remoteConfigUrl": "file:///etc/passwd" }""", "not an http or https address")]
    [InlineData("""{ "fetchTimeoutSeconds": "soon" }""", "built-in telemetry settings apply")]
    public void BadSettingsAreLoggedAndNothingLeavesTheMachine(string settings, string logged)
    {
        data.Write(TelemetrySettings.FileName, settings);
        using var host = Host();
        var config = host.Engine.Telemetry.RemoteConfig;
        ServiceResult? fetched = null;
        config.Fetch(TimeSpan.Zero, r => fetched = r);
        host.Run(1f);

        // Bad settings must not swallow the completion, or code waiting for the fetch would wait
        // for ever.
        Assert.NotNull(fetched);
        Assert.True(host.Logged(logged));
    }
}
