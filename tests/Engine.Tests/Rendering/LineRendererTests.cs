/*
 * Checks how LineRenderer stores its points: setting PositionCount resizes the list, and
 * SetPosition fills slots that already exist. Line gives a renderer on a bare, parentless object
 * for the plain storage tests. The tests that need frames or a parent's transform create a
 * TestWorld first.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class LineRendererTests
{
    private static LineRenderer Line() => new SceneObject("Stroke").AddComponent<LineRenderer>();

    [Fact]
    public void Growing_from_0_to_1_gives_a_point_at_the_origin()
    {
        var line = Line();

        line.PositionCount = 1;

        Assert.Equal(Vector3.Zero, line.GetPosition(0));
    }

    [Fact]
    public void Growing_keeps_the_earlier_points_and_adds_origins()
    {
        var line = Line();
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(1, 2, 0));
        line.SetPosition(1, new Vector3(3, 4, 0));

        line.PositionCount = 4;

        Assert.Equal([new(1, 2, 0), new(3, 4, 0), Vector3.Zero, Vector3.Zero], line.Points);
    }

    [Fact]
    public void Shrinking_drops_the_last_points_and_0_empties_the_line()
    {
        var line = Line();
        line.PositionCount = 3;
        // Only the first slot is set, so a shrink that dropped points from the front would leave
        // an origin instead of One.
        line.SetPosition(0, Vector3.One);

        line.PositionCount = 1;
        Assert.Equal([Vector3.One], line.Points);
        line.PositionCount = 0;

        Assert.Empty(line.Points);
    }

    [Fact]
    public void Appending_a_point_every_fifth_frame_reads_back_exactly()
    {
        var world = new TestWorld();
        var line = SceneObject.Create("Guide").AddComponent<LineRenderer>();
        line.PositionCount = 0;
        var outline = Enumerable.Range(0, 12).Select(i => new Vector3(MathF.Cos(i * 0.5f) * 256, MathF.Sin(i * 0.5f) * 256, 0)).ToArray();
        var next = 0;
        var probe = line.Owner.AddComponent<Probe>();
        probe.OnUpdate = _ =>
        {
            // Appends at each multiple of five until the 12 points run out. The 67 frames stepped
            // below hold at least 13 such multiples, so it finishes wherever the count starts.
            if (Time.FrameCount % 5 == 0 && next < outline.Length)
            {
                // Growing comes first because SetPosition rejects an index equal to the count.
                line.PositionCount++;
                line.SetPosition(line.PositionCount - 1, outline[next++]);
            }
        };

        world.Host.Step(5 * outline.Length + 7);

        Assert.Equal(outline, Enumerable.Range(0, line.PositionCount).Select(line.GetPosition));
    }

    [Fact]
    public void Moving_or_scaling_the_parent_moves_the_drawn_points_but_not_the_stored_ones()
    {
        _ = new TestWorld();
        var canvas = SceneObject.Create("Canvas");
        var stroke = new SceneObject("Stroke");
        stroke.SetParent(canvas, keepWorld: false);
        var line = stroke.AddComponent<LineRenderer>();
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(100, 0, 0));
        line.SetPosition(1, new Vector3(0, -200, 0));

        canvas.Transform.LocalPosition = new Vector3(-4, 3, 0);
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);

        Assert.Equal([new(100, 0, 0), new(0, -200, 0)], line.Points);
        // Scale applies before the offset: (100, 0) becomes (1, 0) and then (-3, 3).
        var drawn = line.Points.Select(stroke.Transform.TransformPoint).ToArray();
        Assert.True(Vector3.Distance(new Vector3(-3, 3, 0), drawn[0]) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(-4, 1, 0), drawn[1]) < 1e-5f);
        // Halfway between the drawn points is (-3.5, 2), which maps back to (50, -100). The
        // tolerance is 100 times wider because undoing a scale of 0.01 magnifies rounding by as
        // much.
        Assert.True(Vector3.Distance(new Vector3(50, -100, 0), stroke.Transform.InverseTransformPoint((drawn[0] + drawn[1]) / 2)) < 1e-3f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void An_index_outside_the_points_is_out_of_range(int index)
    {
        var line = Line();
        // Three points make 2 the last valid index, so 3 is the first one past the end.
        line.PositionCount = 3;

        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(index));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(index, Vector3.One));
    }

    [Fact]
    public void A_negative_count_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Line().PositionCount = -1);
    }
}
