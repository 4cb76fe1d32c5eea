using Raylib_cs;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws through one camera's view and projection, then gives rlgl back the matrices it had, so
/// drawing in window coordinates after the world cameras works as usual.
/// </summary>
internal readonly struct CameraPass
{
    private readonly SavedMatrices _saved;

    private CameraPass(SavedMatrices saved) => _saved = saved;

    public static CameraPass Begin(Camera camera, float aspect)
    {
        var pass = new CameraPass(SavedMatrices.Replace(GlMatrices.Projection(camera.ProjectionMatrix(aspect)), GlMatrices.View(camera.ViewMatrix)));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        return pass;
    }

    public void End()
    {
        _saved.Restore();
        Rlgl.DisableDepthTest();
    }
}
