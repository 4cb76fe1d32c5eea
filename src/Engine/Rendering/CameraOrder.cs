namespace SketchArena.Engine;

/// <summary>Which cameras draw a frame, and in what order.</summary>
public static class CameraOrder
{
    /// <summary>
    /// Fills <paramref name="cameras"/> with the cameras that render: enabled, on objects active in
    /// hierarchy in the loaded scenes; ascending <see cref="Camera.Depth"/>, ties in scene order (the
    /// kept set first, roots in creation order, then pre-order), so toggling a camera never reorders it.
    /// </summary>
    public static void Collect(EngineRuntime runtime, List<Camera> cameras)
    {
        cameras.Clear();
        // The loaded scenes named one by one: enumerating Loaded would allocate every frame.
        CollectRoots(runtime.Scenes.Kept, cameras);
        CollectRoots(runtime.Scenes.Active, cameras);
        // List.Sort is unstable; an insertion sort keeps scene order among equal depths.
        for (var i = 1; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].Depth > camera.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = camera;
        }
    }

    private static void CollectActive(SceneObject node, List<Camera> cameras)
    {
        if (!node.ActiveSelf || !node.IsAlive())
        {
            return;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Camera { Enabled: true } camera && camera.IsAlive())
            {
                cameras.Add(camera);
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectActive(children[i], cameras);
        }
    }

    private static void CollectRoots(Scene scene, List<Camera> cameras)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            CollectActive(roots[i], cameras);
        }
    }
}
