/*
 * Runs a bench scene through the engine and returns the clock's result line. Run registers Build
 * as the scene's factory, opens the host and steps it a frame at a time; the Stamper overlay
 * stamps the clock as each frame is drawn, which is what ends the loop. Build turns the scene's
 * meshes, quads and captions into engine objects. NewRuntime and OpenHost also serve GameProgram,
 * so a change to them affects both benches.
 */
using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Engine.Raylib;

namespace SketchArena.Frame.Bench;

/// <summary>The scene built from engine objects and run by the game's own window host, uncapped.</summary>
internal static class EngineProgram
{
    public static string Run(BenchScene scene, FrameClock clock, string msaa, string? screenshot)
    {
        var directory = Directory.CreateTempSubdirectory("frame-bench-");
        try
        {
            var runtime = NewRuntime(directory.FullName);
            runtime.Scenes.Register("Bench", 0, () => Build(scene));
            using var host = OpenHost(runtime, msaa);
            host.AddOverlay(new Stamper(clock));
            runtime.Start("Bench");
            runtime.App.TargetFrameRate = 0;
            while (!clock.Done)
            {
                // Done turns true only through stamps made while drawing: with F measured frames
                // it takes the warm-up plus F + 1 stamps, since F gaps need F + 1 ends.
                host.Run(1);
            }
            if (screenshot != null)
            {
                // This extra frame is stamped too, but its index lies past the measured range, so
                // the times stay as they were.
                host.Run(1, screenshot);
            }
            // Reports what the host says it got, since "auto" does not tell. The host is disposed
            // on leaving the try block, before the directory is deleted.
            return clock.Result(host.Multisampled ? "msaa=on" : "msaa=off");
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    /// <summary>An engine with its data in <paramref name="directory"/>, a fixed seed and preferences in memory.</summary>
    public static EngineRuntime NewRuntime(string directory)
    {
        var log = new Logger();
        return new EngineRuntime(new EngineOptions
        {
            DataDirectory = directory,
            Log = log,
            Seed = 1,
            Preferences = new PreferenceValues(log),
        });
    }

    /// <summary>The game's window host at the bench's size, with the world installed (silent).</summary>
    public static RaylibHost OpenHost(EngineRuntime runtime, string msaa)
    {
        // Any value other than "on" or "off" selects Auto.
        var host = new RaylibHost(runtime, new WindowSettings(BenchScene.Width, BenchScene.Height, "Frame bench")
        {
            Multisampling = msaa switch { "on" => Multisampling.On, "off" => Multisampling.Off, _ => Multisampling.Auto },
        });
        runtime.InstallWorld(AudioFallback.Open(() => null, runtime.Log));
        return host;
    }

    private static List<SceneObject> Build(BenchScene scene)
    {
        var roots = new List<SceneObject>();
        if (scene.Meshes.Count > 0)
        {
            var camera = new SceneObject("Camera");
            camera.Transform.LocalPosition = scene.Eye;
            camera.Transform.LocalRotation = LookRotation(scene.Target - scene.Eye);
            var lens = camera.AddComponent<Camera>();
            lens.FieldOfView = scene.FieldOfView;
            lens.Background = scene.Sky;
            roots.Add(camera);
            var sun = new SceneObject("Sun");
            sun.Transform.LocalRotation = LookRotation(scene.SunDirection);
            sun.AddComponent<DirectionalLight>();
            roots.Add(sun);
        }
        else
        {
            var camera = new SceneObject("Camera");
            camera.AddComponent<Camera>().Background = Color.FromHex("#202838");
            roots.Add(camera);
        }
        foreach (var placed in scene.Meshes)
        {
            var obj = new SceneObject(placed.Name);
            // World is taken to be scale, rotation and translation combined, which is all the
            // three transform properties can carry.
            Matrix4x4.Decompose(placed.World, out var scale, out var rotation, out var position);
            obj.Transform.LocalPosition = position;
            obj.Transform.LocalRotation = rotation;
            obj.Transform.LocalScale = scale;
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.Mesh = placed.Mesh;
            renderer.Texture = placed.Texture == null ? null : SpriteOf(placed.Texture);
            roots.Add(obj);
        }
        var canvas = new SceneObject("Canvas", isRect: true);
        canvas.AddComponent<Canvas>();
        var scaler = canvas.AddComponent<CanvasScaler>();
        // Matching the reference to the window size keeps one canvas unit to one pixel, which Rect
        // relies on.
        scaler.ReferenceResolution = new Vector2(BenchScene.Width, BenchScene.Height);
        var font = scene.Captions.Count > 0 ? GameFont.Load() : null;
        foreach (var quad in scene.Quads)
        {
            var image = Rect(canvas, quad.Bounds).AddComponent<Image>();
            image.Color = quad.Color;
            image.Sprite = quad.Texture == null ? null : SpriteOf(quad.Texture);
        }
        foreach (var caption in scene.Captions)
        {
            var label = Rect(canvas, new Rect(caption.Position.X, caption.Position.Y, 400, caption.Size * 1.4f)).AddComponent<Label>();
            label.Text = caption.Text;
            label.FontSize = caption.Size;
            label.Color = caption.Color;
            label.Font = font;
        }
        roots.Add(canvas);
        return roots;
    }

    /// <summary>A rectangle given in window pixels (top left origin), on a canvas of one unit a pixel.</summary>
    private static SceneObject Rect(SceneObject canvas, Rect bounds)
    {
        var obj = new SceneObject("Rect", isRect: true);
        var rect = obj.RectTransform!;
        // Anchor and pivot both sit at the top left, where y is 1 because canvas y runs upwards.
        // Hence the negated y below: bounds at (100, 50) become the position (100, -50).
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(bounds.X, -bounds.Y);
        rect.SizeDelta = new Vector2(bounds.Width, bounds.Height);
        obj.SetParent(canvas, keepWorld: false);
        return obj;
    }

    private static Sprite SpriteOf(string path)
    {
        var (width, height) = PngSize(path);
        return new Sprite(Path.GetFileNameWithoutExtension(path), path, width, height);
    }

    private static (int Width, int Height) PngSize(string path)
    {
        // A PNG starts with an 8-byte signature, then the header chunk's 4-byte length and 4-byte
        // type, so the width is at byte 16 and the height at 20, both big-endian. A file shorter
        // than 24 bytes makes ReadExactly throw.
        var header = new byte[24];
        using var file = File.OpenRead(path);
        file.ReadExactly(header);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)),
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)));
    }

    /// <summary>The rotation that turns the engine's forward (+z) to <paramref name="direction"/>, keeping up as near to +y as it can.</summary>
    private static Quaternion LookRotation(Vector3 direction)
    {
        // The direction must be neither zero nor vertical, or a normalisation here divides by
        // zero. For (1, 0, 0), right is (0, 0, -1) and up is (0, 1, 0). The axes go in as rows
        // because System.Numerics multiplies row vectors from the left.
        var forward = Vector3.Normalize(direction);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.CreateFromRotationMatrix(basis);
    }

    /// <summary>
    /// Paints nothing; being called once per drawn overlay pass is its whole use.
    /// </summary>
    private sealed class Stamper(FrameClock clock) : IHostOverlay
    {
        public void Draw(OverlayPainter painter) => clock.Stamp();
    }
}
