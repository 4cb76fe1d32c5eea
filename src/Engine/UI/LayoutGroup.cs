using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// Places the active children of its object in sibling order, ignoring inactive ones: each child is anchored
/// to the container's top-left corner and its position (and for some layouts its size) is set. The UI
/// refreshes layout at the start of every frame's UI events and before every draw list.
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    /// <summary>The size the children need, padding included, in the container's units.</summary>
    public abstract Vector2 PreferredSize { get; }

    internal abstract void Arrange();

    /// <summary>The children that take part: active, alive, with a rect transform.</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        var children = new List<RectTransform>();
        foreach (var child in Owner.Children)
        {
            if (child.ActiveSelf && child.IsAlive() && child.RectTransform is { } rect)
            {
                children.Add(rect);
            }
        }
        return children;
    }

    /// <summary>The container's width inside the padding.</summary>
    protected float InnerWidth => (Owner.RectTransform?.Size.X ?? 0f) - Padding.Left - Padding.Right;

    /// <summary>Puts a child's top-left corner at (left, −top) from the container's top-left corner, with the given size.</summary>
    protected static void Place(RectTransform child, float left, float top, Vector2 size)
    {
        var corner = new Vector2(0f, 1f);
        child.AnchorMin = corner;
        child.AnchorMax = corner;
        child.SizeDelta = size;
        child.AnchoredPosition3D = new Vector3(left + size.X * child.Pivot.X, -top - size.Y * (1f - child.Pivot.Y), 0f);
    }
}
