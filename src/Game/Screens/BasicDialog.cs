using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Screens;

/// <summary>
/// Base of the game's own dialogs. At creation it finds its direct child "BtnClose", if any; its start
/// calls <see cref="BaseDialog"/>'s <c>OnOpen</c> and its close step does nothing of its own.
/// </summary>
public abstract class BasicDialog : BaseDialog
{
    private Transform? btnClose;

    /// <summary>Kept for templates that set it; no behaviour reads it.</summary>
    public bool isBtnCloseDelay = true;

    /// <summary>The direct child named "BtnClose", found at creation; null when there is none.</summary>
    public Transform? BtnClose => btnClose;

    protected override void Awake() => btnClose = Owner.FindChild("BtnClose")?.Transform;
}
