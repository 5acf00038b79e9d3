/*
 * Checks how presses, moves and releases become pointer events, and which object receives them.
 * HeadlessHost plays the finger, a raycast finds the topmost element under it, and the event goes
 * to the nearest object up the hierarchy that handles it. Press and drag targets are looked up
 * separately, so a child can take the press while a parent takes the drag. Recorder components on
 * the objects keep the sequence that the tests compare.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

public class PointerEventSystemTests
{
    static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void DragBeginsOnlyPastTheThresholdAndEndsWithTheRelease()
    {
        using var host = new HeadlessHost();
        var target = UiFactory.Image(UiFactory.Canvas(), "Target", Centre, new Vector2(300, 300)).GameObject.AddComponent<EventRecorder>();

        host.Press(Centre);
        // Distance is measured in a straight line from the press, not per axis or per move: (6, 8)
        // gives the square root of 36 + 64, which is 10, and the threshold itself does not yet
        // count.
        host.Move(Centre + new Vector2(6, 0));
        host.Move(Centre + new Vector2(6, 8)); // exactly 10 from the press
        Assert.Equal(["down"], target.Events);

        // At 11 px the drag begins and its first drag event follows in the same move, so two moves
        // give one begin and two drags.
        host.Move(Centre + new Vector2(11, 0));
        host.Move(Centre + new Vector2(20, 0));
        Assert.Equal(["down", "begin", "drag", "drag"], target.Events);

        host.Release();
        // The object that took the press also took the drag, so the release over it still clicks.
        Assert.Equal(["down", "begin", "drag", "drag", "up", "click", "end"], target.Events);
    }

    [Fact]
    public void EventsBubbleToTheFirstParentThatHandlesThem()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var parent = UiFactory.Image(canvas, "Parent", Centre, new Vector2(400, 400));
        var recorder = parent.GameObject.AddComponent<EventRecorder>();
        var child = UiFactory.Image(parent, "Child", Centre, new Vector2(100, 100));

        // The child is on top and is what the raycast returns, but it has no handlers, so all
        // three events go to its parent.
        host.Tap(Centre);

        Assert.Equal(["down", "up", "click"], recorder.Events);
        Assert.Same(child.GameObject, host.Engine.Events.Raycast(Centre));
    }

    [Fact]
    public void ReleaseAwayFromThePressedElementDoesNotClick()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var button = UiFactory.Image(canvas, "Button", Centre, new Vector2(100, 100)).GameObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        host.Tap(Centre);
        Assert.Equal(1, clicks);

        host.Press(Centre);
        // The button reaches 50 px from its centre, so a release 200 px away is outside it and the
        // count stays at 1.
        host.Release(Centre + new Vector2(200, 0));
        Assert.Equal(1, clicks);

        button.Interactable = false;
        host.Tap(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DragInAScrollViewTakesTheClickAwayFromTheItem()
    {
        using var host = new HeadlessHost();
        var scroll = UiFactory.HorizontalScroll(UiFactory.Canvas());
        var item = UiFactory.Image(scroll.Content!, "Item", Centre, new Vector2(100, 100)).GameObject.AddComponent<PressRecorder>();

        // A plain tap reaches the item, which shows that the click lost below is due to the drag.
        // The list is cleared so that the second gesture is compared alone.
        host.Tap(Centre);
        Assert.Equal(["down", "up", "click"], item.Events);
        item.Events.Clear();

        host.Drag(Centre, Centre + new Vector2(30, 0), steps: 3);
        // The pointer-up comes as soon as the scroll view takes the drag; the release then clicks nothing.
        Assert.Equal(["down", "up"], item.Events);
        // The content rests at -300 with its left edge aligned, so pulling right overstretches it
        // and it follows by less than the finger. The check therefore asks only that it moved.
        Assert.True(scroll.Content!.AnchoredPosition.X > -300f);
    }

    [Fact]
    public void PressOnAToggleSelectsItAndAPressOnAnImageClearsTheSelection()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var toggle = UiFactory.Image(canvas, "Toggle", new Vector2(300, 960), new Vector2(100, 100)).GameObject.AddComponent<Toggle>();
        // The mark covers the toggle's middle and takes the hit there, so the selection has to
        // climb from the mark to its parent.
        var mark = UiFactory.Image(toggle, "Checkmark", new Vector2(300, 960), new Vector2(40, 40));
        UiFactory.Image(canvas, "Picture", new Vector2(700, 960), new Vector2(100, 100));
        var events = host.Engine.Events;

        host.Press(new Vector2(300, 960));
        // Selection happens on the press already; the release leaves it as it is.
        Assert.Same(toggle.GameObject, events.SelectedObject);
        host.Release();
        Assert.Same(toggle.GameObject, events.SelectedObject);

        // A picture cannot be selected, yet pressing it clears the selection, just as pressing
        // empty space does further down.
        host.Tap(new Vector2(700, 960));
        Assert.Null(events.SelectedObject);

        host.Tap(new Vector2(300, 960));
        Assert.Same(toggle.GameObject, EventSystem.SelectedObject);
        host.Tap(new Vector2(50, 50)); // nothing there
        Assert.Null(EventSystem.SelectedObject);

        // A toggle that is not interactable cannot be selected, but it still blocks the pointer:
        // the raycast goes on finding its mark.
        toggle.Interactable = false;
        host.Tap(new Vector2(300, 960));
        Assert.Null(events.SelectedObject);
        Assert.Same(mark.GameObject, events.Raycast(new Vector2(300, 960)));
    }

    [Fact]
    public void RaycastAllListsTopmostFirstAcrossCanvases()
    {
        using var host = new HeadlessHost();
        // Created first but sorted above the other canvas.
        var top = UiFactory.Canvas("Top", sortingOrder: 5);
        UiFactory.Image(top, "TopImage", Centre, new Vector2(100, 100));
        var bottom = UiFactory.Canvas("Bottom");
        var back = UiFactory.Image(bottom, "Back", Centre, new Vector2(500, 500));
        UiFactory.Image(back, "BackChild", Centre, new Vector2(100, 100));
        UiFactory.Image(bottom, "Front", Centre, new Vector2(100, 100));
        UiFactory.Image(bottom, "Inactive", Centre, new Vector2(100, 100)).GameObject.SetActive(false);
        UiFactory.Image(bottom, "NoTarget", Centre, new Vector2(100, 100)).RaycastTarget = false;
        UiFactory.Image(bottom, "Disabled", Centre, new Vector2(100, 100)).Enabled = false;
        UiFactory.Image(bottom, "Elsewhere", new Vector2(100, 100), new Vector2(100, 100));
        var results = new List<RaycastResult>();

        EventSystem.RaycastAll(Centre, results);

        // The higher canvas comes first. Within a canvas the order is the reverse of drawing:
        // Front is a later sibling than Back, and BackChild draws over its parent. The inactive,
        // disabled, non-target and distant images are left out.
        Assert.Equal(["TopImage", "Front", "BackChild", "Back"], results.Select(r => r.GameObject.Name));
    }

    [Fact]
    public void RaycastFiltersLetThePointerThrough()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        UiFactory.Image(canvas, "Below", Centre, new Vector2(400, 400));
        var filtered = UiFactory.Image(canvas, "RightHalfOnly", Centre, new Vector2(400, 400));
        // The filter gets the screen point. At x 500 it refuses and the hit falls through to
        // Below, while at 540, the boundary itself, it accepts.
        filtered.RaycastFilter = p => p.X >= 540;
        UiFactory.Image(canvas, "Decoration", Centre, new Vector2(50, 50)).GameObject.AddComponent<RefuseAllHits>();
        var events = host.Engine.Events;

        Assert.Equal("Below", events.Raycast(new Vector2(500, 960))?.Name);
        Assert.Equal("RightHalfOnly", events.Raycast(new Vector2(600, 960))?.Name);
        // The decoration spans 515 to 565 and lies on top here, but its filter component refuses,
        // so the next image down is hit.
        Assert.Equal("RightHalfOnly", events.Raycast(Centre)?.Name);
    }

    [Fact]
    public void MaskHidesItsDescendantsFromRaycastsOutsideIt()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var mask = UiFactory.Element(canvas, "Mask", Centre, new Vector2(200, 200));
        mask.AddComponent<RectMask>();
        UiFactory.Image(mask.Transform, "Wide", Centre, new Vector2(600, 600));
        var events = host.Engine.Events;

        // The mask reaches 100 px from the centre and the image 300 px. At 90 both contain the
        // point; at 150 only the image does, and the mask cuts it off until it is disabled.
        Assert.Equal("Wide", events.Raycast(Centre + new Vector2(90, 0))?.Name);
        Assert.Null(events.Raycast(Centre + new Vector2(150, 0)));

        mask.GetComponent<RectMask>()!.Enabled = false;
        Assert.Equal("Wide", events.Raycast(Centre + new Vector2(150, 0))?.Name);
    }

    [Fact]
    public void ElementScaledToNothingIsNotHit()
    {
        using var host = new HeadlessHost();
        var popup = UiFactory.Image(UiFactory.Canvas(), "Popup", Centre, new Vector2(300, 300));
        popup.Transform.LocalScale = Vector2.Zero;
        // A scale of zero cannot be inverted to find the local point. If every screen point fell
        // back to the local origin, it would lie inside the rectangle, so a point far from the
        // popup is tested as well as its centre.
        Assert.Null(host.Engine.Events.Raycast(new Vector2(10, 10)));
        Assert.Null(host.Engine.Events.Raycast(Centre));
    }

    [Fact]
    public void DestroyingThePressedItemCancelsThePress()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var area = UiFactory.Image(canvas, "Area", Centre, new Vector2(400, 400));
        var dragger = area.GameObject.AddComponent<EventRecorder>();
        var item = UiFactory.Image(area, "Item", Centre, new Vector2(100, 100));
        // The item takes the press but handles no drags, so the area above it is the drag target
        // for the same pointer.
        var itemEvents = item.GameObject.AddComponent<PressRecorder>();

        host.Press(Centre);
        GameObject.Destroy(item.GameObject);
        host.Step();
        host.Move(Centre + new Vector2(50, 0));
        host.Release();

        // The destroyed item hears nothing after its press, although it handles cancel. The
        // surviving drag target gets the cancel, and the later move and release reach neither.
        Assert.Equal(["down"], itemEvents.Events);
        Assert.Equal(["cancel"], dragger.Events);
    }

    [Fact]
    public void PauseCancelsADragAndTheReleaseAfterItIsIgnored()
    {
        using var host = new HeadlessHost();
        var target = UiFactory.Image(UiFactory.Canvas(), "Target", Centre, new Vector2(300, 300)).GameObject.AddComponent<EventRecorder>();

        // Two steps of 20 px: the first passes the threshold and gives begin and drag, the second
        // another drag. The finger stays down.
        host.Drag(Centre, Centre + new Vector2(40, 0), steps: 2, release: false);
        // The step while paused lets the cancel through. After resuming, the same finger has no
        // press behind it, so its move and release give no events until a new press.
        host.Engine.SetPaused(true);
        host.Step();
        host.Engine.SetPaused(false);
        host.Move(Centre + new Vector2(80, 0));
        host.Release();

        Assert.Equal(["down", "begin", "drag", "drag", "cancel"], target.Events);
    }

    [Fact]
    public void ThrowingHandlerIsLoggedAndTheOthersStillRun()
    {
        using var host = new HeadlessHost();
        var image = UiFactory.Image(UiFactory.Canvas(), "Broken", Centre, new Vector2(100, 100));
        // Added before the recorder, on the same object, so its exception comes between the press
        // and the recorder's turn.
        image.GameObject.AddComponent<ThrowOnPress>();
        var recorder = image.GameObject.AddComponent<EventRecorder>();

        host.Tap(Centre);

        // The log names the object, the component and the method, then the exception's type and
        // message.
        Assert.True(host.Logged("Broken/ThrowOnPress.OnPointerDown: InvalidOperationException: broken handler"));
        Assert.Equal(["down", "up", "click"], recorder.Events);
    }
}
