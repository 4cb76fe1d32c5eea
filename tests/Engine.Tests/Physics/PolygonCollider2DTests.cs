/*
 * Checks the path storage of PolygonCollider2D: how many paths there are, who owns the points, and
 * which indexes are accepted. Points are copied on the way in and on the way out, so a change
 * takes effect only through SetPath. No world or frame is needed, and most tests start from the
 * two paths of unequal length made by TwoPaths.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests;

public class PolygonCollider2DTests
{
    private static PolygonCollider2D TwoPaths()
    {
        var collider = new SceneObject("Hit area").AddComponent<PolygonCollider2D>();
        // The count has to be raised first: a new collider has one path, and SetPath refuses index
        // 1 until there are two.
        collider.PathCount = 2;
        collider.SetPath(0, [new(0.5f, 1), new(-2, 0)]);
        collider.SetPath(1, [new(3, 3), new(4, 3), new(4, 4)]);
        return collider;
    }

    [Fact]
    public void A_new_collider_has_one_empty_path()
    {
        var collider = new SceneObject("Hit area").AddComponent<PolygonCollider2D>();

        Assert.Equal(1, collider.PathCount);
        Assert.Empty(collider.GetPath(0));
    }

    [Fact]
    public void Get_path_returns_a_copy_that_does_not_write_through()
    {
        var collider = TwoPaths();

        var path = collider.GetPath(0);
        path[0] = new Vector2(99, 99);

        Assert.Equal([new(0.5f, 1), new(-2, 0)], collider.GetPath(0));
        // Two reads in a row must give two arrays, so callers cannot disturb each other either.
        Assert.NotSame(collider.GetPath(0), collider.GetPath(0));
    }

    [Fact]
    public void Set_path_keeps_a_copy_of_the_points_given()
    {
        var collider = TwoPaths();
        Vector2[] points = [new(1, 2), new(3, 4)];

        collider.SetPath(0, points);
        points[0] = new Vector2(99, 99);

        Assert.Equal([new(1, 2), new(3, 4)], collider.GetPath(0));
    }

    [Fact]
    public void Scaling_path_0_and_setting_it_back_leaves_path_1_unchanged()
    {
        var collider = TwoPaths();

        // Reads a copy, scales it and stores it back: (0.5, 1) becomes (50, 100).
        collider.SetPath(0, [.. collider.GetPath(0).Select(p => p * 100)]);

        Assert.Equal([new(50, 100), new(-200, 0)], collider.GetPath(0));
        Assert.Equal([new(3, 3), new(4, 3), new(4, 4)], collider.GetPath(1));
    }

    [Fact]
    public void Changing_the_path_count_keeps_the_paths_below_it()
    {
        var collider = TwoPaths();

        // Growing adds an empty path at the end; shrinking to 1 below drops paths from the end and
        // leaves path 0 alone.
        collider.PathCount = 3;
        Assert.Empty(collider.GetPath(2));
        collider.PathCount = 1;

        Assert.Equal(1, collider.PathCount);
        Assert.Equal([new(0.5f, 1), new(-2, 0)], collider.GetPath(0));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_path_index_outside_the_paths_is_refused(int index)
    {
        var collider = TwoPaths();

        Assert.Throws<ArgumentOutOfRangeException>(() => collider.GetPath(index));
        Assert.Throws<ArgumentOutOfRangeException>(() => collider.SetPath(index, [Vector2.One]));
    }
}
