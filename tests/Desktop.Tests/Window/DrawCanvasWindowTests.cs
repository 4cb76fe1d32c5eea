/*
 * Traces a creature's outline on the drawing canvas with the mouse and checks both the recorded
 * stroke and the ink in the picture. Run builds the scene from its rigs, registers the content and
 * any missing icons, and lets the test schedule actions by frame number. The actions depend on
 * each other in order: drawing starts and the outline is projected to screen points, the mouse is
 * pressed on the first point, it moves one point a frame, it is released, and the results are read
 * while the scene still runs.
 */
using System.Numerics;
using SketchArena.Content;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Content.Scenes.Main;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>The drawing canvas of the main scene in a real window, traced with the real mouse as a player would.</summary>
[Collection(RealWindowCollection.Name)]
public class DrawCanvasWindowTests
{
    private const int DrawStartFrame = 3;
    /// <summary>
    /// The press must come after DrawStartFrame, because the points it moves to are worked out
    /// there.
    /// </summary>
    private const int PressFrame = 8;

    [Fact]
    public void Dragging_the_mouse_along_the_icon_outline_draws_a_stroke_on_it_that_scores_as_passing()
    {
        List<Vector3> outline = [];
        List<Vector2> screenPoints = [];
        IReadOnlyList<Vector3> stroke = [];
        int strokes = 0;
        float coverage = 0, precision = 0;
        var allowed = false;
        var run = Run(script =>
        {
            script.At(DrawStartFrame, () =>
            {
                EventManager.Emit(EventConf.DrawStart);
                GameManager.I.gameStep = GameStep.Draw;
                outline = IconOutlineConf.GetPath(GameManager.I.icon);
                // The first point is appended to close the loop, so an outline of 100 points gives
                // 101 screen points. The projection needs the live canvas and camera, which is why
                // it happens inside a frame.
                screenPoints = [.. outline.Append(outline[0]).Select(p => ScreenOf(p))];
            });
            // Shared by the steps below: created at the press and set back to null at the release,
            // which turns the steps left over into no-ops.
            FakeMouse? mouse = null;
            script.At(PressFrame, () =>
            {
                mouse = new FakeMouse();
                MoveMouse(mouse, screenPoints[0]);
                mouse.Press();
                mouse.Sync();
            });
            // The steps are scheduled before the outline is known, so their number is fixed. With
            // 101 screen points, steps 1 to 100 move, step 101 rests on the last point and step
            // 102 releases. The release must fall within the 200 steps, which allows at most 199
            // screen points.
            for (var k = 1; k <= 200; k++)
            {
                // The lambdas of a for loop share one k, which would be 201 by the time they run,
                // so each needs its own copy.
                var step = k;
                script.At(PressFrame + step, () =>
                {
                    if (mouse == null)
                    {
                        return;
                    }
                    if (step < screenPoints.Count)
                    {
                        MoveMouse(mouse, screenPoints[step]);
                    }
                    else if (step == screenPoints.Count + 1)
                    {
                        mouse.Release();
                        mouse.Dispose();
                        mouse = null;
                        return;
                    }
                    mouse.Sync();
                });
            }
            // Runs five frames after the last mouse step and before the run ends at PressFrame +
            // 210, with the canvas and its lines still alive.
            script.At(PressFrame + 205, () =>
            {
                var lines = Objects.FindByName("Lines")!;
                strokes = lines.ChildCount;
                stroke = [.. lines.GetChild(0).GetComponent<LineRenderer>()!.Points];
                allowed = DrawCanvas.IsAllowStart;
                coverage = DrawCanvas.I!.GetProgress();
                precision = DrawCanvas.I.GetProgress2();
            });
        }, frames: PressFrame + 210);

        Assert.Equal(1, strokes);
        Assert.True(allowed, "more than 10 points were drawn");
        // Up to a fifth of the points may be missing: an outline of 100 points needs a stroke of
        // at least 80.
        Assert.True(stroke.Count >= outline.Count * 0.8, $"the stroke holds {stroke.Count} points for {outline.Count} outline points");
        // Every point lands where the pointer was over the icon: on the outline, within a pixel or two.
        Assert.All(stroke, p => Assert.True(outline.Min(q => Vector3.Distance(p, q)) < 4f, $"{p} lies off the outline"));
        Assert.True(coverage >= 0.9f && precision >= 0.9f, $"coverage {coverage}, precision {precision}");

        var ink = 0;
        // Samples every third point and stops before the last one, which repeats the first.
        for (var i = 0; i < screenPoints.Count - 1; i += 3)
        {
            ink += run.Picture.Find(Around(screenPoints[i], 2f), StrokeLine.Ink, tolerance: 50).Count > 0 ? 1 : 0;
        }
        // The number of samples rounded up: 100 distinct points are sampled at 0, 3, up to 99,
        // which is 34, and (100 + 2) / 3 gives 34 as well. At 95 per cent, 33 of them must show
        // ink.
        var sampled = (screenPoints.Count - 1 + 2) / 3;
        Assert.True(ink >= sampled * 0.95, $"stroke ink found at {ink} of {sampled} outline points");
        // A counter-check at a place away from the stroke, so that a picture covered in ink colour
        // cannot pass.
        Assert.Empty(run.Picture.Find(Around(ScreenOf(new Vector3(290f, 290f, 0f)), 4f), StrokeLine.Ink, tolerance: 50));
    }

    private static Rect Around(Vector2 point, float half) => new(point.X - half, point.Y - half, half * 2f, half * 2f);

    /// <summary>Where an outline point shows on screen: its place on the icon's plane seen through the drawing camera.</summary>
    private static Vector2 ScreenOf(Vector3 outlinePoint)
    {
        var canvas = DrawCanvas.I!;
        // The outline's own Z is replaced, so just its X and Y count, measured in lineParent's
        // space.
        var world = canvas.lineParent!.TransformPoint(outlinePoint with { Z = -CanvasRig.IconDepth });
        var screen = canvas.mainCamera!.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    private static void MoveMouse(FakeMouse mouse, Vector2 screenPoint)
    {
        var window = Rl.GetWindowPosition();
        // The desktop counts Y downwards from the top and the engine upwards from the bottom,
        // hence the flip: in a window at (100, 50) that is 1280 high, the point (200, 300) becomes
        // (300, 1030).
        mouse.MoveTo((int)MathF.Round(window.X + screenPoint.X), (int)MathF.Round(window.Y + EngineRuntime.Current.ScreenSize.Y - screenPoint.Y));
    }

    /// <summary>
    /// Content is registered before the script is set up. The frame count must reach past the last
    /// scheduled step, or that step does not run.
    /// </summary>
    internal static WindowRun Run(Action<HostFrames> script, int frames) => WindowRun.Of(
        () => [FrameworkRoot.Build(), StateObject(), .. CanvasRig.Build(), .. DressingRig.Build()],
        frames,
        (_, runtime) =>
        {
            GameContent.Register(runtime);
            RegisterIcons(runtime);
            script(HostFrames.Of(runtime));
        });

    /// <summary>The game state with level 1 prepared, as the loading screen leaves it before the main scene.</summary>
    private static SceneObject StateObject()
    {
        var obj = new SceneObject(nameof(GameManager));
        obj.AddComponent<GameManager>();
        // GameManager is added first because this component's Awake uses GameManager.I.
        obj.AddComponent<PreparedLevel>();
        return obj;
    }

    /// <summary>The creature icons, for runs whose content does not register them itself.</summary>
    private static void RegisterIcons(EngineRuntime runtime)
    {
        foreach (var row in CreatureConf.list.Skip(1))
        {
            var path = "Creature/Icon/" + row.Icon;
            // Registers an icon just where none is found under its path, so sprites supplied by
            // the content stay in place.
            if (runtime.Assets.Get<Sprite>(path) == null)
            {
                runtime.Assets.Register(path, new Sprite(row.Icon, Path.Combine(ContentFolder.Resources, "Creature", "Icon", row.Icon + ".png"), 512, 512));
            }
        }
    }

    private sealed class PreparedLevel : Component
    {
        protected override void Awake() => GameManager.I.InitLevel();
    }
}
