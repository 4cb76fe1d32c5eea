using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Screens;

/// <summary>Developer picker of the player's creature: the one traced on the canvas and summoned.</summary>
public sealed class SelectMyDialog : CreaturePickerDialog
{
    protected override CreatureDb? Current => GameManager.I.player;

    /// <summary>Makes the pick the player's creature and its icon, and shows it on the canvas with the guide hidden.</summary>
    protected override void Apply(CreatureDb db)
    {
        GameManager.I.player = db;
        GameManager.I.icon = db.Icon;
        if (DrawCanvas.I is { } canvas)
        {
            canvas.Refresh();
            canvas.guide?.SetActive(false);
        }
    }
}
