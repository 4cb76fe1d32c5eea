/*
 * Checks the framework root, Fw, as the static entry point to the game's services: its accessors,
 * its place in the scene tree and its lifetime. Most tests build a FrameworkWorld, which brings up
 * the full root, and compare what Fw returns with what hangs on that tree. The others start a bare
 * HeadlessHost to see what Fw does when a part or the whole root is absent. Starting another host
 * ends the previous run, so the order in which worlds and hosts are built matters.
 */
using SketchArena.Content.Framework;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Framework;

public sealed class FwTests
{
    [Fact]
    public void The_root_asks_for_60_frames_and_holds_the_canvas_scaler_ui_camera_and_event_system_of_its_tree()
    {
        var world = new FrameworkWorld();

        Assert.Equal(60, App.TargetFrameRate);
        Assert.Same(world.Root.GetComponent<Canvas>(), Fw.canvas);
        Assert.Same(world.Root.GetComponent<CanvasScaler>(), Fw.canvasScaler);
        Assert.Same(world.Root.FindChild("UICamera")!.GetComponent<Camera>(), Fw.uiCamera);
        Assert.Same(world.Root.FindChild("EventSystem")!.GetComponent<EventSystem>(), Fw.eventSystem);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Each_accessor_returns_its_service_and_every_service_is_on_the_root_tree()
    {
        var world = new FrameworkWorld();
        Component?[] services = [Fw.View, Fw.Dialog, Fw.Audio, Fw.Message, Fw.Effect2d, Fw.Effect, Fw.Guide, Fw.Device];

        // Ties each accessor to the static instance of its manager, in matching order; a new
        // service has to be added to both lists.
        Assert.Equal<Component?>([ViewManager.I, DialogManager.I, AudioManager.I, MessageManager.I, Effect2dManager.I, EffectManager.I, GuideManager.I, DeviceManager.I], services);
        Assert.All(services, service => Assert.Same(world.Root, service!.Owner.Root));
    }

    [Fact]
    public void The_root_and_its_services_survive_the_change_to_another_scene()
    {
        var world = new FrameworkWorld();
        var view = world.Views;

        Scenes.Load("Main");
        // The load is given two frames to complete before the survivors are examined.
        world.Host.Step(2);

        Assert.True(world.Root.IsAlive());
        Assert.True(view.IsAlive());
        Assert.Same(view, Fw.View);
        // Survival comes from living in the scene the engine keeps across loads, not from being
        // rebuilt by the next scene.
        Assert.Same(world.Runtime.Scenes.Kept, world.Root.Scene);
    }

    [Fact]
    public void Views_lie_under_dialogs_which_lie_under_toasts_and_the_ui_effects()
    {
        var world = new FrameworkWorld();
        // Later siblings lie on top, so a lower index means further back. The guide layer sits
        // between dialogs and toasts, which lets it cover both views and dialogs.
        int Place(string name) => world.Root.FindChild(name)!.SiblingIndex;

        Assert.True(Place(FrameworkRoot.Views) < Place(FrameworkRoot.Dialogs));
        Assert.True(Place(FrameworkRoot.Dialogs) < Place(FrameworkRoot.Guide));
        Assert.True(Place(FrameworkRoot.Guide) < Place(FrameworkRoot.Toasts));
        Assert.True(Place(FrameworkRoot.Toasts) < Place(FrameworkRoot.Effects2d));
        Assert.False(Fw.Effect2d!.ReceiveCoin!.ActiveSelf);
    }

    [Fact]
    public void A_root_without_an_event_system_is_reported_and_the_pointer_never_counts_as_over_the_ui()
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Bare", 0, () =>
        {
            var root = new SceneObject("Fw", isRect: true);
            root.AddComponent<Canvas>();
            root.AddComponent<Fw>();
            // A stretched image covers the canvas, so the negative answer below cannot be put down
            // to an empty UI; it comes from the absent event system.
            var panel = UiRects.Stretched("Panel", root);
            panel.AddComponent<Image>();
            return [root];
        });
        host.Start("Bare");
        host.StepFrame();

        Assert.Null(Fw.eventSystem);
        Assert.False(Fw.IsPointerOverUi());
        Assert.Contains(host.Log.Captured, l => l.Kind == LogKind.Error && l.Text.Contains("no event system"));
    }

    [Fact]
    public void A_new_run_does_not_see_the_services_of_the_previous_one()
    {
        // Fills the static accessors first; without this run the null checks would prove nothing
        // about clearing.
        _ = new FrameworkWorld();
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Empty", 0, () => []);
        host.Start("Empty");

        Assert.Null(Fw.I);
        Assert.Null(Fw.Audio);
        Assert.Null(Fw.eventSystem);
    }

    [Fact]
    public void The_toast_shortcut_shows_a_toast_and_without_a_toast_service_says_so()
    {
        var world = new FrameworkWorld();
        Fw.Msg("mmm");
        Assert.Single(world.Messages.Owner.Children);

        // From here the new host is current and has no root, so the same shortcut has nowhere to
        // show a toast and puts the lost text in an error line.
        var bare = new HeadlessHost();
        bare.Runtime.Scenes.Register("Empty", 0, () => []);
        bare.Start("Empty");
        Fw.Msg("nobody");
        Assert.Contains(bare.Log.Captured, l => l.Kind == LogKind.Error && l.Text.Contains("nobody"));
    }
}
