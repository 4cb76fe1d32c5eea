/*
 * Transforms a line's points to world space, has LineRibbon turn them into triangles and sends
 * those to rlgl in one colour, through two buffers reused between calls.
 */
using System.Numerics;
using Raylib_cs;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>Draws line renderers as unlit camera-facing ribbons (<see cref="LineRibbon"/>); the caller turns culling off.</summary>
internal sealed class LineDrawer
{
    private readonly List<Vector3> _corners = [];
    private Vector3[] _worldPoints = [];

    public void Draw(LineRenderer line, ViewPoint view)
    {
        var points = line.Points;
        if (points.Count == 0)
        {
            return;
        }
        if (_worldPoints.Length < points.Count)
        {
            _worldPoints = new Vector3[points.Count];
        }
        var world = line.Transform.WorldMatrix;
        // A zero scale hides the line, as it hides meshes.
        if (MathF.Abs(world.GetDeterminant()) < float.Epsilon)
        {
            // float.Epsilon is the smallest positive float, so only a determinant of exactly zero
            // returns here; a scale of 0.001 on each axis gives about 1e-9 and is drawn.
            return;
        }
        for (var i = 0; i < points.Count; i++)
        {
            _worldPoints[i] = Vector3.Transform(points[i], world);
        }
        // Build appends, so without this the previous line's triangles would be drawn again in
        // this line's colour.
        _corners.Clear();
        // The array only grows: after a 10-point line, a 3-point one leaves seven old points past
        // its end, which the slice keeps out.
        LineRibbon.Build(_worldPoints.AsSpan(0, points.Count), line.StartWidth, line.EndWidth, view, _corners);

        var color = RlColors.From(line.Color);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        foreach (var corner in _corners)
        {
            Rlgl.Vertex3f(corner.X, corner.Y, corner.Z);
        }
        Rlgl.End();
    }
}
