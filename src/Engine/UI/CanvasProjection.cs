using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// How points of a UI tree reach the screen: element space → output space (what the draw list holds) → screen
/// point (logical window units, origin bottom left, y up), and back from a screen point to an element's rectangle.
/// </summary>
internal abstract class CanvasProjection
{
    /// <summary>Matrix from the element's local space to output space.</summary>
    public Matrix4x4 ElementToOutput(Transform element)
    {
        element.PollRootSizes();
        return CachedElementToOutput(element);
    }

    /// <summary><see cref="ElementToOutput"/> for a caller that has already looked at the canvas root sizes above the element (a draw walk).</summary>
    public abstract Matrix4x4 CachedElementToOutput(Transform element);

    public abstract Vector2 OutputToScreen(Vector3 output);

    /// <summary>The point of the rectangle's plane under the screen point, in the rectangle's local space; false when there is none.</summary>
    public abstract bool ScreenToLocal(RectTransform rect, Vector2 screenPoint, out Vector2 local);

    /// <summary>The rectangle's corners in output space: bottom left, bottom right, top right, top left.</summary>
    public Corners OutputCorners(RectTransform rect, Rect area) => CornersOf(ElementToOutput(rect), area);

    /// <summary><see cref="OutputCorners"/> through <see cref="CachedElementToOutput"/>.</summary>
    public Corners CachedOutputCorners(RectTransform rect, Rect area) => CornersOf(CachedElementToOutput(rect), area);

    private static Corners CornersOf(Matrix4x4 matrix, Rect area)
    {
        return new Corners(
            Vector3.Transform(new Vector3(area.X, area.Y, 0f), matrix),
            Vector3.Transform(new Vector3(area.X + area.Width, area.Y, 0f), matrix),
            Vector3.Transform(new Vector3(area.X + area.Width, area.Y + area.Height, 0f), matrix),
            Vector3.Transform(new Vector3(area.X, area.Y + area.Height, 0f), matrix));
    }

    /// <summary>The screen-aligned bounds of a rectangle: the scissor of a mask.</summary>
    public Rect ScreenBounds(RectTransform rect)
    {
        var corners = OutputCorners(rect, rect.Rect);
        var a = OutputToScreen(corners.BottomLeft);
        var b = OutputToScreen(corners.BottomRight);
        var c = OutputToScreen(corners.TopRight);
        var d = OutputToScreen(corners.TopLeft);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    internal readonly record struct Corners(Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight, Vector3 TopLeft)
    {
        private const float MinimumArea = 1e-10f;

        /// <summary>False for a rectangle drawn with no area: zero size or zero scale somewhere above it.</summary>
        public bool HasArea => Vector3.Cross(BottomRight - BottomLeft, TopLeft - BottomLeft).Length() > MinimumArea;
    }
}

/// <summary>A screen-space canvas: canvas units relative to the canvas's own transform, times its scale factor, from the window's bottom-left corner.</summary>
internal sealed class ScreenCanvasProjection : CanvasProjection
{
    private Matrix4x4 _canvasToScreen;

    public ScreenCanvasProjection(Canvas canvas) => Reset(canvas);

    /// <summary>A projection to <see cref="Reset"/> before use.</summary>
    public ScreenCanvasProjection()
    {
    }

    /// <summary>Makes this the projection of <paramref name="canvas"/> as it is now; lets draw-list builds reuse one.</summary>
    public void Reset(Canvas canvas)
    {
        var rect = canvas.Owner.RectTransform;
        var min = rect?.Rect.Min ?? Vector2.Zero;
        var scale = canvas.ScaleFactor;
        if (!Matrix4x4.Invert(canvas.Transform.WorldMatrix, out var worldToCanvas))
        {
            worldToCanvas = default;
        }
        _canvasToScreen = worldToCanvas * Matrix4x4.CreateTranslation(new Vector3(-min, 0f)) * Matrix4x4.CreateScale(scale, scale, 1f);
    }

    public override Matrix4x4 CachedElementToOutput(Transform element)
    {
        var matrix = element.CachedWorldMatrix() * _canvasToScreen;
        // Screen output is flat: depth plays no part in the screen-space UI.
        matrix.M13 = 0f;
        matrix.M23 = 0f;
        matrix.M33 = 1f;
        matrix.M43 = 0f;
        return matrix;
    }

    public override Vector2 OutputToScreen(Vector3 output) => new(output.X, output.Y);

    public Vector2 WorldToScreen(Vector3 world)
    {
        var screen = Vector3.Transform(world, _canvasToScreen);
        return new Vector2(screen.X, screen.Y);
    }

    public override bool ScreenToLocal(RectTransform rect, Vector2 screenPoint, out Vector2 local)
    {
        var m = ElementToOutput(rect);
        var det = m.M11 * m.M22 - m.M21 * m.M12;
        if (MathF.Abs(det) < 1e-12f)
        {
            local = default;
            return false;
        }
        var a = screenPoint.X - m.M41;
        var b = screenPoint.Y - m.M42;
        local = new Vector2((a * m.M22 - m.M21 * b) / det, (m.M11 * b - m.M12 * a) / det);
        return true;
    }
}

/// <summary>World units seen through a camera: output space is world space.</summary>
internal sealed class CameraCanvasProjection(Camera camera) : CanvasProjection
{
    /// <summary>Settable so that draw-list builds reuse one projection.</summary>
    public Camera Camera { get; set; } = camera;

    public override Matrix4x4 CachedElementToOutput(Transform element) => element.CachedWorldMatrix();

    public override Vector2 OutputToScreen(Vector3 output)
    {
        var screen = Camera.WorldToScreen(output);
        return new Vector2(screen.X, screen.Y);
    }

    public override bool ScreenToLocal(RectTransform rect, Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        var world = rect.WorldMatrix;
        if (!Matrix4x4.Invert(world, out var inverse))
        {
            return false;
        }
        var origin = world.Translation;
        var normal = Vector3.Cross(Vector3.TransformNormal(Vector3.UnitX, world), Vector3.TransformNormal(Vector3.UnitY, world));
        var ray = Camera.RayFromScreen(screenPoint);
        var facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-9f)
        {
            return false;
        }
        var distance = Vector3.Dot(origin - ray.Origin, normal) / facing;
        if (distance < 0f)
        {
            return false;
        }
        var point = Vector3.Transform(ray.GetPoint(distance), inverse);
        local = new Vector2(point.X, point.Y);
        return true;
    }
}
