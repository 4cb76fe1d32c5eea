/*
 * Checks how transparent and textured meshes come out in a real window. Each test hands
 * WindowRun.Of a function that builds the scene, gets back a run with the finished picture, and
 * asks the run's camera where a world point lands, so that the pixel there can be compared with
 * the expected colour. The private helpers only prepare the mesh renderers these scenes need.
 */
using System.Numerics;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;

namespace SketchArena.Desktop.Tests.Window;

[Collection(RealWindowCollection.Name)]
public class WindowMaterialTests
{
    private static readonly Color Blue = Color.FromHex("#3050E0");

    [Fact]
    public void Transparent_meshes_blend_over_the_opaque_ones_farthest_first_whatever_the_scene_order()
    {
        var red = Color.FromHex("#E03030").WithAlpha(0.5f);
        var green = Color.FromHex("#30D060").WithAlpha(0.5f);
        var run = WindowRun.Of(() =>
        {
            // The nearest first, the opaque one behind them last.
            var near = Transparent(SceneKit.UnlitBox("Near", new Vector3(0f, 0f, 3f), 1f, red));
            var middle = Transparent(SceneKit.UnlitBox("Middle", new Vector3(0f, 0f, 1.5f), 1f, green));
            return [SceneKit.FacingCamera(), near, middle, SceneKit.UnlitBox("Behind", Vector3.Zero, 1.5f, Blue)];
        }, frames: 3);

        // The boxes line up on the view axis, so this one pixel holds the whole stack. With each
        // half-transparent colour averaged with what lies behind it, green over blue gives (48,
        // 144, 160) and red over that (136, 96, 104); blending in the opposite order would end at
        // (92, 136, 116).
        var centre = run.Camera().WorldToScreen(Vector3.Zero);
        ColorAssert.PixelNear(run.Picture, centre, ColorAssert.Over(red, ColorAssert.Over(green, Blue)), "centre");
    }

    [Theory]
    [InlineData(-0.5f, 0.5f, "#E04040", "top left")]
    [InlineData(0.5f, 0.5f, "#40C060", "top right")]
    [InlineData(-0.5f, -0.5f, "#4060E0", "bottom left")]
    [InlineData(0.5f, -0.5f, "#E0C040", "bottom right")]
    public void A_textured_mesh_shows_its_sprite_upright_through_its_texture_coordinates(float x, float y, string color, string quarter)
    {
        var folder = Directory.CreateTempSubdirectory("sketch-arena-material-");
        try
        {
            var path = Path.Combine(folder.FullName, "quarters.png");
            TestImages.WriteQuarters(path, 64, Color.FromHex("#E04040"), Color.FromHex("#40C060"), Color.FromHex("#4060E0"), Color.FromHex("#E0C040"));
            var run = WindowRun.Of(() => [SceneKit.FacingCamera(), TexturedQuad(new Sprite("Quarters", path, 64, 64))], frames: 3);

            ColorAssert.PixelNear(run.Picture, run.Camera().WorldToScreen(new Vector3(x, y, 0f)), Color.FromHex(color), quarter);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static SceneObject Transparent(SceneObject box)
    {
        box.GetComponent<MeshRenderer>()!.Transparent = true;
        return box;
    }

    /// <summary>A 2 × 2 square facing +z, towards the camera, with the sprite's corners on its own.</summary>
    private static SceneObject TexturedQuad(Sprite sprite)
    {
        var quad = new SceneObject("Quad");
        var renderer = quad.AddComponent<MeshRenderer>();
        // Seen from +z, the corners and both triangles run counterclockwise from the bottom left.
        // The second texture coordinate grows with y, so (0, 1) belongs to the top left corner;
        // turning it over would swap the upper and lower quarters.
        renderer.Mesh = new Mesh
        {
            Vertices = [new(-1f, -1f, 0f), new(1f, -1f, 0f), new(1f, 1f, 0f), new(-1f, 1f, 0f)],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        renderer.Lit = false;
        renderer.Texture = sprite;
        return quad;
    }
}
