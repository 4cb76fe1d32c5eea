/*
 * Checks how creatures walk, attack, push and sound in a running fight. Each test builds a
 * BattleWorld, calls Begin to bring the creatures in, fixes positions, widths or push distances so
 * the outcome can be computed, then advances game time and reads positions, clip names, haptic
 * pulses or sounds. Timing matters throughout: Begin itself spends just over a second, and
 * creatures hold still for about six seconds after they appear.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Haptics;
using static SketchArena.Game.Tests.Gameplay.BattleWorld;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class CreatureControlTests
{
    [Theory]
    [InlineData(true, false, "Forward", 1)]
    [InlineData(false, true, "Back", -1)]
    [InlineData(true, true, "Forward", -1)]
    public void The_hold_buttons_walk_the_players_creature_and_both_held_walk_toward_minus_x_in_the_forward_state(bool right, bool left, string state, int direction)
    {
        var world = new BattleWorld();
        world.Begin(Dog, Pig);
        var player = world.Player;
        // The enemy stands far off so that it does not block the walk, and the wait then outlasts
        // the player's start hold.
        Place(world.Enemy, 7f);
        world.Advance(6.1f);
        var x = player.toPosition.X;

        (world.State.isDownBtnRight, world.State.isDownBtnLeft) = (right, left);
        world.Advance(0.5f);

        Assert.Equal(state, player.curClipName);
        // The expected distance is speed times 0.5 s, signed by direction and compared to one
        // decimal. With both buttons held the sign is negative although the clip is "Forward".
        Assert.Equal(direction * player.speed * 0.5f, player.toPosition.X - x, 1);
        (world.State.isDownBtnRight, world.State.isDownBtnLeft) = (false, false);
        world.Host.StepFrame();
        Assert.Equal(CreatureClip.Idle, player.curClipName);
    }

    [Fact]
    public void The_players_creature_does_not_move_during_its_start_hold_and_stops_at_an_enemys_near_face()
    {
        var world = new BattleWorld();
        world.Begin(Dog, Pig);
        var (player, enemy) = (world.Player, world.Enemy);
        UnitWidth(player);
        UnitWidth(enemy);
        Place(player, -1f);
        Place(enemy, 2f);
        // A decision time that is not reached keeps the enemy standing at 2, so the stopping point
        // can be computed.
        enemy.aiNextHandleTime = float.MaxValue;
        world.State.isDownBtnRight = true;

        world.Advance(5.8f);
        Assert.Equal(-1f, player.toPosition.X);

        world.Advance(2f);
        // Both half widths are 1, so the player's centre stops at 2 - 1 - 1 = 0, where the two
        // faces touch.
        Assert.Equal(0f, player.toPosition.X, 4);
    }

    [Fact]
    public void Two_presses_02_s_apart_give_one_attack_state_one_vibration_and_hits_at_05_and_06_s()
    {
        var world = new BattleWorld();
        world.Begin(Dog, Pig);
        var (player, enemy) = (world.Player, world.Enemy);
        // The long reach takes distance out of the test, and the fixed push makes each hit move
        // the enemy by a known amount.
        player.atkDistation = 50;
        PushOf(player, 0.25f);
        // The recorded pulses are a static list, so the test compares the count before and after
        // instead of expecting a total.
        var shortsBefore = HapticFeedback.Recorded.Count(c => c.Kind == HapticKind.Emphasis);
        var start = Time.GameTime;

        EventManager.Emit(EventConf.PlayerAtk);
        world.Advance(0.2f);
        EventManager.Emit(EventConf.PlayerAtk);
        var pushes = new List<float>();
        var last = enemy.toPosition.X;
        for (var i = 0; i < 60; i++)
        {
            world.Host.StepFrame();
            // The enemy is still in its own start hold, so a change of its target position can
            // only be a push. Stepping single frames gives each push its own time.
            if (enemy.toPosition.X != last)
            {
                pushes.Add(Time.GameTime - start);
                last = enemy.toPosition.X;
            }
        }

        Assert.Equal(CreatureClip.Atk, player.curClipName);
        Assert.Equal(1, HapticFeedback.Recorded.Count(c => c.Kind == HapticKind.Emphasis) - shortsBefore);
        // Each push lands 0.1 s after its hit.
        Assert.Equal(2, pushes.Count);
        // The window allows a little for the frame on which the push is seen: 0.5 s to the hit
        // plus 0.1 s to land, then the same for the hit at 0.6 s.
        Assert.InRange(pushes[0], 0.6f - 0.02f, 0.6f + 0.04f);
        Assert.InRange(pushes[1], 0.7f - 0.02f, 0.7f + 0.04f);
    }

    [Fact]
    public void A_press_during_the_start_hold_stays_in_the_attack_state_and_a_later_press_hits_at_once_without_vibrating()
    {
        var world = new BattleWorld();
        world.Begin(Dog, Pig);
        var (player, enemy) = (world.Player, world.Enemy);
        player.atkDistation = 50;
        PushOf(player, 0.25f);

        EventManager.Emit(EventConf.PlayerAtk);
        world.Advance(3f);
        Assert.Equal(CreatureClip.Atk, player.curClipName);
        var shorts = HapticFeedback.Recorded.Count(c => c.Kind == HapticKind.Emphasis);
        // The first press has hit and its push has landed by now, so the distance measured from
        // here belongs to the second press alone.
        var x = enemy.toPosition.X;

        EventManager.Emit(EventConf.PlayerAtk);
        // 0.15 s covers the 0.1 s a push needs to land but not the 0.5 s wait of a first press, so
        // the push is seen only if the hit came at once.
        world.Advance(0.15f);

        Assert.Equal(x + 0.25f, enemy.toPosition.X, 4);
        Assert.Equal(shorts, HapticFeedback.Recorded.Count(c => c.Kind == HapticKind.Emphasis));
    }

    [Fact]
    public void An_enemy_in_reach_attacks_at_its_decision_and_pushes_the_player_toward_minus_x()
    {
        var world = new BattleWorld();
        world.Begin(Dog, Pig);
        var (player, enemy) = (world.Player, world.Enemy);
        UnitWidth(player);
        UnitWidth(enemy);
        world.State.gameStatus = false;
        Place(player, -2f);
        Place(enemy, 2f);
        PushOf(enemy, 1.5f);
        world.State.gameStatus = true;

        world.Advance(5.2f);
        Assert.Equal(CreatureClip.Atk, enemy.curClipName);
        world.Advance(0.7f);

        // The push of 1.5 takes the player from -2 to -3.5.
        Assert.Equal(-3.5f, player.toPosition.X, 4);
    }

    [Fact]
    public void An_enemy_stepping_back_near_its_edge_switches_to_back_then_idles_without_moving()
    {
        var random = new RecordingRandom(3);
        var world = new BattleWorld(random: random);
        world.Begin(Dog, Pig);
        var enemy = world.Enemy;
        Place(enemy, 7.2f);
        Place(world.Player, -6f);
        // Setting the decision time directly skips the rest of the spawn hold, so the enemy
        // decides within a few frames.
        enemy.aiNextHandleTime = Time.GameTime + 0.05f;
        // Every float draw at the top of its range: the longest step, and r = 1, a step back.
        random.ForcedStep = 1 << 24;

        Assert.True(world.Host.StepUntil(() => enemy.curClipName == CreatureClip.Back, 10));
        world.Host.StepFrame();

        Assert.Equal(CreatureClip.Idle, enemy.curClipName);
        Assert.Equal(7.2f, enemy.toPosition.X, 4);
    }

    [Fact]
    public void An_enemy_holds_still_for_6_s_after_its_spawn_then_walks_toward_the_player()
    {
        var world = new BattleWorld();
        world.Begin(Dog, Pig);
        var enemy = world.Enemy;
        Place(world.Player, -6f);
        var start = enemy.toPosition.X;

        // Begin has already used a little over 1.05 s, so this wait ends just short of 6 s after
        // the spawn and the next one runs well past it.
        world.Advance(4.8f);
        Assert.Equal(start, enemy.toPosition.X);
        world.Advance(4f);

        Assert.True(enemy.toPosition.X < start - 2f, $"the enemy stayed at {enemy.toPosition.X}");
        Assert.False(enemy.isDeath);
    }

    [Fact]
    public void An_idle_sound_plays_at_most_once_in_10_s_and_never_when_unset()
    {
        var world = new BattleWorld();
        world.Begin(Dog, Pig);
        var (player, enemy) = (world.Player, world.Enemy);
        player.idleAudio = LevelParent.SummonSound;
        // Entering the fight may already have played this clip, so the checks count from here.
        var before = world.Sounds.Count(s => s == LevelParent.SummonSound);

        // No frame runs between these calls, so they share one game time: the player's second idle
        // falls inside the 10 s limit, and the enemy's idle adds nothing.
        player.PlayAni(CreatureClip.Idle, 0.06f, true);
        player.PlayAni(CreatureClip.Forward, 0.06f, false);
        player.PlayAni(CreatureClip.Idle, 0.06f, false);
        enemy.PlayAni(CreatureClip.Idle, 0.06f, true);

        Assert.Equal(1, world.Sounds.Count(s => s == LevelParent.SummonSound) - before);
        world.Advance(10.1f);
        player.PlayAni(CreatureClip.Idle, 0.06f, true);
        Assert.Equal(2, world.Sounds.Count(s => s == LevelParent.SummonSound) - before);
    }
}
