/*
 * Opens the draw and battle screens in a real window and checks their layout, colours and response
 * to the mouse. Run builds the framework root and a GameManager, installs the game in English and
 * hands the frame schedule to the test's script. Each script opens a page at frame 2 and notes the
 * bounds of named objects in a later frame. After the run, Share measures how much of those bounds
 * in the picture has the expected colour.
 */
using System.Globalization;
using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>The draw and battle screens in a real window, over the empty first scene.</summary>
[Collection(RealWindowCollection.Name)]
public class ScreenViewWindowTests
{
    [Fact]
    public void The_draw_screen_shows_both_upgrade_buttons_and_the_redraw_button_at_the_bottom_and_keeps_the_middle_clear()
    {
        Rect attack = default, speed = default, again = default;
        // Starts as true, so the assertion also fails if the action at frame 59 never runs.
        var fightShown = true;
        var run = Run(60, frames => frames
            .At(2, () => Open(PageConf.DrawView))
            .At(59, () =>
            {
                attack = Bounds("BtnUpgradeAttack");
                speed = Bounds("BtnUpgradeSpeed");
                again = Bounds("BtnRefresh");
                // A button that cannot be found counts as not shown.
                fightShown = Objects.FindByName("BtnAttack")?.ActiveInHierarchy ?? false;
            }));

        Assert.False(fightShown, "the fight button waits for a drawing");
        Assert.True(Share(run.Picture, attack, IsOrange) > 0.3f, "the attack upgrade is an orange button");
        Assert.True(Share(run.Picture, speed, IsBlue) > 0.3f, "the speed upgrade is a blue button");
        Assert.True(Share(run.Picture, again, IsPurple) > 0.3f, "the redraw button is purple");
        // Screen y grows upwards, so this compares the bottom edge of the upgrade with the top
        // edge of the redraw button.
        Assert.True(attack.Y > again.Y + again.Height, "the upgrades sit above the redraw button");
        var middle = new Rect(run.Picture.Width * 0.2f, run.Picture.Height * 0.4f, run.Picture.Width * 0.6f, run.Picture.Height * 0.2f);
        ColorAssert.Near(FrameworkRoot.Backdrop, run.Picture.At(middle.Center), "the canvas's place in the middle");
    }

    [Fact]
    public void Holding_a_move_button_of_the_battle_screen_with_the_mouse_holds_its_flag_until_the_release()
    {
        // Both flags start at the opposite of what is asserted, so a frame action that never ran
        // cannot pass the test.
        var heldWhilePressed = false;
        var heldAfterRelease = true;
        FakeMouse? mouse = null;
        Rect left = default, attack = default;
        var run = Run(40, frames => frames
            .At(2, () => Open(PageConf.GameView))
            .At(5, () => GameView.I!.HideButton())
            .At(20, () =>
            {
                left = Bounds("Set1Left");
                attack = Bounds("Set1Atk");
                mouse = new FakeMouse();
                var window = Rl.GetWindowPosition();
                // UI bounds count y up from the bottom of the window, while the mouse counts down
                // from the top of the desktop. In a window 960 high, a centre at y 200 becomes 760
                // below the window's top edge.
                mouse.MoveTo((int)(window.X + left.Center.X), (int)(window.Y + Rl.GetScreenHeight() - left.Center.Y));
                mouse.Press();
                mouse.Sync();
            })
            .At(28, () =>
            {
                // The flag has to be read before the release below. By now the button has been
                // down for eight frames.
                heldWhilePressed = GameManager.I.isDownBtnLeft;
                mouse!.Release();
                mouse.Sync();
                mouse.Dispose();
            })
            .At(34, () => heldAfterRelease = GameManager.I.isDownBtnLeft));

        Assert.True(heldWhilePressed, "the left flag is held while the mouse is down on the button");
        Assert.False(heldAfterRelease, "the release clears the flag");
        Assert.True(Share(run.Picture, attack, IsRed) > 0.3f, "the attack button is red");
    }

    [Fact]
    public void The_boss_tip_pops_in_near_the_top_three_seconds_into_a_fifth_level()
    {
        Rect tip = default;
        var run = Run(230, frames => frames
            .At(2, () =>
            {
                // The level is set first because Open calls InitLevel and then shows the page, and
                // both should find level 5.
                GameManager.I.level = 5;
                Open(PageConf.GameView);
            })
            .At(229, () => tip = Bounds("TipsBoss")));

        Assert.True(GameView.I!.tipsBoss!.ActiveSelf, "the boss tip is shown");
        Assert.True(tip.Y > run.Picture.Height / 2f, "the boss tip sits in the upper half");
        // No particular colour is expected here: a pixel counts as drawn when it differs from the
        // backdrop by more than the tolerance of 20.
        Assert.True(Share(run.Picture, tip, c => !ColorAssert.IsNear(FrameworkRoot.Backdrop, c, 20)) > 0.2f, "the boss tip is drawn");
    }

    /// <summary>
    /// Initialises the level before the view opens. It relies on GameManager and ViewManager being
    /// up, so scripts call it from a frame and not during setup.
    /// </summary>
    private static void Open(string url)
    {
        GameManager.I.InitLevel();
        ViewManager.I!.Open(url);
    }

    private static Rect Bounds(string name) => UiKit.ScreenBounds(Objects.FindByName(name)!);

    /// <summary>
    /// The limits on green keep out reds below and yellows above: (240, 150, 40) passes, (240, 60,
    /// 40) and (240, 230, 40) do not. The byte channels are subtracted as ints, so a negative
    /// difference simply fails.
    /// </summary>
    private static bool IsOrange(RlColor c) => c.R > 200 && c.R - c.B > 110 && c.G > 90 && c.G < 215;

    private static bool IsBlue(RlColor c) => c.B > 170 && c.B - c.R > 60;

    /// <summary>
    /// Green must be clearly the weakest channel, which rules out greys, and the floor on red rules
    /// out plain blues. (150, 80, 210) passes.
    /// </summary>
    private static bool IsPurple(RlColor c) => c.B > 150 && c.R > 100 && c.G < c.R - 30 && c.G < c.B - 50;

    private static bool IsRed(RlColor c) => c.R > 180 && c.R - c.G > 90 && c.R - c.B > 90;

    /// <summary>The share of the pixels of <paramref name="area"/> that pass <paramref name="test"/>, sampled every other pixel.</summary>
    private static float Share(Picture picture, Rect area, Func<RlColor, bool> test)
    {
        // The outermost pixel on each side is left out. An area of 10 × 10 is sampled at offsets
        // 1, 3, 5 and 7 each way, 16 points in all.
        int hits = 0, total = 0;
        for (var y = area.Y + 1f; y < area.Y + area.Height - 1f; y += 2f)
        {
            for (var x = area.X + 1f; x < area.X + area.Width - 1f; x += 2f)
            {
                total++;
                hits += test(picture.At(new Vector2(x, y))) ? 1 : 0;
            }
        }
        // An area no more than 2 pixels wide or high has no samples and gives 0 instead of NaN, so
        // bounds left at their default fail the tests.
        return total == 0 ? 0f : hits / (float)total;
    }

    /// <summary>
    /// The game is installed before the script is given its schedule, so every scripted action
    /// finds it in place.
    /// </summary>
    private static WindowRun Run(int frames, Action<HostFrames> script) => WindowRun.Of(
        () => [FrameworkRoot.Build(), StateObject()],
        frames,
        (_, runtime) =>
        {
            WindowGame.Install(runtime, "English");
            script(HostFrames.Of(runtime));
        });

    private static SceneObject StateObject()
    {
        var obj = new SceneObject(nameof(GameManager));
        obj.AddComponent<GameManager>();
        return obj;
    }
}
