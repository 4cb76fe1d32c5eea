/*
 * Fixes the contract of component lifecycle calls: when Awake, OnEnable, Start, OnDisable and
 * OnDestroy run, in what order and how often. Objects come either from a Template passed to
 * Instantiate or straight from a TestWorld, and Probe components record their calls in the world's
 * journal. Awake and OnEnable happen inside the call that brings an object to life, while Start
 * waits for a frame step, so many tests clear the journal between the two. The small components at
 * the end cover what a Probe does not record.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Instantiate_runs_awake_and_enable_inside_the_call_and_defers_start()
    {
        var world = new TestWorld();
        var journal = world.Journal;
        var template = new Template("T", () =>
        {
            var root = new SceneObject("root");
            var probe = root.AddComponent<Probe>();
            // Journal and Tag can be set after AddComponent because Awake has not run yet: the
            // object is still detached, and Instantiate wakes the tree after this function has
            // returned.
            probe.Journal = journal;
            probe.Tag = "root";
            var child = new SceneObject("child");
            var childProbe = child.AddComponent<Probe>();
            childProbe.Journal = journal;
            childProbe.Tag = "child";
            child.SetParent(root, keepWorld: false);
            return root;
        });

        var instance = SceneObject.Instantiate(template)!;

        // Waking goes object by object, so the root is already enabled before the child's Awake.
        // It is not one pass of Awake followed by one pass of OnEnable.
        Assert.Equal(["root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable"], journal.Entries);
        // The instance takes the template's name, not the name "root" given while building.
        Assert.Equal("T", instance.Name);
        journal.Clear();
        world.Host.StepFrame();
        Assert.Equal(["root.Start", "child.Start", "root.Update", "child.Update", "root.LateUpdate", "child.LateUpdate"], journal.Entries);
    }

    [Fact]
    public void Awake_of_a_template_root_sees_its_descendants()
    {
        var world = new TestWorld();
        SceneObject? seen = null;
        var template = new Template("T", () =>
        {
            var root = new SceneObject("root");
            // The callback is attached before "deep" exists, yet it must find it: the whole tree
            // is built before any of it wakes.
            root.AddComponent<Probe>().OnAwake = p => seen = p.Owner.FindChild("deep");
            new SceneObject("deep").SetParent(root, keepWorld: false);
            return root;
        });

        SceneObject.Instantiate(template);

        Assert.NotNull(seen);
    }

    [Fact]
    public void A_field_set_after_instantiate_is_seen_by_start_only()
    {
        var world = new TestWorld();
        var template = new Template("T", () =>
        {
            var root = new SceneObject("root");
            root.AddComponent<ArgReader>();
            return root;
        });

        var reader = SceneObject.Instantiate(template)!.GetComponent<ArgReader>()!;
        // Instantiate has already run Awake and OnEnable by now, so they saw the old value; Start
        // is still to come and sees the new one.
        reader.Arg = "given";
        world.Host.StepFrame();

        Assert.Equal(("", "", "given"), (reader.SeenInAwake, reader.SeenInEnable, reader.SeenInStart));
    }

    [Fact]
    public void Deactivate_then_activate_in_one_frame_runs_disable_then_enable_and_repeats_do_nothing()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        world.Journal.Clear();

        probe.Owner.SetActive(false);
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        probe.Owner.SetActive(true);

        // Only real changes of state count: four calls give two entries. OnDisable also runs
        // although no frame was stepped and the probe has not started.
        Assert.Equal(["a.OnDisable", "a.OnEnable"], world.Journal.Entries);
    }

    [Fact]
    public void An_inactive_object_is_woken_at_first_activation_and_children_made_by_its_awake_wake_once()
    {
        var world = new TestWorld();
        var parent = world.Spawn("parent");
        var obj = new SceneObject("sleeper");
        // Must come before AddComponent and SetParent, so that joining an active parent does not
        // wake the probe.
        obj.SetActive(false);
        var probe = obj.AddComponent<Probe>();
        probe.Journal = world.Journal;
        probe.Tag = "sleeper";
        probe.OnAwake = p => world.Spawn("made", p.Owner);
        obj.SetParent(parent.Owner, keepWorld: false);
        world.Host.StepFrame();
        world.Journal.Clear();

        obj.SetActive(true);

        // The child is spawned inside the sleeper's Awake and wakes there and then, ahead of
        // sleeper.OnEnable. Activation must not wake it a second time when it deals with the
        // sleeper's children.
        Assert.Equal(["sleeper.Awake", "made.Awake", "made.OnEnable", "sleeper.OnEnable"], world.Journal.Entries);
    }

    [Fact]
    public void A_component_made_during_an_update_starts_in_the_next_frame_before_its_first_update()
    {
        var world = new TestWorld();
        Probe? made = null;
        var spawner = world.Spawn("spawner");
        // The ??= spawns one probe in the first frame and none in later ones.
        spawner.OnUpdate = _ => made ??= world.Spawn("late");
        world.Host.StepFrame();
        Assert.DoesNotContain("late.Update", world.Journal.Entries);
        // Not even the late update runs in the frame of creation, because the new component still
        // waits for its Start.
        Assert.DoesNotContain("late.LateUpdate", world.Journal.Entries);
        world.Journal.Clear();

        world.Host.StepFrame();

        Assert.Equal(["late.Start", "spawner.Update", "late.Update", "spawner.LateUpdate", "late.LateUpdate"], world.Journal.Entries);
    }

    [Fact]
    public void A_component_disabled_before_its_start_keeps_it_pending_until_enabled()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        probe.Enabled = false;
        // Three frames pass while the probe is disabled; its Start must be neither run nor
        // dropped.
        world.Host.Step(3);
        Assert.DoesNotContain("a.Start", world.Journal.Entries);

        probe.Enabled = true;
        world.Host.StepFrame();

        Assert.Single(world.Journal.Entries, "a.Start");
    }

    [Theory]
    [InlineData(true, new[] { "a.OnDisable", "a.OnDestroy" })]
    [InlineData(false, new[] { "a.OnDestroy" })]
    public void Destroying_a_component_runs_disable_only_when_it_was_enabled(bool enabled, string[] expected)
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");
        world.Host.StepFrame();
        // In the false case the setter runs OnDisable here, before the journal is cleared, which
        // is why only OnDestroy is expected later.
        probe.Enabled = enabled;
        world.Journal.Clear();

        Objects.Destroy(probe);
        // The second call on the same component must not add a second OnDisable or OnDestroy.
        Objects.Destroy(probe);
        world.Host.StepFrame();

        // Other entries are filtered out, as this test is about the teardown calls and not about
        // what else the frame runs.
        Assert.Equal(expected, world.Journal.Entries.Where(e => e is "a.OnDisable" or "a.OnDestroy"));
        Assert.True(probe.Owner.IsAlive());
        Assert.Null(probe.Owner.GetComponent<Probe>());
    }

    [Fact]
    public void An_override_of_start_that_does_not_call_the_base_replaces_it()
    {
        var world = new TestWorld();
        var obj = SceneObject.Create("o");
        var derived = obj.AddComponent<DerivedStart>();
        world.Host.StepFrame();

        // Calls lives in BaseStart and both versions of Start write to it, so running the base one
        // as well would show up as "base".
        Assert.Equal(["derived"], derived.Calls);
    }

    [Fact]
    public void Adding_a_component_that_requires_another_adds_the_required_one_first()
    {
        var world = new TestWorld();
        var obj = SceneObject.Create("o");

        obj.AddComponent<NeedsProbe>();

        // The indexes begin at 1 because another component already holds slot 0. The required
        // Probe must come before the component that asked for it.
        Assert.IsType<Probe>(obj.Components[1]);
        Assert.IsType<NeedsProbe>(obj.Components[2]);
    }

    /// <summary>
    /// Copies Arg at each stage, so a test can tell which lifecycle calls ran before the value was
    /// assigned.
    /// </summary>
    private sealed class ArgReader : Component
    {
        public string Arg { get; set; } = "";
        public string? SeenInAwake { get; private set; }
        public string? SeenInEnable { get; private set; }
        public string? SeenInStart { get; private set; }

        protected internal override void Awake() => SeenInAwake = Arg;

        protected internal override void OnEnable() => SeenInEnable = Arg;

        protected internal override void Start() => SeenInStart = Arg;
    }

    private class BaseStart : Component
    {
        public List<string> Calls { get; } = [];

        protected internal override void Start() => Calls.Add("base");
    }

    private sealed class DerivedStart : BaseStart
    {
        protected internal override void Start() => Calls.Add("derived");
    }

    [RequireComponent(typeof(Probe))]
    private sealed class NeedsProbe : Component;
}
