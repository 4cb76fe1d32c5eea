using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Screens;

/// <summary>
/// The loading screen of the first scene. Its bar grows by 0.01 a frame, in single precision, so from 0
/// it is full on the 101st frame. In that frame it prepares the stored level, loads the scene "Main"
/// and opens the draw screen, once.
/// </summary>
public sealed class LoadView : Component
{
    /// <summary>The scene a level is drawn and fought in.</summary>
    public const string MainScene = "Main";

    private const float Step = 0.01f;

    private bool isComplete;

    /// <summary>The progress bar: its handle's size, 0 to 1, is the progress.</summary>
    public ScrollBar? bar;

    /// <summary>Whether the bar has filled and the game has moved on.</summary>
    public bool IsComplete => isComplete;

    protected override void Awake()
    {
        if (bar == null)
        {
            Log.Error($"LoadView on {Owner.Path} has no progress bar; the game cannot leave the loading screen");
        }
    }

    protected override void Update()
    {
        if (isComplete || bar == null)
        {
            return;
        }
        bar.Size += Step;
        if (bar.Size < 1f)
        {
            return;
        }
        isComplete = true;
        GameManager.I.InitLevel();
        Scenes.Load(MainScene);
        if (ViewManager.I is { } views)
        {
            views.Open(PageConf.DrawView);
        }
        else
        {
            Log.Error("No view manager: the draw screen cannot open");
        }
    }
}
