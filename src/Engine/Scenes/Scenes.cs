/*
 * Forwards to the scene manager of EngineRuntime.Current, looked up on each call, so no state is
 * held here.
 */
namespace SketchArena.Engine;

/// <summary>The running engine's scenes.</summary>
public static class Scenes
{
    public static bool Load(string name) => EngineRuntime.Current.Scenes.Load(name);

    public static int ActiveIndex => EngineRuntime.Current.Scenes.ActiveIndex;

    public static string ActiveName => EngineRuntime.Current.Scenes.Active.Name;
}
