/*
 * Exercises the static helpers of EngineUtil against a live headless engine: clearing a parent's
 * children, fetching a sprite from a registered atlas, and reading a clip length off an animator.
 * The constructor starts a run with an empty scene, so a test's objects are the ones it builds
 * itself. Results are checked together with the captured log, because the helpers report misses
 * and progress as log lines whose text and order count.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class EngineUtilTests
{
    private readonly HeadlessHost _host = new();

    public EngineUtilTests()
    {
        _host.Runtime.Scenes.Register("Empty", 0, () => []);
        _host.Start("Empty");
    }

    /// <summary>
    /// Reads the whole capture since the host was built, so the exact comparisons below also
    /// require that starting the empty scene logs nothing.
    /// </summary>
    private IEnumerable<LogLine> Lines => _host.Log.Captured;

    [Theory]
    [InlineData(5)]
    [InlineData(1)]
    [InlineData(0)]
    public void RemoveAllChildren_destroys_every_direct_child_and_nothing_else(int children)
    {
        var parent = SceneObject.Create("Parent");
        var made = Enumerable.Range(0, children).Select(i =>
        {
            var child = new SceneObject($"Child{i}");
            child.SetParent(parent);
            // The grandchild makes each child a small tree, so clearing has to cope with children
            // that own objects themselves.
            new SceneObject("Grandchild").SetParent(child);
            return child;
        }).ToArray();

        EngineUtil.RemoveAllChildren(parent.Transform);
        // Destruction is checked after a frame has passed, not straight after the call.
        _host.StepFrame();

        Assert.All(made, child => Assert.False(child.IsAlive()));
        Assert.Equal(0, parent.ChildCount);
        Assert.True(parent.IsAlive());
    }

    [Fact]
    public void GetAtlasSprite_finds_a_sprite_by_name_and_logs_a_missing_atlas_or_sprite()
    {
        var coin = new Sprite("Coin", "ui.png", 32, 32);
        _host.Runtime.Assets.Register("Atlas/UI", new SpriteAtlas("UI", [coin]));

        Assert.Same(coin, EngineUtil.GetAtlasSprite("Atlas/UI", "Coin"));
        Assert.Null(EngineUtil.GetAtlasSprite("Atlas/None", "Coin"));
        Assert.Null(EngineUtil.GetAtlasSprite("Atlas/UI", "Gem"));

        // Two lines for three calls: the successful lookup logs nothing, a missing atlas is named
        // alone, and a missing sprite is named with its atlas.
        Assert.Equal(["图集：Atlas/None不存在，请检查！", "Atlas/UI 图集中sprite Gem 不存在，请检查！"], Lines.Select(l => l.Text));
    }

    private static Animator AnimatorWith(params (string Name, float Length)[] clips)
    {
        var obj = SceneObject.Create("Model");
        var animator = obj.AddComponent<Animator>();
        animator.Controller = new AnimatorController([.. clips.Select(c => new AnimatorState(c.Name, new AnimationClip(c.Name, false, [], c.Length)))]);
        return animator;
    }

    [Fact]
    public void GetAnimatorLength_gives_the_named_clip_length_after_logging_the_count_and_each_name_passed()
    {
        var animator = AnimatorWith(("Idle", 1f), ("Atk", 0.8f), ("Death", 1.5f));

        Assert.Equal(0.8f, EngineUtil.GetAnimatorLength(animator, "Atk"));
        // The search stops at the match: "3" is the clip count, "Idle" is passed over, "Atk" is
        // returned, and "Death" is never logged.
        Assert.Equal(["3", "Idle", "Atk"], Lines.Select(l => l.Text));
    }

    [Fact]
    public void GetAnimatorLength_of_a_name_no_clip_has_is_0_after_logging_every_name()
    {
        var animator = AnimatorWith(("Idle", 1f), ("Atk", 0.8f));

        // Names are matched by case, so "atk" passes both clips and falls through to 0.
        Assert.Equal(0f, EngineUtil.GetAnimatorLength(animator, "atk"));
        Assert.Equal(["2", "Idle", "Atk"], Lines.Select(l => l.Text));
    }

    [Fact]
    public void GetAnimatorLength_without_a_controller_is_0_with_an_error_line()
    {
        var animator = SceneObject.Create("Bare").AddComponent<Animator>();

        Assert.Equal(0f, EngineUtil.GetAnimatorLength(animator, "Idle"));
        Assert.Contains(Lines, l => l.Kind == LogKind.Error && l.Text.Contains("no controller"));
    }
}
