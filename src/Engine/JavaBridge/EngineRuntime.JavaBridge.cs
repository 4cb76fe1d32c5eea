namespace SketchArena.Engine;

public sealed partial class EngineRuntime
{
    /// <summary>The classes the Java bridge reaches; empty until a platform stand-in registers them.</summary>
    public JavaClassRegistry JavaClasses { get; } = new();
}
