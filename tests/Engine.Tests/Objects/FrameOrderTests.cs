/*
 * Pins down the order of work inside one frame and the moment at which a destroyed object really
 * goes away. Probes made by TestWorld.Spawn write their lifecycle calls to a shared journal, the
 * host steps whole frames, and the tests compare the journal or the object tree afterwards.
 * Updates run in spawn order here, so which probe is spawned first matters to several tests.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class FrameOrderTests
{
    [Fact]
    public void A_timer_due_in_a_frame_runs_after_every_update_and_before_every_late_update()
    {
        var world = new TestWorld();
        world.Runtime.AddSystem(FrameStage.ValueAnimation, () => world.Journal.Add("timer"));
        world.Spawn("a");
        world.Spawn("b");
        // This first frame uses up the Start calls, so that after the clear the journal holds a
        // plain running frame.
        world.Host.StepFrame();
        world.Journal.Clear();

        world.Host.StepFrame();

        Assert.Equal(["a.Update", "b.Update", "timer", "a.LateUpdate", "b.LateUpdate"], world.Journal.Entries);
    }

    [Fact]
    public void An_object_destroyed_in_update_stays_a_child_through_late_update_and_is_gone_after_the_flush()
    {
        var world = new TestWorld();
        var parent = world.Spawn("parent");
        var child = world.Spawn("child", parent.Owner);
        // Starts at -1 so that a late update that did not run cannot pass for a count of 0 or 1.
        var countInLate = -1;
        parent.OnUpdate = _ => Objects.Destroy(child.Owner);
        parent.OnLateUpdate = p => countInLate = p.Owner.ChildCount;
        world.Host.StepFrame();

        Assert.Equal(1, countInLate);
        Assert.Equal(0, parent.Owner.ChildCount);
        Assert.False(child.Owner.IsAlive());
        var childEntries = world.Journal.Entries.Where(e => e.StartsWith("child.", StringComparison.Ordinal)).ToList();
        // There is no child.Update: the parent was spawned first, so its update destroys the child
        // before the child's turn comes.
        Assert.Equal(["child.Awake", "child.OnEnable", "child.Start", "child.OnDisable", "child.OnDestroy"], childEntries);
    }

    [Fact]
    public void A_component_enabled_during_the_update_pass_is_not_visited_by_that_pass()
    {
        var world = new TestWorld();
        var early = world.Spawn("early");
        var late = world.Spawn("late");
        world.Host.StepFrame();
        late.Enabled = false;
        // Enabling runs late.OnEnable inside the setter. The running update pass skips the probe,
        // but the late update pass of the same frame already includes it.
        early.OnUpdate = _ => late.Enabled = true;
        world.Journal.Clear();

        world.Host.StepFrame();

        Assert.Equal(["early.Update", "late.OnEnable", "early.LateUpdate", "late.LateUpdate"], world.Journal.Entries);
    }

    [Fact]
    public void Remove_all_children_by_index_relies_on_deferred_destroy()
    {
        var world = new TestWorld();
        var parent = world.Spawn("parent").Owner;
        for (var i = 0; i < 5; i++)
        {
            world.Spawn($"c{i}", parent);
        }

        // Counting upwards works because ChildCount stays 5 until the frame's flush. If Destroy
        // removed children at once, the loop would take c0, c2 and c4, then stop at i = 3 with c1
        // and c3 left.
        for (var i = 0; i < parent.ChildCount; i++)
        {
            Objects.Destroy(parent.GetChild(i));
        }
        Assert.Equal(5, parent.ChildCount);
        world.Host.StepFrame();

        Assert.Equal(0, parent.ChildCount);
    }

    [Fact]
    public void After_destroy_liveness_is_false_at_once_and_a_call_due_later_that_frame_does_not_run()
    {
        var world = new TestWorld();
        var victim = world.Spawn("victim");
        var killer = world.Spawn("killer");
        // The delay of 0 makes the call due in the coming frame, but after the updates, so the
        // killer's update gets in first and Ping must not run.
        victim.CallLater(nameof(Probe.Ping), 0f);
        killer.OnUpdate = _ => Objects.Destroy(victim.Owner);
        world.Host.StepFrame();

        Assert.False(victim.IsAlive());
        Assert.Equal(0, victim.Calls);
        Assert.Single(world.Journal.Entries, "victim.OnDestroy");
    }

    [Fact]
    public void Operations_on_a_destroyed_object_do_nothing_and_write_an_error_line()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        Objects.Destroy(probe.Owner);
        world.Host.StepFrame();
        world.Journal.Clear();

        probe.Owner.SetActive(false);
        probe.CallLater(nameof(Probe.Ping), 0f);
        Assert.Null(probe.StartRoutine(Array.Empty<object>().GetEnumerator()));
        probe.Owner.SetParent(null);
        Assert.Null(SceneObject.Instantiate(new Template("child", () => new SceneObject("child")), probe.Owner));
        var added = probe.Owner.AddComponent<Probe>();
        Objects.Destroy(probe.Owner);
        // The cast chooses the SceneObject overload of Destroy, as a bare null would not say which
        // one is meant.
        Objects.Destroy((SceneObject?)null);
        world.Host.StepFrame();

        Assert.False(added.IsAlive());
        Assert.DoesNotContain(added, probe.Owner.Components);
        Assert.Empty(world.Journal.Entries);
        // Eight calls were made on dead or null objects, but the total is six lines, so not every
        // one of them reports. A change in which calls are silent has to be weighed against this
        // count.
        Assert.Equal(6, world.ErrorLines.Count());
    }
}
