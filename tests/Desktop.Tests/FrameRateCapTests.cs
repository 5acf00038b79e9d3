using HairSalon.Desktop;

namespace Desktop.Tests;

public class FrameRateCapTests
{
    [Theory]
    [InlineData(new[] { 60 }, false, new[] { 60 })]
    [InlineData(new[] { 60, 60, 30, 30, 30, 45 }, false, new[] { 60, 30, 45 })] // only changes reach the window
    [InlineData(new[] { 0, -1 }, false, new[] { 0 })] // none set: as fast as it goes
    [InlineData(new[] { 60, 30 }, true, new[] { 0 })] // the drawing benchmark runs uncapped
    public void TheWindowFollowsTheEnginesTargetFrameRate(int[] targets, bool uncapped, int[] applied)
    {
        var calls = new List<int>();
        var cap = new FrameRateCap(calls.Add, uncapped);

        foreach (int target in targets) cap.Follow(target);

        Assert.Equal(applied, calls);
    }
}
