using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>The arena platforms, one named object each, shown one at a time by the arena dressing.</summary>
internal static class ArenaVariants
{
    public static IReadOnlyList<SceneObject> Build() => [];
}
