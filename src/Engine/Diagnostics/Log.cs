namespace SketchArena.Engine;

/// <summary>The running engine's debug log.</summary>
public static class Log
{
    public static void Info(string text) => EngineRuntime.CurrentOrNull?.Log.Info(text);

    public static void Error(string text) => EngineRuntime.CurrentOrNull?.Log.Error(text);

    /// <summary>
    /// Runs <paramref name="action"/> behind the engine's exception boundary: an exception is logged once
    /// as an error line naming <paramref name="callback"/> (and the component, when given) and the caller goes on.
    /// </summary>
    public static void Guard(Action action, string callback, Component? component = null) =>
        EngineRuntime.Current.Boundary.Run(action, callback, component);
}
