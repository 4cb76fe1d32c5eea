/*
 * Times the battle drawn through Raylib calls alone, as a yardstick for the engine's windowed
 * figure. Measure steps the scene in a HeadlessHost, picks out its renderers and camera, and only
 * then opens a window. Upload turns each renderer into a Part, with one texture dictionary passed
 * through the calls so that meshes can share an image. The local Frame draws those parts, first
 * untimed and then under a stopwatch. Uploads need the graphics context that InitWindow creates,
 * so they cannot move above it.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Battle.Bench;

/// <summary>
/// The reference for the windowed cost: the same battle frame drawn by Raylib-cs alone. The scene is played
/// headless until the fight is under way, then every visible mesh is uploaded once, as it stands, and drawn
/// each frame through the same camera with the creatures' bodies bobbing, so the GPU work matches and only
/// the engine's own per-frame work is missing.
/// </summary>
internal static unsafe class BareRaylib
{
    /// <summary>
    /// World stays in row-vector form, translation in the last row, so that the bob can be
    /// multiplied on before the transpose at drawing time.
    /// </summary>
    private sealed record Part(Raylib_cs.Mesh Mesh, Material Material, Matrix4x4 World, bool Creature);

    public static string Measure(int warmup, int frames, string? screenshot = null)
    {
        var host = new HeadlessHost();
        BattleStage.Register(host.Runtime, "Ring", true, "Dog", "Pig", "Bee");
        host.Start(BattleStage.Boot);
        // 480 steps are eight seconds at 60 a second; they must run before LevelParent.I and its
        // camera are read below.
        host.Step(8 * 60);
        var camera = LevelParent.I!.childCamera!.Owner.GetComponent<Engine.Camera>()!;
        var renderers = host.Runtime.Scenes.Loaded
            .SelectMany(s => s.Roots)
            .Where(r => r.ActiveInHierarchy)
            .SelectMany(r => r.GetComponentsInChildren<MeshRenderer>())
            .Where(r => r.Mesh is { Triangles.Length: > 0 })
            .ToList();

        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // The multisample hint is read when the window is created, so it has to be set before
        // InitWindow.
        Rl.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Rl.InitWindow(540, 960, "Battle reference");
        Rl.SetTargetFPS(0);
        var textures = new Dictionary<string, Texture2D>();
        // ToList runs the uploads once, here; a lazy query would upload everything again on each
        // pass over it.
        var parts = renderers.Select(r => Upload(r, textures)).ToList();
        var view = new Camera3D(camera.Transform.Position, camera.Transform.Position + camera.Transform.Forward, camera.Transform.Up, camera.FieldOfView, Raylib_cs.CameraProjection.Perspective);
        var background = new Raylib_cs.Color(158, 216, 242, 255);

        void Frame(int frame)
        {
            Rl.BeginDrawing();
            Rl.ClearBackground(background);
            Rl.BeginMode3D(view);
            // The shift stays within 0.05 units and repeats about every 63 frames (2π / 0.1).
            var bob = Matrix4x4.CreateTranslation(0f, 0.05f * MathF.Sin(frame * 0.1f), 0f);
            foreach (var part in parts)
            {
                // With row vectors the right-hand matrix applies last, so the bob moves along the
                // world's Y axis however the creature is turned.
                var world = part.Creature ? part.World * bob : part.World;
                Rl.DrawMesh(part.Mesh, part.Material, Matrix4x4.Transpose(world));
            }
            Rl.EndMode3D();
            Rl.EndDrawing();
        }

        for (var i = 0; i < warmup; i++)
        {
            Frame(i);
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            Frame(i);
        }
        watch.Stop();
        if (screenshot != null)
        {
            Rl.TakeScreenshot(screenshot);
        }
        Rl.CloseWindow();
        return $"{"bare",-10} {watch.Elapsed.TotalMilliseconds * 1000 / frames,8:F1} µs/frame ({parts.Count} meshes)";
    }

    /// <summary>One renderer's mesh, unindexed, with its colours (tint included) and texture coordinates, on the GPU.</summary>
    private static Part Upload(MeshRenderer renderer, Dictionary<string, Texture2D> textures)
    {
        var source = renderer.Mesh!;
        // One output vertex per index: a quad of 4 vertices and 6 indices becomes 6 vertices and 2
        // triangles.
        var count = source.Triangles.Length;
        var textured = renderer.Texture != null && source.Uvs.Length == source.Vertices.Length;
        var mesh = new Raylib_cs.Mesh
        {
            VertexCount = count,
            TriangleCount = count / 3,
            Vertices = (float*)NativeMemory.AllocZeroed((nuint)(count * 3 * sizeof(float))),
            Colors = (byte*)NativeMemory.AllocZeroed((nuint)(count * 4)),
            TexCoords = (float*)NativeMemory.AllocZeroed((nuint)(count * 2 * sizeof(float))),
        };
        for (var i = 0; i < count; i++)
        {
            var index = source.Triangles[i];
            var v = source.Vertices[index];
            (mesh.Vertices[i * 3], mesh.Vertices[i * 3 + 1], mesh.Vertices[i * 3 + 2]) = (v.X, v.Y, v.Z);
            var c = (source.Colors.Length == source.Vertices.Length ? source.Colors[index] : Engine.Color.White) * renderer.Color;
            // The cast truncates, so a channel of 0.5 gives 127.5 and is stored as 127.
            mesh.Colors[i * 4] = (byte)(c.R * 255f);
            mesh.Colors[i * 4 + 1] = (byte)(c.G * 255f);
            mesh.Colors[i * 4 + 2] = (byte)(c.B * 255f);
            mesh.Colors[i * 4 + 3] = (byte)(c.A * 255f);
            if (textured)
            {
                var uv = source.Uvs[index];
                (mesh.TexCoords[i * 2], mesh.TexCoords[i * 2 + 1]) = (uv.X, 1f - uv.Y);
            }
        }
        Rl.UploadMesh(ref mesh, false);
        var material = Rl.LoadMaterialDefault();
        if (textured)
        {
            var path = renderer.Texture!.Texture;
            // Keyed by path, so renderers with the same image share one GPU texture.
            if (!textures.TryGetValue(path, out var texture))
            {
                texture = textures[path] = Rl.LoadTexture(path);
            }
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        }
        return new Part(mesh, material, renderer.Transform.WorldMatrix, renderer.Owner.Path.Contains("/Body/", StringComparison.Ordinal));
    }
}
