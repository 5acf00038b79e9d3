/*
 * Checks toggles alone and in a group, by tapping them through a HeadlessHost. Panel builds three
 * toggles under one group and logs every change as text, so the group tests can assert the order
 * of notifications as well as the final states. At gives the tap point for a toggle and has to
 * agree with the positions Panel uses.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

public class ToggleTests
{
    /// <summary>
    /// Builds toggles T0 to T2, 100 units square, centred at x 200, 500 and 800. The returned list
    /// is live: it keeps growing as the listeners fire.
    /// </summary>
    static (ToggleGroup Group, Toggle[] Toggles, List<string> Changes) Panel(bool allowSwitchOff)
    {
        var canvas = UiFactory.Canvas();
        var group = new GameObject("Panel", canvas.Transform).AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var changes = new List<string>();
        var toggles = new Toggle[3];
        for (int i = 0; i < toggles.Length; i++)
        {
            var image = UiFactory.Image(group, $"T{i}", new Vector2(200 + 300 * i, 960), new Vector2(100, 100));
            var toggle = image.GameObject.AddComponent<Toggle>();
            toggle.Group = group;
            // A local per iteration, so each listener reports its own toggle's name.
            string name = image.Name;
            toggle.OnValueChanged.AddListener(on => changes.Add($"{name} {on}"));
            toggles[i] = toggle;
        }
        return (group, toggles, changes);
    }

    static Vector2 At(int index) => new(200 + 300 * index, 960);

    [Fact]
    public void GroupKeepsOneToggleOn()
    {
        using var host = new HeadlessHost();
        var (group, toggles, changes) = Panel(allowSwitchOff: false);
        // The group makes its initial choice during this step, so the log is empty until it has
        // run.
        host.Step();
        // None was on, so the group switched the first one on at start.
        Assert.Equal(["T0 True"], changes);

        host.Tap(At(1));
        // The old toggle reports off before the new one reports on.
        Assert.Equal(["T0 True", "T0 False", "T1 True"], changes);
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));

        // Tapping the toggle that is already on must neither switch it off nor notify, since the
        // group would be left empty.
        host.Tap(At(1));
        Assert.True(toggles[1].IsOn);
        Assert.Equal(3, changes.Count);
        Assert.Same(toggles[1], group.GetFirstActiveToggle());

        // Setting the property from code obeys the group just as a tap does.
        toggles[2].IsOn = true;
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
    }

    [Fact]
    public void GroupThatAllowsSwitchOffCanBeEmpty()
    {
        using var host = new HeadlessHost();
        var (group, toggles, changes) = Panel(allowSwitchOff: true);
        host.Step();
        Assert.False(group.AnyTogglesOn());

        host.Tap(At(0));
        host.Tap(At(2));
        // The second tap on T2 switches it off, which leaves the group with none on.
        host.Tap(At(2));

        Assert.Equal(["T0 True", "T0 False", "T2 True", "T2 False"], changes);
        Assert.False(group.AnyTogglesOn());
        Assert.All(toggles, t => Assert.False(t.IsOn));
    }

    [Fact]
    public void ToggleWithoutGroupFlipsAndShowsItsCheckmark()
    {
        using var host = new HeadlessHost();
        var image = UiFactory.Image(UiFactory.Canvas(), "Sound", new Vector2(540, 960), new Vector2(100, 100));
        var toggle = image.GameObject.AddComponent<Toggle>();
        var mark = UiFactory.Image(image, "Mark", new Vector2(540, 960), new Vector2(50, 50));
        toggle.Checkmark = mark;
        // Gives a known off state, so the first tap turns the toggle on and shows the mark.
        toggle.SetIsOnWithoutNotify(false);
        var values = new List<bool>();
        toggle.OnValueChanged.AddListener(values.Add);

        host.Tap(new Vector2(540, 960));
        Assert.True(mark.Enabled);
        host.Tap(new Vector2(540, 960));

        Assert.Equal([true, false], values);
        Assert.False(mark.Enabled);
    }
}
