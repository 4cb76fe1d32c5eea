using System.Numerics;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// The triangles of a polyline drawn as a ribbon that faces the camera: one quad per segment, and a
/// disc at every point for round joins and caps. Widths are world units and vary linearly with the
/// distance along the line, from the start width at the first point to the end width at the last.
/// </summary>
internal static class LineRibbon
{
    public const int DiscSegments = 16;

    /// <summary>Appends the ribbon's triangles (three corners each) to <paramref name="corners"/>.</summary>
    /// <param name="points">World-space points.</param>
    public static void Build(ReadOnlySpan<Vector3> points, float startWidth, float endWidth, ViewPoint view, List<Vector3> corners)
    {
        if (points.Length == 0)
        {
            return;
        }
        var total = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            total += Vector3.Distance(points[i - 1], points[i]);
        }
        var along = 0f;
        var previousHalf = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            if (i > 0)
            {
                along += Vector3.Distance(points[i - 1], points[i]);
            }
            var t = total > 0f ? along / total : (points.Length > 1 ? (float)i / (points.Length - 1) : 0f);
            var half = (startWidth + (endWidth - startWidth) * t) / 2f;
            if (i > 0)
            {
                AddSegment(points[i - 1], previousHalf, points[i], half, view, corners);
            }
            AddDisc(points[i], half, view.DirectionTo(points[i]), corners);
            previousHalf = half;
        }
    }

    private static void AddSegment(Vector3 from, float fromHalf, Vector3 to, float toHalf, ViewPoint view, List<Vector3> corners)
    {
        var along = to - from;
        if (along.LengthSquared() < 1e-12f)
        {
            return;
        }
        var fromSide = Side(along, view.DirectionTo(from));
        var toSide = Side(along, view.DirectionTo(to));
        // Seen end-on, a segment has no width on screen; the discs at its ends cover it.
        if (fromSide == null || toSide == null)
        {
            return;
        }
        var a = from - fromSide.Value * fromHalf;
        var b = from + fromSide.Value * fromHalf;
        var c = to + toSide.Value * toHalf;
        var d = to - toSide.Value * toHalf;
        AddTriangle(corners, a, b, c);
        AddTriangle(corners, a, c, d);
    }

    private static Vector3? Side(Vector3 along, Vector3 viewDirection)
    {
        var side = Vector3.Cross(along, viewDirection);
        var length = side.Length();
        return length < 1e-6f * along.Length() ? null : side / length;
    }

    private static void AddDisc(Vector3 centre, float radius, Vector3 viewDirection, List<Vector3> corners)
    {
        if (radius <= 0f)
        {
            return;
        }
        var (unitU, unitV) = FacingBasis.Of(viewDirection);
        var u = unitU * radius;
        var v = unitV * radius;
        var previous = centre + u;
        for (var s = 1; s <= DiscSegments; s++)
        {
            var angle = MathF.Tau * s / DiscSegments;
            var next = centre + u * MathF.Cos(angle) + v * MathF.Sin(angle);
            AddTriangle(corners, centre, previous, next);
            previous = next;
        }
    }

    /// <summary>Appends one triangle's corners; one by one, so a frame builds no temporary array.</summary>
    private static void AddTriangle(List<Vector3> corners, Vector3 a, Vector3 b, Vector3 c)
    {
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
    }
}
