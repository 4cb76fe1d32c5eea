using System.Numerics;
using Raylib_cs;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws through one camera's view and projection, then gives rlgl back the matrices it had, so
/// drawing in window coordinates after the world cameras works as usual.
/// </summary>
internal readonly struct CameraPass
{
    private readonly Matrix4x4 _savedProjection;
    private readonly Matrix4x4 _savedModelView;

    private CameraPass(Matrix4x4 savedProjection, Matrix4x4 savedModelView)
    {
        _savedProjection = savedProjection;
        _savedModelView = savedModelView;
    }

    public static CameraPass Begin(Camera camera, float aspect)
    {
        Rlgl.DrawRenderBatchActive();
        var pass = new CameraPass(Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(GlMatrices.Projection(camera.ProjectionMatrix(aspect)));
        Rlgl.SetMatrixModelView(GlMatrices.View(camera.ViewMatrix));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        return pass;
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(_savedProjection);
        Rlgl.SetMatrixModelView(_savedModelView);
        Rlgl.DisableDepthTest();
    }
}
