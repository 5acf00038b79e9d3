/*
 * Awake gives up to four answer buttons a Hide listener, and Init starts Prepare, which adds the
 * caller's action as a second listener on one randomly chosen button. The fields rightAnswer and
 * correctAnswerIndex record where that action sits, so Prepare and Hide can take it off again. The
 * gate appears only after the labels are written.
 */
namespace HairSalon.Game;

/// <summary>
/// The grown-ups' gate: a multiplication with four answers, one of them right. The question is prepared over
/// several frames; any answer hides the gate, and only the right one runs the action behind it.
/// </summary>
public sealed class ParentalControl : Behaviour
{
    public const string drillFormat = "{0} x {1} =";

    public Text? drill;
    public Text[] answersTexts = [];
    public Button[] answersButtons = [];
    [NoCopy] public Action? rightAnswer;
    [NoCopy] public int correctAnswerIndex;
    [NoCopy] readonly Action[] hideActions = new Action[4];
    [NoCopy] Coroutine? preparing;

    protected override void Awake()
    {
        for (int i = 0; i < answersButtons.Length && i < hideActions.Length; i++)
        {
            // Each lambda needs its own copy: capturing i would leave them all with the loop's
            // final value, such as 4, instead of their button's number.
            int index = i;
            hideActions[i] = () => Hide(index);
            answersButtons[i].OnClick.AddListener(hideActions[i]);
        }
    }

    public bool IsShown => GetComponent<Image>() is { Enabled: true };

    /// <summary>Prepares and shows the gate; a second request while it prepares starts over with the new action.</summary>
    public Coroutine Init(Action rightAnswer)
    {
        // Stopping the earlier run keeps two Prepare coroutines from writing the same labels and
        // fields in turns.
        StopCoroutine(preparing);
        return preparing = StartCoroutine(Prepare(rightAnswer));
    }

    System.Collections.IEnumerator Prepare(Action action)
    {
        // The old action must come off before correctAnswerIndex is redrawn, or it would stay on
        // the former button and run beside the new one.
        if (rightAnswer != null && correctAnswerIndex < answersButtons.Length)
            answersButtons[correctAnswerIndex].OnClick.RemoveListener(rightAnswer);
        rightAnswer = action;
        correctAnswerIndex = Rng.Range(0, 4);
        yield return null;
        int first = Rng.Range(1, 10);
        yield return null;
        int second = Rng.Range(1, 10);
        int product = first * second;
        if (drill != null) drill.Content = string.Format(drillFormat, first, second);
        if (correctAnswerIndex < answersButtons.Length) answersButtons[correctAnswerIndex].OnClick.AddListener(action);
        SetLabel(correctAnswerIndex, product);
        for (int i = 0; i < answersTexts.Length; i++)
        {
            if (i == correctAnswerIndex) continue;
            yield return null;
            int wrong = Rng.Range(0, 100);
            // Only the product is redrawn: for 7 x 8 a drawn 56 is replaced, while two wrong
            // labels may match.
            while (wrong == product)
            {
                yield return null;
                wrong = Rng.Range(0, 100);
            }
            SetLabel(i, wrong);
        }
        Show(true);
    }

    void SetLabel(int index, int value)
    {
        if (index < answersTexts.Length) answersTexts[index].Content = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Hide(int buttonIndex)
    {
        if (rightAnswer != null && correctAnswerIndex < answersButtons.Length)
            answersButtons[correctAnswerIndex].OnClick.RemoveListener(rightAnswer);
        rightAnswer = null;
        Show(false);
        // The closing sound belongs to a wrong answer; a right one hides the gate silently.
        if (buttonIndex != correctAnswerIndex) WindowManager.instance?.PlayHideSound();
    }

    void Show(bool shown)
    {
        var background = GetComponent<Image>();
        if (background != null) background.Enabled = shown;
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(shown);
    }
}
