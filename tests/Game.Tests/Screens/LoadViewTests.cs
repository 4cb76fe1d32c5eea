/*
 * Follows the game from its loading screen into the main scene by stepping frames in a FlowWorld.
 * The loading bar grows with each frame; once it is full the main scene becomes active, the draw
 * view opens and the level is prepared. The tests check the frame on which this happens, that it
 * happens once, and that objects in the main scene start before drawing is announced.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Screens;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Screens;

/// <summary>The loading screen of the first scene, with the engine's own scene load and view manager.</summary>
public sealed class LoadViewTests
{
    /// <summary>Subscribes to "DrawStart" when it starts, as the drawing canvas does, and notes what it hears.</summary>
    private sealed class DrawStartListener : Component
    {
        /// <summary>
        /// Static, so it is shared by all listeners and outlives a test; it has to be cleared
        /// before a world is built.
        /// </summary>
        public static readonly List<string> Heard = [];

        /// <summary>
        /// An event raised before this method runs would be missed, because the subscription is
        /// made only here. The "started" entry records that moment for the order check.
        /// </summary>
        protected override void Start()
        {
            Heard.Add("started");
            EventManager.On(EventConf.DrawStart, Hear);
        }

        protected override void OnDestroy() => EventManager.Off(EventConf.DrawStart, Hear);

        private void Hear() => Heard.Add("DrawStart");
    }

    /// <summary>
    /// At 0.01 a frame, exact arithmetic would fill the bar on frame 100. Rounding leaves it just
    /// below 1, so one more frame is needed to complete.
    /// </summary>
    [Fact]
    public void The_bar_starts_empty_and_fills_on_the_101st_frame_in_single_precision()
    {
        var world = new FlowWorld();
        var load = Objects.FindFirst<LoadView>()!;
        Assert.Equal(0f, load.bar!.Size);

        world.Host.Step(100);
        Assert.False(load.IsComplete);
        // A hundred single-precision steps of 0.01 fall just short of 1.
        Assert.InRange(load.bar.Size, 0.999999f, 0.9999999f);
        Assert.Equal(GameStep.Load, world.State.gameStep);

        world.Host.StepFrame();
        Assert.True(load.IsComplete);
        Assert.Equal("Main", Scenes.ActiveName);
        Assert.Equal("DrawView", ViewManager.I!.curView!.Name);
        Assert.NotNull(world.State.levelData);
    }

    [Fact]
    public void Once_loaded_the_loading_screen_is_gone_and_the_level_is_prepared_only_once()
    {
        var world = new FlowWorld();
        // The recorder must exist before loading, or it would miss the very event it is meant to
        // count.
        using var refreshes = new EventRecorder(EventConf.RefreshEnv);
        world.Load();
        var view = ViewManager.I!.curView;

        // Nearly twice the 101 frames of a full load, so a loading screen that was still running
        // would have time to finish again and raise a second refresh.
        world.Host.Step(200);

        Assert.Single(refreshes.Heard);
        Assert.Same(view, ViewManager.I.curView);
        Assert.Null(Objects.FindFirst<LoadView>());
        Assert.NotNull(Fw.I);
        Assert.Equal(world.State, Objects.FindFirst<SketchArena.Game.Gameplay.GameManager>());
    }

    [Fact]
    public void The_main_scene_has_started_before_the_draw_screen_announces_drawing()
    {
        DrawStartListener.Heard.Clear();
        // Registers a main scene that holds only the listener, so the recorded order depends on
        // scene start and view opening alone.
        var world = new FlowWorld(arrange: runtime => runtime.Scenes.Register("Main", 1, () =>
        {
            var canvas = new SceneObject("DrawCanvas");
            canvas.AddComponent<DrawStartListener>();
            return [canvas];
        }));

        world.Load();

        Assert.Equal(["started", "DrawStart"], DrawStartListener.Heard);
        Assert.Equal(GameStep.Draw, world.State.gameStep);
    }

    [Fact]
    public void After_loading_the_canvas_is_in_drawing_mode_on_level_one()
    {
        var world = new FlowWorld();

        world.Load();

        var canvas = SketchArena.Game.Gameplay.DrawCanvas.I!;
        Assert.True(canvas.icon!.Owner.ActiveInHierarchy);
        Assert.True(canvas.guide!.ActiveInHierarchy);
        // A missing level parent or camera counts as inactive, so this fails only if a level
        // camera is really showing during drawing.
        Assert.False(SketchArena.Game.Gameplay.LevelParent.I?.mainCamera?.ActiveInHierarchy ?? false);
        Assert.Equal(GameStep.Draw, world.State.gameStep);
    }
}
