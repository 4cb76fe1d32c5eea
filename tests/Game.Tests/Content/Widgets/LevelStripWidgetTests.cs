/*
 * Builds the level strip under a bare screen object, lets it start for a given level, and reads
 * back what its cells show. Strip does the building and Look reduces a cell to one letter, so a
 * whole strip compares as a five-letter string. The strip reads the level when it starts, so the
 * level must be set before the frame is stepped.
 */
using System.Globalization;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Content.Widgets;

/// <summary>The level strip as the draw screen places it, filled from the current level when it starts.</summary>
public sealed class LevelStripWidgetTests
{
    private readonly GameStateScene _run = new();

    /// <summary>
    /// The sprites have to be registered before a strip is built, because its cells are told apart
    /// by them.
    /// </summary>
    public LevelStripWidgetTests() => UiArt.Register(_run.Host.Runtime);

    /// <summary>
    /// Returns the live cells, so a test can step further frames and read them again.
    /// </summary>
    private List<LevelItem> Strip(int level)
    {
        _run.State.level = level;
        var screen = new SceneObject("Screen", isRect: true);
        screen.SetParent(null);
        var strip = LevelStripWidget.Build(screen).GetComponent<LevelShow>()!;
        _run.Host.StepFrame();
        return strip.list;
    }

    /// <summary>C current (number, highlighted), N later (number), V passed (check), B boss (no number, no check).</summary>
    private static char Look(LevelItem cell)
    {
        var number = cell.text!.Owner.ActiveSelf;
        var check = cell.check!.ActiveSelf;
        var sprite = cell.bg!.Sprite;
        // Visibility and sprite must agree; a mixture, such as a number together with a check,
        // gives '?' and fails the comparison.
        return (number, check) switch
        {
            (true, false) when sprite == cell.selectSprite => 'C',
            (true, false) when sprite == cell.normalSprite => 'N',
            (false, true) when sprite == cell.normalSprite => 'V',
            (false, false) when sprite == cell.bossSprite => 'B',
            _ => '?',
        };
    }

    /// <summary>
    /// Groups start at 1, 6, 11 and so on: level 99 has (99 - 1) / 5 = 19 full groups before it, so
    /// its strip starts at 19 * 5 + 1 = 96. The fifth cell keeps the boss look even when it is the
    /// current level, as for 5 and 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "CNNNB")]
    [InlineData(4, 1, "VVVCB")]
    [InlineData(5, 1, "VVVVB")]
    [InlineData(6, 6, "CNNNB")]
    [InlineData(7, 6, "VCNNB")]
    [InlineData(10, 6, "VVVVB")]
    [InlineData(11, 11, "CNNNB")]
    [InlineData(99, 96, "VVVCB")]
    public void The_strip_shows_the_group_of_five_that_holds_the_current_level(int level, int first, string looks)
    {
        var cells = Strip(level);

        Assert.Equal(5, cells.Count);
        Assert.Equal(looks, string.Concat(cells.Select(Look)));
        for (var i = 0; i < cells.Count; i++)
        {
            // Passed and boss cells hide their number, so its text is not checked.
            if (cells[i].text!.Owner.ActiveSelf)
            {
                Assert.Equal((first + i).ToString(CultureInfo.InvariantCulture), cells[i].text!.Text);
            }
        }
        Assert.Empty(_run.ErrorLines);
    }

    [Fact]
    public void Each_cell_takes_its_sprites_own_size_so_the_current_and_boss_cells_stand_out()
    {
        var cells = Strip(2);

        var sizes = cells.Select(c => c.bg!.RectTransform.Size.X).ToList();
        // At level 2 the second cell is current and the fifth is the boss; these are 144 wide, the
        // others 120.
        Assert.Equal([120f, 144f, 120f, 120f, 144f], sizes);
        Assert.All(cells, c => Assert.Equal(c.bg!.Sprite!.Height, c.bg.RectTransform.Size.Y));
    }

    [Fact]
    public void The_strip_is_drawn_once_and_does_not_follow_a_later_level()
    {
        var cells = Strip(3);

        _run.State.level = 4;
        _run.Host.Step(3);

        // Still the look for level 3; a strip built at level 4 would read VVVCB.
        Assert.Equal("VVCNB", string.Concat(cells.Select(Look)));
    }
}
