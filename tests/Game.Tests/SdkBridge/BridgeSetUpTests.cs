/*
 * Follows the bridge from the game state's set-up, through the delayed config fetch, to the
 * reading of the two remote values. Each test picks a platform setting and a kind of SDK, advances
 * game time past FetchDelay, and answers the fetch itself unless the desktop SDK or the bridge
 * does so. The bridge's log lines and the calls that reached the SDK are compared in order, so
 * reordering or rewording a log line in the bridge breaks these tests.
 */
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.SdkBridge;
using SketchArena.Platform.Sdk;
using SdkTarget = SketchArena.Game.SdkBridge.Platform;

namespace SketchArena.Game.Tests.SdkBridge;

/// <summary>What the bridge writes and asks for from its set-up to the remote values, for each platform setting.</summary>
public sealed class BridgeSetUpTests : IDisposable
{
    /// <summary>
    /// The complete log of a run without an SDK: the bridge answers its own fetch, and no remote
    /// value is asked for.
    /// </summary>
    private static readonly string[] NoSdkLines = ["当前场景值0", "No Ad", "AfterFetchConfig success", "AfterGetValue"];

    /// <summary>
    /// The log from a successful fetch onwards. Both values are read as text first, then written as
    /// the numbers they were parsed to.
    /// </summary>
    private static readonly string[] FetchedLines =
    [
        "AfterFetchConfig success",
        "GetOnlineValue Ad_Start 2", "Ad_Start 2",
        "GetOnlineValue Log_Show 0", "Log_Show 0",
        "Ad_Start : 2", "Log_Show : 0",
        "AfterGetValue",
    ];

    private BridgeWorld? _world;

    public void Dispose() => _world?.Dispose();

    private BridgeWorld Start(SdkTarget platform, SdkKind sdk = SdkKind.Scripted, SdkPlatform? choice = null) =>
        _world = new BridgeWorld(platform, sdk, choice: choice);

    /// <summary>
    /// Having a name in the enum is not enough: AppStore, and the undefined value 9, are handled
    /// just like NoAD.
    /// </summary>
    [Theory]
    [InlineData(SdkTarget.NoAD)]
    [InlineData(SdkTarget.AppStore)]
    [InlineData((SdkTarget)9)]
    public void Without_an_SDK_the_fetch_is_answered_at_once_and_nothing_reaches_the_SDK(SdkTarget platform)
    {
        var world = Start(platform);

        world.Advance(AdManager.FetchDelay + 1f);

        Assert.Equal(NoSdkLines, world.BridgeLines);
        Assert.Empty(world.SdkCalls);
        Assert.False(world.Bridge.HasSdk);
        Assert.Null(world.Bridge.Target);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Google_Play_asks_for_the_banner_then_fetches_after_three_seconds_and_reads_both_values()
    {
        var world = Start(SdkTarget.GooglePlay);

        Assert.Equal(["当前场景值0", "Get jcFalse", "Java handle made for com.melq.ad.AdSDK", "ShowBanner"], world.BridgeLines);
        Assert.Equal(["ShowBanner(\"down\")"], world.SdkCalls);

        // Steps to either side of the delay: nothing is pending 0.1 seconds before it, and one
        // fetch is pending 0.1 seconds after.
        world.Advance(AdManager.FetchDelay - 0.1f);
        Assert.Equal(0, world.Scripted!.PendingFetches);
        world.Advance(0.2f);
        Assert.Equal(1, world.Scripted.PendingFetches);

        world.Scripted.AnswerFetch();
        world.Deliver();

        // Skips the four set-up lines already compared above.
        Assert.Equal(FetchedLines, world.BridgeLines.Skip(4));
        Assert.Equal((2, 0), (world.Bridge.Ad_Start, world.Bridge.Log_Show));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void The_desktop_SDK_answers_the_fetch_by_itself_as_in_the_program()
    {
        var world = Start(SdkTarget.GooglePlay, SdkKind.Desktop);

        world.Advance(AdManager.FetchDelay + 0.1f);

        // No answer or delivery is called for here; the desktop SDK completes the fetch within the
        // time advanced.
        Assert.Equal(FetchedLines, world.BridgeLines.Skip(4));
        Assert.Equal(["ShowBanner(\"down\")", "FetchConfig()", "GetOnlineValue(\"Ad_Start\")", "GetOnlineValue(\"Log_Show\")"], world.SdkCalls);
    }

    /// <summary>
    /// On HMS a successful fetch still ends in AfterGetValue, but without any GetOnlineValue call,
    /// so both numbers keep their defaults.
    /// </summary>
    [Fact]
    public void Through_the_current_activity_the_remote_values_are_never_asked_for()
    {
        var world = Start(SdkTarget.HMS);

        world.Advance(AdManager.FetchDelay + 0.1f);
        world.Scripted!.AnswerFetch();
        world.Deliver();

        Assert.Equal(
            ["当前场景值0", "Get jcFalse", "Java handle made for the current activity, " + AdSdkNames.ActivityClassName, "ShowBanner", "AfterFetchConfig success", "AfterGetValue"],
            world.BridgeLines);
        Assert.Equal(["ShowBanner(\"down\")", "FetchConfig()"], world.SdkCalls);
        Assert.Equal((2, 0), (world.Bridge.Ad_Start, world.Bridge.Log_Show));
    }

    [Fact]
    public void A_handle_that_cannot_be_made_reaches_the_game_states_set_up_and_leaves_the_bridge_without_an_SDK()
    {
        var world = Start(SdkTarget.GooglePlay, SdkKind.Missing);

        world.Advance(AdManager.FetchDelay + 1f);

        // The failure cuts the set-up short after its first line: there is no banner and, even
        // after the delay, no fetch.
        Assert.Equal(["当前场景值0"], world.BridgeLines);
        var error = Assert.Single(world.Errors);
        Assert.Contains("com.melq.ad.AdSDK", error);
        Assert.Contains("Awake of GameManager", error);
        // Log_Show is still 1 here, while the set-ups that run to their end in this class leave it
        // at 0.
        Assert.Equal((false, 1), (world.Bridge.HasSdk, world.Bridge.Log_Show));
        Assert.Empty(world.SdkCalls);
        // The error is logged against the game state's Awake, yet the game state stays registered
        // and usable.
        Assert.Same(world.State, GameManager.I);

        // With no handle the bridge behaves as it does without an SDK, so the reward is paid at
        // once and the player is not left waiting.
        var paid = 0;
        world.Bridge.ShowVideo(() => paid++, "");
        Assert.Equal(1, paid);
    }

    /// <summary>
    /// HMS makes its handle from the current activity and not from the SDK class, so the
    /// unregistered class does not matter.
    /// </summary>
    [Fact]
    public void With_the_SDK_class_missing_the_current_activity_still_reaches_the_SDK()
    {
        var world = Start(SdkTarget.HMS, SdkKind.Missing);

        Assert.True(world.Bridge.HasSdk);
        Assert.Equal(["ShowBanner(\"down\")"], world.SdkCalls);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void An_empty_current_activity_is_taken_as_no_SDK_with_one_error_line()
    {
        var world = Start(SdkTarget.HMS, SdkKind.NoActivity);

        world.Advance(AdManager.FetchDelay + 1f);

        // Normal lines are compared apart from the error, and they match the plain run without an
        // SDK: the set-up carries on, unlike with a missing class.
        Assert.Equal(NoSdkLines, world.NormalLines);
        Assert.Contains("current activity is empty", Assert.Single(world.Errors));
        Assert.Equal((false, 0), (world.Bridge.HasSdk, world.Bridge.Log_Show));

        // Adverts are answered here, so the music is not left stopped.
        world.Bridge.ShowInterstitial("again", "");
        Assert.Equal(0, world.Bridge.emitPauseAudio);
    }

    /// <summary>
    /// Only "success" leads on to reading the values. Any other status, even an empty one, ends
    /// after its log line with 2 and 0 in place.
    /// </summary>
    [Theory]
    [InlineData("timeout")]
    [InlineData("")]
    public void A_fetch_that_does_not_succeed_is_only_logged_and_the_values_keep_their_defaults(string status)
    {
        var world = Start(SdkTarget.GooglePlay);
        world.Advance(AdManager.FetchDelay + 0.1f);

        world.Scripted!.AnswerFetch(status);
        world.Deliver();

        Assert.Equal("AfterFetchConfig " + status, world.BridgeLines[^1]);
        Assert.DoesNotContain("AfterGetValue", world.BridgeLines);
        Assert.Equal((2, 0), (world.Bridge.Ad_Start, world.Bridge.Log_Show));
    }

    /// <summary>
    /// A choice replaces the scene's platform in both directions, and null leaves the scene's in
    /// force.
    /// </summary>
    [Theory]
    [InlineData(SdkTarget.NoAD, SdkPlatform.GooglePlay, true)]
    [InlineData(SdkTarget.GooglePlay, SdkPlatform.NoAD, false)]
    [InlineData(SdkTarget.GooglePlay, SdkPlatform.AppStore, false)]
    [InlineData(SdkTarget.NoAD, null, false)]
    [InlineData(SdkTarget.GooglePlay, null, true)]
    public void A_platform_chosen_at_start_up_overrides_the_scenes(SdkTarget scene, SdkPlatform? choice, bool sdk)
    {
        var world = Start(scene, choice: choice);

        Assert.Equal(sdk, world.Bridge.HasSdk);
        // The choice is carried over by its number, so the two platform enums must keep equal
        // numbers for equal platforms.
        Assert.Equal(choice is { } chosen ? (SdkTarget)(int)chosen : scene, world.Bridge.Platform);
        // With an SDK, two lines about the Java handle come before "ShowBanner", which puts it at
        // index 3; "No Ad" directly follows the first line.
        Assert.Equal(sdk ? "ShowBanner" : "No Ad", world.BridgeLines[sdk ? 3 : 1]);
    }

    /// <summary>
    /// Surrounding spaces and a sign are accepted. Fractions, hex, words and empty text give zero,
    /// and so does 99999999999, which is beyond the int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData(" 5 ", "-3", 5, -3)]
    [InlineData("+4", "abc", 4, 0)]
    [InlineData("", "1.5", 0, 0)]
    [InlineData("99999999999", "0x10", 0, 0)]
    public void Remote_values_read_as_decimal_integers_and_anything_else_as_zero(string adStart, string logShow, int expectedAdStart, int expectedLogShow)
    {
        var world = Start(SdkTarget.GooglePlay);
        world.Scripted!.RemoteValues["Ad_Start"] = adStart;
        world.Scripted.RemoteValues["Log_Show"] = logShow;
        world.Advance(AdManager.FetchDelay + 0.1f);

        world.Scripted.AnswerFetch();
        world.Deliver();

        Assert.Equal((expectedAdStart, expectedLogShow), (world.Bridge.Ad_Start, world.Bridge.Log_Show));
        // The log keeps the text as received, even where the parsed number is zero.
        Assert.Contains("Ad_Start " + adStart, world.BridgeLines);
    }

    [Fact]
    public void A_remote_value_the_SDK_does_not_have_reads_as_zero_and_logs_nothing_after_the_key()
    {
        var world = Start(SdkTarget.GooglePlay);
        world.Scripted!.RemoteValues.Remove("Ad_Start");
        world.Advance(AdManager.FetchDelay + 0.1f);

        world.Scripted.AnswerFetch();
        world.Deliver();

        // A missing key overwrites the default of 2 with zero; it does not leave the default
        // standing.
        Assert.Equal(0, world.Bridge.Ad_Start);
        Assert.Contains("GetOnlineValue Ad_Start ", world.BridgeLines);
        Assert.Contains("Ad_Start : 0", world.BridgeLines);
    }

    [Fact]
    public void The_bridge_takes_the_name_the_SDK_answers_to_when_it_starts()
    {
        _world = new BridgeWorld(configure: bridge => bridge.Owner.Name = "Bridge");
        // The set-up has already run, but the name given in the scene is still there; the renaming
        // waits for the first frame.
        Assert.Equal("Bridge", _world.Bridge.Owner.Name);

        _world.Host.StepFrame();

        // Without this name the SDK's answers, which are addressed to an object by name, would not
        // find the bridge.
        Assert.Equal(AdSdkNames.CallbackObject, _world.Bridge.Owner.Name);
    }
}
