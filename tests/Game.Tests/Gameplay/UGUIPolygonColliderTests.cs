/*
 * Checks that UGUIPolygonCollider.Reset multiplies the points of a collider's first path by 100
 * and leaves further paths alone. Each test boots a small scene with one object and calls Reset by
 * hand.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class UGUIPolygonColliderTests
{
    /// <summary>
    /// Scaling builds up, as Reset keeps no record of earlier calls: (0.5, 1) becomes (50, 100)
    /// after one and (5000, 10000) after two.
    /// </summary>
    [Theory]
    [InlineData(1, 100f)]
    [InlineData(2, 10_000f)]
    public void Each_reset_scales_the_first_path_again_and_leaves_the_others(int resets, float factor)
    {
        var host = new HeadlessHost();
        SceneObject? obj = null;
        host.Runtime.Scenes.Register("Boot", 0, () =>
        {
            // The object is created inside the scene's factory and kept in the outer variable,
            // which stays null until Start has run.
            obj = new SceneObject("Hit");
            return [obj];
        });
        host.Start("Boot");
        var collider = obj!.AddComponent<PolygonCollider2D>();
        collider.PathCount = 2;
        collider.SetPath(0, [new Vector2(0.5f, 1f), new Vector2(-2f, 0f)]);
        collider.SetPath(1, [new Vector2(3f, 4f)]);
        var aid = obj.AddComponent<UGUIPolygonCollider>();

        for (var i = 0; i < resets; i++)
        {
            aid.Reset();
        }

        Assert.Equal([new Vector2(0.5f * factor, 1f * factor), new Vector2(-2f * factor, 0f)], collider.GetPath(0));
        Assert.Equal([new Vector2(3f, 4f)], collider.GetPath(1));
    }

    [Fact]
    public void A_reset_on_an_object_without_a_collider_does_nothing()
    {
        var host = new HeadlessHost();
        SceneObject? obj = null;
        host.Runtime.Scenes.Register("Boot", 0, () =>
        {
            obj = new SceneObject("Plain");
            return [obj];
        });
        host.Start("Boot");

        // Reset must cope with a missing collider and must not add one, as the check below
        // confirms.
        obj!.AddComponent<UGUIPolygonCollider>().Reset();

        Assert.Null(obj.GetComponent<PolygonCollider2D>());
    }
}
