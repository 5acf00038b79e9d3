/*
 * Collects a dialog's texts, listeners and cancel flag through setters that return the same
 * builder, so calls can be chained up to Create. The dialog keeps a reference to the builder and
 * reads it at every Show, so a setter called after Create affects the next Show, and dialogs
 * created from one builder share its values.
 */
namespace HairSalon.Platform.JavaBridge;

/// <summary>Stands for android.app.AlertDialog.Builder as the game reaches it over the Java bridge.</summary>
public sealed class AlertDialogBuilder
{
    internal string Title { get; private set; } = "";
    internal string Message { get; private set; } = "";
    internal bool Cancelable { get; private set; } = true;
    internal string PositiveText { get; private set; } = "";
    internal string NegativeText { get; private set; } = "";
    internal IDialogClickListener? PositiveListener { get; private set; }
    internal IDialogClickListener? NegativeListener { get; private set; }

    public AlertDialogBuilder SetTitle(string title)
    {
        Title = title;
        return this;
    }

    public AlertDialogBuilder SetMessage(string message)
    {
        Message = message;
        return this;
    }

    public AlertDialogBuilder SetCancelable(bool cancelable)
    {
        Cancelable = cancelable;
        return this;
    }

    public AlertDialogBuilder SetPositiveButton(string text, IDialogClickListener listener)
    {
        // Text and listener are replaced together, so a second call leaves nothing of the first.
        PositiveText = text;
        PositiveListener = listener;
        return this;
    }

    public AlertDialogBuilder SetNegativeButton(string text, IDialogClickListener listener)
    {
        NegativeText = text;
        NegativeListener = listener;
        return this;
    }

    public AlertDialog Create() => new(this);
}
