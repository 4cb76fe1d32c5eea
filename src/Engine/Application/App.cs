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
}
