using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws the engine's world: every camera in order (<see cref="RenderList"/>), the first clearing
/// to its background and the later ones clearing depth only, each drawing the meshes and lines on
/// the layers of its culling mask. Meshes are drawn with back faces culled, lines double-sided;
/// rlgl applies such state when a batch is drawn, so the batch is flushed around every change.
/// </summary>
internal sealed class SceneRenderer
{
    private readonly RenderList _list = new();
    private readonly MeshDrawer _meshes = new();
    private readonly LineDrawer _lines = new();

    public void Render(EngineRuntime runtime)
    {
        _list.Collect(runtime.Scenes);
        if (_list.Cameras.Count == 0)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        var aspect = CameraProjection.Aspect(runtime.ScreenSize);
        var lighting = Lighting.From(_list.Light);
        for (var i = 0; i < _list.Cameras.Count; i++)
        {
            var camera = _list.Cameras[i];
            if (i == 0)
            {
                BufferClears.ColourAndDepth(camera.Background);
            }
            else
            {
                BufferClears.DepthOnly();
            }
            var pass = CameraPass.Begin(camera, aspect);
            DrawLayers(camera, lighting);
            pass.End();
        }
    }

    private void DrawLayers(Camera camera, Lighting lighting)
    {
        var mask = camera.CullingMask;
        Rlgl.EnableBackfaceCulling();
        foreach (var mesh in _list.Meshes)
        {
            if (Sees(mask, mesh.Owner))
            {
                _meshes.Draw(mesh, lighting);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var view = ViewPoint.Of(camera);
        foreach (var line in _list.Lines)
        {
            if (Sees(mask, line.Owner))
            {
                _lines.Draw(line, view);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static bool Sees(int cullingMask, SceneObject obj) => (uint)obj.Layer < 32 && (cullingMask & (1 << obj.Layer)) != 0;
}
