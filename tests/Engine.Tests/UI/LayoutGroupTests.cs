/*
 * Checks that layout groups and the content size fitter place and size their rectangles during a
 * frame. Each test sets up the container or label, calls StepFrame so that layout runs, and then
 * reads the results. Positions are compared through TopLeft, which measures a child from its
 * container's upper left corner.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// Bounds come in the container's own space with y pointing up; subtracting from the top edge
    /// turns them into distances right and down, the way padding and spacing are counted.
    /// </summary>
    private static Vector2 TopLeft(SceneObject container, SceneObject child)
    {
        var (min, max) = RectUtility.RelativeBounds(container.Transform, child.RectTransform!);
        var area = container.RectTransform!.Rect;
        return new Vector2(min.X - area.X, area.Y + area.Height - max.Y);
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_inside_its_padding()
    {
        var ui = new UiFixture();
        var grid = ui.Rect("Grid", Vector2.Zero, new Vector2(700f, 900f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(200f, 150f);
        layout.Spacing = new Vector2(20f, 30f);
        layout.Padding = new Padding(10f, 10f, 40f, 0f);
        var cells = Enumerable.Range(0, 5).Select(i => ui.Rect($"Cell{i}", Vector2.Zero, new Vector2(5f, 5f), grid)).ToList();

        ui.Host.StepFrame();

        // The padding leaves 680 units, which hold three columns (3 × 200 + 2 × 20 = 640) but not
        // four (860). The second row starts at 40 + 150 + 30 = 220.
        Assert.Equal(
            [new(10f, 40f), new(230f, 40f), new(450f, 40f), new(10f, 220f), new(230f, 220f)],
            cells.Select(c => TopLeft(grid, c)));
        Assert.All(cells, c => Assert.Equal(new Vector2(200f, 150f), c.RectTransform!.Size));
        // Width is 10 + 640 + 10 and height is 40 + 150 + 30 + 150 + 0.
        Assert.Equal(new Vector2(660f, 370f), layout.PreferredSize);
    }

    [Fact]
    public void Entries_parented_keeping_their_world_placement_still_line_up()
    {
        var ui = new UiFixture();
        var list = ui.Rect("Languages", new Vector2(0f, 200f), new Vector2(500f, 600f));
        var column = list.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 20f;
        column.ChildAlignment = Engine.Text.HorizontalAlignment.Center;
        var entries = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            var entry = ui.Rect($"Entry{i}", new Vector2(400f, -700f + i * 33f), new Vector2(300f, 80f));
            entry.Transform.LocalPosition += new Vector3(0f, 0f, 12f);
            // Keeping the world placement carries the scattered x, y and z offsets into the list,
            // so the group has to overwrite all three.
            entry.SetParent(list, keepWorld: true);
            entry.Transform.LocalScale = Vector3.One;
            entries.Add(entry);
        }

        ui.Host.StepFrame();

        // Centring a 300-unit entry in 500 units leaves 100 on the left, and each row starts 80 +
        // 20 units below the last.
        Assert.Equal([new(100f, 0f), new(100f, 100f), new(100f, 200f)], entries.Select(e => TopLeft(list, e)));
        Assert.All(entries, e => Assert.Equal(0f, e.Transform.LocalPosition.Z));
    }

    [Fact]
    public void A_fitted_label_takes_its_preferred_width()
    {
        var ui = new UiFixture();
        var label = ui.Rect("Price", Vector2.Zero, new Vector2(10f, 50f)).AddComponent<Label>();
        label.Text = "abcd";
        label.Owner.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;

        ui.Host.StepFrame();

        // Four letters at 20 units each give 80; the height stays at 50 because no vertical fit
        // was set.
        Assert.Equal(new Vector2(80f, 50f), label.RectTransform.Size);
    }
}
