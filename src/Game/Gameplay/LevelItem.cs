using System.Globalization;
using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// One cell of the level strip: a boss cell every fifth level (no number, no check), a check mark on a passed
/// level, the highlighted background on the current one and the number on the current and later ones.
/// All fields are set in the template; a missing one is skipped.
/// </summary>
public sealed class LevelItem : Component
{
    public Label? text;

    public SceneObject? check;

    public Image? bg;

    public Sprite? normalSprite;

    public Sprite? selectSprite;

    public Sprite? bossSprite;

    /// <summary>Shows the cell for <paramref name="level"/> (from 1) against the current level; the background then takes its sprite's size.</summary>
    public void Refresh(int level)
    {
        var current = GameManager.I.level;
        var boss = level % 5 == 0;
        var passed = !boss && level < current;
        text?.Owner.SetActive(!boss && !passed);
        if (text != null)
        {
            text.Text = level.ToString(CultureInfo.InvariantCulture);
        }
        check?.SetActive(passed);
        if (bg != null)
        {
            bg.Sprite = boss ? bossSprite : level == current ? selectSprite : normalSprite;
            bg.SetNativeSize();
        }
    }
}
