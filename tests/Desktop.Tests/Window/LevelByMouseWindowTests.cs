/*
 * Plays one level from the loading screen to the next drawing in a real window, then checks the
 * state reached and the pictures taken on the way. MousePlay does the playing: Play is an iterator
 * that acts and yields the number of frames to wait, and Frame, called each frame, answers pending
 * ad requests and resumes it when the wait is over. Play also records positions, colours and
 * results in properties, which the test combines with the pictures from FrameShots after the run.
 * When the iterator ends, Frame asks the host to stop.
 */
using System.Numerics;
using SketchArena.Content;
using SketchArena.Content.Registration;
using SketchArena.Content.Scenes.Main;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Engine.Raylib;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;
using Xunit.Abstractions;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>
/// One whole level of the real game in a real window, played only with the X display's mouse: the outline
/// traced over the icon, the fight, the battle held and struck, the win claimed, the next level's drawing.
/// A picture of every screen is kept (its folder is printed; copied to SKETCH_ARENA_SHOTS when set).
/// </summary>
[Collection(RealWindowCollection.Name)]
public class LevelByMouseWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// An upper bound for a run that gets stuck; a run that plays through ends earlier, when Frame
    /// requests the stop.
    /// </summary>
    private const int FrameLimit = 3000;

    private static readonly Color FiveSector = Color.FromHex("#FF5A5F");

    [Fact]
    public void A_level_is_traced_fought_won_and_claimed_with_the_mouse_and_the_next_level_is_drawn()
    {
        FrameShots? shots = null;
        var play = new MousePlay();
        var run = WindowRun.Of(() => [], FrameLimit, (host, runtime) =>
        {
            // The clock is fixed, the language is kept in memory and ads come from a script, so
            // the run does not depend on the date, saved settings or an ad service.
            var game = GameSetup.Install(runtime, new GameSetupOptions
            {
                UtcNow = () => DateTimeOffset.UnixEpoch,
                LanguageStore = new InMemoryLanguageStore(),
                Sdk = r => new ScriptedAdSdk(r),
            });
            shots = new FrameShots(host, runtime) { KeepFiles = true };
            // The cast works because the Sdk factory above creates a ScriptedAdSdk, the type
            // MousePlay needs to answer requests itself.
            play.Start(host, runtime, (ScriptedAdSdk)game.Sdk, shots, game.FirstScene);
        });
        output.WriteLine($"screens kept in {shots!.Folder}");

        // Comes before the other checks, because the pictures and properties they read are filled
        // in just as far as the play got; Step names the place where it stopped.
        Assert.True(play.Finished, $"the level stopped at: {play.Step}");
        Assert.DoesNotContain(run.LogLines, l => l.Kind == LogKind.Error);
        Assert.Equal((1, 2), (play.LevelDrawn, play.LevelAfter));
        Assert.True(play.Won, "the battle was lost");
        Assert.Equal(200f, play.CoinAfter);

        foreach (var name in MousePlay.Screens)
        {
            // A blank screen has a single colour, while a drawn one is expected to have more than
            // 50.
            Assert.True(shots[name].DistinctColors() > 50, $"the {name} screen is not blank");
        }
        var draw = shots["draw"];
        Assert.True(draw.Find(play.IconArea, play.IconColour, tolerance: 40).Count > 400, $"the icon's colour {play.IconColour} shows on the draw screen");
        var traced = shots["traced"];
        // Looks for ink in a 4 by 4 pixel square around each traced point, which allows for small
        // offsets and smoothed edges.
        var inked = play.TracePoints.Count(p => traced.Find(new Rect(p.X - 2f, p.Y - 2f, 4f, 4f), StrokeLine.Ink, tolerance: 50).Count > 0);
        Assert.True(inked >= play.TracePoints.Count * 0.9, $"stroke ink at {inked} of {play.TracePoints.Count} traced points");
        var win = shots["win"];
        Assert.True(win.Find(play.WheelArea, FiveSector, tolerance: 40).Count > 500, "the win dialog's wheel shows its ×5 sector");
        var claimBlue = MainColour.Of(Path.Combine(ContentFolder.Resources, "UI", UiArt.ButtonBlue + ".png"));
        // The button counts as blue whether it is drawn plain or under the dimmer: the matches for
        // both colours are added together.
        Assert.True(win.Find(play.ClaimArea, ColorAssert.Over(Content.Framework.DialogBackgroundTemplate.Dim, claimBlue), tolerance: 40).Count + win.Find(play.ClaimArea, claimBlue, tolerance: 40).Count > 500, "the win dialog's claim button is blue");
        Assert.True(shots["next"].Find(play.IconArea, play.NextIconColour, tolerance: 40).Count > 200, "the next level's icon shows on its draw screen");
    }

    /// <summary>The player's hand: one step a frame, run from the host script, the mouse moved through X.</summary>
    private sealed class MousePlay
    {
        public static readonly string[] Screens = ["loading", "draw", "traced", "battle", "win", "next"];

        /// <summary>
        /// The running Play sequence; null once it has ended, which makes Frame do nothing more
        /// than answer ads.
        /// </summary>
        private IEnumerator<int>? _routine;
        /// <summary>
        /// Frames still to let pass before Play is resumed.
        /// </summary>
        private int _wait;
        private RaylibHost? _host;
        private EngineRuntime? _runtime;
        private ScriptedAdSdk? _sdk;
        private FrameShots? _shots;
        private FakeMouse? _mouse;

        public string Step { get; private set; } = "not started";
        public bool Finished { get; private set; }
        public bool Won { get; private set; }
        public int LevelDrawn { get; private set; }
        public int LevelAfter { get; private set; }
        public float CoinAfter { get; private set; }
        public Rect IconArea { get; private set; }
        public Color IconColour { get; private set; }
        public Color NextIconColour { get; private set; }
        public List<Vector2> TracePoints { get; } = [];
        public Rect WheelArea { get; private set; }
        public Rect ClaimArea { get; private set; }

        public void Start(RaylibHost host, EngineRuntime runtime, ScriptedAdSdk sdk, FrameShots shots, string firstScene)
        {
            (_host, _runtime, _sdk, _shots) = (host, runtime, sdk, shots);
            // Calling an iterator runs none of its body, so the mouse is created and the scene
            // loaded on the first call of Frame, not here.
            _routine = Play(firstScene).GetEnumerator();
            HostFrames.Of(runtime).EveryFrame(Frame);
        }

        private void Frame()
        {
            // Ad requests are answered before the wait is looked at, so the game is not held up by
            // an ad while Play is waiting.
            while (_sdk!.PendingFetches > 0)
            {
                _sdk.AnswerFetch();
            }
            while (_sdk.PendingInterstitials.Count > 0)
            {
                _sdk.AnswerInterstitial();
            }
            // The count drops by one on each waiting frame. After a yield of 3, _wait is 2: two
            // frames return here and the third resumes Play, so a yield of n means n frames later.
            if (_routine == null || _wait-- > 0)
            {
                return;
            }
            if (_routine.MoveNext())
            {
                _wait = _routine.Current - 1;
                return;
            }
            // Reached when Play has run out, after a win or a loss alike. The mouse is disposed
            // before the host is asked to stop.
            _routine = null;
            _mouse?.Dispose();
            _host!.RequestStop("the level is played");
        }

        /// <summary>Yields the frames to wait before the next step.</summary>
        private IEnumerable<int> Play(string firstScene)
        {
            _mouse = new FakeMouse();
            Scenes.Load(firstScene);
            Step = "loading";
            // Gives the loading screen 20 frames to appear before its picture is requested.
            for (var i = 0; i < 20; i++)
            {
                yield return 1;
            }
            _shots!.TakeNext("loading");
            // The waiting loops in this method have no limit of their own; if the condition is
            // never met, FrameLimit ends the run and Step tells which one was waiting.
            while (!(Scenes.ActiveName == "Main" && View == "DrawView"))
            {
                yield return 1;
            }
            // Lets the screen settle, as the positions measured next are used for the whole trace.
            yield return 40;
            LevelDrawn = GameManager.I.level;
            var outline = IconOutlineConf.GetPath(GameManager.I.icon);
            // The first point is repeated at the end to close the outline, and all points are
            // projected once, so canvas and camera must stay still during the trace.
            var points = outline.Append(outline[0]).Select(p => ScreenOf(p)).ToList();
            IconArea = Bounds(points);
            IconColour = ColourOfIcon(GameManager.I.icon);
            _shots.TakeNext("draw");
            // The picture is requested for a coming frame, so the hand keeps still for two frames
            // before it changes the screen; the same wait follows the later pictures.
            yield return 2;

            Step = "tracing";
            MoveTo(points[0]);
            _mouse.Press();
            _mouse.Sync();
            yield return 2;
            // Moves one point a frame, so that the canvas sees each position. The starting point
            // is not recorded: an outline of 100 points has 101 screen points, of which 100 go
            // into TracePoints.
            foreach (var point in points.Skip(1))
            {
                MoveTo(point);
                _mouse.Sync();
                TracePoints.Add(point);
                yield return 1;
            }
            _mouse.Release();
            _mouse.Sync();
            yield return 10;
            _shots.TakeNext("traced");
            yield return 2;

            Step = "fight";
            // Click is an iterator too, so calling it alone would do nothing; its waits have to be
            // passed on one by one to reach Frame.
            foreach (var wait in Click(Named("BtnAttack")))
            {
                yield return wait;
            }
            Step = "battle controls";
            // The battle controls appear some time after the click, so they are polled for here,
            // whereas Named would throw at once.
            while (Objects.FindByName("Set1Right") == null)
            {
                yield return 1;
            }
            // Short: the enemies push all the while the controls are not used.
            yield return 5;
            _shots.TakeNext("battle");
            yield return 2;

            Step = "battle";
            // Each round holds the right control for 24 frames, releases it for 2 and then clicks
            // attack for 6, about 32 frames in all. The view is checked again at the start of a
            // round, and the control is looked up afresh each time.
            while (View == "GameView")
            {
                MoveTo(Centre(Objects.FindByName("Set1Right")!));
                _mouse.Press();
                _mouse.Sync();
                yield return 24;
                _mouse.Release();
                _mouse.Sync();
                yield return 2;
                // The attack button may be absent; the round then ends here and the next one goes
                // on holding the right control.
                if (Objects.FindByName("Set1Atk") is not { } attack)
                {
                    continue;
                }
                foreach (var wait in Click(attack))
                {
                    yield return wait;
                }
            }
            // Read after the game view has gone, when the battle is decided.
            Won = GameManager.I.levelRes;
            Step = Won ? "win dialog" : "lost";
            // After a loss the sequence ends with Finished still false, so the test fails with the
            // step "lost" and does not wait for a win dialog that will not open.
            if (!Won)
            {
                yield break;
            }
            while (!DialogManager.I!.IsOpen(PageConf.WinDialog))
            {
                yield return 1;
            }
            yield return 40;
            var dialog = Objects.FindByName("WinDialog")!;
            // Prefers the wheel inside the dialog and falls back to one anywhere in the scene.
            WheelArea = UiKit.ScreenBounds(dialog.FindChild("Wheel") ?? Objects.FindByName("Wheel")!);
            ClaimArea = UiKit.ScreenBounds(dialog.FindChild("BtnClose")!);
            _shots.TakeNext("win");
            yield return 2;

            Step = "claim";
            foreach (var wait in Click(dialog.FindChild("BtnClose")!))
            {
                yield return wait;
            }
            Step = "next level";
            // Both conditions are needed: the draw view must be the current one and no dialog may
            // still be open, or the last picture would show the wrong screen.
            while (!(View == "DrawView" && !DialogManager.I.IsOpen()))
            {
                yield return 1;
            }
            yield return 40;
            LevelAfter = GameManager.I.level;
            CoinAfter = GameManager.I.coin;
            NextIconColour = ColourOfIcon(GameManager.I.icon);
            _shots.TakeNext("next");
            yield return 2;
            // Set as the last act, so it is true just when every earlier step was completed.
            Finished = true;
        }

        /// <summary>
        /// Press and release are three frames apart so that the game sees them in different frames,
        /// and three more frames pass for the reaction. The target's centre is measured once,
        /// before the press.
        /// </summary>
        private IEnumerable<int> Click(SceneObject target)
        {
            MoveTo(Centre(target));
            _mouse!.Press();
            _mouse.Sync();
            yield return 3;
            _mouse.Release();
            _mouse.Sync();
            yield return 3;
        }

        /// <summary>
        /// Gives null when there is no manager, no view or a view already destroyed, as can happen
        /// while scenes change; comparisons with a view name are then simply false.
        /// </summary>
        private static string? View => ViewManager.I?.curView is { } view && view.IsAlive() ? view.Name : null;

        private static SceneObject Named(string name) => Objects.FindByName(name) ?? throw new InvalidOperationException($"No {name} is shown");

        private static Vector2 Centre(SceneObject obj) => UiKit.ScreenBounds(obj).Center;

        /// <summary>Moves the X pointer over an engine screen point (origin bottom left).</summary>
        private void MoveTo(Vector2 screenPoint)
        {
            var window = Rl.GetWindowPosition();
            // Turns the engine's upward Y into the desktop's downward one: with the window's top
            // at 40 and a height of 1000, a point at Y 250 lands at 790.
            _mouse!.MoveTo((int)MathF.Round(window.X + screenPoint.X), (int)MathF.Round(window.Y + _runtime!.ScreenSize.Y - screenPoint.Y));
        }

        /// <summary>Where an outline point shows on screen: its place on the icon's plane seen through the drawing camera.</summary>
        private static Vector2 ScreenOf(Vector3 outlinePoint)
        {
            var canvas = DrawCanvas.I!;
            var world = canvas.lineParent!.TransformPoint(outlinePoint with { Z = -CanvasRig.IconDepth });
            var screen = canvas.mainCamera!.WorldToScreen(world);
            return new Vector2(screen.X, screen.Y);
        }

        /// <summary>
        /// The smallest upright rectangle around the points: (10, 40) and (30, 20) give a corner at
        /// (10, 20) and a size of 20 by 20. An empty list makes Min throw.
        /// </summary>
        private static Rect Bounds(IReadOnlyList<Vector2> points)
        {
            var (minX, maxX) = (points.Min(p => p.X), points.Max(p => p.X));
            var (minY, maxY) = (points.Min(p => p.Y), points.Max(p => p.Y));
            return new Rect(minX, minY, maxX - minX, maxY - minY);
        }

        /// <summary>The icon's commonest opaque, not dark colour, read from its picture file.</summary>
        private static Color ColourOfIcon(string icon) => MainColour.Of(Path.Combine(ContentFolder.Resources, "Creature", "Icon", icon + ".png"));
    }
}
