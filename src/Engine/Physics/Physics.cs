namespace SketchArena.Engine;

/// <summary>Ray casts against the box colliders of the loaded scenes. There is no simulation.</summary>
public static class Physics
{
    /// <summary>
    /// The nearest collider on a layer of <paramref name="layerMask"/> that the ray enters within
    /// <paramref name="maxDistance"/> world units. A ray that starts inside a box does not hit that box.
    /// </summary>
    public static bool RayCast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var found = false;
        var nearest = maxDistance;
        foreach (var collider in EngineRuntime.Current.Colliders.Members)
        {
            if (!collider.IsActiveAndEnabled || !InMask(collider.Owner.Layer, layerMask))
            {
                continue;
            }
            if (collider.EntryDistance(ray) is { } distance && distance <= nearest)
            {
                nearest = distance;
                hit = new RaycastHit(ray.GetPoint(distance), distance, collider);
                found = true;
            }
        }
        return found;
    }

    private static bool InMask(int layer, int mask) => (uint)layer < 32 && (mask & (1 << layer)) != 0;
}
