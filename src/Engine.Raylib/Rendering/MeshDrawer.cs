using System.Numerics;
using Raylib_cs;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws mesh renderers as rlgl triangles in world space, shaded per vertex on the CPU: vertex
/// colour × renderer colour, lit by <see cref="Lighting"/> when the renderer is lit and the mesh has
/// normals. Counter-clockwise faces are the front, also under a mirroring transform; the caller
/// turns back-face culling on.
/// </summary>
internal sealed class MeshDrawer
{
    private Vector3[] _positions = [];
    private Raylib_cs.Color[] _colors = [];

    public void Draw(MeshRenderer renderer, Lighting lighting)
    {
        var mesh = renderer.Mesh;
        if (mesh == null || mesh.Vertices.Length == 0 || mesh.Triangles.Length < 3)
        {
            return;
        }
        var world = renderer.Transform.WorldMatrix;
        // A singular matrix (a zero scale) has nothing to show.
        if (!Matrix4x4.Invert(world, out var inverse))
        {
            return;
        }
        Prepare(mesh, renderer, world, Matrix4x4.Transpose(inverse), lighting);
        Emit(mesh.Triangles, mesh.Vertices.Length, mirrored: world.GetDeterminant() < 0f);
    }

    private void Prepare(Mesh mesh, MeshRenderer renderer, Matrix4x4 world, Matrix4x4 normalMatrix, Lighting lighting)
    {
        var count = mesh.Vertices.Length;
        if (_positions.Length < count)
        {
            _positions = new Vector3[count];
            _colors = new Raylib_cs.Color[count];
        }
        var hasColors = mesh.Colors.Length == count;
        var shaded = renderer.Lit && mesh.Normals.Length == count;
        for (var i = 0; i < count; i++)
        {
            _positions[i] = Vector3.Transform(mesh.Vertices[i], world);
            var color = (hasColors ? mesh.Colors[i] : Color.White) * renderer.Color;
            if (shaded)
            {
                color = lighting.Shade(color, Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix)));
            }
            _colors[i] = RlColors.From(color);
        }
    }

    private void Emit(int[] triangles, int vertexCount, bool mirrored)
    {
        Rlgl.Begin((int)DrawMode.Triangles);
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if ((uint)a >= (uint)vertexCount || (uint)b >= (uint)vertexCount || (uint)c >= (uint)vertexCount)
            {
                continue;
            }
            if (mirrored)
            {
                (b, c) = (c, b);
            }
            Vertex(a);
            Vertex(b);
            Vertex(c);
        }
        Rlgl.End();
    }

    private void Vertex(int index)
    {
        var color = _colors[index];
        var position = _positions[index];
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
