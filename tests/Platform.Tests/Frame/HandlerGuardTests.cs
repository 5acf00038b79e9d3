/*
 * Checks that exceptions from game handlers are logged and contained, for raycast filters and for
 * scene events. The filter test lays two images over each other and taps where they overlap, so
 * the lower one shows whether the refused hit passed through. The scene test puts a throwing
 * handler ahead of a recording one on each event, so the recorded list shows whether the later
 * handlers still ran.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Scenes;
using HairSalon.Platform.Tests.UI;
using Platform.Tests.Support;

namespace HairSalon.Platform.Tests.Frame;

public class HandlerGuardTests
{
    static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// The two cases cover both ways to filter a hit: a component implementing IRaycastFilter and a
    /// delegate set on the image. Both throw the same text, so the assertions on the message can be
    /// shared.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThrowingHitFilterRefusesTheHitSoThePressGoesBeneath(bool filterComponent)
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var beneath = UiFactory.Image(canvas, "Beneath", Centre, new Vector2(400, 400)).GameObject.AddComponent<PressRecorder>();
        var top = UiFactory.Image(canvas, "Top", Centre, new Vector2(200, 200));
        top.GameObject.AddComponent<PressRecorder>();
        if (filterComponent) top.GameObject.AddComponent<ThrowingFilter>();
        else top.RaycastFilter = _ => throw new InvalidOperationException("filter broke");

        host.Tap(Centre);

        // A full click below the filter shows that press and release both resolved to the lower
        // image, since the filter throws in both hit tests.
        Assert.Equal(["down", "up", "click"], beneath.Events);
        var errors = host.LogMessages.Where(m => m.Level == LogLevel.Error).ToList();
        // One hit test for the press and one for the release.
        Assert.Equal(2, errors.Count);
        Assert.All(errors, e => Assert.Contains("filter broke", e.Message));
        // The log names the source as exactly as it can: object path, type and method for a
        // component, a general label for a delegate.
        if (filterComponent) Assert.Contains("Top/ThrowingFilter.IsRaycastLocationValid", errors[0].Message);
        else Assert.Contains("Raycast filter", errors[0].Message);
    }

    [Fact]
    public void AThrowingSceneHandlerIsLoggedAndTheOtherHandlersStillRun()
    {
        var scenes = new[] { new LambdaSceneBuilder("Menu", _ => new GameObject("menuRoot")) };
        using var host = new HeadlessHost(scenes: scenes);
        var heard = new List<string>();
        var manager = host.Engine.Scenes;
        // The throwing handler is subscribed first on purpose. A plain multicast call runs
        // handlers in order and ends at the first exception, so the second would stay silent.
        manager.ActiveSceneChanged += (_, _) => throw new InvalidOperationException("active broke");
        manager.ActiveSceneChanged += (_, to) => heard.Add("active " + to.Name);
        manager.SceneLoaded += _ => throw new InvalidOperationException("loaded broke");
        manager.SceneLoaded += s => heard.Add("loaded " + s.Name);
        var operation = manager.LoadSceneAsync(0);
        operation.Completed += _ => throw new InvalidOperationException("completed broke");
        operation.Completed += o => heard.Add("completed " + o.IsDone);

        host.Step(4);

        // The order matters too: the active scene changes, then the scene counts as loaded, then
        // the operation completes with IsDone already true.
        Assert.Equal(["active Menu", "loaded Menu", "completed True"], heard);
        Assert.NotNull(GameObject.Find("menuRoot"));
        // One error for each of the three events; the scene itself is still built, as its root
        // object can be found.
        Assert.Equal(3, host.LogMessages.Count(m => m.Level == LogLevel.Error && m.Message.Contains("broke")));
        Assert.Contains(host.LogMessages, m => m.Message.StartsWith("SceneLoaded handler", StringComparison.Ordinal));
    }
}
