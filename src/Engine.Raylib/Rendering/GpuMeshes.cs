using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// The GPU copies of the engine's meshes, uploaded when a mesh is first drawn. A mesh not drawn for
/// <see cref="IdleFrames"/> frames has its buffers freed (it was dropped or left the scene; it is
/// uploaded again if it comes back); the rest are freed with the cache. The engine's meshes do not
/// change once built, so a copy never goes stale.
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    /// <summary>Below this many vertices a draw call costs more than sending the vertices through the batch.</summary>
    public const int MinimumVertices = 64;

    public const int IdleFrames = 120;

    private readonly Dictionary<Mesh, Entry> _uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _idle = [];
    private int _frame;

    private sealed class Entry(RlMesh gpu)
    {
        public RlMesh Gpu = gpu;
        public int LastDrawn;
    }

    public int Count => _uploaded.Count;

    /// <summary>Whether the mesh is drawn from a GPU copy: big enough, and few enough vertices for 16-bit indices.</summary>
    public static bool Suits(Mesh mesh) => mesh.Vertices.Length >= MinimumVertices && mesh.Vertices.Length <= ushort.MaxValue;

    /// <summary>The mesh's GPU copy, uploaded now if it has none; the mesh must <see cref="Suits"/>.</summary>
    public RlMesh Get(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var entry))
        {
            entry = new Entry(Upload(mesh));
            _uploaded.Add(mesh, entry);
        }
        entry.LastDrawn = _frame;
        return entry.Gpu;
    }

    /// <summary>Called once a frame, after drawing: frees the copies of meshes that have gone undrawn a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0)
        {
            return;
        }
        foreach (var (mesh, entry) in _uploaded)
        {
            if (_frame - entry.LastDrawn > IdleFrames)
            {
                _idle.Add(mesh);
            }
        }
        foreach (var mesh in _idle)
        {
            Rl.UnloadMesh(_uploaded[mesh].Gpu);
            _uploaded.Remove(mesh);
        }
        _idle.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _uploaded.Values)
        {
            Rl.UnloadMesh(entry.Gpu);
        }
        _uploaded.Clear();
    }

    /// <summary>Triangles that name a vertex the mesh lacks are left out, as the CPU drawer skips them.</summary>
    private static RlMesh Upload(Mesh mesh)
    {
        var count = mesh.Vertices.Length;
        var triangles = mesh.Triangles;
        var kept = 0;
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            if (Valid(triangles, t, count))
            {
                kept++;
            }
        }
        var gpu = new RlMesh(count, kept);
        gpu.AllocVertices();
        gpu.AllocTexCoords();
        gpu.AllocNormals();
        gpu.AllocColors();
        gpu.AllocIndices();
        var vertices = gpu.VerticesAs<System.Numerics.Vector3>();
        var uvs = gpu.TexCoordsAs<System.Numerics.Vector2>();
        var normals = gpu.NormalsAs<System.Numerics.Vector3>();
        var colors = gpu.ColorsAs<Raylib_cs.Color>();
        var hasUvs = mesh.Uvs.Length == count;
        var hasNormals = mesh.Normals.Length == count;
        var hasColors = mesh.Colors.Length == count;
        for (var i = 0; i < count; i++)
        {
            vertices[i] = mesh.Vertices[i];
            uvs[i] = hasUvs ? mesh.Uvs[i] : default;
            normals[i] = hasNormals ? mesh.Normals[i] : default;
            colors[i] = hasColors ? RlColors.From(mesh.Colors[i]) : Raylib_cs.Color.White;
        }
        var indices = gpu.IndicesAs<ushort>();
        var next = 0;
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            if (Valid(triangles, t, count))
            {
                indices[next++] = (ushort)triangles[t];
                indices[next++] = (ushort)triangles[t + 1];
                indices[next++] = (ushort)triangles[t + 2];
            }
        }
        Rl.UploadMesh(ref gpu, false);
        return gpu;
    }

    private static bool Valid(int[] triangles, int t, int count) =>
        (uint)triangles[t] < (uint)count && (uint)triangles[t + 1] < (uint)count && (uint)triangles[t + 2] < (uint)count;
}
