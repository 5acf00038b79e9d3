/*
 * Checks loading of texts, sprites, atlases, sounds and templates by path from a temporary
 * Resources folder. The constructor creates that folder and a host rooted in it; tests then add
 * files and call the static Resources methods, which resolve against that root. Failed loads are
 * expected to give null or an empty list with a warning in the host's log, not an exception.
 * Repeated loads must return the same object, which many tests check by reference.
 */
using System.Numerics;
using HairSalon.Platform.Audio;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Storage;

namespace HairSalon.Platform.Tests.Storage;

public sealed class ResourceLoaderTests : IDisposable
{
    static readonly Color white = Color.White;
    static readonly Color red = Color.FromBytes(255, 0, 0);
    readonly TempDirectory folder = new();
    readonly HeadlessHost host;

    public ResourceLoaderTests()
    {
        Directory.CreateDirectory(folder.Combine("Resources"));
        // The host must exist before a test loads, since it supplies the root; the folder is made
        // first so that the root is present.
        host = new HeadlessHost(new EngineOptions { ResourceRoot = folder.Combine("Resources") });
    }

    public void Dispose()
    {
        // The host goes first, so that it is finished with the files before their folder is
        // deleted.
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Writes below the resource root. Tests that need a file outside it call folder.Write
    /// directly.
    /// </summary>
    void Add(string relative, string text) => folder.Write("Resources/" + relative, text);

    void Add(string relative, byte[] bytes) => folder.Write("Resources/" + relative, bytes);

    bool Warned(string text) => host.LogMessages.Any(m => m.Level == LogLevel.Warning && m.Message.Contains(text));

    [Fact]
    public void ATextDocumentLoadsByItsExactPath()
    {
        Add("model/GameData.json", "{ \"count\": 1 }");
        Add("Texts/notes.txt", "plain");

        var data = Resources.Load<TextAsset>("model/GameData");
        var notes = Resources.Load<TextAsset>("Texts/notes");

        Assert.Equal("GameData", data!.Name);
        Assert.Equal("{ \"count\": 1 }", data.Text);
        Assert.Equal("plain", notes!.Text);
        // A second load gives the same instance, not an equal copy.
        Assert.Same(data, Resources.Load<TextAsset>("model/GameData"));
    }

    /// <summary>
    /// Covers wrong case in the file name, wrong case in the folder, an added extension and a
    /// missing letter. Null is expected even on a file system that ignores case.
    /// </summary>
    [Theory]
    [InlineData("model/gamedata")]
    [InlineData("Model/GameData")]
    [InlineData("model/GameData.json")]
    [InlineData("model/GameDat")]
    public void APathThatDiffersInCaseOrSpellingIsNotFound(string path)
    {
        Add("model/GameData.json", "{}");

        Assert.Null(Resources.Load<TextAsset>(path));
        Assert.True(Warned($"Resource not found: TextAsset \"{path}\""));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("model/../../secret")]
    [InlineData("model/./GameData")]
    [InlineData("/secret")]
    [InlineData("model\\GameData")]
    [InlineData("model//GameData")]
    [InlineData("model/")]
    [InlineData("C:/secret")]
    [InlineData("")]
    public void APathThatCouldLeaveTheRootIsRejected(string path)
    {
        Add("model/GameData.json", "{}");
        // A real file just above the root, so "../secret" would find something if the path were
        // followed. The "is rejected" text also tells this apart from a plain miss.
        folder.Write("secret.json", "{}");

        Assert.Null(Resources.Load<TextAsset>(path));
        Assert.True(Warned("is rejected"));
    }

    [Fact]
    public void LoadAllRejectsAnEscapingFolder()
    {
        folder.Write("Other/a.png", TestAssets.Png(1, 1, white));

        Assert.Empty(Resources.LoadAll<Sprite>("../Other"));
        Assert.True(Warned("is rejected"));
    }

    [Fact]
    public void ASpriteCoversItsImageWithThePivotOfItsSidecar()
    {
        Add("UI/button.png", TestAssets.Png(4, 8, white));
        // The pivot is a fraction of the image size: on 4 x 8 pixels, 0.25 and 1 become (1, 8)
        // below.
        Add("UI/button.sprite.json", "{ \"pivot\": [0.25, 1], \"border\": [1, 2, 3, 4] }");
        Add("UI/plain.png", TestAssets.Png(4, 8, white));

        var button = Resources.Load<Sprite>("UI/button")!;
        var plain = Resources.Load<Sprite>("UI/plain")!;

        Assert.Equal("button", button.Name);
        Assert.Equal(new Rect(0, 0, 4, 8), button.Rect);
        Assert.Equal(new Vector2(1, 8), button.Pivot);
        Assert.Equal(new Vector4(1, 2, 3, 4), button.Border);
        // Without a sidecar the pivot is the centre, half of 4 x 8, and the border is zero.
        Assert.Equal(new Vector2(2, 4), plain.Pivot);
        Assert.Equal(Vector4.Zero, plain.Border);
        Assert.Same(button, Resources.Load<Sprite>("UI/button"));
        Assert.Same(button.Texture, Resources.Load<Texture2D>("UI/button"));
    }

    [Fact]
    public void AtlasRectanglesTurnFromTopLeftImageCoordinatesIntoBottomLeftRects()
    {
        // An 8 x 6 image; the pixel at image (1, 0), the top-left corner of the first sprite, is red.
        Add("Faces/face.png", TestAssets.Png(8, 6, white, (1, 0, red)));
        Add("Faces/face.atlas.json", """
            { "sprites": [
                { "name": "character01_blink_00.png", "x": 1, "y": 0, "width": 3, "height": 2, "pivot": [0.5, 0] },
                { "name": "mouth", "x": 0, "y": 4, "width": 2, "height": 2, "border": [1, 0, 1, 0] },
                { "name": "outside", "x": 6, "y": 5, "width": 4, "height": 4 }
            ] }
            """);

        var atlas = Resources.Load<SpriteAtlas>("Faces/face")!;
        var blink = atlas.GetSprite("character01_blink_00.png")!;
        var mouth = atlas.GetSprite("mouth")!;

        // The y axis flips as image height minus y minus sprite height: 6 - 0 - 2 = 4 here, and 6
        // - 4 - 2 = 0 for the mouth.
        Assert.Equal(new Rect(1, 4, 3, 2), blink.Rect);
        // The pivot is relative to the sprite and not to the image: 0.5 of width 3 is 1.5.
        Assert.Equal(new Vector2(1.5f, 0), blink.Pivot);
        // YMax is 4 + 2 = 6, so row 5 is the sprite's top row. That is where the red pixel from
        // image row 0 lands.
        Assert.Equal(red, blink.Texture.GetPixel((int)blink.Rect.X, (int)blink.Rect.YMax - 1));
        Assert.Equal(new Rect(0, 0, 2, 2), mouth.Rect);
        Assert.Equal(new Vector2(1, 1), mouth.Pivot);
        Assert.Equal(new Vector4(1, 0, 1, 0), mouth.Border);
        // The sprite "outside" would reach x 10 and y 9 in an 8 x 6 image. It is left out with a
        // warning, and the others still load.
        Assert.Equal(["character01_blink_00.png", "mouth"], atlas.Sprites.Select(s => s.Name));
        // Names match exactly, including the .png ending and letter case.
        Assert.Null(atlas.GetSprite("character01_blink_00"));
        Assert.Null(atlas.GetSprite("Mouth"));
        Assert.True(Warned("outside"));
    }

    [Fact]
    public void ASpriteFolderListsItsSpritesAndAtlasSpritesByName()
    {
        Add("Items/b.png", TestAssets.Png(2, 2, white));
        Add("Items/a b.png", TestAssets.Png(2, 2, white));
        Add("Items/A.png", TestAssets.Png(2, 2, white));
        Add("Items/c.png", TestAssets.Png(4, 2, white));
        Add("Items/c.atlas.json", """{ "sprites": [ { "name": "z1", "x": 0, "y": 0, "width": 2, "height": 2 }, { "name": "a0", "x": 2, "y": 0, "width": 2, "height": 2 } ] }""");
        Add("Items/notes.json", "{}");
        Add("Items/inner/d.png", TestAssets.Png(2, 2, white));

        var sprites = Resources.LoadAll<Sprite>("Items");

        // The order is ordinal: capitals come before small letters, and the space in "a b" before
        // the digit in "a0". The image c is replaced by its atlas sprites, and the inner folder's
        // d is not listed.
        Assert.Equal(["A", "a b", "a0", "b", "z1"], sprites.Select(s => s.Name));
        Assert.Same(Resources.Load<Sprite>("Items/b"), sprites[3]);
        // a0 and z1 are cut from the same c.png, so they share one texture.
        Assert.Same(sprites[2].Texture, sprites[4].Texture);
        Assert.Equal(["c"], Resources.LoadAll<SpriteAtlas>("Items").Select(a => a.Name));
        Assert.Equal(["notes"], Resources.LoadAll<TextAsset>("Items").Select(t => t.Name));
    }

    [Fact]
    public void ASoundFolderGivesItsClipsWithTheirLengths()
    {
        // Length is samples divided by rate: 88200 / 44100 is 2 seconds. For the next clip 5512 /
        // 22050 is 0.24998, which rounds to 0.25 at the four decimals compared.
        Add("Sound/Shampooing Loop.wav", TestAssets.Wav(44100, 1, new short[44100 * 2]));
        Add("Sound/Bubble.wav", TestAssets.Wav(22050, 1, new short[5512]));
        Add("Sound/readme.txt", "not a sound");

        var clips = Resources.LoadAll<AudioClip>("Sound");

        Assert.Equal(["Bubble", "Shampooing Loop"], clips.Select(c => c.Name));
        Assert.Equal(0.25f, clips[0].Length, 4);
        Assert.Equal(2f, clips[1].Length, 4);
        Assert.Same(clips[1], Resources.Load<AudioClip>("Sound/Shampooing Loop"));
        Assert.EndsWith("Shampooing Loop.wav", clips[1].SourcePath);
    }

    [Fact]
    public void BrokenFilesAreLoggedAndGiveNull()
    {
        var png = TestAssets.Png(4, 4, white);
        Add("Broken/torn.png", png[..(png.Length / 2)]);
        // Thirty bytes end inside the format chunk, before any sample data: 12 bytes of RIFF
        // header, 8 of chunk header and 10 of its content.
        Add("Broken/beep.wav", TestAssets.Wav(44100, 1, new short[10])[..30]);
        Add("Broken/sheet.png", png);
        Add("Broken/sheet.atlas.json", "{ \"sprites\": [ { \"name\": 5 ");
        Add("Broken/good.png", png);

        Assert.Null(Resources.Load<Sprite>("Broken/torn"));
        Assert.Null(Resources.Load<AudioClip>("Broken/beep"));
        Assert.Null(Resources.Load<SpriteAtlas>("Broken/sheet"));
        Assert.True(Warned("Broken/sheet.atlas.json"));
        // The torn image is skipped, and sheet is missing although its PNG is intact, because its
        // atlas description can't be parsed.
        Assert.Equal(["good"], Resources.LoadAll<Sprite>("Broken").Select(s => s.Name));
        Assert.Empty(Resources.LoadAll<Sprite>("Missing"));
        Assert.True(Warned("Resource folder not found: \"Missing\""));
    }

    [Fact]
    public void TemplatesRegisteredByBuildersLoadByTheirExactName()
    {
        var bubble = GameObject.CreateTemplate("Bubble");
        var comb = GameObject.CreateTemplate("Comb");
        Resources.RegisterTemplate("Prefabs/Bubble", bubble);
        Resources.RegisterTemplate("Prefabs/Comb", comb);
        // Shares the name "Comb" but lies under another path, so it must not appear when the
        // Prefabs folder is listed.
        Resources.RegisterTemplate("Other/Comb", GameObject.CreateTemplate("Comb"));

        Assert.Same(bubble, Resources.Load<GameObject>("Prefabs/Bubble"));
        Assert.Null(Resources.Load<GameObject>("prefabs/bubble"));
        Assert.Equal([bubble, comb], Resources.LoadAll<GameObject>("Prefabs"));
        // An ordinary GameObject is refused; registration takes those made by CreateTemplate. The
        // next line shows that the path is checked as well.
        Assert.Throws<ArgumentException>(() => Resources.RegisterTemplate("Prefabs/Live", new GameObject("Live")));
        Assert.Throws<ArgumentException>(() => Resources.RegisterTemplate("../Bubble", bubble));
    }

    [Fact]
    public void PreloadedFilesAreTheOnesLaterLoadsGetAndABrokenOneIsStillReported()
    {
        Add("Art/a.png", TestAssets.Png(3, 2, red));
        Add("Art/b.png", TestAssets.Png(2, 2, white));
        Add("Art/broken.png", [1, 2, 3]);
        Add("Art/beep.wav", TestAssets.Wav(8000, 1, new short[2000]));
        // Runs after the files are written and before the first load. The broken image must not
        // make it throw; the problem shows up in the log, and the later load gives null.
        host.Engine.Resources.Preload("Art");
        // 2000 samples at 8000 per second last 0.25 seconds.
        Assert.Equal(0.25f, Resources.Load<AudioClip>("Art/beep")!.Length, 2);

        var a = Resources.Load<Sprite>("Art/a");
        Assert.NotNull(a);
        Assert.Equal(red, a.Texture.GetPixel(0, 0));
        // The texture and the sprite's texture are one object, whichever type is asked for first.
        Assert.Same(Resources.Load<Texture2D>("Art/b"), Resources.Load<Sprite>("Art/b")!.Texture);
        Assert.Null(Resources.Load<Texture2D>("Art/broken"));
        Assert.Contains(host.LogMessages, m => m.Message.Contains("broken"));
    }
}
