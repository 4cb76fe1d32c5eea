using System.Numerics;

namespace SketchArena.Engine;

/// <summary>Where a ray met a collider: the world point, its distance along the ray and the collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, float Distance, BoxCollider Collider)
{
    public Transform Transform => Collider.Transform;
}
