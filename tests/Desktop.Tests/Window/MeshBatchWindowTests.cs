/*
 * Draws 288 small seven-sided meshes, 12 by 24, in a real window and checks that nothing but the
 * background shows in the gaps between them. Grid builds the meshes, alternating textured faces
 * with plain walls, and Centre places them. The test calls Centre again to find the gaps, so the
 * scene and the sample points share one layout.
 */
using System.Numerics;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;

namespace SketchArena.Desktop.Tests.Window;

[Collection(RealWindowCollection.Name)]
public class MeshBatchWindowTests
{
    private const int Columns = 12;
    private const int Rows = 24;
    private const float Spacing = 0.5f;

    [Fact]
    public void Many_textured_and_plain_meshes_in_one_frame_draw_nothing_between_them()
    {
        var folder = Directory.CreateTempSubdirectory("sketch-arena-batch-");
        try
        {
            var path = Path.Combine(folder.FullName, "quarters.png");
            TestImages.WriteQuarters(path, 16, Color.FromHex("#E04040"), Color.FromHex("#40C060"), Color.FromHex("#4060E0"), Color.FromHex("#E0C040"));
            var sprite = new Sprite("Quarters", path, 16, 16);
            var run = WindowRun.Of(() => [SceneKit.FacingCamera(12f), .. Grid(sprite)], frames: 3);
            var camera = run.Camera();

            // Midway between neighbouring meshes, where only the background may show.
            var stray = new List<Vector2>();
            // Both loops stop one short because each sample lies between a mesh and its next
            // neighbour up and to the right, which gives 11 × 23 = 253 points.
            for (var row = 0; row < Rows - 1; row++)
            {
                for (var column = 0; column < Columns - 1; column++)
                {
                    // Half a step along both axes is about 0.35 from the four nearest centres,
                    // well outside their radius of 0.2.
                    var gap = camera.WorldToScreen(Centre(column, row) + new Vector3(Spacing / 2f, Spacing / 2f, 0f));
                    var at = new Vector2(gap.X, gap.Y);
                    if (!ColorAssert.IsNear(SceneKit.Backdrop, run.Picture.At(at), 8))
                    {
                        stray.Add(at);
                    }
                }
            }
            Assert.Empty(stray);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The grid is centred on the origin: columns run from -2.75 to 2.75 and rows from -5.75 to
    /// 5.75.
    /// </summary>
    private static Vector3 Centre(int column, int row) =>
        new((column - (Columns - 1) / 2f) * Spacing, (row - (Rows - 1) / 2f) * Spacing, 0f);

    /// <summary>
    /// Small heptagons, textured faces and plain walls by turns, so the texture changes between every two meshes
    /// and each draws a vertex count that is no multiple of four.
    /// </summary>
    private static IEnumerable<SceneObject> Grid(Sprite sprite)
    {
        Vector2[] heptagon = [.. Enumerable.Range(0, 7).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / 7f), MathF.Sin(MathF.Tau * i / 7f)) * 0.2f)];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var textured = (row + column) % 2 == 0;
                var obj = new SceneObject($"Heptagon{column}_{row}");
                obj.Transform.LocalPosition = Centre(column, row);
                var renderer = obj.AddComponent<MeshRenderer>();
                // The mapping turns points within 0.2 of the centre into texture coordinates
                // between 0.1 and 0.9, inside the sprite.
                renderer.Mesh = textured
                    ? Primitives.ExtrudeFaces(heptagon, 0.1f, Color.White, p => p * 2f + new Vector2(0.5f))
                    : Primitives.ExtrudeWalls(heptagon, 0.1f, Color.FromHex("#F0F0F0"));
                renderer.Lit = false;
                renderer.Texture = textured ? sprite : null;
                yield return obj;
            }
        }
    }
}
