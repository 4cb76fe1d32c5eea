/*
 * Shows a plain test view, a dialog and a toast through the game's own managers and checks how
 * they are layered and how the dialog closes. Run installs the game and registers two templates
 * under test paths, and Open later asks the managers for those paths. The flat colours of view,
 * panel and button let single pixels tell which layer is on top. Steps are tied to frame numbers,
 * with gaps between opening, clicking and checking.
 */
using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>The framework root of the first scene in a real window: a view, a dialog over it and a toast.</summary>
[Collection(RealWindowCollection.Name)]
public class FrameworkWindowTests
{
    private const string ViewPath = "UI/View/WindowTestView";
    private const string DialogPath = "UI/Dialog/WindowTestDialog";
    /// <summary>
    /// Mixes Latin and Chinese characters, so the toast needs glyphs of both scripts.
    /// </summary>
    private const string ToastText = "Draw first 先画";

    private static readonly Color ViewColor = Color.FromHex("#3070D0");
    private static readonly Color PanelColor = Color.FromHex("#F2E3B8");
    private static readonly Color CloseColor = Color.FromHex("#D94A4A");
    private static readonly Vector2 PanelSize = new(700f, 600f);
    private static readonly Vector2 CloseSize = new(300f, 120f);
    private static readonly Vector2 ClosePosition = new(0f, -180f);

    [Fact]
    public void A_dialog_over_a_view_dims_the_view_around_its_panel_and_a_toast_shows_its_text()
    {
        Rect panel = default;
        Rect toast = default;
        // The bounds are taken at frame 39 of 40, close to the final picture, so they match where
        // things are drawn in it.
        var run = Run(frames: 40, frames => frames
            .At(2, Open)
            .At(39, () =>
            {
                panel = UiKit.ScreenBounds(Objects.FindByName("WindowTestDialog")!);
                toast = UiKit.ScreenBounds(Objects.FindByName(ToastTemplate.Name)!);
            }));

        // Samples the panel above its centre, clear of the close button, which is placed at a
        // negative Y.
        ColorAssert.Near(PanelColor, run.Picture.At(panel.Center + new Vector2(0f, panel.Height * 0.3f)), "dialog panel");
        // The point (20, 20) is near the bottom left corner, outside the panel, where the view is
        // seen through the dimmer.
        ColorAssert.Near(ColorAssert.Over(DialogBackgroundTemplate.Dim, ViewColor), run.Picture.At(new Vector2(20f, 20f)), "view under the dimmer");
        Assert.True(run.Picture.Find(toast, Color.White, tolerance: 30).Count > 40, "the toast's white text is drawn");
    }

    [Fact]
    public void A_click_on_the_dialog_close_button_closes_it_and_the_view_shows_undimmed()
    {
        // Both flags start false and are compared with true or false through a null-conditional
        // call, so a missing DialogManager leaves them false and fails the test.
        var openBefore = false;
        var closed = false;
        var run = Run(frames: 70, frames => frames
            .At(2, Open)
            .At(29, () => openBefore = DialogManager.I?.IsOpen() == true)
            .Click(30, () => UiKit.ScreenBounds(Objects.FindByName("BtnClose")!).Center)
            .At(69, () => closed = DialogManager.I?.IsOpen() == false));

        Assert.True(openBefore, "the dialog was open before the click");
        Assert.True(closed, "the dialog manager still reports an open dialog");
        // The middle of the screen was covered by the panel; the pure view colour there shows that
        // panel and dimmer are both gone.
        ColorAssert.Near(ViewColor, run.Picture.At(run.Runtime.ScreenSize / 2f), "view where the dialog was");
    }

    /// <summary>
    /// The view is opened before the dialog so that the dialog and its dimmer lie over it.
    /// </summary>
    private static void Open()
    {
        ViewManager.I!.Open(ViewPath);
        DialogManager.I!.Open(DialogPath);
        Fw.Msg(ToastText);
    }

    private static WindowRun Run(int frames, Action<HostFrames> script) => WindowRun.Of(
        () => [FrameworkRoot.Build()],
        frames,
        (_, runtime) =>
        {
            // The templates must be registered before the script reaches Open, which finds them by
            // these paths.
            WindowGame.Install(runtime);
            runtime.Assets.Register(ViewPath, new Template("WindowTestView", BuildView));
            runtime.Assets.Register(DialogPath, new Template("WindowTestDialog", BuildDialog));
            script(HostFrames.Of(runtime));
        });

    private static SceneObject BuildView()
    {
        var view = UiRects.Stretched("WindowTestView");
        view.AddComponent<Image>().Color = ViewColor;
        return view;
    }

    private static SceneObject BuildDialog()
    {
        var dialog = UiRects.Centred("WindowTestDialog", PanelSize);
        dialog.AddComponent<Image>().Color = PanelColor;
        // Added before the button is wired up, because the button's listener is this component's
        // Close method.
        var closer = dialog.AddComponent<ClosingDialog>();
        var close = UiKit.Rect("BtnClose", dialog, ClosePosition, CloseSize);
        close.AddComponent<Image>().Color = CloseColor;
        close.AddComponent<Button>().OnClick.AddListener(closer.Close);
        return dialog;
    }

    /// <summary>
    /// Adds nothing of its own, so the click exercises the Close that BaseDialog provides.
    /// </summary>
    private sealed class ClosingDialog : BaseDialog;
}
