/*
 * Checks the language dialog by opening it in a SettingsWorld, tapping its entries and comparing
 * the lit toggles with the current language. The helpers Entries and Lit reduce an open dialog to
 * a list of entries and a string of digits, which the tests use in place of separate toggle
 * checks. Most dialogs come from the real template; the last test registers a stripped one, built
 * by BareDialog, to reach the path where an entry has no label.
 */
using SketchArena.Content.Dialogs;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Screens;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Localisation;

namespace SketchArena.Game.Tests.Screens;

/// <summary>The language dialog of the game: its entries, made when it opens, and a pick by tap.</summary>
public sealed class LanguaceDialogTests
{
    /// <summary>
    /// The order matches the entries, so index 0 is English, 1 simplified and 2 traditional Chinese
    /// in the tests below. Each label is in its own language whatever the current one is.
    /// </summary>
    private static readonly string[] Labels = ["English", "简体中文", "繁體中文"];

    private static List<SceneObject> Entries(SceneObject dialog) => [.. dialog.FindChild("Languages")!.Children];

    /// <summary>
    /// One digit per entry in display order, 1 for on. "010" means that the second entry alone is
    /// lit, so one comparison covers both the right entry being on and the others being off.
    /// </summary>
    private static string Lit(SceneObject dialog) =>
        string.Concat(Entries(dialog).Select(e => e.GetComponent<Toggle>()!.IsOn ? '1' : '0'));

    [Theory]
    [InlineData(Languages.English, "100")]
    [InlineData(Languages.ChineseSimplified, "010")]
    [InlineData(Languages.ChineseTraditional, "001")]
    public void It_opens_with_one_entry_per_language_the_current_one_on_and_changes_no_language(string current, string lit)
    {
        var world = new SettingsWorld(current);
        var changes = new List<string>();
        // Subscribed after the world has its language and before the dialog opens, so the list
        // would hold only changes caused by opening. Lighting the current entry must not count as
        // a pick.
        world.Language.LanguageChanged += changes.Add;

        var dialog = world.Open(LanguaceDialogTemplate.Path);

        Assert.Equal(Labels, Entries(dialog).Select(e => e.GetComponentInChildren<Label>()!.Text));
        Assert.Equal(lit, Lit(dialog));
        // The child named "On" is the visible mark, and it has to agree with the toggle's value on
        // lit and unlit entries alike.
        Assert.All(Entries(dialog), e => Assert.Equal(e.GetComponent<Toggle>()!.IsOn, e.FindChild("On")!.ActiveSelf));
        Assert.Equal(current, world.Language.CurrentLanguage);
        Assert.Empty(changes);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_tap_on_an_entry_clicks_like_a_button()
    {
        var world = new SettingsWorld();
        var dialog = world.Open(LanguaceDialogTemplate.Path);

        world.Tap(Entries(dialog)[2]);
        world.Tap(Entries(dialog)[0]);

        Assert.Equal(2, world.Clicks);
    }

    /// <summary>
    /// The settings dialog stays open beneath, so the test can see texts outside the language
    /// dialog being rewritten by the same tap.
    /// </summary>
    [Fact]
    public void A_tap_on_an_entry_switches_the_language_at_once_and_every_localised_text_with_it()
    {
        var world = new SettingsWorld();
        var settings = world.Open(SetDialogTemplate.Path);
        world.Tap(settings, "BtnLanguage");
        // The language dialog is opened by the button and not by world.Open, so the frames for its
        // opening are stepped here before it is looked up.
        world.Host.Step(20);
        var dialog = DialogManager.I!.Owner.FindChild("LanguaceDialog")!;

        world.Tap(Entries(dialog)[1]);

        Assert.Equal(Languages.ChineseSimplified, world.Language.CurrentLanguage);
        Assert.Equal("010", Lit(dialog));
        // Single also requires that the title is the dialog's one localised text: the entry labels
        // are not translated.
        Assert.Equal("选择语言", SettingsWorld.LocalisedTexts(dialog).Single());
        Assert.Equal(["设置", "音乐", "音效", "振动", "语言", "用户协议", "隐私政策"], SettingsWorld.LocalisedTexts(settings));

        world.Tap(Entries(dialog)[0]);
        world.Tap(dialog, "BtnClose");

        Assert.Equal(Languages.English, world.Language.CurrentLanguage);
        Assert.Equal("Settings", SettingsWorld.LocalisedTexts(settings)[0]);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// An ordinary toggle would go off when tapped again, which would leave no language lit. Here
    /// the third entry must survive its own tap.
    /// </summary>
    [Fact]
    public void A_tap_on_the_lit_entry_keeps_it_on_and_the_language_as_it_is()
    {
        var world = new SettingsWorld(Languages.ChineseTraditional);
        var dialog = world.Open(LanguaceDialogTemplate.Path);

        world.Tap(Entries(dialog)[2]);

        Assert.Equal("001", Lit(dialog));
        Assert.Equal(Languages.ChineseTraditional, world.Language.CurrentLanguage);
    }

    [Fact]
    public void Entries_are_made_anew_at_each_opening()
    {
        var world = new SettingsWorld();
        var first = world.Open(LanguaceDialogTemplate.Path);
        world.Tap(first, "BtnClose");
        // Gives the closed dialog time to go before the path is opened again. Entries left over or
        // added twice would then show as a count other than 3.
        world.Host.Step(20);

        var second = world.Open(LanguaceDialogTemplate.Path);

        Assert.Equal(3, Entries(second).Count);
        Assert.Equal("100", Lit(second));
    }

    private const string BareDialogPath = "UI/Dialog/BareLanguages";

    /// <summary>A language dialog whose entries are bare toggles: no label to write the language into.</summary>
    private static SceneObject BareDialog()
    {
        var root = new SceneObject("BareLanguages", isRect: true);
        // The name must be "Languages", because Entries looks the list up by it.
        var list = new SceneObject("Languages", isRect: true);
        list.SetParent(root);
        var dialog = root.AddComponent<LanguaceDialog>();
        dialog.togglePrefab = new Template("BareEntry", () =>
        {
            var entry = new SceneObject("BareEntry", isRect: true);
            entry.AddComponent<Toggle>();
            return entry;
        });
        // The new entries are parented to this transform, so it has to be the list and not the
        // dialog's root.
        dialog.toggleGroup = list.Transform;
        return root;
    }

    [Fact]
    public void Entries_without_a_label_are_made_with_an_error_line_each_and_still_pick_their_language()
    {
        var world = new SettingsWorld();
        // The path has to be registered before Open can resolve it to the bare template.
        world.Host.Runtime.Assets.Register(BareDialogPath, new Template("BareLanguages", BareDialog));

        var dialog = world.Open(BareDialogPath);

        // One error line for each of the three languages: a missing label is reported but doesn't
        // stop the remaining entries from being made.
        Assert.Equal(3, world.Errors.Count(e => e.Contains("has no active label")));
        Assert.Equal("100", Lit(dialog));
        Entries(dialog)[2].GetComponent<Toggle>()!.IsOn = true;
        Assert.Equal(Languages.ChineseTraditional, world.Language.CurrentLanguage);
    }
}
