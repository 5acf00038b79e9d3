/*
 * Checks the popup that appears while the device is offline. The tests flip the Offline flag of
 * the simulated device and advance the clock to let the polling routine notice. Separate waits
 * cover the growing and shrinking of the panel.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.AdScreens;

public sealed class NetworkPopupManagerTests : IDisposable
{
    readonly GameAdHost game = new();

    public void Dispose() => game.Dispose();

    NetworkPopupManager Manager => GameObject.FindObjectOfType<NetworkPopupManager>()!;

    bool Shown => Manager.popupPanel!.GameObject.ActiveSelf;

    [Fact]
    public void LosingTheNetworkShowsThePopupWithinAnIntervalAndRegainingItHidesIt()
    {
        game.Ads.Run(0.5f);
        Assert.True(game.Ads.Host.Logged("CheckNetworkRoutine started"));
        Assert.False(Shown);

        game.Ads.Host.Engine.Device.Offline = true;
        // Long enough for one poll to see the change; the popup is active as soon as that happens.
        game.Ads.Run(0.12f);
        Assert.True(Shown);
        game.Ads.Run(0.5f);
        Assert.Equal(Vector2.One, Manager.popupPanel!.LocalScale);

        game.Ads.Host.Engine.Device.Offline = false;
        game.Ads.Run(0.12f);
        Assert.True(game.Ads.Host.Logged("HidePopup called"));
        // HidePopup is logged first and the panel turns inactive only later, within this wait.
        game.Ads.Run(0.4f);
        Assert.False(Shown);
    }

    [Fact]
    public void TheOkButtonOpensTheNetworkSettingsOfTheHostOrLogs()
    {
        game.Ads.Host.Engine.Device.Offline = true;
        game.Ads.Run(0.5f);
        Manager.okButton!.OnClick.Invoke();
        Assert.True(game.Ads.Host.Logged("No network settings to open on this device."));

        int opened = 0;
        // Once registered, the callback takes over from the log message. It counts its calls and
        // returns true, since the count is already 1 when compared.
        NetworkSettings.Use(game.Ads.Host.Engine, () => ++opened > 0);
        Manager.okButton.OnClick.Invoke();
        Assert.Equal(1, opened);
    }
}
