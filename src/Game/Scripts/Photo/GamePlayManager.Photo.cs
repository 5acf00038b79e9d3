using HairSalon.Platform.Services;

namespace HairSalon.Game;

/// <summary>The salon's camera and album buttons, and the permission panel in front of both.</summary>
public sealed partial class GamePlayManager
{
    public const string GRANT_PERMISSION_KEY = "grant_permission";

    public GameObject? panelPermission;
    public GameObject? panelAbum;
    public bool isShowAlbumn;
    [NoCopy] public bool isPopupShowing;

    static IGalleryService Gallery => Engine.Current.Gallery;

    /// <summary>The camera button: the dressed character goes to the photo scene, once the player has allowed the gallery.</summary>
    public void Snapshot()
    {
        if (PlayerPrefs.GetInt(GRANT_PERMISSION_KEY) == 0)
        {
            ShowPanelPermission(false);
            return;
        }
        face.FreezeAndSmile();
        Tweens.Kill(character);
        Tweens.Kill(body);
        int photoScene = Engine.Current.Scenes.Active.BuildIndex + 1;
        void Move() => ScreenLoader.instance?.MoveToScene(photoScene, 0f, ScreenTransition.None, character.GameObject);
        // The first photo of a run goes straight on; later ones let an interstitial run first.
        if (PlayerPrefs.GetInt(SnapshotManager.RATE_KEY) == 0) Move();
        else Interstitial("snapshot", Move);
    }

    public void ShowPanelPermission(bool ishowAlbum)
    {
        isShowAlbumn = ishowAlbum;
        isPopupShowing = true;
        panelPermission?.SetActive(true);
        Interstitial("open_permission", null);
    }

    public void HidePanelPermission()
    {
        isPopupShowing = false;
        panelPermission?.SetActive(false);
        Interstitial("close_permission", null);
    }

    /// <summary>The permission panel's allow button; a refused system permission leaves the panel up.</summary>
    public void RequestPermission()
    {
        PlayerPrefs.SetInt(GRANT_PERMISSION_KEY, 1);
        if (Gallery.CheckPermission() == GalleryPermission.Granted || Gallery.RequestPermission() == GalleryPermission.Granted)
            CompleteRequestPermission();
    }

    public void CompleteRequestPermission()
    {
        panelPermission?.SetActive(false);
        if (isShowAlbumn)
        {
            isPopupShowing = true;
            panelAbum?.SetActive(true);
            return;
        }
        Snapshot();
        ZAdManager.Instance?.ShowBanner();
        isPopupShowing = false;
    }

    public void ShowAlbum()
    {
        var permission = Gallery.CheckPermission();
        Log.Info("CheckPermission:" + permission);
        if (permission != GalleryPermission.Granted || PlayerPrefs.GetInt(GRANT_PERMISSION_KEY) == 0)
        {
            ShowPanelPermission(true);
            return;
        }
        isPopupShowing = true;
        panelAbum?.SetActive(true);
        Interstitial("open_album", null);
    }

    public void HideAlbum()
    {
        isPopupShowing = false;
        panelAbum?.SetActive(false);
        Interstitial("close_album", null);
    }
}
