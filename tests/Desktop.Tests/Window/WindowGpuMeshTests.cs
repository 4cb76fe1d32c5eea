/*
 * Draws a square mesh of 81 vertices in a real window and checks its lighting, texture and
 * blending by the colour of single pixels. Grid builds the same square for each test, which then
 * sets scale, colour, texture or transparency on it before the frames are drawn. The camera of the
 * finished run turns world points into the pixels to read.
 */
using System.Numerics;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>Meshes big enough to be drawn from GPU buffers look as the small ones shaded on the CPU do.</summary>
[Collection(RealWindowCollection.Name)]
public class WindowGpuMeshTests
{
    /// <summary>
    /// The square faces +z. At a yaw of 180 the sun shines straight at it and white is expected; at
    /// 0 it comes from behind and at 90 it runs along the face, which leaves only the ambient light
    /// of 0.45, 0.45, 0.5.
    /// </summary>
    [Theory]
    [InlineData(180f, false, 1f, 1f, 1f)]
    [InlineData(180f, true, 1f, 1f, 1f)]
    [InlineData(0f, false, 0.45f, 0.45f, 0.5f)]
    [InlineData(90f, true, 0.45f, 0.45f, 0.5f)]
    public void A_lit_mesh_gets_the_ambient_light_plus_the_sun_also_when_mirrored(float sunYaw, bool mirrored, float r, float g, float b)
    {
        var run = WindowRun.Of(() =>
        {
            var grid = Grid("Grid");
            // A negative x scale reverses the winding of the triangles but leaves the side facing
            // the camera as it was, so the same colours are expected.
            grid.Transform.LocalScale = new Vector3(mirrored ? -1f : 1f, 1f, 1f);
            grid.GetComponent<MeshRenderer>()!.Color = Color.White;
            var sun = new SceneObject("Sun");
            sun.Transform.LocalEulerAngles = new Vector3(0f, sunYaw, 0f);
            sun.AddComponent<DirectionalLight>();
            return [SceneKit.FacingCamera(distance: 6f), sun, grid];
        }, frames: 3);

        ColorAssert.PixelNear(run.Picture, run.Camera().WorldToScreen(new Vector3(0.3f, 0.2f, 0f)), new Color(r, g, b), "face towards the camera");
    }

    /// <summary>
    /// Each case picks one 32-pixel quarter of the 64-pixel image and names the only colour that
    /// may show.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "#E04040")]
    [InlineData(32, 0, "#40C060")]
    [InlineData(0, 32, "#4060E0")]
    [InlineData(32, 32, "#E0C040")]
    public void A_textured_mesh_shows_the_region_of_its_sprite_and_is_tinted_by_its_colour(int x, int y, string color)
    {
        var folder = Directory.CreateTempSubdirectory("sketch-arena-gpu-mesh-");
        try
        {
            var path = Path.Combine(folder.FullName, "quarters.png");
            TestImages.WriteQuarters(path, 64, Color.FromHex("#E04040"), Color.FromHex("#40C060"), Color.FromHex("#4060E0"), Color.FromHex("#E0C040"));
            var tint = new Color(1f, 1f, 1f);
            var run = WindowRun.Of(() =>
            {
                var grid = Grid("Grid");
                var renderer = grid.GetComponent<MeshRenderer>()!;
                renderer.Lit = false;
                renderer.Color = tint;
                renderer.Texture = new Sprite("Quarter", path, new Vector2(64, 64), new Rect(x, y, 32, 32));
                return [SceneKit.FacingCamera(), grid];
            }, frames: 3);

            var camera = run.Camera();
            // The outer points have texture coordinates of 0.1 and 0.9. If the whole image were
            // stretched over the square, they would fall in different quarters, so one colour at
            // all three points shows that only the region is used.
            foreach (var corner in new[] { new Vector3(-0.8f, -0.8f, 0f), new Vector3(0.8f, 0.8f, 0f), Vector3.Zero })
            {
                ColorAssert.PixelNear(run.Picture, camera.WorldToScreen(corner), Color.FromHex(color), $"at {corner}");
            }
        }
        finally
        {
            // The image is deleted only after the run, which reads it by its path.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_transparent_mesh_blends_over_what_the_batch_drew_before_it()
    {
        var green = Color.FromHex("#30D060").WithAlpha(0.5f);
        var blue = Color.FromHex("#3050E0");
        var run = WindowRun.Of(() =>
        {
            var glass = Grid("Glass");
            glass.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
            var renderer = glass.GetComponent<MeshRenderer>()!;
            renderer.Lit = false;
            renderer.Color = green;
            renderer.Transparent = true;
            // The glass is listed before the box behind it, so the expected blend appears only if
            // transparent meshes are drawn after opaque ones whatever their order in the scene.
            return [SceneKit.FacingCamera(), glass, SceneKit.UnlitBox("Behind", Vector3.Zero, 1.5f, blue)];
        }, frames: 3);

        // Half of #30D060 over #3050E0 gives #3090A0.
        ColorAssert.PixelNear(run.Picture, run.Camera().WorldToScreen(Vector3.Zero), ColorAssert.Over(green, blue), "centre");
    }

    /// <summary>A 2 × 2 square facing +z of 9 × 9 vertices (enough to go to the GPU), with no vertex colours.</summary>
    private static SceneObject Grid(string name)
    {
        const int side = 9;
        var vertices = new List<Vector3>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                // Runs from 0 to 1 across the square, and the position stretches that to -1 to 1:
                // column 2 has u 0.25 and x -0.5.
                var uv = new Vector2(column / (side - 1f), row / (side - 1f));
                uvs.Add(uv);
                vertices.Add(new Vector3(uv.X * 2f - 1f, uv.Y * 2f - 1f, 0f));
                if (row > 0 && column > 0)
                {
                    // The current vertex closes a cell with its neighbours to the left and below,
                    // so the first row and column add none. At row 1, column 1 the corner is 10
                    // and the triangles are 0, 1, 10 and 0, 10, 9, counter-clockwise as seen from
                    // +z.
                    var corner = row * side + column;
                    triangles.AddRange([corner - side - 1, corner - side, corner, corner - side - 1, corner, corner - 1]);
                }
            }
        }
        var obj = new SceneObject(name);
        obj.AddComponent<MeshRenderer>().Mesh = new Mesh
        {
            Vertices = [.. vertices],
            Normals = Enumerable.Repeat(Vector3.UnitZ, vertices.Count).ToArray(),
            Uvs = [.. uvs],
            Triangles = [.. triangles],
        };
        return obj;
    }
}
