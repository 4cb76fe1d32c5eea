/*
 * Runs TimeUtil's delayed callbacks on a headless host and checks its time formatting and clock
 * readings. xUnit builds a new instance for each case, so the constructor gives each one a host of
 * its own with tweens installed and an empty scene started. The timer tests ask for callbacks that
 * write to _ran, step frames of 1/60 s, and read the order and moment of firing from that list.
 * The wall clock is static, so the test that swaps it puts the previous one back.
 */
using System.Runtime.CompilerServices;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Tests.Framework;

public sealed class TimeUtilTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _ran = [];

    public TimeUtilTests()
    {
        Tweens.Install(_host.Runtime);
        _host.Runtime.Scenes.Register("Empty", 0, () => []);
        _host.Start("Empty");
    }

    [Fact]
    public void Callbacks_due_in_one_frame_run_in_the_order_asked_not_the_order_due()
    {
        // At 1/60 s a frame, 0.05 s is 3 frames and 0.04 s is 2.4, so both come due in the third
        // frame and the order of asking decides.
        TimeUtil.SetTimeout(() => _ran.Add("later-due"), 0.05f);
        TimeUtil.SetTimeout(() => _ran.Add("sooner-due"), 0.04f);

        _host.Step(2);
        Assert.Empty(_ran);
        _host.StepFrame();
        Assert.Equal(["later-due", "sooner-due"], _ran);
    }

    [Fact]
    public void A_zero_delay_runs_at_the_next_frame_never_inside_the_call_and_only_once()
    {
        TimeUtil.SetTimeout(() => _ran.Add("now"), 0f);
        Assert.Empty(_ran);

        _host.StepFrame();
        Assert.Equal(["now"], _ran);
        _host.Step(5);
        Assert.Equal(["now"], _ran);
    }

    [Fact]
    public void The_delay_runs_on_unscaled_time_so_a_stopped_game_clock_does_not_hold_it()
    {
        _host.Runtime.Clock.TimeScale = 0f;
        TimeUtil.SetTimeout(() => _ran.Add("fired"), 0.5f);

        // 0.5 s is 30 frames, so 29 must not be enough.
        _host.Step(29);
        Assert.Empty(_ran);
        _host.StepFrame();
        Assert.Equal(["fired"], _ran);
        Assert.Equal(0f, Time.GameTime);
    }

    private sealed class Asker : Component
    {
        public List<string>? Ran;

        protected override void Start() => TimeUtil.SetTimeout(() => Ran!.Add("after its asker"), 0.2f);
    }

    [Fact]
    public void A_callback_still_runs_when_the_object_that_asked_is_gone()
    {
        var asker = SceneObject.Create("Asker");
        asker.AddComponent<Asker>().Ran = _ran;
        // Start runs in this frame and asks for the timer, so Ran has to be set before it and the
        // asker destroyed after it.
        _host.StepFrame();
        Objects.Destroy(asker);

        _host.Advance(0.25f);

        Assert.Equal(["after its asker"], _ran);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        TimeUtil.SetTimeout(() => throw new InvalidOperationException("boom"), 0.1f);
        TimeUtil.SetTimeout(() => _ran.Add("second"), 0.1f);

        _host.Advance(0.12f);

        Assert.Equal(["second"], _ran);
        Assert.Contains(_host.Log.Captured, l => l.Kind == LogKind.Error && l.Text.Contains("boom"));
    }

    [Fact]
    public void A_fired_callback_is_released_with_what_it_holds()
    {
        var held = AskHoldingSomething();

        _host.Advance(0.15f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(held.IsAlive, "the fired timer still holds its callback");
    }

    /// <summary>
    /// Kept out of line so that the payload local does not linger in the calling test's stack
    /// frame, where it could keep the list alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference AskHoldingSomething()
    {
        var payload = new List<string>();
        TimeUtil.SetTimeout(() => payload.Add("ran"), 0.1f);
        return new WeakReference(payload);
    }

    /// <summary>
    /// Fractions are cut, not rounded (59.9 gives 59), and hours may outgrow two digits: 360000 /
    /// 3600 = 100.
    /// </summary>
    [Theory]
    [InlineData(3725f, "01:02:05")]
    [InlineData(45f, "00:00:45")]
    [InlineData(360000f, "100:00:00")]
    [InlineData(0f, "00:00:00")]
    [InlineData(59.9f, "00:00:59")]
    [InlineData(3599.5f, "00:59:59")]
    public void FormatSecond_writes_whole_hours_minutes_and_seconds_with_two_digits_at_least(float seconds, string expected) =>
        Assert.Equal(expected, TimeUtil.FormatSecond(seconds));

    private sealed class FixedClock(DateTimeOffset utc, TimeSpan offset) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => utc;

        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", offset, "Test", "Test");
    }

    [Fact]
    public void GetTime_counts_local_clock_milliseconds_as_if_utc_while_GetSecond_counts_true_seconds_in_single_precision()
    {
        var utc = new DateTimeOffset(2024, 1, 1, 0, 0, 0, 500, TimeSpan.Zero);
        var previous = TimeUtil.WallClock;
        TimeUtil.WallClock = new FixedClock(utc, TimeSpan.FromHours(8));
        try
        {
            Assert.Equal(utc.ToUnixTimeMilliseconds() + 8 * 3600 * 1000, TimeUtil.GetTime());
            // Near 1.7 billion a float steps by 128, so the half second vanishes, while the 8 hour
            // offset (28800 s) would still show if it were added.
            Assert.Equal(1704067200f, TimeUtil.GetSecond());
        }
        finally
        {
            TimeUtil.WallClock = previous;
        }
    }
}
