/*
 * Plays complete battles without placing anyone by hand, one where the player does nothing and one
 * where the player walks and strikes. The seed makes the random draws repeatable, so the outcome
 * can be asserted. StepUntil runs frames until its condition holds or the limit is reached, and
 * its result says which of the two happened.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using static SketchArena.Game.Tests.Gameplay.BattleWorld;

namespace SketchArena.Game.Tests.Gameplay;

/// <summary>Whole battles with the real models, timings and seeded draws, played until the result and the clean-up.</summary>
public sealed class BattlePlayTests
{
    /// <summary>
    /// 60 seconds of play at 60 frames a second.
    /// </summary>
    private const int MaxFrames = 60 * 60;

    [Fact]
    public void Left_alone_the_players_creature_is_pushed_off_the_minus_x_edge_and_the_battle_is_lost()
    {
        var world = new BattleWorld(seed: 7);
        world.Begin(Dog, Pig, Bee);
        var player = world.Player;

        Assert.True(world.Host.StepUntil(() => player.isDeath, MaxFrames), "the enemies never pushed the player's creature off");

        Assert.True(player.toPosition.X < -player.arenaRadius);
        Assert.False(world.State.levelRes);
        Assert.Equal(1, world.EndScreenAsks);
        Assert.Contains(world.Sounds, s => s == LevelParent.HitSound + 0);
        // The creatures go 3 s after the result, so this wait is just long enough to find the
        // arena empty.
        world.Advance(3.1f);
        Assert.Null(world.Arena.player);
        Assert.Empty(world.Arena.enemy);
    }

    [Fact]
    public void Walking_forward_and_striking_steadily_pushes_both_enemies_off_and_wins()
    {
        var world = new BattleWorld(seed: 7);
        world.Begin(Dog, Pig, Bee);
        // Level 3 raises the push from 2 to 3 units to about 3.2 to 4.2.
        world.State.attackLevel = 3;
        world.State.isDownBtnRight = true;
        var presses = 0;

        var won = world.Host.StepUntil(() =>
        {
            // One press every 24 frames is one every 0.4 s.
            if (Time.FrameCount % 24 == 0)
            {
                EventManager.Emit(EventConf.PlayerAtk);
                presses++;
            }
            // A loss leaves the step at Game, so the player's death has to be tested as well or a
            // lost battle would run to the limit. The condition therefore holds for either
            // outcome, and levelRes below tells them apart.
            return world.State.gameStep == GameStep.End || world.Player.isDeath;
        }, MaxFrames);

        Assert.True(won, "the battle did not end");
        Assert.True(world.State.levelRes, $"lost after {presses} presses");
        Assert.All(world.Arena.enemy, e => Assert.True(e.isDeath));
        Assert.False(world.Player.isDeath);
        Assert.Equal(1, world.EndScreenAsks);
    }
}
