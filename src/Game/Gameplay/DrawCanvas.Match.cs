using System.Globalization;
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>The match measures: how much of the outline the drawing reaches, and how much of the drawing lies on the outline.</summary>
public partial class DrawCanvas
{
    /// <summary>
    /// Outline coverage, 0 to 1: the share of outline points within the tolerance of some stroke segment.
    /// Strokes are not joined to each other. 0 without strokes (not logged) and for an empty outline.
    /// </summary>
    public float GetProgress()
    {
        if (lineList.Count == 0)
        {
            return 0;
        }
        var tolerance = GameManager.I.DrawLineCheckDistance;
        var limit = tolerance * tolerance;
        var segments = StrokeSegments();
        var matched = 0;
        foreach (var point in iconOutline)
        {
            if (NearAny(segments, point, limit))
            {
                matched++;
            }
        }
        var count = iconOutline.Count;
        var coverage = count == 0 ? 0f : (float)matched / count;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "匹配度1：{0},{1},{2}", matched, count, coverage));
        return coverage;
    }

    /// <summary>
    /// Drawing precision, 0 to 1: the share of stroke points (single-point strokes included) within the
    /// tolerance of the closed outline. 0 without strokes (not logged) and when the strokes hold no point.
    /// </summary>
    public float GetProgress2()
    {
        if (lineList.Count == 0)
        {
            return 0;
        }
        var tolerance = GameManager.I.DrawLineCheckDistance;
        var limit = tolerance * tolerance;
        var segments = OutlineSegments();
        var matched = 0;
        var count = 0;
        foreach (var stroke in lineList)
        {
            foreach (var point in stroke.Points)
            {
                count++;
                if (NearAny(segments, point, limit))
                {
                    matched++;
                }
            }
        }
        var precision = count == 0 ? 0f : (float)matched / count;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "匹配度2：{0},{1},{2}", matched, count, precision));
        return precision;
    }

    /// <summary>
    /// The squared distance both measures use. Within the segment's closed x range or closed y range it is
    /// the distance to the whole line through start and end (to start itself for a zero-length segment);
    /// outside both, the distance to the nearer end. z takes no part in the range test.
    /// </summary>
    public float PointToLineSqrDis(Vector3 start, Vector3 end, Vector3 point)
    {
        var beside = (start.X <= point.X && point.X <= end.X)
            || (start.X >= point.X && point.X >= end.X)
            || (start.Y <= point.Y && point.Y <= end.Y)
            || (start.Y >= point.Y && point.Y >= end.Y);
        if (!beside)
        {
            return MathF.Min(SquaredLength(point.X - start.X, point.Y - start.Y, point.Z - start.Z),
                SquaredLength(point.X - end.X, point.Y - end.Y, point.Z - end.Z));
        }
        float vx = point.X - start.X, vy = point.Y - start.Y, vz = point.Z - start.Z;
        float dx = end.X - start.X, dy = end.Y - start.Y, dz = end.Z - start.Z;
        var dd = SquaredLength(dx, dy, dz);
        if (dd < float.Epsilon)
        {
            return SquaredLength(vx, vy, vz);
        }
        var dot = vx * dx + vy * dy + vz * dz;
        return SquaredLength(vx - dx * dot / dd, vy - dy * dot / dd, vz - dz * dot / dd);
    }

    private static float SquaredLength(float x, float y, float z) => x * x + y * y + z * z;

    /// <summary>
    /// Scores the drawing as the fight starts: coverage, then precision, against the threshold (0.5 on
    /// level 1, else <see cref="GameManager.DrawMatch"/>), and logs the summary. True when both reach it.
    /// </summary>
    internal bool ScoreDrawing()
    {
        var coverage = GetProgress();
        var precision = GetProgress2();
        var state = GameManager.I;
        var threshold = state.level == 1 ? 0.5f : state.DrawMatch;
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "当前关卡：{0} , 匹配度 一：{1} ， 二： {2} , 系统配置要求的匹配度：{3}", state.level, coverage, precision, threshold));
        return coverage >= threshold && precision >= threshold;
    }

    /// <summary>Each stroke's consecutive point pairs, stroke by stroke; no segment joins two strokes.</summary>
    private (Vector3 Start, Vector3 End)[] StrokeSegments()
    {
        var segments = new List<(Vector3, Vector3)>();
        foreach (var stroke in lineList)
        {
            var points = stroke.Points;
            for (var k = 1; k < points.Count; k++)
            {
                segments.Add((points[k - 1], points[k]));
            }
        }
        return segments.ToArray();
    }

    /// <summary>The outline as a closed polygon, the closing segment last; one point gives one segment to itself.</summary>
    private (Vector3 Start, Vector3 End)[] OutlineSegments()
    {
        var n = iconOutline.Count;
        var segments = new (Vector3, Vector3)[n];
        for (var i = 0; i < n; i++)
        {
            segments[i] = (iconOutline[i], iconOutline[(i + 1) % n]);
        }
        return segments;
    }

    private bool NearAny((Vector3 Start, Vector3 End)[] segments, Vector3 point, float limit)
    {
        foreach (var (start, end) in segments)
        {
            if (PointToLineSqrDis(start, end, point) <= limit)
            {
                return true;
            }
        }
        return false;
    }
}
