namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// What one frame draws: the enabled cameras, mesh renderers and line renderers on objects active in
/// hierarchy in the loaded scenes (kept objects first, then the active scene, each in hierarchy
/// order), and the first enabled directional light.
/// </summary>
internal sealed class RenderList
{
    private readonly CameraOrder _cameraOrder = new();

    /// <summary>In drawing order.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Meshes { get; } = [];

    public List<LineRenderer> Lines { get; } = [];

    public DirectionalLight? Light { get; private set; }

    public void Collect(SceneManager scenes)
    {
        Cameras.Clear();
        Meshes.Clear();
        Lines.Clear();
        Light = null;
        foreach (var scene in scenes.Loaded)
        {
            var roots = scene.Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                Visit(roots[i]);
            }
        }
        _cameraOrder.Sort(Cameras);
    }

    private void Visit(SceneObject obj)
    {
        if (!obj.ActiveSelf || !obj.IsAlive())
        {
            return;
        }
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Camera { Enabled: true } camera:
                    Cameras.Add(camera);
                    break;
                case MeshRenderer { Enabled: true } mesh:
                    Meshes.Add(mesh);
                    break;
                case LineRenderer { Enabled: true } line:
                    Lines.Add(line);
                    break;
                case DirectionalLight { Enabled: true } light:
                    Light ??= light;
                    break;
            }
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i]);
        }
    }
}
