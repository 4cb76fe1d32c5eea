using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// Conversions between world points, screen points (logical window units, origin bottom left, y up) and
/// points of UI rectangles. A null camera or a camera marked <see cref="UiCamera"/> means the mapping of the
/// screen-space canvas (canvas units times its scale factor); any other camera projects through its matrices.
/// </summary>
public static class RectUtility
{
    /// <summary>
    /// The point of the rectangle's plane under the screen point, in the rectangle's local space. False when
    /// the ray through the point does not meet the plane in front of the camera, or, without a world camera,
    /// when the rectangle is not on a screen-space canvas or has no area.
    /// </summary>
    public static bool ScreenToLocal(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        var projection = ProjectionFor(rect, camera);
        if (projection == null)
        {
            localPoint = default;
            return false;
        }
        return projection.ScreenToLocal(rect, screenPoint, out localPoint);
    }

    /// <summary>Whether the screen point falls inside the rectangle seen through the camera; its edges count as inside.</summary>
    public static bool ContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        ScreenToLocal(rect, screenPoint, camera, out var local) && rect.Rect.Contains(local);

    /// <summary>The screen point of a world point; for the screen-space UI, of the camera's canvas (or the first one).</summary>
    public static Vector2 WorldToScreen(Camera? camera, Vector3 worldPoint)
    {
        if (camera != null && !UiCamera.Marks(camera))
        {
            var screen = camera.WorldToScreen(worldPoint);
            return new Vector2(screen.X, screen.Y);
        }
        var canvas = (camera == null ? null : ScreenCanvasOf(camera.Owner)) ?? FirstScreenCanvas();
        return canvas == null ? new Vector2(worldPoint.X, worldPoint.Y) : new ScreenCanvasProjection(canvas).WorldToScreen(worldPoint);
    }

    /// <summary>The bounds, in <paramref name="root"/>'s local space, of <paramref name="child"/>'s four rectangle corners.</summary>
    public static (Vector3 Min, Vector3 Max) RelativeBounds(Transform root, RectTransform child)
    {
        var r = child.Rect;
        Vector3[] corners =
        [
            new(r.X, r.Y, 0f), new(r.X + r.Width, r.Y, 0f),
            new(r.X + r.Width, r.Y + r.Height, 0f), new(r.X, r.Y + r.Height, 0f),
        ];
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var point = root.InverseTransformPoint(child.TransformPoint(corner));
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return (min, max);
    }

    private static CanvasProjection? ProjectionFor(RectTransform rect, Camera? camera)
    {
        if (camera != null && !UiCamera.Marks(camera))
        {
            return new CameraCanvasProjection(camera);
        }
        return ScreenCanvasOf(rect.Owner) is { } canvas ? new ScreenCanvasProjection(canvas) : null;
    }

    private static Canvas? ScreenCanvasOf(SceneObject obj) =>
        UiTree.CanvasOf(obj) is { RenderMode: CanvasRenderMode.ScreenSpace } canvas ? canvas : null;

    private static Canvas? FirstScreenCanvas()
    {
        foreach (var canvas in EngineRuntime.Current.Ui.Canvases)
        {
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpace)
            {
                return canvas;
            }
        }
        return null;
    }
}
