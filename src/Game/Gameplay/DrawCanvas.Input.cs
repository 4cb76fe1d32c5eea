using System.Globalization;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>Stroke sampling: the pointer cast through the drawing camera onto the "Draw" layer, one point a frame at most.</summary>
public partial class DrawCanvas
{
    private const float RayLength = 2000;

    private static readonly int DrawMask = Layers.Mask("Draw");

    protected override void Update()
    {
        if (!TakesInput())
        {
            return;
        }
        if (Pointer.Pressed)
        {
            BeginStroke();
        }
        else if (Pointer.Held && isMouseButtonDown)
        {
            Sample();
        }
        else if (Pointer.Released && isMouseButtonDown)
        {
            isMouseButtonDown = false;
        }
    }

    /// <summary>Only in the step "Draw", with no dialog open and the pointer not over the interface.</summary>
    private static bool TakesInput() =>
        GameManager.I.gameStep == GameStep.Draw && !Fw.IsPointerOverUi() && !(DialogManager.I?.IsOpen() ?? false);

    /// <summary>A press opens a stroke, or reuses an empty last one; it takes no point.</summary>
    private void BeginStroke()
    {
        if (guide is { ActiveSelf: true })
        {
            guide.SetActive(false);
        }
        isMouseButtonDown = true;
        if (lineList.Count == 0 || lineList[^1].PositionCount > 0)
        {
            NewStroke();
        }
    }

    private LineRenderer? NewStroke()
    {
        if (lingPrefab == null || lineParent == null)
        {
            return null;
        }
        var obj = SceneObject.Instantiate(lingPrefab, lineParent.Owner);
        var line = obj?.GetComponent<LineRenderer>();
        if (obj == null || line == null)
        {
            Log.Error($"The stroke template {lingPrefab.Name} makes no line");
            return null;
        }
        obj.Transform.LocalPosition = default;
        obj.Transform.LocalEulerAngles = default;
        obj.Transform.LocalScale = System.Numerics.Vector3.One;
        line.StartWidth = GameManager.I.DrawLineWidth;
        line.EndWidth = GameManager.I.DrawLineWidth;
        lineList.Add(line);
        return line;
    }

    private void Sample()
    {
        if (mainCamera == null)
        {
            return;
        }
        ray = mainCamera.RayFromScreen(Pointer.Position);
        Log.Info(ray.ToString());
        if (!Physics.RayCast(ray, RayLength, DrawMask, out hit))
        {
            return;
        }
        // A press the canvas never saw (it began over the interface) after the strokes were cleared
        // leaves nothing to extend: open a stroke for it.
        var stroke = lineList.Count > 0 ? lineList[^1] : NewStroke();
        if (stroke == null)
        {
            return;
        }
        var local = stroke.Transform.InverseTransformPoint(hit.Point);
        local.Z = 0;
        var state = GameManager.I;
        var count = stroke.PositionCount;
        if (count > 0 && System.Numerics.Vector3.Distance(local, stroke.GetPosition(count - 1)) < state.DrawLinePointDistance)
        {
            return;
        }
        if (Rng.Range(0f, 1f) < state.DrawLineVibrateRate)
        {
            DeviceManager.I?.VibrateShort();
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "point:{0},{1},{2}", local.X, local.Y, 0));
        stroke.PositionCount = count + 1;
        stroke.SetPosition(count, local);
    }
}
