/*
 * Starts the salon and follows the names in its tables and code to the assets behind them: sounds,
 * music, character pieces, expression frames, strand sprites and spray thumbnails. Most checks
 * read what the running scene has loaded into static holders such as OneShotSound.instance and the
 * Hair sprite series, so each test lets the host run briefly before looking. The tests on a
 * character's looks repeat for characters 1 to 6. Find and FindOrNull locate the pieces by name in
 * the character's hierarchy.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Game.Scenes.Data;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Storage;
using HairSalon.Platform.UI;

namespace Game.Tests.Salon;

/// <summary>
/// Everything the running salon asks its loader for is found. At run time a missing clip is silent and a missing
/// event or eyebrow frame writes only its bare name, so these checks are where a broken asset shows.
/// </summary>
public class SalonResourceTests
{
    // Where the asset generator puts the spray thumbnails that "model/GameData" names.
    const string SPRAY_FOLDER = "GamePlay/Sprays/";

    public static TheoryData<int> Characters => new() { 1, 2, 3, 4, 5, 6 };

    static readonly string[] toolClips =
    [
        "Shampooing Loop", "Washing Hair Loop", "Dryer Loop 2", "Dryer End 2", "Towelling Loop", "Combing", "Lengther",
        "Razor Shave", "Electric Shaver Loop", "Electric Shaver Cutting", "Big Curl", "Small Curl", "Straighten", "Spray Long",
    ];

    static readonly string[] voiceClips =
    [
        "Happy 4", "Happy 5", "Happy 6", "Happy 7", "Happy 8", "Surprised 1", "Surprised 2", "Surprised 3", "Surprised 4",
        "Dry 1", "Dry 2", "Dry 3", "Relaxed 1", "Relaxed 2", "Relaxed 3", "Relaxed 4",
    ];

    /// <summary>
    /// These are looked up among the sound events, not the clips. The loop over loaded events can't
    /// notice an event that is absent, so the expected names are listed here.
    /// </summary>
    static readonly string[] codeEvents = ["Cut Scissors", "Click Item", "Surprised", "HairDry", "Relaxing", "Happy"];

    [Fact]
    public void EverySoundTheGameNamesResolvesToAClip()
    {
        using var salon = new SalonHost(1);
        salon.Host.Step(2);
        var sound = OneShotSound.instance!;

        foreach (var clip in toolClips.Concat(voiceClips))
        {
            Assert.True(sound.oneShotSounds.ContainsKey(clip), $"clip {clip} is not loaded");
            // A clip can be present and still hold no sound, so its length is checked as well.
            Assert.True(sound.GetSoundLength(clip) > 0.02f, $"clip {clip} is empty");
        }
        foreach (var name in codeEvents) Assert.True(sound.oneShotSoundsEvents.ContainsKey(name), $"sound event {name} is missing");
        // An empty table would let the loop below pass without checking anything.
        Assert.NotEmpty(sound.oneShotSoundsEvents);
        // An event holds lines, and each line holds steps that name one clip. Empty lists fail at
        // each level, since such an event would play nothing.
        foreach (var (name, soundEvent) in sound.oneShotSoundsEvents)
        {
            Assert.NotEmpty(soundEvent.simultaneousConfigs);
            foreach (var line in soundEvent.simultaneousConfigs)
            {
                Assert.NotEmpty(line.stepConfigs);
                foreach (var step in line.stepConfigs)
                    Assert.True(sound.oneShotSounds.ContainsKey(step.audioClipId), $"sound event {name} plays {step.audioClipId}, which is not loaded");
            }
        }

        var clicks = new List<ClickSound>();
        // Inactive objects are included so that buttons on panels not yet open are checked too.
        GameObject.FindObjectsOfType(clicks, includeInactive: true);
        foreach (var c in clicks) Assert.True(sound.oneShotSounds.ContainsKey(c.clipName), $"{c.GameObject.Name} plays {c.clipName}, which is not loaded");
        var clickEvents = new List<ClickSoundEvent>();
        GameObject.FindObjectsOfType(clickEvents, includeInactive: true);
        foreach (var c in clickEvents) Assert.True(sound.oneShotSoundsEvents.ContainsKey(c.eventName), $"{c.GameObject.Name} plays {c.eventName}, which is no event");
        Assert.Empty(salon.Problems);
    }

    [Fact]
    public void EverySceneOfTheBuildHasItsMusicAndTheMusicIsNoEffect()
    {
        using var salon = new SalonHost(1);
        salon.Host.Step(2);
        var music = BackgroundMusic.instance!.bgMusic;
        var table = EditorData.Load<SoundTable>("Sound/SoundEvents");

        foreach (var scene in BuildList.Create())
        {
            Assert.True(music.TryGetValue(scene.Name, out var clip), $"scene {scene.Name} has no music");
            Assert.True(clip.Length > 10f, $"the music of {scene.Name} lasts {clip.Length} s");
            // The music clip's name must not also be a key among the effects, which keeps the two
            // sets separate.
            Assert.False(OneShotSound.instance!.oneShotSounds.ContainsKey(clip.Name), $"{clip.Name} is music and an effect");
        }
        // The loop above accepts any long clip. This one compares each scene's clip with the one
        // the sound table assigns to it.
        foreach (var entry in table.music) Assert.Equal(entry.clip, music[entry.scene].Name);
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void EveryPieceOfTheCharacterShowsItsArt(int character)
    {
        using var salon = new SalonHost(character);
        var m = salon.Manager;
        var rig = EditorData.Load<CharacterRig>("Gameplay/Characters/characterRig");
        // Names with "{0}" take the character's number, so only these pieces differ between
        // characters. Fixed art is checked further down by loading it.
        var parts = rig.parts.Where(p => p.sprite.Contains("{0}")).ToList();
        // The controller dresses the pieces when the scene wakes; the face puts on its first frames in the first frame.
        var atWake = parts.Select(p => Find(m.character, p.name).GameObject.GetComponent<Image>()?.Sprite?.Name).ToList();
        salon.Host.Step();
        // Only its length is used below: cutting the first 11 characters off the formatted name
        // leaves the part that identifies the piece, whichever character's art it is.
        string own = $"character{character:00}";
        for (int i = 0; i < parts.Count; i++)
        {
            var now = Find(m.character, parts[i].name).GameObject.GetComponent<Image>()?.Sprite?.Name;
            // Characters may share a piece (character 5 wears character 3's eyebrows), but never another piece.
            string expected = string.Format(parts[i].sprite, character.ToString("00"))[own.Length..];
            // Comparing with true makes a missing image or sprite count as no match, so a piece
            // without art at both moments fails.
            Assert.True(atWake[i]?.EndsWith(expected) == true || now?.EndsWith(expected) == true,
                $"{parts[i].name} shows {atWake[i]} at wake and {now} after the first frame, not *{expected}");
        }
        // Parts with an empty sprite name have no art to load and are skipped.
        foreach (var part in rig.parts.Where(p => p.sprite.Length > 0 && !p.sprite.Contains("{0}")))
            Assert.NotNull(Resources.Load<Sprite>(part.sprite));
        if (character == 3) Assert.Equal(GamePlayManager.hatName, m.hat.Sprite?.Name);
        Assert.Empty(salon.Problems);
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void EveryFrameOfEveryExpressionIsFound(int character)
    {
        using var salon = new SalonHost(character);
        salon.Host.Run(0.1f);
        var face = salon.Manager.face;
        var a = face.animationData.animations;
        // Pairs each frame list with the method that shows it and the image it lands on. Surprised
        // appears twice because it sets both the face and the eyebrows.
        var expressions = new (AnimationObject Frames, Action<int> Show, Image Image)[]
        {
            (a.blink, face.Blink, face.face), (a.surprised, face.Surprised, face.face), (a.eyebrows, face.Surprised, face.eyebrows),
            (a.happy, face.Happy, face.face), (a.hairDry, face.HairDry, face.face), (a.relaxing, face.Relaxing, face.face),
        };
        foreach (var (frames, show, image) in expressions)
        {
            Assert.NotEmpty(frames.frames);
            for (int i = 0; i < frames.frames.Length; i++)
            {
                // A frame that isn't found writes to the log. No frame of the game runs between
                // the two counts, so an unchanged count shows that the call found its sprite.
                int logged = salon.Host.LogMessages.Count;
                show(i);
                Assert.True(salon.Host.LogMessages.Count == logged, $"frame {i} of {frames.frames[i]}: {salon.Host.LogLines.LastOrDefault()}");
                // Compares only what follows "character01", for example "_blink_00.png", so that
                // eyebrows borrowed from another character pass.
                Assert.EndsWith(frames.frames[i]["character01".Length..], image.Sprite?.Name);
            }
        }
        face.BackToNormal();
        // Here the full name counts, so the open-eyed face must be the character's own.
        Assert.Equal(Face.OPEN_EYES_FRAME.Replace("character01", $"character{character:00}"), face.face.Sprite?.Name);
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void EveryStrandOfTheLayoutFindsItsSprites(int character)
    {
        using var salon = new SalonHost(character);
        salon.Host.Run(0.1f);
        var m = salon.Manager;
        var series = new[] { Hair.hairSpriteStraights, Hair.hairSpriteSmallCurls, Hair.hairSpriteBigCurls };

        foreach (var highlight in new[] { Hair.hairSpriteStraightHighlights, Hair.hairSpriteSmallCurlHighlights, Hair.hairSpriteBigCurlHighlights })
            Assert.NotNull(highlight);
        foreach (var s in series)
        {
            // Colour indexes run from 0 to 20, so a series needs at least 21 sprites.
            Assert.True(s.Count >= 21, $"a strand series has {s.Count} sprites");
            for (int n = 1; n <= 20; n++)
            {
                // A shaved pre-coloured strand's stubble takes its tint from this pixel.
                var t = s[n].Texture;
                // Must hold before the pixel is read: with a height of 231 the row is 231 - 230 =
                // 1, still inside the texture.
                Assert.True(t.Height >= 231, $"{s[n].Name} is {t.Height} px tall");
                Assert.Equal(1f, t.GetPixel(t.Width / 2, t.Height - 230).A);
            }
        }
        for (int i = 0; i < m.allHairs.Length; i++)
        {
            var hair = m.allHairs[i].GetComponent<Hair>()!;
            Assert.NotNull(hair.hairImage.Sprite);
            // Strands and layout records share their index. Colours outside the range are clamped,
            // so 25 gives sprite 20 and -1 gives sprite 0.
            int number = Math.Clamp(m.hairCharacterDatas[i].colorIndex, 0, 20);
            Assert.Equal(number, hair.currentSpriteNumber);
            Assert.All(series, s => Assert.NotNull(s[number]));
        }
        Assert.NotNull(m.hairTemplate.hairImage.Sprite);
        Assert.NotNull(m.hairTemplate.highlightsImage.Sprite);
        Assert.NotNull(m.hairTemplate.bristleImage.Sprite);
        Assert.NotNull(Resources.Load<GameObject>("bubble")?.GetComponent<Image>()?.Sprite);
    }

    [Fact]
    public void EverySprayOfTheSceneDataHasItsThumbnailColoursAndHairSprite()
    {
        using var salon = new SalonHost(1);
        salon.Host.Run(0.1f);
        var panels = salon.Manager.sprayPanelsDatas;
        var sprays = panels.panel_3.Concat(panels.panel_4).Concat(panels.panel_5).ToList();

        Assert.NotEmpty(sprays);
        foreach (var spray in sprays)
        {
            // Checked first because the next line cuts off four characters to get the resource
            // name: "a.png" becomes "a".
            Assert.EndsWith(".png", spray.filename);
            Assert.NotNull(Resources.Load<Sprite>(SPRAY_FOLDER + spray.filename[..^4]));
            Assert.NotEmpty(spray.Colors);
            Assert.InRange(spray.colorIndex, 0, 20);
            // The range check alone doesn't show that the loaded series are long enough, so the
            // index is also compared with each one's count.
            Assert.All(new[] { Hair.hairSpriteStraights, Hair.hairSpriteSmallCurls, Hair.hairSpriteBigCurls },
                s => Assert.True(spray.colorIndex < s.Count, $"{spray.filename} asks for hair sprite {spray.colorIndex}"));
        }
    }

    /// <summary>
    /// Throws with both names instead of returning null, so a missing piece is reported clearly.
    /// </summary>
    static RectTransform Find(RectTransform root, string name) =>
        FindOrNull(root, name) ?? throw new Xunit.Sdk.XunitException($"no {name} under {root.GameObject.Name}");

    /// <summary>
    /// Searches depth first, starting with the given transform itself, and returns the first match
    /// or null if the subtree has none.
    /// </summary>
    static RectTransform? FindOrNull(RectTransform t, string name)
    {
        if (t.GameObject.Name == name) return t;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var found = FindOrNull(t.GetChild(i), name);
            if (found != null) return found;
        }
        return null;
    }
}
