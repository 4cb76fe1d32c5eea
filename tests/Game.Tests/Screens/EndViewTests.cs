/*
 * Follows the end of a level through a complete FlowWorld: the level ends, a win or fail dialog
 * opens after about a second, and closing it leads to the next draw screen. The constructor loads
 * a new world for each test, and StartAt moves it to a given level. EndLevel only triggers the
 * ending, so tests using it wait for the dialog themselves, while tests using PlayEnd look at what
 * has happened afterwards: the delayed save and the calls made to the SDK.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.Tests.Screens;

/// <summary>The end-of-level screen from the arena's hand-over to the next draw screen.</summary>
public sealed class EndViewTests
{
    /// <summary>
    /// Not readonly, because the test of prompts and ads replaces it with a world on another
    /// platform.
    /// </summary>
    private FlowWorld _world = new();

    public EndViewTests() => _world.Load();

    private void StartAt(int level)
    {
        _world.State.level = level;
        // Must follow the change of level, so that levelData and the creatures match it.
        _world.State.InitLevel();
    }

    /// <summary>
    /// A win adds 1 to the level and 100 to the starting 100 coins; a loss keeps both.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(5, true, 6)]
    [InlineData(25, true, 26)]
    public void A_level_end_shows_its_dialog_after_a_second_and_then_prepares_the_next_level(int level, bool won, int next)
    {
        StartAt(level);
        // Both flags are set as if the buttons were held when the fight ended. The ending has to
        // clear them, or the movement would carry over.
        _world.State.isDownBtnLeft = true;
        _world.State.isDownBtnRight = true;

        _world.EndLevel(won);
        Assert.Equal(GameStep.End, _world.State.gameStep);
        Assert.False(_world.State.isDownBtnLeft || _world.State.isDownBtnRight);
        _world.Host.Advance(0.9f);
        Assert.False(DialogManager.I!.IsOpen());
        var dialog = _world.AwaitDialog(won ? "WinDialog" : "FailDialog");
        // The level goes up only after the dialog is closed, so the dialog still belongs to the
        // level just played.
        Assert.Equal(level, _world.State.level);

        _world.Tap(dialog, "BtnClose");
        // Waits up to 90 frames, 1.5 seconds, for the draw screen.
        Assert.True(_world.Host.StepUntil(() => ViewManager.I!.curView?.Name == "DrawView", 90));

        Assert.Equal(next, _world.State.level);
        Assert.Equal(next, _world.State.levelData!.Id);
        Assert.Equal(won ? 200f : 100f, _world.State.coin);
    }

    [Fact]
    public void The_end_screen_coin_counter_rolls_to_the_claim_and_sits_where_the_coin_burst_lands()
    {
        _world.EndLevel(won: true);
        _world.Host.Advance(0.3f);
        var counter = Objects.FindByName("CoinShow")!;
        var burst = Fw.Effect2d!.ReceiveCoin!.RectTransform!;
        // Both points are turned into world space, because the burst and the counter have
        // different parents and their local positions cannot be compared.
        var landing = burst.TransformPoint(new System.Numerics.Vector3(EarnReceive.Landing, 0f));
        var centre = counter.RectTransform!.TransformPoint(System.Numerics.Vector3.Zero);
        Assert.True(System.Numerics.Vector3.Distance(landing, centre) < 1f, $"counter at {centre}, coins land at {landing}");

        var dialog = _world.AwaitDialog("WinDialog");
        _world.Tap(dialog, "BtnClose");
        // Half a second is short enough to catch the counter on its way, so values from 101 up to
        // the final 200 are accepted.
        _world.Host.Advance(0.5f);

        // Still on screen, the counter is rolling from 100 toward the new balance.
        Assert.InRange(int.Parse(counter.GetComponent<SketchArena.Game.Gameplay.CoinShow>()!.Txt!.Text), 101, 200);
    }

    [Fact]
    public void The_end_screen_stops_the_music()
    {
        Fw.Audio!.PlayMusic("擂台对战背景bgm");
        var music = Fw.Audio.Owner.GetComponents<AudioSource>()[0];
        Assert.True(music.IsPlaying);

        _world.EndLevel(won: false);

        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_dialog_still_open_is_closed_with_its_callback_before_the_result_dialog_is_made()
    {
        // Starts as null so that Assert.False, which also fails on null, proves that the callback
        // ran as well as that no win dialog existed at that time.
        var winExisted = (bool?)null;
        DialogManager.I!.Open(PageConf.FailDialog, closeCallback: () => winExisted = _world.Dialog("WinDialog") != null);

        _world.EndLevel(won: true);
        _world.AwaitDialog("WinDialog");

        Assert.False(winExisted);
        Assert.Null(_world.Dialog("FailDialog"));
        Assert.True(DialogManager.I.IsOpen(PageConf.WinDialog));
    }

    [Fact]
    public void A_level_won_within_ten_seconds_of_the_last_save_is_stored_once_the_gap_has_passed()
    {
        _world.PlayEnd(won: true);
        Assert.True(Time.GameTime < 10f);
        // The fallback of 1 equals the old level, so this holds whether nothing or the old value
        // is stored.
        Assert.Equal(1, _world.Preferences.ReadInt("level", 1));

        _world.Host.StepUntil(() => Time.GameTime >= 10f, 600);
        // One more frame gives the waiting save the chance to land after the 10 second mark.
        _world.Host.StepFrame();

        Assert.Equal(2, _world.Preferences.ReadInt("level", 1));
        Assert.Equal(200f, _world.Preferences.ReadFloat("coin", 0f));
    }

    /// <summary>
    /// Each ending brings just one of the two. Winning or losing level 1 makes no difference; what
    /// counts is the level played, not the one prepared next.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, false)]
    [InlineData(1, false, true, false)]
    [InlineData(2, true, false, true)]
    [InlineData(5, true, false, true)]
    public void The_rating_prompt_follows_level_one_and_an_interstitial_every_later_level(int level, bool won, bool prompt, bool interstitial)
    {
        _world = new FlowWorld(platform: SdkPlatform.GooglePlay);
        _world.Load();
        StartAt(level);

        _world.PlayEnd(won);

        var methods = _world.Sdk.Calls.Select(c => c.Method).ToList();
        Assert.Equal(prompt, methods.Contains("showGooglePlayAssess"));
        Assert.Equal(interstitial, methods.Contains("ShowInterstitial"));
        // The event carries the finished level: winning level 5 logs lv_5_finish although the
        // state moves on to 6.
        Assert.Contains(_world.Sdk.Calls, c => c.Method == "LogEvent" && c.Arguments[0] as string == $"lv_{level}_finish");
    }
}
