using SketchArena.Content;
using SketchArena.Content.Framework;
using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class DressingTests
{
    /// <summary>
    /// Selects three things that must stay matched: the component built by Fixture, the field
    /// written by SetIndex and the event named by EventOf.
    /// </summary>
    public enum Kind
    {
        Env,
        Arena,
        EnvGroup,
    }

    /// <summary>
    /// The fixture has three variants, so 0 and 2 are the ends of the valid range, 3 is the first
    /// index past it and 9 lies well beyond. A null expectation means that no variant is shown.
    /// </summary>
    public static TheoryData<Kind, int, int?> Indexes()
    {
        var data = new TheoryData<Kind, int, int?>();
        foreach (var kind in Enum.GetValues<Kind>())
        {
            data.Add(kind, -1, null);
            data.Add(kind, 0, 0);
            data.Add(kind, 2, 2);
            data.Add(kind, 3, null);
            data.Add(kind, 9, null);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Indexes))]
    public void Its_event_shows_exactly_the_variant_at_the_index_and_none_for_minus_one_or_past_the_end(Kind kind, int index, int? shown)
    {
        var run = new GameStateScene();
        var dressing = Fixture(run, kind, variants: 3);
        // Lets the dressing start before the index changes, so the result must come from the event
        // and not from the start.
        run.Host.StepFrame();

        SetIndex(run.State, kind, index);
        EventManager.Emit(EventOf(kind));
        // A second emit with the same index must leave the same result, which rules out toggling.
        EventManager.Emit(EventOf(kind));

        // With shown null, i == shown is false for each i, so the expected list becomes three
        // times false.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shown), dressing.list.Select(v => v.ActiveSelf));
    }

    [Theory]
    [InlineData(Kind.Env)]
    [InlineData(Kind.Arena)]
    [InlineData(Kind.EnvGroup)]
    public void A_dressing_object_that_starts_after_the_level_was_prepared_shows_its_variant_at_once(Kind kind)
    {
        var run = new GameStateScene();
        // The index is set before the object joins the scene and no event is emitted, so only the
        // start can pick variant 1.
        SetIndex(run.State, kind, 1);
        var dressing = Fixture(run, kind, variants: 3);
        run.Host.StepFrame();

        Assert.Equal([false, true, false], dressing.list.Select(v => v.ActiveSelf));
    }

    [Fact]
    public void Another_kinds_event_leaves_a_dressing_object_alone()
    {
        var run = new GameStateScene();
        var env = Fixture(run, Kind.Env, variants: 2);
        run.Host.StepFrame();
        // Variant 0 is already showing. Turning on variant 1 by hand makes a pair that a refresh
        // would reduce to one, so the pair surviving proves that the env object ignored the other
        // events.
        env.list[1].SetActive(true);

        EventManager.Emit(EventConf.RefreshArena);
        EventManager.Emit(EventConf.RefreshEnvGroup);

        Assert.Equal([true, true], env.list.Select(v => v.ActiveSelf));
    }

    [Fact]
    public void Every_variant_of_the_main_scene_is_a_named_child_of_its_dressing_object_in_list_order()
    {
        var run = MainDressing(level: 1);

        foreach (var dressing in new DressingParent[] { EnvParent.I!, ArenaParent.I!, EnvGroupParent.I! })
        {
            // Level rows refer to variants by index, so the list order must match the child order.
            // Distinct names are needed because the level tests compare variants by name.
            Assert.Equal(dressing.Owner.Children, dressing.list);
            Assert.Equal(dressing.list.Count, dressing.list.Select(v => v.Name).Distinct().Count());
        }
        Assert.True(EnvParent.I!.list.Count >= 2, "the level table uses environments 0 and 1");
        Assert.True(EnvGroupParent.I!.list.Count >= 6, "the level table uses environment groups 0 to 5");
        Assert.Equal(EnvScreen.I!.Owner.Children, EnvScreen.I.screen);
        Assert.NotNull(EnvScreen.I.light!.GetComponent<DirectionalLight>());
        Assert.Empty(run.ErrorLines);
    }

    public static TheoryData<int> Levels() => new() { 1, 2, 3, 4, 5, 6, 12, 26, 40 };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_prepared_level_shows_the_variants_of_its_row_and_never_an_environment_beside_a_group(int level)
    {
        // The scene is loaded on level 1 and the level changes afterwards, so the dressing has to
        // follow the events raised by InitLevel.
        var run = MainDressing(level: 1);
        run.State.level = level;
        run.State.InitLevel();
        var row = run.State.levelData!;

        Assert.Equal(Shown(EnvParent.I!), Expected(EnvParent.I!, row.Env));
        Assert.Equal(Shown(ArenaParent.I!), Expected(ArenaParent.I!, row.Arena));
        Assert.Equal(Shown(EnvGroupParent.I!), Expected(EnvGroupParent.I!, row.EnvGroup));
        var env = Shown(EnvParent.I!).Length;
        var group = Shown(EnvGroupParent.I!).Length;
        // An environment and a group exclude each other, yet one of them must be there. The arena
        // is checked against its row but not counted.
        Assert.True(env + group == 1, $"level {level}: {env} environments and {group} groups shown");
    }

    [Fact]
    public void Levels_1_and_2_open_on_the_meadow_and_on_the_snowfield()
    {
        var run = MainDressing(level: 1);
        Assert.Equal([Environments.Meadow], Shown(EnvParent.I!));
        Assert.Empty(Shown(EnvGroupParent.I!));

        run.State.level = 2;
        run.State.InitLevel();
        // Level 2 uses a group, so the meadow left from level 1 must be switched off as well as
        // the snowfield switched on.
        Assert.Empty(Shown(EnvParent.I!));
        Assert.Equal([PropGroups.Snowfield], Shown(EnvGroupParent.I!));
    }

    [Fact]
    public void The_registered_main_scene_brings_the_canvas_and_every_dressing_object_and_opens_level_1_in_the_meadow()
    {
        var host = new HeadlessHost();
        GameServices.Install(host);
        host.Runtime.Ui.DefaultFont = MeasuringFont.Create();
        GameContent.Register(host.Runtime);
        // The boot scene supplies the framework root and the GameManager. The level is prepared
        // there before Main loads, so Main's dressing finds its indexes ready when it starts.
        host.Runtime.Scenes.Register("Boot", 0, () =>
        {
            var state = new SceneObject(nameof(GameManager));
            state.AddComponent<GameManager>();
            return [FrameworkRoot.Build(), state];
        });
        host.Start("Boot");
        host.StepFrame();
        GameManager.I.InitLevel();
        host.Runtime.Scenes.Load("Main");
        host.Step(2);

        Assert.NotNull(DrawCanvas.I);
        Assert.NotNull(ArenaParent.I);
        Assert.NotNull(EnvScreen.I);
        Assert.Equal([Environments.Meadow], Shown(EnvParent.I!));
        Assert.Empty(Shown(EnvGroupParent.I!));
        Assert.Empty(host.Log.Captured.Where(line => line.Kind == LogKind.Error).Select(line => line.Text));
    }

    private static string[] Shown(DressingParent dressing) => [.. dressing.list.Where(v => v.ActiveSelf).Select(v => v.Name)];

    /// <summary>
    /// An index outside the list gives an empty array, matching Shown when no variant is active; -1
    /// therefore expects nothing.
    /// </summary>
    private static string[] Expected(DressingParent dressing, int index) =>
        index >= 0 && index < dressing.list.Count ? [dressing.list[index].Name] : [];

    /// <summary>The main scene's real dressing, loaded after the level was prepared, as the loading screen does.</summary>
    private static GameStateScene MainDressing(int level)
    {
        var run = new GameStateScene();
        // Registers the dressing alone under the name Main, which avoids building the rest of the
        // scene.
        run.Host.Runtime.Scenes.Register("Main", 1, DressingRig.Build);
        run.State.level = level;
        run.State.InitLevel();
        run.Host.Runtime.Scenes.Load("Main");
        run.Host.Step(2);
        return run;
    }

    /// <summary>
    /// Builds the object and fills its list before attaching it to the running scene, because the
    /// component shows its variant from that list when it starts.
    /// </summary>
    private static DressingParent Fixture(GameStateScene run, Kind kind, int variants)
    {
        var obj = new SceneObject("Dressing");
        DressingParent dressing = kind switch
        {
            Kind.Env => obj.AddComponent<EnvParent>(),
            Kind.Arena => obj.AddComponent<ArenaParent>(),
            _ => obj.AddComponent<EnvGroupParent>(),
        };
        for (var i = 0; i < variants; i++)
        {
            var variant = new SceneObject("Variant" + i);
            variant.SetParent(obj, keepWorld: false);
            dressing.list.Add(variant);
        }
        obj.SetParent(run.State.Owner, keepWorld: false);
        return dressing;
    }

    /// <summary>
    /// Writes the field without emitting anything, so the caller decides whether an event follows.
    /// </summary>
    private static void SetIndex(GameManager state, Kind kind, int index)
    {
        switch (kind)
        {
            case Kind.Env:
                state.env = index;
                break;
            case Kind.Arena:
                state.arena = index;
                break;
            default:
                state.envGroup = index;
                break;
        }
    }

    private static string EventOf(Kind kind) => kind switch
    {
        Kind.Env => EventConf.RefreshEnv,
        Kind.Arena => EventConf.RefreshArena,
        _ => EventConf.RefreshEnvGroup,
    };
}
