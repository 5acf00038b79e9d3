/*
 * Checks in a running salon how background music reacts to scene loads, and at which point of a
 * touch two click components start their clips. Each test opens its own SalonHost and steps one
 * frame before it reads the singletons. The results are then read from the engine's list of
 * voices, filtered by game object or clip name.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Scenes;
using HairSalon.Platform.UI;

namespace Game.Tests.Salon;

public class MusicAndClickTests
{
    [Fact]
    public void ASceneWithoutMusicKeepsWhatPlaysAndTheSameClipNeverRestarts()
    {
        using var salon = new SalonHost(1);
        salon.Host.Step();
        var music = BackgroundMusic.instance!;
        var audio = salon.Host.Engine.Audio;
        int started = audio.Voices.Count(v => v.Source.GameObject == music.GameObject);
        // Neither call may touch the music: the first scene has none of its own, and the second
        // wants the clip that is already playing.
        music.LoadBackgroundMusic(new Scene("Nowhere", 9));
        music.LoadBackgroundMusic(salon.Host.Engine.Scenes.Active);
        var voice = Assert.Single(audio.Voices, v => v.Source.GameObject == music.GameObject);
        Assert.Equal(1, started);
        Assert.Equal("GamePlay", voice.Clip.Name);
        music.LoadBackgroundMusic(new Scene("Photo", 3));
        Assert.Equal("Photo", Assert.Single(audio.Voices, v => v.Source.GameObject == music.GameObject).Clip.Name);
    }

    [Fact]
    public void ButtonsPlayTheirClipOnATapAndTheirEventOnAPress()
    {
        using var salon = new SalonHost(1);
        salon.Host.Step();
        var canvas = GameObject.Find("Canvas")!.Transform;
        var button = new GameObject("button", canvas);
        button.Transform.SizeDelta = new Vector2(200, 200);
        button.Transform.Position = new Vector2(540, 100);
        button.AddComponent<Image>();
        button.AddComponent<ClickSound>().clipName = "Click";
        button.AddComponent<ClickSoundEvent>().eventName = "Click Item";
        var audio = salon.Host.Engine.Audio;

        // The press alone starts the event's clip, checked by its prefix so the exact Pop clip
        // doesn't matter. "Click" has to wait for the release that completes the tap.
        salon.Host.Press(new Vector2(540, 100));
        Assert.Contains(audio.Voices, v => v.Clip.Name.StartsWith("Pop"));
        Assert.DoesNotContain(audio.Voices, v => v.Clip.Name == "Click");
        salon.Host.Release(new Vector2(540, 100));
        Assert.Contains(audio.Voices, v => v.Clip.Name == "Click");
    }
}
