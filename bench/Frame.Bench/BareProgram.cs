/*
 * Draws a BenchScene with direct Raylib calls and returns the timing text that its FrameClock
 * produces. Run opens the window, turns the scene's data into lit meshes, textures and a font,
 * then loops until the clock is done or the window is closed. Each pass draws the meshes in 3D,
 * then quads, then captions, and ends in Present, which stamps the clock and shows the frame.
 * LitMesh does its lighting in the constructor, so its Draw only passes stored arrays to
 * DrawImmediate. Everything that touches the GPU has to happen between OpenWindow and CloseWindow.
 */
using System.Numerics;
using Raylib_cs;
using SketchArena.Content.Registration;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace SketchArena.Frame.Bench;

/// <summary>
/// The same scene drawn by a plain Raylib-cs program, as one would write it with no engine: the
/// meshes in rlgl immediate mode under their world matrix (colours lit once at load, the sun being
/// still), the UI as textured and plain rectangles, the texts with one loaded font.
/// </summary>
internal static class BareProgram
{
    public static string Run(BenchScene scene, FrameClock clock, bool msaa, string? screenshot)
    {
        OpenWindow(msaa);
        var textures = new Dictionary<string, Texture2D>();
        // Loads each path once, for meshes and quads alike. Mipmaps are generated before the
        // trilinear filter is set, since that filter blends between mip levels.
        Texture2D TextureOf(string path)
        {
            if (!textures.TryGetValue(path, out var texture))
            {
                texture = Rl.LoadTexture(path);
                Rl.GenTextureMipmaps(ref texture);
                Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
                textures[path] = texture;
            }
            return texture;
        }
        var meshes = scene.Meshes.Select(m => new LitMesh(m, scene.SunDirection, m.Texture == null ? null : TextureOf(m.Texture))).ToList();
        var quads = scene.Quads.Select(q => (q, Texture: q.Texture == null ? (Texture2D?)null : TextureOf(q.Texture))).ToList();
        // Without captions the default font is never used, because the caption loop has nothing to
        // draw. The null and 0 arguments ask Raylib for its default character set.
        var font = scene.Captions.Count > 0
            ? Rl.LoadFontEx(Path.Combine(ContentFolder.Resources, "Fonts", "GameFont.otf"), 48, null, 0)
            : default;
        var camera = new Camera3D(scene.Eye, scene.Target, Vector3.UnitY, scene.FieldOfView, CameraProjection.Perspective);
        var sky = Colour(scene.Meshes.Count > 0 ? scene.Sky : Engine.Color.FromHex("#202838"));
        while (!clock.Done && !Rl.WindowShouldClose())
        {
            Rl.BeginDrawing();
            Rl.ClearBackground(sky);
            if (meshes.Count > 0)
            {
                Rl.BeginMode3D(camera);
                foreach (var mesh in meshes)
                {
                    mesh.Draw();
                }
                Rl.EndMode3D();
            }
            // Drawn after EndMode3D, so bounds are in window pixels and the quads cover the 3D
            // scene; later quads cover earlier ones.
            foreach (var (quad, texture) in quads)
            {
                var bounds = new Rectangle(quad.Bounds.X, quad.Bounds.Y, quad.Bounds.Width, quad.Bounds.Height);
                if (texture is { } t)
                {
                    Rl.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), bounds, Vector2.Zero, 0f, Colour(quad.Color));
                }
                else
                {
                    Rl.DrawRectangleRec(bounds, Colour(quad.Color));
                }
            }
            foreach (var caption in scene.Captions)
            {
                Rl.DrawTextEx(font, caption.Text, caption.Position, caption.Size, 0f, Colour(caption.Color));
            }
            Present(clock, screenshot);
        }
        var result = clock.Result(msaa ? "msaa=on" : "msaa=off");
        // The dictionary holds each texture once, so none is unloaded twice, and this must come
        // before CloseWindow destroys the context.
        foreach (var texture in textures.Values)
        {
            Rl.UnloadTexture(texture);
        }
        Rl.CloseWindow();
        return result;
    }

    /// <summary>The bare window, uncapped, multisampled when asked.</summary>
    public static void OpenWindow(bool msaa)
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // Flags take effect at window creation, so they must be set before InitWindow.
        Rl.SetConfigFlags(msaa ? ConfigFlags.Msaa4xHint : 0);
        Rl.InitWindow(BenchScene.Width, BenchScene.Height, "Frame bench (bare)");
        Rl.SetTargetFPS(0);
    }

    /// <summary>Stamps the frame and shows it; the last one is saved first when a screenshot is asked for.</summary>
    public static void Present(FrameClock clock, string? screenshot)
    {
        // Stamping first lets Done tell whether this is the last frame, while its picture can
        // still be read before EndDrawing swaps the buffers.
        clock.Stamp();
        if (clock.Done && screenshot != null)
        {
            // rlgl queues vertices; without this flush, whatever is still in the batch would be
            // missing from the saved image.
            Rlgl.DrawRenderBatchActive();
            var image = Rl.LoadImageFromScreen();
            Rl.ExportImage(image, screenshot);
            Rl.UnloadImage(image);
        }
        Rl.EndDrawing();
    }

    /// <summary>Triangles in rlgl immediate mode under a world matrix (for OpenGL), with colours and, when given, texture coordinates.</summary>
    public static void DrawImmediate(Matrix4x4 world, uint texture, int[] triangles, Vector3[] vertices, RlColor[] colours, Vector2[] uvs)
    {
        // Push and pop keep the world matrix to this one mesh; without the pop it would carry over
        // into the next draw.
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(world);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
        // An empty uvs array means colour only; otherwise it must be as long as vertices, since
        // one index reads both.
        var textured = uvs.Length > 0;
        foreach (var i in triangles)
        {
            var c = colours[i];
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            if (textured)
            {
                Rlgl.TexCoord2f(uvs[i].X, uvs[i].Y);
            }
            var v = vertices[i];
            Rlgl.Vertex3f(v.X, v.Y, v.Z);
        }
        Rlgl.End();
        // Puts the default texture back so that later untextured drawing does not sample this
        // mesh's image.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.PopMatrix();
    }

    /// <summary>
    /// Adding 0.5 rounds to the nearest byte: 0.5 becomes 128, where plain truncation would give
    /// 127. Channels are expected in 0 to 1.
    /// </summary>
    private static RlColor Colour(Engine.Color c) =>
        new((byte)(c.R * 255f + 0.5f), (byte)(c.G * 255f + 0.5f), (byte)(c.B * 255f + 0.5f), (byte)(c.A * 255f + 0.5f));

    private sealed class LitMesh
    {
        private readonly Vector3[] _vertices;
        private readonly RlColor[] _colors;
        private readonly Vector2[] _uvs;
        private readonly int[] _triangles;
        private readonly Matrix4x4 _world;
        private readonly uint _texture;

        public LitMesh(Placed placed, Vector3 sunDirection, Texture2D? texture)
        {
            var mesh = placed.Mesh;
            _vertices = mesh.Vertices;
            _triangles = mesh.Triangles;
            _world = Matrix4x4.Transpose(placed.World);
            // The default texture is a single white pixel, so a mesh without an image shows its
            // vertex colours unchanged.
            _texture = texture?.Id ?? Rlgl.GetTextureIdDefault();
            // Coordinates are kept only when there is one per vertex. V is flipped, so 0.25
            // becomes 0.75.
            _uvs = mesh.Uvs.Length == mesh.Vertices.Length ? mesh.Uvs.Select(uv => new Vector2(uv.X, 1f - uv.Y)).ToArray() : [];
            // The inverse transpose keeps normals perpendicular to their surface under uneven
            // scaling; normalising below removes the length change that scaling brings.
            Matrix4x4.Invert(placed.World, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var towards = -sunDirection;
            _colors = new RlColor[_vertices.Length];
            for (var i = 0; i < _vertices.Length; i++)
            {
                var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix));
                // A face turned away from the sun keeps 0.45 of its colour, a dot product of 0.3
                // gives 0.75, and from 0.55 upwards the light is capped at 1.
                var light = MathF.Min(1f, 0.45f + MathF.Max(0f, Vector3.Dot(normal, towards)));
                var c = mesh.Colors[i];
                _colors[i] = Colour(new Engine.Color(c.R * light, c.G * light, c.B * light, c.A));
            }
        }

        public void Draw() => DrawImmediate(_world, _texture, _triangles, _vertices, _colors, _uvs);
    }
}
