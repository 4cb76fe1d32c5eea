namespace SketchArena.Engine;

/// <summary>The running engine's assets.</summary>
public static class Assets
{
    public static T? Load<T>(string path) where T : class => EngineRuntime.Current.Assets.Get<T>(path);

    public static List<(string Name, T Asset)> LoadAll<T>(string folder) where T : class => EngineRuntime.Current.Assets.GetAllUnder<T>(folder);
}
