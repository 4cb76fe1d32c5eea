/*
 * Runs the real canvas rig in a DrawCanvasScene and checks drawing from pointer input to the start
 * of the fight. A test usually calls BeginDrawing to enter the draw step, sends pointer targets in
 * outline coordinates through Drag or MoveThrough, and reads the strokes, the haptic pulses or the
 * visible parts of the canvas. Emitting LevelStart then scores the drawing and switches to the
 * battle view. In the expected counts, a press frame adds no point, so a fresh drag over n targets
 * gives n - 1 points.
 */
using System.Numerics;
using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Haptics;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class DrawCanvasTests
{
    /// <summary>
    /// The limit applies to the sum over the strokes: 5 + 5 = 10 is refused, while 4 + 3 + 4 = 11
    /// is allowed although no single stroke is long.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 }, false)]
    [InlineData(new[] { 11 }, true)]
    [InlineData(new[] { 5, 5 }, false)]
    [InlineData(new[] { 5, 6 }, true)]
    [InlineData(new[] { 4, 3, 4 }, true)]
    public void The_fight_is_allowed_only_past_ten_points_in_all(int[] strokePoints, bool allowed)
    {
        var run = new DrawCanvasScene();
        run.BeginDrawing();
        for (var i = 0; i < strokePoints.Length; i++)
        {
            // The press point adds nothing, so a stroke of n points takes n + 1 pointer targets.
            run.Drag(DrawCanvasScene.Run(strokePoints[i] + 1, y: -100f + 40f * i));
        }

        Assert.Equal(strokePoints, run.Strokes.Select(s => s.PositionCount));
        Assert.Equal(allowed, DrawCanvas.IsAllowStart);
    }

    [Fact]
    public void The_press_frame_adds_no_point_and_each_held_frame_adds_the_outline_point_under_the_pointer()
    {
        var run = new DrawCanvasScene();
        run.BeginDrawing();
        run.Host.Pointer.Press(run.ScreenOf(new Vector2(-120f, 80f)));
        run.Host.StepFrame();

        Assert.Equal(0, run.Strokes.Single().PositionCount);

        // Different sizes and opposite signs make a swapped or mirrored axis visible in the
        // result.
        run.Host.Pointer.MoveTo(run.ScreenOf(new Vector2(37f, -201f)));
        run.Host.StepFrame();
        var point = run.Strokes.Single().GetPosition(0);

        // The target goes through the camera to the screen and back, so it returns with a small
        // rounding error.
        Assert.Equal(37f, point.X, 0.05f);
        Assert.Equal(-201f, point.Y, 0.05f);
        Assert.Equal(0f, point.Z);
        Assert.Equal(GameManager.I.DrawLineWidth, run.Strokes[0].StartWidth);
        Assert.Equal(GameManager.I.DrawLineWidth, run.Strokes[0].EndWidth);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_point_exactly_the_spacing_away_is_taken_and_a_closer_one_dropped(bool spacingJustAbove, int expectedPoints)
    {
        // The first run learns the two points the pointer gives; the spacing is then set to their exact distance.
        List<Vector2> targets = [new(0f, 0f), new(10f, 10f), new(13f, 14f)];
        var probe = new DrawCanvasScene();
        // With no minimum spacing the probe keeps both points after the press, nominally (10, 10)
        // and (13, 14), 5 units apart.
        probe.State.DrawLinePointDistance = 0;
        probe.BeginDrawing();
        probe.Drag(targets);
        var points = probe.Strokes.Single().Points;
        // The spacing is taken from the points as they arrive, since projection can move them
        // slightly off the nominal 5 and the test needs the exact limit.
        var spacing = Vector3.Distance(points[0], points[1]);

        var run = new DrawCanvasScene();
        // The next float above the measured distance is the smallest spacing that must reject the
        // second point.
        run.State.DrawLinePointDistance = spacingJustAbove ? MathF.BitIncrement(spacing) : spacing;
        run.BeginDrawing();
        run.Drag(targets);

        Assert.Equal(expectedPoints, run.Strokes.Single().PositionCount);
    }

    [Fact]
    public void Taps_leave_one_empty_stroke_that_the_next_drag_reuses()
    {
        var run = new DrawCanvasScene();
        run.BeginDrawing();
        // A drag with one target is a press and a release with no move between them, so its stroke
        // stays empty.
        run.Drag([new Vector2(0f, 0f)]);
        run.Drag([new Vector2(50f, 50f)]);

        Assert.Equal(0, run.Strokes.Single().PositionCount);
        Assert.Equal(1, run.Canvas.lineParent!.ChildCount);

        run.Drag(DrawCanvasScene.Run(6));

        // Six targets give five points, and the child count shows that no second line object was
        // made for them.
        Assert.Equal(5, run.Strokes.Single().PositionCount);
        Assert.Equal(1, run.Canvas.lineParent.ChildCount);
    }

    [Fact]
    public void An_open_dialog_stops_drawing_at_once_and_drawing_resumes_on_the_same_stroke_once_it_is_gone()
    {
        var run = new DrawCanvasScene();
        run.BeginDrawing();
        // The pointer stays pressed, so the dialog interrupts a stroke in progress.
        run.Drag(DrawCanvasScene.Run(4), release: false);
        Assert.Equal(3, run.PointCount);

        DialogManager.I!.Open("UI/Dialog/Plain");
        run.MoveThrough(DrawCanvasScene.Run(5, y: 60f));
        Assert.Equal(3, run.PointCount);

        DialogManager.I.CloseAll();
        run.Host.Step(2);
        // The pointer is still held: the first free frame draws where it now is.
        Assert.Equal(4, run.PointCount);
        run.MoveThrough(DrawCanvasScene.Run(3, y: 120f));

        // The 3 points before the dialog, 1 on resuming and 3 from the last moves are in a single
        // stroke.
        Assert.Equal(7, run.Strokes.Single().PositionCount);
    }

    [Fact]
    public void A_release_over_the_interface_is_not_seen_so_a_later_drag_onto_the_canvas_extends_the_same_stroke()
    {
        var run = ReleasedAndPressedAgainOverTheInterface();
        // The canvas saw neither the release nor the new press, so these 3 points join the 3
        // already drawn.
        run.MoveThrough(DrawCanvasScene.Run(3, y: 200f));

        Assert.Equal(6, run.Strokes.Single().PositionCount);
    }

    [Fact]
    public void A_held_pointer_after_the_strokes_were_cleared_under_it_opens_a_new_stroke()
    {
        var run = ReleasedAndPressedAgainOverTheInterface();
        // The strokes go while the pointer is held, so the canvas must not go on writing to the
        // stroke it had open.
        run.Canvas.Refresh();
        run.Host.StepFrame();
        run.MoveThrough(DrawCanvasScene.Run(4, y: 200f));

        // All 4 targets become points here, because the new stroke is opened by a held frame and
        // not by a press frame.
        Assert.Equal(4, run.Strokes.Single().PositionCount);
        Assert.Empty(run.Errors);
    }

    /// <summary>Three points drawn, then the pointer released over a button and pressed there again, neither seen by the canvas.</summary>
    private static DrawCanvasScene ReleasedAndPressedAgainOverTheInterface()
    {
        var run = new DrawCanvasScene();
        var blocker = FrameworkWorld.ScreenCentre(run.AddBlocker());
        run.BeginDrawing();
        run.Drag(DrawCanvasScene.Run(4, y: 150f), release: false);
        // Move, release and press take one frame each, which the three steps below play out over
        // the button.
        run.Host.Pointer.MoveTo(blocker);
        run.Host.Pointer.Release();
        run.Host.Pointer.Press(blocker);
        run.Host.Step(3);
        Assert.Equal(3, run.PointCount);
        return run;
    }

    [Theory]
    [InlineData(GameStep.Load)]
    [InlineData(GameStep.Game)]
    [InlineData(GameStep.End)]
    public void Drawing_input_is_taken_only_in_the_draw_step(string step)
    {
        var run = new DrawCanvasScene();
        run.BeginDrawing();
        // BeginDrawing sets the draw step itself, so the step under test has to be written after
        // it.
        run.State.gameStep = step;
        run.Drag(DrawCanvasScene.Run(12));

        Assert.Empty(run.Strokes);
        Assert.False(DrawCanvas.IsAllowStart);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 7)]
    public void Each_stroke_point_vibrates_with_the_set_chance(float rate, int pulses)
    {
        var run = new DrawCanvasScene();
        run.State.DrawLineVibrateRate = rate;
        run.BeginDrawing();
        // Pulses are recorded in a static list, so the count is taken as a difference: 8 targets
        // give 7 points and, at chance 1, 7 pulses.
        var before = HapticFeedback.Recorded.Count;
        run.Drag(DrawCanvasScene.Run(8));

        Assert.Equal(pulses, HapticFeedback.Recorded.Count - before);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Drawing_mode_shows_the_board_and_icon_before_its_own_camera_and_the_guide_only_on_level_1(int level, bool guide)
    {
        var run = new DrawCanvasScene(level);
        // The canvas is first put in its battle view with the battle camera on, so the checks
        // below show that the start of drawing switches these parts and would not pass on
        // leftovers.
        run.Canvas.InGameView();
        run.BattleCamera.SetActive(true);
        run.Host.Step(70);
        run.BeginDrawing();

        var canvas = run.Canvas;
        Assert.True(canvas.bg!.ActiveSelf && canvas.frame!.ActiveSelf && canvas.icon!.Owner.ActiveSelf);
        Assert.Equal(DrawCanvas.DrawPosition, canvas.Transform.LocalPosition);
        Assert.True(canvas.mainCamera!.Owner.ActiveSelf);
        Assert.False(run.BattleCamera.ActiveSelf);
        Assert.Same(run.Runtime.Assets.Get<Sprite>("Creature/Icon/" + run.State.icon), canvas.icon.Sprite);
        Assert.Equal(new Vector2(512f, 512f), canvas.icon.RectTransform.Size);
        Assert.Equal(guide, canvas.guide!.ActiveSelf);
    }

    /// <summary>Outline (x, y) is icon pixel (256 + x, 256 − y): the image's top-left corner is (−256, 256), its bottom-right (256, −256).</summary>
    [Fact]
    public void The_icon_at_native_size_covers_the_outline_coordinates_on_the_plane_the_pointer_meets()
    {
        var run = new DrawCanvasScene();
        run.BeginDrawing();
        var rect = run.Canvas.icon!.RectTransform;
        var area = rect.Rect;
        // The rectangle's y grows upward, so its top edge is Y + Height, while pixel rows of the
        // icon count downward.
        var topLeft = rect.TransformPoint(new Vector3(area.X, area.Y + area.Height, 0f));
        var bottomRight = rect.TransformPoint(new Vector3(area.X + area.Width, area.Y, 0f));
        var board = run.Canvas.lineParent!;

        AssertNear(board.TransformPoint(new Vector3(-256f, 256f, -CanvasRig.IconDepth)), topLeft);
        AssertNear(board.TransformPoint(new Vector3(256f, -256f, -CanvasRig.IconDepth)), bottomRight);
        // A ray through a point one unit inside the bottom-right corner must still hit the "Draw"
        // layer, or strokes near the icon's edge would get no points.
        Assert.True(Physics.RayCast(run.Canvas.mainCamera!.RayFromScreen(run.ScreenOf(new Vector2(255f, -255f))), 2000f, Layers.Mask("Draw"), out _));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");

    [Fact]
    public void The_first_press_on_level_1_hides_the_guide_and_a_refresh_shows_it_again()
    {
        var run = new DrawCanvasScene();
        run.BeginDrawing();
        Assert.True(run.Canvas.guide!.ActiveSelf);

        run.Drag([new Vector2(0f, 0f)]);
        Assert.False(run.Canvas.guide.ActiveSelf);

        run.Canvas.Refresh();
        Assert.True(run.Canvas.guide.ActiveSelf);
    }

    /// <summary>
    /// The flags are developer mode, then whether the outline is traced.
    /// </summary>
    public static TheoryData<string, bool, bool> Fights() => new()
    {
        { "traced along its own outline", false, true },
        { "scribbled far from the outline", false, false },
        { "scribbled, in developer mode", true, false },
    };

    [Theory]
    [MemberData(nameof(Fights))]
    public void The_fight_scores_the_drawing_and_a_failed_one_summons_another_creature_outside_developer_mode(string name, bool developer, bool traced)
    {
        var run = new DrawCanvasScene(level: 3, developer);
        run.BeginDrawing();
        var drawn = run.State.player!;
        // The scribble at y = 305 runs 49 units above the icon's top edge at 256. That is beyond
        // the 40-unit tolerance, so outline points inside the icon stay uncovered and the drawing
        // fails.
        run.Drag(traced ? run.OutlineTrace() : DrawCanvasScene.Run(20, x: -100f, y: 305f));
        Assert.True(DrawCanvas.IsAllowStart, name);

        // The checks follow without a frame between, so scoring, the choice of creature and the
        // view change must be finished when Emit returns.
        EventManager.Emit(EventConf.LevelStart);

        var keeps = traced || developer;
        Assert.Equal(keeps, ReferenceEquals(drawn, run.State.player));
        // The icon stays that of the creature that was drawn, even when another one takes its
        // place in the fight.
        Assert.Equal(drawn.Icon, run.State.icon);
        Assert.NotEqual(0, run.State.player!.Id);
        Assert.Equal(DrawCanvas.BattlePosition, run.Canvas.Transform.LocalPosition);
        Assert.False(run.Canvas.bg!.ActiveSelf || run.Canvas.frame!.ActiveSelf || run.Canvas.icon!.Owner.ActiveSelf);
        Assert.False(run.Canvas.mainCamera!.Owner.ActiveSelf);
    }

    [Fact]
    public void The_strokes_stay_shown_in_battle_for_one_second_of_unscaled_time_then_go()
    {
        var run = new DrawCanvasScene(level: 2);
        run.BeginDrawing();
        run.Drag(DrawCanvasScene.Run(12));
        EventManager.Emit(EventConf.LevelStart);
        // After 58 frames the second has not quite passed and the 11 points remain; 3 more frames
        // take it past the limit, and both the list and the line objects must be gone.
        run.Host.Step(58);

        Assert.Equal(11, run.PointCount);
        Assert.Equal(1, run.Canvas.lineParent!.ChildCount);

        run.Host.Step(3);

        Assert.Empty(run.Strokes);
        Assert.Equal(0, run.Canvas.lineParent.ChildCount);
    }

    [Fact]
    public void An_icon_without_an_outline_is_reported_and_its_drawing_fails_without_stopping_the_draw_screen()
    {
        // The name is replaced after the level is prepared and before "Main" loads, so the canvas
        // meets an icon that has no row in the outline table.
        var run = new DrawCanvasScene(level: 1, prepare: state => state.icon = "NoSuchIcon");
        var drawn = run.State.player;
        run.BeginDrawing();
        run.Host.Step(30);
        run.Drag(DrawCanvasScene.Run(12));
        EventManager.Emit(EventConf.LevelStart);

        Assert.Contains(run.Errors, line => line.Contains("NoSuchIcon"));
        Assert.Equal(GameStep.Draw, run.State.gameStep);
        // Without an outline coverage is 0, which misses even the one half asked on level 1, so
        // another creature is summoned.
        Assert.NotSame(drawn, run.State.player);
    }

    [Fact]
    public void Emptied_when_disabled()
    {
        var run = new DrawCanvasScene();
        run.Canvas.Owner.SetActive(false);

        // Both members are static and can be read after the canvas is gone, so disabling has to
        // clear the instance, and the start check must answer false without one.
        Assert.Null(DrawCanvas.I);
        Assert.False(DrawCanvas.IsAllowStart);
    }
}
