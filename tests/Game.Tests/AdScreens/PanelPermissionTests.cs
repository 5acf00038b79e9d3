/*
 * Checks, on a host disposed after the test, that calling Snapshot in scene 2 opens the permission
 * panel and shows the native MREC one more time.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Storage;
using static HairSalon.Game.Scenes.NativeAdsTemplate;

namespace Game.Tests.AdScreens;

public sealed class PanelPermissionTests : IDisposable
{
    readonly GameAdHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePermissionPanelBringsTheNativeMREC()
    {
        PlayerPrefs.SetInt("character index", 2);
        game.Open(2);
        // Leaving the start-up scene takes the MREC down and loads a new one.
        game.Plugin.Fill(MREC);
        game.Ads.Step();
        // Read after the fill has been stepped, so the comparison below counts only the show that
        // Snapshot causes.
        int before = game.Shows(MREC);

        GamePlayManager.instance!.Snapshot();
        game.Ads.Step();

        Assert.True(GamePlayManager.instance.panelPermission!.ActiveSelf);
        Assert.Equal(before + 1, game.Shows(MREC));
    }
}
