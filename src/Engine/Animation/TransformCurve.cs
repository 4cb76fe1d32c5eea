using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// Keyframes on one local transform value of one object under the animator: <see cref="Path"/> is a
/// slash-separated path of child names from the animator's object ("" for the object itself).
/// Linear between keys; before the first key it holds the first value, after the last the last.
/// </summary>
public sealed class TransformCurve
{
    private readonly Keyframe[] _keys;

    /// <exception cref="ArgumentException">There are no keys.</exception>
    public TransformCurve(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException($"The {property} curve of \"{path}\" has no keys", nameof(keys));
        }
        Path = path;
        Property = property;
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Time of the last key.</summary>
    public float End => _keys[^1].Time;

    public Vector3 Evaluate(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }
        for (var i = 1; i < _keys.Length; i++)
        {
            var next = _keys[i];
            if (time < next.Time)
            {
                var previous = _keys[i - 1];
                var t = (time - previous.Time) / (next.Time - previous.Time);
                return Vector3.Lerp(previous.Value, next.Value, t);
            }
        }
        return _keys[^1].Value;
    }
}
