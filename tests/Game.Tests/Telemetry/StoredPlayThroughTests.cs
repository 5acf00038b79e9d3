/*
 * Plays the game's own build list for two seconds on local services, then opens the telemetry
 * store in the data folder and compares the stored event names in order. A second test loads the
 * ad unit list and checks its entries.
 */
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services.Local;

namespace Game.Tests.Telemetry;

public class StoredPlayThroughTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ARunFromTheFirstSceneStoresItsEventsInTheDataFolder(int scene)
    {
        // Each case gets a new folder without a first-open date, which is why both expected lists
        // contain D0_Retention.
        string data = Path.Combine(Path.GetTempPath(), "hairsalon-" + Guid.NewGuid().ToString("N"));
        try
        {
            Hair.ResetSharedResources();
            using (var host = new HeadlessHost(new EngineOptions { DataDirectory = data }, BuildList.Create()))
            {
                // Set before the scene loads, because scene 2 reports this index as the "content"
                // parameter of select_content.
                host.Engine.Preferences.SetInt("character index", 2);
                host.LoadScene(scene);
                host.Run(2f);
                Assert.True(host.Logged("✅ Event Sent: app_open"));
            }
            // Opened only after the host is disposed, so the check relies on what the run left on
            // disk.
            using var store = TelemetryStore.Open(Path.Combine(data, TelemetryStore.FileName));
            var events = store.ReadEvents();

            // The first scene holds its switch for the start-up interstitial, which the local network fills; the native
            // banner keeps the mediated banner from being asked for.
            string[] expected = scene == 2 ? ["select_content", "D0_Retention", "app_open"] : ["D0_Retention", "app_open", "ad_native_inter_open_show"];
            Assert.Equal(expected, events.Select(e => e.Name));
            if (scene == 2) Assert.Equal("2", events[0].Parameters.Single(p => p.Name == "content").Value);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void TheShippedAdUnitListLoadsWithUniqueNamesAndIds()
    {
        using var host = new HeadlessHost();
        var units = AdConfigList.Load().adUnits;

        Assert.NotEmpty(units);
        // Distinct drops repeats, so equal counts mean that no two units share a name.
        Assert.Equal(units.Count, units.Select(u => u.adName).Distinct().Count());
        Assert.All(units, u => Assert.False(string.IsNullOrEmpty(u.adUnitId)));
        Assert.All(units, u => Assert.InRange(u.priority, 0, 100));
        Assert.Contains(units, u => u.adType == AdUnitConfig.AdType.Interstitial);
    }
}
