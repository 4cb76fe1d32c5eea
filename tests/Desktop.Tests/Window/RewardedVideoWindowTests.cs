/*
 * Asks for a rewarded video by unlocking through GameManager in a real window, then checks the
 * game while the advert plays and after it is closed. Play installs the desktop SDK with a chosen
 * video length, scripts the request at frame 2, a snapshot at frame 4 and, if wanted, a click on
 * the advert's button at frame 6. The scripted actions leave their findings in a Run, which the
 * tests compare with the state once the window has finished its frames.
 */
using System.Globalization;
using System.Numerics;
using SketchArena.Content.Scenes;
using SketchArena.Desktop.Overlays;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tables;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>A rewarded video asked for through the game's costs, on the desktop SDK's overlay in the real window.</summary>
[Collection(RealWindowCollection.Name)]
public class RewardedVideoWindowTests
{
    private const int RequestFrame = 2;
    /// <summary>
    /// The gap leaves room for the snapshot at frame 4, which must be taken while the advert is
    /// still up.
    /// </summary>
    private const int ClickFrame = RequestFrame + 4;
    private static readonly Color Red = Color.FromHex("#E03030");

    /// <summary>Counts the game's frames; the game stands still under an advert.</summary>
    private sealed class FrameProbe : Component
    {
        public int Updates { get; private set; }

        protected override void Update() => Updates++;
    }

    /// <summary>
    /// Carries results from the scripted frames to the assertions. Window is set only when
    /// WindowRun.Of returns, so frame actions must not use it or GameSpot and read the runtime they
    /// are given instead.
    /// </summary>
    private sealed class Run
    {
        public DesktopAdSdk Sdk = null!;
        public readonly List<bool> Answers = [];
        public int UpdatesAfterRequest;
        public float GameTimeAfterRequest;
        public WindowRun Window = null!;

        public FrameProbe Probe => Objects.FindByName("Probe")!.GetComponent<FrameProbe>()!;

        public AdManager Bridge => Singleton<AdManager>.I;

        /// <summary>
        /// Screen y grows upwards, so 0.8 of the height is in the upper part of the picture, where
        /// the red box raised to y 3.5 is expected.
        /// </summary>
        public Vector2 GameSpot => new(Window.Picture.Width / 2f, Window.Picture.Height * 0.8f);
    }

    [Fact]
    public void The_video_covers_the_game_and_holds_it_still_with_nothing_paid_while_it_plays()
    {
        // A video of 60 seconds outlasts 12 frames, so the advert is still up when the assertions
        // run.
        var run = Play(videoSeconds: 60f, frames: 12, clickButton: false);

        var advert = Assert.IsType<AdvertShowing>(run.Sdk.Overlay.Current);
        Assert.Equal(AdvertKind.RewardedVideo, advert.Kind);
        Assert.True(run.Window.Runtime.Suspended);
        // The snapshot dates from two frames after the request, so equal counts mean that no
        // update ran from then to the end.
        Assert.Equal(run.UpdatesAfterRequest, run.Probe.Updates);
        Assert.Equal(run.GameTimeAfterRequest, run.Window.Runtime.Clock.GameTime);
        Assert.Empty(run.Answers);
        Assert.Equal(1, run.Bridge.emitPauseAudio);
        ColorAssert.Near(ColorAssert.Over(AdvertPainter.Panel, Red), run.Window.Picture.At(run.GameSpot), "the game under the panel");
        ColorAssert.Near(AdvertPainter.SkipButton, run.Window.Picture.At(OffLabel(advert.Layout.Button)), "skip button");
    }

    /// <summary>
    /// At 0 seconds the video is over before the click, so the button closes a watched advert. At
    /// 60 seconds the same click skips it.
    /// </summary>
    [Theory]
    [InlineData(0f, "success", true)]
    [InlineData(60f, "fail", false)]
    public void The_reward_is_paid_only_when_the_video_was_watched_to_the_end(float videoSeconds, string status, bool paid)
    {
        var run = Play(videoSeconds, frames: ClickFrame + 8, clickButton: true);

        Assert.Null(run.Sdk.Overlay.Current);
        Assert.False(run.Window.Runtime.Suspended);
        Assert.True(run.Probe.Updates > run.UpdatesAfterRequest, "the game did not run on after the advert");
        // A skipped video leaves the list empty: the callback is not expected to be called with
        // false.
        Assert.Equal(paid ? [true] : [], run.Answers);
        Assert.Equal(0, run.Bridge.emitPauseAudio);
        Assert.Contains(run.Window.LogLines, l => l.Text == "【AdManager】AfterPlayVideo" + status);
        ColorAssert.Near(Red, run.Window.Picture.At(run.GameSpot), "the game, no longer dimmed");
    }

    private static Run Play(float videoSeconds, int frames, bool clickButton)
    {
        var run = new Run();
        run.Window = WindowRun.Of(Scene, frames, (host, runtime) =>
        {
            var settings = Path.Combine(runtime.App.DataDirectory, SdkSettingsFile.FileName);
            // The file is how the video length reaches the SDK, so it is written before Install.
            // The invariant culture keeps a decimal point in the JSON where the machine's culture
            // would write a comma.
            File.WriteAllText(settings, "{\"videoSeconds\": " + videoSeconds.ToString(CultureInfo.InvariantCulture) + "}");
            run.Sdk = DesktopSdkSetup.Install(runtime, new SdkCommandLine(SdkPlatform.GooglePlay, SdkMissing: false, []), () => DateTimeOffset.UtcNow);
            SdkOverlays.Add(host, run.Sdk, UiKit.GameFont());
            // Inside this lambda the name hides the frame count passed to Play. The snapshot waits
            // two frames after the request so that the game has already been halted when its
            // counters are read.
            var frames = HostFrames.Of(runtime)
                .At(RequestFrame, () => GameManager.I.Unlock(new UnlockDb(UnlockType.Ad), run.Answers.Add))
                .At(RequestFrame + 2, () => (run.UpdatesAfterRequest, run.GameTimeAfterRequest) = (run.Probe.Updates, runtime.Clock.GameTime));
            if (clickButton)
            {
                // The button is looked up when the click is due, as no advert exists while the
                // script is being set up.
                frames.Click(ClickFrame, () => OffLabel(run.Sdk.Overlay.Current!.Layout.Button));
            }
        });
        return run;
    }

    private static IReadOnlyList<SceneObject> Scene()
    {
        var state = new SceneObject(nameof(GameManager));
        state.AddComponent<GameManager>();
        var probe = new SceneObject("Probe");
        probe.AddComponent<FrameProbe>();
        return [SceneKit.FacingCamera(), SceneKit.UnlitBox("Red", new Vector3(0f, 3.5f, 0f), 2f, Red), SdkBridgeObject.Build(), state, probe];
    }

    /// <summary>A point of the button clear of its centred label.</summary>
    private static Vector2 OffLabel(Rect button) => new(button.X + button.Width * 0.1f, button.Center.Y);
}
