using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Content.Views;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Content.Widgets;

/// <summary>
/// The five-level strip: five cells on a navy track, each a <see cref="LevelItem"/> with its number, check mark
/// and the normal, current and boss cell sprites, under a <see cref="LevelShow"/> that fills them when it starts.
/// </summary>
public static class LevelStripWidget
{
    public const int Cells = 5;

    /// <summary>Distance between the centres of neighbouring cells.</summary>
    public const float Pitch = 150f;

    public static readonly Vector2 Size = new(Pitch * Cells, 160f);

    /// <summary>A strip centred in <paramref name="parent"/>; move it with its rectangle.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        // Made detached, so every cell is in place before the strip's components wake.
        var root = UiRects.Centred("LevelShow", Size);
        var track = PanelWidget.Build(root, "Track", new Vector2(Pitch * (Cells - 1), 44f), UiArt.BarBack, blocksPointer: false);
        track.RectTransform!.AnchoredPosition = new Vector2(0f, 4f);
        var strip = root.AddComponent<LevelShow>();
        for (var i = 0; i < Cells; i++)
        {
            strip.list.Add(Cell(root, i));
        }
        root.SetParent(parent, keepWorld: false);
        return root;
    }

    private static LevelItem Cell(SceneObject strip, int index)
    {
        var cell = IconWidget.Build(strip, $"Level{index + 1}", UiArt.CellNormal);
        cell.RectTransform!.AnchoredPosition = new Vector2((index - (Cells - 1) / 2f) * Pitch, 0f);
        var number = LabelWidget.Build(cell, "Text", new Vector2(120f, 100f), 60, shadow: true);
        number.RectTransform!.AnchoredPosition = new Vector2(0f, 6f);
        var check = IconWidget.Build(cell, "Check", UiArt.Check, new Vector2(96f, 96f));
        check.RectTransform!.AnchoredPosition = new Vector2(0f, 6f);

        var item = cell.AddComponent<LevelItem>();
        item.bg = cell.GetComponent<Image>();
        item.text = LabelWidget.LabelOf(number);
        item.check = check;
        item.normalSprite = UiArt.Load(UiArt.CellNormal);
        item.selectSprite = UiArt.Load(UiArt.CellSelect);
        item.bossSprite = UiArt.Load(UiArt.CellBoss);
        if (index == Cells - 1)
        {
            // The last cell of every group of five is the boss's.
            var beat = cell.AddComponent<Animator>();
            beat.Controller = ViewAnimations.Pulse();
            beat.Enabled = false;
            cell.AddComponent<BossCellBeat>();
        }
        return item;
    }
}
