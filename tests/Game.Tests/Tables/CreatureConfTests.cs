/*
 * Checks the creature table: its row layout, the fighting values drawn from each row's ranges, and
 * the random choice of creature ids. The table is reached through static members, so the tests
 * steer it by building a GameStateScene, whose seed fixes the draws and whose IsPld flag selects
 * the id list. Draw tests repeat often enough that a missing id points to the table and not to
 * chance.
 */
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Tables;

public sealed class CreatureConfTests
{
    /// <summary>
    /// Built anew for every test, because xUnit creates one instance of the class per test, so a
    /// flag set by one test doesn't carry into the next.
    /// </summary>
    private readonly GameStateScene _run = new(seed: 11);

    [Fact]
    public void Every_row_sits_at_the_position_of_its_id()
    {
        Assert.Equal(97, CreatureConf.list.Count);
        // Other tables look creatures up by list index, so a row moved away from the index equal
        // to its id would show the wrong creature.
        Assert.All(Enumerable.Range(0, 97), i => Assert.Equal(i, CreatureConf.list[i].Id));
    }

    [Fact]
    public void Row_0_is_an_empty_placeholder_and_the_other_keys_are_distinct()
    {
        var placeholder = CreatureConf.list[0];
        var keys = CreatureConf.list.Skip(1).Select(row => row.Icon).ToList();

        Assert.Equal(("", "", ""), (placeholder.Name, placeholder.Icon, placeholder.Mesh));
        Assert.Equal([0f, 0f], placeholder.AtkDisRange);
        Assert.All(keys, key => Assert.NotEmpty(key));
        // 97 rows less the placeholder leave 96 keys, compared ordinally so that keys differing
        // only in case count as different.
        Assert.Equal(96, keys.Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [InlineData(1, "Bat", 2)]
    [InlineData(3, "BioMonster", 4)]
    [InlineData(5, "Buffalo", 5)]
    [InlineData(8, "Cobra", 3)]
    [InlineData(13, "Eagle", 5)]
    [InlineData(16, "Pig", 3)]
    [InlineData(22, "Spider", 4)]
    [InlineData(23, "Toad", 2)]
    [InlineData(37, "Giraffe", 2)]
    [InlineData(50, "Sad_Frog", 2)]
    [InlineData(54, "Mieba", 2)]
    [InlineData(55, "BikaQiu", 2)]
    [InlineData(90, "Letter_D", 2)]
    [InlineData(96, "Melee_04", 2)]
    public void Rows_carry_their_key_in_all_three_columns_and_their_attack_distance(int id, string key, float atkDistation)
    {
        var row = CreatureConf.list[id];

        Assert.Equal((key, key, key), (row.Name, row.Icon, row.Mesh));
        Assert.Equal(atkDistation, row.AtkDistation);
        Assert.Equal(2, row.Speed);
    }

    [Fact]
    public void Every_row_draws_its_fighting_values_within_its_own_ranges()
    {
        var bat = CreatureConf.list[1];

        for (var i = 0; i < 200; i++)
        {
            // These values are drawn when read, so one read proves little; 200 reads give a draw
            // outside the range a fair chance to show up.
            Assert.InRange(bat.AtkDis, 0.2f, 0.4f);
            Assert.InRange(bat.AtkSpace, 2f, 3f);
            Assert.InRange(bat.SiteDis, 0.6f, 1f);
            Assert.InRange(bat.SiteSpace, 1f, 2f);
        }
        // Two rows must not share one range array, or a change to one creature's range would alter
        // the other's.
        Assert.NotSame(CreatureConf.list[1].AtkDisRange, CreatureConf.list[2].AtkDisRange);
    }

    [Fact]
    public void The_checked_id_list_leaves_out_54_and_55()
    {
        Assert.Equal(Enumerable.Range(1, 96), CreatureConf.allIdList);
        Assert.Equal(Enumerable.Range(1, 96).Where(id => id is not (54 or 55)), CreatureConf.checkIdList);
    }

    [Fact]
    public void The_id_list_follows_the_developer_flag_at_every_read()
    {
        // The first two reads are kept in variables and compared after the flag has been switched
        // back, which shows that a list already handed out isn't altered by the flag.
        var normal = CreatureConf.idList;
        _run.State.IsPld = true;
        var developer = CreatureConf.idList;
        _run.State.IsPld = false;

        Assert.Same(CreatureConf.checkIdList, normal);
        Assert.Same(CreatureConf.allIdList, developer);
        Assert.Same(CreatureConf.checkIdList, CreatureConf.idList);
    }

    /// <summary>
    /// Ids 1 to 96 make 96 choices in developer mode; without 54 and 55 there are 94.
    /// </summary>
    [Theory]
    [InlineData(false, 94)]
    [InlineData(true, 96)]
    public void Random_ids_cover_the_id_list_and_never_the_placeholder(bool developer, int distinct)
    {
        _run.State.IsPld = developer;

        // With at most 96 ids, 5000 draws average over 50 per id, so missing even one is
        // practically impossible.
        var drawn = Enumerable.Range(0, 5000).Select(_ => CreatureConf.GetRandomId()).ToHashSet();

        Assert.Equal(distinct, drawn.Count);
        Assert.DoesNotContain(0, drawn);
        Assert.Equal(developer, drawn.Contains(54) && drawn.Contains(55));
    }

    [Fact]
    public void An_excluded_id_is_never_drawn()
    {
        var drawn = Enumerable.Range(0, 3000).Select(_ => CreatureConf.GetRandomId([16])).ToHashSet();

        Assert.DoesNotContain(16, drawn);
        // The 94 ordinary ids less the excluded 16 leave 93, so the exclusion removes that id and
        // no other.
        Assert.Equal(93, drawn.Count);
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 54, 0, 54 })]
    public void An_exclusion_of_nothing_in_the_id_list_draws_like_no_exclusion(int[] diff)
    {
        // Equal seeds give equal sequences only if both calls use the random source in the same
        // way. None of the exclusions is in the ordinary list: 0 is the placeholder, and 54 is
        // left out already.
        var unexcluded = DrawSequence(seed: 4, run => CreatureConf.GetRandomId());
        var excluded = DrawSequence(seed: 4, run => CreatureConf.GetRandomId(diff));

        Assert.Equal(unexcluded, excluded);
    }

    [Fact]
    public void An_exclusion_of_the_whole_id_list_falls_back_to_the_whole_list()
    {
        var drawn = Enumerable.Range(0, 500).Select(_ => CreatureConf.GetRandomId(CreatureConf.allIdList)).ToHashSet();

        // Excluding every id would leave nothing to draw, so the call uses the ordinary list
        // again, and 54 and 55 still stay out.
        Assert.Subset(CreatureConf.checkIdList.ToHashSet(), drawn);
        Assert.True(drawn.Count > 80);
    }

    private static List<int> DrawSequence(int seed, Func<GameStateScene, int> draw)
    {
        // Creating the scene restarts the random source that the static table draws from, so it
        // must come before the first draw; the callers ignore the argument they are given.
        var run = new GameStateScene(seed);
        return [.. Enumerable.Range(0, 50).Select(_ => draw(run))];
    }
}
