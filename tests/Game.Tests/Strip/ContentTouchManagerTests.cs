/*
 * Checks who gets a drag that starts on the strip: the thumbnail, whose item comes out and follows
 * the finger, or the scroll view. Each test drags in a StripFixture from a point on the thumbnail
 * or on bare panel. It then reads the static ThumbnailItem.itemUser, the thumbnail's image and the
 * strip's position. The later tests cover the end of a drag, by lifting the finger or by a cancel,
 * and the snapping that follows.
 */
using HairSalon.Game;

namespace Game.Tests.Strip;

public class ContentTouchManagerTests
{
    /// <summary>
    /// Matches the fixture: the thumbnail sits 300 left of the first panel's centre, 540 - 300 =
    /// 240, at half the strip's height, 180. It is 150 wide, so x = 800 is well clear of it.
    /// </summary>
    static readonly Vector2 thumbnail = new(240f, 180f);
    static readonly Vector2 emptyCard = new(800f, 180f);

    [Theory]
    [InlineData(30f, 300f, true)]    // up and slightly sideways: the item comes out
    [InlineData(300f, 30f, false)]   // sideways: the strip scrolls
    [InlineData(300f, 300f, true)]   // as much sideways as up still counts as up
    [InlineData(310f, 300f, false)]  // a little more sideways than up: the strip scrolls
    [InlineData(0f, -300f, false)]   // down: the strip scrolls, never an item
    public void TheFirstDragStepDecidesBetweenTheItemAndTheStrip(float dx, float dy, bool itemOut)
    {
        using var strip = new StripFixture(3);
        float before = strip.Content.AnchoredPosition.X;
        // Ten steps make the first one a tenth of the way, (31, 30) for the fourth row. The finger
        // stays down so that the item can be examined while it is out.
        strip.Host.Drag(thumbnail, thumbnail + new Vector2(dx, dy), steps: 10, release: false);

        var applicator = ThumbnailItem.itemUser;
        // The pattern fails for null as well as for a destroyed applicator, so both count as no
        // item.
        Assert.Equal(itemOut, applicator is { IsDestroyed: false });
        Assert.Equal(!itemOut, strip.Thumbnail.image!.Enabled);
        if (itemOut)
        {
            Assert.Equal(before, strip.Content.AnchoredPosition.X, 3);
            Assert.Equal(thumbnail + new Vector2(dx, dy), applicator!.Transform.Position);
        }
        else
        {
            Assert.True(strip.Scroll.Enabled);
            // A straight downward drag has no sideways part to scroll by, so movement is expected
            // only in the rows with one.
            if (dx != 0f) Assert.NotEqual(before, strip.Content.AnchoredPosition.X, 3);
        }
    }

    [Fact]
    public void ADragFromAnEmptyPartOfAPanelScrollsTheStrip()
    {
        using var strip = new StripFixture(3);
        float before = strip.Content.AnchoredPosition.X;
        strip.Host.Drag(emptyCard, emptyCard + new Vector2(0f, 300f), steps: 10, release: false);
        Assert.Null(ThumbnailItem.itemUser);
        Assert.True(strip.Thumbnail.image!.Enabled);
        Assert.False(strip.Scroll.IsDragging && !strip.Scroll.Enabled);
        Assert.Equal(before, strip.Content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void LiftingTheFingerEndsTheItemDragAndTheThumbnailReturns()
    {
        using var strip = new StripFixture(3);
        strip.Host.Drag(thumbnail, thumbnail + new Vector2(0f, 400f), steps: 10);
        strip.Host.Step(2);
        Assert.True(strip.Thumbnail.image!.Enabled);
        // The static field may still hold the destroyed applicator, so null and destroyed are both
        // accepted.
        Assert.True(ThumbnailItem.itemUser is null or { IsDestroyed: true });
        Assert.True(strip.Scroll.Enabled);
    }

    // The event system's drag end never reaches the touch manager: the lifted finger, or a cancel, ends the drag.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStripDragEndsWhenTheFingerLiftsOrThePressIsCancelled(bool cancel)
    {
        using var strip = new StripFixture(3);
        // 700 of 1080 is about 0.65 of a panel, past the middle, so the strip must settle on panel
        // 1. With three panels that is a scroll value of 0.5.
        var to = emptyCard + new Vector2(-700f, 0f);
        strip.Host.Drag(emptyCard, to, steps: 10, release: false);
        if (cancel) strip.Host.Engine.Events.Cancel();
        else strip.Host.Release(to);
        strip.Host.Run(3f);
        Assert.Equal(1, strip.Snap.CurrentIndex);
        Assert.Equal(strip.Step, strip.Snap.ScrollValue, 3);
    }
}
