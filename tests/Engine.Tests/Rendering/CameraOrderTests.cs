/*
 * Checks which cameras CameraOrder.Collect returns and in what order, and where
 * Camera.RayFromScreen starts its rays. The ordering tests create a TestWorld, add named cameras
 * through the Camera helper, and compare the names that Drawing collects from that world's
 * runtime. The ray test works out a near-plane corner by hand and compares it with the ray's
 * origin.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class CameraOrderTests
{
    private static Camera Camera(string name, float depth, SceneObject? parent = null)
    {
        var obj = new SceneObject(name);
        var camera = obj.AddComponent<Camera>();
        camera.Depth = depth;
        // Called for a null parent too: the tests expect such cameras to be collected with the
        // scene.
        obj.SetParent(parent, keepWorld: false);
        return camera;
    }

    private static List<string> Drawing(EngineRuntime runtime)
    {
        var cameras = new List<Camera>();
        CameraOrder.Collect(runtime, cameras);
        return [.. cameras.Select(c => c.Owner.Name)];
    }

    [Fact]
    public void Cameras_draw_in_ascending_depth_with_ties_in_scene_order()
    {
        var world = new TestWorld();
        var rig = SceneObject.Create("Rig");
        Camera("Ui", 10);
        Camera("Battle", 0, rig);
        Camera("Draw", -1);
        Camera("Second", 0);

        // Battle and Second tie at depth 0; Battle comes first because its parent Rig was created
        // before Second.
        Assert.Equal(["Draw", "Battle", "Second", "Ui"], Drawing(world.Runtime));
    }

    [Theory]
    [InlineData("object hidden")]
    [InlineData("rig hidden")]
    [InlineData("camera disabled")]
    public void A_camera_that_is_off_draws_nothing_and_keeps_its_place_when_back_on(string how)
    {
        var world = new TestWorld();
        var rig = SceneObject.Create("Rig");
        var draw = Camera("Draw", 0, rig);
        Camera("Battle", 0);

        switch (how)
        {
            case "object hidden": draw.Owner.SetActive(false); break;
            case "rig hidden": rig.SetActive(false); break;
            case "camera disabled": draw.Enabled = false; break;
        }
        Assert.Equal(["Battle"], Drawing(world.Runtime));
        // All three switches go back on, whichever one the case turned off. Draw must then lead
        // again, tied with Battle on depth but earlier in the scene.
        draw.Owner.SetActive(true);
        rig.SetActive(true);
        draw.Enabled = true;

        Assert.Equal(["Draw", "Battle"], Drawing(world.Runtime));
    }

    [Fact]
    public void A_destroyed_camera_draws_nothing_in_the_rest_of_its_frame()
    {
        var world = new TestWorld();
        var doomed = Camera("Doomed", 0);
        Camera("Battle", 0);

        Objects.Destroy(doomed.Owner);

        // No frame has been stepped since Destroy, so collection itself has to leave the camera
        // out.
        Assert.Equal(["Battle"], Drawing(world.Runtime));
    }

    [Theory]
    [InlineData(0f, 0f, -1f, -1f)]
    [InlineData(540f, 960f, 1f, 1f)]
    [InlineData(0f, 960f, -1f, 1f)]
    public void The_ray_through_a_screen_corner_starts_at_that_corner_of_the_near_plane(float x, float y, float screenRight, float screenUp)
    {
        _ = new TestWorld();
        var camera = Camera("Cam", 0);
        camera.Transform.LocalPosition = new Vector3(1, 2, 3);
        camera.Transform.LocalEulerAngles = new Vector3(15, -30, 0);
        // FieldOfView is the full vertical angle in degrees, so PI / 360 turns it into half the
        // angle in radians.
        var halfHeight = camera.Near * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        // The viewport is 540 by 960 with its origin at the bottom left: (0, 0) pairs with -1, -1.
        var halfWidth = halfHeight * 540f / 960f;
        // Looking along +z with y up in a right-handed space, the screen's right is the camera's -x.
        var corner = camera.Transform.Position + camera.Transform.Forward * camera.Near
            - camera.Transform.Right * (halfWidth * screenRight) + camera.Transform.Up * (halfHeight * screenUp);

        var ray = camera.RayFromScreen(new Vector2(x, y));

        Assert.True(Vector3.Distance(corner, ray.Origin) < 1e-4f, $"{ray.Origin} is not {corner}");
    }
}
