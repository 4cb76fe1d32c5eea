/*
 * Stores three framework templates at resource paths built from each template's own Name, so
 * renaming a template also moves its path.
 */
using SketchArena.Content.Framework;
using SketchArena.Engine;

namespace SketchArena.Content.Registration;

/// <summary>The framework's own templates: the toast, the dialog background and the summoning smoke.</summary>
public static class FrameworkTemplates
{
    public const string Toast = "UI/Framework/" + ToastTemplate.Name;
    public const string DialogBackground = "UI/Framework/" + DialogBackgroundTemplate.Name;
    public const string SummonSmoke = "Effect/" + SummonSmokeTemplate.Name;

    public static void Register(EngineRuntime runtime)
    {
        // FrameworkRoot hands these same template objects straight to its managers, without going
        // through the paths.
        runtime.Assets.Register(Toast, ToastTemplate.Template);
        runtime.Assets.Register(DialogBackground, DialogBackgroundTemplate.Template);
        runtime.Assets.Register(SummonSmoke, SummonSmokeTemplate.Template);
    }
}
