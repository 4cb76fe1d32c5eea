using SketchArena.Content.Creatures;
using SketchArena.Content.Registration;
using SketchArena.Content.Scenes;
using SketchArena.Engine;

namespace SketchArena.Content;

/// <summary>The one entry point to the game's content.</summary>
public static class GameContent
{
    /// <summary>Registers every scene and resource with the engine; returns the name of the scene the game starts in.</summary>
    public static string Register(EngineRuntime runtime)
    {
        AudioClips.Register(runtime);
        GameFont.Register(runtime);
        UiArt.Register(runtime);
        CreatureModels.Register(runtime);
        StageScene.Register(runtime.Scenes);
        MainScene.Register(runtime.Scenes);
        return StageScene.Name;
    }
}
