/*
 * Tests the guide mask, which covers the screen except for a hole over a target and lets touches
 * through there. Each test starts from an initialised, hidden mask and a button in the view layer,
 * then calls Play with the button's rectangle and steps a frame so the hole is up to date. The
 * shape is read from the mask's draw mesh, and touch behaviour from whether a tap raises the
 * button's click count. The mask works from its own TargetArea child, which some tests move, hide
 * or destroy.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;
using SketchArena.Content.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class GuideMaskTests
{
    private readonly FrameworkWorld _world = new();
    private readonly GuideMask _mask;
    private readonly Button _target;
    private int _clicks;

    public GuideMaskTests()
    {
        _mask = Fw.Guide!.guideMask!;
        _mask.Init();
        _target = UiRects.Button<Button>("Target", new Vector2(-200f, 300f), new Vector2(240f, 120f));
        // Views lie below the guide layer, so a tap reaches this button only if the mask lets it
        // through.
        _target.Owner.SetParent(_world.Views.Owner, keepWorld: false);
        _target.OnClick.AddListener(() => _clicks++);
    }

    private RectTransform TargetArea => _mask.Owner.FindChild("TargetArea")!.RectTransform!;

    /// <summary>
    /// Single also demands that the mask appears exactly once in the draw list, so this fails while
    /// the mask is not drawn.
    /// </summary>
    private UiMesh Mesh() => Assert.IsType<UiMesh>(_world.Runtime.Ui.BuildScreenDrawList().Single(c => c.Source == _mask));

    private static Vector2 Screen(RectTransform rect, Vector2 local) =>
        RectUtility.WorldToScreen(null, rect.TransformPoint(new Vector3(local, 0f)));

    /// <summary>
    /// In this mesh vertex 1 is the lower left corner of the hole and vertex 4 the upper right; 2
    /// and 6 are the other two corners.
    /// </summary>
    private static Vector2 At(UiMesh mesh, int vertex) => new(mesh.Vertices[vertex].Position.X, mesh.Vertices[vertex].Position.Y);

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    [Fact]
    public void Init_hides_the_mask_and_makes_it_the_instance()
    {
        Assert.False(_mask.Owner.ActiveSelf);
        Assert.Same(_mask, GuideMask.I);
    }

    [Fact]
    public void Played_over_a_target_the_hole_matches_it_a_touch_inside_reaches_it_and_one_just_outside_is_caught()
    {
        _mask.Play(_target.Owner.RectTransform!);
        _world.Host.StepFrame();

        var mesh = Mesh();
        var targetRect = _target.Owner.RectTransform!;
        AssertNear(Screen(targetRect, targetRect.Rect.Min), At(mesh, 1));
        AssertNear(Screen(targetRect, targetRect.Rect.Max), At(mesh, 4));
        Assert.Equal(8, mesh.Triangles.Count / 3);

        _world.Tap(FrameworkWorld.ScreenCentre(_target.Owner));
        Assert.Equal(1, _clicks);
        // Lies 3 pixels above the top edge and 10 inside the right one, so it misses the hole by
        // height alone. The count staying at 1 means the mask caught it.
        _world.Tap(Screen(targetRect, targetRect.Rect.Max) + new Vector2(-10f, 3f));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_hole_follows_its_own_copy_of_the_target_on_the_same_frame_not_the_element_given()
    {
        _mask.Play(_target.Owner.RectTransform!);
        _world.Host.StepFrame();
        var before = At(Mesh(), 1);

        _target.Owner.RectTransform!.AnchoredPosition += new Vector2(100f, 0f);
        _world.Host.StepFrame();
        // Play copied the rectangle, so moving the button afterwards leaves the hole where it was.
        AssertNear(before, At(Mesh(), 1));

        TargetArea.AnchoredPosition += new Vector2(100f, 0f);
        _world.Host.StepFrame();
        // The canvas is drawn at half scale here: 100 units of anchored position become 50 pixels
        // on screen.
        AssertNear(before + new Vector2(50f, 0f), At(Mesh(), 1));
    }

    [Fact]
    public void With_its_target_area_hidden_the_mask_is_drawn_whole_yet_touches_there_still_pass_through()
    {
        _mask.Play(_target.Owner.RectTransform!);
        TargetArea.Owner.SetActive(false);
        _world.Host.StepFrame();

        var mesh = Mesh();
        var centre = RectUtility.WorldToScreen(null, _mask.Transform.Position);
        // With the area hidden, all four hole corners collapse onto the mask's centre and leave no
        // opening, although the tap below still passes at the target's place.
        foreach (var hole in new[] { 1, 2, 4, 6 })
        {
            AssertNear(centre, At(mesh, hole));
        }
        _world.Tap(FrameworkWorld.ScreenCentre(_target.Owner));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_target_that_cannot_be_placed_on_the_mask_leaves_it_hidden()
    {
        // A zero scale flattens the mask, so no point on it corresponds to the target and Play has
        // to give up.
        _mask.Transform.LocalScale = Vector3.Zero;

        _mask.Play(_target.Owner.RectTransform!);

        Assert.False(_mask.Owner.ActiveSelf);
    }

    [Fact]
    public void A_mask_without_its_target_area_is_reported_stays_hidden_when_played_and_catches_everywhere()
    {
        Objects.Destroy(TargetArea.Owner);
        _world.Host.StepFrame();
        _mask.Init();
        Assert.Contains(_world.Errors, e => e.Contains("TargetArea"));

        _mask.Play(_target.Owner.RectTransform!);
        Assert.False(_mask.Owner.ActiveSelf);

        // Play refused to show the mask, so it is switched on by hand to test touches: without a
        // target area there is no hole, and the tap on the button is caught.
        _mask.Owner.SetActive(true);
        _world.Tap(FrameworkWorld.ScreenCentre(_target.Owner));
        Assert.Equal(0, _clicks);
    }
}
