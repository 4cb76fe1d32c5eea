/*
 * Checks how a battle ends: who wins, what changes at once and what follows 3 s later. Fall puts a
 * creature's target beyond the edge, and the next frame's fall test then marks it dead and decides
 * the result. The result goes to levelRes, the end screen is asked for, and a delayed clean-up
 * removes the creatures. Tests step one frame after a fall and advance further where the clean-up
 * matters.
 */
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using static SketchArena.Game.Tests.Gameplay.BattleWorld;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class BattleResultTests
{
    private readonly BattleWorld _world = new();

    private LevelParent Arena => _world.Arena;

    /// <summary>
    /// Writes the target and not the body's position, because the fall test reads toPosition.
    /// </summary>
    private static void Fall(Creature creature, float x) => creature.toPosition.X = x;

    [Fact]
    public void A_win_sets_the_end_step_at_once_opens_the_end_screen_and_removes_the_creatures_3_s_later()
    {
        _world.Begin(Dog, Pig);
        var (player, enemy) = (_world.Player, _world.Enemy);

        Fall(enemy, 9f);
        _world.Host.StepFrame();

        Assert.Equal(GameStep.End, _world.State.gameStep);
        Assert.True(_world.State.levelRes);
        Assert.Equal(1, _world.EndScreenAsks);
        // 2.9 s is just before the clean-up and the next 0.2 s carry the time past it.
        _world.Advance(2.9f);
        Assert.True(player.IsAlive());
        _world.Advance(0.2f);
        Assert.False(player.IsAlive());
        Assert.False(enemy.IsAlive());
        Assert.Null(Arena.player);
        Assert.Empty(Arena.enemy);
    }

    [Fact]
    public void A_loss_leaves_the_step_to_the_end_screen()
    {
        _world.Begin(Dog, Pig, Bee);

        Fall(_world.Player, -8f);
        _world.Host.StepFrame();

        // A win would have set End here; after a loss the step is still Game when the end screen
        // is asked for.
        Assert.Equal(GameStep.Game, _world.State.gameStep);
        Assert.False(_world.State.levelRes);
        Assert.Equal(1, _world.EndScreenAsks);
    }

    [Fact]
    public void With_one_of_two_enemies_down_the_battle_goes_on()
    {
        _world.Begin(Dog, Pig, Bee);

        Fall(Arena.enemy[1], 8f);
        _world.Host.StepFrame();

        Assert.True(Arena.enemy[1].isDeath);
        Assert.Equal(0, _world.EndScreenAsks);
        Assert.Equal(GameStep.Game, _world.State.gameStep);
    }

    /// <summary>
    /// With 0 both fall in the same frame. With 1 the win is already recorded, and the player's
    /// fall a second later must turn it into a loss without asking for a second end screen.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void The_player_falling_with_or_after_the_last_enemy_is_a_loss_with_one_end_screen_and_one_clean_up(float later)
    {
        _world.Begin(Dog, Pig);
        var player = _world.Player;

        Fall(_world.Enemy, 9f);
        if (later > 0f)
        {
            _world.Host.StepFrame();
            Assert.True(_world.State.levelRes);
            _world.Advance(later);
        }
        Fall(player, -9f);
        _world.Host.StepFrame();

        Assert.False(_world.State.levelRes);
        Assert.Equal(1, _world.EndScreenAsks);
        // The one clean-up comes 3 s after the first result.
        _world.Advance(3.1f - later);
        Assert.False(player.IsAlive());
    }

    [Fact]
    public void A_fight_started_within_3_s_of_the_last_result_keeps_its_creatures()
    {
        _world.Begin(Dog, Pig);
        Fall(_world.Enemy, 9f);
        _world.Host.StepFrame();
        _world.Advance(1f);

        _world.Begin(Bee, Dog);
        var (player, enemy) = (_world.Player, _world.Enemy);
        // The first battle's clean-up was due 3 s after its result and 1 s of that has passed, so
        // these 4 s carry the new creatures well beyond that moment.
        _world.Advance(4f);

        Assert.True(player.IsAlive());
        Assert.True(enemy.IsAlive());
        Assert.Same(player, Arena.player);
    }

    [Fact]
    public void An_enemy_falling_before_the_players_creature_arrives_gives_no_result()
    {
        _world.State.player = Dog;
        _world.State.enemy.AddRange([Pig]);
        // Started directly and not through Begin, since the test needs the first second, when
        // enemies exist but the player's creature does not.
        Arena.StartLevel();
        _world.Host.StepFrame();

        Fall(Arena.enemy[0], 9f);
        _world.Advance(0.5f);

        Assert.True(Arena.enemy[0].isDeath);
        Assert.Equal(0, _world.EndScreenAsks);
        // Brings the time past 1 s, so the player's creature arrives although its only enemy is
        // already dead.
        _world.Advance(1f);
        Assert.NotNull(Arena.player);
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void The_unused_end_level_sets_the_result_and_opens_the_end_screen_without_a_clean_up()
    {
        _world.Begin(Dog, Pig);

        Arena.EndLevel(true);
        // Longer than the 3 s after which a normal result would have removed the creatures.
        _world.Advance(3.5f);

        Assert.True(_world.State.levelRes);
        Assert.Equal(GameStep.Game, _world.State.gameStep);
        Assert.Equal(1, _world.EndScreenAsks);
        Assert.True(_world.Player.IsAlive());
    }

    [Fact]
    public void A_template_that_exists_is_what_the_view_manager_opens()
    {
        // Registers a real template under the end screen's path, so the arena's request can be
        // followed to the view it creates.
        var world = new BattleWorld(assets: a => a.Register(LevelParent.EndView, new Template("EndView", () => new SceneObject("EndView", isRect: true))));
        world.Begin(Dog, Pig);

        Fall(world.Enemy, 9f);
        world.Host.StepFrame();

        Assert.Equal("EndView", Game.Framework.ViewManager.I!.curView?.Name);
    }
}
