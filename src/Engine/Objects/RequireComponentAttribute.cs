namespace SketchArena.Engine;

/// <summary>Adding the marked component first adds the required one when the object has none.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireComponentAttribute(Type required) : Attribute
{
    public Type Required { get; } = required;
}
