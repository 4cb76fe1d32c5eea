/*
 * Checks how a battle is set up: enemies appear within StartLevel, the summoning smoke at 0.5 s
 * and the player's creature at 1 s. Some tests fill the state and call StartLevel themselves to
 * look inside that first second, while others use Begin, after which the player's creature is
 * there. The remaining tests cover too many enemy rows, missing models, a restart during the
 * summoning and removal of the player.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using static SketchArena.Game.Tests.Gameplay.BattleWorld;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class BattleSpawnTests
{
    private readonly BattleWorld _world = new();

    private LevelParent Arena => _world.Arena;

    [Fact]
    public void Enemies_come_at_once_the_smoke_at_05_s_and_the_players_creature_with_its_sound_and_marker_at_1_s()
    {
        _world.State.player = Dog;
        _world.State.enemy.AddRange([Pig, Bee]);

        Arena.StartLevel();

        Assert.Equal(["Pig", "Bee"], Arena.enemy.Select(e => e.Owner.Name));
        // Pairs enemies and spawn points by index, so the order of the rows decides who stands
        // where.
        Assert.All(Arena.enemy.Zip(Arena.enemySite), p =>
        {
            Assert.Equal(p.Second.Position, p.First.Transform.Position);
            Assert.Equal(new Vector3(2f), p.First.Transform.LocalScale);
            Assert.Same(Arena.Owner, p.First.Owner.Parent);
            Assert.False(p.First.txtPlayer!.ActiveSelf);
        });
        Assert.True(Arena.mainCamera!.ActiveSelf);
        // The checks straddle each moment: 0.45 and 0.55 s around the smoke, then 1.05 s for the
        // player's creature.
        _world.Advance(0.45f);
        Assert.Null(Smoke());
        _world.Advance(0.1f);
        Assert.True(Smoke()!.ActiveInHierarchy);
        Assert.Null(Arena.player);
        _world.Advance(0.5f);

        var player = Arena.player!;
        Assert.True(player.isPlayer);
        Assert.Same(Dog, player.db);
        Assert.Equal(Arena.playerSite!.Position, player.Transform.Position);
        Assert.True(player.txtPlayer!.ActiveSelf);
        Assert.Contains(LevelParent.SummonSound, _world.Sounds);
        Assert.Contains("len2", _world.Host.Log.Captured.Select(l => l.Text));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void Enemy_rows_beyond_the_spawn_points_are_left_out(int rows, int spawned)
    {
        _world.Begin(Dog, [.. Enumerable.Repeat(Pig, rows)]);

        Assert.Equal(spawned, Arena.enemy.Count);
        // Makes the spawned enemies fall. The win that follows shows that rows left out do not
        // count as enemies still standing.
        Fall(Arena.enemy);
        _world.Host.StepFrame();
        Assert.True(_world.State.levelRes);
    }

    [Fact]
    public void The_player_faces_plus_x_and_the_enemies_minus_x()
    {
        _world.Begin(Dog, Pig, Bee);

        Assert.Equal(1f, _world.Player.Transform.Forward.X, 4);
        Assert.All(Arena.enemy, e => Assert.Equal(-1f, e.Transform.Forward.X, 4));
        Assert.True(_world.Player.Transform.Position.X < Arena.enemy.Min(e => e.Transform.Position.X));
    }

    [Fact]
    public void A_missing_enemy_model_is_logged_and_skipped_and_a_missing_player_model_borrows_another()
    {
        // The same row serves as player and as first enemy, so its absent model is reported twice.
        // The enemy is dropped, while the player keeps this row as its db under a borrowed model.
        var missing = new CreatureDb(200, "Nobody", "Nobody", "Nobody", 2, 2, [0, 0], [0, 0], [0, 0], [0, 0]);

        _world.Begin(missing, missing, Pig);

        Assert.Equal(["Pig"], Arena.enemy.Select(e => e.Owner.Name));
        Assert.NotNull(Arena.player);
        Assert.Same(missing, Arena.player!.db);
        Assert.Equal(2, _world.Errors.Count(e => e.Contains("Creature/Mesh/Nobody", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_new_battle_removes_the_last_ones_creatures_and_stops_its_late_player()
    {
        _world.State.player = Dog;
        _world.State.enemy.AddRange([Pig]);
        Arena.StartLevel();
        // Stops before 1 s, so the first battle's player is still due when the second battle
        // begins.
        _world.Advance(0.3f);
        var first = Arena.enemy[0];

        _world.Begin(Bee, Dog);

        Assert.False(first.IsAlive());
        // With the time spent in Begin this goes beyond the moment the first player was due; a
        // second player creature would show up as another child.
        _world.Advance(0.5f);
        Assert.Single(Arena.Owner.Children, c => c.GetComponent<Creature>() is { isPlayer: true });
    }

    [Fact]
    public void The_player_answers_the_attack_event_only_while_it_exists()
    {
        _world.Begin(Dog, Pig);
        var player = _world.Player;
        Arena.Clear();
        // Lets the removal take effect before the event is sent.
        _world.Host.StepFrame();

        EventManager.Emit(EventConf.PlayerAtk);
        _world.Advance(0.7f);

        Assert.False(player.IsAlive());
        Assert.Empty(_world.Errors);
    }

    /// <summary>
    /// 9 is beyond the arena's edge, so the next fall test kills them.
    /// </summary>
    private static void Fall(List<Creature> creatures) => creatures.ForEach(c => c.toPosition.X = 9f);

    /// <summary>
    /// Gives null until the effect has been created, which lets a test tell before from after.
    /// </summary>
    private SceneObject? Smoke() => EffectManager.I!.Owner.FindChild(LevelParent.SummonFx);
}
