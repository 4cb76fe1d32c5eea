using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>One cell of the level strip.</summary>
public sealed class LevelItem : Component
{
    public Label? text;

    public SceneObject? check;

    public Image? bg;

    public Sprite? normalSprite;

    public Sprite? selectSprite;

    public Sprite? bossSprite;

    public void Refresh(int level) { }
}
