/*
 * Covers the life of a routine: start, waiting, stopping, failure and refusal to start. Tests hand
 * an iterator from the helpers at the bottom to StartRoutine and step the host, which resumes it
 * once a frame after a plain null yield. The iterators write to a list or run a callback, so the
 * progress of a routine can be read afterwards.
 */
using System.Collections;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void The_first_step_runs_inside_the_call_then_one_step_per_frame()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        var steps = new List<int>();

        probe.StartRoutine(Counting(steps));
        Assert.Equal([0], steps);
        world.Host.Step(5);

        Assert.Equal([0, 1, 2, 3, 4, 5], steps);
    }

    [Fact]
    public void A_wait_resumes_at_the_first_frame_with_game_time_past_it_across_a_scene_load()
    {
        var world = new TestWorld();
        world.Runtime.Scenes.Register("Next", 1, () => [new SceneObject("n")]);
        var kept = world.Spawn("kept");
        // The owner must outlive the scene change, since the routine belongs to it.
        Objects.KeepAcrossLoads(kept.Owner);
        var resumedAt = -1f;
        kept.StartRoutine(WaitThen(3f, () => resumedAt = Time.GameTime));
        // 1.7 s pass before the load and 2 s after it, 3.7 s together, so the wait ends in time
        // only if its progress survives the load.
        world.Host.Advance(1.7f);
        Scenes.Load("Next");

        world.Host.Advance(2f);

        Assert.InRange(resumedAt, 3f, 3f + HeadlessHost.FrameSeconds);
    }

    [Fact]
    public void Stop_all_from_inside_the_starting_call_stops_at_once()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        var steps = new List<int>();

        probe.StartRoutine(Counting(steps));
        // Step 0 has already run inside StartRoutine, so it stays in the list, and no step 1 may
        // follow.
        probe.StopAllRoutines();
        world.Host.Step(3);

        Assert.Equal([0], steps);
    }

    [Fact]
    public void Deactivation_ends_a_routine_and_reactivation_does_not_resume_it()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        var steps = new List<int>();
        probe.StartRoutine(Counting(steps));
        world.Host.Step(2);

        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        world.Host.Step(3);

        Assert.Equal([0, 1, 2], steps);
    }

    [Fact]
    public void A_throwing_step_ends_its_routine_with_one_error_line()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        // The first step runs here and yields; the throw comes in the first frame. The two frames
        // after it show that the error is not repeated.
        probe.StartRoutine(ThrowsOnSecondStep());
        world.Host.Step(3);

        Assert.Single(world.ErrorLines);
        Assert.Equal(0, world.Runtime.Routines.RunningCount);
    }

    [Fact]
    public void Starting_on_an_inactive_object_is_an_error_and_starts_nothing()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        probe.Owner.SetActive(false);
        var steps = new List<int>();

        Assert.Null(probe.StartRoutine(Counting(steps)));
        Assert.Empty(steps);
        Assert.Single(world.ErrorLines);
    }

    private static IEnumerator Counting(List<int> steps)
    {
        // There is no end condition, so the routine stops only from outside, and the last number
        // tells how many frames resumed it.
        for (var i = 0; ; i++)
        {
            steps.Add(i);
            yield return null;
        }
    }

    private static IEnumerator WaitThen(float seconds, Action then)
    {
        yield return new WaitSeconds(seconds);
        then();
    }

    private static IEnumerator ThrowsOnSecondStep()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }
}
