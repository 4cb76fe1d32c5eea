/*
 * Binds the two creature pickers and the scene dialog to their own path constants in the runtime's
 * assets, handing over templates rather than built dialogs.
 */
using SketchArena.Engine;

namespace SketchArena.Content.Dialogs;

/// <summary>Stores the developer dialogs at their resource paths.</summary>
public static class DeveloperDialogs
{
    public static void Register(EngineRuntime runtime)
    {
        runtime.Assets.Register(CreaturePickerTemplate.EnemyPath, CreaturePickerTemplate.Enemy);
        runtime.Assets.Register(CreaturePickerTemplate.PlayerPath, CreaturePickerTemplate.Player);
        runtime.Assets.Register(EnvDialogTemplate.Path, EnvDialogTemplate.Template);
    }
}
