using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// Base of the component at the root of every dialog template. <see cref="arg"/> is set right after the
/// dialog is made, so its creation and enabling steps still see "" and its start sees the argument.
/// </summary>
public abstract class BaseDialog : Component
{
    /// <summary>The argument given to <see cref="DialogManager.Open"/>.</summary>
    public string arg = "";

    /// <summary>The dialog's first frame: calls <see cref="OnOpen"/>. Dialogs that replace it need not call it.</summary>
    protected override void Start() => OnOpen();

    protected virtual void OnOpen() { }

    /// <summary>Runs in <see cref="Close"/> before the manager closes the dialog, as often as Close is called.</summary>
    protected virtual void OnClose() { }

    /// <summary>Runs <see cref="OnClose"/>, then asks the dialog manager to close this dialog.</summary>
    public void Close()
    {
        OnClose();
        DialogManager.I?.Close(Owner);
    }
}
