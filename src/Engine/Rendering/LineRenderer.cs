using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A polyline in its object's local space, drawn through the world matrix as a camera-facing ribbon
/// with round joins and caps. Widths are world units, not scaled by the transform, and vary linearly
/// from the first point to the last.
/// </summary>
public sealed class LineRenderer : Component
{
    private readonly List<Vector3> _points = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.Black;

    /// <summary>Growing adds points at the origin; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _points.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value < _points.Count)
            {
                _points.RemoveRange(value, _points.Count - value);
            }
            while (_points.Count < value)
            {
                _points.Add(Vector3.Zero);
            }
        }
    }

    public Vector3 GetPosition(int index)
    {
        CheckIndex(index);
        return _points[index];
    }

    public void SetPosition(int index, Vector3 point)
    {
        CheckIndex(index);
        _points[index] = point;
    }

    public IReadOnlyList<Vector3> Points => _points;

    private void CheckIndex(int index)
    {
        if ((uint)index >= (uint)_points.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The line has {_points.Count} points");
        }
    }
}
