/*
 * Checks loading scenes: when a new scene's objects start, which objects survive, and what an
 * unknown name or a repeated load does. Builders registered by name and index return a scene's
 * root objects, and Scenes.Load switches to them by name. Subscriber, Emitter, Loader and Keeper
 * act out one case, in which a view opens in the same update as the load. The other tests mostly
 * step a TestWorld and look at what is alive, journalled or logged.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class SceneLoadTests
{
    private sealed class Subscriber : Component
    {
        public static List<string> Heard { get; } = [];
        /// <summary>
        /// Static, so it outlives the scene and the test; the test clears it before starting its
        /// host.
        /// </summary>
        public static Action? Emit { get; set; }
        public bool Subscribed { get; private set; }

        protected internal override void Start()
        {
            Subscribed = true;
            Emit += Hear;
        }

        private void Hear() => Heard.Add(Owner.Name);
    }

    private sealed class Emitter : Component
    {
        /// <summary>
        /// Does nothing while Emit has no subscribers, so an Emitter started too early leaves Heard
        /// empty.
        /// </summary>
        protected internal override void Start() => Subscriber.Emit?.Invoke();
    }

    private sealed class Loader : Component
    {
        public Template? View { get; set; }

        protected internal override void Update()
        {
            if (Time.FrameCount == 2)
            {
                // The order matters: Main is loaded before the view is opened, so the canvas has
                // to get its Start before the view does.
                Scenes.Load("Main");
                SceneObject.Instantiate(View!, Objects.FindByName("ui"));
            }
        }
    }

    [Fact]
    public void Loading_in_an_update_then_opening_a_view_lets_the_new_scene_start_before_the_view_emits()
    {
        Subscriber.Heard.Clear();
        Subscriber.Emit = null;
        var host = new HeadlessHost();
        var view = new Template("DrawView", () =>
        {
            var root = new SceneObject("DrawView");
            root.AddComponent<Emitter>();
            return root;
        });
        host.Runtime.Scenes.Register("First", 0, () =>
        {
            var ui = new SceneObject("ui");
            ui.AddComponent<Keeper>();
            var loader = new SceneObject("loading");
            loader.AddComponent<Loader>().View = view;
            return [ui, loader];
        });
        host.Runtime.Scenes.Register("Main", 1, () =>
        {
            var canvas = new SceneObject("canvas");
            canvas.AddComponent<Subscriber>();
            return [canvas];
        });
        host.Start("First");

        host.Step(3);

        // A single entry shows that canvas subscribed before the view emitted, and that it heard
        // the emit once.
        Assert.Equal(["canvas"], Subscriber.Heard);
        Assert.Equal(1, Scenes.ActiveIndex);
        Assert.Null(Objects.FindByName("loading"));
        Assert.NotNull(Objects.FindByName("ui")!.FindChild("DrawView"));
    }

    private sealed class Keeper : Component
    {
        /// <summary>
        /// Marking in Awake means ui is already kept when the Loader asks for Main in frame 2.
        /// </summary>
        protected internal override void Awake() => Objects.KeepAcrossLoads(Owner);
    }

    [Fact]
    public void A_detached_object_kept_across_loads_is_woken_and_runs()
    {
        var world = new TestWorld();
        var service = new SceneObject("service");
        var probe = service.AddComponent<Probe>();
        probe.Journal = world.Journal;
        probe.Tag = "service";

        // The object was never put in a scene, so nothing has woken it yet; this call has to.
        Objects.KeepAcrossLoads(service);
        Assert.Equal(["service.Awake", "service.OnEnable"], world.Journal.Entries);
        world.Host.StepFrame();

        Assert.Contains("service.Update", world.Journal.Entries);
    }

    [Fact]
    public void A_load_keeps_kept_trees_and_destroys_the_rest_at_the_end_of_the_frame()
    {
        var world = new TestWorld();
        world.Runtime.Scenes.Register("Next", 1, () => [new SceneObject("fresh")]);
        var kept = world.Spawn("kept");
        var keptChild = world.Spawn("keptChild", kept.Owner);
        // Marking the child keeps its whole tree, the root included.
        Objects.KeepAcrossLoads(keptChild.Owner);
        var doomed = world.Spawn("doomed");
        var movedIn = world.Spawn("movedIn");
        // Survival goes by the tree an object is in when the load comes: movedIn joins the kept
        // one, while movedOut leaves it and is lost.
        movedIn.Owner.SetParent(kept.Owner);
        var movedOut = world.Spawn("movedOut", kept.Owner);
        movedOut.Owner.SetParent(null);
        // Runs the callbacks due from spawning, so that after the clear the journal shows only
        // what happens from the load onwards.
        world.Host.StepFrame();
        world.Journal.Clear();

        Assert.True(Scenes.Load("Next"));
        Assert.Equal(1, Scenes.ActiveIndex);
        // The active index changes at once, but no callback of the journalled probes may run
        // before the next step.
        Assert.Empty(world.Journal.Entries);
        world.Host.StepFrame();

        Assert.True(kept.IsAlive() && keptChild.IsAlive() && movedIn.IsAlive());
        Assert.False(doomed.IsAlive());
        Assert.False(movedOut.IsAlive());
        Assert.Contains("doomed.OnDisable", world.Journal.Entries);
        Assert.Contains("doomed.OnDestroy", world.Journal.Entries);
        Assert.Contains("kept.Update", world.Journal.Entries);
        Assert.NotNull(Objects.FindByName("fresh"));
    }

    [Fact]
    public void Loading_an_unknown_scene_is_an_error_and_changes_nothing()
    {
        var world = new TestWorld();
        var probe = world.Spawn("a");

        Assert.False(Scenes.Load("Nowhere"));
        world.Host.StepFrame();

        Assert.True(probe.IsAlive());
        Assert.Single(world.ErrorLines);
    }

    [Fact]
    public void Loading_a_scene_twice_rebuilds_it()
    {
        var world = new TestWorld();
        var builds = 0;
        world.Runtime.Scenes.Register("Main", 1, () =>
        {
            builds++;
            return [new SceneObject("m")];
        });
        Scenes.Load("Main");
        world.Host.StepFrame();
        var first = Objects.FindByName("m");

        Scenes.Load("Main");
        world.Host.StepFrame();

        Assert.Equal(2, builds);
        Assert.False(first!.IsAlive());
        Assert.NotSame(first, Objects.FindByName("m"));
    }

    [Fact]
    public void Game_time_is_zero_during_the_first_build_and_the_active_index_is_the_first_scene()
    {
        var host = new HeadlessHost();
        // Starts at values the assertion can't match, so a probe that never wakes fails the test.
        var seen = (-1f, -1);
        host.Runtime.Scenes.Register("First", 0, () =>
        {
            var o = new SceneObject("o");
            // The hook is set after AddComponent and still has to catch Awake, so adding a
            // component to a detached object must not wake it.
            o.AddComponent<Probe>().OnAwake = _ => seen = (Time.GameTime, Scenes.ActiveIndex);
            return [o];
        });

        host.Start("First");

        Assert.Equal((0f, 0), seen);
    }
}
