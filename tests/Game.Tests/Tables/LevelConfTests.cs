/*
 * Checks the level table: 25 stored levels after a row 0, and rows generated for levels beyond
 * them. Reading LevelConf.list builds the table and draws the scenes of rows 6 to 25, while
 * GetLevel draws the enemies at lookup. Both use the random source of the GameStateScene created
 * last, so the order of creating a scene, reading the list and looking up levels decides what is
 * drawn. Some tests check the results over many lookups, others the exact sequence of draws.
 */
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Tables;

public sealed class LevelConfTests
{
    /// <summary>
    /// The placeholder row and the two ids that CreatureConf offers only in developer mode.
    /// </summary>
    private static readonly int[] DeveloperOnlyIds = [0, 54, 55];

    private readonly GameStateScene _run = new(seed: 21);

    [Theory]
    [InlineData(1, 16, 0, 0, -1)]
    [InlineData(2, 37, -1, -1, 5)]
    [InlineData(3, 53, -1, -1, 3)]
    [InlineData(4, 42, -1, -1, 1)]
    [InlineData(5, 31, -1, -1, 0)]
    public void The_first_five_rows_are_fixed(int level, int player, int env, int arena, int envGroup)
    {
        var row = LevelConf.GetLevel(level);

        Assert.Equal((level, player, env, arena, envGroup), (row.Id, row.PlayerCreatureId, row.Env, row.Arena, row.EnvGroup));
    }

    [Fact]
    public void Rows_6_to_25_name_their_creatures()
    {
        int[] players = [3, 50, 43, 44, 51, 10, 38, 34, 46, 47, 12, 52, 13, 41, 40, 33, 48, 14, 45, 32];

        // The list has one row more than the highest level because row 0 fills the index below
        // level 1, which keeps index and level number equal.
        Assert.Equal(25, LevelConf.max);
        Assert.Equal(26, LevelConf.list.Count);
        Assert.Equal(players, LevelConf.list.Skip(6).Select(row => row.PlayerCreatureId));
        Assert.Equal(Enumerable.Range(0, 26), LevelConf.list.Select(row => row.Id));
    }

    [Fact]
    public void Level_1_is_the_pig_in_environment_0_and_arena_0_against_one_enemy()
    {
        var row = LevelConf.GetLevel(1);

        Assert.Equal("Pig", CreatureConf.list[row.PlayerCreatureId].Icon);
        Assert.Single(row.EnemyCreatureIdList);
    }

    /// <summary>
    /// The rule is divisibility by five, and it continues past the stored rows: 25 and 30 bring two
    /// enemies, 24, 26 and 31 one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(10, 2)]
    [InlineData(24, 1)]
    [InlineData(25, 2)]
    [InlineData(26, 1)]
    [InlineData(30, 2)]
    [InlineData(31, 1)]
    public void Every_fifth_level_brings_two_enemies(int level, int enemies)
    {
        Assert.Equal(enemies, LevelConf.GetLevel(level).EnemyCreatureIdList.Count);
    }

    [Fact]
    public void A_stored_level_returns_its_own_row_with_the_enemies_of_the_latest_lookup()
    {
        var first = LevelConf.GetLevel(10);
        // Enemies are copied at once because the next lookup of level 10 changes the enemies of
        // this same row.
        var firstEnemies = first.EnemyCreatureIdList.ToList();
        var lookups = Enumerable.Range(0, 20).Select(_ => LevelConf.GetLevel(10).EnemyCreatureIdList.ToList()).ToList();

        Assert.Same(LevelConf.list[10], first);
        Assert.Same(LevelConf.GetLevel(3), LevelConf.GetLevel(3));
        // The row fetched first now shows the enemies of the last of the 20 later lookups, so code
        // holding a row must not expect its enemies to stay.
        Assert.Equal(lookups[^1], first.EnemyCreatureIdList);
        Assert.Contains(lookups, enemies => !enemies.SequenceEqual(firstEnemies));
    }

    [Fact]
    public void A_level_beyond_the_stored_rows_is_a_new_row_at_every_lookup()
    {
        // Level 26 is the first above the stored maximum of 25. It isn't kept after being
        // generated, so its creature and scene can differ between lookups.
        var rows = Enumerable.Range(0, 30).Select(_ => LevelConf.GetLevel(26)).ToList();

        Assert.NotSame(rows[0], rows[1]);
        Assert.All(rows, row => Assert.Equal(26, row.Id));
        Assert.True(rows.Select(row => row.PlayerCreatureId).Distinct().Count() > 1);
        Assert.True(rows.Select(row => (row.Env, row.Arena, row.EnvGroup)).Distinct().Count() > 1);
    }

    [Fact]
    public void Drawn_scenes_show_an_environment_with_an_arena_or_an_environment_group_never_both()
    {
        // Skips row 0 and the five fixed rows, whose scenes aren't drawn; level 1, for example,
        // has environment 0 and arena 0.
        var drawn = LevelConf.list.Skip(6).Concat(Enumerable.Range(0, 300).Select(i => LevelConf.GetLevel(26 + i))).ToList();

        Assert.All(drawn, row => Assert.True(
            row is { EnvGroup: -1, Env: 0 or 1, Arena: 0 or 1 or 2 } or { Env: -1, Arena: -1, EnvGroup: >= 0 and <= 4 },
            $"level {row.Id}: {row.Env}|{row.Arena}|{row.EnvGroup}"));
        // Two environments times three arenas make 6 pairs, and groups 0 to 4 make 5; with 320
        // rows each choice should turn up.
        Assert.Equal(6, drawn.Where(row => row.EnvGroup == -1).Select(row => (row.Env, row.Arena)).Distinct().Count());
        Assert.Equal(5, drawn.Where(row => row.EnvGroup != -1).Select(row => row.EnvGroup).Distinct().Count());
    }

    [Fact]
    public void Outside_developer_mode_no_drawn_creature_is_the_placeholder_or_developer_only()
    {
        var enemies = Enumerable.Range(1, 200).SelectMany(level => LevelConf.GetLevel(level).EnemyCreatureIdList);
        // Covers levels 26 to 525, as the players of stored levels are fixed and not drawn.
        var generatedPlayers = Enumerable.Range(26, 500).Select(level => LevelConf.GetLevel(level).PlayerCreatureId);

        Assert.DoesNotContain(enemies.Concat(generatedPlayers), DeveloperOnlyIds.Contains);
    }

    [Fact]
    public void Stored_scenes_are_drawn_once_per_run()
    {
        // The choices are copied as values before any lookup, so a lookup that drew a stored scene
        // again would show up as a difference.
        var scenes = SceneChoices(LevelConf.list);
        Enumerable.Range(1, 30).ToList().ForEach(level => LevelConf.GetLevel(level));

        var sameRun = SceneChoices(LevelConf.list);
        // A new scene with the same seed must rebuild the table with the same choices, and a
        // different seed must change them.
        var sameSeedNewRun = SceneChoices(Run(seed: 21));
        var otherSeedNewRun = SceneChoices(Run(seed: 22));

        Assert.Equal(scenes, sameRun);
        Assert.Equal(scenes, sameSeedNewRun);
        Assert.NotEqual(scenes, otherSeedNewRun);
    }

    /// <summary>
    /// The float draw picks the branch: the first case goes on to draw an environment out of 2 and
    /// an arena out of 3, the second a group out of 5. The i94 at either end matches the 94
    /// ordinary creature ids, first for the player and last for the one enemy, as 27 isn't
    /// divisible by five.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { "i94", "f", "i2", "i3", "i94" })]
    [InlineData(1 << 23, true, new[] { "i94", "f", "i5", "i94" })]
    public void A_generated_level_draws_its_creature_then_its_scene_then_its_enemy(int floatStep, bool showsGroup, string[] draws)
    {
        var random = new RecordingRandom(seed: 1);
        _ = new GameStateScene(random: random);
        // The table must be built before the record is cleared, or the draws for rows 6 to 25
        // would mix with those of level 27.
        _ = LevelConf.list;
        random.Draws.Clear();
        // Set only after the table is built, so the forced float affects the generated level
        // alone.
        random.ForcedStep = floatStep;

        var row = LevelConf.GetLevel(27);

        Assert.Equal(draws, random.Draws);
        Assert.Equal(showsGroup, row.EnvGroup != -1);
        Assert.Equal(showsGroup, row.Env == -1 && row.Arena == -1);
    }

    [Fact]
    public void Building_the_table_draws_the_scenes_of_rows_6_to_25_and_nothing_else()
    {
        var random = new RecordingRandom(seed: 1);
        _ = new GameStateScene(random: random);

        _ = LevelConf.list;

        // One float draw for each of the 20 rows. No creature draw appears, because the players
        // are fixed and the enemies wait for a lookup.
        Assert.Equal(20, random.Draws.Count(draw => draw == "f"));
        Assert.DoesNotContain("i94", random.Draws);
    }

    [Fact]
    public void A_negative_level_has_no_row()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelConf.GetLevel(-1));
    }

    private static IReadOnlyList<LevelDb> Run(int seed)
    {
        // The new scene has to exist before the list is read, since that read draws the stored
        // scenes from the current run's random source.
        _ = new GameStateScene(seed);
        return LevelConf.list;
    }

    private static List<(int, int, int)> SceneChoices(IEnumerable<LevelDb> rows) => [.. rows.Select(row => (row.Env, row.Arena, row.EnvGroup))];
}
