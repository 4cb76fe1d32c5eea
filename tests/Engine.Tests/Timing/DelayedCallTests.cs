/*
 * Pins down when delayed calls run and what removes them. Tests ask through CallLater on a Probe
 * or on one of the private components below, step the headless host, then compare the journal, the
 * call counts or the recorded names and frames. Delays are measured in game time, and a due call
 * runs between Update and LateUpdate. Methods are looked up by name, which is why the helper
 * components expose small public methods.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class DelayedCallTests
{
    [Fact]
    public void A_one_second_call_runs_in_the_frame_where_game_time_first_reaches_the_due_time()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        // Six frames put the clock at 0.1 s, so the test shows that the delay counts from the
        // moment of asking and not from zero.
        world.Host.Step(6);
        var asked = Time.GameTime;
        probe.CallLater(nameof(Probe.Ping), 1f);

        var ranAt = -1f;
        world.Host.StepUntil(() =>
        {
            if (probe.Calls > 0 && ranAt < 0)
            {
                ranAt = Time.GameTime;
            }
            return probe.Calls > 0;
        }, 120);

        // The tolerance is far smaller than a frame of 1/60 s, so running one frame early or late
        // fails.
        Assert.InRange(ranAt - asked, 1f - 1e-4f, 1f + 1e-4f);
    }

    /// <summary>
    /// A negative delay behaves like zero: the call is neither refused nor run on the spot.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.3f)]
    public void A_call_due_at_once_runs_in_the_next_pass_never_inside_the_call(float delay)
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        world.Host.StepFrame();
        world.Journal.Clear();

        probe.OnUpdate = p =>
        {
            if (p.Calls == 0 && !world.Journal.Entries.Contains("asked"))
            {
                world.Journal.Add("asked");
                p.CallLater(nameof(Probe.Ping), delay);
                // The count is still zero because the call waits for the delayed-call pass, which
                // comes later in this same frame.
                Assert.Equal(0, p.Calls);
            }
        };
        world.Host.StepFrame();

        Assert.Equal(["a.Update", "asked", "a.Ping", "a.LateUpdate"], world.Journal.Entries);
    }

    [Fact]
    public void A_call_asked_inside_the_delayed_call_pass_runs_in_the_next_frame()
    {
        var world = new TestWorld();
        var chain = SceneObject.Create("c").AddComponent<Chain>();
        // Asked before any frame, so First runs in frame 1. It asks for Second with no delay from
        // inside the pass; that has to wait for frame 2, or a call that keeps renewing itself
        // could hold one pass forever.
        chain.CallLater(nameof(Chain.First), 0f);
        world.Host.StepFrame();
        Assert.Equal([1], chain.Frames);

        world.Host.StepFrame();

        Assert.Equal([1, 2], chain.Frames);
    }

    [Fact]
    public void Calls_due_in_one_frame_run_in_asking_order()
    {
        var world = new TestWorld();
        var chain = SceneObject.Create("c").AddComponent<Chain>();
        // Both delays are shorter than a frame of about 0.0167 s, so the calls fall due together.
        // B has the later due time but runs first because it was asked first.
        chain.CallLater(nameof(Chain.B), 0.012f);
        chain.CallLater(nameof(Chain.A), 0.004f);
        world.Host.StepFrame();

        Assert.Equal(["B", "A"], chain.Names);
    }

    [Theory]
    [InlineData("destroy object", false)]
    [InlineData("destroy component", false)]
    [InlineData("deactivate and reactivate", true)]
    [InlineData("cancel by name", false)]
    public void What_happens_to_a_pending_call(string action, bool runs)
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        probe.CallLater(nameof(Probe.Ping), 0.5f);
        world.Host.StepFrame();
        switch (action)
        {
            case "destroy object": Objects.Destroy(probe.Owner); break;
            case "destroy component": Objects.Destroy(probe); break;
            // Switching the object off and on keeps the pending call, whereas the same steps end a
            // routine.
            case "deactivate and reactivate": probe.Owner.SetActive(false); probe.Owner.SetActive(true); break;
            case "cancel by name": probe.CancelCallLater(nameof(Probe.Ping)); break;
        }
        world.Host.Advance(1f);

        Assert.Equal(runs ? 1 : 0, probe.Calls);
    }

    [Fact]
    public void An_inherited_non_virtual_method_is_found_and_an_unknown_name_is_an_error()
    {
        var world = new TestWorld();
        var derived = SceneObject.Create("d").AddComponent<DerivedCloser>();
        derived.CallLater("Close", 0f);
        // An unknown name does not throw here. It leaves an error line, and the valid call asked
        // beside it still runs.
        derived.CallLater("NoSuchMethod", 0f);
        world.Host.StepFrame();

        Assert.Equal(1, derived.Closed);
        Assert.Contains(world.ErrorLines, l => l.Contains("NoSuchMethod"));
    }

    [Fact]
    public void Cancelling_one_name_keeps_the_others()
    {
        var world = new TestWorld();
        var chain = SceneObject.Create("c").AddComponent<Chain>();
        chain.CallLater(nameof(Chain.A), 0.1f);
        chain.CallLater(nameof(Chain.B), 0.1f);
        chain.CancelCallLater(nameof(Chain.A));
        world.Host.Advance(0.5f);

        Assert.Equal(["B"], chain.Names);
    }

    private sealed class Chain : Component
    {
        public List<int> Frames { get; } = [];
        public List<string> Names { get; } = [];

        public void First()
        {
            Frames.Add(Time.FrameCount);
            CallLater(nameof(Second), 0f);
        }

        public void Second() => Frames.Add(Time.FrameCount);

        public void A() => Names.Add("A");

        public void B() => Names.Add("B");
    }

    private class BaseCloser : Component
    {
        public int Closed { get; private set; }

        public void Close() => Closed++;
    }

    private sealed class DerivedCloser : BaseCloser;
}
