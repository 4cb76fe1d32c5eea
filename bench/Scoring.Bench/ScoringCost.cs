/*
 * Times `DrawCanvas.ScoreDrawing` inside a headless host. The constructor starts a scene holding a
 * `GameManager` and sets its level, and each `Measure` call then builds its own canvas from an
 * outline and strokes, scores it repeatedly and returns one formatted line.
 */
using System.Diagnostics;
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Bench;

/// <summary>Times the scoring of a drawing as the fight starts: both match measures and the pass rule.</summary>
internal sealed class ScoringCost
{
    private const int Warmup = 20;
    private const int Runs = 200;

    public ScoringCost()
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Bench", 0, () =>
        {
            var obj = new SceneObject(nameof(GameManager));
            obj.AddComponent<GameManager>();
            return [obj];
        });
        host.Start("Bench");
        // Set only after `Start`, which is given the scene that adds the `GameManager`.
        GameManager.I.level = 2;
    }

    public string Measure(string label, string icon, List<List<Vector3>> strokes)
    {
        var canvas = new DrawCanvas { iconOutline = IconOutlineConf.GetPath(icon) };
        foreach (var points in strokes)
        {
            var line = new LineRenderer { PositionCount = points.Count };
            for (var i = 0; i < points.Count; i++)
            {
                line.SetPosition(i, points[i]);
            }
            canvas.lineList.Add(line);
        }
        var passed = false;
        // Untimed runs first, so that JIT compilation weighs less on the figures; the verdict
        // printed at the end comes from the last of them.
        for (var i = 0; i < Warmup; i++)
        {
            passed = canvas.ScoreDrawing();
        }
        var worst = 0.0;
        // One watch spans all the runs for the mean, while a fresh one per run finds the worst, so
        // the mean also carries the small cost of the inner timing.
        var total = Stopwatch.StartNew();
        for (var i = 0; i < Runs; i++)
        {
            var one = Stopwatch.StartNew();
            canvas.ScoreDrawing();
            worst = Math.Max(worst, one.Elapsed.TotalMilliseconds);
        }
        var mean = total.Elapsed.TotalMilliseconds / Runs;
        var drawn = strokes.Sum(s => s.Count);
        return $"{label,-52} {canvas.iconOutline.Count,4} x {drawn,5} points  mean {mean,7:F3} ms  worst {worst,7:F3} ms  {(passed ? "passes" : "fails")}";
    }
}
