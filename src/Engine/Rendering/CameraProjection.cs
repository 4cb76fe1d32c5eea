using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// Conversions between world points and screen points (logical window units, origin bottom left,
/// y up) through a camera, with the same matrices the renderer draws with.
/// </summary>
public static class CameraProjection
{
    /// <summary>The camera's aspect for the current window.</summary>
    public static float Aspect(Vector2 screen) => screen.Y <= 0 ? 1f : screen.X / screen.Y;

    public static Ray RayFromScreen(this Camera camera, Vector2 screenPoint)
    {
        var screen = EngineRuntime.Current.ScreenSize;
        var ndc = new Vector2(screenPoint.X / screen.X * 2f - 1f, screenPoint.Y / screen.Y * 2f - 1f);
        var viewProjection = camera.ViewMatrix * camera.ProjectionMatrix(Aspect(screen));
        if (!Matrix4x4.Invert(viewProjection, out var inverse))
        {
            return new Ray(camera.Transform.Position, camera.Transform.Forward);
        }
        var near = Unproject(new Vector3(ndc, 0f), inverse);
        var far = Unproject(new Vector3(ndc, 1f), inverse);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>Screen point of a world point; z is the distance in front of the camera (negative behind it).</summary>
    public static Vector3 WorldToScreen(this Camera camera, Vector3 world)
    {
        var screen = EngineRuntime.Current.ScreenSize;
        var clip = Vector4.Transform(new Vector4(world, 1f), camera.ViewMatrix * camera.ProjectionMatrix(Aspect(screen)));
        var depth = Vector3.Dot(world - camera.Transform.Position, camera.Transform.Forward);
        if (MathF.Abs(clip.W) < 1e-12f)
        {
            return new Vector3(float.PositiveInfinity, float.PositiveInfinity, depth);
        }
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((ndc.X + 1f) / 2f * screen.X, (ndc.Y + 1f) / 2f * screen.Y, depth);
    }

    private static Vector3 Unproject(Vector3 ndc, Matrix4x4 inverse)
    {
        var p = Vector4.Transform(new Vector4(ndc, 1f), inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
