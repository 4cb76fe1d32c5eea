using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A transform laid out inside its parent's rectangle. With the parent's rectangle P (relative to its
/// pivot), anchors a..b, pivot p, size delta d and anchored position q:
/// size = P.size × (b − a) + d; local xy = q + P.min + P.size × (a + (b − a) × p).
/// Values are always current when read; they are cached until a placement changes anywhere or a
/// canvas root's size (the window, the scaler) is seen to differ.
/// </summary>
public sealed class RectTransform : Transform
{
    private float _localZ;
    private Vector2? _rootSize;
    private Func<Vector2?>? _rootSizeSource;
    private Vector2? _seenRootSize;
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private Vector2 _size;
    private int _sizeVersion = -1;
    private Vector3 _layoutPosition;
    private int _layoutPositionVersion = -1;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>
    /// Overrides the parent rectangle for a root rect. A screen-space canvas supplies its own size here
    /// through <see cref="RootSizeSource"/>, read anew at every call, so it follows the window.
    /// </summary>
    public Vector2? RootSize
    {
        get => RootSizeSource?.Invoke() ?? _rootSize;
        set
        {
            _rootSize = value;
            MarkDirty();
        }
    }

    internal Func<Vector2?>? RootSizeSource
    {
        get => _rootSizeSource;
        set
        {
            _rootSizeSource = value;
            _seenRootSize = null;
            MarkDirty();
        }
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, _localZ);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y);
            _localZ = value.Z;
            MarkDirty();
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
            PollRootSizes();
            return CachedSize();
        }
    }

    /// <summary>The rectangle in its own space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            PollRootSizes();
            return CachedRect();
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            PollRootSizes();
            return CachedLocalPosition();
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
            MarkDirty();
        }
    }

    /// <summary>Sets the size along one axis keeping the current anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        PollRootSizes();
        var parent = ParentRect().Size;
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

    internal override Vector3 CachedLocalPosition()
    {
        var version = TransformVersion.Current;
        if (_layoutPositionVersion != version)
        {
            _layoutPosition = RootSize != null ? base.CachedLocalPosition() : new Vector3(AnchoredPosition + AnchorReference(), _localZ);
            _layoutPositionVersion = version;
        }
        return _layoutPosition;
    }

    /// <summary>Counts a change when this root's size differs from the one last seen.</summary>
    internal void PollRootSize()
    {
        if (_rootSizeSource != null && _rootSizeSource() is var now && now != _seenRootSize)
        {
            _seenRootSize = now;
            TransformVersion.Bump();
        }
    }

    private Vector2 CachedSize()
    {
        var version = TransformVersion.Current;
        if (_sizeVersion != version)
        {
            _size = RootSize ?? ParentRect().Size * (AnchorMax - AnchorMin) + SizeDelta;
            _sizeVersion = version;
        }
        return _size;
    }

    /// <summary>The rectangle for a caller that has already looked at the canvas root sizes above it.</summary>
    internal Rect CachedRect()
    {
        var size = CachedSize();
        return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        field = value;
        MarkDirty();
    }

    private Vector2 AnchorReference()
    {
        var parent = ParentRect();
        return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
    }

    private Rect ParentRect() => Parent?.RectTransform?.CachedRect() ?? new Rect(0, 0, 0, 0);
}

public enum Axis
{
    Horizontal,
    Vertical,
}
