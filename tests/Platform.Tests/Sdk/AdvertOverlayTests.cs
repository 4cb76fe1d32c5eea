/*
 * Drives the desktop SDK's simulated adverts frame by frame and checks what the player sees, when
 * the game is suspended and which answer comes back. A call through the bridge queues an advert,
 * the next host frame shows it, and a press on its button closes it. The host goes on counting
 * frames for the overlay while the game clock stands still, and the answer is heard in the first
 * game frame after closing. The "@" number in an answer is that game frame, so time spent under a
 * pausing advert does not raise it.
 */
using SketchArena.Platform.Sdk;

namespace SketchArena.Platform.Tests.Sdk;

public sealed class AdvertOverlayTests
{
    private readonly SdkWorld _world = new();

    /// <summary>
    /// Needs an advert on screen. Press and release fall before the same frame, so a quick click
    /// has to count. The first frame closes the advert and the second lets the game hear the
    /// answer.
    /// </summary>
    private void PressButton(DesktopAdSdk sdk)
    {
        _world.Host.Pointer.Press(sdk.Overlay.Current!.Layout.Button.Center);
        _world.Host.Pointer.Release();
        _world.Host.Step(2);
    }

    [Fact]
    public void An_interstitial_suspends_the_game_until_closed_and_answers_once_at_the_next_game_frame()
    {
        var sdk = _world.RegisterDesktop();
        _world.Host.Step(10);

        SdkWorld.SdkClass.CallStatic("ShowInterstitial", "time");
        _world.Host.StepFrame();
        // Ten frames plus the one that shows the advert make eleven. The exact game time and the
        // update count taken here must not move until the advert closes.
        var frozenAt = _world.Runtime.Clock.GameTimeExact;
        var updates = _world.Game.Updates;
        Assert.True(_world.Runtime.Suspended);
        Assert.Equal("Advert (desktop simulation): time", sdk.Overlay.Current!.Title);

        // The frame that shows the advert adds no time, so 179 more make about 2.98 of 3 seconds:
        // the countdown still reads 1 and the button is hidden.
        _world.Host.Step(179);
        Assert.Equal("Close in 1", sdk.Overlay.Current.CountdownText);
        Assert.False(sdk.Overlay.Current.ButtonShown);
        // Well past the countdown the advert still waits for a press, as it does not close by
        // itself.
        _world.Host.Step(200);
        Assert.Equal(frozenAt, _world.Runtime.Clock.GameTimeExact);
        Assert.Equal(updates, _world.Game.Updates);
        Assert.True(sdk.Overlay.Current.ButtonShown);
        Assert.Empty(_world.Answers.Heard);

        _world.Host.Pointer.Press(sdk.Overlay.Current.Layout.Button.Center);
        _world.Host.StepFrame();
        Assert.Null(sdk.Overlay.Current);
        Assert.Empty(_world.Answers.Heard);
        _world.Host.Step(60);

        // The game stopped after frame 11, so the answer comes at 12 although hundreds of host
        // frames went by. The 60 extra frames show that it is not repeated.
        Assert.Equal(["AfterPlayInterstitial time @12"], _world.Answers.Heard);
        Assert.False(_world.Runtime.Suspended);
        Assert.Equal(1, sdk.Overlay.ShownCount);
    }

    [Fact]
    public void The_countdown_runs_on_the_hosts_frame_time_and_a_press_during_it_does_nothing()
    {
        var sdk = _world.RegisterDesktop();
        SdkWorld.SdkClass.CallStatic("ShowInterstitial", "again");
        _world.Host.StepFrame();
        var button = sdk.Overlay.Current!.Layout.Button;

        _world.Host.Pointer.Press(button.Center);
        _world.Host.Pointer.Release();
        _world.Host.Step(90);

        Assert.NotNull(sdk.Overlay.Current);
        // Ninety frames of a sixtieth of a second are 1.5 seconds, half of the 3 second countdown.
        // The 1.5 seconds left are rounded up to "Close in 2".
        Assert.Equal(1.5f, sdk.Overlay.Current.ElapsedSeconds, 3);
        Assert.Equal(0.5f, sdk.Overlay.Current.Progress, 3);
        Assert.Equal("Close in 2", sdk.Overlay.Current.CountdownText);
    }

    /// <summary>
    /// The full length is 300 frames, or 5 seconds, and the frame that handles the press counts as
    /// watched. That is why one frame fewer is stepped before pressing: 299 fails and 300 succeeds.
    /// </summary>
    [Theory]
    [InlineData(60, "fail")]
    [InlineData(299, "fail")]
    [InlineData(300, "success")]
    [InlineData(400, "success")]
    public void A_rewarded_video_answers_success_only_when_watched_to_the_end(int framesUpWhenPressed, string answer)
    {
        var sdk = _world.RegisterDesktop();
        SdkWorld.SdkClass.CallStatic("ShowVideo");
        _world.Host.StepFrame();
        Assert.Equal("Rewarded video (desktop simulation)", sdk.Overlay.Current!.Title);

        _world.Host.Step(framesUpWhenPressed - 1);
        PressButton(sdk);

        Assert.Equal([$"AfterPlayVideo {answer} @2"], _world.Answers.Heard);
    }

    [Fact]
    public void A_rewarded_video_offers_skip_until_its_end_then_close()
    {
        var sdk = _world.RegisterDesktop();
        SdkWorld.SdkClass.CallStatic("ShowVideo");
        _world.Host.StepFrame();

        // At 299 frames a sixtieth of a second is left, which rounds up to "Reward in 1" and still
        // offers Skip; one more frame reaches the end.
        _world.Host.Step(299);
        Assert.Equal(("Skip", "Reward in 1"), (sdk.Overlay.Current!.ButtonLabel, sdk.Overlay.Current.CountdownText));
        _world.Host.StepFrame();

        Assert.Equal(("Close", "Reward earned"), (sdk.Overlay.Current.ButtonLabel, sdk.Overlay.Current.CountdownText));
        Assert.Equal(1f, sdk.Overlay.Current.Progress);
    }

    [Fact]
    public void A_press_outside_the_button_does_not_close_the_advert()
    {
        var sdk = _world.RegisterDesktop();
        SdkWorld.SdkClass.CallStatic("ShowVideo");
        _world.Host.StepFrame();
        var button = sdk.Overlay.Current!.Layout.Button;

        // The point lies five units to the left of the button's edge, at the height of its top.
        _world.Host.Pointer.Press(new System.Numerics.Vector2(button.X - 5f, button.Y));
        _world.Host.Pointer.Release();
        _world.Host.Step(10);

        Assert.NotNull(sdk.Overlay.Current);
    }

    [Fact]
    public void The_press_that_closes_the_advert_does_not_reach_the_game()
    {
        // A zero length makes the button usable at once, so no countdown has to be stepped
        // through.
        var sdk = _world.RegisterDesktop(new SdkSettings { InterstitialSeconds = 0f });
        SdkWorld.SdkClass.CallStatic("ShowInterstitial", "time");
        _world.Host.StepFrame();

        _world.Host.Pointer.Press(sdk.Overlay.Current!.Layout.Button.Center);
        // The button is held for five frames after the advert has gone and the game runs again.
        // Neither the held press nor its later release may show up as game input.
        _world.Host.Step(5);
        _world.Host.Pointer.Release();
        _world.Host.Step(5);

        Assert.Null(sdk.Overlay.Current);
        Assert.Empty(_world.Game.PointerSeen);
    }

    [Fact]
    public void Two_requests_are_shown_in_order_each_after_the_answer_to_the_one_before()
    {
        var sdk = _world.RegisterDesktop(new SdkSettings { InterstitialSeconds = 0f, VideoSeconds = 0f });
        SdkWorld.SdkClass.CallStatic("ShowInterstitial", "again");
        SdkWorld.SdkClass.CallStatic("ShowVideo");
        _world.Host.StepFrame();
        Assert.Equal(AdvertKind.Interstitial, sdk.Overlay.Current!.Kind);
        Assert.Equal(1, sdk.Overlay.WaitingCount);

        // Frame 1 showed the first advert. Closing it lets the game run frame 2, which hears the
        // answer, and the video then takes the screen and suspends the game again, so its own
        // answer falls in frame 3.
        PressButton(sdk);
        Assert.Equal(["AfterPlayInterstitial again @2"], _world.Answers.Heard);
        Assert.Equal(AdvertKind.RewardedVideo, sdk.Overlay.Current!.Kind);
        Assert.True(_world.Runtime.Suspended);
        PressButton(sdk);

        Assert.Equal(["AfterPlayInterstitial again @2", "AfterPlayVideo success @3"], _world.Answers.Heard);
        Assert.Equal(2, sdk.Overlay.ShownCount);
    }

    [Fact]
    public void With_pausing_off_the_game_runs_under_the_advert()
    {
        var sdk = _world.RegisterDesktop(new SdkSettings { PauseGame = false });
        SdkWorld.SdkClass.CallStatic("ShowVideo");

        _world.Host.Step(60);

        Assert.NotNull(sdk.Overlay.Current);
        Assert.False(_world.Runtime.Suspended);
        // With no suspension, all 60 host frames are also game frames, including those with the
        // advert on screen.
        Assert.Equal(60, _world.Runtime.Clock.FrameCount);
    }

    /// <summary>
    /// AlwaysFail and NoFill look the same to the game: both answer "fail" without showing
    /// anything.
    /// </summary>
    [Theory]
    [InlineData(VideoAnswerMode.AlwaysSuccess, "success")]
    [InlineData(VideoAnswerMode.AlwaysFail, "fail")]
    [InlineData(VideoAnswerMode.NoFill, "fail")]
    public void Video_modes_without_an_advert_answer_at_the_next_frame(VideoAnswerMode mode, string answer)
    {
        var sdk = _world.RegisterDesktop(new SdkSettings { VideoAnswer = mode });

        SdkWorld.SdkClass.CallStatic("ShowVideo");
        Assert.Empty(_world.Answers.Heard);
        _world.Host.Step(3);

        Assert.Equal([$"AfterPlayVideo {answer} @1"], _world.Answers.Heard);
        Assert.Null(sdk.Overlay.Current);
        // Three host frames give three game frames, so answering without an advert must not
        // suspend the game even briefly.
        Assert.Equal(3, _world.Runtime.Clock.FrameCount);
    }

    [Fact]
    public void An_interstitial_without_fill_answers_its_type_at_the_next_frame()
    {
        var sdk = _world.RegisterDesktop(new SdkSettings { InterstitialAnswer = InterstitialAnswerMode.NoFill });

        SdkWorld.SdkClass.CallStatic("ShowInterstitial", "again");
        _world.Host.Step(3);

        // An interstitial's answer carries its type and no result, so the game cannot tell from it
        // that no advert was shown.
        Assert.Equal(["AfterPlayInterstitial again @1"], _world.Answers.Heard);
        Assert.Null(sdk.Overlay.Current);
    }

    /// <summary>
    /// A null status means the request stays unanswered; the five frames below must then hear
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("success", new[] { "AfterFetchConfig success @1" })]
    [InlineData("timeout", new[] { "AfterFetchConfig timeout @1" })]
    [InlineData(null, new string[0])]
    public void A_fetch_is_answered_with_the_configured_status_or_never(string? status, string[] heard)
    {
        _world.RegisterDesktop(new SdkSettings { FetchStatus = status });

        SdkWorld.SdkClass.CallStatic("FetchConfig");
        Assert.Empty(_world.Answers.Heard);
        _world.Host.Step(5);

        Assert.Equal(heard, _world.Answers.Heard);
    }

    [Fact]
    public void The_layout_follows_the_window_size()
    {
        var sdk = _world.RegisterDesktop();
        SdkWorld.SdkClass.CallStatic("ShowVideo");
        _world.Host.StepFrame();

        // The size changes while the advert is up, and one frame must be enough for the panel to
        // fill the new window with the whole button inside it.
        _world.Runtime.ScreenSize = new System.Numerics.Vector2(1080f, 1920f);
        _world.Host.StepFrame();

        var layout = sdk.Overlay.Current!.Layout;
        Assert.Equal(new SketchArena.Engine.Rect(0f, 0f, 1080f, 1920f), layout.Panel);
        Assert.True(layout.Panel.Contains(layout.Button.Min) && layout.Panel.Contains(layout.Button.Max));
    }
}
