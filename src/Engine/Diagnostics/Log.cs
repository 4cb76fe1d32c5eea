namespace SketchArena.Engine;

/// <summary>The running engine's debug log.</summary>
public static class Log
{
    public static void Info(string text) => EngineRuntime.CurrentOrNull?.Log.Info(text);

    public static void Error(string text) => EngineRuntime.CurrentOrNull?.Log.Error(text);
}
