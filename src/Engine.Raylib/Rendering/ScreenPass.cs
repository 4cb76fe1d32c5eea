using System.Numerics;
using Raylib_cs;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws in engine screen points (origin bottom left, y up) over the whole window, without depth and
/// with both windings shown, then gives rlgl back the matrices and culling it had. Raylib's own 2D
/// drawing runs with y down, so everything drawn here goes through rlgl with explicit texture
/// coordinates rather than through Raylib's 2D calls, which would come out mirrored.
/// </summary>
internal readonly struct ScreenPass
{
    private readonly SavedMatrices _saved;

    private ScreenPass(SavedMatrices saved) => _saved = saved;

    public static ScreenPass Begin(Vector2 screenSize)
    {
        var pass = new ScreenPass(SavedMatrices.Replace(GlMatrices.ScreenOrtho(screenSize), Matrix4x4.Identity));
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        return pass;
    }

    public void End()
    {
        _saved.Restore();
        Rlgl.EnableBackfaceCulling();
    }
}
