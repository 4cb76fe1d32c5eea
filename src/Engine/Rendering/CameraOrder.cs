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
        foreach (var scene in runtime.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                CollectActive(root, cameras);
            }
        }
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
        foreach (var component in node.Components)
        {
            if (component is Camera { Enabled: true } camera && camera.IsAlive())
            {
                cameras.Add(camera);
            }
        }
        foreach (var child in node.Children)
        {
            CollectActive(child, cameras);
        }
    }
}
