using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>The dialog manager's record of one dialog. Closing it clears everything but <see cref="arg"/> and sets <see cref="isClosed"/>.</summary>
public sealed class DialogItemDb
{
    /// <summary>Resource path of the dialog template; "" once closed.</summary>
    public string url = "";

    /// <summary>The dialog's background instance.</summary>
    public SceneObject? bg;

    /// <summary>The dialog instance.</summary>
    public SceneObject? body;

    /// <summary>The argument given at opening.</summary>
    public string arg = "";

    /// <summary>Run once when the dialog is closed.</summary>
    public Action? closeCallback;

    public bool isClosed;
}
