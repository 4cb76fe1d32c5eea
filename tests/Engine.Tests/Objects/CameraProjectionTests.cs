/*
 * Checks that a camera's screen-to-ray and world-to-screen mappings undo each other, and that its
 * projection matrix reacts to the window shape as asked. The tests make a TestWorld first and then
 * a camera through MakeCamera, and compare results within small tolerances.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class CameraProjectionTests
{
    private static Camera MakeCamera()
    {
        // The rig is both moved and pitched by 10 degrees, so a mapping that ignored the camera's
        // own placement would fail.
        var rig = SceneObject.Create("cam");
        rig.Transform.LocalPosition = new Vector3(0, 2, -10);
        rig.Transform.LocalEulerAngles = new Vector3(10, 0, 0);
        return rig.AddComponent<Camera>();
    }

    [Fact]
    public void The_ray_through_the_screen_centre_runs_along_the_camera_forward_axis()
    {
        var world = new TestWorld();
        var camera = MakeCamera();

        var ray = camera.RayFromScreen(world.Runtime.ScreenSize / 2f);

        Assert.True(Vector3.Dot(ray.Direction, camera.Transform.Forward) > 0.99999f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(540f, 960f)]
    [InlineData(100f, 700f)]
    public void A_world_point_on_a_screen_ray_projects_back_to_that_screen_point(float x, float y)
    {
        var world = new TestWorld();
        var camera = MakeCamera();

        var ray = camera.RayFromScreen(new Vector2(x, y));
        // Every distance along the ray should land on the same screen point; 25 is one sample, and
        // the positive Z checked below puts it in front of the camera.
        var back = camera.WorldToScreen(ray.GetPoint(25f));

        Assert.Equal(x, back.X, 1);
        Assert.Equal(y, back.Y, 1);
        Assert.True(back.Z > 0);
    }

    /// <summary>
    /// Where the top right corner of the view at a 9:16 window lands (normalised device units) on another window,
    /// for a 50° camera that keeps its width below <paramref name="keepWidthBelow"/> (0: never).
    /// </summary>
    [Theory]
    [InlineData(0.5625f, 0.5625f, 1f, 1f)]
    [InlineData(0.45f, 0.5625f, 1f, 0.8f)]
    [InlineData(0.45f, 0f, 1.25f, 1f)]
    [InlineData(1.6f, 0.5625f, 0.3516f, 1f)]
    public void A_camera_that_keeps_its_width_widens_its_view_only_on_narrower_windows(float aspect, float keepWidthBelow, float x, float y)
    {
        _ = new TestWorld();
        var camera = MakeCamera();
        camera.FieldOfView = 50f;
        camera.KeepWidthBelowAspect = keepWidthBelow;
        var halfHeight = MathF.Tan(25f * MathF.PI / 180f) * 10f;
        // View space looks down -Z, so at depth 10 this corner is about (2.62, 4.66, -10). At
        // aspect 0.45 a kept width gives x = 1 and y = 0.45 / 0.5625 = 0.8; without it x grows to
        // 0.5625 / 0.45 = 1.25.
        var corner = new Vector4(halfHeight * 0.5625f, halfHeight, -10f, 1f);

        var clip = Vector4.Transform(corner, camera.ProjectionMatrix(aspect));

        Assert.Equal(x, clip.X / clip.W, 3);
        Assert.Equal(y, clip.Y / clip.W, 3);
    }
}
