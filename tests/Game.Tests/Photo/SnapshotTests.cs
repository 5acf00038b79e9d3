/*
 * Plays the photo scene from the salon's permission panel to the saved picture, with a scripted
 * gallery, review service and capture behind PhotoHost. Each test gets its own PhotoHost, reaches
 * the scene through OpenSalon or GoToPhoto, and then presses buttons and steps frames, because
 * scene changes, saving and the review flow finish some frames after the call. Results are read
 * from the scene objects, the log, the stored preferences and the calls the scripted services
 * recorded.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Services;
using HairSalon.Platform.Storage;

namespace Game.Tests.Photo;

public sealed class SnapshotTests : IDisposable
{
    readonly PhotoHost photo = new();

    public void Dispose() => photo.Dispose();

    string[] AlbumPaths => PlayerPrefs.GetStringArray("album_path");

    /// <summary>
    /// Counts the tick marks now under the photo screen. One appears for a saved picture and is
    /// gone again some seconds later, so the result depends on how long the host has run.
    /// </summary>
    int Ticks => photo.Snapshot.screen.Children.Count(c => c.Name.StartsWith("Tick", StringComparison.Ordinal));

    [Fact]
    public void TheCameraBeforeAnyPermissionShowsThePanelAndAllowingGoesStraightOnToThePhoto()
    {
        photo.OpenSalon();
        var manager = GamePlayManager.instance!;
        // The character is kept from the salon scene, so that the test can show the very same
        // object, not a new one, ends up under the photo frame.
        var character = manager.character.GameObject;
        photo.Host.Tap(GameObject.Find("Canvas/Screen/Camera")!.Transform.Position);
        Assert.True(manager.panelPermission!.ActiveSelf);
        Assert.True(manager.isPopupShowing);
        Assert.Equal(2, photo.Active);

        // Allowing needs no second tap on the camera: the same press stores the grant and leads
        // from scene 2 to scene 3.
        photo.Host.Tap(manager.panelPermission.Transform.Find("Window/Allow")!.Position);
        photo.Host.Run(1f);
        Assert.Equal(3, photo.Active);
        Assert.Equal(1, PlayerPrefs.GetInt("grant_permission"));
        Assert.Same(photo.Snapshot.frame, character.Transform.Parent);
        Assert.Equal(1, character.Transform.GetSiblingIndex());
        Assert.Equal(new Vector2(0, 545), character.Transform.AnchoredPosition);
    }

    [Fact]
    public void ARefusedSystemPermissionKeepsThePanelUp()
    {
        // The first check answers ShouldAsk, which raises the panel, and the request that follows
        // is answered with Denied. The album must stay closed after exactly one request.
        photo.Gallery.Permission = GalleryPermission.ShouldAsk;
        photo.Gallery.RequestAnswer = GalleryPermission.Denied;
        photo.OpenSalon();
        var manager = GamePlayManager.instance!;
        manager.ShowAlbum();
        Assert.True(photo.Host.Logged("CheckPermission:ShouldAsk"));
        manager.RequestPermission();
        photo.Host.Step();
        Assert.True(manager.panelPermission!.ActiveSelf);
        Assert.False(manager.panelAbum!.ActiveSelf);
        Assert.Equal(1, photo.Gallery.Requests);
    }

    /// <summary>
    /// The preference "rate" is already 1 when the panel is first shown, before a star is chosen.
    /// The second visit finds it set and keeps the panel hidden.
    /// </summary>
    [Fact]
    public void TheRatingIsOfferedOnTheFirstVisitOnly()
    {
        photo.GoToPhoto();
        Assert.True(photo.Snapshot.panelRate!.ActiveSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("rate"));
        // Four stars close the panel without asking for a review; the tests below show that five
        // stars do ask.
        photo.Snapshot.RateStar(4);
        Assert.False(photo.Snapshot.panelRate.ActiveSelf);
        Assert.Equal(0, photo.Review.Requests);

        photo.Snapshot.PressPlayAginButton();
        photo.Host.Run(1f);
        photo.GoToPhoto();
        Assert.False(photo.Snapshot.panelRate!.ActiveSelf);
    }

    [Fact]
    public void FiveStarsOpenTheReviewPromptAndLogTheFlowsEnd()
    {
        photo.GoToPhoto();
        photo.Snapshot.RateStar(5);
        // The request and the launch are answered over several frames, so the end of the flow is
        // in the log only after these steps.
        photo.Host.Step(3);
        Assert.Equal((1, 1), (photo.Review.Requests, photo.Review.Launches));
        Assert.True(photo.Host.Logged("LaunchReviewFlow: True True NoError"));
    }

    [Fact]
    public void AReviewPromptErrorIsLoggedAndTheFlashHasBegun()
    {
        photo.Review.RequestError = ReviewErrorCode.PlayStoreNotFound;
        photo.GoToPhoto();
        photo.Snapshot.RateStar(5);
        // Checked before a frame is stepped: the white screen must be switched on within the
        // RateStar call itself, whether or not the review request fails later.
        Assert.True(photo.Snapshot.whiteScreen.GameObject.ActiveSelf);
        photo.Host.Step(2);
        Assert.True(photo.Host.Logged("Handle error when loading review prompt"));
        Assert.Equal(0, photo.Review.Launches);
    }

    [Fact]
    public void TwoPhotosInOneVisitAppendTwoPathsInOrderAndThePictureShowsNoButton()
    {
        photo.GoToPhoto();
        photo.Snapshot.RateStar(3);
        // The rating has just started the white flash, so time passes before the first picture is
        // taken.
        photo.Host.Run(2f);
        photo.Snapshot.PressSnapshotButton();
        photo.Host.Run(1f);
        Assert.Equal(1, Ticks);
        photo.Snapshot.PressSnapshotButton();
        photo.Host.Run(1f);
        Assert.Equal(2, photo.Gallery.Saved.Count);
        // Compares order as well as content: the album must list the paths in the order the
        // gallery saved them.
        Assert.Equal(photo.Gallery.Saved, AlbumPaths);
        Assert.True(photo.Host.Logged("End save image:2"));
        Assert.All(photo.Gallery.Saved, p => Assert.StartsWith("/gallery/Hair Salon/", p));
        // Each entry holds the texture names of one capture. The frame must be among them and the
        // buttons must not, so they have to be hidden before the capture is made.
        foreach (var drawn in photo.Capture.Drawn)
        {
            Assert.Contains(drawn, n => n.Contains("photoFrame", StringComparison.Ordinal));
            Assert.DoesNotContain(drawn, n => n.Contains("btnCamera") || n.Contains("btnPlayAgain") || n.Contains("btnHome"));
        }
        Assert.False(photo.Snapshot.snapshotButton.ActiveSelf);
        Assert.False(photo.Snapshot.playAginButton.ActiveSelf);
        Assert.True(photo.Snapshot.homeButton!.ActiveSelf, "the way home stays");
        // Three more seconds are enough for both ticks to disappear.
        photo.Host.Run(3f);
        Assert.Equal(0, Ticks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedSaveShowsNoTickStoresNoPathAndSaysSo(bool throws)
    {
        // A save can fail by throwing or by returning an error. Both ways must give the same log
        // line and notification, and leave neither a tick nor a path.
        if (throws) photo.Gallery.SaveThrows = new IOException("disk full");
        else photo.Gallery.SaveError = "disk full";
        photo.GoToPhoto();
        photo.Snapshot.RateStar(2);
        photo.Host.Run(2f);
        photo.Snapshot.PressSnapshotButton();
        photo.Host.Run(1f);
        Assert.Empty(AlbumPaths);
        Assert.Equal(0, Ticks);
        Assert.Contains(photo.Host.LogMessages, m => m.Level == LogLevel.Error && m.Message.Contains("Photo could not be saved: disk full"));
        var notification = WindowManager.instance!.notification!;
        Assert.True(notification.ActiveSelf);
        Assert.Contains("could not be saved", notification.GetComponent<KeloNotification>()!.massage!.Content);
    }

    [Fact]
    public void TheBoothsBackdropIsTheOneInThePicture()
    {
        photo.GoToPhoto();
        photo.Snapshot.RateStar(3);
        photo.Host.Run(2f);
        var booth = GameObject.FindObjectOfType<PhotoBooth>()!;
        // The booth starts on photo_1 and its preview shows the backdrop that comes next. One tap
        // therefore moves the backdrop to photo_2 and the preview to photo_3.
        Assert.Equal("photo_1", booth.backdrop!.Sprite!.Name);
        photo.Host.Tap(photo.Snapshot.backdropButton!.Transform.Position);
        Assert.Equal("photo_2", booth.backdrop.Sprite!.Name);
        Assert.Equal("photo_3", booth.preview!.Sprite!.Name);
        photo.Snapshot.PressSnapshotButton();
        photo.Host.Step(2);
        // Only photo_2 may be drawn. If photo_3 were found, the preview button would have been in
        // the picture.
        var drawn = Assert.Single(photo.Capture.Drawn);
        Assert.Contains(drawn, n => n.Contains("photo_2"));
        Assert.DoesNotContain(drawn, n => n.Contains("photo_1") || n.Contains("photo_3"));
        Assert.False(photo.Snapshot.backdropButton.ActiveSelf);
    }
}
