namespace SketchArena.Engine;

/// <summary>
/// A stored object tree: a builder that makes a fresh, detached tree on every call. The template's name
/// is its root's name, and every instance bears exactly that name.
/// </summary>
public sealed class Template(string name, Func<SceneObject> builder)
{
    public string Name { get; } = name;

    /// <summary>A fresh detached tree, or null with an error line when the builder fails.</summary>
    internal SceneObject? Build()
    {
        SceneObject root;
        try
        {
            root = builder();
        }
        catch (Exception exception)
        {
            var runtime = EngineRuntime.CurrentOrNull;
            if (runtime != null)
            {
                runtime.Boundary.Report(exception, $"building template {Name}", null);
            }
            return null;
        }
        root.Name = Name;
        return root;
    }

    public override string ToString() => Name;
}
