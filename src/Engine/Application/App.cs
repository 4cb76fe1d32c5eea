namespace SketchArena.Engine;

/// <summary>The running engine's application services.</summary>
public static class App
{
    public static int TargetFrameRate
    {
        get => EngineRuntime.Current.App.TargetFrameRate;
        set => EngineRuntime.Current.App.TargetFrameRate = value;
    }

    public static bool OpenWebPage(string url) => EngineRuntime.Current.App.WebPages.Open(url);

    public static string DataDirectory => EngineRuntime.Current.App.DataDirectory;

    /// <summary>
    /// Work for an orderly exit of the running engine, such as writing a pending save. A handler is
    /// added to the engine running now; removing it without a running engine does nothing.
    /// </summary>
    public static event Action? Quitting
    {
        add => EngineRuntime.Current.Quitting += value;
        remove
        {
            if (EngineRuntime.CurrentOrNull is { } runtime)
            {
                runtime.Quitting -= value;
            }
        }
    }
}
