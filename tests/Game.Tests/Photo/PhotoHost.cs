using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Services.Scripted;
using HairSalon.Platform.Storage;

namespace Game.Tests.Photo;

/// <summary>The real build opened on the salon with a scripted gallery and review prompt, and a capture that notes what was on screen.</summary>
public sealed class PhotoHost : IDisposable
{
    public PhotoHost(EngineOptions? options = null)
    {
        Hair.ResetSharedResources();
        Host = new HeadlessHost(options ?? new EngineOptions { Seed = 5 }, BuildList.Create());
        Gallery = new ScriptedGallery(Host.Engine.MainThread);
        Review = new ScriptedStoreReview(Host.Engine.MainThread);
        Host.Engine.Gallery = Gallery;
        Host.Engine.StoreReview = Review;
        Capture = new WatchingCapture(Host.Engine.Screen);
        Host.Engine.ScreenCapture = Capture;
        PlayerPrefs.SetInt("character index", 2);
    }

    public HeadlessHost Host { get; }
    public ScriptedGallery Gallery { get; }
    public ScriptedStoreReview Review { get; }
    public WatchingCapture Capture { get; }

    public int Active => Host.Engine.Scenes.Active.BuildIndex;

    public SnapshotManager Snapshot => GameObject.FindObjectOfType<SnapshotManager>()!;

    public void OpenSalon()
    {
        Host.LoadScene(2);
        Host.Run(2f);
    }

    /// <summary>From the salon through the camera button into the photo scene, the permission already allowed.</summary>
    public void GoToPhoto()
    {
        PlayerPrefs.SetInt(GamePlayManager.GRANT_PERMISSION_KEY, 1);
        OpenSalon();
        GamePlayManager.instance!.Snapshot();
        Host.Run(2.5f);
        Assert.Equal(3, Active);
    }

    public void Dispose() => Host.Dispose();
}
