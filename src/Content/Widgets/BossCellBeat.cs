using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Content.Widgets;

/// <summary>
/// Sets the boss cell of the level strip beating when the strip starts on a boss level. The boss cell looks the
/// same whether its level is the one to play or not, so without this nothing on the draw screen says a boss waits.
/// </summary>
public sealed class BossCellBeat : Component
{
    protected override void Start()
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = GameManager.I.level % LevelStripWidget.Cells == 0;
        }
    }
}
