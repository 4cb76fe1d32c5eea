namespace SketchArena.Engine;

/// <summary>A handle on a Java class, made by <see cref="JavaBridge.GetClass"/>.</summary>
public sealed class JavaClass : JavaHandle
{
    internal JavaClass(JavaClassDefinition definition) : base(definition)
    {
    }

    public string ClassName => Definition.ClassName;

    /// <summary>The object in a static field, or null when the field holds null; an unknown field raises.</summary>
    public JavaObject? GetStaticObject(string fieldName)
    {
        if (!Definition.TryGetStaticObject(fieldName, out var objectClass))
        {
            throw new JavaBridgeException($"{ClassName} has no static object field {fieldName}");
        }
        return objectClass == null ? null : new JavaObject(objectClass);
    }
}
