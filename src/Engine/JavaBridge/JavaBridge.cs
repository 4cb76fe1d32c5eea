namespace SketchArena.Engine;

/// <summary>The running engine's Java bridge, backed by in-process classes.</summary>
public static class JavaBridge
{
    /// <summary>The engine's Java player class, whose static field <see cref="CurrentActivityField"/> holds the current activity.</summary>
    public const string PlayerClassName = "com.sketcharena.engine.Player";

    public const string CurrentActivityField = "currentActivity";

    public static JavaClass GetClass(string className) => EngineRuntime.Current.JavaClasses.GetClass(className);

    public static void Register(JavaClassDefinition definition) => EngineRuntime.Current.JavaClasses.Register(definition);
}
