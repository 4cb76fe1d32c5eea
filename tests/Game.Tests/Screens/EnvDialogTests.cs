/*
 * Exercises the environment dialog against a small scene built in memory by the nested World
 * class. Its constructor creates the game state, three dressing objects with named variants, and a
 * screen with decorations and a light; Open then builds a fresh dialog whose controls are bound to
 * the dialog's own handlers. Tests flip toggles or move sliders and read the outcome from the game
 * state and from which scene objects are active. State is carried from one opening to the next
 * within a World, so the order of the openings matters.
 */
using SketchArena.Content.Framework;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Screens;

public sealed class EnvDialogTests
{
    /// <summary>
    /// The position in this array ties three things together: the decoration object, its toggle in
    /// the dialog and its entry in screenTogglesOn. Index 0 is Bunting and index 1 is Balloons
    /// throughout.
    /// </summary>
    private static readonly string[] Decorations = ["Bunting", "Balloons"];

    /// <summary>
    /// Both openings use the same template states, so the differing results come from what the
    /// first opening left behind: [true, false] gives [false, false] the first time and [true,
    /// false] the second.
    /// </summary>
    [Fact]
    public void The_first_opening_switches_the_screen_toggles_off_and_later_ones_push_the_template_states()
    {
        var world = new World();

        world.Open(screenTogglesOn: [true, false]);
        Assert.Equal([false, false], world.DecorationsShown());

        world.Open(screenTogglesOn: [true, false]);
        Assert.Equal([true, false], world.DecorationsShown());
    }

    /// <summary>
    /// Both toggles are off in the template already, so switching them off changes no value and the
    /// decorations keep the active state they were created with. The outcome differs from the test
    /// above, where one toggle really goes from on to off.
    /// </summary>
    [Fact]
    public void A_first_opening_with_every_screen_toggle_off_changes_no_decoration()
    {
        var world = new World();

        world.Open(screenTogglesOn: [false, false]);

        Assert.Equal([true, true], world.DecorationsShown());
    }

    [Fact]
    public void Opening_marks_the_shown_variants_and_none_without_changing_the_scenery()
    {
        var world = new World();
        // These are indexes into the variant lists: 1 is the second Env variant, Dusk, 0 is the
        // first Group variant, Forest, and -1 selects no variant, which the dialog marks with its
        // none toggle.
        world.State.env = 1;
        world.State.arena = -1;
        world.State.envGroup = 0;
        // Applies the indexes to the scenery before the dialog exists, so the last two assertions
        // can tell whether opening disturbed it.
        world.RefreshDressing();

        var dialog = world.Open();

        Assert.Equal(["Dusk"], world.OnToggles(dialog.env!));
        Assert.Equal([EnvDialog.NoneName], world.OnToggles(dialog.leitai!));
        Assert.Equal(["Forest"], world.OnToggles(dialog.group!));
        Assert.Equal(["Dusk"], world.Shown(world.Env));
        Assert.Empty(world.Shown(world.Arena));
    }

    /// <summary>
    /// The toggles are not put in a group here, so several can be on together and the handler has
    /// to pick one. Variants come first in the container and the none toggle last, which is also
    /// the order in which this test switches them on.
    /// </summary>
    [Fact]
    public void A_dressing_toggle_shows_its_variant_the_last_one_on_wins_and_none_hides_all()
    {
        var world = new World();
        world.RefreshDressing();
        var dialog = world.Open();
        Toggle EnvToggle(string name) => dialog.env!.FindChild(name)!.GetComponent<Toggle>()!;

        EnvToggle("Dusk").IsOn = true;
        Assert.Equal(["Dusk"], world.Shown(world.Env));

        // Dusk is still on at this point, so the none toggle has to prevail over it for the list
        // to be empty.
        EnvToggle(EnvDialog.NoneName).IsOn = true;
        Assert.Empty(world.Shown(world.Env));

        EnvToggle(EnvDialog.NoneName).IsOn = false;
        EnvToggle("Day").IsOn = false;
        EnvToggle("Dusk").IsOn = false;
        // With all the toggles off nothing is shown, yet the stored index ends at 0 and not at the
        // -1 that stands for no variant elsewhere. The index alone therefore doesn't tell whether
        // a variant is visible.
        Assert.Empty(world.Shown(world.Env));
        Assert.Equal(0, world.State.env);
    }

    /// <summary>
    /// Only Close stores the values. The template starts both sliders at 1, so reading 2.5 and 0.5
    /// in the second dialog proves they were restored, and reading 2.5 instead of 4 in the third
    /// proves that destruction stored nothing.
    /// </summary>
    [Fact]
    public void The_slider_values_are_kept_by_closing_and_lost_when_the_dialog_goes_without_closing()
    {
        var world = new World();
        var first = world.Open();
        first.atkSpaceSlider!.Value = 2.5f;
        first.moveSpaceSlider!.Value = 0.5f;
        first.Close();

        var second = world.Open();
        Assert.Equal((2.5f, 0.5f), (second.atkSpaceSlider!.Value, second.moveSpaceSlider!.Value));
        second.atkSpaceSlider.Value = 4f;
        Objects.Destroy(second.Owner);
        // Lets a frame pass so that the destruction has taken effect before the next dialog opens.
        world.Host.StepFrame();

        Assert.Equal(2.5f, world.Open().atkSpaceSlider!.Value);
    }

    [Fact]
    public void The_icon_toggle_sets_the_flag_and_shows_or_hides_the_canvas_icon()
    {
        var world = new World();
        var canvas = SceneObject.Create("DrawCanvas").AddComponent<DrawCanvas>();
        // The canvas must have its icon before the toggle changes, because the handler switches
        // that object's active state.
        canvas.icon = UiRects.Stretched("Icon").AddComponent<Image>();
        var dialog = world.Open();

        dialog.meshIcon!.IsOn = false;

        Assert.False(world.State.IsShowMeshIcon);
        Assert.False(canvas.icon.Owner.ActiveSelf);
        // The template builds this toggle on, so finding it off shows that opening copies the flag
        // into the control.
        Assert.False(world.Open().meshIcon!.IsOn);
    }

    /// <summary>
    /// Runs with and without a battle screen. Without one, only the static flag may change and both
    /// button sets must stay active; with one, exactly one set is active after each change.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_layout_toggle_sets_the_flag_and_switches_an_open_battle_screen_at_once(bool battleScreenOpen)
    {
        var world = new World();
        var (setZero, setOne) = (SceneObject.Create("Set0"), SceneObject.Create("Set1"));
        if (battleScreenOpen)
        {
            var view = SceneObject.Create("GameView").AddComponent<GameView>();
            view.Btn0List = [setZero];
            view.Btn1List = [setOne];
        }
        var dialog = world.Open();
        // Both sets are made active after the opening, giving a known start of (true, true)
        // whatever the opening did to them. A set found inactive later was switched off by the
        // toggle.
        setZero.SetActive(true);
        setOne.SetActive(true);

        dialog.button!.IsOn = false;
        Assert.False(GameView.IsShowButton);
        Assert.Equal(battleScreenOpen ? (true, false) : (true, true), (setZero.ActiveSelf, setOne.ActiveSelf));

        // The flag is static and outlives this World, so the test also leaves it switched on at
        // its end.
        dialog.button.IsOn = true;
        Assert.True(GameView.IsShowButton);
        Assert.Equal(battleScreenOpen ? (false, true) : (true, true), (setZero.ActiveSelf, setOne.ActiveSelf));
    }

    /// <summary>A game state with the three dressing objects, the screen decorations and a light.</summary>
    private sealed class World
    {
        /// <summary>
        /// Run comes first because Host and State are read through it. The screen gets its
        /// decorations and light before the frame is stepped, so its start-up already finds them in
        /// place.
        /// </summary>
        public World()
        {
            Run = new GameStateScene();
            Env = Dressing<EnvParent>("Env", "Day", "Dusk");
            Arena = Dressing<ArenaParent>("Arena", "Ring", "Stone", "Wood");
            Group = Dressing<EnvGroupParent>("Group", "Forest", "Quarry");
            var screen = SceneObject.Create("Screen").AddComponent<EnvScreen>();
            screen.screen = [.. Decorations.Select(name => SceneObject.Create(name))];
            screen.light = SceneObject.Create("Light");
            Screen = screen;
            Host.StepFrame();
        }

        public GameStateScene Run { get; }

        public HeadlessHost Host => Run.Host;

        public GameManager State => Run.State;

        public DressingParent Env { get; }

        public DressingParent Arena { get; }

        public DressingParent Group { get; }

        public EnvScreen Screen { get; }

        public bool[] DecorationsShown() => [.. Screen.screen.Select(d => d.ActiveSelf)];

        /// <summary>
        /// Names come in child order, which is the order the variants were passed to Dressing.
        /// </summary>
        public string[] Shown(DressingParent dressing) => [.. dressing.Owner.Children.Where(v => v.ActiveSelf).Select(v => v.Name)];

        public string[] OnToggles(SceneObject container) =>
            [.. container.GetComponentsInChildren<Toggle>().Where(t => t.IsOn).Select(t => t.Owner.Name)];

        /// <summary>
        /// The constructor doesn't call this, so a test can set the indexes in State first and then
        /// have the scenery follow them.
        /// </summary>
        public void RefreshDressing()
        {
            Env.Refresh();
            Arena.Refresh();
            Group.Refresh();
        }

        /// <summary>Makes the dialog as the dialog manager would: from a template, its controls bound to its handlers.</summary>
        public EnvDialog Open(bool[]? screenTogglesOn = null)
        {
            // Without an argument both decoration toggles start off. The builder makes new
            // controls for each opening, and an earlier dialog is not closed here, so a test that
            // needs it gone must close or destroy it.
            var template = new Template("EnvDialog", () => Build(screenTogglesOn ?? [false, false]));
            var dialog = SceneObject.Instantiate(template)!.GetComponent<EnvDialog>()!;
            // One frame lets the dialog run its start-up before the caller looks at its controls.
            Host.StepFrame();
            return dialog;
        }

        private SceneObject Build(bool[] screenTogglesOn)
        {
            var root = UiRects.Stretched("EnvDialog");
            var dialog = root.AddComponent<EnvDialog>();
            dialog.atkSpaceSlider = Slider(root, "AtkSpace");
            dialog.moveSpaceSlider = Slider(root, "MoveSpace");
            dialog.meshIcon = Toggle(root, "MeshIcon", true, dialog.OnChangeMeshIcon);
            // The layout handler takes an int, so it is wrapped in a lambda to fit the
            // parameterless Action; the other handlers are passed directly.
            dialog.button = Toggle(root, "Button", true, () => dialog.OnChangeButton(0));
            dialog.envScreenLight = Toggle(root, "Light", true, dialog.OnChangeEnvScreenLight);
            dialog.envScreen = UiRects.Stretched("EnvScreen", root);
            for (var i = 0; i < Decorations.Length; i++)
            {
                Toggle(dialog.envScreen, Decorations[i], screenTogglesOn[i], dialog.OnChangeEnvScreen);
            }
            dialog.env = Container(root, "EnvList", Env, dialog.OnChangeEnv);
            dialog.leitai = Container(root, "ArenaList", Arena, dialog.OnChangeLeitai);
            dialog.group = Container(root, "GroupList", Group, dialog.OnChangeGroup);
            return root;
        }

        /// <summary>
        /// Builds one toggle per variant in child order and the none toggle after them. All start
        /// off, so whichever is on after opening was marked by the dialog.
        /// </summary>
        private static SceneObject Container(SceneObject parent, string name, DressingParent dressing, Action handler)
        {
            var container = UiRects.Stretched(name, parent);
            foreach (var variant in dressing.Owner.Children)
            {
                Toggle(container, variant.Name, false, handler);
            }
            Toggle(container, EnvDialog.NoneName, false, handler);
            return container;
        }

        private static Toggle Toggle(SceneObject parent, string name, bool isOn, Action handler)
        {
            var toggle = UiRects.Stretched(name, parent).AddComponent<Toggle>();
            // The state is set before the handler is bound, so building a toggle that starts on
            // doesn't call into a dialog that is only half assembled.
            toggle.IsOn = isOn;
            toggle.OnValueChanged.AddBound(handler);
            return toggle;
        }

        private static Slider Slider(SceneObject parent, string name)
        {
            var slider = UiRects.Stretched(name, parent).AddComponent<Slider>();
            // The limits are set before the value so that it falls within them. The range 0 to 5
            // also has to hold the 2.5, 0.5 and 4 used by the slider test.
            slider.MinValue = 0f;
            slider.MaxValue = 5f;
            slider.Value = 1f;
            return slider;
        }

        /// <summary>
        /// Each variant becomes a child of the object and an entry in the component's list in the
        /// same order, so list index and child position agree. For "Day", "Dusk" the index 1 means
        /// Dusk in both.
        /// </summary>
        private static T Dressing<T>(string name, params string[] variants) where T : DressingParent, new()
        {
            var obj = SceneObject.Create(name);
            var dressing = obj.AddComponent<T>();
            foreach (var variantName in variants)
            {
                var variant = new SceneObject(variantName);
                variant.SetParent(obj, keepWorld: false);
                dressing.list.Add(variant);
            }
            return dressing;
        }
    }
}
