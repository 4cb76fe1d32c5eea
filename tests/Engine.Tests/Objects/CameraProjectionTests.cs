using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class CameraProjectionTests
{
    private static Camera MakeCamera()
    {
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
        var back = camera.WorldToScreen(ray.GetPoint(25f));

        Assert.Equal(x, back.X, 1);
        Assert.Equal(y, back.Y, 1);
        Assert.True(back.Z > 0);
    }
}
