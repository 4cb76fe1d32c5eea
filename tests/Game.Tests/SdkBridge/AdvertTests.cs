/*
 * Runs the advert bridge through a headless world and checks when adverts are asked for, when
 * rewards are paid and when music returns. A request goes to the scripted SDK, stays pending until
 * a test answers it, and takes effect when Deliver steps a frame. With the NoAD platform the
 * bridge answers itself within the request. The bridge counts open pauses in emitPauseAudio, and
 * the recorded starts and stops of the music source show the result.
 */
using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tables;
using SdkTarget = SketchArena.Game.SdkBridge.Platform;

namespace SketchArena.Game.Tests.SdkBridge;

/// <summary>Interstitial pacing, rewarded videos and the music pause count.</summary>
public sealed class AdvertTests : IDisposable
{
    private const string Time = "time";
    private const string Again = "again";
    private const string Playing = $"play {BridgeWorld.DrawingMusic} 1 loop";

    private BridgeWorld? _world;

    public void Dispose() => _world?.Dispose();

    /// <summary>
    /// The gap is set while the first scene is being built, so the bridge already holds it when the
    /// game state sets it up.
    /// </summary>
    private BridgeWorld Start(SdkTarget platform = SdkTarget.GooglePlay, float gap = 20f) =>
        _world = new BridgeWorld(platform, configure: bridge => bridge.GapInterTime = gap);

    /// <summary>
    /// Checks the count and the whole music history together, since a count of zero alone would not
    /// show whether the clip was started again, or started twice.
    /// </summary>
    private static void AssertMusic(BridgeWorld world, int paused, string[] music)
    {
        Assert.Equal(paused, world.Bridge.emitPauseAudio);
        Assert.Equal(music, world.Music);
    }

    private static int Count(List<string> lines, string line) => lines.Count(l => l == line);

    [Fact]
    public void The_first_paced_request_shows_and_later_ones_wait_for_the_gap_after_it_ends()
    {
        var world = Start();
        var sdk = world.Scripted!;

        world.Bridge.ShowInterstitial(Time, "");
        Assert.Equal([Time], sdk.PendingInterstitials);
        // The countdown does not begin with the request; it stays at zero while the advert is
        // open.
        Assert.Equal(0f, world.Bridge.PacingLeft);

        // Longer than the 20 second gap, so a countdown begun at the request would already be over
        // when the advert ends.
        world.Advance(30f);
        sdk.AnswerInterstitial();
        world.Deliver();
        var lines = world.BridgeLines.Count;
        var music = world.Music.Count;

        world.Advance(19.5f);
        world.Bridge.ShowInterstitial(Time, "");

        // A request that comes too early, with about 0.5 seconds left, is dropped whole: no SDK
        // call, log line, music change or pause. A pause taken here would have no answer to
        // release it.
        Assert.Empty(sdk.PendingInterstitials);
        Assert.Equal(lines, world.BridgeLines.Count);
        Assert.Equal(music, world.Music.Count);
        Assert.Equal(0, world.Bridge.emitPauseAudio);

        // 19.5 + 0.6 = 20.1 seconds since the advert ended, just past the gap.
        world.Advance(0.6f);
        world.Bridge.ShowInterstitial(Time, "");
        Assert.Equal([Time], sdk.PendingInterstitials);
        Assert.Equal(2, Count(world.BridgeLines, "ShowInterstitial time"));
    }

    [Fact]
    public void An_again_request_is_never_held_back_and_its_end_restarts_the_countdown()
    {
        var world = Start();
        var sdk = world.Scripted!;
        world.Bridge.ShowInterstitial(Time, "");
        sdk.AnswerInterstitial();
        world.Deliver();
        // Leaves about 5 of the 20 seconds, so a "time" request would be refused at this point.
        world.Advance(15f);

        world.Bridge.ShowInterstitial(Again, "");
        Assert.Equal([Again], sdk.PendingInterstitials);
        sdk.AnswerInterstitial();
        world.Deliver();

        // The lower bound leaves room for a frame of countdown after the restart.
        Assert.InRange(world.Bridge.PacingLeft, 19.9f, 20f);
        // Ten seconds would have used up the 5 left before the "again" advert. The refusal below
        // therefore proves that its end set the countdown back to 20.
        world.Advance(10f);
        world.Bridge.ShowInterstitial(Time, "");
        Assert.Empty(sdk.PendingInterstitials);
    }

    [Fact]
    public void The_countdown_runs_on_game_time_only_and_across_the_load_of_the_next_scene()
    {
        var world = Start(SdkTarget.NoAD, gap: 2f);
        world.Bridge.ShowInterstitial(Time, "");

        // Frames stepped while the runtime is suspended must not count: after 600 of them the full
        // 2 seconds remain.
        world.Runtime.Suspended = true;
        world.Host.Step(600);
        world.Runtime.Suspended = false;
        Assert.Equal(2f, world.Bridge.PacingLeft);

        Engine.Scenes.Load(BridgeWorld.MainScene);
        world.Advance(2f);
        world.Host.StepFrame();
        var ended = world.Bridge.PacingLeft;
        world.Host.Step(10);

        // The countdown stops at the first frame that brings it to zero or below, so it may
        // overshoot by up to one frame of 1/60 second. The ten further frames must not move it.
        Assert.InRange(ended, -1f / 60f, 0f);
        Assert.Equal(ended, world.Bridge.PacingLeft);
    }

    [Fact]
    public void Without_an_SDK_a_paced_request_restarts_the_steps_music_and_the_countdown_at_once()
    {
        var world = Start(SdkTarget.NoAD);
        world.PlayDrawingMusic();

        world.Bridge.ShowInterstitial(Time, "");

        // The music is stopped and started again within the one call, which leaves the pause count
        // at zero and the countdown at its full 20.
        Assert.Equal([Playing, "stop", Playing], world.Music);
        Assert.Equal((0, 20f), (world.Bridge.emitPauseAudio, world.Bridge.PacingLeft));
        Assert.DoesNotContain(world.BridgeLines, l => l.StartsWith("ShowInterstitial", StringComparison.Ordinal));

        // One second of the gap is left, so this request is refused and the music history keeps
        // its three entries.
        world.Advance(19f);
        world.Bridge.ShowInterstitial(Time, "");
        Assert.Equal(3, world.Music.Count);
    }

    /// <summary>
    /// Each request adds one pause, but the music stops once. The count goes 2, 1, 0 as the answers
    /// arrive, and the clip starts again only at zero. A failed video releases its pause just as a
    /// finished advert does.
    /// </summary>
    [Fact]
    public void Two_adverts_asked_for_together_bring_the_music_back_only_after_the_second_answer()
    {
        var world = Start();
        var sdk = world.Scripted!;
        world.PlayDrawingMusic();

        world.Bridge.ShowInterstitial(Again, "");
        world.Bridge.ShowVideo(() => { }, "");
        AssertMusic(world, 2, [Playing, "stop"]);

        sdk.AnswerInterstitial();
        world.Deliver();
        AssertMusic(world, 1, [Playing, "stop"]);

        sdk.AnswerVideo("fail");
        world.Deliver();
        AssertMusic(world, 0, [Playing, "stop", Playing]);
    }

    /// <summary>
    /// The count must not drop below zero, or a later pause would be cancelled out. The clip
    /// follows gameStep: the battle music for Game, the drawing music for the other three steps.
    /// </summary>
    [Theory]
    [InlineData(GameStep.Load, BridgeWorld.DrawingMusic)]
    [InlineData(GameStep.Draw, BridgeWorld.DrawingMusic)]
    [InlineData(GameStep.Game, BridgeWorld.BattleMusic)]
    [InlineData(GameStep.End, BridgeWorld.DrawingMusic)]
    public void A_resume_with_nothing_paused_stays_at_zero_and_plays_the_current_steps_music(string step, string clip)
    {
        var world = Start();
        world.State.gameStep = step;

        world.Bridge.OnResumeAudio();

        Assert.Equal(0, world.Bridge.emitPauseAudio);
        Assert.Equal([$"play {clip} 1 loop"], world.Music);
    }

    [Fact]
    public void Without_an_SDK_a_rewarded_video_pays_before_the_request_returns()
    {
        var world = Start(SdkTarget.NoAD);
        var paid = 0;

        // The reward callback runs inside this call, so a caller must have its own state ready
        // before asking.
        world.Bridge.ShowVideo(() => paid++, "");

        Assert.Equal(1, paid);
        Assert.Equal("AfterPlayVideosuccess", world.BridgeLines[^1]);
        Assert.Equal(0, world.Bridge.emitPauseAudio);
    }

    /// <summary>
    /// An empty status counts as a failure: it is logged like the others but pays nothing.
    /// </summary>
    [Theory]
    [InlineData("success", 1)]
    [InlineData("fail", 0)]
    [InlineData("", 0)]
    public void A_rewarded_video_pays_only_when_the_SDK_reports_success(string status, int expected)
    {
        var world = Start();
        var paid = 0;

        world.Bridge.ShowVideo(() => paid++, "");
        Assert.Equal(0, paid);
        world.Scripted!.AnswerVideo(status);
        world.Deliver();

        Assert.Equal(expected, paid);
        Assert.Equal(["ShowVideo", "AfterPlayVideo" + status], world.BridgeLines[^2..]);
    }

    [Fact]
    public void A_repeated_success_for_one_request_pays_once()
    {
        var world = Start();
        var paid = 0;
        world.Bridge.ShowVideo(() => paid++, "");

        // Calls the bridge directly, as two answers to one request. The first uses up the stored
        // reward, so the second finds nothing to pay.
        world.Bridge.AfterPlayVideo("success");
        world.Bridge.AfterPlayVideo("success");

        Assert.Equal(1, paid);
    }

    /// <summary>
    /// The bridge holds one reward at a time, and the second request replaces the first. The first
    /// success pays the second request and the other success pays nobody, yet both still release
    /// their pause.
    /// </summary>
    [Fact]
    public void Of_two_overlapping_requests_only_the_latest_is_paid_and_only_once()
    {
        var world = Start();
        var first = 0;
        var second = 0;
        world.Bridge.ShowVideo(() => first++, "");
        world.Bridge.ShowVideo(() => second++, "");

        world.Scripted!.AnswerVideo("success");
        world.Scripted.AnswerVideo("success");
        world.Deliver();

        Assert.Equal((0, 1), (first, second));
        Assert.Equal(0, world.Bridge.emitPauseAudio);
    }

    [Fact]
    public void A_failed_earlier_video_does_not_cost_the_later_request_its_reward()
    {
        var world = Start();
        var paid = 0;
        world.Bridge.ShowVideo(() => { }, "");
        world.Bridge.ShowVideo(() => paid++, "");

        // A failure must leave the stored reward in place. By now it belongs to the later request,
        // whose success is still to come.
        world.Scripted!.AnswerVideo("fail");
        world.Scripted.AnswerVideo("success");
        world.Deliver();

        Assert.Equal(1, paid);
    }
}
