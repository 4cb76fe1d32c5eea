using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The level-1 tracing guide: a pen that walks the icon's outline one point every fifth frame, drawing a
/// line behind it, closes the figure back at the first point, rests there 3 s of game time and starts
/// over. Hiding the guide keeps its line, step and pause; showing it again goes on from there.
/// </summary>
public sealed class GuideDrawLine : Component
{
    /// <summary>The traced line, its points in the outline's coordinates.</summary>
    public LineRenderer? line;

    /// <summary>The pen at the tip of the line; its local position is set to outline points.</summary>
    public Transform? pen;

    private List<Vector3> iconOutline = new();

    /// <summary>Frames into the current pass; 0 begins a new pass.</summary>
    private int index;

    /// <summary>Game time until which the guide rests.</summary>
    private float next;

    protected override void OnEnable() => iconOutline = DrawCanvas.OutlineOf(GameManager.I.icon);

    protected override void Update()
    {
        var n = iconOutline.Count;
        if (line == null || n == 0 || next > Time.GameTime)
        {
            return;
        }
        if (index == 0)
        {
            line.PositionCount = 0;
        }
        index++;
        if (index % 5 != 0)
        {
            return;
        }
        var c = ++line.PositionCount;
        // A line left from a longer outline also closes here, at the next step.
        var point = c < n ? iconOutline[c - 1] : iconOutline[0];
        pen?.LocalPosition = point;
        line.SetPosition(c - 1, point);
        if (c >= n)
        {
            next = Time.GameTime + 3;
            index = 0;
        }
    }
}
