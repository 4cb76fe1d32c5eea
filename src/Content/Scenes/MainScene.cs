using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;

namespace SketchArena.Content.Scenes;

/// <summary>The scene a level is drawn and fought in: the arena, the drawing canvas and the scene dressing.</summary>
internal static class MainScene
{
    public const string Name = "Main";

    public static void Register(SceneManager scenes) => scenes.Register(Name, 1, Build);

    private static IReadOnlyList<SceneObject> Build() =>
    [
        .. ArenaRig.Build(),
        .. CanvasRig.Build(),
        .. DressingRig.Build(),
    ];
}
