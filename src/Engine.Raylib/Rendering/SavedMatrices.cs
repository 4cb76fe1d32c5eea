using System.Numerics;
using Raylib_cs;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>The rlgl matrices a pass replaced, given back when it ends; the batch is flushed at both ends.</summary>
internal readonly struct SavedMatrices
{
    private readonly Matrix4x4 _projection;
    private readonly Matrix4x4 _modelView;

    private SavedMatrices(Matrix4x4 projection, Matrix4x4 modelView)
    {
        _projection = projection;
        _modelView = modelView;
    }

    public static SavedMatrices Replace(Matrix4x4 projection, Matrix4x4 modelView)
    {
        Rlgl.DrawRenderBatchActive();
        var saved = new SavedMatrices(Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
        return saved;
    }

    public void Restore()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(_projection);
        Rlgl.SetMatrixModelView(_modelView);
    }
}
