/*
 * Covers the salon's effect player: how an event picks its clips, what Stop cuts, how unknown
 * names are handled and how the singleton outlives a scene load. The tests work on the live
 * instance of a SalonHost, which exists once a frame has been stepped. They judge the outcome by
 * the voices in the engine's audio list, and some add clips, events or counters straight to the
 * player's dictionaries.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Audio;
using HairSalon.Platform.Core;

namespace Game.Tests.Salon;

public class OneShotSoundTests
{
    static AudioClip Clip(string name) => new(name, 0.5f, 44100, 1, null);

    static AudioConfig Step(string clip) => new() { audioClipId = clip };

    [Fact]
    public void EventLinesStepThroughTheirClipsEachOnItsOwnCounter()
    {
        using var salon = new SalonHost(1);
        salon.Host.Step();
        var player = OneShotSound.instance!;
        foreach (var name in new[] { "a0", "a1", "a2", "b0", "b1" }) player.oneShotSounds[name] = Clip(name);
        player.oneShotSoundsEvents["Test"] = new AudioSimultaneousConfigCollection
        {
            simultaneousConfigs =
            [
                new AudioStepConfigCollection { stepConfigs = [Step("a0"), Step("a1"), Step("a2")] },
                new AudioStepConfigCollection { stepConfigs = [Step("b0"), Step("b1")] },
            ],
        };
        var played = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            // No frame is stepped inside this loop, so no voice runs out and the list only grows.
            // Skipping the earlier count leaves just the voices of this call.
            int before = salon.Host.Engine.Audio.Voices.Count;
            player.PlayEvent("Test");
            played.Add(string.Join(",", salon.Host.Engine.Audio.Voices.Skip(before).Select(v => v.Clip.Name)));
        }
        // Call i plays a(i mod 3) with b(i mod 2), so the fifth call, i = 4, gives a1 and b0. A
        // counter shared by both lines would not produce this order.
        Assert.Equal(new[] { "a0,b0", "a1,b1", "a2,b0", "a0,b1", "a1,b0" }, played);
    }

    [Fact]
    public void StopCutsTheEffectsButTheVoiceGoesOn()
    {
        using var salon = new SalonHost(1);
        salon.Host.Run(3f);
        var player = OneShotSound.instance!;
        player.Play("Happy 4", 1, 1);
        player.Play("Combing", 1, 1);
        Assert.True(player.IsPlaying);
        // "Happy 4" sounds on audioSources[1], which Stop leaves alone. IsPlaying turns false
        // while that source still plays, so it reports the effects and not the voice.
        player.Stop();
        Assert.False(player.IsPlaying);
        Assert.True(player.audioSources[1].IsPlaying);
        Assert.True(player.GetSoundLength("Combing") > 0);
    }

    [Fact]
    public void UnknownNamesAreHarmless()
    {
        using var salon = new SalonHost(1);
        salon.Host.Step();
        var player = OneShotSound.instance!;
        int voices = salon.Host.Engine.Audio.Voices.Count;
        player.Play("No Such Clip", 1, 1);
        player.PlayEvent("No Such Event");
        Assert.Equal(voices, salon.Host.Engine.Audio.Voices.Count);
        // An unknown event leaves its name in the log, while neither unknown name may start a
        // voice.
        Assert.Contains("No Such Event", salon.Host.LogLines);
        Assert.False(player.oneShotSounds.ContainsKey("GamePlay"));
        Assert.True(player.oneShotSounds.ContainsKey("01_Cubes"));
    }

    [Fact]
    public void ServicesSurviveSceneLoadsAndLaterDuplicatesDisappear()
    {
        using var salon = new SalonHost(1);
        salon.Host.Step();
        var player = OneShotSound.instance!;
        var music = BackgroundMusic.instance!;
        // A marker under an unused key: it is still 3 after the load only if the player kept its
        // dictionary.
        player.soundEventIndexes["kept"] = 3;
        // Single also fails when the music has no voice or two, so the check after the scene load
        // starts from exactly one.
        var musicVoice = salon.Host.Engine.Audio.Voices.Single(v => v.Source.GameObject == music.GameObject);
        Assert.Equal("GamePlay", musicVoice.Clip.Name);

        salon.Host.LoadScene(2);
        salon.Host.Step();
        Assert.Same(player, OneShotSound.instance);
        Assert.Same(music, BackgroundMusic.instance);
        Assert.Equal(3, player.soundEventIndexes["kept"]);
        Assert.Single(salon.Host.Engine.Scenes.Persistent.RootObjects, r => r.Name == "OneShotSound");
        Assert.Single(salon.Host.Engine.Audio.Voices, v => v.Source.GameObject == music.GameObject);

        // A second copy made from the same prefab has to destroy itself within a frame and leave
        // the static instance pointing at the first player.
        var duplicate = GameObject.Instantiate(HairSalon.Platform.Storage.Resources.Load<GameObject>("Shell/OneShotSound")!);
        salon.Host.Step();
        Assert.True(duplicate.IsDestroyed);
        Assert.Same(player, OneShotSound.instance);
    }
}
