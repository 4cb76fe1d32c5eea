using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The battle screen. When it starts it hides both control sets, switches the step to "Game", marks the
/// battle as running and plays the battle music; 6 s later it shows the control set that
/// <see cref="IsShowButton"/> names, and on every fifth level it shows the boss tip 3 s after it starts.
/// </summary>
public sealed class GameView : BaseView
{
    /// <summary>Seconds of unscaled time from the screen's start to the controls.</summary>
    public const float ControlsDelay = 6f;

    /// <summary>Seconds of game time from the screen's start to the boss tip.</summary>
    public const float BossTipDelay = 3f;

    /// <summary>The music of the battle.</summary>
    public const string Music = "擂台对战背景bgm";

    private static readonly RunSlot<GameView> Instance = new();

    private static readonly PerRuntime<Layout> Layouts = new(_ => new Layout());

    /// <summary>The latest battle screen: set when one is created and never cleared, so it may be a closed one.</summary>
    public static GameView? I => Instance.Value;

    /// <summary>
    /// Which control set battle screens show: true selects <see cref="Btn1List"/>, false <see cref="Btn0List"/>.
    /// True at the start of a run; kept for the whole run.
    /// </summary>
    public static bool IsShowButton
    {
        get => Layouts.Current.IsShowButton;
        set => Layouts.Current.IsShowButton = value;
    }

    /// <summary>The move-left button (it carries <see cref="BtnLeft"/>).</summary>
    public Button? btnLeft;

    /// <summary>The move-right button (it carries <see cref="BtnRight"/>).</summary>
    public Button? btnRight;

    /// <summary>The attack button.</summary>
    public Button? btnAtk;

    /// <summary>The boss tip; hidden in the template, shown by <see cref="PlayTipsBossAni"/>.</summary>
    public SceneObject? tipsBoss;

    /// <summary>The developer button; shown when the screen starts in developer mode, else hidden.</summary>
    public SceneObject? btnDeveloper;

    /// <summary>Control set 0.</summary>
    public List<SceneObject> Btn0List = [];

    /// <summary>Control set 1.</summary>
    public List<SceneObject> Btn1List = [];

    protected override void Awake() => Instance.Value = this;

    protected override void Start()
    {
        SetAll(Btn0List, false);
        SetAll(Btn1List, false);
        btnDeveloper?.SetActive(GameManager.I.IsPld);
        TimeUtil.SetTimeout(ShowControls, ControlsDelay);
        var state = GameManager.I;
        state.gameStep = GameStep.Game;
        state.gameStatus = true;
        AudioManager.I?.PlayMusic(Music);
        if (state.level % 5 == 0)
        {
            CallLater(nameof(PlayTipsBossAni), BossTipDelay);
        }
    }

    /// <summary>Emits "PlayerAtk": one event per click.</summary>
    public void OnBtnAtk() => EventManager.Emit(EventConf.PlayerAtk);

    /// <summary>Developer mode only: opens the scene dialog over whatever is open.</summary>
    public void OnBtnEnv()
    {
        if (GameManager.I.IsPld)
        {
            DialogManager.I?.Open(PageConf.EnvDialog);
        }
    }

    /// <summary>Shows the boss tip.</summary>
    public void PlayTipsBossAni() => tipsBoss?.SetActive(true);

    /// <summary>Shows control set 0 and hides set 1: the layout that <see cref="IsShowButton"/> false selects.</summary>
    public void ShowButton()
    {
        Log.Info(">>>>>>>>>>>>>>>>>SHOW BUTTON");
        SetAll(Btn0List, true);
        SetAll(Btn1List, false);
    }

    /// <summary>Hides control set 0 and shows set 1: the layout that <see cref="IsShowButton"/> true selects.</summary>
    public void HideButton()
    {
        Log.Info(">>>>>>>>>>>>>>>>>HIDE BUTTON");
        SetAll(Btn0List, false);
        SetAll(Btn1List, true);
    }

    /// <summary>The controls' timer outlives the screen; once the screen is gone it does nothing.</summary>
    private void ShowControls()
    {
        if (!IsAlive())
        {
            return;
        }
        SetAll(IsShowButton ? Btn1List : Btn0List, true);
    }

    private static void SetAll(List<SceneObject> objects, bool active)
    {
        foreach (var obj in objects)
        {
            if (obj.IsAlive())
            {
                obj.SetActive(active);
            }
        }
    }

    private sealed class Layout
    {
        public bool IsShowButton = true;
    }
}
