/*
 * Tests a single Transform and a simple parent and child pair: Euler angles written and read back,
 * the direction of yaw, re-parenting with and without keeping the world placement, and mapping
 * points between spaces. Most tests need a TestWorld before SceneObject.Create, while the
 * quaternion round trip uses EulerMath alone.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class TransformTests
{
    [Fact]
    public void Euler_read_back_counts_degree_by_degree_with_the_minus_360_rule()
    {
        var world = new TestWorld();
        var t = SceneObject.Create("needle").Transform;
        var readings = new List<float>();
        // Turns readings above 180 into negative ones, so 359 becomes -1. Either form of a
        // negative angle therefore gives the same reading.
        float Read()
        {
            var z = t.LocalEulerAngles.Z;
            return z > 180f ? z - 360f : z;
        }

        for (var i = 0; i < 91; i++)
        {
            // The += reads the angles and writes them back, so any loss in the getter or setter
            // would add up over the 273 steps.
            t.LocalEulerAngles += new Vector3(0, 0, 1);
            readings.Add(Read());
        }
        for (var i = 0; i < 182; i++)
        {
            t.LocalEulerAngles += new Vector3(0, 0, -1);
            readings.Add(Read());
        }

        // Expects 1 to 91 and then 90 down to -91. The comparison is exact, so even a small drift
        // from a detour through a quaternion would fail.
        var expected = Enumerable.Range(1, 91).Concat(Enumerable.Range(0, 182).Select(i => 90 - i)).Select(i => (float)i);
        Assert.Equal(expected, readings);
    }

    [Theory]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(10f, 20f, 30f)]
    public void Euler_angles_survive_a_quaternion_round_trip(float x, float y, float z)
    {
        // The inputs stay between 0 and 90 with a pitch of at most 30, well away from the pitch of
        // 90 where yaw and roll can no longer be told apart.
        var q = EulerMath.ToQuaternion(new Vector3(x, y, z));
        var back = EulerMath.FromQuaternion(q);

        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(z, back.Z, 2);
    }

    [Fact]
    public void Yaw_of_90_turns_forward_to_plus_x()
    {
        var world = new TestWorld();
        var t = SceneObject.Create("o").Transform;
        t.LocalEulerAngles = new Vector3(0, 90, 0);

        var forward = t.Forward;
        Assert.Equal(1f, forward.X, 4);
        Assert.Equal(0f, forward.Z, 4);
    }

    [Fact]
    public void Reparenting_keeping_world_placement_under_a_moved_rotated_scaled_parent()
    {
        var world = new TestWorld();
        var parent = SceneObject.Create("parent");
        parent.Transform.LocalPosition = new Vector3(3, -2, 5);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 40);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = SceneObject.Create("child");
        child.Transform.LocalPosition = new Vector3(1, 1, 1);
        child.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);

        // The local values have to absorb the parent: a world scale of 0.5 under a scale of 2
        // needs a local 0.25, and the parent's roll of 40 needs a local roll of -40.
        child.SetParent(parent, keepWorld: true);

        AssertNear(new Vector3(1, 1, 1), child.Transform.Position);
        AssertNear(new Vector3(0.5f, 0.5f, 0.5f), child.Transform.LossyScale);
        Assert.True(Quaternion.Dot(Quaternion.Identity, child.Transform.Rotation) > 0.9999f);

        var other = SceneObject.Create("other");
        other.Transform.LocalPosition = new Vector3(1, 1, 1);
        other.SetParent(parent, keepWorld: false);
        // Without keepWorld the local numbers stay as they were, and the object moves in the world
        // instead.
        AssertNear(new Vector3(1, 1, 1), other.Transform.LocalPosition);
    }

    [Fact]
    public void Points_map_to_local_space_and_back_and_a_zero_scale_gives_no_nan()
    {
        var world = new TestWorld();
        var parent = SceneObject.Create("p");
        parent.Transform.LocalPosition = new Vector3(-4, 3, 0);
        parent.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var world1 = parent.Transform.TransformPoint(new Vector3(120, -80, 0));

        // The world point is (-2.8, 2.2, 0). Going back divides by 0.01 and so enlarges rounding
        // errors a hundredfold, hence the looser tolerance.
        AssertNear(new Vector3(120, -80, 0), parent.Transform.InverseTransformPoint(world1), 1e-2f);
        // A zero scale cannot be inverted. The test asks for a result that is not NaN and leaves
        // its value open.
        parent.Transform.LocalScale = Vector3.Zero;
        var local = parent.Transform.InverseTransformPoint(new Vector3(1, 2, 3));
        Assert.False(float.IsNaN(local.X) || float.IsNaN(local.Y) || float.IsNaN(local.Z));
    }

    /// <summary>
    /// Compares by straight-line distance. A NaN in either vector fails too, because a comparison
    /// with NaN is false.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
