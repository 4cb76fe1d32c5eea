using System.Globalization;
using System.Numerics;
using SketchArena.Content.Dialogs;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Platform.Localisation;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>
/// The settings and language dialogs in a real window, over a stand-in screen with the coin counter and the
/// level strip, worked with the real mouse: settings opened, the language switched to 简体中文 and back.
/// </summary>
[Collection(RealWindowCollection.Name)]
public class SettingsWindowTests
{
    private const string ScreenPath = "UI/View/WindowTestScreen";

    private static readonly Color Sky = Color.FromHex("#8FD3FF");
    private static readonly Color Cream = Color.FromHex("#FFF4DE");
    private static readonly Color Green = Color.FromHex("#5BD15B");
    private static readonly Color Grey = Color.FromHex("#A9B1C2");

    [Fact]
    public void The_settings_dialog_opens_by_mouse_and_its_language_dialog_switches_every_text_to_chinese_and_back()
    {
        // These are filled in by the setup callback, which is why they start as null and live
        // outside it.
        FrameShots? shots = null;
        LocalisationService? language = null;
        var seen = new List<string>();
        var titles = new Dictionary<string, string>();

        WindowRun.Of(
            () => [FrameworkRoot.Build(), GameState()],
            frames: 240,
            (host, runtime) =>
            {
                language = WindowGame.Install(runtime, Languages.English).Localisation;
                // The template has to be registered before frame 2, when the view manager opens it
                // by this path.
                runtime.Assets.Register(ScreenPath, new Template("WindowTestScreen", BuildScreen));
                // Each shot falls between the click that causes its state and the next one: 70
                // lies between the clicks at 40 and 80, 140 between 115 and 145. When moving a
                // click, move its shot and title reading too.
                shots = new FrameShots(host, runtime)
                    .Take(30, "screen")
                    .Take(70, "settings-english")
                    .Take(110, "language-english")
                    .Take(140, "language-chinese")
                    .Take(175, "settings-chinese")
                    .Take(238, "settings-english-again");
                // Click targets are given as functions and found in their own frame, since the
                // dialogs do not exist yet. Titles are read shortly before the next click changes
                // the scene.
                HostFrames.Of(runtime)
                    .At(2, () => ViewManager.I!.Open(ScreenPath))
                    .Click(40, () => Centre(Objects.FindByName("BtnSet")!))
                    .Click(80, () => Centre(Dialog("SetDialog").FindChild("BtnLanguage")!))
                    .Click(115, () => Centre(Entry(1)))
                    .At(139, () => titles["language"] = Title("LanguaceDialog"))
                    .Click(145, () => Centre(Dialog("LanguaceDialog").FindChild("BtnClose")!))
                    .At(174, () => titles["settings"] = Title("SetDialog"))
                    .Click(180, () => Centre(Dialog("SetDialog").FindChild("BtnLanguage")!))
                    .Click(205, () => Centre(Entry(0)))
                    .Click(215, () => Centre(Dialog("LanguaceDialog").FindChild("BtnClose")!))
                    .At(237, () => titles["again"] = Title("SetDialog"));
                // Subscribed after the install, so only changes from here on are recorded.
                language.LanguageChanged += seen.Add;
            });

        // Exactly two changes are allowed, so opening or closing a dialog must not raise the
        // event.
        Assert.Equal([Languages.ChineseSimplified, Languages.English], seen);
        Assert.Equal("选择语言", titles["language"]);
        // The script clicks BtnSet only once, so this title belongs to a dialog that was opened in
        // English.
        Assert.Equal("设置", titles["settings"]);
        Assert.Equal("Settings", titles["again"]);

        var screen = shots!["screen"];
        ColorAssert.Near(Sky, screen.At(new Vector2(20f, 480f)), "the stand-in screen");

        var settings = shots["settings-english"];
        var centre = new Vector2(settings.Width / 2f, settings.Height / 2f);
        Assert.True(settings.Find(new Rect(centre.X - 60f, centre.Y - 60f, 120f, 120f), Cream, tolerance: 12).Count > 100, "the cream panel");
        // With y growing upwards, this area lies above and to the right of the centre. More than
        // 200 of its 40,000 pixels must be green.
        Assert.True(settings.Find(new Rect(centre.X + 40f, centre.Y, 200f, 200f), Green, tolerance: 20).Count > 200, "the switches are on");

        var picked = shots["language-chinese"];
        var before = shots["language-english"];
        // The two pictures are compared with each other, so green that is in both cancels out. The
        // margin of 500 is a twentieth of the 200 × 50 pixels searched.
        Assert.True(Greenness(picked, 1) > Greenness(before, 1) + 500, "the picked entry turns green");
        Assert.True(Greenness(picked, 0) + 500 < Greenness(before, 0), "the former entry turns grey");
    }

    // The entries' column on a 540 x 960 window: three entries of 150 units (75 px) 36 units apart, centred 30 units low.
    private static int Greenness(Picture picture, int entry)
    {
        var x = picture.Width / 2f - 140f;
        // Counted down from the top edge. The column is 3 × 75 + 2 × 18 = 261 px high, so half of
        // it, 130.5, is taken off its centre at 495, which gives 364.5.
        var top = picture.Height / 2f + 15f - 1.5f * 75f - 18f;
        var y = top + entry * (75f + 18f);
        // Find counts y from the bottom, hence the flip. The strip covers the part from 10 to 60
        // px below the entry's top; for entry 1, at 457.5, its lower edge is at 960 - 517.5 =
        // 442.5.
        return picture.Find(new Rect(x, picture.Height - (y + 60f), 200f, 50f), Green, tolerance: 24).Count;
    }

    private static Vector2 Centre(SceneObject obj) => UiKit.ScreenBounds(obj).Center;

    /// <summary>
    /// The language dialog is opened twice, so the last child of that name is taken in case an
    /// earlier one is still there. Throws if there is none.
    /// </summary>
    private static SceneObject Dialog(string name) => DialogManager.I!.Owner.Children.Last(c => c.Name == name);

    /// <summary>
    /// The index is the order of the children: the test expects 0 to be English and 1 to be
    /// simplified Chinese.
    /// </summary>
    private static SceneObject Entry(int index) => Dialog("LanguaceDialog").FindChild("Languages")!.Children[index];

    private static string Title(string dialog) => Dialog(dialog).FindPath("Ribbon/Title")!.GetComponent<Label>()!.Text;

    private static SceneObject GameState()
    {
        var obj = new SceneObject(nameof(GameManager));
        obj.AddComponent<GameManager>();
        return obj;
    }

    /// <summary>A sky screen with the coin counter, the level strip and the round settings button that opens the settings dialog.</summary>
    private static SceneObject BuildScreen()
    {
        var root = new SceneObject("WindowTestScreen", isRect: true);
        var rect = root.RectTransform!;
        // Anchors at opposite corners with no extra size make the screen fill its parent.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        root.AddComponent<Image>().Color = Sky;
        CoinCounterWidget.Build(root);
        LevelStripWidget.Build(root).RectTransform!.AnchoredPosition = new Vector2(0f, 620f);
        var set = ButtonWidget.BuildRound(root, "BtnSet", UiArt.IconSettings);
        set.RectTransform!.AnchoredPosition = new Vector2(-420f, 800f);
        // Opens the dialog through the same manager under whose owner Dialog later looks for it.
        set.GetComponent<Button>()!.OnClick.AddListener(() => DialogManager.I!.Open(SetDialogTemplate.Path));
        ButtonWidget.Build(root, "Fight", new Vector2(560f, 190f), UiArt.ButtonOrange, UiArt.IconSword, text: "Fight!", fontSize: 72)
            .RectTransform!.AnchoredPosition = new Vector2(0f, -700f);
        return root;
    }
}
