namespace SketchArena.Engine;

/// <summary>
/// Scenes registered by name as code builders. Loading destroys the active scene's objects (marked at
/// once, flushed at the end of the frame), builds the new scene inside the call and wakes it, so its
/// starts run before those of anything made after the call returns. Kept objects are never destroyed.
/// </summary>
public sealed class SceneManager
{
    private readonly EngineRuntime _runtime;
    private readonly Dictionary<string, (int Index, SceneBuilder Builder)> _registered = [];

    internal SceneManager(EngineRuntime runtime)
    {
        _runtime = runtime;
        Kept = new Scene(runtime, "KeptAcrossLoads", -1);
        Active = new Scene(runtime, "Empty", -1);
    }

    public Scene Active { get; private set; }

    /// <summary>The objects kept across loads.</summary>
    public Scene Kept { get; }

    public int ActiveIndex => Active.BuildIndex;

    public void Register(string name, int buildIndex, SceneBuilder builder) => _registered[name] = (buildIndex, builder);

    public bool IsRegistered(string name) => _registered.ContainsKey(name);

    /// <summary>Loads the scene; false with an error line when no scene of that name is registered.</summary>
    public bool Load(string name)
    {
        if (!_registered.TryGetValue(name, out var entry))
        {
            _runtime.Log.Error($"No scene named \"{name}\" is registered");
            return false;
        }
        var old = Active;
        foreach (var root in old.Roots.ToArray())
        {
            _runtime.Lifecycle.MarkDestroyed(root);
        }
        old.IsLoaded = false;

        var scene = new Scene(_runtime, name, entry.Index);
        Active = scene;
        IReadOnlyList<SceneObject> roots;
        try
        {
            roots = entry.Builder();
        }
        catch (Exception exception)
        {
            _runtime.Boundary.Report(exception, $"building scene {name}", null);
            roots = [];
        }
        foreach (var root in roots)
        {
            scene.AddRoot(root);
        }
        foreach (var root in roots)
        {
            _runtime.Lifecycle.Wake(root);
        }
        return true;
    }

    internal void AttachToActive(SceneObject obj)
    {
        obj.Detach();
        Active.AddRoot(obj);
        _runtime.Lifecycle.Wake(obj);
    }

    /// <summary>Moves the object's whole root tree into the kept set; a detached tree is woken there.</summary>
    public void KeepAcrossLoads(SceneObject obj)
    {
        if (!obj.IsAlive())
        {
            _runtime.Log.Error($"Cannot keep destroyed object {obj.Path}");
            return;
        }
        var root = obj.Root;
        if (root.OwnScene == Kept)
        {
            return;
        }
        var wasAttached = root.IsAttached;
        root.OwnScene?.RemoveRoot(root);
        Kept.AddRoot(root);
        if (!wasAttached)
        {
            _runtime.Lifecycle.Wake(root);
        }
    }

    /// <summary>Loaded scenes in search order: the kept set first, then the active scene.</summary>
    public IEnumerable<Scene> Loaded
    {
        get
        {
            yield return Kept;
            yield return Active;
        }
    }
}
