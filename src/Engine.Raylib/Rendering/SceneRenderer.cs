using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Draws a frame: every camera in order (<see cref="RenderList"/>), the first clearing to its
/// background and the later ones clearing depth only, each drawing what is on the layers of its
/// culling mask: opaque meshes with back faces culled and lines double-sided, then the transparent
/// pass without depth writes (transparent meshes farthest first, world-space canvases, then
/// particles). After all cameras come the
/// screen-space UI and the host overlays, last of all. rlgl applies state such as culling when a
/// batch is drawn, so the batch is flushed around every change.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly RenderList _list = new();
    private readonly GpuMeshes _gpuMeshes = new();
    private readonly MeshShader? _meshShader;
    private readonly MeshDrawer _meshes;
    private readonly LineDrawer _lines = new();
    private readonly ParticleDrawer _particles = new();
    private readonly List<EffectPlayer> _seenEffects = [];
    private readonly List<(float Depth, int Order, MeshRenderer Mesh)> _seenTransparent = [];
    private readonly List<(IHostOverlay Overlay, Action Draw)> _overlayCalls = [];
    private OverlayPainter? _painter;
    private readonly TextureCache _textures;
    private readonly FontCache _fonts;
    private readonly TextDrawer _text;
    private readonly UiDrawer _ui;

    public SceneRenderer(Logger log)
    {
        _meshShader = MeshShader.TryLoad();
        if (_meshShader == null)
        {
            log.Error("The mesh shader could not be built; meshes are shaded on the CPU");
        }
        _meshes = new MeshDrawer(_meshShader == null ? null : _gpuMeshes, _meshShader);
        _textures = new TextureCache(log);
        _fonts = new FontCache(log);
        _text = new TextDrawer(_fonts);
        _ui = new UiDrawer(_textures, _text);
    }

    public void Render(EngineRuntime runtime, IReadOnlyList<IHostOverlay> overlays)
    {
        _list.Collect(runtime);
        var screenHeight = (int)runtime.ScreenSize.Y;
        if (_list.Cameras.Count == 0)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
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
            _meshes.BeginPass(lighting);
            DrawOpaque(camera, lighting);
            DrawTransparent(runtime, camera, lighting, screenHeight);
            pass.End();
        }
        var screen = ScreenPass.Begin(runtime.ScreenSize);
        _ui.Draw(runtime.Ui.BuildScreenDrawList(), screenHeight, null);
        _painter ??= new OverlayPainter(_text, runtime.ScreenSize);
        _painter.ScreenSize = runtime.ScreenSize;
        foreach (var (_, draw) in OverlayCalls(overlays))
        {
            runtime.Boundary.Run(draw, "host overlay");
        }
        screen.End();
        _gpuMeshes.EndFrame();
    }

    /// <summary>Frees the mesh buffers, the shader, the textures and fonts; the window must still be open.</summary>
    public void Dispose()
    {
        _gpuMeshes.Dispose();
        _meshShader?.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }

    private void DrawOpaque(Camera camera, Lighting lighting)
    {
        var mask = camera.CullingMask;
        Rlgl.EnableBackfaceCulling();
        foreach (var mesh in _list.Meshes)
        {
            if (!mesh.Transparent && Sees(mask, mesh.Owner))
            {
                DrawMesh(mesh, lighting);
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

    private void DrawTransparent(EngineRuntime runtime, Camera camera, Lighting lighting, int screenHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        DrawTransparentMeshes(camera, lighting);
        Rlgl.DisableBackfaceCulling();
        _ui.Draw(runtime.Ui.BuildWorldDrawList(camera), screenHeight, camera);
        _seenEffects.Clear();
        foreach (var effect in _list.Effects)
        {
            if (Sees(camera.CullingMask, effect.Owner))
            {
                _seenEffects.Add(effect);
            }
        }
        _particles.Draw(_seenEffects, ViewPoint.Of(camera));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Farthest first along the camera's view, so nearer ones blend over farther ones; back faces stay culled.</summary>
    private void DrawTransparentMeshes(Camera camera, Lighting lighting)
    {
        _seenTransparent.Clear();
        foreach (var mesh in _list.Meshes)
        {
            if (mesh.Transparent && Sees(camera.CullingMask, mesh.Owner))
            {
                _seenTransparent.Add((0f, 0, mesh));
            }
        }
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        for (var i = 0; i < _seenTransparent.Count; i++)
        {
            var mesh = _seenTransparent[i].Mesh;
            _seenTransparent[i] = (Vector3.Dot(mesh.Transform.Position - eye, forward), i, mesh);
        }
        // Meshes at one depth keep the scene order; the comparison is static, so sorting allocates nothing.
        _seenTransparent.Sort(FarthestFirst);
        foreach (var (_, _, mesh) in _seenTransparent)
        {
            DrawMesh(mesh, lighting);
        }
        Rlgl.DrawRenderBatchActive();
    }

    private static int FarthestFirst((float Depth, int Order, MeshRenderer Mesh) a, (float Depth, int Order, MeshRenderer Mesh) b)
    {
        var byDepth = b.Depth.CompareTo(a.Depth);
        return byDepth != 0 ? byDepth : a.Order.CompareTo(b.Order);
    }

    /// <summary>One call per overlay, made when the overlay is first seen, so a frame makes no new closures.</summary>
    private List<(IHostOverlay Overlay, Action Draw)> OverlayCalls(IReadOnlyList<IHostOverlay> overlays)
    {
        var same = _overlayCalls.Count == overlays.Count;
        for (var i = 0; same && i < overlays.Count; i++)
        {
            same = ReferenceEquals(_overlayCalls[i].Overlay, overlays[i]);
        }
        if (!same)
        {
            _overlayCalls.Clear();
            var painter = _painter!;
            foreach (var overlay in overlays)
            {
                _overlayCalls.Add((overlay, () => overlay.Draw(painter)));
            }
        }
        return _overlayCalls;
    }

    private void DrawMesh(MeshRenderer mesh, Lighting lighting) =>
        _meshes.Draw(mesh, lighting, mesh.Texture is { } sprite ? _textures.Get(sprite) : null);

    private static bool Sees(int cullingMask, SceneObject obj) => (uint)obj.Layer < 32 && (cullingMask & (1 << obj.Layer)) != 0;
}
