/*
 * Checks that calls made through the Java bridge by class and method name reach the registered
 * advert SDK object, and that its answers come back to the game. SdkWorld supplies the host, the
 * runtime and a list of answers heard, each marked with the frame it arrived in. The scripted SDK
 * records calls and holds requests as pending until the test tells it to answer. Registration has
 * to come before a call, and it can also set up a missing activity or an SDK class that cannot be
 * reached.
 */
using SketchArena.Engine;
using SketchArena.Platform.Sdk;

namespace SketchArena.Platform.Tests.Sdk;

public sealed class AdSdkRegistrationTests
{
    private readonly SdkWorld _world = new();

    /// <summary>
    /// Recorded strings are put in quotes with no escaping of quotes inside them, and numbers stand
    /// bare. LogEvent and PhoneShake appear with different argument counts, so each form must be
    /// found by its arguments.
    /// </summary>
    public static TheoryData<string, object[], string> VoidCalls => new()
    {
        { "FetchConfig", [], "FetchConfig()" },
        { "ShowBanner", ["down"], "ShowBanner(\"down\")" },
        { "CloseBanner", [], "CloseBanner()" },
        { "ShowInterstitial", ["time"], "ShowInterstitial(\"time\")" },
        { "ShowVideo", [], "ShowVideo()" },
        { "LogEvent", ["lv_3_start"], "LogEvent(\"lv_3_start\")" },
        { "LogEvent", ["lv_3_start", "{\"a\":\"1\"}", 3], "LogEvent(\"lv_3_start\", \"{\"a\":\"1\"}\", 3)" },
        { "PhoneShake", [40], "PhoneShake(40)" },
        { "PhoneShake", [2, 40], "PhoneShake(2, 40)" },
        { "SetConfigVersion", ["1.0.3"], "SetConfigVersion(\"1.0.3\")" },
        { "showSplash", [], "showSplash()" },
        { "showGooglePlayAssess", [], "showGooglePlayAssess()" },
    };

    [Theory]
    [MemberData(nameof(VoidCalls))]
    public void Each_static_call_reaches_the_stand_in_with_its_arguments(string method, object[] arguments, string recorded)
    {
        var sdk = _world.RegisterScripted();
        // Running some frames first moves the clock on from its start, so the recorded game time
        // is compared with a value that means something.
        _world.Host.Step(5);

        SdkWorld.SdkClass.CallStatic(method, arguments);

        var call = Assert.Single(sdk.Calls);
        Assert.Equal(recorded, call.ToString());
        Assert.Equal(_world.Runtime.Clock.GameTime, call.GameTime);
        Assert.Contains(_world.Host.Log.Captured, l => l.Text == AdSdkNames.LogPrefix + recorded);
    }

    [Fact]
    public void The_calls_with_results_answer_a_string_and_a_boolean()
    {
        var sdk = _world.RegisterScripted();
        // The spaces around 7 must come back as they are, since trimming is left to the caller.
        // Log_Show is not set here and still answers "0", whereas an unknown key answers null.
        sdk.RemoteValues["Ad_Start"] = " 7 ";

        Assert.Equal(" 7 ", SdkWorld.SdkClass.CallStatic<string>("GetOnlineValue", "Ad_Start"));
        Assert.Equal("0", SdkWorld.SdkClass.CallStatic<string>("GetOnlineValue", "Log_Show"));
        Assert.Null(SdkWorld.SdkClass.CallStatic<string>("GetOnlineValue", "Unknown"));
        Assert.True(SdkWorld.SdkClass.CallStatic<bool>("isVideoLoaded"));
        Assert.Equal(["GetOnlineValue(\"Ad_Start\")", "GetOnlineValue(\"Log_Show\")", "GetOnlineValue(\"Unknown\")", "isVideoLoaded()"], sdk.Calls.Select(c => c.ToString()));
    }

    [Fact]
    public void Method_names_are_case_sensitive_as_the_sdk_writes_them()
    {
        _world.RegisterScripted();

        // The SDK mixes its casing: isVideoLoaded and the two show methods begin in lower case, so
        // the tidier spelling must throw rather than be matched loosely.
        Assert.Throws<JavaBridgeException>(() => SdkWorld.SdkClass.CallStatic<bool>("IsVideoLoaded"));
        Assert.Throws<JavaBridgeException>(() => SdkWorld.SdkClass.CallStatic("ShowSplash"));
        Assert.Throws<JavaBridgeException>(() => SdkWorld.SdkClass.CallStatic("ShowGooglePlayAssess"));
    }

    [Fact]
    public void The_current_activity_forwards_to_the_same_stand_in()
    {
        var sdk = _world.RegisterScripted();

        // This goes in by the player class's static activity field instead of the SDK class, and
        // the calls must land in the same recorder and the same pending count.
        var activity = JavaBridge.GetClass(JavaBridge.PlayerClassName).GetStaticObject(JavaBridge.CurrentActivityField);
        Assert.NotNull(activity);
        activity.CallStatic("ShowBanner", "down");
        activity.CallStatic("ShowVideo");

        Assert.Equal(["ShowBanner(\"down\")", "ShowVideo()"], sdk.Calls.Select(c => c.ToString()));
        Assert.Equal(1, sdk.PendingVideos);
    }

    [Fact]
    public void Without_a_current_activity_the_field_holds_null()
    {
        AdSdkRegistration.Register(_world.Runtime, new ScriptedAdSdk(_world.Runtime), noCurrentActivity: true);

        Assert.Null(JavaBridge.GetClass(JavaBridge.PlayerClassName).GetStaticObject(JavaBridge.CurrentActivityField));
    }

    [Fact]
    public void With_the_failing_handle_switch_the_sdk_class_cannot_be_reached()
    {
        AdSdkRegistration.Register(_world.Runtime, new ScriptedAdSdk(_world.Runtime), handleFails: true);

        // Fetching the class is itself the step that throws, before a method is called on it.
        var exception = Assert.Throws<JavaBridgeException>(() => SdkWorld.SdkClass);
        Assert.Contains(AdSdkNames.ClassName, exception.Message);
    }

    [Fact]
    public void The_scripted_sdk_answers_only_when_told_and_each_answer_arrives_at_the_next_frame()
    {
        var sdk = _world.RegisterScripted();
        SdkWorld.SdkClass.CallStatic("FetchConfig");
        SdkWorld.SdkClass.CallStatic("ShowInterstitial", "time");
        SdkWorld.SdkClass.CallStatic("ShowInterstitial", "again");
        SdkWorld.SdkClass.CallStatic("ShowVideo");
        // Thirty frames pass with four requests pending and no answer arrives by itself.
        _world.Host.Step(30);
        Assert.Empty(_world.Answers.Heard);

        sdk.AnswerFetch();
        sdk.AnswerInterstitial();
        sdk.AnswerVideo(AdSdkNames.Fail);
        // Answering merely queues the result; it is heard in the next frame, number 31.
        // Interstitials are answered oldest first, so "time" arrives at 31 and "again", answered
        // after that frame, at 32.
        Assert.Empty(_world.Answers.Heard);
        _world.Host.StepFrame();
        sdk.AnswerInterstitial();
        _world.Host.Step(2);

        Assert.Equal(["AfterFetchConfig success @31", "AfterPlayInterstitial time @31", "AfterPlayVideo fail @31", "AfterPlayInterstitial again @32"], _world.Answers.Heard);
        Assert.Equal(0, sdk.PendingFetches + sdk.PendingVideos + sdk.PendingInterstitials.Count);
    }

    [Fact]
    public void The_scripted_sdk_refuses_to_answer_what_was_not_asked()
    {
        var sdk = _world.RegisterScripted();

        // With nothing pending an answer throws, so a test cannot invent a reply the game did not
        // ask for.
        Assert.Throws<InvalidOperationException>(() => sdk.AnswerVideo(AdSdkNames.Success));
        Assert.Throws<InvalidOperationException>(() => sdk.AnswerInterstitial());
        Assert.Throws<InvalidOperationException>(() => sdk.AnswerFetch());
    }
}
