/*
 * Adds the first scene to the engine's scenes and stores three screen templates under the paths
 * held in PageConf, so a path changed there moves the registration with it.
 */
using SketchArena.Content.Dialogs;
using SketchArena.Content.Scenes;
using SketchArena.Content.Views;
using SketchArena.Engine;
using SketchArena.Game.Tables;

namespace SketchArena.Content.Registration;

/// <summary>The first scene, the end-of-level screen and the two result dialogs.</summary>
internal static class FlowScreens
{
    public static void Register(EngineRuntime runtime)
    {
        FirstScene.Register(runtime.Scenes);
        runtime.Assets.Register(PageConf.EndView, EndViewTemplate.Template);
        runtime.Assets.Register(PageConf.WinDialog, WinDialogTemplate.Template);
        runtime.Assets.Register(PageConf.FailDialog, FailDialogTemplate.Template);
    }
}
