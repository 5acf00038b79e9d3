/*
 * Checks the album panel against a scripted gallery. The "album_path" preference lists the photos
 * and the gallery supplies their textures, so a test prepares both before OpenAlbum loads the
 * salon and opens the panel. The slider then holds one page for each photo that could be loaded.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Storage;
using HairSalon.Platform.UI;

namespace Game.Tests.Photo;

public sealed class AlbumTests : IDisposable
{
    readonly PhotoHost photo = new();

    public void Dispose() => photo.Dispose();

    /// <summary>
    /// The permission is stored first so that ShowAlbum can open the panel directly, and the two
    /// steps let it build its pages.
    /// </summary>
    PanelGalary OpenAlbum()
    {
        PlayerPrefs.SetInt(GamePlayManager.GRANT_PERMISSION_KEY, 1);
        photo.OpenSalon();
        GamePlayManager.instance!.ShowAlbum();
        photo.Host.Step(2);
        return GamePlayManager.instance.panelAbum!.GetComponent<PanelGalary>()!;
    }

    [Fact]
    public void ADeletedPhotoIsSkippedWithItsLogLineAndTheOthersArePagesInOrder()
    {
        string[] paths = ["/gallery/Hair Salon/1.png", "/gallery/Hair Salon/2.png", "/gallery/Hair Salon/3.png"];
        // Only the first and third textures are put in the gallery, so the second path plays the
        // deleted photo.
        photo.Gallery.Put(paths[0], new Texture2D("first", 9, 16));
        photo.Gallery.Put(paths[2], new Texture2D("third", 9, 16));
        PlayerPrefs.SetStringArray("album_path", paths);
        var album = OpenAlbum();
        Assert.Equal(paths, photo.Gallery.Loaded);
        Assert.True(photo.Host.Logged("Couldn't load texture from /gallery/Hair Salon/2.png"));
        Assert.Equal(2, album._slider.PageCount);
        var sprites = album._slider.content.Children.Select(p => p.GameObject.GetComponentInChildren<Image>()!.Sprite!).ToList();
        Assert.Equal(["first", "third"], sprites.Select(s => s.Texture.Name));
        Assert.All(sprites, s => Assert.Equal(Vector2.Zero, s.Pivot));
        Assert.False(album.panelEmpty.ActiveSelf);
        // A photo that cannot be loaded is skipped for display only; its path stays in the stored
        // list.
        Assert.Equal(paths, PlayerPrefs.GetStringArray("album_path"));
    }

    [Fact]
    public void AnEmptyAlbumShowsTheEmptyPanel()
    {
        var album = OpenAlbum();
        Assert.True(album.panelEmpty.ActiveSelf);
        Assert.False(album._slider.GameObject.ActiveSelf);
    }

    [Fact]
    public void PhotosSavedDuringAVisitShowOnTheNextVisitAndASwipeTurnsThePage()
    {
        photo.GoToPhoto();
        photo.Snapshot.RateStar(1);
        photo.Host.Run(2f);
        photo.Snapshot.PressSnapshotButton();
        photo.Host.Run(1f);
        photo.Gallery.Put("/gallery/Hair Salon/older.png", new Texture2D("older", 9, 16));
        // The older path goes ahead of the snapshot just saved, which makes two pages.
        PlayerPrefs.SetStringArray("album_path", ["/gallery/Hair Salon/older.png", .. PlayerPrefs.GetStringArray("album_path")]);

        var album = OpenAlbum();
        Assert.Equal(2, album._slider.PageCount);
        var slider = album._slider;
        var centre = slider.Transform.Position;
        // Dragging 600 units to the left turns to the next page, so the content ends one page
        // width left of its start, compared to one decimal place.
        photo.Host.Drag(centre + new Vector2(300, 0), centre - new Vector2(300, 0));
        photo.Host.Run(0.5f);
        Assert.Equal(1, slider.CurrentPage);
        Assert.Equal(-slider.Transform.Rect.Width, slider.content.LocalPosition.X, 1);
    }
}
