/*
 * Checks how UIEvent treats its listeners: removal during a call, a listener that throws, and
 * copying of the button that owns the event. The first test works on a bare event, the second on a
 * template button and its instantiated copy.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

public class UIEventTests
{
    [Fact]
    public void ListenersMayRemoveThemselvesAndAThrowingOneIsLogged()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        var onClick = new UIEvent();
        // Assigned first so that the lambda can capture the variable and later remove itself
        // through it.
        Action once = null!;
        once = () =>
        {
            calls.Add("once");
            onClick.RemoveListener(once);
        };
        onClick.AddListener(once);
        onClick.AddListener(() => throw new InvalidOperationException("listener failed"));
        onClick.AddListener(() => calls.Add("always"));

        onClick.Invoke();
        onClick.Invoke();

        // Removing "once" mid-call must not make the event skip its neighbours, and the exception
        // must not stop "always" in either round.
        Assert.Equal(["once", "always", "always"], calls);
        // The throwing listener stays registered beside "always".
        Assert.Equal(2, onClick.ListenerCount);
        Assert.True(host.Logged("listener failed"));
    }

    [Fact]
    public void CopiesOfAButtonStartWithoutListeners()
    {
        using var host = new HeadlessHost();
        var template = GameObject.CreateTemplate("Answer");
        template.AddComponent<Image>();
        var button = template.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var canvas = UiFactory.Canvas();

        var copy = GameObject.Instantiate(button, canvas.Transform);
        copy.Transform.Position = new Vector2(540, 960);
        host.Tap(new Vector2(540, 960));

        Assert.Equal(0, clicks);
        Assert.Equal(0, copy.OnClick.ListenerCount);
        Assert.Equal(1, button.OnClick.ListenerCount);
        // The copy's Image reference must lead to its own component, not to the template's.
        Assert.Same(copy.GameObject.GetComponent<Image>(), copy.Image);
    }
}
