/*
 * Drives the bridge's outgoing calls and checks both the lines the bridge logs and the calls the
 * scripted SDK receives. Each test builds one world through Start, acts on its Bridge, then reads
 * the tail of those lists or compares counts taken beforehand, because set-up can write entries of
 * its own. SdkKind.Scripted records the calls, SdkKind.Broken makes them fail, and the NoAD and
 * AppStore platforms run with no SDK. xUnit creates a new instance of the class for each case, so
 * no world is shared between tests.
 */
using SketchArena.Game.SdkBridge;
using SdkTarget = SketchArena.Game.SdkBridge.Platform;

namespace SketchArena.Game.Tests.SdkBridge;

/// <summary>Analytics, the calls no game code makes, and Java calls that fail.</summary>
public sealed class SdkCallTests : IDisposable
{
    private BridgeWorld? _world;

    public void Dispose() => _world?.Dispose();

    /// <summary>
    /// Keeps the world in the field so that Dispose can release it. Call it once per test: a second
    /// call would replace the first world without disposing it.
    /// </summary>
    private BridgeWorld Start(SdkTarget platform = SdkTarget.GooglePlay, SdkKind sdk = SdkKind.Scripted) =>
        _world = new BridgeWorld(platform, sdk);

    [Fact]
    public void An_event_goes_to_the_SDK_as_its_name_alone()
    {
        var world = Start();

        world.Bridge.LogEvent("lv_3_start");

        Assert.Equal("LogEvent lv_3_start", world.BridgeLines[^1]);
        Assert.Equal("LogEvent(\"lv_3_start\")", world.SdkCalls[^1]);
    }

    [Fact]
    public void An_event_with_parameters_goes_as_compact_JSON_with_its_stage_number()
    {
        var world = Start();

        world.Bridge.LogEvent("shop", new Dictionary<string, string> { ["item"] = "剑", ["n"] = "2" }, StageType.OnlyUM);

        Assert.Equal("LogEvent shop {\"item\":\"剑\",\"n\":\"2\"}", world.BridgeLines[^1]);
        // StageType.OnlyUM arrives as the third argument, 2, and is absent from the log line. The
        // character 剑 must stay as it is, where System.Text.Json's default encoder would write it
        // as an escape.
        Assert.Equal("LogEvent(\"shop\", \"{\"item\":\"剑\",\"n\":\"2\"}\", 2)", world.SdkCalls[^1]);
    }

    [Fact]
    public void Parameters_that_cannot_be_written_as_JSON_send_nothing_and_say_why()
    {
        var world = Start();
        var calls = world.SdkCalls.Count;

        // A high surrogate with no low one after it is not valid UTF-16, so the value cannot be
        // encoded. The call must turn that into an error line instead of throwing.
        world.Bridge.LogEvent("shop", new Dictionary<string, string> { ["item"] = "\ud800" });

        Assert.Equal(calls, world.SdkCalls.Count);
        Assert.Contains("lone surrogate", Assert.Single(world.Errors));
    }

    [Theory]
    [InlineData(SdkTarget.NoAD)]
    [InlineData(SdkTarget.AppStore)]
    public void Without_an_SDK_events_are_dropped_without_a_line(SdkTarget platform)
    {
        var world = Start(platform);
        // Counts the host's whole log, not just the bridge's lines, so a line of any kind from
        // either LogEvent overload fails the test.
        var lines = world.Host.Log.Captured.Count;

        world.Bridge.LogEvent("lv_1_start");
        world.Bridge.LogEvent("shop", new Dictionary<string, string> { ["a"] = "b" });

        Assert.Equal(lines, world.Host.Log.Captured.Count);
    }

    [Fact]
    public void The_calls_no_game_code_makes_log_their_line_and_reach_the_SDK()
    {
        var world = Start();
        // With no SDK the answer is true, so false here can only have come from the SDK.
        world.Scripted!.VideoLoaded = false;

        world.Bridge.CloseBanner();
        world.Bridge.ShowSplash();
        world.Bridge.ShowAssess();
        world.Bridge.SetConfigVersion("1.2");
        world.Bridge.PhoneShake(30);
        world.Bridge.PhoneShake(2, 40);
        var loaded = world.Bridge.IsVideoLoaded();

        // Six lines against seven calls: IsVideoLoaded reaches the SDK but logs nothing.
        // ShowAssess is logged under its own name, while the SDK receives showGooglePlayAssess.
        Assert.Equal(["CloseBanner", "showSplash", "ShowAssess", "SetConfigVersion 1.2", "PhoneShake 30", "PhoneShake 2 40"], world.BridgeLines[^6..]);
        Assert.Equal(
            ["CloseBanner()", "showSplash()", "showGooglePlayAssess()", "SetConfigVersion(\"1.2\")", "PhoneShake(30)", "PhoneShake(2, 40)", "isVideoLoaded()"],
            world.SdkCalls[^7..]);
        Assert.False(loaded);
    }

    [Fact]
    public void Without_an_SDK_the_rating_prompt_only_logs_and_a_video_counts_as_loaded()
    {
        var world = Start(SdkTarget.NoAD);

        world.Bridge.ShowAssess();

        Assert.Equal("ShowAssess", world.BridgeLines[^1]);
        Assert.Empty(world.SdkCalls);
        Assert.True(world.Bridge.IsVideoLoaded());
    }

    [Fact]
    public void A_failing_SDK_leaves_the_set_up_complete_with_an_error_line_for_the_banner_and_the_fetch()
    {
        var world = Start(sdk: SdkKind.Broken);

        // Goes just past the delay so that the configuration fetch is tried and fails too; the
        // banner has its own error line before it.
        world.Advance(AdManager.FetchDelay + 0.1f);

        Assert.Equal(["当前场景值0", "Get jcFalse", "Java handle made for com.melq.ad.AdSDK", "ShowBanner"], world.NormalLines);
        Assert.Collection(world.Errors, e => Assert.Contains("ShowBanner", e), e => Assert.Contains("FetchConfig", e));
        Assert.True(world.Bridge.HasSdk);
    }

    [Fact]
    public void A_video_the_SDK_fails_to_take_is_answered_here_as_not_watched()
    {
        var world = Start(sdk: SdkKind.Broken);
        // Gives the world a track to return to, which the last assertion expects to be playing
        // again after the failed video.
        world.PlayDrawingMusic();
        var paid = 0;

        world.Bridge.ShowVideo(() => paid++, "");

        Assert.Equal(0, paid);
        Assert.Equal(["ShowVideo", "AfterPlayVideofail"], world.NormalLines[^2..]);
        Assert.Contains("Java call ShowVideo failed", world.Errors[^1]);
        // Zero means that the pause taken for the video was given back, although the SDK never
        // answered.
        Assert.Equal(0, world.Bridge.emitPauseAudio);
        Assert.Equal($"play {BridgeWorld.DrawingMusic} 1 loop", world.Music[^1]);
    }

    [Fact]
    public void An_interstitial_the_SDK_fails_to_take_is_answered_here_so_the_music_and_pacing_go_on()
    {
        var world = Start(sdk: SdkKind.Broken);
        var errors = world.Errors.Count;

        world.Bridge.ShowInterstitial("time", "");

        Assert.Equal(errors + 1, world.Errors.Count);
        // The failure still starts the pacing, as a shown interstitial would need. PacingLeft
        // reads exactly 20 because no time is advanced after the call.
        Assert.Equal((0, 20f), (world.Bridge.emitPauseAudio, world.Bridge.PacingLeft));
    }

    [Fact]
    public void Other_failing_calls_write_one_error_line_each_and_return()
    {
        var world = Start(sdk: SdkKind.Broken);
        var errors = world.Errors.Count;

        world.Bridge.ShowAssess();
        world.Bridge.LogEvent("lv_2_again");
        world.Bridge.ShowBanner("down");
        var value = world.Bridge.GetOnlineValue("Ad_Start");
        var loaded = world.Bridge.IsVideoLoaded();

        Assert.Null(value);
        Assert.False(loaded);
        // Skip drops the errors from set-up. The third word of each line is the Java method: "Java
        // call ShowBanner failed" splits so that index 2 is ShowBanner.
        Assert.Equal(
            ["showGooglePlayAssess", "LogEvent", "ShowBanner", "GetOnlineValue", "isVideoLoaded"],
            world.Errors.Skip(errors).Select(e => e.Split(' ')[2]));
    }
}
