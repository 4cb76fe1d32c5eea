/*
 * Builds buttons, switches, panels and pills on a canvas and drives them with simulated taps at
 * screen positions, so that hit testing is covered as well as the widgets' own wiring. The
 * constructor registers the sprites and installs a language service before a widget is built. Each
 * test steps a frame between building and tapping, and between a language change and reading the
 * labels.
 */
using System.Globalization;
using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Localisation;

namespace SketchArena.Game.Tests.Content.Widgets;

/// <summary>The widget kit on the framework's canvas, with the real sprites, pressed as a player would.</summary>
public sealed class WidgetKitTests
{
    /// <summary>
    /// Read-only and shared by the tests; the language itself is kept per test in _language, so
    /// switching it in one does not affect another.
    /// </summary>
    private static readonly TermTable Terms = new(new Dictionary<string, IReadOnlyDictionary<string, string>>
    {
        ["Fight"] = new Dictionary<string, string>
        {
            [Languages.English] = "Fight!",
            [Languages.ChineseSimplified] = "战斗！",
            [Languages.ChineseTraditional] = "戰鬥！",
        },
    });

    private readonly FrameworkWorld _world = new();
    private readonly LocalisationService _language;

    public WidgetKitTests()
    {
        UiArt.Register(_world.Runtime);
        // An in-memory store starting at English fixes the first language, whatever the machine is
        // set to.
        _language = new LocalisationService(Terms, new InMemoryLanguageStore(Languages.English), CultureInfo.InvariantCulture, _world.Host.Log);
        Localiser.Install(_world.Runtime, _language);
    }

    private SceneObject Canvas => _world.Root;

    [Fact]
    public void A_button_with_icon_and_term_clicks_once_per_tap_and_its_label_follows_the_language()
    {
        var obj = ButtonWidget.Build(Canvas, "Fight", new Vector2(520f, 180f), UiArt.ButtonOrange, UiArt.IconSword, term: "Fight");
        var clicks = 0;
        obj.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);
        _world.Host.StepFrame();

        _world.Tap(FrameworkWorld.ScreenCentre(obj));

        Assert.Equal(1, clicks);
        // The icon and labels are found by child name, so renaming a child in the widget breaks
        // this test.
        Assert.Equal(UiArt.Load(UiArt.IconSword), obj.FindChild("Icon")!.GetComponent<Image>()!.Sprite);
        var label = obj.FindChild("Label")!.GetComponent<Label>()!;
        var shadow = obj.FindChild("LabelShadow")!.GetComponent<Label>()!;
        Assert.Equal("Fight!", label.Text);

        _language.SetLanguage(Languages.ChineseSimplified);
        _world.Host.StepFrame();

        Assert.Equal("战斗！", label.Text);
        // The shadow is a second label with its own text, so it has to follow the language too.
        Assert.Equal("战斗！", shadow.Text);
        Assert.True(obj.FindChild("Icon")!.RectTransform!.AnchoredPosition.X < label.RectTransform.AnchoredPosition.X,
            "the icon sits left of the label");
        Assert.Equal([], _world.Errors);
    }

    /// <summary>
    /// Both starting states are run, as a switch that ignored isOn would pass one of them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_is_built_in_its_state_without_firing_and_a_tap_flips_it_once(bool isOn)
    {
        var obj = SwitchWidget.Build(Canvas, "Music", isOn);
        var toggle = obj.GetComponent<Toggle>()!;
        // Records the values reported from here on. The listener is attached before the first
        // frame, so a change fired while starting would appear as an extra entry in the final
        // comparison.
        var changes = new List<bool>();
        toggle.OnValueChanged.AddListener(v => changes.Add(v));
        _world.Host.StepFrame();

        Assert.Equal(isOn, toggle.IsOn);
        // The state is shown by enabling the "On" image, not by activating its object.
        Assert.Equal(isOn, obj.FindChild("On")!.GetComponent<Image>()!.Enabled);

        _world.Tap(FrameworkWorld.ScreenCentre(obj));

        Assert.Equal([!isOn], changes);
        Assert.Equal(!isOn, obj.FindChild("On")!.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_panel_takes_the_tap_from_a_button_under_it_and_a_pill_lets_it_through()
    {
        var under = ButtonWidget.Build(Canvas, "Under", new Vector2(300f, 160f));
        var clicks = 0;
        under.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);
        // Added after the button on the same canvas, so it lies above it.
        var panel = PanelWidget.Build(Canvas, "Panel", new Vector2(600f, 400f));
        _world.Host.StepFrame();

        _world.Tap(FrameworkWorld.ScreenCentre(under));
        Assert.Equal(0, clicks);

        // The panel has to go first, or it would still take the tap and the pill would not be
        // tested.
        panel.SetActive(false);
        PillWidget.Build(Canvas, "Coins", new Vector2(300f, 100f), UiArt.Coin, "100");
        _world.Host.StepFrame();
        _world.Tap(FrameworkWorld.ScreenCentre(under));
        // The count is cumulative: 0 after the panel's tap, so 1 means that only the tap through
        // the pill arrived.
        Assert.Equal(1, clicks);
    }
}
