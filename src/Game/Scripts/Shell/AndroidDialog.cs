/*
 * Builds a yes/no dialog from localized texts. Prepare reads the texts once, from Start or the
 * first ShowDialog, whichever comes first, and ShowDialog then builds and shows a new dialog on
 * each call. The Answer behind the tapped button decides whether the engine quits.
 */
using HairSalon.Platform.JavaBridge;

namespace HairSalon.Game;

/// <summary>The system dialog that asks whether to leave the app; yes quits, no just closes it.</summary>
public sealed class AndroidDialog : Behaviour
{
    [NoCopy] string title = "";
    [NoCopy] string message = "";
    [NoCopy] string yes = "";
    [NoCopy] string no = "";
    [NoCopy] bool prepared;

    protected override void Start() => Prepare();

    void Prepare()
    {
        // The texts are read once per component, so a later language change doesn't reach them.
        if (prepared) return;
        prepared = true;
        title = LocalizationManager.Get("android_dialog_title");
        string product = SettingsManager.s?.productName ?? "";
        string form = LocalizationManager.Get("android_dialog_message");
        message = form.Replace("{0}", product, StringComparison.Ordinal);
        yes = LocalizationManager.Get("yes");
        no = LocalizationManager.Get("no");
    }

    public AlertDialog ShowDialog()
    {
        // A caller may get here before Start has run; without this the dialog would have empty
        // texts.
        Prepare();
        var dialog = new AlertDialogBuilder()
            .SetTitle(title)
            .SetMessage(message)
            .SetCancelable(true)
            .SetPositiveButton(yes, new Answer(true))
            .SetNegativeButton(no, new Answer(false))
            .Create();
        dialog.Show();
        return dialog;
    }

    sealed class Answer(bool quits) : IDialogClickListener
    {
        public void OnClick(AlertDialog dialog, int which)
        {
            if (quits) Engine.Current.Quit();
        }
    }
}
