/*
 * Exercises the pool of effect instances: placing, timed return, early stop and reuse. The
 * constructor gives a separate EffectManager a list with one good template, an empty entry and a
 * second template of the same name. Instances are children of the service's object, so counting
 * them shows whether a play reused one. Several tests end with two plays in a row, which receive
 * different instances only if none was queued twice.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Framework;

public sealed class EffectManagerTests
{
    private readonly FrameworkWorld _world = new();
    private readonly EffectManager _effects;


    private static readonly Template Spark = new("Spark", () =>
    {
        var root = new SceneObject("Spark");
        root.AddComponent<EffectPlayer>().Duration = 0.5f;
        root.AddComponent<SwitchCounter>();
        return root;
    });

    /// <summary>
    /// Shares the name but has no EffectPlayer, which lets a test tell which of the two templates
    /// was played.
    /// </summary>
    private static readonly Template OtherSpark = new("Spark", () => new SceneObject("Spark"));

    public EffectManagerTests()
    {
        // A second service on its own object, with the list a scene could give it.
        var obj = new SceneObject("Effects");
        _effects = obj.AddComponent<EffectManager>();
        // Set before the object joins the world's root, so the list is complete when the service
        // enters the scene.
        _effects.prefabList = [Spark, null, OtherSpark];
        obj.SetParent(_world.Root);
    }

    private IReadOnlyList<SceneObject> Instances => _effects.Owner.Children;

    [Fact]
    public void An_empty_entry_and_a_second_effect_of_one_name_are_reported_and_the_first_is_played()
    {
        var played = _effects.Play("Spark", Vector3.Zero)!;

        Assert.NotNull(played.GetComponent<EffectPlayer>());
        Assert.Contains(_world.Errors, e => e.Contains("empty entry"));
        Assert.Contains(_world.Errors, e => e.Contains("two effects named \"Spark\""));
    }

    [Fact]
    public void A_name_without_a_template_plays_nothing_and_makes_nothing()
    {
        Assert.Null(_effects.Play("NoSuchEffect", Vector3.One));
        Assert.Empty(Instances);
    }

    [Fact]
    public void A_play_places_an_instance_named_after_its_effect_and_takes_it_back_after_the_duration()
    {
        var played = _effects.Play("Spark", new Vector3(1f, 2f, 3f), 0.3f)!;

        Assert.Equal("Spark", played.Name);
        Assert.Equal(new Vector3(1f, 2f, 3f), played.Transform.Position);
        Assert.True(played.ActiveSelf);
        Assert.True(played.GetComponent<EffectPlayer>()!.IsPlaying);
        // The 0.3 s passed to Play counts here, not the template's 0.5 s: 17 frames are about
        // 0.283 s, and the 18th reaches 0.3 s.
        _world.Host.Step(17);
        Assert.True(played.ActiveSelf);
        _world.Host.StepFrame();
        Assert.False(played.ActiveSelf);
    }

    [Fact]
    public void Overlapping_plays_get_their_own_instances_which_are_then_reused_oldest_first()
    {
        var first = _effects.Play("Spark", Vector3.Zero)!;
        // The six-frame gap makes the first instance return before the second, which gives the
        // reuse order something to show.
        _world.Host.Step(6);
        var second = _effects.Play("Spark", Vector3.UnitX)!;
        Assert.NotSame(first, second);
        _world.Advance(1.1f);
        Assert.False(first.ActiveSelf || second.ActiveSelf);

        var third = _effects.Play("Spark", new Vector3(5f, 0f, 0f))!;
        var fourth = _effects.Play("Spark", Vector3.Zero)!;

        Assert.Same(first, third);
        Assert.Same(second, fourth);
        Assert.Equal(2, Instances.Count);
        Assert.Equal(new Vector3(5f, 0f, 0f), third.Transform.Position);
    }

    [Fact]
    public void Every_play_starts_the_effect_from_its_beginning_a_new_instance_included()
    {
        var played = _effects.Play("Spark", Vector3.Zero)!;
        var player = played.GetComponent<EffectPlayer>()!;
        var switches = played.GetComponent<SwitchCounter>()!;
        // A new instance is switched on when made, then off and on to restart it, hence (2, 1).
        // Its return adds an off and the next play an on, hence (3, 2) below.
        Assert.Equal((2, 1), (switches.Ons, switches.Offs));
        _world.Advance(1.1f);
        Assert.False(player.IsPlaying);

        _effects.Play("Spark", Vector3.Zero);

        Assert.Equal((3, 2), (switches.Ons, switches.Offs));
        Assert.Equal(0f, player.Time);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void The_return_of_a_stopped_play_neither_hides_a_later_play_nor_queues_the_instance_twice()
    {
        var first = _effects.Play("Spark", Vector3.Zero, 1f)!;
        _world.Host.Step(6);
        _effects.Stop(first);
        Assert.False(first.ActiveSelf);
        var reused = _effects.Play("Spark", Vector3.Zero, 2f)!;
        Assert.Same(first, reused);

        // The stopped play was due back at 1 s, which is 0.9 s after the reuse, so at 1.2 s its
        // timer has passed. The later play ends at 2 s, within the second advance.
        _world.Advance(1.2f);
        Assert.True(reused.ActiveSelf, "the first play's return hid the instance a later play is using");
        _world.Advance(1f);
        Assert.False(reused.ActiveSelf);

        var a = _effects.Play("Spark", Vector3.Zero)!;
        var b = _effects.Play("Spark", Vector3.Zero)!;
        Assert.NotSame(a, b);
    }

    [Fact]
    public void Stopping_an_instance_twice_or_after_its_return_queues_it_once()
    {
        var played = _effects.Play("Spark", Vector3.Zero, 0.2f)!;
        // Two stops, the pending return at 0.2 s and a late stop are four chances to queue one
        // instance; a duplicate entry would hand it to both plays below.
        _effects.Stop(played);
        _effects.Stop(played);
        _world.Advance(0.3f);
        _effects.Stop(played);

        var a = _effects.Play("Spark", Vector3.Zero)!;
        var b = _effects.Play("Spark", Vector3.Zero)!;

        Assert.NotSame(a, b);
    }

    [Fact]
    public void Stopping_an_object_that_is_none_of_its_effects_destroys_it()
    {
        var stranger = SceneObject.Create("Stranger");

        _effects.Stop(stranger);

        Assert.False(stranger.IsAlive());
    }

    [Fact]
    public void A_pending_return_leaves_a_destroyed_instance_alone()
    {
        var played = _effects.Play("Spark", Vector3.Zero, 0.2f)!;
        // Compared as a count because the faulty list entries are reported as errors too.
        var errorsBefore = _world.Errors.Count();
        Objects.Destroy(played);

        // Passes the 0.2 s at which the return of the destroyed instance falls due.
        _world.Advance(0.3f);
        var next = _effects.Play("Spark", Vector3.Zero)!;

        Assert.NotSame(played, next);
        Assert.True(next.ActiveSelf);
        Assert.Equal(errorsBefore, _world.Errors.Count());
    }
}
