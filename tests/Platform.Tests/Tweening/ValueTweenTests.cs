/*
 * Checks value tweens, which move or scale a transform over time, by stepping the headless host
 * and reading the transform back. The expected numbers combine 60 frames to the second with the
 * out-quadratic easing: after a quarter of the duration, 0.4375 of the way is covered. Making a
 * tween changes nothing at once; values are written as frames are stepped, or by Kill when it is
 * told to complete. Objects from TestWorld start at x = 0, which most of the moves rely on.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Platform.Tweening;

namespace SketchArena.Platform.Tests.Tweening;

public sealed class ValueTweenTests
{
    private readonly TestWorld _world = new();

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.4375f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(0.75f, 0.9375f)]
    [InlineData(1f, 1f)]
    public void The_default_easing_is_out_quadratic(float t, float expected) => Assert.Equal(expected, Easing.OutQuad(t), 6);

    [Theory]
    [InlineData(15, 43.75f)]
    [InlineData(30, 75f)]
    [InlineData(45, 93.75f)]
    [InlineData(60, 100f)]
    [InlineData(90, 100f)]
    public void A_move_eases_along_local_x_on_game_time(int frames, float expectedX)
    {
        var target = _world.MakeObject();
        target.LocalPosition = new Vector3(0f, 7f, 3f);

        Tweens.MoveLocalX(target, 100f, 1f);
        _world.Host.Step(frames);

        Assert.Equal(expectedX, target.LocalPosition.X, 3);
        // Nonzero y and z show that a move along x writes back the other two axes unchanged.
        Assert.Equal(new Vector2(7f, 3f), new Vector2(target.LocalPosition.Y, target.LocalPosition.Z));
    }

    [Fact]
    public void A_slide_of_0_2_seconds_stands_exactly_at_its_end_after_0_2_seconds_without_snapping()
    {
        var target = _world.MakeObject();
        target.LocalPosition = new Vector3(540f, 0f, 0f);

        // In float arithmetic, 540 + (0.3 - 540) does not come back to exactly 0.3, so the last
        // frame has to write the end value itself. The comparison below therefore has no
        // tolerance, and frame 11 proves that the value is not reached early.
        Tweens.MoveLocalX(target, 0.3f, 0.2f);
        _world.Host.Step(11);
        Assert.NotEqual(0.3f, target.LocalPosition.X);
        _world.Host.StepFrame();

        Assert.Equal(0.3f, target.LocalPosition.X);
    }

    [Fact]
    public void A_view_slides_in_from_one_screen_width_to_the_right()
    {
        var view = SceneObject.Create("View", isRect: true).RectTransform!;
        view.AnchoredPosition = new Vector2(540f, 0f);

        Tweens.MoveLocalX(view, 0f, 0.2f);
        _world.Host.Step(6);
        // Six of twelve frames is t = 0.5, eased to 0.75, so a quarter of the width is left: 135.
        // On a rect transform the local x move shows in AnchoredPosition.
        Assert.Equal(540f * (1f - Easing.OutQuad(0.5f)), view.AnchoredPosition.X, 2);
        _world.Host.Step(6);

        Assert.Equal(Vector2.Zero, view.AnchoredPosition);
    }

    [Fact]
    public void A_tween_starts_from_the_value_at_the_moment_it_is_made()
    {
        var target = _world.MakeObject();
        // The start differs from the end on each axis and in both directions: halfway through, x
        // has risen from 0 to 0.75 and y has fallen from 1.2 to 1.05.
        target.LocalScale = new Vector3(0f, 1.2f, 0f);

        Tweens.ScaleTo(target, Vector3.One, 0.2f);
        _world.Host.Step(6);

        var expected = new Vector3(0f, 1.2f, 0f) + (Vector3.One - new Vector3(0f, 1.2f, 0f)) * Easing.OutQuad(0.5f);
        AssertClose(expected, target.LocalScale);
    }

    [Fact]
    public void A_second_move_takes_over_from_where_the_first_stands_and_the_first_never_writes_again()
    {
        var target = _world.MakeObject();
        var first = Tweens.MoveLocalX(target, 100f, 2f);
        _world.Host.Step(30);
        Assert.Equal(43.75f, target.LocalPosition.X, 3);

        // The new move starts at 43.75 and covers -143.75; after 15 of its 30 frames, 0.75 of that
        // is done, which gives about -64.06.
        var second = Tweens.MoveLocalX(target, -100f, 0.5f);
        _world.Host.Step(15);
        Assert.Equal(43.75f + (-100f - 43.75f) * 0.75f, target.LocalPosition.X, 3);
        // This ends at frame 90, while the first move would have run until frame 120. Standing
        // exactly at -100 shows that it no longer writes.
        _world.Host.Step(45);

        Assert.Equal(-100f, target.LocalPosition.X);
        Assert.False(first.IsActive);
        // A tween that ran to its end reports completion even after it has been replaced by
        // nothing and has finished by itself.
        Assert.True(second.IsComplete);
    }

    [Fact]
    public void The_newest_scale_tween_on_a_target_wins_and_leaves_other_targets_alone()
    {
        var dialog = _world.MakeObject("Dialog");
        var other = _world.MakeObject("Other");
        Tweens.ScaleTo(dialog, Vector3.One, 1f);
        Tweens.ScaleTo(other, new Vector3(2f), 1f);
        _world.Host.Step(3);

        Tweens.ScaleTo(dialog, new Vector3(0f, 1.2f, 0f), 0.2f);
        // These 60 frames reach past the end of the older one-second tween, which would have put
        // the scale back to one if it were still running.
        _world.Host.Step(60);

        AssertClose(new Vector3(0f, 1.2f, 0f), dialog.LocalScale);
        AssertClose(new Vector3(2f), other.LocalScale);
    }

    [Fact]
    public void A_move_and_a_scale_on_one_target_run_side_by_side()
    {
        var target = _world.MakeObject();
        Tweens.MoveLocalX(target, 10f, 0.2f);
        // Only a tween of the same kind on the same target is replaced; a scale leaves the move
        // running, and both end at frame 12.
        Tweens.ScaleTo(target, new Vector3(3f), 0.2f);

        _world.Host.Step(12);

        Assert.Equal(10f, target.LocalPosition.X);
        Assert.Equal(new Vector3(3f), target.LocalScale);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_stops_quietly()
    {
        var target = _world.MakeObject();
        var tween = Tweens.ScaleTo(target, Vector3.Zero, 0.2f);
        _world.Host.Step(3);
        // Kept so that the check after destruction can show that the scale is not written again,
        // although the tween had nine frames to go.
        var scaleWhenDestroyed = target.LocalScale;

        Objects.Destroy(target.Owner);
        _world.Host.Step(20);

        Assert.Equal(scaleWhenDestroyed, target.LocalScale);
        Assert.False(tween.IsActive);
        // Losing its target ends the tween without completing it, so inactive and complete are
        // separate states.
        Assert.False(tween.IsComplete);
        Assert.DoesNotContain(_world.Host.Log.Captured, l => l.Kind == LogKind.Error);
        Assert.Equal(0, Tweens.RunningCount);
    }

    [Fact]
    public void A_tween_on_an_inactive_target_keeps_running()
    {
        var target = _world.MakeObject();
        Tweens.MoveLocalX(target, 50f, 0.2f);
        // The target is switched off before the first frame, so the whole move happens while it is
        // inactive.
        target.Owner.SetActive(false);

        _world.Host.Step(12);

        Assert.Equal(50f, target.LocalPosition.X);
    }

    [Fact]
    public void A_zero_duration_writes_the_end_value_at_the_next_pass_not_inside_the_call()
    {
        var target = _world.MakeObject();

        Tweens.MoveLocalX(target, 5f, 0f);
        // The value is still the old one straight after the call, so code that follows in the same
        // frame does not yet see the end value.
        Assert.Equal(0f, target.LocalPosition.X);
        _world.Host.StepFrame();

        Assert.Equal(5f, target.LocalPosition.X);
    }

    [Fact]
    public void Snapping_rounds_to_whole_units()
    {
        var target = _world.MakeObject();

        Tweens.MoveLocalX(target, 100f, 1f, snapping: true);
        _world.Host.Step(15);

        // The unrounded value after 15 frames is 43.75, which goes to the nearest whole number,
        // 44.
        Assert.Equal(44f, target.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, 43.75f)]
    [InlineData(true, 100f)]
    public void Killing_stops_a_tween_and_completing_writes_its_end_value(bool complete, float expectedX)
    {
        var target = _world.MakeObject();
        var tween = Tweens.MoveLocalX(target, 100f, 1f);
        _world.Host.Step(15);

        tween.Kill(complete);
        // Stepping past the original end shows that a killed tween writes nothing more, whether it
        // stopped at 43.75 or was completed to 100.
        _world.Host.Step(60);

        Assert.Equal(expectedX, target.LocalPosition.X, 3);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Killing_by_target_stops_every_tween_of_that_target_only()
    {
        var target = _world.MakeObject();
        var other = _world.MakeObject("Other");
        Tweens.MoveLocalX(target, 100f, 1f);
        Tweens.ScaleTo(target, new Vector3(2f), 1f);
        Tweens.MoveLocalX(other, 100f, 1f);

        // The count returned covers the move and the scale of this target. The other object's move
        // is not completed here and reaches 100 only by running its own 60 frames.
        Assert.Equal(2, Tweens.Kill(target, complete: true));
        _world.Host.Step(60);

        Assert.Equal(100f, target.LocalPosition.X);
        Assert.Equal(new Vector3(2f), target.LocalScale);
        Assert.Equal(100f, other.LocalPosition.X);
    }

    [Fact]
    public void Without_auto_kill_a_finished_tween_stays_active_until_killed()
    {
        var target = _world.MakeObject();
        var tween = Tweens.MoveLocalX(target, 1f, 0.1f);
        // Set before the tween ends, at frame 6 of the 10 stepped. The finished tween then stays
        // active until Kill is called, where the default would have released it.
        tween.AutoKill = false;

        _world.Host.Step(10);
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsActive);

        tween.Kill();
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Nothing_advances_while_the_game_is_suspended()
    {
        var target = _world.MakeObject();
        Tweens.MoveLocalX(target, 100f, 1f);
        _world.Host.Step(15);

        _world.Runtime.Suspended = true;
        // The 120 suspended frames are twice the tween's length, so any progress would show.
        // Afterwards it resumes where it stood: 15 + 15 frames make t = 0.5 and x = 75.
        _world.Host.Step(120);
        Assert.Equal(43.75f, target.LocalPosition.X, 3);

        _world.Runtime.Suspended = false;
        _world.Host.Step(15);
        Assert.Equal(75f, target.LocalPosition.X, 3);
    }

    /// <summary>
    /// Compares by distance because easing each component leaves small rounding differences, and
    /// names both vectors when it fails.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
