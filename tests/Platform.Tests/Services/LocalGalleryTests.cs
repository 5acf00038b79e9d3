/*
 * Checks the local gallery: saving textures as PNG files, loading them back, the permission
 * setting and the choice of pictures folder on Linux. Settings go into one temporary folder and
 * pictures into another, and a host is built over both once the files are in place. A save does
 * its work on a pool thread and reports through the main-thread queue, so the Save helper steps
 * the host until the result comes.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Services;
using HairSalon.Platform.Services.Local;
using HairSalon.Platform.Tests.Storage;

namespace HairSalon.Platform.Tests.Services;

public sealed class LocalGalleryTests : IDisposable
{
    /// <summary>
    /// Kept apart from the pictures folder so that a test can demand that nothing at all was
    /// written there, even when a settings file exists.
    /// </summary>
    readonly TempDirectory data = new();
    readonly TempDirectory pictures = new();

    public void Dispose()
    {
        data.Dispose();
        pictures.Dispose();
    }

    HeadlessHost Host(string? picturesFolder = null) =>
        new(new EngineOptions { DataDirectory = data.Path, PicturesDirectory = picturesFolder ?? pictures.Path });

    /// <summary>
    /// The sides differ and two opposite corners have different colours, so an image that comes
    /// back flipped, turned or with its channels swapped fails the pixel checks.
    /// </summary>
    static Texture2D Picture()
    {
        var texture = new Texture2D("shot", 4, 3);
        texture.SetPixel(0, 0, new Color(1f, 0f, 0f, 1f));
        texture.SetPixel(3, 2, new Color(0f, 0f, 1f, 1f));
        return texture;
    }

    /// <summary>Steps until the save completes; it runs on a pool thread and comes back through the queue.</summary>
    static GallerySaveResult Save(HeadlessHost host, Texture2D picture, string album = "Hair Salon", string name = "638000000000000000")
    {
        GallerySaveResult? result = null;
        host.Engine.Gallery.SaveImageToGallery(picture, album, name, r => result = r);
        // The sleeps give the pool thread real time to write: up to 500 steps of 5 ms, at least
        // 2.5 s, before the helper gives up.
        for (int i = 0; i < 500 && result == null; i++)
        {
            host.Step();
            if (result == null) Thread.Sleep(5);
        }
        return result ?? throw new TimeoutException("the save never completed");
    }

    [Fact]
    public void APhotoLandsAsAPngInTheAlbumFolderAndLoadsBackPixelForPixel()
    {
        using var host = Host();
        var result = Save(host, Picture());
        Assert.True(result.Success, result.Error);
        Assert.Equal(Path.Combine(pictures.Path, "Hair Salon", "638000000000000000.png"), result.Path);
        // The picture must be the only file in the album, so a leftover temporary file would fail
        // here too.
        Assert.Equal([result.Path], Directory.GetFiles(Path.Combine(pictures.Path, "Hair Salon")));
        var loaded = host.Engine.Gallery.LoadImageAtPath(result.Path)!;
        Assert.Equal((4, 3), (loaded.Width, loaded.Height));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), loaded.GetPixel(0, 0));
        Assert.Equal(new Color(0f, 0f, 1f, 1f), loaded.GetPixel(3, 2));
    }

    [Fact]
    public void TwoPhotosOfTheSameNameKeepBoth()
    {
        using var host = Host();
        var first = Save(host, Picture());
        var second = Save(host, Picture());
        // The second save must choose another path instead of overwriting; comparing paths alone
        // would not show that the first file survived, hence the check on both.
        Assert.NotEqual(first.Path, second.Path);
        Assert.True(File.Exists(first.Path) && File.Exists(second.Path));
    }

    [Fact]
    public void AnUnwritableFolderFailsTheSaveAndLeavesNoFileBehind()
    {
        // A file where the album folder should be: the folder cannot be made, whoever runs the test.
        File.WriteAllText(Path.Combine(pictures.Path, "Hair Salon"), "not a folder");
        using var host = Host();
        var result = Save(host, Picture());
        Assert.False(result.Success);
        Assert.Contains("could not be written", result.Error);
        Assert.Equal("", result.Path);
        // The one entry allowed is the blocking file made above.
        Assert.Single(Directory.GetFileSystemEntries(pictures.Path));
    }

    /// <summary>
    /// An album must be one plain folder name: a step to the parent, a nested path and an empty
    /// name all end in a failed result, not an exception.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("")]
    public void ANameThatIsNotAPlainNameIsRefused(string album)
    {
        using var host = Host();
        Assert.False(Save(host, Picture(), album).Success);
        Assert.Empty(Directory.GetFileSystemEntries(pictures.Path));
    }

    [Fact]
    public void WithoutAPicturesFolderTheSaveFails()
    {
        // Options without a pictures folder give a gallery with nowhere to save; the completion
        // still comes, with a failure.
        using var host = new HeadlessHost(new EngineOptions());
        Assert.False(Save(host, Picture()).Success);
    }

    [Fact]
    public void TheCompletionComesInALaterFrameNeverInsideTheCall()
    {
        using var host = Host();
        bool done = false;
        host.Engine.Gallery.SaveImageToGallery(Picture(), "Hair Salon", "1", _ => done = true);
        // The wait gives the pool thread time to finish writing, yet done stays false because only
        // a step runs the queue. It also has to be long enough for the single step below to find
        // the completion ready.
        Thread.Sleep(200);
        Assert.False(done);
        host.Step();
        Assert.True(done);
    }

    /// <summary>
    /// Only "ask" changes on request, from ShouldAsk to Granted. A missing file, an unknown word
    /// and broken JSON all read as granted, while "denied" stays denied even after asking.
    /// </summary>
    [Theory]
    [InlineData(null, GalleryPermission.Granted, GalleryPermission.Granted)]
    [InlineData("""{ "permission": "granted" }""", GalleryPermission.Granted, GalleryPermission.Granted)]
    [InlineData("""{ "permission": "denied" }""", GalleryPermission.Denied, GalleryPermission.Denied)]
    [InlineData("""{ "permission": "ask" }""", GalleryPermission.ShouldAsk, GalleryPermission.Granted)]
    [InlineData("""{ "permission": "maybe" }""", GalleryPermission.Granted, GalleryPermission.Granted)]
    [InlineData("not json", GalleryPermission.Granted, GalleryPermission.Granted)]
    public void ThePermissionComesFromTheSettingsFile(string? settings, GalleryPermission check, GalleryPermission afterRequest)
    {
        if (settings != null) data.Write(GallerySettings.FileName, settings);
        using var host = Host();
        Assert.Equal(check, host.Engine.Gallery.CheckPermission());
        Assert.Equal(afterRequest, host.Engine.Gallery.RequestPermission());
        // Checking again shows that the answer to the request is remembered by the gallery and not
        // just returned.
        Assert.Equal(afterRequest, host.Engine.Gallery.CheckPermission());
    }

    [Fact]
    public void ADeniedPermissionSavesNothing()
    {
        data.Write(GallerySettings.FileName, """{ "permission": "denied" }""");
        using var host = Host();
        Assert.False(Save(host, Picture()).Success);
        // The refusal comes before the album folder is made, so not even an empty folder appears.
        Assert.Empty(Directory.GetFileSystemEntries(pictures.Path));
    }

    /// <summary>
    /// The first argument only labels a failure. Empty content means that no file is written, which
    /// is the missing case; "hello" makes a file that exists but cannot be decoded.
    /// </summary>
    [Theory]
    [InlineData("a missing file", "")]
    [InlineData("not a picture", "hello")]
    public void AMissingOrBrokenPictureLoadsAsNothing(string what, string content)
    {
        string path = Path.Combine(pictures.Path, "gone.png");
        if (content.Length > 0) File.WriteAllText(path, content);
        using var host = Host();
        Assert.True(host.Engine.Gallery.LoadImageAtPath(path) == null, what);
    }

    /// <summary>
    /// The environment value wins, and an empty one counts as unset. Next comes the
    /// XDG_PICTURES_DIR line with $HOME replaced by the given home, so "$HOME/Bilder" gives
    /// /home/kid/Bilder. A value naming the home folder itself, or no such line, falls back to
    /// Pictures under home.
    /// </summary>
    [Theory]
    [InlineData("/data/pics", null, "/data/pics")]
    [InlineData(null, "# written by xdg-user-dirs-update\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Bilder\"\n", "/home/kid/Bilder")]
    [InlineData(null, "XDG_PICTURES_DIR=\"/srv/photos\"\n", "/srv/photos")]
    [InlineData(null, "XDG_PICTURES_DIR=\"$HOME/\"\n", "/home/kid/Pictures")]
    [InlineData(null, "XDG_MUSIC_DIR=\"$HOME/Music\"\n", "/home/kid/Pictures")]
    [InlineData("", null, "/home/kid/Pictures")]
    public void OnLinuxThePicturesFolderIsTheXdgOneThenUserDirsThenPictures(string? environment, string? userDirs, string expected) =>
        Assert.Equal(expected, PicturesFolder.FindOnLinux(environment, userDirs, "/home/kid"));
}
