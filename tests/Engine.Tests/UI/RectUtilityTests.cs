/*
 * Checks the conversions between world, screen and rectangle space, and the bounds of one
 * rectangle seen from another. A tilted world-space board viewed by a perspective of its own
 * exercises the camera path, while the fixture's canvas exercises the path where the camera may be
 * null. On that canvas, screen pixels are (270, 480) plus half the canvas coordinates, from which
 * the expected numbers follow.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class RectUtilityTests
{
    /// <summary>
    /// The board is moved, turned on three axes and scaled to 5.12 world units a side, so leaving
    /// out any part of its transform would spoil the round trip. The camera stands at z = 8 and is
    /// turned by 180 degrees to look back at it.
    /// </summary>
    private static (UiFixture Ui, RectTransform Board, Camera Camera) WorldBoard()
    {
        var ui = new UiFixture();
        var board = SceneObject.Create("Board", isRect: true);
        board.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
        board.RectTransform!.SizeDelta = new Vector2(512f, 512f);
        board.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        board.Transform.LocalEulerAngles = new Vector3(20f, 30f, 5f);
        board.Transform.LocalScale = new Vector3(0.01f);
        var eye = SceneObject.Create("Eye");
        eye.Transform.LocalPosition = new Vector3(0f, 1f, 8f);
        eye.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        return (ui, board.RectTransform, eye.AddComponent<Camera>());
    }

    /// <summary>
    /// The board reaches 256 units from its centre, so the last row tests a point just inside a
    /// corner.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-200f, 150f)]
    [InlineData(255f, -255f)]
    public void A_point_taken_to_the_screen_and_back_into_the_rectangle_is_where_it_was(float x, float y)
    {
        var (_, board, camera) = WorldBoard();

        var screen = RectUtility.WorldToScreen(camera, board.TransformPoint(new Vector3(x, y, 0f)));
        var found = RectUtility.ScreenToLocal(board, screen, camera, out var local);

        Assert.True(found);
        Assert.Equal(x, local.X, 1e-3f);
        Assert.Equal(y, local.Y, 1e-3f);
        Assert.True(RectUtility.ContainsScreenPoint(board, screen, camera));
    }

    [Fact]
    public void A_camera_facing_away_from_the_rectangle_cannot_place_a_point_in_it()
    {
        var (_, board, camera) = WorldBoard();
        // Without the half turn the camera looks along positive z, away from the board, so the
        // conversion must report failure instead of returning a point behind the camera.
        camera.Transform.LocalEulerAngles = Vector3.Zero;

        Assert.False(RectUtility.ScreenToLocal(board, new Vector2(270f, 480f), camera, out _));
        Assert.False(RectUtility.ContainsScreenPoint(board, new Vector2(270f, 480f), camera));
    }

    [Fact]
    public void Relative_bounds_follow_a_child_moved_by_ten_units()
    {
        var ui = new UiFixture();
        var mask = ui.FullRect("Mask");
        var target = ui.Rect("Target", new Vector2(-100f, 40f), new Vector2(200f, 80f)).RectTransform!;
        var before = RectUtility.RelativeBounds(mask.Transform, target);

        target.AnchoredPosition += new Vector2(10f, 0f);
        var after = RectUtility.RelativeBounds(mask.Transform, target);

        // A 200 × 80 rectangle centred on (−100, 40) runs from (−200, 0) to (0, 80); the move must
        // shift both corners and leave the size alone.
        Assert.Equal(new Vector3(-200f, 0f, 0f), before.Min);
        Assert.Equal(new Vector3(0f, 80f, 0f), before.Max);
        Assert.Equal(before.Min + new Vector3(10f, 0f, 0f), after.Min);
        Assert.Equal(before.Max + new Vector3(10f, 0f, 0f), after.Max);
    }

    [Fact]
    public void On_a_screen_space_canvas_the_ui_camera_and_no_camera_map_alike()
    {
        var ui = new UiFixture();
        var eye = ui.Rect("UiCamera", Vector2.Zero, Vector2.Zero);
        eye.AddComponent<Camera>();
        eye.AddComponent<UiCamera>();
        // Main is static, so it is read after the component has been added, and the next check
        // confirms that it is this test's camera.
        var camera = UiCamera.Main;
        var target = ui.Rect("Target", new Vector2(300f, -500f), new Vector2(200f, 100f)).RectTransform!;
        var mask = ui.FullRect("Mask").RectTransform!;

        Assert.Same(eye.GetComponent<Camera>(), camera);
        Assert.Same(camera, ui.Canvas.EventCamera);
        Assert.Equal(1 << Layers.UI, camera!.CullingMask);
        var screen = RectUtility.WorldToScreen(camera, target.Position);
        Assert.Equal(RectUtility.WorldToScreen(null, target.Position), screen);
        // The target's centre maps to 270 + 300 / 2 = 420 and 480 − 500 / 2 = 230.
        Assert.Equal(new Vector2(420f, 230f), screen);
        Assert.True(RectUtility.ScreenToLocal(mask, screen, camera, out var withCamera));
        Assert.True(RectUtility.ScreenToLocal(mask, screen, null, out var without));
        // The mask fills the canvas around the same centre, so its local coordinates equal canvas
        // coordinates and the starting position comes back.
        Assert.Equal(new Vector2(300f, -500f), withCamera);
        Assert.Equal(withCamera, without);
    }

    /// <summary>
    /// The target covers pixels 370 to 470 across and 205 to 255 up. Two opposite corners count as
    /// inside, while a tenth of a pixel beyond the right or lower edge does not.
    /// </summary>
    [Theory]
    [InlineData(370f, 205f, true)]
    [InlineData(470f, 255f, true)]
    [InlineData(470.1f, 230f, false)]
    [InlineData(420f, 204.9f, false)]
    public void The_edges_of_a_rectangle_count_as_inside(float x, float y, bool inside)
    {
        var ui = new UiFixture();
        var target = ui.Rect("Target", new Vector2(300f, -500f), new Vector2(200f, 100f)).RectTransform!;

        Assert.Equal(inside, RectUtility.ContainsScreenPoint(target, new Vector2(x, y), null));
    }

    [Fact]
    public void A_rectangle_on_no_canvas_cannot_be_placed_without_a_world_camera()
    {
        var ui = new UiFixture();
        var loose = SceneObject.Create("Loose", isRect: true).RectTransform!;

        // With neither a canvas nor a camera there is nothing to relate screen pixels to the
        // rectangle, so the call returns false rather than throwing.
        Assert.False(RectUtility.ScreenToLocal(loose, ui.Screen(Vector2.Zero), null, out _));
    }
}
