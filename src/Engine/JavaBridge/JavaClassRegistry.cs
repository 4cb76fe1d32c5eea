namespace SketchArena.Engine;

/// <summary>The in-process Java classes of one engine, by fully qualified class name.</summary>
public sealed class JavaClassRegistry
{
    private readonly Dictionary<string, JavaClassDefinition> _classes = new(StringComparer.Ordinal);

    /// <summary>Registers a class, replacing any earlier one of the same name.</summary>
    public void Register(JavaClassDefinition definition) => _classes[definition.ClassName] = definition;

    public bool IsRegistered(string className) => _classes.ContainsKey(className);

    /// <summary>A handle on the class; raises <see cref="JavaBridgeException"/> when none of that name is registered.</summary>
    public JavaClass GetClass(string className) =>
        _classes.TryGetValue(className, out var definition)
            ? new JavaClass(definition)
            : throw new JavaBridgeException($"Java class {className} not found");
}
