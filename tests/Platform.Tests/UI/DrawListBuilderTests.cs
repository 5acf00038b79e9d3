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
        var popup = UiFactory.Canvas("Popup", sortingOrder: 10);
        UiFactory.Image(popup, "Dialog", Centre, new Vector2(600, 400));
        var canvas = UiFactory.Canvas();
        UiFactory.Image(canvas, "Background", Centre, new Vector2(1080, 1920));
        var strip = UiFactory.Element(canvas, "Strip", new Vector2(540, 200), new Vector2(1080, 300));
        strip.AddComponent<RectMask>();
        UiFactory.Image(strip.Transform, "Item", new Vector2(300, 200), new Vector2(100, 100));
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
        Assert.Equal(
            [DrawCommandKind.Quad, DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.Text, DrawCommandKind.PopClip, DrawCommandKind.Quad],
            list.Commands.ToArray().Select(c => c.Kind));
        Assert.Equal(3, list.CountQuads());
        Assert.Equal(new Rect(0, 50, 1080, 300), list[1].Clip);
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
        Assert.Equal(Color.White, host.Engine.DrawList[1].Color);

        first.SortingOrder = 1;
        host.Step();
        Assert.Equal(Color.Black, host.Engine.DrawList[1].Color);

        first.GameObject.SetActive(false);
        host.Step();
        Assert.Equal(1, host.Engine.DrawList.Count);
    }
}
