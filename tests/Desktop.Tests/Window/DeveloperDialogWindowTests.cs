/*
 * Opens the developer dialogs of the draw screen by clicking their buttons, makes a choice in each
 * and checks its effect on the game. Run installs the game, sets IsPld on the game state at frame
 * 3 and passes the test a FlowScript. The test chains steps on it: wait for loading, click, wait
 * for the dialog, click inside it, read the result. The steps store what they see in locals, which
 * are asserted once the run is over.
 */
using System.Numerics;
using SketchArena.Content.Scenes.Main;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>The developer dialogs of the draw screen, opened and used with the real mouse, in developer mode.</summary>
[Collection(RealWindowCollection.Name)]
public class DeveloperDialogWindowTests
{
    private static readonly Color Cream = Color.FromHex("#FFF6E0");

    [Fact]
    public void Picking_a_card_in_the_creature_picker_makes_it_the_drawn_creature_and_shows_its_icon()
    {
        CreatureDb? picked = null;
        CreatureDb? player = null;
        Sprite? iconShown = null;
        var run = Run(script => script
            .WhenLoaded(() => { })
            .ThenClick(() => Centre(Objects.FindByName("BtnSelectMy")!))
            .ThenWhen(() => DialogManager.I!.IsOpen(PageConf.SelectMyDialog), settle: 30)
            .ThenClick(() =>
            {
                // The card and the expected row are paired by position, so the grid's children
                // must stand in the order of CreatureConf.idList.
                var card = Grid().Children[5];
                picked = CreatureConf.list[CreatureConf.idList[5]];
                return Centre(card);
            })
            .ThenAfter(frames: 10, () => (player, iconShown) = (GameManager.I.player, DrawCanvas.I!.icon!.Sprite)));

        Assert.NotNull(picked);
        Assert.Same(picked, player);
        // Same compares references, so loading the icon again must give the very sprite object
        // that the canvas shows.
        Assert.Same(Assets.Load<Sprite>("Creature/Icon/" + picked!.Icon), iconShown);
        var middle = new Vector2(run.Picture.Width / 2f, run.Picture.Height / 2f);
        // The searched area is 480 by 760 pixels around the centre of the picture; more than 2000
        // of those 364,800 pixels must be cream.
        Assert.True(run.Picture.Find(new Rect(middle.X - 240f, middle.Y - 380f, 480f, 760f), Cream, tolerance: 30).Count > 2000, "the picker's panel and cards are drawn");
    }

    [Fact]
    public void A_chip_in_the_scene_dialog_shows_that_environment()
    {
        var shown = Array.Empty<string>();
        var run = Run(script => script
            .WhenLoaded(() => { })
            .ThenClick(() => Centre(Objects.FindByName("BtnEnv")!))
            .ThenWhen(() => DialogManager.I!.IsOpen(PageConf.EnvDialog), settle: 30)
            .ThenClick(() => Centre(Objects.FindByName("EnvDialog")!.FindPath("Rows/Env/" + Environments.Desert)!))
            .ThenAfter(frames: 10, () => shown = [.. EnvParent.I!.Owner.Children.Where(c => c.ActiveSelf).Select(c => c.Name)]));

        // Compares the whole list of active children, so an environment left showing beside the
        // desert fails the test too.
        Assert.Equal([Environments.Desert], shown);
        Assert.Equal(Environments.Desert, EnvParent.I!.list[1].Name);
        // Desert stands at index 1, yet env is still 0: the chip changes what is shown without
        // storing the choice in the game state.
        Assert.Equal(0, GameManager.I.env);
    }

    /// <summary>
    /// Looks the grid up at the moment of the call, so the picker dialog must already exist.
    /// </summary>
    private static SceneObject Grid() => Objects.FindByName("SelectMyDialog")!.FindPath("Viewport/Grid")!;

    private static Vector2 Centre(SceneObject obj) => UiKit.ScreenBounds(obj).Center;

    /// <summary>The real game in developer mode: the flag is set on the game state before the draw screen first opens.</summary>
    private static WindowRun Run(Action<FlowScript> script) => WindowRun.Of(
        () => [],
        frames: 420,
        (_, runtime) =>
        {
            var game = WindowGame.Install(runtime);
            HostFrames.Of(runtime).At(3, () => GameManager.I.IsPld = true);
            script(new FlowScript(runtime, game.FirstScene));
        });
}
