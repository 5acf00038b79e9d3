/*
 * Steps a headless host frame by frame and records what a CountdownTimer writes, until its close
 * button appears.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace Game.Tests.AdScreens;

public sealed class CountdownTimerTests : IDisposable
{
    readonly HeadlessHost host = new(new EngineOptions());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Started seconds are shown whole: 2.5 begins at 3, then gives 2 and 1, and no 0 is shown.
    /// </summary>
    [Theory]
    [InlineData(5f, new[] { "Skip Ad in 5", "Skip Ad in 4", "Skip Ad in 3", "Skip Ad in 2", "Skip Ad in 1" })]
    [InlineData(2.5f, new[] { "Skip Ad in 3", "Skip Ad in 2", "Skip Ad in 1" })]
    public void TheTextCountsDownInWholeSecondsAndThenTheCloseButtonShows(float seconds, string[] expected)
    {
        var root = new GameObject("Overlay");
        // The overlay stays inactive while the timer gets its time, text and button, so it starts
        // with all three set.
        root.SetActive(false);
        var text = new GameObject("Skip", root.Transform).AddComponent<Text>();
        var close = new GameObject("Close", root.Transform);
        var timer = root.AddComponent<CountdownTimer>();
        timer.countdownTime = seconds;
        timer.countdownText = text;
        timer.btnClose = close;
        root.SetActive(true);

        var texts = new List<string>();
        // Stops when the close button shows; the cap of 600 frames keeps a timer that never
        // finishes from hanging the test.
        for (int frame = 0; frame < 600 && !close.ActiveSelf; frame++)
        {
            // Adds a text only when it differs from the last one, which reduces many frames to one
            // entry per second.
            if (texts.Count == 0 || texts[^1] != text.Content) texts.Add(text.Content);
            host.Step();
        }
        Assert.Equal(expected, texts);
        Assert.False(text.GameObject.ActiveSelf);
        Assert.True(host.Logged("Countdown Finished!"));
    }
}
