using SketchArena.Content.Framework;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Content.Scenes;

/// <summary>
/// The scene the game starts in: the loading screen, the framework root with its services, the SDK
/// bridge and the game state, in that order, so the game state's set-up finds the bridge already there.
/// </summary>
internal static class FirstScene
{
    public const string Name = "Load";

    public static void Register(SceneManager scenes) => scenes.Register(Name, 0, Build);

    private static IReadOnlyList<SceneObject> Build()
    {
        var state = new SceneObject(nameof(GameManager));
        state.AddComponent<GameManager>();
        return [LoadingScreen.Build(), FrameworkRoot.Build(), SdkBridgeObject.Build(), state];
    }
}
