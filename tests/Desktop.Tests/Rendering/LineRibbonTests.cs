using System.Numerics;
using SketchArena.Engine.Raylib.Rendering;

namespace SketchArena.Desktop.Tests.Rendering;

public class LineRibbonTests
{
    // Looking straight down −z: the ribbon lies in the x–y plane and its extent across a line along x is its width.
    private static readonly ViewPoint FromFront = new(new Vector3(0f, 0f, 10f), -Vector3.UnitZ, Orthographic: true);

    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(5f, 0.6f)]
    [InlineData(10f, 0.8f)]
    public void The_width_follows_the_distance_along_the_line_from_start_to_end(float x, float width)
    {
        var corners = new List<Vector3>();

        // Uneven spacing: by point index the middle point would sit at a third of the way, not half.
        LineRibbon.Build([new Vector3(0f, 0f, 0f), new Vector3(5f, 0f, 0f), new Vector3(7.5f, 0f, 0f), new Vector3(10f, 0f, 0f)], 0.4f, 0.8f, FromFront, corners);

        var across = corners.Where(c => MathF.Abs(c.X - x) < 1e-4f).Select(c => c.Y).ToList();
        Assert.Equal(width / 2f, across.Max(), 4);
        Assert.Equal(-width / 2f, across.Min(), 4);
    }

    [Fact]
    public void The_ribbon_faces_the_camera_and_ends_in_half_discs_beyond_its_points()
    {
        var corners = new List<Vector3>();

        LineRibbon.Build([new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f)], 0.5f, 0.5f, FromFront, corners);

        Assert.All(corners, c => Assert.Equal(0f, c.Z, 5));
        Assert.Equal(1.25f, corners.Max(c => c.X), 4);
        Assert.Equal(-1.25f, corners.Min(c => c.X), 4);
    }

    [Fact]
    public void A_single_point_is_a_disc_of_the_line_width()
    {
        var corners = new List<Vector3>();

        LineRibbon.Build([new Vector3(2f, 3f, 0f)], 0.6f, 0.6f, FromFront, corners);

        Assert.Equal(LineRibbon.DiscSegments * 3, corners.Count);
        Assert.All(corners, c => Assert.InRange(Vector3.Distance(c, new Vector3(2f, 3f, 0f)), 0f, 0.3f + 1e-5f));
    }
}
