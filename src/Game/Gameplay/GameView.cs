using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Gameplay;

/// <summary>The battle screen.</summary>
public sealed class GameView : BaseView
{
    /// <summary>The open battle screen; set when created.</summary>
    public static GameView? I { get; private set; }

    /// <summary>True selects the control set <see cref="Btn1List"/>, false <see cref="Btn0List"/>.</summary>
    public static bool IsShowButton = true;

    public List<SceneObject> Btn0List = [];

    public List<SceneObject> Btn1List = [];

    protected override void Awake() => I = this;

    /// <summary>Shows set 0 and hides set 1.</summary>
    public void ShowButton() { }

    /// <summary>Hides set 0 and shows set 1.</summary>
    public void HideButton() { }
}
