/*
 * Checks when and in what order the callbacks of a Sequence fire as the headless host steps
 * frames. The frame counts rest on 60 frames to the second, so an interval of 0.5 seconds is due
 * at frame 30. Callbacks append their name and the current frame to _fired, which lets one
 * comparison prove order, timing and the absence of extra calls. TestWorld installs value
 * animation before it starts the scene, and the sequences are then advanced by its host.
 */
using SketchArena.Engine;
using SketchArena.Platform.Tweening;

namespace SketchArena.Platform.Tests.Tweening;

public sealed class SequenceTests
{
    private readonly TestWorld _world = new();
    private readonly List<string> _fired = [];

    /// <summary>
    /// Makes a sequence of one interval and one callback. The frame number is read when the
    /// callback fires, not when the sequence is made, so "first@60" records the firing frame.
    /// </summary>
    private Sequence After(float seconds, string name, TweenClock clock = TweenClock.GameTime)
    {
        var sequence = Tweens.Sequence();
        sequence.Clock = clock;
        return sequence.AppendInterval(seconds).AppendCallback(() => _fired.Add($"{name}@{Time.FrameCount}"));
    }

    [Fact]
    public void Two_sequences_due_in_the_same_frame_fire_in_the_order_they_were_made()
    {
        After(1f, "first");
        After(1f, "second");

        _world.Host.Step(59);
        Assert.Empty(_fired);
        _world.Host.StepFrame();

        Assert.Equal(["first@60", "second@60"], _fired);
    }

    [Fact]
    public void Sequences_due_together_fire_in_making_order_whatever_their_intervals()
    {
        After(0.5f, "long");
        _world.Host.Step(15);
        // Made at frame 15 with 15 frames to wait, this falls due at frame 30 together with the
        // older one. Making order decides, not the shorter interval.
        After(0.25f, "short");

        _world.Host.Step(15);

        Assert.Equal(["long@30", "short@30"], _fired);
    }

    [Fact]
    public void An_interval_reached_exactly_fires()
    {
        After(0.5f, "half");

        // Thirty frame times are added up to reach 0.5 seconds; rounding in that sum must not push
        // the callback to frame 31.
        _world.Host.Step(29);
        Assert.Empty(_fired);
        _world.Host.StepFrame();

        Assert.Equal(["half@30"], _fired);
    }

    [Fact]
    public void A_zero_interval_fires_at_the_next_pass_never_inside_the_call()
    {
        After(0f, "now");
        Assert.Empty(_fired);

        _world.Host.StepFrame();

        Assert.Equal(["now@1"], _fired);
    }

    [Fact]
    public void A_sequence_made_during_the_pass_is_first_visited_in_the_next_pass()
    {
        Tweens.Sequence().AppendCallback(() =>
        {
            _fired.Add($"outer@{Time.FrameCount}");
            // Even with nothing to wait for, the inner sequence does not join the pass that is
            // running, so a callback that keeps making sequences cannot hold up a frame.
            After(0f, "inner");
        });

        _world.Host.Step(2);

        Assert.Equal(["outer@1", "inner@2"], _fired);
    }

    [Fact]
    public void Steps_run_in_order_and_steps_due_together_run_in_the_same_pass()
    {
        Tweens.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => _fired.Add($"a@{Time.FrameCount}"))
            .AppendInterval(0.5f)
            .AppendCallback(() => _fired.Add($"b@{Time.FrameCount}"))
            .AppendCallback(() => _fired.Add($"c@{Time.FrameCount}"));

        // Stepping 30 frames beyond the last callback shows that nothing repeats. The second
        // interval counts from the end of the first: 30 + 30 gives frame 60 for both b and c.
        _world.Host.Step(90);

        Assert.Equal(["a@30", "b@60", "c@60"], _fired);
    }

    [Fact]
    public void Tweens_follow_game_time_and_unscaled_sequences_follow_unscaled_time()
    {
        var target = _world.MakeObject();
        // At half speed, 60 frames are 1 second unscaled but 0.5 seconds of game time. The move is
        // then at 0.75 of its way, x = 75, and the scaled sequence needs 120 frames.
        _world.Runtime.Clock.TimeScale = 0.5f;
        Tweens.MoveLocalX(target, 100f, 1f);
        After(1f, "unscaled", TweenClock.UnscaledTime);
        After(1f, "scaled");

        _world.Host.Step(60);

        Assert.Equal(["unscaled@60"], _fired);
        Assert.Equal(75f, target.LocalPosition.X, 3);
        _world.Host.Step(60);
        Assert.Equal(["unscaled@60", "scaled@120"], _fired);
        Assert.Equal(100f, target.LocalPosition.X);
    }

    [Fact]
    public void A_throwing_callback_writes_one_error_line_and_ends_only_its_own_sequence()
    {
        Tweens.Sequence()
            .AppendInterval(0.1f)
            .AppendCallback(() => throw new InvalidOperationException("boom"))
            .AppendCallback(() => _fired.Add("after the throw"));
        After(0.1f, "neighbour");

        _world.Host.Step(30);

        Assert.Equal(["neighbour@6"], _fired);
        var error = Assert.Single(_world.Host.Log.Captured, l => l.Kind == LogKind.Error);
        Assert.Contains("boom", error.Text);
    }

    [Fact]
    public void A_timer_does_not_depend_on_the_object_that_asked_for_it()
    {
        var asker = _world.MakeObject("Asker");
        After(0.2f, "timer");

        // Nothing ties the sequence to the object, so destroying it leaves the timer to fire on
        // time at frame 12.
        Objects.Destroy(asker.Owner);
        _world.Host.Step(12);

        Assert.Equal(["timer@12"], _fired);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "a@0", "b@0" })]
    public void Killing_a_sequence_drops_its_callbacks_and_completing_runs_them_at_once(bool complete, string[] expected)
    {
        var sequence = Tweens.Sequence()
            .AppendInterval(1f).AppendCallback(() => _fired.Add($"a@{Time.FrameCount}"))
            .AppendInterval(1f).AppendCallback(() => _fired.Add($"b@{Time.FrameCount}"));

        // Completing runs the remaining callbacks in order inside the Kill call, without waiting
        // for their intervals, hence frame 0. The 150 frames afterwards pass both due times, 60
        // and 120, to catch a late or second run.
        sequence.Kill(complete);
        _world.Host.Step(150);

        Assert.Equal(expected, _fired);
    }

    [Fact]
    public void Nothing_is_appended_to_a_finished_sequence()
    {
        // The sequence ends with its only callback in the first frame, and from then on an append
        // throws instead of being silently lost.
        var sequence = After(0f, "once");
        _world.Host.StepFrame();

        Assert.Throws<InvalidOperationException>(() => sequence.AppendCallback(() => { }));
    }

    [Fact]
    public void Sequences_stand_still_while_the_game_is_suspended()
    {
        // Suspension stops unscaled time as well. The 100 suspended frames count neither towards
        // the interval nor in Time.FrameCount: 15 + 14 + 1 frames give "timer@30".
        After(0.5f, "timer", TweenClock.UnscaledTime);
        _world.Host.Step(15);

        _world.Runtime.Suspended = true;
        _world.Host.Step(100);
        _world.Runtime.Suspended = false;
        _world.Host.Step(14);
        Assert.Empty(_fired);

        _world.Host.StepFrame();
        Assert.Equal(["timer@30"], _fired);
    }
}
