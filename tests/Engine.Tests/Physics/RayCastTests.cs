/*
 * Tests Physics.RayCast against box colliders: which boxes count, which one wins, and where
 * exactly the hit lies. Box places a collider in the loaded scene, and DrawingRig adds a camera
 * and a scaled canvas for the tests that go from a screen point to a ray, to a hit and back to
 * canvas space. A box counts when it is in the scene, active, enabled, alive and on a layer in the
 * mask, and the nearest entry point within the maximum distance is returned. Casts see changes at
 * once, without a frame step.
 */
using System.Numerics;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class RayCastTests
{
    /// <summary>
    /// Shared by the tests that need no camera. Boxes placed on the Z axis keep their default size
    /// of 1, so the near face of a box at z = 5 is at 4.5.
    /// </summary>
    private static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    private static BoxCollider Box(string name, Vector3 position, int layer = Layers.Default, SceneObject? parent = null)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.LocalPosition = position;
        var box = obj.AddComponent<BoxCollider>();
        // The object is detached until this call, which puts it in the scene even when the parent
        // is null. With keepWorld false the position given is relative to the parent.
        obj.SetParent(parent, keepWorld: false);
        return box;
    }

    /// <summary>A drawing area like the game's: a flat box on "Draw" under a small-scaled canvas, seen by a camera.</summary>
    private static (Camera Camera, Transform Canvas) DrawingRig(int areaLayer)
    {
        var canvas = SceneObject.Create("Canvas");
        canvas.Transform.LocalPosition = new Vector3(0, 20, 0);
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var area = Box("DrawArea", Vector3.Zero, areaLayer, canvas);
        // At a canvas scale of 0.01 the area is 6 by 6 world units and has no depth, so the cast
        // must cope with a box whose front and back faces coincide.
        area.Size = new Vector3(600, 600, 0);
        var rig = SceneObject.Create("DrawCamera");
        // Level with the canvas and 10 units in front of it, looking along +Z.
        rig.Transform.LocalPosition = new Vector3(0, 20, -10);
        return (rig.AddComponent<Camera>(), canvas.Transform);
    }

    [Theory]
    [InlineData(Layers.Draw, true)]
    [InlineData(Layers.Default, false)]
    [InlineData(Layers.UI, false)]
    public void A_screen_point_through_the_camera_hits_the_area_only_on_the_Draw_layer(int areaLayer, bool hits)
    {
        var world = new TestWorld();
        var (camera, _) = DrawingRig(areaLayer);

        // Off centre on purpose, so the ray is slanted and not simply the camera's forward axis.
        var ray = camera.RayFromScreen(world.Runtime.ScreenSize / 2f + new Vector2(40, -25));

        Assert.Equal(hits, Physics.RayCast(ray, 2000, Layers.Mask("Draw"), out _));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(123f, -87f)]
    [InlineData(-250f, 240f)]
    public void The_hit_point_maps_back_to_the_local_point_the_camera_shows_there(float x, float y)
    {
        _ = new TestWorld();
        var (camera, canvas) = DrawingRig(Layers.Draw);
        var local = new Vector3(x, y, 0);
        // Goes the whole way round: canvas point to world, to screen, to ray, to hit, and back to
        // canvas space. The inputs stay within the area's half size of 300.
        var screen = camera.WorldToScreen(canvas.TransformPoint(local));

        var hitSomething = Physics.RayCast(camera.RayFromScreen(new Vector2(screen.X, screen.Y)), 2000, Layers.Mask("Draw"), out var hit);

        Assert.True(hitSomething);
        var back = canvas.InverseTransformPoint(hit.Point);
        // The tolerance is in canvas units, so 0.01 here is 0.0001 in the world.
        Assert.Equal(x, back.X, 0.01f);
        Assert.Equal(y, back.Y, 0.01f);
        Assert.Equal(0f, back.Z, 0.01f);
        Assert.Equal("DrawArea", hit.Collider.Owner.Name);
        // The same ray is built again for its origin, because the hit distance is measured from
        // there.
        Assert.Equal(Vector3.Distance(hit.Point, camera.RayFromScreen(new Vector2(screen.X, screen.Y)).Origin), hit.Distance, 0.001f);
    }

    [Fact]
    public void Pointer_rays_cast_on_held_frames_land_where_the_camera_shows_the_pointer()
    {
        var world = new TestWorld();
        var (camera, canvas) = DrawingRig(Layers.Draw);
        var tracer = camera.Owner.AddComponent<PointTracer>();
        tracer.Canvas = canvas;
        Vector2 ScreenOf(Vector3 local)
        {
            var screen = camera.WorldToScreen(canvas.TransformPoint(local));
            return new Vector2(screen.X, screen.Y);
        }
        // The pointer actions are queued before any frame runs and then take effect one per frame.
        world.Host.Pointer.Press(ScreenOf(Vector3.Zero));
        world.Host.Pointer.MoveTo(ScreenOf(new Vector3(100, 50, 0)));
        world.Host.Pointer.MoveTo(ScreenOf(new Vector3(-80, 200, 0)));
        world.Host.Pointer.Release();

        world.Host.Step(5);

        // Five frames give three points: the press and the two moves are held frames, while the
        // release and the idle frame after it add nothing.
        Assert.Equal(3, tracer.Points.Count);
        Vector2[] expected = [Vector2.Zero, new(100, 50), new(-80, 200)];
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].X, tracer.Points[i].X, 0.01f);
            Assert.Equal(expected[i].Y, tracer.Points[i].Y, 0.01f);
        }
    }

    /// <summary>Casts a ray from the pointer through its camera on every held frame and keeps the hits in canvas space.</summary>
    private sealed class PointTracer : Component
    {
        public Transform Canvas { get; set; } = null!;

        public List<Vector3> Points { get; } = [];

        protected internal override void Update()
        {
            if (!Pointer.Held)
            {
                return;
            }
            var ray = GetComponent<Camera>()!.RayFromScreen(Pointer.Position);
            if (Physics.RayCast(ray, 2000, Layers.Mask("Draw"), out var hit))
            {
                Points.Add(Canvas.InverseTransformPoint(hit.Point));
            }
        }
    }

    [Fact]
    public void A_rotated_non_uniformly_scaled_box_under_a_scaled_parent_is_entered_at_the_exact_point()
    {
        _ = new TestWorld();
        var parent = SceneObject.Create("Parent");
        parent.Transform.LocalPosition = new Vector3(1, -2, 4);
        parent.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.5f);
        var box = Box("Box", new Vector3(2, 1, 0), parent: parent);
        box.Transform.LocalEulerAngles = new Vector3(10, 30, -20);
        box.Transform.LocalScale = new Vector3(2, 1, 4);
        // Moves the box along its own x axis, so the min-x face lies at 0.25 - 0.5 = -0.25 in
        // local space.
        box.Center = new Vector3(0.25f, 0, 0);
        // A point inside the box's min-x face, approached from outside that face.
        var entry = box.Transform.TransformPoint(new Vector3(-0.25f, 0.1f, -0.2f));
        // TransformDirection turns without scaling, and the x part stays positive in the box's own
        // space, so the ray goes in through the min-x face.
        var direction = Vector3.Normalize(box.Transform.TransformDirection(new Vector3(1, 0.3f, -0.2f)));
        // Starts exactly 5 world units before the entry point, so the distance must come back in
        // world units although the box is scaled by 3, 1.5 and 6.
        var ray = new Ray(entry - direction * 5f, direction);

        Assert.True(Physics.RayCast(ray, 100, Layers.Everything, out var hit));

        Assert.Equal(5f, hit.Distance, 0.0005f);
        Assert.True(Vector3.Distance(entry, hit.Point) < 0.0005f, $"entered at {hit.Point}, expected {entry}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_boxes_on_the_ray_the_nearer_wins_whatever_their_order(bool nearerMadeFirst)
    {
        _ = new TestWorld();
        // Both orders are tried, so an answer that depended on the first or last box made would
        // fail one of the cases.
        if (nearerMadeFirst)
        {
            Box("Near", new Vector3(0, 0, 5));
            Box("Far", new Vector3(0, 0, 10));
        }
        else
        {
            Box("Far", new Vector3(0, 0, 10));
            Box("Near", new Vector3(0, 0, 5));
        }

        Assert.True(Physics.RayCast(AlongZ, 100, Layers.Everything, out var hit));

        Assert.Equal("Near", hit.Collider.Owner.Name);
        Assert.Equal(4.5f, hit.Distance, 0.0001f);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);
    }

    [Fact]
    public void A_nearer_box_on_a_masked_out_layer_does_not_hide_one_behind_it()
    {
        _ = new TestWorld();
        Box("Blocker", new Vector3(0, 0, 5), Layers.Default);
        Box("Target", new Vector3(0, 0, 10), Layers.Draw);

        // The mask has to be applied before the nearest box is chosen; filtering the winner
        // afterwards would give no hit here.
        Assert.True(Physics.RayCast(AlongZ, 100, Layers.Mask("Draw"), out var hit));

        Assert.Equal("Target", hit.Collider.Owner.Name);
    }

    [Theory]
    [InlineData(9.49f, false)]
    [InlineData(9.5f, true)]
    [InlineData(2000f, true)]
    public void A_box_entered_beyond_the_maximum_distance_is_a_miss(float maxDistance, bool hits)
    {
        _ = new TestWorld();
        Box("Box", new Vector3(0, 0, 10));

        Assert.Equal(hits, Physics.RayCast(AlongZ, maxDistance, Layers.Everything, out _));
    }

    /// <summary>
    /// Each entry pairs a label for the failure message with the action that takes the box out of
    /// play. The two destroy cases rely on the cast rejecting dead objects before the flush has
    /// removed them.
    /// </summary>
    public static TheoryData<string, Action<BoxCollider>> WaysToIgnoreABox => new()
    {
        { "object hidden", box => box.Owner.SetActive(false) },
        { "parent hidden", box => box.Owner.Parent!.SetActive(false) },
        { "collider disabled", box => box.Enabled = false },
        { "object destroyed", box => Objects.Destroy(box.Owner) },
        { "collider destroyed", box => Objects.Destroy(box) },
    };

    [Theory]
    [MemberData(nameof(WaysToIgnoreABox))]
    public void A_box_that_is_hidden_disabled_or_destroyed_is_not_hit(string how, Action<BoxCollider> ignore)
    {
        _ = new TestWorld();
        var box = Box("Box", new Vector3(0, 0, 5), parent: SceneObject.Create("Parent"));
        // Shows that the box can be hit to begin with, so the later miss is due to the action.
        Assert.True(Physics.RayCast(AlongZ, 100, Layers.Everything, out _), "hit before: " + how);

        ignore(box);

        Assert.False(Physics.RayCast(AlongZ, 100, Layers.Everything, out _), how);
    }

    [Fact]
    public void A_box_shown_again_is_hit_again()
    {
        var world = new TestWorld();
        var box = Box("Box", new Vector3(0, 0, 5));
        box.Owner.SetActive(false);
        // A frame passes while the box is hidden, so the test also covers a box that has been left
        // out for a whole frame.
        world.Host.StepFrame();

        box.Owner.SetActive(true);

        Assert.True(Physics.RayCast(AlongZ, 100, Layers.Everything, out _));
    }

    [Fact]
    public void A_box_on_a_detached_object_is_not_hit()
    {
        _ = new TestWorld();
        // Never given to SetParent, so it belongs to no scene. The position is one where a placed
        // box would be hit.
        var obj = new SceneObject("Detached");
        obj.AddComponent<BoxCollider>();
        obj.Transform.LocalPosition = new Vector3(0, 0, 5);

        Assert.False(Physics.RayCast(AlongZ, 100, Layers.Everything, out _));
    }

    [Fact]
    public void A_ray_from_inside_a_box_misses_it_but_hits_the_box_beyond()
    {
        _ = new TestWorld();
        var around = Box("Around", Vector3.Zero);
        // The box reaches from -2 to 2 around the ray's origin. Leaving through the far face is
        // not a hit, and neither is starting inside.
        around.Size = new Vector3(4, 4, 4);

        Assert.False(Physics.RayCast(AlongZ, 100, Layers.Everything, out _));

        Box("Beyond", new Vector3(0, 0, 10));
        Assert.True(Physics.RayCast(AlongZ, 100, Layers.Everything, out var hit));
        Assert.Equal("Beyond", hit.Collider.Owner.Name);
    }

    [Fact]
    public void A_ray_pointing_away_from_a_box_misses_it()
    {
        _ = new TestWorld();
        // The ray's line does cross this box, but at negative distances, which must not count.
        Box("Behind", new Vector3(0, 0, -5));

        Assert.False(Physics.RayCast(AlongZ, 100, Layers.Everything, out _));
    }
}
