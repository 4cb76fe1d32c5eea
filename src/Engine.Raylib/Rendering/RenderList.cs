namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// What one frame draws: the cameras in drawing order (<see cref="CameraOrder"/>), and the enabled
/// mesh renderers, line renderers and playing effect players on objects active in hierarchy in the
/// loaded scenes (kept objects first, then the active scene, each in hierarchy order), and the first
/// enabled directional light.
/// </summary>
internal sealed class RenderList
{
    /// <summary>In drawing order.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Meshes { get; } = [];

    public List<LineRenderer> Lines { get; } = [];

    public List<EffectPlayer> Effects { get; } = [];

    public DirectionalLight? Light { get; private set; }

    public void Collect(EngineRuntime runtime)
    {
        Meshes.Clear();
        Lines.Clear();
        Effects.Clear();
        Light = null;
        // The loaded scenes named one by one: enumerating Loaded would allocate every frame.
        VisitRoots(runtime.Scenes.Kept);
        VisitRoots(runtime.Scenes.Active);
        CameraOrder.Collect(runtime, Cameras);
    }

    private void VisitRoots(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i]);
        }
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
                case MeshRenderer { Enabled: true } mesh:
                    Meshes.Add(mesh);
                    break;
                case LineRenderer { Enabled: true } line:
                    Lines.Add(line);
                    break;
                case EffectPlayer { Enabled: true, IsPlaying: true } effect:
                    Effects.Add(effect);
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
