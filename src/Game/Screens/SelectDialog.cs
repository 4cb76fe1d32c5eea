using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Screens;

/// <summary>Developer picker of the level's first enemy; a second enemy stays as it is.</summary>
public sealed class SelectDialog : CreaturePickerDialog
{
    protected override CreatureDb? Current => GameManager.I.enemy.Count > 0 ? GameManager.I.enemy[0] : null;

    /// <summary>Replaces the first enemy, or makes the pick the first enemy of an empty list.</summary>
    protected override void Apply(CreatureDb db)
    {
        var enemies = GameManager.I.enemy;
        if (enemies.Count > 0)
        {
            enemies[0] = db;
        }
        else
        {
            enemies.Add(db);
        }
    }
}
