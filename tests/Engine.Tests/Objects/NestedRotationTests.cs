/*
 * Guards the order in which nested rotations are combined. Nest builds a grandparent, parent and
 * child, and the tests compare what the child's Transform reports with what its WorldMatrix does
 * to the same vectors, through MatrixAxis and the tolerant asserts at the end. The turns are about
 * different axes, so swapping the order of composition gives a visibly different answer. Parent
 * scales are uniform throughout, which keeps the world matrix expressible as a position, a
 * rotation and a scale.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

/// <summary>
/// A rotated child under a rotated parent: the world rotation, the axes, the rotation setter and keep-world
/// re-parenting must all agree with the world matrix the renderer draws with.
/// </summary>
public class NestedRotationTests
{
    /// <summary>
    /// Parent euler, child euler, parent scale, with the parent itself under a turned grandparent: turns about
    /// different axes, so the order of composition shows.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float> Pairs => new()
    {
        { new Vector3(0f, 90f, 0f), new Vector3(90f, 0f, 0f), 1f },
        { new Vector3(7f, 180f, 0f), new Vector3(0f, 30f, 0f), 1f },
        { new Vector3(0f, 0f, 40f), new Vector3(25f, -60f, 10f), 2f },
        { new Vector3(-35f, 120f, 15f), new Vector3(50f, 200f, -20f), 0.5f },
    };

    [Fact]
    public void A_child_pitched_down_under_a_parent_turned_to_plus_x_looks_straight_down()
    {
        var world = new TestWorld();
        var parent = SceneObject.Create("parent");
        parent.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var child = SceneObject.Create("child");
        child.SetParent(parent, keepWorld: false);
        child.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);

        // The child's pitch applies first and the parent's yaw second: local +Z pitches to -Y,
        // which the yaw leaves alone. In the wrong order +Z would yaw to +X and the pitch about X
        // would keep it there.
        AssertNear(-Vector3.UnitY, child.Transform.Forward);
        AssertNear(Vector3.UnitX, child.Transform.Up);
        AssertNear(-Vector3.UnitZ, child.Transform.Right);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Axes_and_world_rotation_follow_the_world_matrix(Vector3 parentEuler, Vector3 childEuler, float parentScale)
    {
        var world = new TestWorld();
        var (_, child) = Nest(parentEuler, childEuler, parentScale);
        // Taken once after nesting; the matrix is the reference and the Transform properties are
        // what is being judged.
        var matrix = child.WorldMatrix;

        AssertNear(MatrixAxis(Vector3.UnitZ, matrix), child.Forward);
        AssertNear(MatrixAxis(Vector3.UnitY, matrix), child.Up);
        AssertNear(MatrixAxis(Vector3.UnitX, matrix), child.Right);
        var point = new Vector3(0.7f, -1.3f, 2.1f);
        // Rebuilds the point by hand as scale, then rotate, then translate, which must equal
        // TransformPoint. Another order would differ as soon as the scale is not 1 or the position
        // is not zero.
        AssertNear(child.TransformPoint(point), Vector3.Transform(point * child.LossyScale, child.Rotation) + child.Position);
        // TransformDirection turns a vector but keeps its length. MatrixAxis returns unit length
        // and so drops the parent's scale, hence the multiplication by the point's own length.
        AssertNear(MatrixAxis(point, matrix) * point.Length(), child.TransformDirection(point));
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Setting_the_world_rotation_under_a_rotated_parent_reads_back_and_turns_the_world_matrix(Vector3 parentEuler, Vector3 wanted, float parentScale)
    {
        var world = new TestWorld();
        // The child's starting angles are arbitrary; they only have to differ from the wanted
        // ones, so a setter that did nothing would fail.
        var (_, child) = Nest(parentEuler, new Vector3(3f, 4f, 5f), parentScale);
        var rotation = EulerMath.ToQuaternion(wanted);

        child.Rotation = rotation;

        AssertSameRotation(rotation, child.Rotation);
        // Reading the rotation back is not enough, since getter and setter could share the same
        // mistake. Two matrix axes are checked as well, and for a rotation they settle the third.
        AssertNear(Vector3.Transform(Vector3.UnitZ, rotation), MatrixAxis(Vector3.UnitZ, child.WorldMatrix));
        AssertNear(Vector3.Transform(Vector3.UnitY, rotation), MatrixAxis(Vector3.UnitY, child.WorldMatrix));
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Keep_world_reparenting_between_rotated_parents_leaves_the_world_matrix_alone(Vector3 parentEuler, Vector3 childEuler, float parentScale)
    {
        var world = new TestWorld();
        var (_, child) = Nest(parentEuler, childEuler, parentScale);
        var other = SceneObject.Create("other");
        other.Transform.LocalPosition = new Vector3(-2f, 1f, 4f);
        // Mixes angles from both inputs with a fixed roll, so the new parent is turned differently
        // from the old one. For the second pair this is (30, 7, 75).
        other.Transform.LocalEulerAngles = new Vector3(childEuler.Y, parentEuler.X, 75f);
        other.Transform.LocalScale = new Vector3(parentScale);
        var before = child.WorldMatrix;

        child.Owner.SetParent(other, keepWorld: true);
        AssertSameMatrix(before, child.WorldMatrix);

        // A null parent moves the child to the top level, where its local values must equal its
        // world values. The comparison is still with the matrix from before the first move, so
        // errors from both moves count.
        child.Owner.SetParent(null, keepWorld: true);
        AssertSameMatrix(before, child.WorldMatrix);
    }

    [Fact]
    public void A_camera_under_a_rotated_rig_sees_what_lies_ahead_on_its_world_matrix_at_the_screen_centre()
    {
        var world = new TestWorld();
        var (_, child) = Nest(new Vector3(7f, 180f, 0f), new Vector3(-20f, 35f, 0f), 1f);
        // Replaces the local position set by Nest and pulls the camera back behind its rig.
        child.LocalPosition = new Vector3(0f, 0f, -16f);
        var camera = child.Owner.AddComponent<Camera>();
        var centre = world.Runtime.ScreenSize / 2f;

        var ahead = camera.WorldToScreen(child.TransformPoint(new Vector3(0f, 0f, 10f)));
        var above = camera.WorldToScreen(child.TransformPoint(new Vector3(0f, 1f, 10f)));
        var ray = camera.RayFromScreen(centre);

        Assert.Equal(centre.X, ahead.X, 1);
        Assert.Equal(centre.Y, ahead.Y, 1);
        // Screen Y grows upwards, so the raised point must have the larger Y. The margin of 1
        // keeps rounding from passing as a rise.
        Assert.True(above.Y > centre.Y + 1f, $"a point above the line of sight drew at y {above.Y}, centre {centre.Y}");
        Assert.Equal(centre.X, above.X, 1);
        AssertNear(MatrixAxis(Vector3.UnitZ, child.WorldMatrix), ray.Direction);
    }

    /// <summary>
    /// Attaches with keepWorld false and then sets the local values, so the numbers below are
    /// relative to each object's parent. The three objects have distinct positions and turns, so
    /// leaving a level out of the chain changes the result.
    /// </summary>
    private static (Transform Parent, Transform Child) Nest(Vector3 parentEuler, Vector3 childEuler, float parentScale)
    {
        var grandparent = SceneObject.Create("grandparent");
        grandparent.Transform.LocalPosition = new Vector3(-1f, 0.5f, 2f);
        grandparent.Transform.LocalEulerAngles = new Vector3(10f, -40f, 5f);
        var parent = SceneObject.Create("parent");
        parent.SetParent(grandparent, keepWorld: false);
        parent.Transform.LocalPosition = new Vector3(3f, -2f, 5f);
        parent.Transform.LocalEulerAngles = parentEuler;
        parent.Transform.LocalScale = new Vector3(parentScale);
        var child = SceneObject.Create("child");
        child.SetParent(parent, keepWorld: false);
        child.Transform.LocalPosition = new Vector3(1f, 0.5f, -2f);
        child.Transform.LocalEulerAngles = childEuler;
        return (parent.Transform, child.Transform);
    }

    /// <summary>Where the world matrix sends a local direction, unit length.</summary>
    private static Vector3 MatrixAxis(Vector3 local, Matrix4x4 matrix) => Vector3.Normalize(Vector3.TransformNormal(local, matrix));

    private static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");

    private static void AssertSameMatrix(Matrix4x4 expected, Matrix4x4 actual)
    {
        var difference = expected - actual;
        // Compares the nine rotation and scale cells and the translation in row 4. The fourth
        // column is left out, as it is constant for a matrix that only places objects.
        float[] cells = [difference.M11, difference.M12, difference.M13, difference.M21, difference.M22, difference.M23,
            difference.M31, difference.M32, difference.M33, difference.M41, difference.M42, difference.M43];
        Assert.True(cells.All(c => MathF.Abs(c) < 1e-4f), $"expected {expected}, got {actual}");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
