/*
 * Runs on activation: OnEnable pops the window up from zero scale and schedules CloseWindow, whose
 * coroutine shrinks it and then deactivates the object, so showing a message again means
 * activating the object again.
 */
namespace HairSalon.Game;

/// <summary>A short message that pops up, stays three seconds and shrinks away; a new message starts it over.</summary>
public sealed class KeloNotification : Behaviour
{
    public RectTransform? window;
    public Text? massage;
    [NoCopy] Vector2 restingScale = Vector2.One;
    [NoCopy] bool started;

    protected override void OnEnable()
    {
        if (window == null) return;
        if (!started)
        {
            // Taken only the first time, because after a close the window's scale is zero.
            restingScale = window.LocalScale;
            started = true;
        }
        Tweens.Kill(window);
        window.LocalScale = Vector2.Zero;
        window.ScaleTo(restingScale, 0.5f).SetEase(Ease.OutBack);
        Invoke(CloseWindow, 3f);
    }

    public void CloseWindow() => StartCoroutine(Close());

    System.Collections.IEnumerator Close()
    {
        if (window != null)
        {
            var shrink = window.ScaleTo(new Vector2(0f, 0f), 0.5f).SetEase(Ease.InBack);
            // Deactivating earlier would cut the shrinking off, as OnDisable kills the window's
            // tweens.
            yield return new WaitWhile(() => shrink.IsActive);
        }
        GameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (window != null) Tweens.Kill(window);
    }
}
