/*
 * Checks how DrawCanvas scores a drawing against an icon's outline. GetProgress gives coverage,
 * the share of outline points near a stroke, and GetProgress2 gives precision, the share of stroke
 * points near the outline; ScoreDrawing passes when both reach the threshold. Canvas and Stroke
 * build the input directly from points, without pointer or camera, while a GameStateScene supplies
 * the game state. The last tests run the same measures over the real outline table.
 */
using System.Globalization;
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;
using Xunit.Abstractions;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class DrawCanvasMatchTests(ITestOutputHelper output)
{
    /// <summary>
    /// The first corner is not repeated at the end: the left side exists only because the measures
    /// close the outline from the last point to the first.
    /// </summary>
    private static readonly float[][] Square = [[0, 0], [100, 0], [100, 100], [0, 100]];

    /// <summary>Strokes and outline as (x, y) pairs; the expected coverage and precision at tolerance 40.</summary>
    public static TheoryData<string, float[][][], float[][], float, float> Cases() => new()
    {
        { "square traced along its bottom side", [[[0, 0], [50, 0], [100, 0]]], Square, 0.5f, 1f },
        { "left side lies only on the closing segment", [[[0, 100], [0, 50], [0, 0]]], Square, 0.5f, 1f },
        { "single-point stroke counts for precision only", [[[50, 0]]], Square, 0f, 1f },
        { "strokes are not joined across their gap", [[[0, 0], [100, 0]], [[200, 200], [300, 200]]],
            [[0, 0], [100, 0], [150, 100], [200, 200], [300, 200]], 0.8f, 1f },
        { "level with a flat segment far beyond its end", [[[0, 0], [10, 0]]], [[200, 0], [300, 0]], 1f, 1f },
        { "squared distance exactly at the tolerance", [[[0, 0], [100, 0]]], [[50, 40]], 1f, 0f },
        { "just beyond the tolerance", [[[0, 0], [100, 0]]], [[50, 40.01f]], 0f, 0f },
        { "zero-length outline segment measures to its point", [[[0, 30], [0, 50]]], [[0, 0], [0, 0]], 1f, 0.5f },
        { "a stroke without points", [[]], Square, 0f, 0f },
        { "an empty outline", [[[0, 0], [100, 0]]], [], 0f, 0f },
    };

    /// <summary>
    /// A stroke along the bottom side lies near 2 of the 4 corners, so coverage is 0.5, while its 3
    /// points are on the outline, so precision is 1. In the gap case a joining line from (100, 0)
    /// to (200, 200) would pass through (150, 100) and raise coverage from 4/5 to 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Measures_follow_the_widened_first_match_rules(string name, float[][][] strokes, float[][] outline, float coverage, float precision)
    {
        _ = new GameStateScene();
        var canvas = Canvas(strokes, outline);

        Assert.Equal((coverage, precision), (canvas.GetProgress(), canvas.GetProgress2()));
        // A stroke without points or an empty outline leaves a count of zero to divide by; the
        // result must be 0 and not NaN.
        Assert.False(float.IsNaN(canvas.GetProgress()) || float.IsNaN(canvas.GetProgress2()), name);
    }

    [Fact]
    public void No_strokes_score_zero_and_log_nothing()
    {
        var run = new GameStateScene();
        run.Host.Log.ClearCaptured();
        var canvas = Canvas([], Square);

        Assert.Equal((0f, 0f), (canvas.GetProgress(), canvas.GetProgress2()));
        Assert.Empty(run.Host.Log.Captured);
    }

    /// <summary>
    /// A point whose x or y lies within the segment's range is measured to the endless line. For
    /// (300, 5) against (0, 0)-(100, 10), y = 5 is in range, so the result is 2500² / 10100 =
    /// 618.81 although the segment ends 200 units earlier. (20, 15) is outside both ranges of (0,
    /// 0)-(10, 10), which gives 10² + 5² = 125 to the nearer end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0, 3, 40, 1600)]
    [InlineData(0, 0, 100, 10, 300, 5, 618.8119f)]
    [InlineData(0, 0, 0, 5, 0, -300, 0)]
    [InlineData(0, 0, 10, 10, 20, 15, 125)]
    [InlineData(0, 0, 10, 10, 5, 5, 0)]
    [InlineData(7, 7, 7, 7, 7, 10, 9)]
    public void Distance_is_to_the_line_inside_either_band_else_to_the_nearer_end(
        float sx, float sy, float ex, float ey, float px, float py, float expected)
    {
        var canvas = new DrawCanvas();

        var distance = canvas.PointToLineSqrDis(new Vector3(sx, sy, 0), new Vector3(ex, ey, 0), new Vector3(px, py, 0));

        Assert.Equal(expected, distance, 3);
    }

    [Theory]
    [InlineData(2, 0.5f, true)]
    [InlineData(2, 0.6f, false)]
    [InlineData(1, 0.9f, true)]
    public void A_measure_equal_to_the_threshold_passes_and_level_1_uses_one_half(int level, float drawMatch, bool passes)
    {
        var run = new GameStateScene();
        run.State.level = level;
        run.State.DrawMatch = drawMatch;

        // This drawing has coverage 0.5 and precision 1, so coverage decides: it meets 0.5, misses
        // 0.6, and passes on level 1 because the set 0.9 is not used there.
        Assert.Equal(passes, Canvas([[[0, 0], [50, 0], [100, 0]]], Square).ScoreDrawing());
    }

    [Fact]
    public void Scoring_logs_plain_invariant_numbers_whatever_the_culture()
    {
        var run = new GameStateScene();
        run.State.level = 3;
        run.Host.Log.ClearCaptured();
        var culture = CultureInfo.CurrentCulture;
        // With German formatting 0.5 would become "0,5" and blur into the commas that separate the
        // logged fields.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Canvas([[[0, 0], [50, 0], [100, 0]]], Square).ScoreDrawing();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // The first two lines give points matched, points in all and their share: 2 of 4 outline
        // corners, then 3 of 3 stroke points.
        Assert.Equal(
            new[] { "匹配度1：2,4,0.5", "匹配度2：3,3,1", "当前关卡：3 , 匹配度 一：0.5 ， 二： 1 , 系统配置要求的匹配度：0.5" },
            run.Host.Log.Captured.Where(line => line.Kind == LogKind.Normal).Select(line => line.Text));
    }

    [Fact]
    public void Every_outline_traced_along_its_own_points_scores_full_marks()
    {
        _ = new GameStateScene();

        foreach (var row in IconOutlineConf.I.list)
        {
            var canvas = new DrawCanvas { iconOutline = row.path };
            // The trace leaves out the closing segment, which costs nothing because the measures
            // count points and not length.
            canvas.lineList.Add(Stroke(row.path));

            Assert.True(canvas.GetProgress() == 1f && canvas.GetProgress2() == 1f, row.name);
        }
    }

    /// <summary>
    /// With a 40-unit tolerance and the widened distance, outlines that fill the same square often pass for
    /// each other; this guards against silhouettes drifting closer together (a generator fault that made them
    /// alike would push the rate towards 1).
    /// </summary>
    [Fact]
    public void Tracing_a_different_outline_passes_on_at_most_seven_pairs_in_ten()
    {
        _ = new GameStateScene();
        var rows = IconOutlineConf.I.list;
        int pairs = 0, passed = 0;
        foreach (var target in rows)
        {
            foreach (var traced in rows)
            {
                // Rows with equal paths, including a row paired with itself, would pass without
                // saying anything about different shapes. The remaining pairs are counted in both
                // orders, since swapping target and trace can change the result.
                if (target.path.SequenceEqual(traced.path))
                {
                    continue;
                }
                var canvas = new DrawCanvas { iconOutline = target.path };
                canvas.lineList.Add(Stroke(traced.path));
                pairs++;
                if (canvas.GetProgress() >= 0.5f && canvas.GetProgress2() >= 0.5f)
                {
                    passed++;
                }
            }
        }
        var rate = (double)passed / pairs;
        output.WriteLine($"tracing another outline passes on {passed} of {pairs} ordered pairs ({rate:P1})");

        Assert.InRange(rate, 0, 0.7);
    }

    private static DrawCanvas Canvas(float[][][] strokes, float[][] outline)
    {
        var canvas = new DrawCanvas { iconOutline = outline.Select(p => new Vector3(p[0], p[1], 0)).ToList() };
        foreach (var stroke in strokes)
        {
            canvas.lineList.Add(Stroke(stroke.Select(p => new Vector3(p[0], p[1], 0)).ToList()));
        }
        return canvas;
    }

    private static LineRenderer Stroke(IReadOnlyList<Vector3> points)
    {
        // The count is set first so that each index written below has a slot; a count of zero
        // leaves the stroke without points.
        var line = new LineRenderer { PositionCount = points.Count };
        for (var i = 0; i < points.Count; i++)
        {
            line.SetPosition(i, points[i]);
        }
        return line;
    }
}
