/*
 * Drives the dialog service through opening, closing, replacing and failing, and checks the scene
 * objects, the open state and the callbacks. The constructor stores templates by path, most of
 * them carrying a ProbeDialog that records its lifecycle. Open and BackgroundOf find a dialog and
 * its background by their position among the service's children, so they depend on the order in
 * which these are added. State that changes at once is checked without stepping a frame; the
 * tweens, Start and the delayed destruction need stepped frames.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;
using SketchArena.Content.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class DialogManagerTests
{
    private const string Settings = "UI/Dialog/SetDialog";
    private const string Language = "UI/Dialog/LanguaceDialog";
    private const string Win = "UI/Dialog/WinDialog";
    private const string Fail = "UI/Dialog/FailDialog";

    /// <summary>Frames of 1/60 s: the scale lasts 12, the destroy timer fires at the 14th.</summary>
    private const int ScaleFrames = 12;
    /// <summary>
    /// The removal is due after 0.23 s: 13 frames make about 0.217 s and 14 make about 0.233 s, so
    /// the 14th is the first to reach it.
    /// </summary>
    private const int DestroyFrames = 14;

    private readonly FrameworkWorld _world = new();
    private readonly List<string> _heard = [];

    public DialogManagerTests()
    {
        foreach (var path in new[] { Settings, Language, Win, Fail })
        {
            // The object is named after the last part of its path, so "UI/Dialog/SetDialog" gives
            // "SetDialog", the name that ProbeDialog writes into Heard.
            _world.Store(path, () => Dialog(path[(path.LastIndexOf('/') + 1)..]));
        }
        _world.Store("UI/Dialog/Plain", () => UiRects.At("Plain", Vector2.Zero, new Vector2(400f, 300f)));
    }

    /// <summary>Writes down its argument at each step and every open and close hook.</summary>
    private sealed class ProbeDialog : BaseDialog
    {
        public List<string> Heard = [];
        public List<string> ArgSeen = [];

        /// <summary>
        /// The quotes make an argument that is still empty visible as ''.
        /// </summary>
        protected override void Awake() => ArgSeen.Add($"awake '{arg}'");

        protected override void OnEnable() => ArgSeen.Add($"enable '{arg}'");

        protected override void Start()
        {
            // Recorded before base.Start runs, so the entry shows the argument as it was when
            // Start began.
            ArgSeen.Add($"start '{arg}'");
            base.Start();
        }

        protected override void OnOpen() => Heard.Add($"open {Owner.Name}");

        protected override void OnClose() => Heard.Add($"close {Owner.Name}");
    }

    private static SceneObject Dialog(string name)
    {
        var root = UiRects.At(name, Vector2.Zero, new Vector2(600f, 400f));
        root.AddComponent<Image>();
        root.AddComponent<ProbeDialog>();
        return root;
    }

    /// <summary>
    /// Takes the last child as the new dialog, which holds only when opening succeeds. Tests of a
    /// failing open call the service directly, since the last child would then be some other
    /// object.
    /// </summary>
    private SceneObject Open(string url, bool closeOther = false, string arg = "", Action? callback = null)
    {
        _world.Dialogs.Open(url, closeOther, arg, callback);
        return _world.Dialogs.Owner.Children[^1];
    }

    /// <summary>
    /// The background is the sibling just before its dialog. The dialog must still be among the
    /// children and not be the first, or the index is negative and the lookup throws.
    /// </summary>
    private SceneObject BackgroundOf(SceneObject dialog)
    {
        var siblings = _world.Dialogs.Owner.Children;
        return siblings[siblings.ToList().IndexOf(dialog) - 1];
    }

    private Action Callback(string name) => () => _heard.Add(name);

    [Fact]
    public void A_dialog_opens_above_its_own_background_out_of_a_zero_width_line_over_0_2_s()
    {
        var dialog = Open(Settings);
        var background = BackgroundOf(dialog);

        Assert.Equal("DialogBg", background.Name);
        Assert.Equal(new Vector3(0f, 1.2f, 0f), dialog.Transform.LocalScale);
        _world.Host.Step(ScaleFrames / 2);
        // Halfway through, the ease-out has covered 1 − 0.5² = 0.75 of the way: the width goes
        // from 0 to 0.75 and the height from 1.2 to 1.2 − 0.2 × 0.75 = 1.05.
        Assert.Equal(0.75f, dialog.Transform.LocalScale.X, 0.001f);
        Assert.Equal(1.05f, dialog.Transform.LocalScale.Y, 0.001f);
        _world.Host.Step(ScaleFrames / 2);
        Assert.Equal(Vector3.One, dialog.Transform.LocalScale);
        Assert.True(_world.Dialogs.IsOpen());
        Assert.True(_world.Dialogs.IsOpen(Settings));
    }

    [Fact]
    public void The_argument_is_unset_while_the_dialog_is_made_and_set_when_it_starts()
    {
        var probe = Open(Settings, arg: "from-settings").GetComponent<ProbeDialog>()!;
        // Awake and OnEnable have already run inside the open call; Start, and with it the
        // argument and the open hook, is expected only after a frame.
        _world.Host.StepFrame();

        Assert.Equal(["awake ''", "enable ''", "start 'from-settings'"], probe.ArgSeen);
        Assert.Equal(["open SetDialog"], probe.Heard);
    }

    [Fact]
    public void Closing_the_upper_of_two_dialogs_leaves_the_lower_one_and_its_background()
    {
        var lower = Open(Settings);
        var upper = Open(Language);
        // Both backgrounds are looked up before the close, while each still stands directly before
        // its dialog.
        var lowerBackground = BackgroundOf(lower);
        var upperBackground = BackgroundOf(upper);

        upper.GetComponent<BaseDialog>()!.Close();

        Assert.False(upperBackground.IsAlive());
        Assert.True(lower.IsAlive() && lowerBackground.IsAlive());
        Assert.True(_world.Dialogs.IsOpen());
        Assert.True(_world.Dialogs.IsOpen(Settings));
        Assert.False(_world.Dialogs.IsOpen(Language));
        lower.GetComponent<BaseDialog>()!.Close();
        Assert.False(_world.Dialogs.IsOpen());
    }

    [Fact]
    public void A_closed_dialog_stops_counting_at_once_runs_its_callback_before_close_returns_and_shrinks_away_in_0_23_s()
    {
        var dialog = Open(Win, callback: Callback("closed"));
        _world.Host.Step(ScaleFrames);

        _world.Dialogs.Close(dialog);

        // No frame has been stepped since the close, so the callback and the change of the open
        // state must have happened inside the call. Only the shrinking and the destruction take
        // time.
        Assert.Equal(["closed"], _heard);
        Assert.False(_world.Dialogs.IsOpen());
        Assert.False(_world.Dialogs.IsOpen(Win));
        _world.Host.Step(ScaleFrames);
        Assert.Equal(new Vector3(0f, 1.2f, 0f), dialog.Transform.LocalScale);
        Assert.True(dialog.IsAlive());
        // The panel is fully shrunk after 12 frames but lives for two more, until the destroy
        // timer fires.
        _world.Host.Step(DestroyFrames - ScaleFrames);
        Assert.False(dialog.IsAlive());
        Assert.Equal(["closed"], _heard);
    }

    [Fact]
    public void Closing_during_the_opening_tween_turns_it_round_and_the_panel_never_opens_fully()
    {
        var dialog = Open(Settings);
        _world.Host.Step(ScaleFrames / 2);

        _world.Dialogs.Close(dialog);
        var widest = 0f;
        for (var i = 0; i < DestroyFrames; i++)
        {
            _world.Host.StepFrame();
            if (dialog.IsAlive())
            {
                widest = MathF.Max(widest, dialog.Transform.LocalScale.X);
            }
        }

        // The close comes at width 0.75, so the width may only fall from there; the extra 0.01 is
        // tolerance. A tween that went on opening would pass the limit.
        Assert.InRange(widest, 0f, 0.76f);
        Assert.False(dialog.IsAlive());
    }

    [Fact]
    public void Closing_twice_runs_the_dialog_close_step_twice_and_the_callback_once()
    {
        var dialog = Open(Settings, callback: Callback("closed"));
        var probe = dialog.GetComponent<ProbeDialog>()!;

        probe.Close();
        probe.Close();

        // There is no "open" entry because no frame was stepped, so Start has not run. The close
        // hook follows each Close call, while the callback belongs to the dialog's record and is
        // used up by the first.
        Assert.Equal(["close SetDialog", "close SetDialog"], probe.Heard);
        Assert.Equal(["closed"], _heard);
    }

    [Fact]
    public void Opening_with_close_other_removes_the_open_dialogs_at_once_in_opening_order_without_their_close_step()
    {
        var settings = Open(Settings, callback: Callback("settings"));
        var language = Open(Language, callback: Callback("language"));
        // Collected before the replacing open, which removes these objects and with them the
        // sibling order that the lookup needs.
        var backgrounds = new[] { BackgroundOf(settings), BackgroundOf(language) };
        _world.Dialogs.Open(Win, true, "", () => { });
        var win = _world.Dialogs.Owner.Children[^1];

        Assert.Equal(["settings", "language"], _heard);
        Assert.All([settings, language, .. backgrounds], obj => Assert.False(obj.IsAlive()));
        // Empty means that the close hook was skipped; an open entry cannot appear either, as no
        // frame was stepped.
        Assert.Empty(settings.GetComponent<ProbeDialog>()!.Heard);
        Assert.Empty(language.GetComponent<ProbeDialog>()!.Heard);
        Assert.True(win.IsAlive());
        Assert.True(_world.Dialogs.IsOpen(Win));
        Assert.False(_world.Dialogs.IsOpen(Settings));
    }

    [Fact]
    public void A_dialog_that_a_close_callback_opens_during_close_all_stays_listed_and_closable()
    {
        SceneObject? reopened = null;
        // The callback opens a dialog while CloseAll is still working through its records. The
        // newcomer must neither be closed by that pass nor be dropped from the records.
        Open(Win, callback: () => reopened = Open(Fail));

        _world.Dialogs.CloseAll();

        Assert.NotNull(reopened);
        Assert.True(reopened.IsAlive());
        Assert.True(_world.Dialogs.IsOpen(Fail));
        _world.Dialogs.Close(reopened);
        Assert.False(_world.Dialogs.IsOpen());
        Assert.False(BackgroundOf(reopened).IsAlive());
    }

    [Fact]
    public void A_failing_close_callback_is_logged_and_close_all_still_clears_every_dialog()
    {
        // The throwing callback belongs to the dialog opened first, so the second is cleaned up
        // only if the failure does not end the pass.
        var first = Open(Settings, callback: () => throw new InvalidOperationException("callback broke"));
        var second = Open(Language, callback: Callback("language"));

        _world.Dialogs.CloseAll();

        Assert.False(first.IsAlive());
        Assert.False(second.IsAlive());
        Assert.Equal(["language"], _heard);
        Assert.Contains(_world.Errors, e => e.Contains("callback broke"));
    }

    [Fact]
    public void A_missing_dialog_template_is_reported_and_leaves_nothing_behind_not_even_closing_the_others()
    {
        var open = Open(Settings, callback: Callback("settings"));
        var children = _world.Dialogs.Owner.ChildCount;

        // Close-other is requested, yet the open dialog survives and its callback stays silent:
        // the template has to be found before anything is closed.
        _world.Dialogs.Open("UI/Dialog/NoSuchDialog", true, "", null);

        Assert.Equal(children, _world.Dialogs.Owner.ChildCount);
        Assert.Contains(_world.Errors, e => e.Contains("UI/Dialog/NoSuchDialog"));
        Assert.True(open.IsAlive());
        Assert.Empty(_heard);
        Assert.False(_world.Dialogs.IsOpen("UI/Dialog/NoSuchDialog"));
    }

    [Fact]
    public void A_dialog_template_that_cannot_be_made_is_reported_and_takes_its_background_with_it()
    {
        // This path is known but its factory throws, so the failure comes later than with a
        // missing template, when a background may already exist.
        _world.Store("UI/Dialog/BrokenDialog", () => throw new InvalidDataException("broken dialog"));
        var open = Open(Settings);
        // ToList takes a snapshot to compare with the children after the failed open.
        var children = _world.Dialogs.Owner.Children.ToList();

        _world.Dialogs.Open("UI/Dialog/BrokenDialog");
        _world.Host.StepFrame();

        Assert.Equal(children, _world.Dialogs.Owner.Children);
        Assert.Contains(_world.Errors, e => e.Contains("BrokenDialog"));
        Assert.True(open.IsAlive());
        Assert.False(_world.Dialogs.IsOpen("UI/Dialog/BrokenDialog"));
    }

    [Fact]
    public void Close_of_nothing_or_of_a_destroyed_object_leaves_closed_records_and_open_dialogs_alone()
    {
        var closed = Open(Settings, callback: Callback("settings"));
        _world.Dialogs.Close(closed);
        var open = Open(Language, callback: Callback("language"));
        var stranger = SceneObject.Create("Stranger");
        Objects.Destroy(stranger);

        // One dialog is closed and another open at this point, so a wrong match would show as a
        // second "settings" or as a "language" in _heard.
        _world.Dialogs.Close(null);
        _world.Dialogs.Close(stranger);
        _world.Host.Step(DestroyFrames);

        Assert.Equal(["settings"], _heard);
        Assert.True(open.IsAlive());
        Assert.True(_world.Dialogs.IsOpen());
        Assert.DoesNotContain(_world.Errors, e => e.Contains("Exception"));
    }

    [Fact]
    public void IsOpen_of_the_empty_path_is_false_even_with_closed_records_listed()
    {
        // Closed without stepping a frame, so the queries run while the dialog is still shrinking.
        Open(Settings).GetComponent<BaseDialog>()!.Close();

        Assert.False(_world.Dialogs.IsOpen(""));
        Assert.False(_world.Dialogs.IsOpen(Settings));
    }

    [Fact]
    public void A_template_without_a_dialog_component_opens_and_closes_through_the_manager()
    {
        // The plain template has no BaseDialog to call Close on, so opening, callback and closing
        // must work on the scene object alone.
        var plain = Open("UI/Dialog/Plain", callback: Callback("plain"));
        Assert.True(_world.Dialogs.IsOpen("UI/Dialog/Plain"));

        _world.Dialogs.Close(plain);

        Assert.Equal(["plain"], _heard);
        Assert.False(_world.Dialogs.IsOpen());
    }

    [Fact]
    public void The_background_takes_every_touch_so_nothing_under_a_dialog_can_be_pressed()
    {
        var clicks = 0;
        // The button lies 700 units below the centre, well outside the 400-unit-high panel, so
        // only the background can block it. The first tap proves that it can be reached without a
        // dialog.
        var under = UiRects.Button<Button>("Under", new Vector2(0f, -700f), new Vector2(400f, 200f));
        under.Owner.SetParent(_world.Views.Owner, keepWorld: false);
        under.OnClick.AddListener(() => clicks++);
        var at = FrameworkWorld.ScreenCentre(under.Owner);
        _world.Tap(at);
        Assert.Equal(1, clicks);

        Open(Settings);
        _world.Tap(at);

        Assert.Equal(1, clicks);
    }
}
