/*
 * Opens the salon or the selection with different screen heights and safe areas, and measures
 * where named controls end up. Opened builds the host and Span gives a control's vertical extent
 * in screen units, with y growing upwards from the bottom edge.
 */
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace Game.Tests.Photo;

/// <summary>Controls at the screen's edges stay clear of a notch and the system bars, and keep their order.</summary>
public sealed class SafeAreaTests
{
    /// <summary>
    /// The caller must dispose the returned host. The run of one second gives the scene time to lay
    /// itself out before it is measured.
    /// </summary>
    static HeadlessHost Opened(int scene, int height, float top, float bottom)
    {
        Hair.ResetSharedResources();
        var host = new HeadlessHost(new EngineOptions { Seed = 3, ScreenHeight = height, SafeAreaTop = top, SafeAreaBottom = bottom }, BuildList.Create());
        host.Engine.Preferences.SetInt("character index", 2);
        host.LoadScene(scene);
        host.Run(1f);
        return host;
    }

    /// <summary>The control's lowest and highest screen y.</summary>
    static (float Low, float High) Span(string name)
    {
        var t = GameObject.Find(name)!.Transform;
        float a = t.TransformPoint(t.Rect.Min).Y, b = t.TransformPoint(t.Rect.Max).Y;
        // Sorting the two corners keeps Low below High even if a transform flips the control.
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>
    /// The upper buttons must end within 60 pixels below the notch. For height 1920 and a top inset
    /// of 150, that is between 1710 and 1770.
    /// </summary>
    [Theory]
    [InlineData(1920, 0f, 0f)]
    [InlineData(1920, 150f, 100f)]
    [InlineData(2400, 120f, 60f)]
    public void TheSalonsCornerButtonsSitBelowTheNotchInTheirOwnOrder(int height, float top, float bottom)
    {
        using var host = Opened(2, height, top, bottom);
        var home = Span("Home");
        var album = Span("Album");
        var categories = Span("Categories");
        var camera = Span("Camera");
        Assert.InRange(home.High, height - top - 60, height - top);
        Assert.InRange(categories.High, height - top - 60, height - top);
        Assert.True(album.High <= home.Low, "the album button stays below the home button");
        Assert.True(camera.High <= categories.Low, "the camera button stays below the categories button");
    }

    [Theory]
    [InlineData(1920, 0f, 0f)]
    [InlineData(1920, 150f, 100f)]
    [InlineData(2400, 0f, 200f)]
    public void TheSelectionsBottomButtonsStayAboveTheSystemBars(int height, float top, float bottom)
    {
        using var host = Opened(1, height, top, bottom);
        var parents = Span("Parents");
        // The bottom inset equals the y of the bar's upper edge, so with 200 a control may not
        // start below 200.
        Assert.True(parents.Low >= bottom, $"the parents' button reaches {parents.Low}, under the {bottom}-pixel bar");
        Assert.True(Span("RateHolder").Low >= bottom);
    }
}
