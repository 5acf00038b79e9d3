/*
 * Exercises single Hair strands made by HairFixture, which also supplies the clock and the touch
 * position. Cutting, growing, curling, soaping, dragging and shaving are called directly, and most
 * report through their return value whether they changed anything. Some effects are immediate and
 * others are animated or delayed, so tests let time run before reading those. Lengths are the
 * strand's SizeDelta.Y, where 60 is the shortest uncut length, 295 the longest and 0 means shaved.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Physics2D;
using HairSalon.Platform.Tweening;

namespace Game.Tests.Salon;

public class HairTests
{
    /// <summary>
    /// From 100, a touch at 95 would remove only 5, so nothing happens. A touch at 89 removes 11
    /// and is accepted, and one at 50 is held at the minimum of 60. Strands at 60 or 0 cannot be
    /// cut.
    /// </summary>
    [Theory]
    [InlineData(100f, 95f, false, 100f)]
    [InlineData(100f, 50f, true, 60f)]
    [InlineData(100f, 89f, true, 89f)]
    [InlineData(60f, 30f, false, 60f)]
    [InlineData(200f, 150f, true, 150f)]
    [InlineData(0f, 30f, false, 0f)]
    public void CutShortensToTheTouchByAtLeastTenUnitsButNeverBelowTheMinimum(float height, float touchY, bool cut, float after)
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(height);
        f.Touch(strand, new Vector2(0, touchY));
        Assert.Equal(cut, strand.CutHair());
        // The cut is animated, so the length is read only after it has had time to finish.
        f.Host.Run(0.2f);
        Assert.Equal(after, strand.Transform.SizeDelta.Y, 3);
    }

    [Fact]
    public void ASecondCutWaitsForTheFirstToFinish()
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(250);
        f.Touch(strand, new Vector2(0, 200));
        Assert.True(strand.CutHair());
        f.Touch(strand, new Vector2(0, 100));
        // Refused although the touch at 100 would be a valid cut, because the strand is still
        // shrinking from 250 to 200.
        Assert.False(strand.CutHair());
        f.Host.Run(0.2f);
        Assert.True(strand.CutHair());
    }

    /// <summary>
    /// 292 + 5 would be 297 and is held at 295, where a further call reports no change. A shaved
    /// strand goes straight from 0 to 60 instead of gaining 5.
    /// </summary>
    [Theory]
    [InlineData(292f, true, 295f)]
    [InlineData(295f, false, 295f)]
    [InlineData(100f, true, 105f)]
    [InlineData(0f, true, 60f)]
    public void GrowAddsFiveUpToTheMaximumAndRegrowsAtTheMinimum(float height, bool changed, float after)
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(height);
        Assert.Equal(changed, strand.GrowHair());
        Assert.Equal(after, strand.Transform.SizeDelta.Y, 3);
        Assert.False(strand.bristleImage.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The line runs from 0.1 at 60 to 0.05 at 295, a drop of 0.05 over 235 units, and 177.5 lies
    /// halfway. It continues below the minimum: at 0 the pivot is 0.1 + 60 * 0.05 / 235 = 0.112766.
    /// </summary>
    [Theory]
    [InlineData(60f, 0.1f)]
    [InlineData(295f, 0.05f)]
    [InlineData(177.5f, 0.075f)]
    [InlineData(0f, 0.11276596f)]
    public void PivotFollowsTheLengthOnAStraightLine(float height, float pivot)
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(height);
        strand.SetPivot();
        Assert.Equal(pivot, strand.Transform.Pivot.Y, 5);
    }

    [Fact]
    public void SpriteNumbersAreClampedAndTheStubbleTakesTheSpritesColour()
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(200);
        strand.SetHairSprite(25);
        Assert.Equal(20, strand.currentSpriteNumber);
        Assert.Same(Hair.hairSpriteStraights[20], strand.hairImage.Sprite);
        Assert.Equal(HairFixture.BristleProbe, strand.bristleImage.Color);
        // Clearing the image shows that asking for the same number again still assigns the sprite,
        // with no shortcut for an unchanged number.
        strand.hairImage.Sprite = null;
        strand.SetHairSprite(25);
        Assert.Same(Hair.hairSpriteStraights[20], strand.hairImage.Sprite);

        // A free colour uses sprite 0, and the stubble takes the given colour instead of one
        // sampled from a sprite.
        strand.SetHairColor(new Color(1, 0, 0));
        Assert.Equal(0, strand.currentSpriteNumber);
        Assert.Same(Hair.hairSpriteStraights[0], strand.hairImage.Sprite);
        Assert.Equal(new Color(1, 0, 0), strand.bristleImage.Color);
    }

    [Fact]
    public void CurlChangesSwapSeriesOverlaysAndWidthAndAlwaysWiggle()
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(200);
        strand.SetHairSprite(4);

        Assert.True(strand.SetSmallCurl());
        Assert.Same(Hair.hairSpriteSmallCurls[4], strand.hairImage.Sprite);
        // The overlays are paired crosswise: a small curl shows the big curl highlights and a big
        // curl the small ones. The width goes from 64 to 72 for curls, while the length stays.
        Assert.Same(Hair.hairSpriteBigCurlHighlights, strand.highlightsImage.Sprite);
        Assert.Equal(72f, strand.Transform.SizeDelta.X);
        Assert.Equal(200f, strand.Transform.SizeDelta.Y);

        Assert.True(strand.SetBiglCurl());
        Assert.Same(Hair.hairSpriteSmallCurlHighlights, strand.highlightsImage.Sprite);

        Assert.True(strand.SetStraight());
        Assert.Equal(64f, strand.Transform.SizeDelta.X);
        Assert.Same(Hair.hairSpriteStraightHighlights, strand.highlightsImage.Sprite);

        // The earlier wiggle is stopped first, so a tween found afterwards must come from this
        // call, even though it returns false for hair that is already straight.
        Tweens.Kill(strand.Transform);
        Assert.False(strand.SetStraight());
        Assert.True(Tweens.IsTweening(strand.Transform));
    }

    [Fact]
    public void TheWiggleStopsAndRestoresTheAngleOnceTheFingerIsGone()
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(200);
        strand.Transform.LocalAngle = 30f;
        strand.SetSmallCurl();
        // The wiggle shifts the angle by 2.5 degrees within the call itself. With no finger down
        // it must end at the starting 30, or repeated curling would slowly turn the strand.
        Assert.Equal(27.5f, strand.Transform.LocalAngle, 3);
        f.Host.Step(10);
        Assert.False(Tweens.IsTweening(strand.Transform));
        Assert.Equal(30f, strand.Transform.LocalAngle, 3);
    }

    [Fact]
    public void TwelveSoapsKeepElevenBubblesAndDropTheOldestASecondLater()
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(250);
        f.Touch(strand, new Vector2(0, 100));
        for (int i = 0; i < 12; i++) strand.Soap();
        // The list drops the oldest bubble at once, but its object remains a child for another
        // second. The 2 in the child counts stands for the strand's own children.
        Assert.Equal(11, strand.bubbleClones.Count);
        Assert.Equal(2 + 12, strand.Transform.ChildCount);
        f.Host.Run(0.9f);
        Assert.Equal(2 + 12, strand.Transform.ChildCount);
        f.Host.Run(0.2f);
        Assert.Equal(2 + 11, strand.Transform.ChildCount);

        strand.Shower();
        // Showering follows the same pattern: the list empties immediately and the bubble objects
        // disappear a little later.
        Assert.Empty(strand.bubbleClones);
        f.Host.Run(0.3f);
        Assert.Equal(2, strand.Transform.ChildCount);
        Assert.Equal(180f, strand.Transform.Angle, 1);
    }

    /// <summary>
    /// The drag points to 270, a quarter turn away from 0. Ten units turn 90 * 10 / 600 = 1.5
    /// degrees, giving 358.5. At 600 the full turn is reached in one step, and 6000 must not
    /// overshoot it.
    /// </summary>
    [Theory]
    [InlineData(10f, 358.5f)]
    [InlineData(600f, 270f)]
    [InlineData(6000f, 270f)]
    public void DragTurnsTowardsTheDragByTheStepFraction(float length, float angle)
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(200);
        f.Host.Step(1, 1 / 60f);
        strand.DragHair(new Vector2(length, 0));
        Assert.Equal(angle, strand.Transform.Angle, 2);
        // Only the size of the scale is checked, so its sign is free to flip.
        Assert.Equal(1f, MathF.Abs(strand.Transform.LocalScale.X));
    }

    [Fact]
    public void ShavingOnTheHeadLeavesStubbleThatTheRazorTakesOff()
    {
        using var f = new HairFixture();
        var head = new GameObject("head") { Tag = "Head" };
        head.Transform.Position = new Vector2(540, 900);
        head.AddComponent<CircleCollider2D>().Radius = 100;
        var manager = new GameObject("manager").AddComponent<GamePlayManager>();
        var other = f.NewStrand(200, new Vector2(100, 100));
        var strand = f.NewStrand(200);
        strand.Transform.Angle = 40f;

        Assert.True(strand.ShaveHair());
        Assert.Equal(0f, strand.Transform.SizeDelta.Y);
        Assert.True(strand.bristleImage.GameObject.ActiveSelf);
        // Shaving also resets the angle and moves the strand to the back of its siblings.
        Assert.Equal(0f, strand.Transform.Angle, 3);
        Assert.Equal(0, strand.Transform.GetSiblingIndex());
        Assert.False(strand.ShaveHair());

        Assert.True(strand.RazorShaveHair());
        Assert.False(strand.bristleImage.GameObject.ActiveSelf);
        Assert.False(strand.RazorShaveHair());
        // The razor works on a full-length strand as well and leaves no stubble behind.
        Assert.True(other.RazorShaveHair());
        Assert.False(other.bristleImage.GameObject.ActiveSelf);

        Assert.True(strand.GrowHair());
        Assert.Equal(0f, strand.Transform.Angle, 3);

        other.Transform.Angle = 0f;
        Assert.True(other.GrowHair());
        strand.Transform.Angle = 75f;
        Assert.True(strand.ShaveHair());
        Assert.True(strand.GrowHair());
        // After shaving alone, regrowth brings back the angle of 75. Earlier, with the razor used
        // in between, the strand regrew at 0 and not at its former 40.
        Assert.Equal(75f, strand.Transform.Angle, 3);
        GameObject.Destroy(manager.GameObject);
    }

    /// <summary>
    /// The rectangle is half open. In the two failing cases the other coordinate is moved one unit
    /// inside, so only the edge under test can cause the refusal.
    /// </summary>
    [Fact]
    public void HairTouchesIncludeTheLeftAndBottomEdgesOnly()
    {
        using var f = new HairFixture();
        var strand = f.NewStrand(100);
        var r = strand.Transform.Rect;
        Assert.True(strand.IsTouchingHair(new Vector2(r.X, r.Y)));
        Assert.False(strand.IsTouchingHair(new Vector2(r.XMax, r.Y + 1)));
        Assert.False(strand.IsTouchingHair(new Vector2(r.X + 1, r.YMax)));
    }

    [Fact]
    public void SpriteSeriesSortByLengthThenName()
    {
        var names = new List<string> { "a10", "a2", "a1", "aHighlights", "a20" };
        // Plain text order would put a10 before a2. Comparing length first keeps the numbers in
        // counting order and sends the longer Highlights name to the end.
        names.Sort(StringCompare.Instance);
        Assert.Equal(new[] { "a1", "a2", "a10", "a20", "aHighlights" }, names);
    }
}
