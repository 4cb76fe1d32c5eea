using System.Numerics;

namespace SketchArena.Engine;

/// <summary>Rows of equal cells from the top-left corner, left to right then down; every child gets <see cref="CellSize"/>.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells per row; 0 fits as many as the container's width holds (at least one).</summary>
    public int ColumnCount { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            var count = LaidOutChildren().Count;
            var columns = Math.Min(Columns(), Math.Max(count, 1));
            var rows = (count + columns - 1) / columns;
            return new Vector2(
                Padding.Left + Padding.Right + Span(columns, CellSize.X, Spacing.X),
                Padding.Top + Padding.Bottom + Span(rows, CellSize.Y, Spacing.Y));
        }
    }

    internal override void Arrange()
    {
        var columns = Columns();
        var children = LaidOutChildren();
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            Place(children[i], Padding.Left + column * (CellSize.X + Spacing.X), Padding.Top + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }

    private int Columns()
    {
        if (ColumnCount > 0)
        {
            return ColumnCount;
        }
        var pitch = CellSize.X + Spacing.X;
        return pitch <= 0f ? 1 : Math.Max(1, (int)MathF.Floor((InnerWidth + Spacing.X) / pitch));
    }

    private static float Span(int count, float cell, float spacing) => count <= 0 ? 0f : count * cell + (count - 1) * spacing;
}
