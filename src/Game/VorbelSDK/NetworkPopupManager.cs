/*
 * Polls the device's reachability and shows or hides a popup when it changes. One coroutine
 * started in Start does the polling for as long as it runs, and both directions share one tween
 * field.
 */
using System.Collections;
using HairSalon.Platform.Services;

namespace HairSalon.Game;

/// <summary>The no-connection popup: shown while the device has no network, its OK button opens the network settings.</summary>
public sealed class NetworkPopupManager : Behaviour
{
    public RectTransform? popupPanel;
    public Image? wifiIcon;
    public Button? okButton;
    public float checkInterval = 0.1f;
    /// <summary>
    /// Starts as true, so a launch without network counts as a change and opens the popup at the
    /// first poll, while a connected launch does nothing.
    /// </summary>
    [NoCopy] public bool isConnected = true;
    [NoCopy] Tween? popup;

    protected override void Start()
    {
        if (popupPanel != null)
        {
            popupPanel.LocalScale = Vector2.Zero;
            popupPanel.GameObject.SetActive(false);
        }
        okButton?.OnClick.AddListener(OpenSystemSettings);
        StartCoroutine(CheckNetwork());
    }

    IEnumerator CheckNetwork()
    {
        Log.Info("CheckNetworkRoutine started");
        // Created once: changing checkInterval afterwards has no effect on the running loop.
        var wait = new WaitForSeconds(checkInterval);
        while (true)
        {
            yield return wait;
            bool connected = Engine.Current.Device.InternetReachability != NetworkReachability.NotReachable;
            // Only a change acts; otherwise the animation would restart at each poll.
            if (connected == isConnected) continue;
            isConnected = connected;
            if (connected) HidePopup();
            else ShowPopup();
        }
    }

    void ShowPopup()
    {
        Log.Info("ShowPopup called");
        if (popupPanel == null) return;
        popupPanel.GameObject.SetActive(true);
        popupPanel.LocalScale = Vector2.Zero;
        // An unfinished hide would deactivate the panel at its end, so it is stopped before
        // growing starts.
        popup?.Kill();
        popup = popupPanel.ScaleTo(1f, 0.4f).SetEase(Ease.OutBack);
    }

    void HidePopup()
    {
        Log.Info("HidePopup called");
        if (popupPanel == null) return;
        popup?.Kill();
        var panel = popupPanel;
        // The panel stays active until it has shrunk, or the animation would not be seen.
        popup = panel.ScaleTo(0f, 0.3f).SetEase(Ease.InBack).OnComplete(() => panel.GameObject.SetActive(false));
    }

    public void OpenSystemSettings() => NetworkSettings.Open();
}
