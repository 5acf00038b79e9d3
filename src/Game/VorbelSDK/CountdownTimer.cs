/*
 * Counts down over an ad in one-second steps and then reveals the close button; each enabling
 * hides the button and starts again from the full time.
 */
using System.Collections;
using System.Globalization;

namespace HairSalon.Game;

/// <summary>"Skip Ad in" seconds over an ad, then its close button.</summary>
public sealed class CountdownTimer : Behaviour
{
    public float countdownTime = 5f;
    public Text? countdownText;
    public GameObject? btnClose;
    [NoCopy] public float currentTime;

    protected override void OnEnable()
    {
        btnClose?.SetActive(false);
        currentTime = countdownTime;
        StartCoroutine(Count());
    }

    /// <summary>
    /// The text rounds up: starting from 2.5 it shows 3, 2, 1 and ends after three waits. A start
    /// of zero or less skips straight to the button.
    /// </summary>
    IEnumerator Count()
    {
        while (currentTime > 0f)
        {
            if (countdownText != null)
            {
                countdownText.GameObject.SetActive(true);
                countdownText.Content = "Skip Ad in " + MathF.Ceiling(currentTime).ToString(CultureInfo.InvariantCulture);
            }
            yield return new WaitForSeconds(1f);
            currentTime -= 1f;
        }
        if (countdownText != null)
        {
            countdownText.Content = "0";
            countdownText.GameObject.SetActive(false);
        }
        Log.Info("Countdown Finished!");
        btnClose?.SetActive(true);
    }
}
