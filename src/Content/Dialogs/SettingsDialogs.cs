using SketchArena.Engine;

namespace SketchArena.Content.Dialogs;

/// <summary>Stores the settings and language dialogs at their resource paths.</summary>
public static class SettingsDialogs
{
    public static void Register(EngineRuntime runtime)
    {
        runtime.Assets.Register(SetDialogTemplate.Path, SetDialogTemplate.Template);
        runtime.Assets.Register(LanguaceDialogTemplate.Path, LanguaceDialogTemplate.Template);
    }
}
