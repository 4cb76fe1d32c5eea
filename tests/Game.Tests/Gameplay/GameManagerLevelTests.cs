/*
 * Checks what GameManager.InitLevel derives from the level number: the level row, the player and
 * enemy creatures, the three scenery indexes, the refresh events and a log line. A test sets
 * State.level, calls InitLevel and reads the state back. The enemies are drawn anew on each call,
 * while a stored level keeps its row, scenery and player.
 */
using System.Globalization;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class GameManagerLevelTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so no state carries
    /// over, and the fixed seed keeps the random draws repeatable.
    /// </summary>
    private readonly GameStateScene _run = new(seed: 8);

    private GameManager State => _run.State;

    [Fact]
    public void Each_refresh_event_follows_its_own_field_in_order()
    {
        State.level = 2;
        using var recorder = new EventRecorder(
            () => $"{State.env}|{State.arena}|{State.envGroup}",
            EventConf.RefreshEnvGroup, EventConf.RefreshArena, EventConf.RefreshEnv);

        State.InitLevel();

        // Each entry holds the three fields as they were when the event fired. At RefreshEnv the
        // arena still has its old 0, and at RefreshArena the group is still -1, so each field is
        // written just before its own event. Setting all three first would give the same values in
        // each entry.
        Assert.Equal(["RefreshEnv -1|0|-1", "RefreshArena -1|-1|-1", "RefreshEnvGroup -1|-1|5"], recorder.Heard);
    }

    [Fact]
    public void Level_2_shows_environment_group_5_and_the_giraffe()
    {
        State.level = 2;

        State.InitLevel();

        Assert.Equal((-1, -1, 5), (State.env, State.arena, State.envGroup));
        Assert.Same(CreatureConf.list[37], State.player);
        Assert.Equal("Giraffe", State.icon);
        Assert.Same(LevelConf.list[2], State.levelData);
    }

    [Theory]
    [InlineData(1, "INITLEVEL1|0|0")]
    [InlineData(2, "INITLEVEL1|-1|-1")]
    [InlineData(5, "INITLEVEL2|-1|-1")]
    public void Preparing_a_level_logs_its_enemy_count_environment_and_arena(int level, string line)
    {
        State.level = level;

        State.InitLevel();

        // The enemy count follows INITLEVEL without a separator, then come environment and arena:
        // level 5 has two enemies and neither scenery index, hence "INITLEVEL2|-1|-1".
        Assert.Contains(_run.Host.Log.Captured, logged => logged.Text == line);
    }

    [Theory]
    [InlineData("sv-SE")]
    [InlineData("fa-IR")]
    public void The_preparation_log_line_reads_the_same_in_every_culture(string culture)
    {
        // Level 2 logs two negative numbers, and a culture may write the minus sign with another
        // character than the ASCII hyphen.
        State.level = 2;
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            State.InitLevel();
        }
        finally
        {
            // Restored even when InitLevel throws, so the changed culture cannot affect later
            // code.
            CultureInfo.CurrentCulture = saved;
        }

        Assert.Contains(_run.Host.Log.Captured, logged => logged.Text == "INITLEVEL1|-1|-1");
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(15, 2)]
    [InlineData(40, 2)]
    [InlineData(41, 1)]
    public void The_enemies_are_the_rows_of_the_level_row_ids(int level, int count)
    {
        State.level = level;

        State.InitLevel();

        Assert.Equal(count, State.enemy.Count);
        Assert.Equal(State.levelData!.EnemyCreatureIdList, State.enemy.Select(row => row.Id));
        // A creature's id is also its position in CreatureConf.list, and the state holds the
        // table's own row, not a copy.
        Assert.All(State.enemy, row => Assert.Same(CreatureConf.list[row.Id], row));
    }

    [Fact]
    public void The_same_stored_level_twice_keeps_its_row_and_scene_and_draws_new_enemies()
    {
        State.level = 10;
        State.InitLevel();
        var row = State.levelData;
        var scene = (State.env, State.arena, State.envGroup);
        var player = State.player;
        var enemySets = new HashSet<string>();

        for (var i = 0; i < 10; i++)
        {
            State.InitLevel();
            enemySets.Add(string.Join(",", State.enemy.Select(e => e.Id)));
            Assert.Same(row, State.levelData);
            Assert.Equal(scene, (State.env, State.arena, State.envGroup));
            Assert.Same(player, State.player);
        }
        // Single draws may repeat, so it is enough that ten of them give at least two different
        // enemy sets.
        Assert.True(enemySets.Count > 1);
    }

    [Fact]
    public void Levels_beyond_the_stored_rows_still_show_scenery()
    {
        for (var level = 26; level < 60; level++)
        {
            State.level = level;

            State.InitLevel();

            // One index other than -1 is enough, since a level need not use the three kinds
            // together.
            Assert.False(State.env == -1 && State.arena == -1 && State.envGroup == -1, $"level {level} shows nothing");
            Assert.Equal(State.levelData!.PlayerCreatureId, State.player!.Id);
        }
    }

    [Fact]
    public void Preparing_a_level_leaves_the_step_result_upgrades_and_buttons_alone()
    {
        // These fields get values that a reset would visibly change; isDownBtnRight is left false
        // to show that it is not switched on.
        State.gameStep = GameStep.End;
        State.levelRes = true;
        State.attackLevel = 3;
        State.speedLevel = 2;
        State.isDownBtnLeft = true;

        State.InitLevel();

        Assert.Equal((GameStep.End, true, 3f, 2f, true, false),
            (State.gameStep, State.levelRes, State.attackLevel, State.speedLevel, State.isDownBtnLeft, State.isDownBtnRight));
    }
}
