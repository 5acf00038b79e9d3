/*
 * Tests AudioSource as a channel that can play one assigned clip and any number of overlapping
 * one-shots. Each test starts a headless host, adds sources to game objects and steps frames so
 * that voices run out. What still sounds is read from IsPlaying and from the engine's list of
 * voices, which drops a voice when it ends or is stopped. The clips are built in memory with a
 * chosen length, because timing alone decides the results.
 */
using HairSalon.Platform.Audio;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace HairSalon.Platform.Tests.Audio;

public class AudioSourceTests
{
    static AudioClip Clip(string name, float length) => new(name, length, 44100, 1, null);

    static AudioSource Channel(GameObject obj) => obj.AddComponent<AudioSource>();

    // 1/60 s frames: a half-second clip lasts 30 frames at pitch 1.
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    public void OneShotPlaysForItsLengthOverThePitch(float pitch, int frames)
    {
        using var host = new HeadlessHost();
        var source = Channel(new GameObject("Player"));
        source.Pitch = pitch;

        source.PlayOneShot(Clip("Combing", 0.5f));
        // Stops one frame before the expected end, so a voice that ends too early fails here and
        // one that ends too late fails after the next step.
        host.Step(frames - 1);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapAndTheChannelPlaysUntilTheLastEnds()
    {
        using var host = new HeadlessHost();
        var source = Channel(new GameObject("Player"));

        source.PlayOneShot(Clip("Long", 1f));
        // Short starts at frame 30 and lasts 15, so it is gone at frame 45, while Long runs to
        // frame 60. The channel counts as playing until the later of the two ends.
        host.Step(30);
        source.PlayOneShot(Clip("Short", 0.25f));
        Assert.Equal(2, host.Engine.Audio.Voices.Count);

        host.Step(15);
        Assert.Equal(["Long"], host.Engine.Audio.Voices.Select(v => v.Clip.Name));
        host.Step(15);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void StopCutsTheClipAndEveryOneShotOfThatChannelOnly()
    {
        using var host = new HeadlessHost();
        var player = new GameObject("Player");
        // Both channels sit on one object, so Stop has to work by source and not by game object.
        var effects = Channel(player);
        var voices = Channel(player);
        effects.Clip = Clip("Dryer Loop 2", 2f);
        effects.Play();
        effects.PlayOneShot(Clip("Combing", 2f));
        effects.PlayOneShot(Clip("Razor Shave", 2f));
        voices.PlayOneShot(Clip("Happy 4", 2f));
        host.Step();

        effects.Stop();

        Assert.False(effects.IsPlaying);
        Assert.True(voices.IsPlaying);
        Assert.Equal(["Happy 4"], host.Engine.Audio.Voices.Select(v => v.Clip.Name));
        // Happy 4 is about one second into its two, so it must still sound long after the other
        // channel was stopped.
        host.Step(60);
        Assert.True(voices.IsPlaying);
    }

    [Fact]
    public void PlayRestartsTheChannelClipAndLeavesOneShotsPlaying()
    {
        using var host = new HeadlessHost();
        var source = Channel(new GameObject("Player"));
        source.Clip = Clip("Music", 1f);
        source.Play();
        source.PlayOneShot(Clip("Click", 1f));
        host.Step(30);

        // Restarts Music halfway through. At frame 60 Click has ended after its full second, while
        // Music is only 0.5 s into its new run; without the restart it would have ended too.
        source.Play();
        host.Step(30);

        Assert.Equal(["Music"], host.Engine.Audio.Voices.Select(v => v.Clip.Name));
        Assert.Equal(0.5, host.Engine.Audio.Voices[0].Position, 3);
    }

    [Fact]
    public void ChangingTheClipStopsTheOldOne()
    {
        using var host = new HeadlessHost();
        var source = Channel(new GameObject("Music"));
        source.Loop = true;
        source.Clip = Clip("Menu", 3f);
        source.Play();

        // Assigning a clip stops the old voice but starts nothing, even on a looping channel. Play
        // has to be called again.
        source.Clip = Clip("Salon", 3f);

        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal(["Salon"], host.Engine.Audio.Voices.Select(v => v.Clip.Name));
    }

    [Fact]
    public void LoopingClipPlaysUntilStopped()
    {
        using var host = new HeadlessHost();
        var music = Channel(new GameObject("Music"));
        music.Clip = Clip("Salon", 1.5f);
        music.Loop = true;
        music.Play();

        // Ten seconds are more than six passes of the 1.5 s clip, so the position must wrap to
        // stay within its length. The infinite end time keeps the voice from expiring until Stop.
        host.Run(10f);

        Assert.True(music.IsPlaying);
        var voice = Assert.Single(host.Engine.Audio.Voices);
        Assert.InRange(voice.Position, 0, 1.5);
        Assert.Equal(double.PositiveInfinity, voice.EndTime);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void OneShotNeverLoopsEvenOnALoopingChannel()
    {
        using var host = new HeadlessHost();
        var source = Channel(new GameObject("Player"));
        source.Loop = true;

        source.PlayOneShot(Clip("Click", 0.5f));
        // 30 frames are exactly the clip's length; a voice that took over the channel's Loop flag
        // would still be playing.
        host.Step(30);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void VoicesRunOnRealTimeWhateverTheTimeScale()
    {
        using var host = new HeadlessHost();
        var source = Channel(new GameObject("Player"));
        // Scaled time stands still from here on, so the voice can only end if its clock runs on
        // real time.
        host.Engine.Clock.TimeScale = 0f;

        source.PlayOneShot(Clip("Combing", 0.5f));
        host.Step(30);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DisablingTheChannelStopsItAndADisabledChannelDoesNotPlay()
    {
        using var host = new HeadlessHost();
        var player = new GameObject("Player");
        var source = Channel(player);
        source.PlayOneShot(Clip("Combing", 1f));

        // Deactivating the object must cut the voice at once, with no frame stepped in between.
        player.SetActive(false);
        Assert.False(source.IsPlaying);

        // A request on an inactive channel is dropped with a log message; it is not kept for
        // later.
        source.PlayOneShot(Clip("Combing", 1f));
        Assert.False(source.IsPlaying);
        Assert.True(host.Logged("PlayOneShot ignored: the AudioSource on Player is disabled or inactive."));
    }

    [Fact]
    public void MissingOrEmptyClipsWarnAndPlayNothing()
    {
        using var host = new HeadlessHost();
        var source = Channel(new GameObject("Player"));

        // Three ways to have nothing to play: no clip assigned, a null clip and a clip of length
        // 0. Each gets its own message and none may leave a voice behind.
        source.Play();
        source.PlayOneShot(null);
        source.PlayOneShot(Clip("Broken", 0f));

        Assert.False(source.IsPlaying);
        Assert.True(host.Logged("AudioSource on Player has no clip to play."));
        Assert.True(host.Logged("PlayOneShot on Player was called without a clip."));
        Assert.True(host.Logged("Audio clip Broken has no length"));
    }

    [Fact]
    public void ChangingThePitchWhilePlayingMovesTheEnd()
    {
        using var host = new HeadlessHost();
        var source = Channel(new GameObject("Player"));
        source.PlayOneShot(Clip("Lengther", 1f));
        host.Step(30);

        source.Pitch = 2f; // half a second of clip left, now played in a quarter second

        // The voice's end time must be recalculated when the pitch is set, before any frame runs:
        // 0.5 s of clip at double speed is 0.25 s from now, or 15 frames.
        Assert.Equal(host.Engine.Clock.RealTime + 0.25, host.Engine.Audio.Voices[0].EndTime, 3);
        host.Step(15);
        Assert.False(source.IsPlaying);
    }
}
