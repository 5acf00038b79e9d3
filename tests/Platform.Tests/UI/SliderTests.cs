/*
 * Drives a Slider through simulated pointer input and through its properties, checking the value,
 * the fill and the handle. The tests use a 400-unit-wide slider centred at x 540, so it spans 340
 * to 740 and a pointer at x maps to (x - 340) / 400 of the range. Expected numbers follow from
 * that mapping.
 */
using System.Numerics;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

public class SliderTests
{
    [Fact]
    public void PressAndDragMoveTheValueAndTheFill()
    {
        using var host = new HeadlessHost();
        var track = UiFactory.Image(UiFactory.Canvas(), "Volume", new Vector2(540, 960), new Vector2(400, 40));
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = UiFactory.Image(track, "Fill", new Vector2(540, 960), new Vector2(0, 0)).Transform;
        // Stretched anchors let the slider size the fill by moving AnchorMax.X alone; the fill's
        // own size stays zero.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        slider.FillRect = fill;
        slider.MaxValue = 10;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        host.Press(new Vector2(440, 960)); // a quarter along
        Assert.Equal(2.5f, slider.Value, 0.001f);
        Assert.Equal(0.25f, fill.AnchorMax.X, 0.001f);

        // Three units along, 103 / 400 of 10 is 2.575, so even a tiny move must count.
        host.Move(new Vector2(443, 960)); // no threshold for sliders
        Assert.Equal(2.575f, slider.Value, 0.001f);

        // Beyond the right end at 740, so the value clamps to the maximum.
        host.Move(new Vector2(900, 960));
        host.Release();
        Assert.Equal(10f, slider.Value);
        // The fill still starts at the track's lower left corner: 540 - 200 and 960 - 20.
        Assert.Equal(new Vector2(340, 940), fill.GameObject.Transform.TransformPoint(fill.Rect.Min));
        // One change for the press and one for each move; the release adds none.
        Assert.Equal(3, values.Count);
    }

    [Fact]
    public void HandleKeepsItsGrabPoint()
    {
        using var host = new HeadlessHost();
        var slider = UiFactory.Image(UiFactory.Canvas(), "Slider", new Vector2(540, 960), new Vector2(400, 40)).GameObject.AddComponent<Slider>();
        var area = UiFactory.Element(slider, "HandleArea", new Vector2(540, 960), new Vector2(400, 40)).Transform;
        var handle = UiFactory.Image(area, "Handle", new Vector2(540, 960), new Vector2(40, 40)).Transform;
        handle.AnchoredPosition = Vector2.Zero;
        slider.HandleRect = handle;
        slider.Value = 0.5f;
        Assert.Equal(new Vector2(540, 960), handle.Position);

        host.Press(new Vector2(550, 960)); // 10 right of the handle's centre
        Assert.Equal(0.5f, slider.Value);
        // The grab offset of 10 is kept, so the handle's centre goes to 580 and the value to (580
        // - 340) / 400 = 0.6.
        host.Move(new Vector2(590, 960));
        host.Release();

        Assert.Equal(0.6f, slider.Value, 0.0001f);
        Assert.Equal(580f, handle.Position.X, 0.01f);
    }

    [Fact]
    public void ValueStaysInRange()
    {
        using var host = new HeadlessHost();
        var slider = UiFactory.Element(UiFactory.Canvas(), "Progress", new Vector2(540, 960), new Vector2(400, 40)).AddComponent<Slider>();
        slider.Value = 3f;
        Assert.Equal(1f, slider.Value);
        // Lowering the maximum must pull the current value of 1 down with it.
        slider.MaxValue = 0.5f;
        Assert.Equal(0.5f, slider.Value);
        // Half of the 0 to 0.5 range gives 0.25.
        slider.NormalizedValue = 0.5f;
        Assert.Equal(0.25f, slider.Value);
    }
}
