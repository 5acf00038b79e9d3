namespace HairSalon.Platform.JavaBridge;

/// <summary>Stands for android.content.DialogInterface.OnClickListener: told which button of a dialog was pressed.</summary>
public interface IDialogClickListener
{
    void OnClick(AlertDialog dialog, int which);
}
