/*
 * Checks the loading screen and the two outcomes of a level in the installed game, by picture and
 * by game state. Run starts from an empty scene list, installs the game and gives the test a
 * FlowScript that knows the first scene. The outcome tests skip the battle: once the game is
 * loaded, End writes the result and opens the end view, then the script waits for the dialog,
 * clicks its button and reads the state. The loading test adds no steps and inspects the picture
 * after 45 frames.
 */
using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>The game's own first scene and end-of-level screens in a real window, played with the real mouse.</summary>
[Collection(RealWindowCollection.Name)]
public class FlowWindowTests
{
    private static readonly Color Sky = Color.FromHex("#8FD3FF");
    private static readonly Color FiveSector = Color.FromHex("#FF5A5F");
    private static readonly Color CoinGold = Color.FromHex("#FFC83D");
    private static readonly Color BarGreen = Color.FromHex("#5BD15B");

    [Fact]
    public void The_loading_screen_shows_its_sky_and_a_bar_filling_from_the_left()
    {
        // The run has to stop while loading is still under way, because the check on the right end
        // of the bar fails once the bar is full.
        var run = Run(frames: 45, _ => { });

        // Screen Y counts from the bottom, so height minus 12 is a point 12 pixels below the top
        // edge.
        ColorAssert.Near(Sky, run.Picture.At(new Vector2(12f, run.Runtime.ScreenSize.Y - 12f)), "sky at the top left", tolerance: 12);
        var bar = UiKit.ScreenBounds(Objects.FindByName("Bar")!);
        var left = new Rect(bar.X, bar.Y, bar.Width * 0.2f, bar.Height);
        // On a bar 400 wide the left strip covers 0 to 80 and this one 300 to 380, leaving out the
        // last 20 pixels at the edge.
        var right = new Rect(bar.X + bar.Width * 0.75f, bar.Y, bar.Width * 0.2f, bar.Height);
        Assert.True(run.Picture.Find(left, BarGreen, tolerance: 70).Count > 50, "the bar's fill is drawn at its left end");
        Assert.True(run.Picture.Find(right, BarGreen, tolerance: 70).Count < 10, "the bar is not yet full");
    }

    [Fact]
    public void A_won_level_shows_the_wheel_over_the_end_screen_and_a_click_on_claim_pays()
    {
        var coinAfterClick = 0f;
        Rect wheel = default;
        Rect counter = default;
        var run = Run(frames: 400, script => script
            .WhenLoaded(() => End(won: true))
            .ThenWhen(() => DialogManager.I!.IsOpen(PageConf.WinDialog), settle: 30)
            .ThenClick(() => Centre("WinDialog", "BtnClose"))
            // The dialog closes 1 s after the claim; frames on a busy machine are up to 0.1 s each, so look at once.
            .ThenAfter(frames: 1, () =>
            {
                coinAfterClick = GameManager.I.coin;
                wheel = UiKit.ScreenBounds(Objects.FindByName("Wheel")!);
                counter = UiKit.ScreenBounds(Objects.FindByName("CoinShow")!);
            }));

        // The coins were read one frame after the click, so the payout must be credited with the
        // claim and not when the dialog closes.
        Assert.Equal(200f, coinAfterClick);
        Assert.True(run.Picture.Find(wheel, FiveSector, tolerance: 40).Count > 500, "the wheel's ×5 sector is drawn");
        // The counter lies beneath the dialog's dimmer, so the expected colour is the gold with
        // the dimmer blended over it.
        Assert.True(run.Picture.Find(counter, ColorAssert.Over(DialogBackgroundTemplate.Dim, CoinGold), tolerance: 40).Count > 100, "the end screen's coin counter shows under the dimmer");
    }

    [Fact]
    public void A_lost_level_shows_the_defeat_dialog_and_its_button_goes_back_to_drawing_the_same_level()
    {
        var backToDrawing = false;
        var run = Run(frames: 400, script => script
            .WhenLoaded(() => End(won: false))
            .ThenWhen(() => DialogManager.I!.IsOpen(PageConf.FailDialog), settle: 30)
            .ThenClick(() => Centre("FailDialog", "BtnClose"))
            .ThenAfter(frames: 30, () => backToDrawing = ViewManager.I!.curView?.Name == "DrawView" && !DialogManager.I!.IsOpen()));

        Assert.True(backToDrawing, "the draw screen came back without a dialog");
        // Losing must leave the level number where it was.
        Assert.Equal(1, GameManager.I.level);
    }

    private static void End(bool won)
    {
        // The result is set before the view opens, so that it is in place for whatever the end
        // screen reads while opening.
        GameManager.I.levelRes = won;
        ViewManager.I!.Open(PageConf.EndView);
    }

    /// <summary>
    /// Searches inside the named dialog because both the win and the fail dialog have a child
    /// called BtnClose. The dialog must be open, since a missing one fails here on null.
    /// </summary>
    private static Vector2 Centre(string dialog, string child) =>
        UiKit.ScreenBounds(Objects.FindByName(dialog)!.FindChild(child)!).Center;

    private static WindowRun Run(int frames, Action<FlowScript> script) => WindowRun.Of(
        () => [],
        frames,
        (_, runtime) =>
        {
            var game = WindowGame.Install(runtime);
            var flow = new FlowScript(runtime, game.FirstScene);
            script(flow);
        });
}
