using System.Numerics;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Bench;

/// <summary>Drawings to score: strokes of points in the outline's coordinates.</summary>
internal static class Drawings
{
    private const float Spacing = 5;

    /// <summary>One stroke sweeping back and forth across the canvas in rows, points Spacing apart.</summary>
    public static List<List<Vector3>> Scribble(int count, float offset = 0)
    {
        const int perRow = 100;
        var rows = (count + perRow - 1) / perRow;
        var stroke = new List<Vector3>(count);
        for (var i = 0; i < count; i++)
        {
            var row = i / perRow;
            var column = row % 2 == 0 ? i % perRow : perRow - 1 - i % perRow;
            var y = -250 + 500f * (row + 0.5f) / rows;
            stroke.Add(new Vector3(-250 + Spacing * column + offset, y + offset, 0));
        }
        return [stroke];
    }

    /// <summary>The outline traced once all the way round, points Spacing apart.</summary>
    public static List<List<Vector3>> Traced(string icon)
    {
        var outline = IconOutlineConf.GetPath(icon);
        var stroke = new List<Vector3> { outline[0] };
        for (var i = 0; i < outline.Count; i++)
        {
            var from = outline[i];
            var to = outline[(i + 1) % outline.Count];
            var steps = Math.Max(1, (int)(Vector3.Distance(from, to) / Spacing));
            for (var k = 1; k <= steps; k++)
            {
                stroke.Add(Vector3.Lerp(from, to, (float)k / steps));
            }
        }
        return [stroke];
    }
}
