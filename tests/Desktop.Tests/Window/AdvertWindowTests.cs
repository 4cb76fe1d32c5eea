/*
 * Runs adverts and rating notices in a real window and checks both the SDK's state and the pixels
 * of the last frame. Each test installs the SDK in the set-up callback, which schedules a bridge
 * call for an early frame; the window then runs a fixed number of frames, and the assertions
 * follow once it has closed. Frame counts therefore matter: the request, any click and its effect
 * must all fit before the last frame.
 */
using System.Numerics;
using SketchArena.Desktop.Overlays;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop.Tests.Window;

[Collection(RealWindowCollection.Name)]
public class AdvertWindowTests
{
    private const int RequestFrame = 2;
    private static readonly Color Red = Color.FromHex("#E03030");

    [Fact]
    public void A_rewarded_video_covers_the_window_with_its_panel_title_progress_bar_and_skip_button()
    {
        DesktopAdSdk? sdk = null;
        var run = WindowRun.Of(Scene, frames: 8, (host, runtime) => sdk = InstallCalling("ShowVideo", host, runtime));

        var advert = Assert.IsType<AdvertShowing>(sdk!.Overlay.Current);
        var picture = run.Picture;
        var layout = advert.Layout;
        ColorAssert.Near(ColorAssert.Over(AdvertPainter.Panel, SceneKit.Backdrop), picture.At(new Vector2(3f, 3f)), "bottom-left corner");
        ColorAssert.Near(ColorAssert.Over(AdvertPainter.Panel, SceneKit.Backdrop), picture.At(new Vector2(picture.Width - 3f, picture.Height - 3f)), "top-right corner");
        // This point lies on the red box, so the expected colour is the panel blended over red,
        // not over the backdrop.
        ColorAssert.Near(ColorAssert.Over(AdvertPainter.Panel, Red), picture.At(new Vector2(picture.Width / 2f, picture.Height * 0.8f)), "the game under the panel");
        ColorAssert.Near(AdvertPainter.SkipButton, picture.At(OffLabel(layout.Button)), "skip button");
        // Samples one bar height in from the right end, which the progress fill has not reached
        // this early in the video.
        ColorAssert.Near(AdvertPainter.BarTrack, picture.At(new Vector2(layout.ProgressBar.Max.X - layout.ProgressBar.Height, layout.ProgressBar.Center.Y)), "end of the progress bar");
        var title = new Rect(0f, layout.TitleCentre.Y - 30f, picture.Width, 60f);
        Assert.True(picture.Find(title, AdvertPainter.Title).Count > 100, "the title is not drawn");
    }

    [Fact]
    public void Its_button_closes_the_advert_and_the_game_is_drawn_again()
    {
        DesktopAdSdk? sdk = null;
        var run = WindowRun.Of(Scene, frames: 14, (host, runtime) =>
        {
            sdk = InstallCalling("ShowVideo", host, runtime);
            // Presses at frame 6 and releases at frame 8, leaving six of the 14 frames for the
            // advert to close and the game to be redrawn. The point is a function because no
            // advert exists yet during set-up; it is read only when the press happens.
            HostFrames.Of(runtime).Click(RequestFrame + 4, () => OffLabel(sdk.Overlay.Current!.Layout.Button));
        });

        Assert.Null(sdk!.Overlay.Current);
        // An advert that never opened would also leave Current null, so the count proves that one
        // was shown and then closed.
        Assert.Equal(1, sdk.Overlay.ShownCount);
        Assert.False(run.Runtime.Suspended);
        ColorAssert.Near(Red, run.Picture.At(new Vector2(run.Picture.Width / 2f, run.Picture.Height * 0.8f)), "the game, no longer dimmed");
    }

    [Fact]
    public void A_rating_notice_shows_its_text_in_a_box_while_the_game_runs_on()
    {
        DesktopAdSdk? sdk = null;
        var run = WindowRun.Of(Scene, frames: 8, (host, runtime) => sdk = InstallCalling("showGooglePlayAssess", host, runtime));

        var box = Assert.Single(sdk!.Notices.Active).Box;
        Assert.False(run.Runtime.Suspended);
        // All eight frames must have advanced the game's clock, so a notice that paused the game
        // even briefly would fail here.
        Assert.Equal(8, run.Runtime.Clock.FrameCount);
        // Two per cent in from the left edge, at mid-height, keeps the sample on the box's
        // background and off its text.
        ColorAssert.Near(ColorAssert.Over(NoticePainter.Box, SceneKit.Backdrop), run.Picture.At(new Vector2(box.X + box.Width * 0.02f, box.Center.Y)), "the notice's box");
        Assert.True(run.Picture.Find(box, NoticePainter.Text).Count > 100, "the notice's text is not drawn");
    }

    /// <summary>
    /// The box sits above the middle, where the tests sample at 80% of the height, and leaves the
    /// corners showing the backdrop.
    /// </summary>
    private static IReadOnlyList<SceneObject> Scene() => [SceneKit.FacingCamera(), SceneKit.UnlitBox("Red", new Vector3(0f, 3.5f, 0f), 2f, Red)];

    /// <summary>The desktop SDK with its overlays, as the program has it; the game's bridge calls <paramref name="method"/> at the request frame.</summary>
    private static DesktopAdSdk InstallCalling(string method, Engine.Raylib.RaylibHost host, EngineRuntime runtime)
    {
        var sdk = DesktopSdkSetup.Install(runtime, new SdkCommandLine(SdkPlatform.GooglePlay, SdkMissing: false, []), () => DateTimeOffset.UtcNow);
        SdkOverlays.Add(host, sdk, UiKit.GameFont());
        // The call waits for the host-script pass of frame 2, when the scene is already running.
        HostFrames.Of(runtime).At(RequestFrame, () => JavaBridge.GetClass(AdSdkNames.ClassName).CallStatic(method));
        return sdk;
    }

    /// <summary>A point of the button clear of its centred label.</summary>
    private static Vector2 OffLabel(Rect button) => new(button.X + button.Width * 0.1f, button.Center.Y);
}
