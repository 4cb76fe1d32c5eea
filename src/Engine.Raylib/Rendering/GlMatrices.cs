using System.Numerics;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// The engine's camera matrices in the form rlgl takes. The engine's matrices act on row vectors
/// (System.Numerics); rlgl's act on column vectors, so rlgl gets the same matrix transposed. The
/// engine's projections map depth to [0, 1], OpenGL clips it to [−1, 1]: depth is remapped, x and y
/// are untouched, so the point the engine's rays pick is the point drawn.
/// </summary>
internal static class GlMatrices
{
    private static readonly Matrix4x4 DepthToGl = new(
        1, 0, 0, 0,
        0, 1, 0, 0,
        0, 0, 2, 0,
        0, 0, -1, 1);

    public static Matrix4x4 Projection(Matrix4x4 engineProjection) => Matrix4x4.Transpose(engineProjection * DepthToGl);

    public static Matrix4x4 View(Matrix4x4 engineView) => Matrix4x4.Transpose(engineView);

    /// <summary>Screen points (logical window units, origin bottom left, y up) to the window.</summary>
    public static Matrix4x4 ScreenOrtho(Vector2 screenSize) =>
        Projection(Matrix4x4.CreateOrthographicOffCenter(0f, screenSize.X, 0f, screenSize.Y, -1f, 1f));
}
