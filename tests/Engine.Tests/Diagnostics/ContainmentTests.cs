/*
 * Checks that an exception from game code stays contained: it becomes an error line, and the other
 * objects and later frames carry on. Thrower fails in the one callback a test names, while
 * TestWorld gathers the error lines and a journal of what its spawned probes ran. A template
 * builder that throws is held to the same rule.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class ContainmentTests
{
    private sealed class Thrower : Component
    {
        public string? ThrowIn { get; set; }

        protected internal override void Awake() => Maybe("Awake");
        protected internal override void OnEnable() => Maybe("OnEnable");
        protected internal override void Start() => Maybe("Start");
        protected internal override void Update() => Maybe("Update");
        protected internal override void LateUpdate() => Maybe("LateUpdate");
        protected internal override void OnDisable() => Maybe("OnDisable");
        protected internal override void OnDestroy() => Maybe("OnDestroy");

        public void Delayed() => Maybe("Delayed");

        private void Maybe(string callback)
        {
            // ThrowIn starts as null, which matches no callback, so a Thrower is harmless until a
            // test sets it.
            if (ThrowIn == callback)
            {
                throw new InvalidOperationException($"fails in {callback}");
            }
        }
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("OnDisable")]
    [InlineData("OnDestroy")]
    [InlineData("Delayed")]
    public void A_throwing_callback_writes_one_error_line_and_the_rest_of_the_pass_and_the_next_frame_run(string callback)
    {
        var world = new TestWorld();
        // ThrowIn is set inside the builder, since Awake and OnEnable run while Instantiate is
        // still at work and would be missed if it were set on the returned component.
        var template = new Template("thrower", () =>
        {
            var o = new SceneObject("thrower");
            o.AddComponent<Thrower>().ThrowIn = callback;
            return o;
        });
        var thrower = SceneObject.Instantiate(template)!.GetComponent<Thrower>()!;
        var after = world.Spawn("after");
        // Delayed is no lifecycle callback, so it is reached by name through a call due at once.
        thrower.CallLater(nameof(Thrower.Delayed), 0f);
        world.Host.Step(2);
        // Destroying the object is what brings on OnDisable and OnDestroy, so those two cases fail
        // only from here.
        Objects.Destroy(thrower.Owner);
        world.Host.Step(2);

        var errors = world.ErrorLines.ToList();
        Assert.NotEmpty(errors);
        Assert.All(errors, e => Assert.Contains($"fails in {callback}", e));
        Assert.Contains("thrower", errors[0]);
        // Two frames before the destroy and two after it give 4 updates; one pass cut short by the
        // exception would leave 3.
        Assert.Equal(4, world.Journal.Entries.Count(e => e == "after.Update"));
    }

    [Fact]
    public void A_repeated_exception_is_written_once_in_full_and_then_counted()
    {
        var world = new TestWorld();
        var o = SceneObject.Create("o");
        o.AddComponent<Thrower>().ThrowIn = "Update";
        world.Host.Step(8);

        var errors = world.ErrorLines.ToList();
        // The first report spans several lines, as it carries the whole exception. The later ones
        // only count, and 8 failing frames must give fewer than 8 entries.
        Assert.Contains("\n", errors[0]);
        Assert.All(errors.Skip(1), e => Assert.Contains("repeated", e));
        Assert.True(errors.Count < 8);
    }

    [Fact]
    public void A_template_whose_builder_throws_leaves_nothing_and_returns_null()
    {
        var world = new TestWorld();
        var broken = new Template("Broken", () => throw new InvalidOperationException("no"));

        Assert.Null(SceneObject.Instantiate(broken));
        Assert.Empty(world.Runtime.Scenes.Active.Roots);
        Assert.Single(world.ErrorLines);
    }
}
