using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>The main scene's roots for the drawing canvas with its camera, collider and tracing guide.</summary>
internal static class CanvasRig
{
    public static IReadOnlyList<SceneObject> Build() => [];
}
