using System.Numerics;
using Raylib_cs;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws mesh renderers: vertex colour × renderer colour, lit by <see cref="Lighting"/> when the
/// renderer is lit and the mesh has normals; textured through the mesh's coordinates when a texture
/// is given. Meshes that <see cref="GpuMeshes.Suits"/> are uploaded once and drawn under their world
/// matrix by <see cref="MeshShader"/>; tiny ones (and all, where the shader cannot be built) go
/// through the rlgl batch as triangles in world space, shaded on the CPU. Counter-clockwise faces
/// are the front, also under a mirroring transform; the caller turns back-face culling on.
/// </summary>
internal sealed class MeshDrawer(GpuMeshes? gpu, MeshShader? shader)
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private Vector3[] _positions = [];
    private Raylib_cs.Color[] _colors = [];
    private Vector2[] _uvs = [];

    /// <summary>Sets the light for the GPU meshes of the camera pass about to be drawn.</summary>
    public void BeginPass(Lighting lighting) => shader?.SetLighting(lighting);

    /// <param name="texture">The renderer's texture, or null to draw it untextured.</param>
    public void Draw(MeshRenderer renderer, Lighting lighting, Texture2D? texture)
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
        var textured = texture != null && renderer.Texture != null && mesh.Uvs.Length == mesh.Vertices.Length;
        if (gpu != null && shader != null && GpuMeshes.Suits(mesh))
        {
            DrawOnGpu(gpu.Get(mesh), shader, renderer, world, textured ? texture!.Value.Id : null);
            return;
        }
        Prepare(mesh, renderer, world, Matrix4x4.Transpose(inverse), lighting);
        if (textured)
        {
            MapUvs(mesh.Uvs, renderer.Texture!);
        }
        Emit(mesh.Triangles, mesh.Vertices.Length, mirrored: world.GetDeterminant() < 0f, textured ? texture!.Value.Id : null);
    }

    private static void DrawOnGpu(Raylib_cs.Mesh mesh, MeshShader shader, MeshRenderer renderer, Matrix4x4 world, uint? texture)
    {
        // What the batch holds was asked for first, so it is drawn first.
        Rlgl.DrawRenderBatchActive();
        var region = Vector4.Zero;
        if (texture != null)
        {
            var sprite = renderer.Texture!;
            var size = sprite.TextureSize;
            var r = sprite.Region;
            // The mesh's coordinates run over the sprite with y up; the texture's from its top left, y down.
            region = new Vector4(r.X / size.X, (r.Y + r.Height) / size.Y, r.Width / size.X, -r.Height / size.Y);
        }
        shader.SetDraw(renderer.Lit && renderer.Mesh!.Normals.Length == renderer.Mesh.Vertices.Length, region);
        var mirrored = world.GetDeterminant() < 0f;
        if (mirrored)
        {
            Rlgl.SetCullFace(CullFront);
        }
        shader.Draw(mesh, world, RlColors.From(renderer.Color), texture ?? Rlgl.GetTextureIdDefault());
        if (mirrored)
        {
            Rlgl.SetCullFace(CullBack);
        }
    }

    /// <summary>From the mesh's coordinates over the sprite (y up) to the texture's (origin top left, y down).</summary>
    private void MapUvs(Vector2[] uvs, Sprite sprite)
    {
        if (_uvs.Length < uvs.Length)
        {
            _uvs = new Vector2[uvs.Length];
        }
        var region = sprite.Region;
        var size = sprite.TextureSize;
        for (var i = 0; i < uvs.Length; i++)
        {
            _uvs[i] = new Vector2(
                (region.X + uvs[i].X * region.Width) / size.X,
                (region.Y + (1f - uvs[i].Y) * region.Height) / size.Y);
        }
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

    private void Emit(int[] triangles, int vertexCount, bool mirrored, uint? texture)
    {
        var textured = texture != null;
        // Each mesh starts a fresh batch: on a texture change rlgl pads the batch to a multiple of four
        // vertices, which in triangle mode joins vertices of different meshes into long stray triangles.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Begin((int)DrawMode.Triangles);
        // After Begin: a change of draw mode resets the batch to the default texture.
        Rlgl.SetTexture(texture ?? Rlgl.GetTextureIdDefault());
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
            Vertex(a, textured);
            Vertex(b, textured);
            Vertex(c, textured);
        }
        Rlgl.End();
        // Untextured draws that follow (lines) name no texture of their own.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
    }

    private void Vertex(int index, bool textured)
    {
        var color = _colors[index];
        var position = _positions[index];
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        if (textured)
        {
            Rlgl.TexCoord2f(_uvs[index].X, _uvs[index].Y);
        }
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
