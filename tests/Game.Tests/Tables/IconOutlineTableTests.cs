/*
 * Checks the outline table that supplies the points a player's tracing is measured by. The
 * expected keys and point counts come from IconKeyTable and are compared with the rows in order,
 * after which each path is checked for range, spacing and precision. Further tests cover lookup by
 * key, the outlines that repeat under several names, and how a row turns a flat float array into
 * points.
 */
using System.Numerics;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Tables;

public class IconOutlineTableTests
{
    /// <summary>Every key in table order with its point count, as the outline generator wrote them.</summary>
    public static IReadOnlyList<(string Key, int Count)> Rows => IconKeyTable.Rows;

    public static TheoryData<string, int> RowData() => IconKeyTable.KeysWithCounts();

    [Fact]
    public void Table_holds_the_rows_in_order_and_indexes_the_same_row_objects()
    {
        var conf = IconOutlineConf.I;

        Assert.Equal(Rows.Select(r => r.Key), conf.list.Select(r => r.name));
        Assert.Equal(97, Rows.Count);
        Assert.Equal(Rows.Count, conf.map.Count);
        // List and map must hold the same row objects, so that a row reached by either way shows
        // the same path.
        Assert.All(conf.list, row => Assert.Same(row, conf.map[row.name]));
        Assert.Same(conf, IconOutlineConf.I);
        Assert.Same(conf, IconOutlineConf._I);
    }

    [Fact]
    public void Table_totals_and_extents_match_the_content()
    {
        var conf = IconOutlineConf.I;

        Assert.Equal(10_956, conf.list.Sum(r => r.path.Count));
        // Counts the icons with a point within 6 units of the square's border at 256, which would
        // change if outlines were rescaled or shifted.
        Assert.Equal(62, conf.list.Count(r => r.path.Any(p => Math.Abs(p.X) >= 250 || Math.Abs(p.Y) >= 250)));
    }

    [Theory]
    [MemberData(nameof(RowData))]
    public void Every_outline_is_an_open_path_of_its_count_within_the_square(string key, int count)
    {
        var path = IconOutlineConf.GetPath(key);

        Assert.Equal(count, path.Count);
        // The path doesn't repeat its first point at the end; code that needs a closed shape has
        // to join the last point to the first itself.
        Assert.NotEqual(path[0], path[^1]);
        foreach (var p in path)
        {
            Assert.Equal(0f, p.Z);
            Assert.InRange(p.X, -256f, 256f);
            Assert.InRange(p.Y, -256f, 256f);
            Assert.True(HasAtMostOneDecimal(p.X) && HasAtMostOneDecimal(p.Y), $"{key}: {p} has more than one decimal");
        }
        for (var i = 1; i < path.Count; i++)
        {
            // The lower bound rules out repeated neighbouring points, and the upper bound catches
            // a jump across the icon. The closing step from last to first isn't measured.
            Assert.InRange(Vector3.Distance(path[i - 1], path[i]), 1f, 440f);
        }
    }

    [Theory]
    [InlineData("Bat", -155f, 255f)]
    [InlineData("Letter_D", -36.5f, 252.5f)]
    public void Outline_begins_where_the_icon_is_traced_from(string key, float x, float y)
    {
        Assert.Equal(new Vector3(x, y, 0), IconOutlineConf.GetPath(key)[0]);
    }

    [Theory]
    [InlineData("BikaQiu", "Pikaqiu")]
    [InlineData("Rainbow_Blue", "Rainbow_Green")]
    [InlineData("Rainbow_Blue", "Rainbow_Red")]
    [InlineData("Rainbow_Blue", "Rainbow_Yellow")]
    public void Shared_outlines_are_equal_points_in_distinct_lists(string first, string second)
    {
        var a = IconOutlineConf.GetPath(first);
        var b = IconOutlineConf.GetPath(second);

        Assert.Equal(a, b);
        // Equal points in separate lists mean that changing one creature's path leaves its twin
        // untouched.
        Assert.NotSame(a, b);
    }

    [Fact]
    public void Other_outlines_all_differ()
    {
        // One name of each equal group is left out: BikaQiu stands aside for Pikaqiu, and three
        // rainbows for Rainbow_Blue. That leaves 97 - 4 = 93 outlines, which must all differ.
        var shared = new HashSet<string> { "BikaQiu", "Rainbow_Green", "Rainbow_Red", "Rainbow_Yellow" };
        var distinct = IconOutlineConf.I.list.Where(r => !shared.Contains(r.name))
            .Select(r => string.Join(";", r.path)).Distinct().Count();

        Assert.Equal(Rows.Count - shared.Count, distinct);
    }

    [Fact]
    public void Lookups_return_the_rows_own_list()
    {
        var first = IconOutlineConf.GetPath("Spinosaurus");

        // The lookup hands out the row's list itself and not a copy, so a caller that edits the
        // result edits the table.
        Assert.Same(first, IconOutlineConf.GetPath("Spinosaurus"));
        Assert.Same(IconOutlineConf.I.map["Spinosaurus"].path, first);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("bat")]
    public void Unknown_key_fails_with_key_not_found(string? key)
    {
        // Null must fail in the same way as an unknown key, although a plain Dictionary lookup
        // would throw ArgumentNullException for it. The "bat" case shows that keys are
        // case-sensitive.
        Assert.Throws<KeyNotFoundException>(() => IconOutlineConf.GetPath(key!));
    }

    [Fact]
    public void Row_turns_flat_pairs_into_points()
    {
        var row = new IconOutlineDb("Square", new[] { 0f, 0f, 100f, 0f, 100f, 100.5f });

        Assert.Equal("Square", row.name);
        Assert.Equal(new[] { new Vector3(0, 0, 0), new Vector3(100, 0, 0), new Vector3(100, 100.5f, 0) }, row.path);
    }

    [Fact]
    public void Row_with_an_odd_array_fails_on_the_last_pair()
    {
        // Three floats make one full pair; the second pair reads index 2 and then index 3, which
        // is past the end.
        Assert.Throws<IndexOutOfRangeException>(() => new IconOutlineDb("Odd", new[] { 1f, 2f, 3f }));
    }

    private static bool HasAtMostOneDecimal(float v)
    {
        // Widening to double before multiplying avoids a further float rounding. For 100.5 this
        // gives 1005 and passes, while 100.25 gives 1002.5, half a unit from a whole number, and
        // fails. The tolerance absorbs the error of storing tenths as floats.
        var tenths = (double)v * 10;
        return Math.Abs(tenths - Math.Round(tenths)) < 1e-3;
    }
}
