namespace SketchArena.Engine;

/// <summary>A handle on a Java object; its static calls go to the object's class.</summary>
public sealed class JavaObject : JavaHandle
{
    internal JavaObject(JavaClassDefinition objectClass) : base(objectClass)
    {
    }

    public string ClassName => Definition.ClassName;
}
