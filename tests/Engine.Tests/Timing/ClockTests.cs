/*
 * Checks how stepped frames move the game clock and the unscaled clock, and what stalls and
 * suspension do to them. A test builds a TestWorld, drives its host or runtime, then reads the
 * static Time and Pointer values. Expected times count from zero, so the world has to exist before
 * the first step.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class ClockTests
{
    /// <summary>
    /// A headless frame is 1/60 s, so 594 frames give 9.9 s. The comparison has no tolerance, so
    /// accumulated rounding error would fail it.
    /// </summary>
    [Theory]
    [InlineData(594, 9.9f)]
    [InlineData(600, 10f)]
    public void Headless_frames_add_up_to_exact_game_time(int frames, float expected)
    {
        var world = new TestWorld();
        world.Host.Step(frames);

        Assert.Equal(expected, Time.GameTime);
        Assert.Equal(Time.GameTime, Time.UnscaledTime);
    }

    [Fact]
    public void A_stall_advances_both_clocks_by_the_cap_only()
    {
        var world = new TestWorld();
        world.Runtime.RunFrame(2f);

        Assert.Equal(FrameClock.MaxFrameTime, Time.GameTime);
        Assert.Equal(FrameClock.MaxFrameTime, Time.UnscaledTime);
        Assert.Equal(FrameClock.MaxFrameTime, Time.FrameTime);
    }

    [Fact]
    public void Suspension_freezes_both_clocks_and_every_game_pass()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        probe.CallLater(nameof(Probe.Ping), 0.05f);
        world.Host.StepFrame();
        var before = Time.GameTime;
        world.Journal.Clear();

        world.Runtime.Suspended = true;
        // Thirty frames are half a second, far past the 0.05 s delay, so a running clock would
        // fire the call here.
        world.Host.Step(30);

        Assert.Equal(before, Time.GameTime);
        Assert.Empty(world.Journal.Entries);
        world.Runtime.Suspended = false;
        world.Host.Step(5);
        Assert.Equal(1, probe.Calls);
    }

    [Fact]
    public void The_press_that_closed_an_overlay_never_reaches_the_game()
    {
        var world = new TestWorld();
        world.Host.StepFrame();
        world.Runtime.Suspended = true;
        // The press falls inside the suspension and its release after it, yet neither may show in
        // the game's pointer state.
        world.Host.Pointer.Press(new System.Numerics.Vector2(10, 10));
        world.Host.StepFrame();
        world.Runtime.Suspended = false;
        var seen = new List<(bool, bool, bool)>();
        world.Spawn("reader").OnUpdate = _ => seen.Add((Pointer.Pressed, Pointer.Held, Pointer.Released));

        world.Host.Pointer.Release();
        world.Host.Step(3);

        Assert.DoesNotContain(seen, s => s.Item1 || s.Item2 || s.Item3);
    }
}
