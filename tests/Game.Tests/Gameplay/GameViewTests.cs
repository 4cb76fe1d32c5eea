/*
 * Drives the battle screen through a headless ScreenWorld and checks its timers, its two control
 * sets and its buttons. Started builds the world, opens the view and steps one frame; the tests
 * then advance time past the 3 second mark of the boss tip or the 6 second mark of the controls.
 * The static flag GameView.IsShowButton picks the set: true means Btn1List, false means Btn0List.
 * In both lists the order is left, right, attack, and the tests rely on those positions.
 */
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class GameViewTests
{
    /// <summary>
    /// The flag is static and a new ScreenWorld leaves it true, so an override has to be set after
    /// the world is built and before the view opens. Null keeps the value as it is.
    /// </summary>
    private static (ScreenWorld World, GameView View) Started(int level = 1, bool developer = false, bool? isShowButton = null)
    {
        var world = new ScreenWorld(level, developer);
        if (isShowButton is { } flag)
        {
            GameView.IsShowButton = flag;
        }
        var view = world.OpenGameView();
        world.Host.StepFrame();
        return (world, view);
    }

    private static bool AllShown(IEnumerable<SceneObject> set) => set.All(o => o.ActiveSelf);

    /// <summary>
    /// Not the opposite of AllShown: a set that is partly shown fails both checks. Both also hold
    /// for an empty list, which is why the starting test checks the count of 3 first.
    /// </summary>
    private static bool NoneShown(IEnumerable<SceneObject> set) => set.All(o => !o.ActiveSelf);

    [Fact]
    public void Starting_hides_both_control_sets_enters_the_battle_and_plays_the_battle_music()
    {
        var (world, view) = Started();

        Assert.Equal(3, view.Btn0List.Count);
        Assert.Equal(3, view.Btn1List.Count);
        Assert.True(NoneShown(view.Btn0List) && NoneShown(view.Btn1List));
        Assert.Equal(GameStep.Game, world.State.gameStep);
        Assert.True(world.State.gameStatus);
        Assert.Contains(world.Audio.Calls, c => c.Call == $"play {GameView.Music} 1 loop");
        Assert.Same(view, GameView.I);
    }

    [Fact]
    public void A_run_starts_with_control_set_1()
    {
        _ = new ScreenWorld();

        Assert.True(GameView.IsShowButton);
    }

    /// <summary>
    /// The view opens with the opposite flag, which is flipped only at 5.9 seconds. The expected
    /// set can appear at 6.1 only if the timer reads the flag when it fires, not when the screen
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_controls_appear_at_the_sixth_second_in_the_set_the_flag_names_then(bool isShowButton)
    {
        var (world, view) = Started(isShowButton: !isShowButton);
        var (chosen, other) = isShowButton ? (view.Btn1List, view.Btn0List) : (view.Btn0List, view.Btn1List);
        world.Host.Advance(5.9f);
        GameView.IsShowButton = isShowButton;
        Assert.True(NoneShown(chosen) && NoneShown(other));

        world.Host.Advance(0.2f);

        Assert.True(AllShown(chosen));
        Assert.True(NoneShown(other));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_the_sets_early_shows_the_chosen_set_at_once_and_the_sixth_second_keeps_it(bool chooseSet1)
    {
        var (world, view) = Started();
        world.Host.Advance(2f);

        GameView.IsShowButton = chooseSet1;
        // The method names run against what the player sees: HideButton brings up set 1 and
        // ShowButton brings up set 0. The flag is set by hand first, because the timer at the
        // sixth second goes by it.
        if (chooseSet1)
        {
            view.HideButton();
        }
        else
        {
            view.ShowButton();
        }
        var (chosen, other) = chooseSet1 ? (view.Btn1List, view.Btn0List) : (view.Btn0List, view.Btn1List);
        Assert.True(AllShown(chosen) && NoneShown(other));
        Assert.Contains(world.Host.Log.Captured, l => l.Text == (chooseSet1 ? ">>>>>>>>>>>>>>>>>HIDE BUTTON" : ">>>>>>>>>>>>>>>>>SHOW BUTTON"));

        // 2 + 4.1 = 6.1 seconds, just past the timer, which must not swap the sets back.
        world.Host.Advance(4.1f);
        Assert.True(AllShown(chosen) && NoneShown(other));
    }

    /// <summary>
    /// The tip belongs to levels divisible by 5; the neighbours 4, 6 and 9 guard against an offset
    /// by one. Checks at 2.9 and 3.1 seconds enclose the moment it appears, and the one ten seconds
    /// later shows that it does not go away by itself.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(25, true)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    [InlineData(9, false)]
    public void The_boss_tip_shows_three_seconds_in_on_every_fifth_level_only(int level, bool boss)
    {
        var (world, view) = Started(level);
        world.Host.Advance(2.9f);
        Assert.False(view.tipsBoss!.ActiveSelf);

        world.Host.Advance(0.2f);
        Assert.Equal(boss, view.tipsBoss.ActiveSelf);
        world.Host.Advance(10f);
        Assert.Equal(boss, view.tipsBoss.ActiveSelf);
    }

    /// <summary>
    /// Level 5 is used so that the boss tip and the controls are both still pending when the end
    /// screen replaces the view. Advancing to about 7 seconds passes both times, and neither may
    /// log an error on the dead view. GameView.I still refers to that view afterwards.
    /// </summary>
    [Fact]
    public void The_controls_timer_does_nothing_once_the_screen_is_gone()
    {
        var (world, view) = Started(level: 5);
        world.Host.Advance(1f);
        world.Views.Open(PageConf.EndView);
        world.Host.Advance(1f);
        Assert.False(view.IsAlive());
        var errors = world.Errors.Count();

        world.Host.Advance(5f);

        Assert.Equal(errors, world.Errors.Count());
        Assert.Same(view, GameView.I);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void Each_click_of_the_attack_button_emits_one_PlayerAtk_in_either_layout(bool isShowButton, int clicks)
    {
        var (world, view) = Started(isShowButton: isShowButton);
        // The controls must be on screen before they can be tapped, so time first moves past the
        // sixth second.
        world.Host.Advance(6.1f);
        var attack = (isShowButton ? view.Btn1List : view.Btn0List)[2];

        for (var i = 0; i < clicks; i++)
        {
            world.Tap(attack);
        }

        Assert.Equal(Enumerable.Repeat("PlayerAtk", clicks), world.Journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_button_holds_its_flag_from_the_press_until_the_release_wherever_the_pointer_is_lifted(bool isShowButton)
    {
        var (world, view) = Started(isShowButton: isShowButton);
        world.Host.Advance(6.1f);
        var set = isShowButton ? view.Btn1List : view.Btn0List;

        world.Host.Pointer.Press(ScreenWorld.ScreenCentre(set[0]));
        world.Host.Step(10);
        Assert.True(world.State.isDownBtnLeft);
        Assert.False(world.State.isDownBtnRight);
        // The pointer slides to the middle of the screen, away from the button. The flag must stay
        // set until the release, even though that happens elsewhere, or the player would stop or
        // keep walking by accident.
        world.Host.Pointer.MoveTo(world.Runtime.ScreenSize / 2f);
        world.Host.Step(2);
        Assert.True(world.State.isDownBtnLeft);
        world.Host.Pointer.Release();
        world.Host.StepFrame();
        Assert.False(world.State.isDownBtnLeft);

        world.Host.Pointer.Press(ScreenWorld.ScreenCentre(set[1]));
        world.Host.Step(3);
        Assert.True(world.State.isDownBtnRight);
        world.Host.Pointer.Release();
        world.Host.StepFrame();
        Assert.False(world.State.isDownBtnRight);
    }

    [Fact]
    public void With_both_move_buttons_held_releasing_one_clears_only_its_own_flag()
    {
        var (world, view) = Started();
        var left = view.Btn1List[0].GetComponent<BtnLeft>()!;
        var right = view.Btn1List[1].GetComponent<BtnRight>()!;

        // The handlers are called directly, since the single simulated pointer cannot hold two
        // buttons. They are given null, so they must not read the event data.
        left.OnPointerDown(null!);
        right.OnPointerDown(null!);
        Assert.True(world.State.isDownBtnLeft && world.State.isDownBtnRight);
        right.OnPointerUp(null!);

        Assert.True(world.State.isDownBtnLeft);
        Assert.False(world.State.isDownBtnRight);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developer_button_shows_and_opens_the_scene_dialog_in_developer_mode_only(bool developer)
    {
        var (world, view) = Started(developer: developer);

        Assert.Equal(developer, view.btnDeveloper!.ActiveSelf);
        // Called in both modes, even where the button is hidden, so the handler itself has to
        // check for developer mode and not rely on the button being out of reach.
        view.OnBtnEnv();

        Assert.Equal(developer, world.Dialogs.IsOpen(PageConf.EnvDialog));
    }
}
