using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>The main scene's roots for the environments, arenas, environment groups and screen decorations.</summary>
internal static class DressingRig
{
    public static IReadOnlyList<SceneObject> Build() => [];
}
