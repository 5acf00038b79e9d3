/*
 * Checks where SnapScrollRect brings the strip to rest and how it gets there. The tests set the
 * scroll value and velocity directly and call DragEnd or OnDrag, so no touch input is involved.
 * DragEnd picks a panel, starts a tween towards it and reports the index through the static
 * MoveToPanelHandler; running the host plays the tween.
 */
using HairSalon.Game;
using HairSalon.Platform.Tweening;

namespace Game.Tests.Strip;

public class SnapScrollRectTests
{
    /// <summary>
    /// Twelve panels have 11 gaps, so a value times 11 gives the position in panels: 0.41 * 11 =
    /// 4.51. Flicks count from the start panel 4, which is why 0.60 with a flick ends on 5 and not
    /// on 7.
    /// </summary>
    [Theory]
    [InlineData(0.40f, 0f, 4)]   // 4.4 panels, slowly: back to 4
    [InlineData(0.41f, 0f, 5)]   // 4.51 panels: on to 5
    [InlineData(0.60f, 0f, 7)]   // 6.6 panels: to the panel past where the strip lies
    [InlineData(0.30f, 0f, 3)]   // 3.3 panels, backwards: to 3
    [InlineData(0.3636f, -150f, 5)] // a flick to the left moves one panel on
    [InlineData(0.3636f, 150f, 3)]  // and to the right one panel back
    [InlineData(0.60f, -150f, 5)]   // a flick counts one panel whatever the drag
    public void TheStripSettlesOnThePanelTheDragOrFlickPointsAt(float value, float velocity, int expected)
    {
        using var strip = new StripFixture(12, startIndex: 4);
        var raised = new List<int>();
        // The event is static, so the finally block must take the handler off again or later tests
        // would add to this list. Both method groups name the same list and method, so they
        // compare equal.
        SnapScrollRect.MoveToPanelHandler += raised.Add;
        try
        {
            strip.Snap.ScrollValue = value;
            strip.Scroll.Velocity = new Vector2(velocity, 0f);
            strip.Snap.DragEnd();
            strip.Host.Run(3f);
        }
        finally
        {
            SnapScrollRect.MoveToPanelHandler -= raised.Add;
        }
        Assert.Equal(expected, strip.Snap.CurrentIndex);
        Assert.Equal(expected * strip.Step, strip.Snap.ScrollValue, 3);
        // The whole list is compared, so a second report of the same panel would fail too.
        Assert.Equal([expected], raised);
    }

    [Fact]
    public void AFlickAtTheLastPanelStaysThereAndStillTellsTheIndex()
    {
        using var strip = new StripFixture(12, startIndex: 11);
        var raised = new List<int>();
        SnapScrollRect.MoveToPanelHandler += raised.Add;
        try
        {
            // A flick to the left asks for panel 12, which does not exist: the index stays at 11,
            // yet the handler must be called once.
            strip.Scroll.Velocity = new Vector2(-150f, 0f);
            strip.Snap.DragEnd();
            strip.Host.Run(1f);
        }
        finally
        {
            SnapScrollRect.MoveToPanelHandler -= raised.Add;
        }
        Assert.Equal(11, strip.Snap.CurrentIndex);
        Assert.Equal(1f, strip.Snap.ScrollValue, 3);
        Assert.Equal([11], raised);
    }

    [Fact]
    public void SnappingOnePanelOfTwelveTakesAboutNineTenthsOfASecond()
    {
        using var strip = new StripFixture(12, startIndex: 4);
        strip.Scroll.Velocity = new Vector2(-150f, 0f);
        strip.Snap.DragEnd();
        var tweens = new List<Tween>();
        Tweens.GetTweens(strip.Snap, tweens);
        // One gap is 1/11 of the scroll range, covered at 0.1 of the range a second: 0.0909 / 0.1
        // = 0.909 seconds. Single also rules out a second tween on the strip.
        Assert.Equal(1f / 11f / 0.1f, Assert.Single(tweens).Duration, 3);
    }

    [Fact]
    public void ANewDragStopsTheSnapWhereItIs()
    {
        using var strip = new StripFixture(12, startIndex: 4);
        strip.Scroll.Velocity = new Vector2(-150f, 0f);
        strip.Snap.DragEnd();
        strip.Host.Step(3);
        strip.Snap.OnDrag();
        float held = strip.Snap.ScrollValue;
        strip.Host.Run(1f);
        Assert.Equal(held, strip.Snap.ScrollValue, 4);
        // Panel 5 lies at 5/11, about 0.4545. Being short of it proves the snap was cut off; a
        // finished snap would pass the check above as well.
        Assert.True(held < 5f / 11f - 0.001f);
    }
}
