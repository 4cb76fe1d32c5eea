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
    private readonly Matrix4x4 _savedProjection;
    private readonly Matrix4x4 _savedModelView;

    private ScreenPass(Matrix4x4 savedProjection, Matrix4x4 savedModelView)
    {
        _savedProjection = savedProjection;
        _savedModelView = savedModelView;
    }

    public static ScreenPass Begin(Vector2 screenSize)
    {
        Rlgl.DrawRenderBatchActive();
        var pass = new ScreenPass(Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(GlMatrices.ScreenOrtho(screenSize));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        return pass;
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(_savedProjection);
        Rlgl.SetMatrixModelView(_savedModelView);
        Rlgl.EnableBackfaceCulling();
    }
}
