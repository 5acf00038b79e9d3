using HairSalon.Platform.Audio;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace Platform.Tests.Audio;

public class AudioSourceTests
{
    static AudioClip Clip(string name, float length) => new(name, length, 44100, 1, null);

    [Fact]
    public void AOneShotPlaysForExactlyItsLengthAndStopCutsOnlyItsChannel()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("player");
        var effects = obj.AddComponent<AudioSource>();
        var voices = obj.AddComponent<AudioSource>();
        effects.PlayOneShot(Clip("tool", 0.5f));
        effects.PlayOneShot(Clip("tool2", 0.2f));
        voices.PlayOneShot(Clip("voice", 1f));

        host.Step(29, 1 / 60f);
        Assert.True(effects.IsPlaying);
        host.Step(1, 1 / 60f);
        Assert.False(effects.IsPlaying);

        effects.PlayOneShot(Clip("tool", 0.5f));
        effects.PlayOneShot(Clip("tool2", 0.5f));
        effects.Stop();
        Assert.False(effects.IsPlaying);
        Assert.True(voices.IsPlaying);
    }

    [Theory]
    [InlineData(2f, 30, false)]
    [InlineData(2f, 29, true)]
    [InlineData(0.5f, 119, true)]
    public void PitchScalesThePlayingTime(float pitch, int frames, bool playing)
    {
        using var host = new HeadlessHost();
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.Pitch = pitch;
        source.PlayOneShot(Clip("c", 1f));
        host.Step(frames, 1 / 60f);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void LoopingMusicPlaysUntilStoppedAndReplacesItsClip()
    {
        using var host = new HeadlessHost();
        var music = new GameObject("music").AddComponent<AudioSource>();
        music.Loop = true;
        music.Clip = Clip("song", 1f);
        music.Play();
        host.Run(5f);
        Assert.True(music.IsPlaying);
        music.Clip = Clip("other", 1f);
        music.Play();
        Assert.Single(host.Engine.Audio.Voices);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void TimeInTheBackgroundDoesNotUseUpASound()
    {
        using var host = new HeadlessHost();
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.PlayOneShot(Clip("c", 0.5f));
        host.Run(0.25f);
        host.Engine.SetPaused(true);
        host.Run(2f);
        host.Engine.SetPaused(false);
        Assert.True(source.IsPlaying);
        host.Run(0.3f);
        Assert.False(source.IsPlaying);
    }
}
