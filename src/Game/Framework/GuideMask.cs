using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// Covers its rectangle in its colour except for a rectangular hole over a target element, and lets the
/// pointer through only inside its child "TargetArea". The rectangle's pivot must be its centre. The hole
/// is recomputed after every frame's updates; when the target is hidden by its own flag the hole
/// collapses to the centre, while touches inside "TargetArea" still pass through.
/// </summary>
public sealed class GuideMask : Graphic
{
    private const float SameCornerSquared = 1e-10f;

    private static readonly RunSlot<GuideMask> Instance = new();

    private RectTransform? _target;
    private Vector2 _targetMin;
    private Vector2 _targetMax;
    private RectTransform? _targetArea;

    /// <summary>Set by <see cref="Init"/>.</summary>
    public static GuideMask? I => Instance.Value;

    /// <summary>Finds the child "TargetArea", becomes <see cref="I"/> and hides the mask. Run it before use.</summary>
    public void Init()
    {
        _targetArea = Owner.FindChild("TargetArea")?.RectTransform;
        if (_targetArea == null)
        {
            Log.Error($"GuideMask on {Owner.Path} has no child rectangle \"TargetArea\"; it cannot show a hole");
        }
        Instance.Value = this;
        Close();
    }

    /// <summary>Shows the mask with its hole over <paramref name="target"/>, placed through the main camera.</summary>
    public void Play(RectTransform target)
    {
        Owner.SetActive(true);
        var camera = UiCamera.Main;
        var screenPoint = RectUtility.WorldToScreen(camera, target.Position);
        if (_targetArea == null || !RectUtility.ScreenToLocal(RectTransform, screenPoint, camera, out var local))
        {
            Close();
            return;
        }
        _targetArea.AnchorMax = target.AnchorMax;
        _targetArea.AnchorMin = target.AnchorMin;
        _targetArea.AnchoredPosition = target.AnchoredPosition;
        _targetArea.AnchoredPosition3D = target.AnchoredPosition3D;
        _targetArea.OffsetMax = target.OffsetMax;
        _targetArea.OffsetMin = target.OffsetMin;
        _targetArea.Pivot = target.Pivot;
        _targetArea.SizeDelta = target.SizeDelta;
        _targetArea.LocalPosition = new Vector3(local.X, local.Y, 0f);
        _targetArea.ForceUpdate();
        _target = _targetArea;
        _target.ForceUpdate();
        RefreshView();
    }

    public void Close() => Owner.SetActive(false);

    /// <summary>Recomputes the hole from the target's bounds and rebuilds the mesh when it moved.</summary>
    public void RefreshView()
    {
        var min = Vector2.Zero;
        var max = Vector2.Zero;
        if (_target != null && _target.Owner.ActiveSelf)
        {
            var bounds = RectUtility.RelativeBounds(Transform, _target);
            min = new Vector2(bounds.Min.X, bounds.Min.Y);
            max = new Vector2(bounds.Max.X, bounds.Max.Y);
        }
        if (Vector2.DistanceSquared(min, _targetMin) < SameCornerSquared && Vector2.DistanceSquared(max, _targetMax) < SameCornerSquared)
        {
            return;
        }
        _targetMin = min;
        _targetMax = max;
        SetLayoutDirty();
        SetVerticesDirty();
        SetMaterialDirty();
    }

    protected override void LateUpdate() => RefreshView();

    /// <summary>The four bands between the rectangle's edge and the hole: below, right, above, left.</summary>
    protected override void OnPopulateMesh(UiMeshBuffer buffer)
    {
        var size = RectTransform.Rect.Size;
        var (w, h) = (size.X, size.Y);
        Vector2[] corners =
        [
            new(-w / 2f, -h / 2f),
            _targetMin,
            new(_targetMax.X, _targetMin.Y),
            new(w / 2f, -h / 2f),
            _targetMax,
            new(w / 2f, h / 2f),
            new(_targetMin.X, _targetMax.Y),
            new(-w / 2f, h / 2f),
        ];
        foreach (var corner in corners)
        {
            buffer.AddVertex(new Vector3(corner, 0f), Color, Vector2.Zero);
        }
        buffer.AddTriangle(0, 1, 2);
        buffer.AddTriangle(2, 3, 0);
        buffer.AddTriangle(3, 2, 4);
        buffer.AddTriangle(4, 5, 3);
        buffer.AddTriangle(6, 7, 5);
        buffer.AddTriangle(5, 4, 6);
        buffer.AddTriangle(7, 6, 1);
        buffer.AddTriangle(1, 0, 7);
    }

    /// <summary>Catches the pointer everywhere but inside "TargetArea", seen through the event's camera.</summary>
    public override bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) =>
        _targetArea == null || !RectUtility.ContainsScreenPoint(_targetArea, screenPoint, eventCamera);
}
