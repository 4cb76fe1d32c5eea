namespace SketchArena.Engine;

/// <summary>
/// An in-process stand-in for a Java class: static methods (overloads told apart by argument count
/// and types) and static object fields. Register it with <see cref="JavaBridge.Register"/>.
/// </summary>
public sealed class JavaClassDefinition(string className)
{
    private readonly List<JavaStaticMethod> _methods = [];
    private readonly Dictionary<string, JavaClassDefinition?> _objectFields = new(StringComparer.Ordinal);

    public string ClassName { get; } = className;

    /// <summary>
    /// Adds a static method. The body's parameters must be string or int and its result void, string
    /// or bool; a second method with the same name and parameter types is refused.
    /// </summary>
    public JavaClassDefinition DefineStatic(string name, Delegate body)
    {
        var method = new JavaStaticMethod(name, body);
        if (_methods.Any(m => m.Name == name && m.ParameterTypes.SequenceEqual(method.ParameterTypes)))
        {
            throw new ArgumentException($"{ClassName} already defines {method.Signature}", nameof(name));
        }
        _methods.Add(method);
        return this;
    }

    /// <summary>Sets a static field to an object of <paramref name="objectClass"/>, or to null.</summary>
    public JavaClassDefinition SetStaticObject(string fieldName, JavaClassDefinition? objectClass)
    {
        _objectFields[fieldName] = objectClass;
        return this;
    }

    internal bool TryGetStaticObject(string fieldName, out JavaClassDefinition? objectClass) =>
        _objectFields.TryGetValue(fieldName, out objectClass);

    internal JavaStaticMethod Resolve(string name, IReadOnlyList<string> argumentTypes)
    {
        var found = _methods.FirstOrDefault(m => m.Name == name && m.Matches(argumentTypes));
        if (found != null)
        {
            return found;
        }
        var wanted = JavaSignature.Describe(name, argumentTypes);
        var known = _methods.Where(m => m.Name == name).Select(m => m.Signature).ToArray();
        throw new JavaBridgeException(known.Length == 0
            ? $"{ClassName} has no static method {name}"
            : $"{ClassName} has no static method {wanted}; it has {string.Join(", ", known)}");
    }
}
