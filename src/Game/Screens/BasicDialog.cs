using SketchArena.Game.Framework;

namespace SketchArena.Game.Screens;

/// <summary>Base of the game's own dialogs.</summary>
public abstract class BasicDialog : BaseDialog
{
}
