/*
 * Checks what an attack does: who is in reach, how far each target is pushed, which sounds and
 * effects play, and how the levels change push and speed. A test begins a battle, sets reach and
 * push, places the creatures and calls Arena.Atk. The hit lands about 0.1 s later, so time must
 * pass before the result is read. A push moves toPosition at once and the body eases after it,
 * which is why most checks read toPosition and not the transform.
 */
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using static SketchArena.Game.Tests.Gameplay.BattleWorld;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class BattleHitTests
{
    private readonly BattleWorld _world = new();

    private LevelParent Arena => _world.Arena;

    /// <summary>
    /// The targets are the sums of start and push. 8.0 is over the edge, while 7.5 still survives.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 2.5f, 8.0f, true)]
    [InlineData(5.0f, 2.5f, 7.5f, false)]
    [InlineData(4.0f, 3.4f, 7.4f, false)]
    public void A_push_beyond_the_edge_kills_at_the_next_fall_test_while_the_body_still_eases_toward_it(float from, float push, float target, bool falls)
    {
        _world.Begin(Dog, Pig);
        var (player, enemy) = (_world.Player, _world.Enemy);
        // A reach of 50 covers the whole arena, so the hit lands wherever the enemy stands.
        player.atkDistation = 50;
        PushOf(player, push);
        Place(enemy, from);

        Arena.Atk(player);
        _world.Advance(0.1f);
        // The push has landed by now; this frame lets the fall test see the new target.
        _world.Host.StepFrame();

        Assert.Equal(target, enemy.toPosition.X, 4);
        Assert.Equal(falls, enemy.isDeath);
        if (falls)
        {
            Assert.True(enemy.Transform.Position.X < target, "the body is still on its way");
            Assert.Equal(CreatureClip.Death, enemy.curClipName);
        }
        _world.Advance(1f);
        Assert.Equal(falls, enemy.isDeath);
        Assert.Equal(falls, enemy.toPosition.Y < 0f);
    }

    /// <summary>
    /// With half widths of 1 the gap is 4 - 1 - 1 = 2, equal to the reach, so it lands; at 2.01 it
    /// is just too wide. The push then points away from the attacker, +1 from the player and -1
    /// from the enemy.
    /// </summary>
    [Theory]
    [InlineData(true, 2.0f, true)]
    [InlineData(true, 2.01f, false)]
    [InlineData(false, 2.0f, true)]
    [InlineData(false, 2.01f, false)]
    public void A_hit_lands_when_the_gap_equals_the_reach_exactly(bool byPlayer, float enemyX, bool lands)
    {
        _world.Begin(Dog, Pig);
        var (player, enemy) = (_world.Player, _world.Enemy);
        UnitWidth(player);
        UnitWidth(enemy);
        Place(player, -2f);
        Place(enemy, enemyX);
        var attacker = byPlayer ? player : enemy;
        var target = byPlayer ? enemy : player;
        attacker.atkDistation = 2;
        PushOf(attacker, 1);
        var before = target.toPosition.X;

        Arena.Atk(attacker);
        _world.Advance(0.15f);

        Assert.Equal(lands ? before + (byPlayer ? 1 : -1) : before, target.toPosition.X, 4);
    }

    [Fact]
    public void One_hit_reaching_two_enemies_pushes_each_by_its_own_distance_with_two_sounds_and_one_effect_restart()
    {
        _world.Begin(Dog, Pig, Bee);
        var player = _world.Player;
        player.atkDistation = 50;
        var (first, second) = (Arena.enemy[0], Arena.enemy[1]);
        Place(first, 0f);
        Place(second, 0f);
        var restarts = player.atkFx!.AddComponent<Support.SwitchCounter>();
        var sounds = _world.Sounds.Count;

        Arena.Atk(player);
        // Halfway to the landing nothing may have moved yet.
        _world.Advance(0.05f);
        Assert.Equal(0f, first.toPosition.X);
        _world.Advance(0.1f);

        var pushes = new[] { first.toPosition.X, second.toPosition.X };
        Assert.All(pushes, p => Assert.InRange(p, 2f, 3f));
        // Different values show that the push is drawn per target and not once per hit.
        Assert.NotEqual(pushes[0], pushes[1]);
        Assert.Equal(2, _world.Sounds.Skip(sounds).Count(s => s.StartsWith(LevelParent.HitSound, StringComparison.Ordinal)));
        Assert.Equal(1, restarts.Ons);
        Assert.True(player.atkFx.ActiveSelf);
    }

    [Fact]
    public void An_enemys_hit_always_sounds_the_first_hit_clip_and_the_players_hits_sound_all_eight()
    {
        _world.Begin(Dog, Pig);
        var (player, enemy) = (_world.Player, _world.Enemy);
        (player.atkDistation, enemy.atkDistation) = (50, 50);
        // Without a push the creatures keep their places, so hundreds of hits cannot drive anyone
        // off the arena.
        PushOf(player, 0);
        PushOf(enemy, 0);

        var enemySounds = HitSounds(() => Arena.Atk(enemy), 40);
        var playerSounds = HitSounds(() => Arena.Atk(player), 200);

        Assert.Equal([LevelParent.HitSound + 0], enemySounds.Distinct());
        // The clip numbers have one digit, so sorting the names as text gives the order 0 to 7.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => LevelParent.HitSound + i), playerSounds.Distinct().Order());
    }

    /// <summary>
    /// The rows fit a low end of 2 + 0.6 × (level - 1) and a high end one above it, both capped at
    /// 6. Level 2 gives 2.6 to 3.6, and level 8 would give 6.2, so both ends are 6.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 3f)]
    [InlineData(2f, 2.6f, 3.6f)]
    [InlineData(6f, 5f, 6f)]
    [InlineData(8f, 6f, 6f)]
    [InlineData(12f, 6f, 6f)]
    public void The_attack_level_raises_every_creatures_push_up_to_6(float attackLevel, float low, float high)
    {
        _world.Begin(Dog, Pig);
        _world.State.attackLevel = attackLevel;

        foreach (var creature in new[] { _world.Player, _world.Enemy })
        {
            var pushes = Enumerable.Range(0, 200).Select(_ => creature.atkDis).ToList();
            Assert.All(pushes, p => Assert.InRange(p, low - 1e-4f, high + 1e-4f));
            // 200 draws should cover at least 80% of the range. Where both ends are 6 the demand
            // is 0 and any draw meets it.
            Assert.True(pushes.Max() - pushes.Min() >= (high - low) * 0.8f, "the push is drawn afresh on every read");
        }
    }

    /// <summary>
    /// The rows fit 2 + 0.2 × (level - 1), capped at 4: level 6 gives 3, and level 11 just reaches
    /// the cap.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(6f, 3f)]
    [InlineData(11f, 4f)]
    [InlineData(20f, 4f)]
    public void The_speed_level_raises_every_creatures_speed_up_to_4(float speedLevel, float speed)
    {
        _world.Begin(Dog, Pig);
        _world.State.speedLevel = speedLevel;

        Assert.Equal(speed, _world.Player.speed, 4);
        Assert.Equal(speed, _world.Enemy.speed, 4);
    }

    [Fact]
    public void Pushes_and_effects_of_creatures_removed_before_they_land_do_nothing()
    {
        _world.Begin(Dog, Pig);
        var (player, enemy) = (_world.Player, _world.Enemy);
        (player.atkDistation, enemy.atkDistation) = (50, 50);
        Arena.Atk(player);
        Arena.Atk(enemy);

        // Clears the arena while both hits are still on their way, so their late callbacks find no
        // creatures.
        Arena.Clear();
        _world.Advance(0.3f);

        Assert.Empty(_world.Errors);
        Assert.Null(Arena.player);
        Assert.Empty(Arena.enemy);
    }

    private List<string> HitSounds(Action hit, int times)
    {
        var before = _world.Sounds.Count;
        for (var i = 0; i < times; i++)
        {
            hit();
            // Longer than the 0.1 s a hit takes to land, so each sound is recorded before the next
            // attack starts.
            _world.Advance(0.12f);
        }
        return [.. _world.Sounds.Skip(before).Where(s => s.StartsWith(LevelParent.HitSound, StringComparison.Ordinal))];
    }
}
