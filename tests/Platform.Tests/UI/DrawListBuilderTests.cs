/*
 * Builds small UI scenes and checks the draw list that a host step leaves in the engine: which
 * commands appear, in what order and with what clip. The list has to be read after a Step, since
 * changes to the scene show up in it only on the next frame. One test measures allocation instead,
 * because an unchanging scene and a repeated drag are expected to cost no garbage.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

public class DrawListBuilderTests
{
    static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void SmallSceneDrawsWhatIsVisibleInOrder()
    {
        using var host = new HeadlessHost();
        // The popup is created first but has the higher sorting order, so its dialog must come out
        // last.
        var popup = UiFactory.Canvas("Popup", sortingOrder: 10);
        UiFactory.Image(popup, "Dialog", Centre, new Vector2(600, 400));
        var canvas = UiFactory.Canvas();
        UiFactory.Image(canvas, "Background", Centre, new Vector2(1080, 1920));
        var strip = UiFactory.Element(canvas, "Strip", new Vector2(540, 200), new Vector2(1080, 300));
        strip.AddComponent<RectMask>();
        UiFactory.Image(strip.Transform, "Item", new Vector2(300, 200), new Vector2(100, 100));
        // This and the later "Empty", "Clear", "Off", "Shrunk" and "InNested" elements each give a
        // different reason to draw nothing: inactive object, no text, transparent colour, disabled
        // component, zero scale and a disabled parent canvas.
        UiFactory.Image(strip.Transform, "Hidden", new Vector2(500, 200), new Vector2(100, 100)).GameObject.SetActive(false);
        var label = UiFactory.Element(strip.Transform, "Label", new Vector2(700, 200), new Vector2(200, 60)).AddComponent<Text>();
        label.Content = "Hello";
        UiFactory.Element(strip.Transform, "Empty", new Vector2(700, 200), new Vector2(200, 60)).AddComponent<Text>();
        UiFactory.Image(canvas, "Clear", Centre, new Vector2(100, 100)).Color = Color.Clear;
        UiFactory.Image(canvas, "Off", Centre, new Vector2(100, 100)).Enabled = false;
        UiFactory.Image(canvas, "Shrunk", Centre, new Vector2(100, 100)).Transform.LocalScale = Vector2.Zero;
        var nested = new GameObject("Nested", canvas.Transform).AddComponent<Canvas>();
        UiFactory.Image(nested, "InNested", Centre, new Vector2(100, 100));
        nested.Enabled = false;

        host.Step();

        var list = host.Engine.DrawList;
        // In order: Background, the strip's clip, Item, Label, the end of the clip, and Dialog
        // from the popup canvas.
        Assert.Equal(
            [DrawCommandKind.Quad, DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.Text, DrawCommandKind.PopClip, DrawCommandKind.Quad],
            list.Commands.ToArray().Select(c => c.Kind));
        Assert.Equal(3, list.CountQuads());
        // The strip is centred on (540, 200) and measures 1080 by 300, so its top left corner is
        // (0, 50).
        Assert.Equal(new Rect(0, 50, 1080, 300), list[1].Clip);
        // Half of 600 by 400 taken from the centre (540, 960) gives the dialog's corner, (240,
        // 760).
        Assert.Equal(new Vector2(240, 760), list[5].P0);
        Assert.Equal("Hello", list[3].Text);
    }

    [Fact]
    public void CanvasesOfEqualOrderDrawInSceneOrder()
    {
        using var host = new HeadlessHost();
        var first = UiFactory.Canvas("First");
        UiFactory.Image(first, "A", Centre, new Vector2(10, 10)).Color = Color.Black;
        var second = UiFactory.Canvas("Second");
        UiFactory.Image(second, "B", Centre, new Vector2(10, 10));

        host.Step();
        // Index 1 is the command drawn last, thus on top. It is B, which keeps the default white,
        // until the raised order puts the black A there.
        Assert.Equal(Color.White, host.Engine.DrawList[1].Color);

        first.SortingOrder = 1;
        host.Step();
        Assert.Equal(Color.Black, host.Engine.DrawList[1].Color);

        first.GameObject.SetActive(false);
        host.Step();
        Assert.Equal(1, host.Engine.DrawList.Count);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var scroll = UiFactory.HorizontalScroll(canvas);
        scroll.GameObject.AddComponent<RectMask>();
        for (int i = 0; i < 10; i++)
        {
            // Ten items 200 apart reach from 300 to 2100, far wider than the 1080 screen, so the
            // drag has content to scroll and the mask has content to cut.
            UiFactory.Image(scroll.Content!, $"Item{i}", new Vector2(300 + 200 * i, 960), new Vector2(150, 150));
            var text = UiFactory.Element(scroll.Content!, $"Label{i}", new Vector2(300 + 200 * i, 900), new Vector2(150, 40)).AddComponent<Text>();
            text.Content = "Item";
        }
        var sliced = UiFactory.Image(canvas, "Frame", new Vector2(540, 1500), new Vector2(400, 200));
        sliced.Sprite = new Sprite("frame", new Texture2D("frame", 32, 32), new Rect(0, 0, 32, 32), new Vector2(16, 16), new Vector4(8, 8, 8, 8));
        sliced.Type = ImageType.Sliced;
        var path = new Vector2[40];
        // The drag runs left in 40 points of 10 pixels each, from x 800 to 410.
        for (int i = 0; i < path.Length; i++) path[i] = new Vector2(800 - i * 10, 960);
        void Frames()
        {
            host.Press(path[0]);
            foreach (var p in path) host.Move(p);
            host.Release();
            host.Step(30);
        }
        // A first, unmeasured pass takes the one-time costs, such as compiling methods and growing
        // buffers, which would otherwise be counted as allocation below.
        Frames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ComponentsAddedOrRemovedAfterDrawingAreSeenOnTheNextFrame()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var panel = UiFactory.Element(canvas, "Panel", Centre, new Vector2(200, 200));
        UiFactory.Image(panel.Transform, "Child", Centre, new Vector2(400, 100));
        // The lambda reads the engine's list anew on each call, so the same delegate serves after
        // every step.
        var kinds = () => host.Engine.DrawList.Commands.ToArray().Select(c => c.Kind).ToArray();
        host.Step();
        Assert.Equal([DrawCommandKind.Quad], kinds());

        var image = panel.AddComponent<Image>();
        host.Step();
        Assert.Equal([DrawCommandKind.Quad, DrawCommandKind.Quad], kinds());

        panel.AddComponent<RectMask>();
        host.Step();
        // The panel's own image comes before the PushClip: the mask clips the children, not the
        // graphic on the same object.
        Assert.Equal([DrawCommandKind.Quad, DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.PopClip], kinds());

        // Removing one component and adding another keeps the count the same.
        GameObject.Destroy(image);
        host.Step();
        panel.AddComponent<Canvas>().Enabled = false;
        host.Step();
        // The disabled canvas hides the whole subtree, the mask's clip pair included, so not even
        // an empty PushClip and PopClip remain.
        Assert.Empty(kinds());
    }
}
