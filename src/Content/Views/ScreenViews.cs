using SketchArena.Engine;
using SketchArena.Game.Tables;

namespace SketchArena.Content.Views;

/// <summary>Registers the draw and battle screens at their resource paths.</summary>
public static class ScreenViews
{
    public static void Register(EngineRuntime runtime)
    {
        runtime.Assets.Register(PageConf.DrawView, DrawViewTemplate.Template);
        runtime.Assets.Register(PageConf.GameView, GameViewTemplate.Template);
    }
}
