/*
 * Drives the salon's hair tools with simulated touches and checks what each does to the strands
 * and which clips it starts. Each test builds its own ToolSalon. Where hair matters, the test
 * first has Strands place upright strands and drop the others from the tool loop, then calls Use
 * to scroll to the tool's panel and switch it on. Host then presses, moves, runs time and
 * releases. Results are read from the strand transforms and from Played, which records clips as
 * they start, in order.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.Strip;

public class ToolLoopTests
{
    /// <summary>
    /// Root point for most strands here. The razor test relies on 150 above it counting as the head
    /// and 500 above it not.
    /// </summary>
    static readonly Vector2 head = new(540f, 1190f);

    [Fact]
    public void ATouchThatBeginsOnTheStripUsesNoToolUntilTheFingerIsLiftedAndPutDownAgain()
    {
        using var salon = new ToolSalon();
        // Leaning 45 degrees to the left from x 540, the strand's line passes x 469 at y 1261 (71
        // left, 71 up), so a finger going from 1200 to 1330 there must cross it.
        var strand = salon.Strands(150f, head)[0];
        strand.Transform.Angle = 45f;
        salon.Use(ToggleItemKind.Comb);
        // Straight up across the tilted strand, so the strip does not move and the comb stays selected.
        var from = new Vector2(469f, 1200f);
        var to = new Vector2(469f, 1330f);

        // The touch starts low on the strip, so the same crossing that combs below has to leave
        // the angle at 45.
        salon.Host.Press(new Vector2(469f, 200f));
        for (int i = 0; i <= 10; i++) salon.Host.Move(Vector2.Lerp(from, to, i / 10f));
        Assert.Equal(45f, strand.Transform.Angle, 3);
        salon.Host.Release();
        Assert.Equal(ToggleItemKind.Comb, salon.Manager.currentToggleItemKind);

        // A fresh press on the hair itself is what lets the comb act; this loop starts at 1
        // because the press already put the finger at the first point.
        salon.Host.Press(from);
        for (int i = 1; i <= 10; i++) salon.Host.Move(Vector2.Lerp(from, to, i / 10f));
        Assert.True(strand.Transform.Angle < 44f);
        Assert.Contains("Combing", salon.Played);
    }

    [Fact]
    public void TheShowerReachesOnlyTheStrandsBelowTheFingerInItsColumn()
    {
        using var salon = new ToolSalon();
        var below = new Vector2(540f, 1000f);
        var above = new Vector2(540f, 1700f);
        var aside = new Vector2(800f, 1000f);
        var strands = salon.Strands(100f, below, above, aside);
        salon.Use(ToggleItemKind.ShowerFaucet);
        salon.Host.Press(new Vector2(540f, 1500f));
        salon.Host.Run(1f);
        salon.Host.Release();
        // Angle 0 points up, so 180 means the strand was washed to hang straight down; the strand
        // above the finger and the one 260 points aside keep 0.
        Assert.Equal(180f, strands[0].Transform.Angle, 0);
        Assert.Equal(0f, strands[1].Transform.Angle, 3);
        Assert.Equal(0f, strands[2].Transform.Angle, 3);
        Assert.Contains("Washing Hair Loop", salon.Played);
    }

    [Fact]
    public void TheRazorShavesAStrandOnlyWhereTheFingerIsAlsoOnTheHead()
    {
        using var salon = new ToolSalon();
        var strand = salon.Strands(295f, head)[0];
        var offHead = head + new Vector2(0f, 500f);
        var onHead = head + new Vector2(0f, 150f);
        // Checks the two points first, so that a changed head area fails here and not as a
        // puzzling shave result.
        Assert.False(salon.Manager.IsTouchingHead(offHead));
        Assert.True(salon.Manager.IsTouchingHead(onHead));
        salon.Use(ToggleItemKind.Razor);

        salon.Host.Press(offHead);
        salon.Host.Run(0.5f);
        salon.Host.Release();
        Assert.Equal(295f, salon.Height(strand));

        salon.Host.Press(onHead);
        salon.Host.Run(0.5f);
        // A shaved strand stays in place with its height at zero, so height is what tells shaved
        // from unshaved.
        Assert.Equal(0f, salon.Height(strand));
        Assert.Contains("Razor Shave", salon.Played);
    }

    [Fact]
    public void TheDryerTurnsEveryStrandAndReleasingPlaysItsEnd()
    {
        using var salon = new ToolSalon();
        var strands = salon.Strands(100f, new Vector2(300f, 1000f), new Vector2(800f, 1400f));
        salon.Use(ToggleItemKind.HairDrayer);
        var finger = new Vector2(540f, 1200f);
        salon.Host.Press(finger);
        salon.Host.Run(0.2f);
        foreach (var s in strands)
        {
            var away = s.Transform.Position - finger;
            // Strands point up at angle 0, while Mathf.Angle measures from the x axis, hence the
            // 90. For the strand at (300, 1000), away is (-240, -200), about 219.8 degrees, giving
            // 129.8. DeltaAngle makes the comparison hold across a full turn.
            Assert.Equal(0f, HairSalon.Platform.Core.Mathf.DeltaAngle(HairSalon.Platform.Core.Mathf.Angle(away) - 90f, s.Transform.Angle), 1);
        }
        salon.Host.Release();
        Assert.Equal("Dryer End 2", salon.Played[^1]);
    }

    [Fact]
    public void ReleasingATouchThatBeganOnTheStripPlaysNothingAndStopsNothing()
    {
        using var salon = new ToolSalon();
        salon.Use(ToggleItemKind.HairDrayer);
        // Started by hand so that there is a sound the release could wrongly cut off.
        OneShotSound.instance!.Play("Combing", 1f, 1f);
        salon.Host.Press(new Vector2(540f, 200f));
        salon.Host.Release();
        Assert.DoesNotContain("Dryer End 2", salon.Played);
        Assert.True(OneShotSound.instance.IsPlaying);
    }

    [Fact]
    public void TheShaverPlaysItsCuttingSoundOncePerBurstAndItsLoopOverShavedStrands()
    {
        using var salon = new ToolSalon();
        var strands = salon.Strands(150f, head + new Vector2(-150f, 0f), head, head + new Vector2(150f, 0f));
        float cutting = OneShotSound.instance!.GetSoundLength("Electric Shaver Cutting");
        float loop = OneShotSound.instance.GetSoundLength("Electric Shaver Loop");
        salon.Use(ToggleItemKind.Shaver);
        // Silences anything still playing from the setup, so the burst timed below starts with the
        // first shaved strand.
        OneShotSound.instance.Stop();
        int Count(string clip) => salon.Played.Count(c => c == clip);

        salon.Host.Press(strands[0].Transform.Position + new Vector2(0f, 20f));
        salon.Host.Step();
        Assert.Equal(0f, salon.Height(strands[0]));
        Assert.Equal(1, Count("Electric Shaver Cutting"));

        // The second strand falls while the first cutting clip is still running, so it must be
        // shaved without starting that clip again.
        salon.Host.Move(strands[1].Transform.Position + new Vector2(0f, 20f));
        Assert.Equal(0f, salon.Height(strands[1]));
        salon.Host.Run(cutting * 0.8f);
        Assert.Equal(1, Count("Electric Shaver Cutting"));
        Assert.Equal(0, Count("Electric Shaver Loop"));

        // Completes the cutting clip and leaves time for three loops; asking for only two starts
        // allows for frame rounding.
        salon.Host.Run(cutting * 0.2f + 3f * loop);
        Assert.Equal(1, Count("Electric Shaver Cutting"));
        Assert.True(Count("Electric Shaver Loop") >= 2);

        // The burst is over by now, so a newly shaved strand starts the cutting clip a second
        // time.
        salon.Host.Move(strands[2].Transform.Position + new Vector2(0f, 20f));
        Assert.Equal(0f, salon.Height(strands[2]));
        Assert.Equal(2, Count("Electric Shaver Cutting"));
    }

    [Fact]
    public void TheCurlersGiveTheOtherCurlThanTheirNameAndTheStraightenerStraightens()
    {
        using var salon = new ToolSalon();
        var strand = salon.Strands(150f, head)[0];
        var onHair = head + new Vector2(0f, 100f);
        // One strand goes through all three tools in turn, so the order matters: the straightener
        // has a small curl to undo. The clip names differ, so an earlier tool's entry in Played
        // cannot satisfy a later check.
        foreach (var (tool, state, clip) in new[]
                 {
                     (ToggleItemKind.CurlerSmall, Hair.CurlState.BigCurl, "Big Curl"),
                     (ToggleItemKind.CurlerBig, Hair.CurlState.SmallCurl, "Small Curl"),
                     (ToggleItemKind.Straitener, Hair.CurlState.Straight, "Straighten"),
                 })
        {
            salon.Use(tool);
            OneShotSound.instance!.Stop();
            salon.Host.Press(onHair);
            salon.Host.Step(3);
            salon.Host.Release();
            Assert.Equal(state, strand.curlState);
            Assert.Contains(clip, salon.Played);
        }
    }

    [Fact]
    public void ScissorsCutToTheFingerAndThePieceFallsAway()
    {
        using var salon = new ToolSalon();
        var strand = salon.Strands(295f, head)[0];
        salon.Use(ToggleItemKind.Scisors);
        // The point lies 150 units along the strand from its root, so the cut must leave 150 of
        // the 295. TransformPoint turns that local point into the screen point the finger needs.
        var cutAt = strand.Transform.TransformPoint(new Vector2(0f, 150f));
        salon.Host.Press(cutAt);
        salon.Host.Step(2);
        // The cut piece is the one direct child of the screen carrying a Hair; Single throws if
        // there is none or more than one. It is fetched now because the piece destroys itself
        // within the 1.7 seconds run below.
        var piece = salon.Manager.screen.Children.Select(c => c.GameObject.GetComponent<Hair>()).Single(h => h != null)!;
        float startY = piece.Transform.Position.Y;
        salon.Host.Run(0.7f);
        Assert.Equal(150f, salon.Height(strand), 0);
        Assert.True(piece.Transform.Position.Y < startY - 100f);
        salon.Host.Run(1f);
        Assert.True(piece.IsDestroyed);
        salon.Host.Release();
    }
}
