using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// One or more closed paths of 2D points in the object's local units. Authoring data only: nothing
/// collides with it. Paths go in and out as copies, so a caller's array never aliases the stored one.
/// </summary>
public sealed class PolygonCollider2D : Component
{
    private readonly List<Vector2[]> _paths = [[]];

    /// <summary>Number of paths, one (empty) at first. Growing adds empty paths; shrinking drops the last ones.</summary>
    public int PathCount
    {
        get => _paths.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value < _paths.Count)
            {
                _paths.RemoveRange(value, _paths.Count - value);
            }
            while (_paths.Count < value)
            {
                _paths.Add([]);
            }
        }
    }

    /// <summary>A new array holding the points of path <paramref name="index"/>.</summary>
    public Vector2[] GetPath(int index)
    {
        CheckIndex(index);
        return [.. _paths[index]];
    }

    /// <summary>Replaces path <paramref name="index"/> with a copy of <paramref name="points"/>; other paths stay.</summary>
    public void SetPath(int index, ReadOnlySpan<Vector2> points)
    {
        CheckIndex(index);
        _paths[index] = points.ToArray();
    }

    private void CheckIndex(int index)
    {
        if ((uint)index >= (uint)_paths.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The collider has {_paths.Count} paths");
        }
    }
}
