using System.Globalization;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Screens;

/// <summary>
/// The end-of-level screen, opened by the arena once <see cref="GameManager.levelRes"/> holds the result.
/// It ends the level (step "End", move buttons released, music stopped), shows the win or loss dialog
/// 1 s of game time later and sends "lv_{level}_finish". When that dialog closes it asks for the rating
/// prompt after level 1 or a paced interstitial after a later level, raises the level on a win, saves,
/// prepares the level that is now current and opens the draw screen.
/// </summary>
public sealed class EndView : BaseView
{
    private const float DialogDelay = 1f;

    protected override void Start()
    {
        var state = GameManager.I;
        state.gameStep = GameStep.End;
        state.isDownBtnLeft = false;
        state.isDownBtnRight = false;
        AudioManager.I?.StopMusic();
        CallLater(nameof(OpenDialog), DialogDelay);
        var level = state.level.ToString(CultureInfo.InvariantCulture);
        Bridge(ad => ad.LogEvent($"lv_{level}_finish", null, StageType.FireBaseAndUM), "finish event");
    }

    /// <summary>Opens the result dialog over every other one, with <see cref="OnCloseDialog"/> as its close callback.</summary>
    public void OpenDialog()
    {
        var url = GameManager.I.levelRes ? PageConf.WinDialog : PageConf.FailDialog;
        if (DialogManager.I is not { } dialogs)
        {
            Log.Error($"No dialog manager: \"{url}\" cannot open and the level cannot end");
            return;
        }
        dialogs.Open(url, closeOther: true, arg: "", closeCallback: OnCloseDialog);
    }

    /// <summary>Moves the game on after the result dialog; the adverts are decided on the level just played.</summary>
    public void OnCloseDialog()
    {
        var state = GameManager.I;
        if (state.level == 1)
        {
            Bridge(ad => ad.ShowAssess(), "rating prompt");
        }
        if (state.level >= 2)
        {
            Bridge(ad => ad.ShowInterstitial("time", ""), "interstitial");
        }
        if (state.levelRes)
        {
            state.level += 1;
        }
        state.UploadData();
        state.InitLevel();
        if (ViewManager.I is { } views)
        {
            views.Open(PageConf.DrawView);
        }
        else
        {
            Log.Error("No view manager: the draw screen cannot open");
        }
    }

    /// <summary>An advert or analytics call that fails is logged; the level still moves on.</summary>
    private void Bridge(Action<AdManager> call, string what) =>
        Log.Guard(() => call(Singleton<AdManager>.I), what, this);
}
