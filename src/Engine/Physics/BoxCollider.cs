using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A box that ray casts can hit, on its object's layer: <see cref="Size"/> and <see cref="Center"/> in
/// the object's local units, placed by the world matrix (rotation and non-uniform scale included).
/// Ignored while disabled or while its object is inactive in hierarchy.
/// </summary>
public sealed class BoxCollider : Component
{
    /// <summary>Edge lengths in local units; an edge of 0 makes a flat box that a ray can still hit.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box's centre in local units.</summary>
    public Vector3 Center { get; set; }

    protected internal override void OnEnable() => Owner.Runtime?.Colliders.Add(this);

    protected internal override void OnDisable() => Owner.Runtime?.Colliders.Remove(this);

    /// <summary>World distance along the ray to where it enters the box, or null when it misses or starts inside.</summary>
    internal float? EntryDistance(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
        {
            return null;
        }
        // The direction is not renormalised, so a parameter along the local ray is a world distance.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var min = Center - Size / 2f;
        var max = Center + Size / 2f;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[axis] || o > max[axis])
                {
                    return null;
                }
                continue;
            }
            var t0 = (min[axis] - o) / d;
            var t1 = (max[axis] - o) / d;
            enter = MathF.Max(enter, MathF.Min(t0, t1));
            exit = MathF.Min(exit, MathF.Max(t0, t1));
        }
        return enter <= exit && enter >= 0f ? enter : null;
    }
}
