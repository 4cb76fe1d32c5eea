using System.Globalization;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tables;
using SketchArena.Platform.Localisation;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The draw screen: opens the level's drawing, offers the fight once enough has been drawn (and the two
/// upgrade buttons until then), rerolls the creature to draw and opens the settings and developer dialogs.
/// The button operations are bound to the template's buttons.
/// </summary>
public sealed class DrawView : BaseView
{
    /// <summary>The localisation term of the toast shown when the fight is pressed too early.</summary>
    public const string PleasePaintTerm = "PleasePaint";

    /// <summary>The music of the drawing.</summary>
    public const string Music = "绘画背景bgm";

    /// <summary>The speed-upgrade button (it carries the speed upgrade component).</summary>
    public SceneObject? btnUpgradeSeed;

    /// <summary>The attack-upgrade button (it carries the attack upgrade component).</summary>
    public SceneObject? btnUpgradeAttack;

    /// <summary>The fight button: shown exactly while the drawing is long enough.</summary>
    public Button? btnAttack;

    /// <summary>The fight button's eye-catcher; rests disabled and is enabled once the fight is first allowed.</summary>
    public Animator? btnAttackAni;

    /// <summary>The hand pointing at the fight button; shown on level 1 once the fight is allowed, never hidden again.</summary>
    public SceneObject? hand;

    /// <summary>The developer buttons; shown when the screen starts in developer mode, else hidden.</summary>
    public List<SceneObject> developerButtons = [];

    /// <summary>Set by the fight: the screen is on its way out and its buttons do nothing more.</summary>
    private bool _leaving;

    protected override void Start()
    {
        foreach (var button in developerButtons)
        {
            button.SetActive(GameManager.I.IsPld);
        }
        EventManager.Emit(EventConf.DrawStart);
        GameManager.I.gameStep = GameStep.Draw;
        AudioManager.I?.PlayMusic(Music);
        LogLevelEvent("start");
    }

    protected override void Update()
    {
        var allowStart = DrawCanvas.IsAllowStart;
        btnUpgradeSeed?.SetActive(!allowStart);
        btnUpgradeAttack?.SetActive(!allowStart);
        btnAttack?.Owner.SetActive(allowStart);
        if (allowStart && btnAttackAni is { Enabled: false } animator)
        {
            animator.Enabled = true;
        }
        if (GameManager.I.level == 1 && allowStart)
        {
            hand?.SetActive(true);
        }
    }

    /// <summary>
    /// The fight: with too short a drawing, the "PleasePaint" toast only. Otherwise opens the battle screen,
    /// emits "LevelStart" (the canvas scores the drawing and the arena starts, before the battle screen's
    /// first frame), sends "lv_{level}_fight" and from level 2 on asks for a paced interstitial. Accepted once.
    /// </summary>
    public void OnBtnAttack()
    {
        if (_leaving)
        {
            return;
        }
        if (!DrawCanvas.IsAllowStart)
        {
            Fw.Msg(Translate(PleasePaintTerm));
            return;
        }
        _leaving = true;
        ViewManager.I?.Open(PageConf.GameView);
        EventManager.Emit(EventConf.LevelStart);
        LogLevelEvent("fight");
        if (GameManager.I.level >= 2)
        {
            Singleton<AdManager>.I.ShowInterstitial("time", "");
        }
    }

    /// <summary>
    /// The reroll: sends "lv_{level}_again", asks for an unpaced interstitial, picks a random creature other
    /// than the current one and reloads the canvas with it, guide hidden.
    /// </summary>
    public void OnBtnRefresh()
    {
        if (_leaving)
        {
            return;
        }
        LogLevelEvent("again");
        Singleton<AdManager>.I.ShowInterstitial("again", "");
        var state = GameManager.I;
        IReadOnlyList<int> current = state.player is { } player ? [player.Id] : [];
        state.player = CreatureConf.list[CreatureConf.GetRandomId(current)];
        state.icon = state.player.Icon;
        if (DrawCanvas.I is { } canvas && canvas.IsAlive())
        {
            canvas.Refresh();
            canvas.guide?.SetActive(false);
        }
    }

    /// <summary>Settings: a paced interstitial, then the settings dialog over whatever is open.</summary>
    public void OnBtnSet()
    {
        if (_leaving)
        {
            return;
        }
        Singleton<AdManager>.I.ShowInterstitial("time", "");
        DialogManager.I?.Open(PageConf.SetDialog);
    }

    /// <summary>Developer: pick the first enemy. Nothing outside developer mode.</summary>
    public void OnBtnSelect() => OpenDeveloperDialog(PageConf.SelectDialog);

    /// <summary>Developer: pick the player's creature. Nothing outside developer mode.</summary>
    public void OnBtnSelectMy() => OpenDeveloperDialog(PageConf.SelectMyDialog);

    /// <summary>Developer: scene dressing and battle layout. Nothing outside developer mode.</summary>
    public void OnBtnEnv() => OpenDeveloperDialog(PageConf.EnvDialog);

    private void OpenDeveloperDialog(string url)
    {
        if (!_leaving && GameManager.I.IsPld)
        {
            DialogManager.I?.Open(url);
        }
    }

    /// <summary>Sends "lv_{level}_{what}" to both analytics back ends.</summary>
    private static void LogLevelEvent(string what) => Singleton<AdManager>.I.LogEvent(
        string.Format(CultureInfo.InvariantCulture, "lv_{0}_{1}", GameManager.I.level, what), null, StageType.FireBaseAndUM);

    private static string Translate(string term) => Localiser.IsInstalled ? Localiser.Translate(term) : term;
}
