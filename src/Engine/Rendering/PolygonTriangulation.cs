using System.Numerics;

namespace SketchArena.Engine;

/// <summary>Splits a simple polygon, convex or not, into triangles by clipping ears.</summary>
internal static class PolygonTriangulation
{
    /// <summary>Twice the signed area: positive when the points run counter-clockwise.</summary>
    public static float SignedDoubleArea(IReadOnlyList<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    /// <summary>
    /// Index triples into <paramref name="points"/>, which run counter-clockwise, each triangle counter-clockwise.
    /// A polygon that crosses itself still gives triangles over its points, though some may overlap.
    /// </summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> points)
    {
        var remaining = Enumerable.Range(0, points.Count).ToList();
        var triangles = new List<int>();
        var misses = 0;
        var at = 0;
        while (remaining.Count > 3)
        {
            var count = remaining.Count;
            at %= count;
            var (previous, current, next) = (remaining[(at + count - 1) % count], remaining[at], remaining[(at + 1) % count]);
            // A corner on the line through its neighbours is clipped as a flat triangle, which keeps the
            // edges on either side of it shared with the faces next to them. With no ear left after a full
            // round (a self-crossing outline), the next corner is clipped anyway.
            if (Cross(points[previous], points[current], points[next]) == 0f || IsEar(points, remaining, previous, current, next) || misses >= count)
            {
                triangles.AddRange([previous, current, next]);
                remaining.RemoveAt(at);
                misses = 0;
                continue;
            }
            at = (at + 1) % count;
            misses++;
        }
        triangles.AddRange(remaining);
        return triangles;
    }

    private static bool IsEar(IReadOnlyList<Vector2> points, List<int> remaining, int previous, int current, int next)
    {
        var (a, b, c) = (points[previous], points[current], points[next]);
        if (Cross(a, b, c) <= 0f)
        {
            return false;
        }
        foreach (var index in remaining)
        {
            if (index != previous && index != current && index != next && Inside(points[index], a, b, c))
            {
                return false;
            }
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Inside or on the edge of the counter-clockwise triangle.</summary>
    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(a, b, p) >= 0f && Cross(b, c, p) >= 0f && Cross(c, a, p) >= 0f;
}
