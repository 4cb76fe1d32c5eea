using System.Globalization;
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Frame.Bench;

/// <summary>
/// Writes what a game frame draws as a flat description the bare program can draw again: every UI quad,
/// UI mesh triangle and glyph (of the screen canvases and of the world canvases seen by each camera) in
/// window pixels, top left origin, in draw order; each line renderer as a polyline of screen points and a
/// pixel width; the traced stroke as a path that the bare program grows a point a frame as the game does.
/// One item a line, in passes: each <c>camera</c> (its matrices, for OpenGL) with its <c>mesh</c>es, then its flat items
/// (<c>line</c>, <c>stroke</c>, and the <c>quad</c>, <c>tri</c> and <c>glyph</c> of world canvases, projected); then <c>screen</c> and the screen canvases' items.
/// </summary>
internal static class ScreenCapture
{
    public static void Write(EngineRuntime runtime, string path, IReadOnlyList<Vector2> stroke, SceneObject? strokeParent, float strokeWidth, Color strokeColour)
    {
        var height = runtime.ScreenSize.Y;
        using var file = new StreamWriter(path);
        string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
        string C(Color c) => $"{F(c.R)} {F(c.G)} {F(c.B)} {F(c.A)}";
        string P(Vector3 screen) => $"{F(screen.X)} {F(height - screen.Y)}";
        string M(Matrix4x4 x) => string.Join(' ', new[] { x.M11, x.M12, x.M13, x.M14, x.M21, x.M22, x.M23, x.M24, x.M31, x.M32, x.M33, x.M34, x.M41, x.M42, x.M43, x.M44 }.Select(v => v.ToString("R", CultureInfo.InvariantCulture)));
        var cameras = new List<Camera>();
        CameraOrder.Collect(runtime, cameras);
        var lines = AllActive<LineRenderer>(runtime);
        var meshes = AllActive<MeshRenderer>(runtime).Where(m => m.Mesh != null).ToList();
        var sun = AllActive<DirectionalLight>(runtime).FirstOrDefault();
        var aspect = CameraProjection.Aspect(runtime.ScreenSize);
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            var projection = Matrix4x4.Transpose(camera.ProjectionMatrix(aspect) * DepthToGl);
            file.WriteLine($"camera {(i == 0 ? 1 : 0)} {C(camera.Background)} {M(projection)} {M(Matrix4x4.Transpose(camera.ViewMatrix))}");
            var seen = meshes.Where(m => (camera.CullingMask & (1 << m.Owner.Layer)) != 0).ToList();
            var eye = camera.Transform.Position;
            var forward = camera.Transform.Forward;
            // Opaque in scene order, then the transparent farthest first, as the window draws them.
            foreach (var mesh in seen.Where(m => !m.Transparent).Concat(seen.Where(m => m.Transparent)
                .OrderByDescending(m => Vector3.Dot(m.Transform.Position - eye, forward))))
            {
                file.WriteLine(Mesh(mesh, sun, M, C, F));
            }
            var project = (Vector3 world) => camera.WorldToScreen(world);
            // The world canvases first: the lines lie in front of them (the window sorts them by depth).
            Commands(runtime.Ui.BuildWorldDrawList(camera), project, file, P, C, F);
            foreach (var line in lines)
            {
                // Strokes are replayed from the traced path; the rest are drawn as they stand.
                if ((camera.CullingMask & (1 << line.Owner.Layer)) == 0 || line.PositionCount < 2
                    || (strokeParent != null && line.Owner.Parent == strokeParent))
                {
                    continue;
                }
                var points = line.Points.Select(p => project(line.Transform.TransformPoint(p)));
                var width = PixelWidth(camera, line.Transform.TransformPoint(line.Points[0]), line.StartWidth);
                file.WriteLine($"line {F(width)} {C(line.Color)} {string.Join(' ', points.Select(P))}");
            }
            if (stroke.Count > 1 && strokeParent != null && (camera.CullingMask & (1 << strokeParent.Layer)) != 0)
            {
                file.WriteLine($"stroke {F(strokeWidth)} {C(strokeColour)} {string.Join(' ', stroke.Select(p => P(new Vector3(p, 0f))))}");
            }
        }
        file.WriteLine("screen");
        Commands(runtime.Ui.BuildScreenDrawList(), p => p, file, P, C, F);
    }

    private static readonly Matrix4x4 DepthToGl = new(
        1, 0, 0, 0,
        0, 1, 0, 0,
        0, 0, 2, 0,
        0, 0, -1, 1);

    /// <summary>Vertices with their colours lit once by the sun (as the window's shader lights them), texture coordinates, triangles.</summary>
    private static string Mesh(MeshRenderer renderer, DirectionalLight? sun, Func<Matrix4x4, string> m, Func<Color, string> c, Func<float, string> f)
    {
        var mesh = renderer.Mesh!;
        var world = renderer.Transform.WorldMatrix;
        Matrix4x4.Invert(world, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var lit = renderer.Lit && mesh.Normals.Length == mesh.Vertices.Length;
        var towards = sun == null ? Vector3.Zero : -Vector3.Normalize(sun.Direction);
        var direct = sun == null ? Color.Black : new Color(sun.Color.R * sun.Intensity, sun.Color.G * sun.Intensity, sun.Color.B * sun.Intensity);
        var ambient = DirectionalLight.Ambient;
        var text = new System.Text.StringBuilder();
        var texture = renderer.Texture?.Texture ?? "-";
        var textured = texture != "-" && mesh.Uvs.Length == mesh.Vertices.Length;
        text.Append($"mesh {(renderer.Transparent ? 0 : 1)} {(textured ? texture : "-")} {m(Matrix4x4.Transpose(world))} {mesh.Vertices.Length}");
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var colour = (mesh.Colors.Length == mesh.Vertices.Length ? mesh.Colors[i] : Color.White) * renderer.Color;
            if (lit)
            {
                var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normals));
                var diffuse = MathF.Max(0f, Vector3.Dot(normal, towards));
                colour = new Color(colour.R * MathF.Min(1f, ambient.R + direct.R * diffuse), colour.G * MathF.Min(1f, ambient.G + direct.G * diffuse),
                    colour.B * MathF.Min(1f, ambient.B + direct.B * diffuse), colour.A);
            }
            var v = mesh.Vertices[i];
            var uv = textured ? mesh.Uvs[i] : Vector2.Zero;
            text.Append($" {f(v.X)} {f(v.Y)} {f(v.Z)} {c(colour)} {f(uv.X)} {f(1f - uv.Y)}");
        }
        text.Append($" {mesh.Triangles.Length}");
        foreach (var index in mesh.Triangles)
        {
            text.Append(' ').Append(index);
        }
        return text.ToString();
    }

    /// <summary>A world width at a point, in window pixels through the camera.</summary>
    public static float PixelWidth(Camera camera, Vector3 at, float width)
    {
        var right = camera.Transform.Right;
        return Vector3.Distance(camera.WorldToScreen(at), camera.WorldToScreen(at + right * width));
    }

    private static void Commands(IReadOnlyList<UiDrawCommand> commands, Func<Vector3, Vector3> project, StreamWriter file,
        Func<Vector3, string> p, Func<Color, string> c, Func<float, string> f)
    {
        foreach (var command in commands)
        {
            switch (command)
            {
                case UiQuad quad:
                    var texture = quad.Sprite?.Texture ?? "-";
                    var region = quad.Sprite == null ? new Rect(0, 0, 1, 1) : new Rect(
                        quad.TextureRegion.X / quad.Sprite.TextureSize.X, quad.TextureRegion.Y / quad.Sprite.TextureSize.Y,
                        quad.TextureRegion.Width / quad.Sprite.TextureSize.X, quad.TextureRegion.Height / quad.Sprite.TextureSize.Y);
                    file.WriteLine($"quad {c(quad.Color)} {f(region.X)} {f(region.Y)} {f(region.Width)} {f(region.Height)} "
                        + $"{p(project(quad.BottomLeft))} {p(project(quad.BottomRight))} {p(project(quad.TopRight))} {p(project(quad.TopLeft))} {texture}");
                    break;
                case UiMesh mesh:
                    for (var t = 0; t + 2 < mesh.Triangles.Count; t += 3)
                    {
                        var (a, b, d) = (mesh.Vertices[mesh.Triangles[t]], mesh.Vertices[mesh.Triangles[t + 1]], mesh.Vertices[mesh.Triangles[t + 2]]);
                        file.WriteLine($"tri {c(a.Color)} {p(project(a.Position))} {p(project(b.Position))} {p(project(d.Position))}");
                    }
                    break;
                case UiTextRun run:
                    foreach (var glyph in run.Glyphs)
                    {
                        var at = project(glyph.Position);
                        var size = (project(glyph.Position + run.Down) - at).Length();
                        file.WriteLine($"glyph {f(size)} {c(run.Color)} {glyph.Codepoint} {p(at)}");
                    }
                    break;
            }
        }
    }

    private static List<T> AllActive<T>(EngineRuntime runtime) where T : Component
    {
        var found = new List<T>();
        foreach (var scene in runtime.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                found.AddRange(root.GetComponentsInChildren<T>().Where(c => c.Enabled));
            }
        }
        return found;
    }
}
