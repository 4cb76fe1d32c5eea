namespace SketchArena.Engine;

/// <summary>Engine operations on objects that are not members of them.</summary>
public static class Objects
{
    /// <summary>
    /// Destroys the object and its subtree: liveness turns false at once, no further callbacks but
    /// OnDisable and OnDestroy, which run at the end of the frame, when it is also detached.
    /// Null or already destroyed: nothing.
    /// </summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj == null || !obj.IsAlive())
        {
            return;
        }
        var runtime = obj.Runtime;
        if (runtime == null)
        {
            obj.IsDestroyedFlag = true;
            return;
        }
        runtime.Lifecycle.MarkDestroyed(obj);
    }

    /// <summary>Destroys one component; its object and the object's other components stay.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || !component.IsAlive())
        {
            return;
        }
        var runtime = component.Owner.Runtime;
        if (runtime == null)
        {
            component.Destroyed = true;
            component.Owner.RemoveComponent(component);
            return;
        }
        runtime.Lifecycle.MarkDestroyed(component);
    }

    public static void KeepAcrossLoads(SceneObject obj) => EngineRuntime.Current.Scenes.KeepAcrossLoads(obj);

    /// <summary>The first T on an object active in hierarchy in the loaded scenes (kept set first, roots in order, pre-order).</summary>
    public static T? FindFirst<T>() where T : class
    {
        foreach (var scene in EngineRuntime.Current.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (root.ActiveSelf && root.IsAlive())
                {
                    var found = SceneObject.FindFirstActive<T>(root);
                    if (found != null)
                    {
                        return found;
                    }
                }
            }
        }
        return null;
    }

    /// <summary>The first object active in hierarchy with this name in the loaded scenes, same order.</summary>
    public static SceneObject? FindByName(string name)
    {
        foreach (var scene in EngineRuntime.Current.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                var found = FindActiveNamed(root, name);
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    private static SceneObject? FindActiveNamed(SceneObject node, string name)
    {
        if (!node.ActiveSelf || !node.IsAlive())
        {
            return null;
        }
        if (node.Name == name)
        {
            return node;
        }
        foreach (var child in node.Children)
        {
            var found = FindActiveNamed(child, name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }
}
