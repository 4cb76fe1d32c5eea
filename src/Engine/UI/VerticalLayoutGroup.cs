/*
 * Stacks children in a column. PreferredSize sums their heights and takes the widest, while
 * Arrange walks the same LaidOutChildren list with a running top offset; both count padding and
 * spacing alike, so the measured height matches the arranged one.
 */
using System.Numerics;
using SketchArena.Engine.Text;

namespace SketchArena.Engine;

/// <summary>A column: children from the top down, <see cref="Spacing"/> apart, keeping their heights.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Where a narrower child sits across the column.</summary>
    public HorizontalAlignment ChildAlignment { get; set; } = HorizontalAlignment.Left;

    /// <summary>Gives every child the column's inner width.</summary>
    public bool ControlChildWidth { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            var children = LaidOutChildren();
            var width = 0f;
            var height = 0f;
            foreach (var child in children)
            {
                var size = child.Size;
                width = MathF.Max(width, size.X);
                height += size.Y;
            }
            // Spacing lies only between children: three children 10 apart add 20. Without the
            // check an empty column would subtract one Spacing.
            if (children.Count > 1)
            {
                height += Spacing * (children.Count - 1);
            }
            return new Vector2(width + Padding.Left + Padding.Right, height + Padding.Top + Padding.Bottom);
        }
    }

    internal override void Arrange()
    {
        var inner = InnerWidth;
        var top = Padding.Top;
        foreach (var child in LaidOutChildren())
        {
            var size = child.Size;
            // Must precede the room calculation: a stretched child leaves zero room, so every
            // alignment puts it at the left padding.
            if (ControlChildWidth)
            {
                size.X = inner;
            }
            // Negative for a child wider than the column, which then overhangs both sides when
            // centred, or the left when right-aligned.
            var room = inner - size.X;
            var left = Padding.Left + ChildAlignment switch
            {
                HorizontalAlignment.Center => room / 2f,
                HorizontalAlignment.Right => room,
                _ => 0f,
            };
            Place(child, left, top, size);
            top += size.Y + Spacing;
        }
    }
}
