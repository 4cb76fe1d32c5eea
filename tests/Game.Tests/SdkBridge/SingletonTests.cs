using SketchArena.Engine;
using SketchArena.Game.SdkBridge;

namespace SketchArena.Game.Tests.SdkBridge;

/// <summary>The scene singleton base, on a small singleton of its own.</summary>
public sealed class SingletonTests
{
    private const string First = "First";
    private const string Later = "Later";

    private readonly HeadlessHost _host = new();

    public sealed class Lone : Singleton<Lone>
    {
        public int InitCalls { get; private set; }

        public override void Init() => InitCalls++;
    }

    /// <summary>Asks for the instance from its creation step, as the game state asks for the bridge.</summary>
    private sealed class Asker : Component
    {
        public Lone? Got { get; private set; }

        protected override void Awake() => Got = Lone.I;
    }

    /// <summary>
    /// The factories run when their scene is loaded, not here. A test that needs a reference to an
    /// object builds it first and has the lambda return it; without a second factory, Later is
    /// empty.
    /// </summary>
    private void Start(Func<IReadOnlyList<SceneObject>> first, Func<IReadOnlyList<SceneObject>>? later = null)
    {
        _host.Runtime.Scenes.Register(First, 0, () => first());
        _host.Runtime.Scenes.Register(Later, 1, () => later?.Invoke() ?? []);
        _host.Start(First);
    }

    private static SceneObject Holding<T>(string name, bool active = true) where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.AddComponent<T>();
        obj.SetActive(active);
        return obj;
    }

    /// <summary>
    /// Covers the roots of every loaded scene, not just the active one, so a single result proves
    /// that no second object was made elsewhere.
    /// </summary>
    private static List<SceneObject> AllRoots() => [.. EngineRuntime.Current.Scenes.Loaded.SelectMany(s => s.Roots)];

    [Fact]
    public void With_none_anywhere_the_first_call_makes_one_object_named_after_the_type_and_later_calls_reuse_it()
    {
        Start(() => []);

        var made = Lone.I;
        var again = Lone.I;

        Assert.Same(made, again);
        var obj = Assert.Single(AllRoots());
        Assert.Same(obj, made.Owner);
        Assert.Equal("Lone", obj.Name);
        Assert.Single(obj.GetComponents<Lone>());
        Assert.Equal(0, made.InitCalls);
    }

    [Fact]
    public void The_made_instance_survives_scene_loads()
    {
        Start(() => []);
        var made = Lone.I;

        Scenes.Load(Later);
        _host.Step(2);

        Assert.True(made.IsAlive());
        Assert.Same(made, Lone.I);
    }

    [Fact]
    public void A_later_scenes_newcomer_loses_its_component_but_keeps_its_object()
    {
        Start(() => [Holding<Lone>("Placed")], () => [Holding<Lone>("Newcomer")]);
        var first = Lone.I;

        Scenes.Load(Later);
        _host.Step(1);

        var newcomer = Objects.FindByName("Newcomer")!;
        Assert.True(newcomer.IsAlive());
        // Only the duplicate component goes. The object stays alive because it may carry other
        // components that the scene needs.
        Assert.Null(newcomer.GetComponent<Lone>());
        Assert.Same(first, Lone.I);
        Assert.Equal("Placed", first.Owner.Name);
    }

    [Fact]
    public void An_inactive_one_is_not_found_and_loses_its_component_when_it_wakes_later()
    {
        var sleeping = Holding<Lone>("Sleeping", active: false);
        Start(() => [sleeping]);

        // The search skips inactive objects, so this makes a new instance while Sleeping still
        // holds a Lone. Waking Sleeping then brings in a second one, which must give way to the
        // instance already in use.
        var made = Lone.I;
        Assert.NotSame(sleeping, made.Owner);
        sleeping.SetActive(true);
        _host.Step(1);

        Assert.Null(sleeping.GetComponent<Lone>());
        Assert.Same(made, Lone.I);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_found_by_an_earlier_objects_creation_step_is_still_kept_across_loads(bool placedFirst)
    {
        var placed = Holding<Lone>("Placed");
        var asker = Holding<Asker>("Asker");
        Start(() => placedFirst ? [placed, asker] : [asker, placed]);
        var got = asker.GetComponent<Asker>()!.Got;

        Scenes.Load(Later);
        _host.Step(2);

        Assert.Same(placed.GetComponent<Lone>(), got);
        Assert.True(placed.IsAlive());
        Assert.Same(got, Lone.I);
    }

    [Fact]
    public void A_destroyed_instance_is_replaced_at_the_next_call()
    {
        Start(() => []);
        var made = Lone.I;

        Objects.Destroy(made.Owner);
        _host.Step(1);
        var replacement = Lone.I;

        Assert.NotSame(made, replacement);
        Assert.True(replacement.IsAlive());
    }

    [Fact]
    public void A_new_run_does_not_see_the_previous_runs_instance()
    {
        Start(() => []);
        var previous = Lone.I;

        // The first run's instance is not destroyed here, so a different result shows that the
        // lookup follows the current run and not merely whether the old object is alive.
        var next = new HeadlessHost();
        next.Runtime.Scenes.Register(First, 0, () => []);
        next.Start(First);

        Assert.NotSame(previous, Lone.I);
    }

    [Fact]
    public void The_objects_name_drops_the_namespace_and_type_arguments()
    {
        Assert.Equal("Lone", Singleton<Lone>.SimpleName);
        // The runtime name of this type also carries the namespace, the enclosing class, an arity
        // suffix and the int argument; only Generic may remain.
        Assert.Equal("Generic", Singleton<Generic<int>>.SimpleName);
    }

    public sealed class Generic<T> : Singleton<Generic<T>>
    {
        public override void Init()
        {
        }
    }
}
