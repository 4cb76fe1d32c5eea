/*
 * Drives the draw screen through a ScreenWorld and checks which buttons show, what its operations
 * do, and where its top bar sits. A test opens the view, usually through Started, then alternates
 * state changes with host frames, because the view reacts to AllowStart in its frame update and
 * not when the flag is set. Results are read from the world's journal of level starts, log events
 * and advert requests, and from the views, dialogs and game state. Tests that compare the journal
 * exactly clear it first, since opening the view already writes the level's start event.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class DrawViewTests
{
    /// <summary>Frames of the view manager's slide.</summary>
    private const int SlideFrames = 12;

    /// <summary>
    /// Runs the whole slide with the drawing still too short and sets AllowStart last. No frame
    /// follows, so a caller passing allowStart: true must step one more before the fight button
    /// shows.
    /// </summary>
    private static ScreenWorld Started(int level = 1, bool developer = false, bool allowStart = false)
    {
        var world = new ScreenWorld(level, developer);
        world.OpenDrawView();
        world.Host.Step(SlideFrames);
        world.AllowStart = allowStart;
        return world;
    }

    [Fact]
    public void Starting_emits_DrawStart_before_the_step_turns_to_Draw_then_plays_the_drawing_music_and_logs_the_level_start()
    {
        var world = new ScreenWorld(level: 3);
        // The recorder must exist before the view opens. It samples gameStep at the moment
        // DrawStart is emitted, so "DrawStart Load" proves the event came first, while the later
        // check for Draw proves the step changed within the same frame.
        using var heard = new EventRecorder(() => world.State.gameStep, EventConf.DrawStart);
        world.OpenDrawView();
        world.Host.StepFrame();

        Assert.Equal(["DrawStart Load"], heard.Heard);
        Assert.Equal(GameStep.Draw, world.State.gameStep);
        Assert.Contains(world.Audio.Calls, c => c.Call == $"play {DrawView.Music} 1 loop");
        Assert.Equal(["event lv_3_start"], world.Journal);
    }

    [Fact]
    public void The_fight_button_and_the_upgrade_buttons_swap_in_the_frame_after_the_drawing_becomes_long_enough_and_back()
    {
        var world = Started();
        var fight = world.Find("BtnAttack");
        var upgrades = new[] { world.Find("BtnUpgradeAttack"), world.Find("BtnUpgradeSpeed") };
        Assert.False(fight.ActiveSelf);
        Assert.All(upgrades, u => Assert.True(u.ActiveSelf));

        world.AllowStart = true;
        // Setting the flag leaves the buttons as they were; the swap needs the next frame.
        Assert.False(fight.ActiveSelf);
        world.Host.StepFrame();
        Assert.True(fight.ActiveSelf);
        Assert.All(upgrades, u => Assert.False(u.ActiveSelf));

        world.AllowStart = false;
        world.Host.StepFrame();
        Assert.False(fight.ActiveSelf);
        Assert.All(upgrades, u => Assert.True(u.ActiveSelf));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    public void The_fight_animation_starts_with_the_first_allowed_frame_and_the_hand_shows_on_level_1_only_and_both_stay(int level, bool handShown)
    {
        var world = Started(level);
        var animator = world.Find("BtnAttack").GetComponent<Animator>()!;
        var hand = world.Find("Hand");
        world.Host.Step(5);
        Assert.False(animator.Enabled);
        Assert.False(hand.ActiveSelf);

        world.AllowStart = true;
        world.Host.StepFrame();
        // A single allowed frame must be enough. The flag is withdrawn and five more frames run,
        // so an animation or hand that merely followed the flag would be off again by the time of
        // the checks.
        world.AllowStart = false;
        world.Host.Step(5);

        Assert.True(animator.Enabled);
        Assert.Equal(handShown, hand.ActiveSelf);
    }

    [Fact]
    public void The_hand_stays_after_a_reroll_clears_the_drawing()
    {
        // The default level 1 matters here, as it is the level on which the hand appears.
        var world = Started(allowStart: true);
        world.Host.StepFrame();
        world.Tap(world.Find("BtnRefresh"));
        world.Host.StepFrame();

        // The reroll empties the canvas, which withdraws the permission to start, and the frame
        // after it hides the fight button. The hand is not tied to that and remains.
        Assert.False(world.AllowStart);
        Assert.False(world.Find("BtnAttack").ActiveSelf);
        Assert.True(world.Find("Hand").ActiveSelf);
    }

    [Fact]
    public void Fighting_too_early_shows_the_please_paint_toast_and_changes_nothing_else()
    {
        var world = Started(level: 2);
        var view = world.Views.curView;
        world.ClearJournal();

        // The fight button is inactive while the drawing is too short, so the operation is called
        // directly to reach its own check.
        world.Views.curView!.GetComponent<DrawView>()!.OnBtnAttack();
        world.Host.StepFrame();

        Assert.Contains("Draw the creature first!", world.Toasts());
        Assert.Empty(world.Journal);
        Assert.Same(view, world.Views.curView);
        Assert.Equal(GameStep.Draw, world.State.gameStep);
    }

    [Theory]
    [InlineData(1, new[] { "LevelStart (GameView, Draw)", "event lv_1_fight" })]
    [InlineData(2, new[] { "LevelStart (GameView, Draw)", "event lv_2_fight", "interstitial time" })]
    [InlineData(10, new[] { "LevelStart (GameView, Draw)", "event lv_10_fight", "interstitial time" })]
    public void The_fight_opens_the_battle_screen_then_starts_the_level_before_its_first_frame_then_logs_and_asks_for_an_advert_from_level_2(int level, string[] expected)
    {
        var world = Started(level, allowStart: true);
        world.Host.StepFrame();
        // Drops the level's start event, leaving what the fight itself writes. In the expected
        // entries, "LevelStart (GameView, Draw)" means the battle view was already current while
        // the step was still Draw; the step reads Game once the frame has run. Level 1 logs its
        // fight but requests no advert.
        world.ClearJournal();

        world.Tap(world.Find("BtnAttack"));
        world.Host.StepFrame();

        Assert.Equal(expected, world.Journal);
        Assert.Equal(GameStep.Game, world.State.gameStep);
    }

    [Fact]
    public void The_fight_is_taken_once_a_second_press_and_the_other_buttons_do_nothing_while_the_screen_slides_out()
    {
        var world = Started(level: 2, developer: true, allowStart: true);
        world.Host.StepFrame();
        var drawView = world.Views.curView!;
        // The buttons are looked up from the draw view before the fight, while it is still the
        // current view. Developer mode is on so that the last three operations would open dialogs
        // if nothing stopped them.
        var buttons = new[] { "BtnAttack", "BtnRefresh", "BtnSet", "BtnSelect", "BtnSelectMy", "BtnEnv" }.Select(n => drawView.FindChild(n)!).ToList();
        var view = drawView.GetComponent<DrawView>()!;
        world.Tap(buttons[0]);
        var player = world.State.player;
        var battle = world.Views.curView;
        world.ClearJournal();

        // The repeat is tried in two ways: a real pointer press where the fight button was, then
        // direct calls that bypass pointer handling and so test the operations' own refusal.
        world.Host.Pointer.Press(ScreenWorld.ScreenCentre(buttons[0]));
        world.Host.Pointer.Release();
        world.Host.Step(2);
        view.OnBtnAttack();
        view.OnBtnRefresh();
        view.OnBtnSet();
        view.OnBtnSelect();
        view.OnBtnSelectMy();
        view.OnBtnEnv();
        world.Host.StepFrame();

        // Guards the test itself: had the screen already been destroyed, the missing reactions
        // would prove nothing about a screen that is sliding out.
        Assert.True(drawView.IsAlive(), "the draw screen should still be sliding out");
        Assert.Empty(world.Journal);
        Assert.Same(player, world.State.player);
        Assert.Same(battle, world.Views.curView);
        Assert.False(world.Dialogs.IsOpen());
        Assert.Single(world.Views.Owner.Children, c => c.Name == "GameView");
    }

    [Fact]
    public void The_reroll_logs_asks_for_an_unpaced_advert_and_always_picks_another_creature_reloading_the_canvas_without_its_guide()
    {
        var world = Started(level: 4);
        var seen = new List<int>();
        // One reroll could differ from the last creature by luck, so thirty are made, each
        // compared with the creature just before it.
        for (var i = 0; i < 30; i++)
        {
            // The guide is switched on before each reroll so that finding it off afterwards shows
            // that the reload hid it.
            world.Canvas.guide!.SetActive(true);
            var before = world.State.player!;
            world.ClearJournal();

            world.Tap(world.Find("BtnRefresh"));

            Assert.Equal(["event lv_4_again", "interstitial again"], world.Journal);
            Assert.NotEqual(before.Id, world.State.player!.Id);
            Assert.Equal(world.State.player.Icon, world.State.icon);
            Assert.False(world.Canvas.guide.ActiveSelf);
            seen.Add(world.State.player.Id);
        }
        // Differing from the previous creature could be met by switching between two, so more than
        // ten distinct ids are required out of thirty.
        Assert.True(seen.Distinct().Count() > 10, "the rerolls should spread over the creatures");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Settings_asks_for_a_paced_advert_then_opens_the_settings_dialog_over_the_open_ones(int level)
    {
        // Level 1 is among the cases because settings requests its advert there too, unlike the
        // fight. Opening another dialog first shows that settings does not close it.
        var world = Started(level, developer: true);
        world.Dialogs.Open(PageConf.EnvDialog);
        world.ClearJournal();

        world.Views.curView!.GetComponent<DrawView>()!.OnBtnSet();

        Assert.Equal(["interstitial time"], world.Journal);
        Assert.True(world.Dialogs.IsOpen(PageConf.SetDialog));
        Assert.True(world.Dialogs.IsOpen(PageConf.EnvDialog));
    }

    [Theory]
    [InlineData("BtnSet", PageConf.SetDialog, new[] { "interstitial time" })]
    [InlineData("BtnSelect", PageConf.SelectDialog, new string[0])]
    [InlineData("BtnSelectMy", PageConf.SelectMyDialog, new string[0])]
    [InlineData("BtnEnv", PageConf.EnvDialog, new string[0])]
    public void A_tap_on_a_top_or_developer_button_opens_its_dialog_in_developer_mode(string button, string dialog, string[] requests)
    {
        var world = Started(developer: true);
        world.ClearJournal();
        Assert.True(world.Find(button).ActiveSelf);

        world.Tap(world.Find(button));

        Assert.True(world.Dialogs.IsOpen(dialog));
        // Of these four buttons, settings is the one that requests an advert; the others must
        // leave the journal empty.
        Assert.Equal(requests, world.Journal);
    }

    [Fact]
    public void Outside_developer_mode_the_developer_buttons_are_hidden_and_their_operations_do_nothing()
    {
        var world = Started();
        var view = world.Views.curView!.GetComponent<DrawView>()!;

        // The buttons are hidden, so the operations are called directly to show that they check
        // developer mode themselves.
        view.OnBtnSelect();
        view.OnBtnSelectMy();
        view.OnBtnEnv();
        world.Host.StepFrame();

        Assert.All(new[] { "BtnSelect", "BtnSelectMy", "BtnEnv" }, b => Assert.False(world.Find(b).ActiveSelf));
        Assert.False(world.Dialogs.IsOpen());
    }

    [Fact]
    public void Nothing_over_the_middle_of_the_screen_takes_the_pointer()
    {
        // Level 1 with an allowed start has both the fight button and the hand on show, so neither
        // may cover the middle, where the pointer must stay free for drawing.
        var world = Started(level: 1, allowStart: true);
        world.Host.Step(2);
        var middle = world.Runtime.ScreenSize / 2f;

        world.Host.Pointer.Press(middle);
        world.Host.StepFrame();

        Assert.False(Fw.IsPointerOverUi());
        world.Host.Pointer.Release();
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    [InlineData(720, 1600)]
    public void The_coin_counter_sits_where_the_coin_burst_lands_with_the_settings_at_top_left_and_the_top_bar_apart(int width, int height)
    {
        var world = new ScreenWorld(screenSize: new Vector2(width, height));
        world.OpenDrawView();
        world.Host.Step(SlideFrames);
        var counter = world.Find("CoinShow");
        var burst = Fw.Effect2d!.ReceiveCoin!.RectTransform!;
        // Converts the burst's landing offset from its own space to world and then to screen
        // pixels, so that it can be compared with the counter's centre at any window size, to
        // within one pixel.
        var landing = RectUtility.WorldToScreen(null, burst.TransformPoint(new Vector3(EarnReceive.Landing, 0f)));
        var centre = ScreenWorld.ScreenCentre(counter);
        Assert.True(Vector2.Distance(landing, centre) < 1f, $"counter at {centre}, coins land at {landing}");

        var bar = new[] { "BtnSet", "LevelShow", "CoinShow" }.Select(n => ScreenWorld.ScreenRect(world.Find(n))).ToList();
        // Screen Y grows upwards, so top left means a small X and a large Y. At 540x960 the
        // settings button must end left of 270 and begin above 720.
        Assert.True(bar[0].Max.X < width / 2f && bar[0].Min.Y > height * 0.75f, $"settings at {bar[0]}");
        foreach (var (min, max) in bar)
        {
            Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= width && max.Y <= height, $"{min}..{max} leaves the {width}x{height} window");
        }
        for (var i = 0; i < bar.Count; i++)
        {
            for (var j = i + 1; j < bar.Count; j++)
            {
                // Two rectangles are apart when one ends at or before the other's start on either
                // axis; touching edges pass. Starting j at i + 1 compares each of the three pairs
                // once.
                var apart = bar[i].Max.X <= bar[j].Min.X || bar[j].Max.X <= bar[i].Min.X || bar[i].Max.Y <= bar[j].Min.Y || bar[j].Max.Y <= bar[i].Min.Y;
                Assert.True(apart, $"{bar[i]} overlaps {bar[j]}");
            }
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(10, true)]
    public void The_boss_cell_of_the_level_strip_beats_on_a_boss_level_only(int level, bool beats)
    {
        var world = Started(level);
        var boss = world.Find("LevelShow/Level5");
        var scale = new List<float>();
        // The beat moves the scale up and down, so one sample could miss it. The largest of twenty
        // frames must pass 1.02 on levels 5 and 10 and stay at or below it on the rest.
        for (var i = 0; i < 20; i++)
        {
            world.Host.StepFrame();
            scale.Add(boss.Transform.LocalScale.X);
        }

        Assert.Equal(beats, boss.GetComponent<Animator>()!.Enabled);
        Assert.Equal(beats, scale.Max() > 1.02f);
    }
}
