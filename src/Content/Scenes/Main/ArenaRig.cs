using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>The main scene's roots for the arena with its spawn points and the battle camera rig.</summary>
internal static class ArenaRig
{
    public static IReadOnlyList<SceneObject> Build() => [];
}
