/*
 * Checks how long voices started through an AudioSource last in game time, and what the audio
 * system passes on to its backend. Each test builds its own HeadlessHost, plays clips made by Clip
 * and moves time on, mostly with host.Step, whose default frame lasts 1/60 second. Results are
 * then read from the source, from host.Engine.Audio or from the backend. A RecordingAudioBackend
 * has to be assigned before the first voice starts, because it knows a voice by the handle it
 * returned from Play.
 */
using HairSalon.Platform.Audio;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace HairSalon.Platform.Tests.Audio;

public class AudioSystemTests
{
    /// <summary>
    /// The length is in seconds and decides when a voice that does not loop ends.
    /// </summary>
    static AudioClip Clip(string name, float length) => new(name, length, 44100, 1, null);

    [Fact]
    public void ApplicationPauseHoldsVoicesAndShiftsTheirEnd()
    {
        using var host = new HeadlessHost();
        var source = new GameObject("Player").AddComponent<AudioSource>();
        source.PlayOneShot(Clip("Combing", 1f));
        // Half of the one-second clip is used up here, so 30 frames remain once the pause is over.
        host.Step(30);
        double endBefore = host.Engine.Audio.Voices[0].EndTime;

        host.Engine.SetPaused(true);
        host.Step(120);
        Assert.True(source.IsPlaying);
        // 120 paused frames are 2.0 seconds, and the end time moves by just that much, so the
        // voice keeps its remaining half second.
        Assert.Equal(endBefore + 2.0, host.Engine.Audio.Voices[0].EndTime, 3);
        host.Engine.SetPaused(false);

        // 30 frames before the pause and 29 after it make 59 of 60, so the voice still plays; the
        // next single step ends it.
        host.Step(29);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void BackendIsPausedMutedAndToldOfEveryVoice()
    {
        using var host = new HeadlessHost();
        var backend = new RecordingAudioBackend();
        var audio = host.Engine.Audio;
        audio.Backend = backend;
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.Volume = 0.8f;
        source.Loop = true;
        source.Clip = Clip("Salon", 3f);

        source.Play();
        source.PlayOneShot(Clip("Click", 0.5f), 0.5f);
        audio.Muted = true;
        host.Engine.SetPaused(true);

        // The handles follow the order of starting: the looping clip is voice 1 and the one-shot
        // is voice 2.
        Assert.Equal(["Salon (loop)", "Click"], backend.Started);
        Assert.Equal(0.8f, backend.Volumes[1]);
        // A one-shot's own volume is multiplied by the source's: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, backend.Volumes[2]);
        Assert.True(backend.Muted);
        Assert.True(backend.Paused);
    }

    [Fact]
    public void ChannelSettingsReachThePlayingVoices()
    {
        using var host = new HeadlessHost();
        var backend = new RecordingAudioBackend();
        host.Engine.Audio.Backend = backend;
        var source = new GameObject("Player").AddComponent<AudioSource>();
        source.PlayOneShot(Clip("Spray Long", 2f), 0.5f);

        source.Volume = 0.6f;
        // The one-shot scale of 0.5 is kept for the life of the voice, so the new source volume
        // gives 0.6 * 0.5 = 0.3.
        Assert.Equal(0.3f, backend.Volumes[1], 5);
        source.Mute = true;
        Assert.Equal(0f, backend.Volumes[1]);
        source.Pitch = 1.5f;
        Assert.Equal(1.5f, backend.Pitches[1]);
        Assert.True(source.IsPlaying); // muted voices play on
    }

    [Fact]
    public void EndedAndStoppedVoicesAreStoppedInTheBackend()
    {
        using var host = new HeadlessHost();
        var backend = new RecordingAudioBackend();
        host.Engine.Audio.Backend = backend;
        var source = new GameObject("Player").AddComponent<AudioSource>();
        source.PlayOneShot(Clip("Short", 0.1f));
        source.PlayOneShot(Clip("Long", 5f));

        // Six frames are 0.1 second, just the length of the short clip, while the long one has
        // nearly five seconds left.
        host.Step(6);
        Assert.Equal([1], backend.Stopped);
        source.Stop();
        // Stopped is a set without a promised order, so the handles are sorted before they are
        // compared.
        Assert.Equal([1, 2], backend.Stopped.Order());
    }

    [Fact]
    public void VoiceStartedReportsEveryVoice()
    {
        using var host = new HeadlessHost();
        var started = new List<string>();
        host.Engine.Audio.VoiceStarted += v => started.Add($"{v.Source.Name}: {v.Clip.Name}");
        var player = new GameObject("Player");
        // Two sources on one object share its name, so the clip names tell their voices apart in
        // the list.
        var effects = player.AddComponent<AudioSource>();
        var voices = player.AddComponent<AudioSource>();

        effects.PlayOneShot(Clip("Combing", 1f));
        voices.PlayOneShot(Clip("Happy 4", 1f));

        Assert.Equal(["Player: Combing", "Player: Happy 4"], started);
    }

    [Fact]
    public void HeadlessBackendCountsVoices()
    {
        using var host = new HeadlessHost();
        var backend = Assert.IsType<NullAudioBackend>(host.Engine.Audio.Backend);
        var source = new GameObject("Player").AddComponent<AudioSource>();

        source.PlayOneShot(Clip("Combing", 0.5f));
        source.PlayOneShot(Clip("Combing", 1f));
        // After 0.5 second the first voice has ended and the second is halfway; PlayCount keeps
        // counting both, while ActiveCount drops to one.
        host.Step(30);

        Assert.Equal(2, backend.PlayCount);
        Assert.Equal(1, backend.ActiveCount);
    }

    [Fact]
    public void UpdateAllocatesNothingOnceRunning()
    {
        using var host = new HeadlessHost();
        var source = new GameObject("Player").AddComponent<AudioSource>();
        source.Loop = true;
        source.Clip = Clip("Music", 1f);
        source.Play();
        source.PlayOneShot(Clip("Long", 100f));
        var audio = host.Engine.Audio;
        var clock = host.Engine.Clock;
        // One update runs before measuring, so that work done just once is not counted.
        clock.Advance(0.1f);
        audio.Update(clock);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // These 100 frames last about 1.67 seconds, so the one-second loop wraps while allocations
        // are measured; the 100-second clip plays throughout.
        for (int i = 0; i < 100; i++)
        {
            clock.Advance(1f / 60f);
            audio.Update(clock);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
