/*
 * Holds a scene's root list and keeps it in step with each root's OwnScene, which AddRoot and
 * RemoveRoot change together. SceneManager creates the scenes, moves roots between them and clears
 * IsLoaded on the one a load replaces.
 */
namespace SketchArena.Engine;

/// <summary>A loaded scene: its roots in creation order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(EngineRuntime runtime, string name, int buildIndex)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>The registered build index; -1 for the kept-across-loads set.</summary>
    public int BuildIndex { get; }

    /// <summary>
    /// A live view: copy it before a loop that may remove roots.
    /// </summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal EngineRuntime Runtime { get; }

    internal bool IsLoaded { get; set; } = true;

    internal void AddRoot(SceneObject obj)
    {
        obj.OwnScene = this;
        _roots.Add(obj);
    }

    /// <summary>
    /// Clears OwnScene even if the object was not listed here, so call it on the owning scene.
    /// </summary>
    internal void RemoveRoot(SceneObject obj)
    {
        _roots.Remove(obj);
        obj.OwnScene = null;
    }

    internal int IndexOfRoot(SceneObject obj) => _roots.IndexOf(obj);
}
