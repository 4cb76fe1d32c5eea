using SketchArena.Content.Creatures;
using SketchArena.Content.Dialogs;
using SketchArena.Content.Registration;
using SketchArena.Content.Scenes;
using SketchArena.Content.Views;
using SketchArena.Engine;

namespace SketchArena.Content;

/// <summary>
/// The one entry point to the game's content, and its catalogue: every registration below stores its
/// templates, sprites, clips and fonts at the resource paths the game loads them by, and each
/// path is registered once.
/// </summary>
public static class GameContent
{
    /// <summary>Registers every scene and resource with the engine, once per engine; returns the name of the scene the game starts in.</summary>
    public static string Register(EngineRuntime runtime)
    {
        FrameworkTemplates.Register(runtime);
        AudioClips.Register(runtime);
        GameFont.Register(runtime);
        UiArt.Register(runtime);
        CreatureIcons.Register(runtime);
        CreatureModels.Register(runtime);
        ScreenViews.Register(runtime);
        SettingsDialogs.Register(runtime);
        DeveloperDialogs.Register(runtime);
        FlowScreens.Register(runtime);
        MainScene.Register(runtime.Scenes);
        return GameSetup.FirstScene;
    }
}
