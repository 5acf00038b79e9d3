/*
 * Reads the game's resource files directly, without starting the game, and checks them against the
 * names, ranges and fields the code depends on. ResourceFiles finds and decodes atlases, JSON,
 * images and sounds, so calling it is often a check in itself. The tests go from the characters
 * and their faces through hair, sprays and sprites to sounds, the character rig and the total
 * size. Several of them compare two files with each other, such as animation frames with atlases
 * or sound events with clips, so a renamed resource has to be changed on both sides.
 */
using System.Globalization;

namespace HairSalon.Game.Tests;

/// <summary>Every resource the salon, its tools and its sounds load is present, decodes and has the fields the game reads.</summary>
public class ResourceFilesTests
{
    /// <summary>
    /// The placeholder takes the character number in two digits, such as 03.
    /// </summary>
    const string FACE_ATLAS = "Gameplay/Characters/character{0}FaceAtlas";
    const string FACE_ANIMATIONS = "Gameplay/Characters/faceAnimations";

    public static TheoryData<int> Characters => new() { 1, 2, 3, 4, 5, 6 };

    [Theory]
    [MemberData(nameof(Characters))]
    public void CharacterAtlasHoldsTheSixPieces(int index)
    {
        // Piece names carry the number in two digits, so character 3 must have character03_head,
        // character03_body and so on.
        string nn = index.ToString("00", CultureInfo.InvariantCulture);
        var atlas = ResourceFiles.Atlas($"Gameplay/Characters/character{nn}Atlas");
        foreach (var piece in new[] { "head", "body", "pupils", "happyFace", "headBack_white", "headBack_skin" })
        {
            Assert.True(atlas.ContainsKey($"character{nn}_{piece}"), $"character{nn}_{piece} missing");
        }
        var head = atlas[$"character{nn}_head"];
        // Holds the heads to a common range of widths, so a piece exported at another scale is
        // noticed.
        Assert.InRange(head.Width, 420, 640);
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void HairLayoutHasBothLayersAndParsableRecords(int index)
    {
        var data = ResourceFiles.Json($"model/hair_character_{index}").GetProperty("data");
        // Bounds the number of strands in one hairstyle, front and back together.
        Assert.InRange(data.GetArrayLength(), 60, 200);
        int front = 0, back = 0;
        foreach (var strand in data.EnumerateArray())
        {
            foreach (var channel in new[] { "r", "g", "b" }) Assert.InRange(strand.GetProperty(channel).GetInt32(), 0, 255);
            Assert.InRange(strand.GetProperty("colorIndex").GetInt32(), 0, 20);
            Assert.InRange(strand.GetProperty("style").GetInt32(), 1, 3);
            Assert.InRange(strand.GetProperty("length").GetInt32(), 1, 100);
            Assert.InRange(strand.GetProperty("rotation").GetDouble(), 0, 360);
            // Reading the value is the check: it throws if the field is missing or is not a whole
            // number. The value itself is not limited here.
            strand.GetProperty("state").GetInt32();
            // The position is one string with two numbers in braces. For "{12.5, -3}" the braces
            // become blanks, the comma splits it into two pieces, and each is trimmed and parsed
            // with a point as the decimal sign.
            var pieces = strand.GetProperty("position").GetString()!.Replace('{', ' ').Replace('}', ' ').Split(',');
            Assert.Equal(2, pieces.Length);
            foreach (var p in pieces) double.Parse(p.Trim(), CultureInfo.InvariantCulture);
            if (strand.GetProperty("isFront").GetBoolean()) front++;
            else back++;
        }
        Assert.True(front > 0 && back > 0, "a hairstyle needs front and back strands");
    }

    [Fact]
    public void HairstylesIncludeCurlsAndAShavedStrand()
    {
        // Puts the strands of the six characters together, since it is enough that one of them has
        // a curl and one has a shaved strand.
        var strands = Enumerable.Range(1, 6).SelectMany(i => ResourceFiles.Json($"model/hair_character_{i}").GetProperty("data").EnumerateArray()).ToList();
        Assert.Contains(strands, s => s.GetProperty("style").GetInt32() >= 2);
        Assert.Contains(strands, s => s.GetProperty("state").GetInt32() >= 1);
    }

    [Fact]
    public void EachCharactersFaceAtlasHoldsEveryFrameHerFaceShows()
    {
        // The animations are written once, with character01 in the frame names. Other characters
        // use the same names with their own number put in, which is why their atlases are checked
        // against this one list.
        var animations = ResourceFiles.Json(FACE_ANIMATIONS).GetProperty("animations");
        var frames = new Dictionary<string, List<string>>();
        foreach (var name in new[] { "blink", "surprised", "happy", "hairDry", "relaxing", "eyebrows" })
        {
            var list = animations.GetProperty(name).GetProperty("frames").EnumerateArray().Select(f => f.GetString()!).ToList();
            Assert.NotEmpty(list);
            Assert.All(list, f => Assert.StartsWith("character01_", f));
            // Only reads the delay, which throws if it is missing or not a number.
            animations.GetProperty(name).GetProperty("delay").GetDouble();
            frames[name] = list;
        }
        Assert.Equal("character01_blink_00.png", frames["blink"][0]);
        Assert.Equal("character01_eyebrows_00.png", frames["eyebrows"][0]);
        // The surprised face and the eyebrows must have equally many frames, so that each frame of
        // one has a partner in the other.
        Assert.Equal(frames["surprised"].Count, frames["eyebrows"].Count);
        // Frame 2 is the third in a list counted from 0, so at least three frames are needed.
        foreach (var shut in new[] { "happy", "hairDry", "relaxing" }) Assert.True(frames[shut].Count >= 3, $"{shut} needs a frame 2");
        for (int i = 1; i <= 6; i++)
        {
            string character = $"character{i:00}";
            var atlas = ResourceFiles.Atlas(string.Format(FACE_ATLAS, $"{i:00}"));
            // Looks for frames that do not belong: a key must start with the character's own
            // number, except for the borrowed eyebrows in atlas 5.
            Assert.DoesNotContain(atlas.Keys, k => !k.StartsWith(character) && !(i == 5 && k.StartsWith("character03_eyebrows_")));
            foreach (var (name, list) in frames)
            {
                // Character 5 borrows character 3's eyebrows, exactly as the face looks them up.
                string owner = name == "eyebrows" && i == 5 ? "character03" : character;
                // For character 5, character01_eyebrows_00.png is looked up as
                // character03_eyebrows_00.png, while character01_blink_00.png becomes
                // character05_blink_00.png.
                foreach (var frame in list) Assert.True(atlas.ContainsKey(frame.Replace("character01", owner)), $"{frame} of {character} missing");
            }
            // Character 5 must have no eyebrows of her own, so the borrowed ones cannot be mixed
            // up with a second set.
            Assert.DoesNotContain("character05_eyebrows_00.png", atlas.Keys);
        }
    }

    public static TheoryData<string> HairSeries => new() { "hairSpriteStraight", "hairSpriteSmallCurl", "hairSpriteBigCurl" };

    [Theory]
    [MemberData(nameof(HairSeries))]
    public void HairSeriesHasTwentyOneTallStrandsAndAHighlight(string prefix)
    {
        var folder = Path.Combine(ResourceFiles.Root, "HairSprites");
        // The file pattern also finds the Highlights image. Only names with a whole number after
        // the prefix are counted.
        var numbered = Directory.GetFiles(folder, prefix + "*.png").Select(Path.GetFileNameWithoutExtension)
            .Where(n => int.TryParse(n![prefix.Length..], out _)).ToList();
        // Numbers 0 to 20 make 21 files. The count catches extra numbers, and the loop below
        // catches gaps.
        Assert.Equal(21, numbered.Count);
        for (int n = 0; n <= 20; n++)
        {
            var image = ResourceFiles.Png($"HairSprites/{prefix}{n}");
            // At least 231 rows are needed for row 229, which is read below, to lie inside the
            // image.
            Assert.True(image.Height >= 231, $"{prefix}{n} is only {image.Height} px tall");
            // Strand 0 is checked for its height only; the pixel test is for strands 1 to 20.
            if (n == 0) continue;
            // The stubble of a shaved pre-coloured strand takes this pixel's colour, so it must be solid hair.
            int row = image.Height - 1 - (image.Height - 230);
            // The row works out as 229 whatever the height: 231 gives 231 - 1 - 1 and 300 gives
            // 300 - 1 - 70. A pixel takes four bytes, and the one at offset 3 is its opacity, so
            // 255 means fully opaque in the middle column.
            Assert.Equal(255, image.Data[(row * image.Width + image.Width / 2) * 4 + 3]);
        }
        Assert.True(ResourceFiles.Png($"HairSprites/{prefix}Highlights").Height >= 231);
    }

    [Fact]
    public void SprayPanelsCoverEveryKindOfSprayAndHaveThumbnails()
    {
        var panels = ResourceFiles.Json("model/GameData").GetProperty("panels");
        // Sprays with colour index 0 are recorded by how many colours they list, the others by
        // their index. The two collections are checked after the three panels have been read.
        var counts = new List<int>();
        var colourIndexes = new HashSet<int>();
        foreach (var panel in new[] { "panel_3", "panel_4", "panel_5" })
        {
            foreach (var spray in panels.GetProperty(panel).EnumerateArray())
            {
                string file = spray.GetProperty("filename").GetString()!;
                Assert.EndsWith(".png", file);
                // Cuts off the four characters of ".png", because images are named without their
                // ending here. Decoding the image proves that the thumbnail exists.
                ResourceFiles.Png("GamePlay/Sprays/" + file[..^4]);
                spray.GetProperty("kPanelItemType").GetInt32();
                var colours = spray.GetProperty("colors").EnumerateArray().Select(c => c.GetString()!).ToList();
                Assert.NotEmpty(colours);
                foreach (var c in colours)
                {
                    // A colour is a string of numbers with blanks between them, such as "255 128
                    // 0". The first three must lie from 0 to 255, and further parts are allowed
                    // but not checked.
                    var parts = c.Split(' ');
                    Assert.True(parts.Length >= 3, $"colour '{c}' of {file}");
                    foreach (var p in parts.Take(3)) Assert.InRange(int.Parse(p, CultureInfo.InvariantCulture), 0, 255);
                }
                int index = spray.GetProperty("colorIndex").GetInt32();
                Assert.InRange(index, 0, 20);
                if (index == 0) counts.Add(colours.Count);
                else colourIndexes.Add(index);
            }
        }
        // Among the sprays with index 0 there must be at least one with a single colour, one with
        // two or three, and one with four or more.
        Assert.Contains(1, counts);
        Assert.Contains(counts, n => n is 2 or 3);
        Assert.Contains(counts, n => n >= 4);
        // The set drops repeats, so several sprays may share an index, but together they must
        // cover exactly 1 to 20, the same range as the numbered strands after 0.
        Assert.Equal(Enumerable.Range(1, 20), colourIndexes.Order());
    }

    /// <summary>
    /// A case passes when the image is found and decoded without an exception; its size and content
    /// are not looked at.
    /// </summary>
    [Theory]
    [InlineData("GamePlay/Panel9_Accessories/Items/item_09_11")]
    [InlineData("GamePlay/Particles/bubble")]
    [InlineData("GamePlay/Particles/hairBristle")]
    [InlineData("GamePlay/Particles/waterDrop")]
    [InlineData("GamePlay/Particles/foam")]
    [InlineData("GamePlay/Particles/airSwirl")]
    [InlineData("GamePlay/Particles/hairBit")]
    [InlineData("GamePlay/Particles/sparkle")]
    [InlineData("GamePlay/Particles/mist")]
    [InlineData("GamePlay/UI/pageDot_on")]
    [InlineData("GamePlay/UI/pageDot_off")]
    [InlineData("GamePlay/UI/panelBackground")]
    [InlineData("GamePlay/Tools/toggle_on")]
    [InlineData("GamePlay/Tools/toggle_off")]
    [InlineData("GamePlay/Tools/tool_soap")]
    [InlineData("GamePlay/Tools/tool_shower")]
    [InlineData("GamePlay/Tools/tool_towel")]
    [InlineData("GamePlay/Tools/tool_hairDryer")]
    [InlineData("GamePlay/Tools/tool_comb")]
    [InlineData("GamePlay/Tools/tool_scissors")]
    [InlineData("GamePlay/Tools/tool_growLotion")]
    [InlineData("GamePlay/Tools/tool_razor")]
    [InlineData("GamePlay/Tools/tool_shaver")]
    [InlineData("GamePlay/Tools/tool_curlerSmall")]
    [InlineData("GamePlay/Tools/tool_curlerBig")]
    [InlineData("GamePlay/Tools/tool_straightener")]
    [InlineData("GamePlay/Tools/tool_hairSpray")]
    public void SpriteDecodes(string resource) => ResourceFiles.Png(resource);

    /// <summary>
    /// Clip names as they stand in the Sound folder, without ending. Spelling and blanks are part
    /// of the name, so renaming a file means changing it here too.
    /// </summary>
    public static TheoryData<string> SalonClips => new()
    {
        "Shampooing Loop", "Washing Hair Loop", "Dryer Loop 2", "Dryer End 2", "Towelling Loop", "Combing", "Lengther",
        "Razor Shave", "Electric Shaver Loop", "Electric Shaver Cutting", "Big Curl", "Small Curl", "Straighten", "Spray Long",
        "Happy 4", "Happy 5", "Happy 6", "Happy 7", "Happy 8", "Surprised 1", "Surprised 2", "Surprised 3", "Surprised 4",
        "Dry 1", "Dry 2", "Dry 3", "Relaxed 1", "Relaxed 2", "Relaxed 3", "Relaxed 4",
    };

    [Theory]
    [MemberData(nameof(SalonClips))]
    public void SalonClipIsShortPcm(string clip)
    {
        var (rate, samples) = ResourceFiles.Wav(ResourceFiles.PathOf("Sound/" + clip, ".wav"));
        // Length in seconds is the number of samples divided by the rate: 22050 samples at 44100
        // per second last 0.5 s.
        Assert.InRange(samples / (double)rate, 0.02, 5);
    }

    [Fact]
    public void EveryClipInBothSoundFoldersIsValidAndUniquelyNamed()
    {
        // One set serves both folders, because sound events name a clip without its folder. Two
        // files of the same name would make such a reference ambiguous.
        var names = new HashSet<string>();
        foreach (var folder in new[] { "Sound", "CompanySound" })
        {
            foreach (var file in Directory.GetFiles(Path.Combine(ResourceFiles.Root, folder), "*.wav"))
            {
                // The result is not needed; the call is made so that a file that cannot be read
                // fails the test.
                ResourceFiles.Wav(file);
                Assert.True(names.Add(Path.GetFileNameWithoutExtension(file)), $"{file} repeats a clip name");
            }
        }
        foreach (var splash in new[] { "01_Cubes", "02_Meow", "02_LogoMusic", "03_Blink", "04_Leap", "05_KittenPeeks", "06_LogoBells", "KELO_Voice_8" })
        {
            Assert.Contains(splash, names);
        }
    }

    [Fact]
    public void SoundEventsNameExistingClipsAndCoverTheGamesEvents()
    {
        var doc = ResourceFiles.Json("Sound/SoundEvents");
        // Collects the clip names of both folders, so an event may use a clip from either one.
        var clips = new[] { "Sound", "CompanySound" }
            .SelectMany(f => Directory.GetFiles(Path.Combine(ResourceFiles.Root, f), "*.wav"))
            .Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var events = new HashSet<string>();
        foreach (var e in doc.GetProperty("events").EnumerateArray())
        {
            events.Add(e.GetProperty("name").GetString()!);
            // An event holds configurations, and each of those holds steps. The clip, volume and
            // pitch are set on the innermost level, so each step is checked by itself.
            foreach (var line in e.GetProperty("simultaneousConfigs").EnumerateArray())
            {
                foreach (var step in line.GetProperty("stepConfigs").EnumerateArray())
                {
                    Assert.Contains(step.GetProperty("audioClipId").GetString(), clips);
                    Assert.InRange(step.GetProperty("volume").GetDouble(), 0, 1);
                    Assert.InRange(step.GetProperty("pitch").GetDouble(), 0.5, 2);
                }
            }
        }
        // These events must be present; others may be added without changing the test.
        foreach (var required in new[] { "Cut Scissors", "Click Item", "Surprised", "Happy", "HairDry", "Relaxing" }) Assert.Contains(required, events);
        var scenes = new HashSet<string>();
        foreach (var m in doc.GetProperty("music").EnumerateArray())
        {
            scenes.Add(m.GetProperty("scene").GetString()!);
            // Music is looked up in the Sound folder only, unlike the clips of events.
            var (rate, samples) = ResourceFiles.Wav(ResourceFiles.PathOf("Sound/" + m.GetProperty("clip").GetString(), ".wav"));
            // Music tracks must last from 19 to 41 seconds, far longer than the salon clips, which
            // end by 5 seconds.
            Assert.InRange(samples / (double)rate, 19, 41);
        }
        // The scenes are sorted before comparing, so their order in the file does not matter. A
        // missing scene or an additional one fails the test.
        Assert.Equal(new[] { "CharacterSelection", "GamePlay", "Loading", "Photo" }, scenes.Order());
    }

    [Fact]
    public void RigPlacesEveryPieceAndEveryCharacterHasAHeadCollider()
    {
        var rig = ResourceFiles.Json("Gameplay/Characters/characterRig");
        // Only the names are gathered here. The parts listed below must be among them, and the rig
        // may have more.
        var parts = rig.GetProperty("parts").EnumerateArray().Select(p => p.GetProperty("name").GetString()).ToList();
        foreach (var name in new[] { "bodyImage", "hairsBack", "headBackSkinImage", "headBackWhiteImage", "pupilsImage", "headImage", "faceImage", "eyebrowsImage", "hairsFront", "hat" })
        {
            Assert.Contains(name, parts);
        }
        // Covers the whole list of parts, not just the required names: a position is an array of
        // exactly two numbers.
        Assert.All(rig.GetProperty("parts").EnumerateArray(), p => Assert.Equal(2, p.GetProperty("position").GetArrayLength()));
        Assert.True(rig.GetProperty("hairLayerScale").GetDouble() > 0);
        // Select runs its body only when the result is read, so the collider checks inside it are
        // carried out by the comparison below. Without that comparison they would not run at all.
        var indexes = rig.GetProperty("characters").EnumerateArray().Select(c =>
        {
            Assert.Equal(2, c.GetProperty("headCollider").GetProperty("radius").GetArrayLength());
            return c.GetProperty("index").GetInt32();
        });
        // The order counts here: the rig must list the characters as 1 to 6, with none missing or
        // repeated.
        Assert.Equal(Enumerable.Range(1, 6), indexes);
    }

    [Fact]
    public void ResourcesStayUnderSixtyMegabytes()
    {
        // Adds up the file sizes in bytes, including subfolders. The total must stay below 60 *
        // 1024 * 1024 = 62,914,560, and the message rounds down to whole megabytes.
        long total = Directory.GetFiles(ResourceFiles.Root, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        Assert.True(total < 60L * 1024 * 1024, $"resources take {total / (1024 * 1024)} MB");
    }
}
