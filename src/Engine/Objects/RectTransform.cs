using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A transform laid out inside its parent's rectangle. With the parent's rectangle P (relative to its
/// pivot), anchors a..b, pivot p, size delta d and anchored position q:
/// size = P.size × (b − a) + d; local xy = q + P.min + P.size × (a + (b − a) × p).
/// Layout is computed when read, so values are always current.
/// </summary>
public sealed class RectTransform : Transform
{
    private float _localZ;
    private Vector2? _rootSize;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>
    /// Overrides the parent rectangle for a root rect. A screen-space canvas supplies its own size here
    /// through <see cref="RootSizeSource"/>, read anew at every call, so it follows the window.
    /// </summary>
    public Vector2? RootSize
    {
        get => RootSizeSource?.Invoke() ?? _rootSize;
        set => _rootSize = value;
    }

    internal Func<Vector2?>? RootSizeSource { get; set; }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, _localZ);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y);
            _localZ = value.Z;
        }
    }

    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + SizeDelta * Pivot;
        }
    }

    /// <summary>The rectangle's size in its own units.</summary>
    public Vector2 Size
    {
        get
        {
            if (RootSize is { } root)
            {
                return root;
            }
            var parent = ParentRect;
            return parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        }
    }

    /// <summary>The rectangle in its own space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            if (RootSize != null)
            {
                return base.LocalPosition;
            }
            var reference = AnchorReference();
            return new Vector3(AnchoredPosition + reference, _localZ);
        }
        set
        {
            if (RootSize != null)
            {
                base.LocalPosition = value;
                return;
            }
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            _localZ = value.Z;
        }
    }

    /// <summary>Sets the size along one axis keeping the current anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parent = ParentRect.Size;
        var delta = SizeDelta;
        if (axis == Axis.Horizontal)
        {
            delta.X = size - parent.X * (AnchorMax.X - AnchorMin.X);
        }
        else
        {
            delta.Y = size - parent.Y * (AnchorMax.Y - AnchorMin.Y);
        }
        SizeDelta = delta;
    }

    /// <summary>Layout is computed on read; kept for callers that ask for an explicit refresh.</summary>
    public void ForceUpdate() { }

    /// <summary>Whether a point in this rectangle's local space lies inside it.</summary>
    public bool Contains(Vector2 localPoint) => Rect.Contains(localPoint);

    private Vector2 AnchorReference()
    {
        var parent = ParentRect;
        return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
    }

    private Rect ParentRect => Parent?.RectTransform?.Rect ?? new Rect(0, 0, 0, 0);
}

public enum Axis
{
    Horizontal,
    Vertical,
}
