/*
 * Drives the desktop ad SDK the way the game does, through static calls on the bridged Java class,
 * and then inspects the SDK object for what it recorded. SdkWorld supplies a headless engine, a
 * listener for the SDK's answers and a game object that counts its updates. A test registers the
 * SDK first, because the class can only be looked up once something stands behind its name. The
 * two installation tests go through DesktopSdkSetup instead, on an engine of their own whose data
 * folder is the temporary one.
 */
using System.Globalization;
using SketchArena.Engine;
using SketchArena.Platform.Haptics;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;

namespace SketchArena.Platform.Tests.Sdk;

public sealed class DesktopAdSdkTests : IDisposable
{
    /// <summary>
    /// A fixed clock lets whole log lines be compared as literals; the 123 milliseconds show that
    /// the fraction is written, and the zero offset matches the trailing Z.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2025, 6, 7, 8, 9, 10, 123, TimeSpan.Zero);

    private readonly TempFolder _folder = new();
    private readonly RecordingUrlLauncher _urls = new();
    private readonly SdkWorld _world;

    /// <summary>
    /// The world is made here because a field initialiser cannot read _urls, another instance
    /// field. xUnit makes a new instance for each test, so neither folder nor world carries over.
    /// </summary>
    public DesktopAdSdkTests() => _world = new SdkWorld(_urls);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_analytics_event_writes_one_line_to_the_local_file_and_memory()
    {
        var path = _folder.File(AnalyticsLog.FileName);
        var sdk = _world.RegisterDesktop(analytics: new AnalyticsLog(path, () => Now, _world.Runtime.Log));

        SdkWorld.SdkClass.CallStatic("LogEvent", "lv_1_start");
        SdkWorld.SdkClass.CallStatic("LogEvent", "lv_1_fight", "{\"k\":\"v\"}", 3);

        // Fields are separated by tabs, and the optional ones are left out rather than written
        // empty: the first event has only time and name, the second adds its JSON text and then
        // stage=3.
        string[] expected = ["2025-06-07T08:09:10.123Z\tlv_1_start", "2025-06-07T08:09:10.123Z\tlv_1_fight\t{\"k\":\"v\"}\tstage=3"];
        Assert.Equal(expected, sdk.Analytics.Lines);
        Assert.Equal(expected, File.ReadAllLines(path));
    }

    [Fact]
    public void An_analytics_file_that_cannot_be_written_keeps_the_events_in_memory_with_one_error_line()
    {
        var path = _folder.File(AnalyticsLog.FileName);
        // A folder already bearing the log's name makes opening that path as a file fail, with no
        // need to change permissions.
        Directory.CreateDirectory(path);
        var sdk = _world.RegisterDesktop(analytics: new AnalyticsLog(path, () => Now, _world.Runtime.Log));

        SdkWorld.SdkClass.CallStatic("LogEvent", "lv_1_start");
        SdkWorld.SdkClass.CallStatic("LogEvent", "lv_1_fight");

        Assert.Equal(2, sdk.Analytics.Lines.Count);
        // Two events fail to reach the file, yet only one error line appears, so a lasting failure
        // does not flood the log.
        Assert.Single(_world.Host.Log.Captured, l => l.Kind == LogKind.Error);
    }

    [Fact]
    public void Remote_values_are_answered_exactly_as_stored()
    {
        // The spaces around 7 would reveal trimming, and the stored empty string has to stay
        // distinct from the null given for a missing key.
        var remote = new Dictionary<string, string> { ["Ad_Start"] = " 7 ", ["Log_Show"] = "" };
        _world.RegisterDesktop(new SdkSettings { RemoteValues = remote });

        Assert.Equal(" 7 ", SdkWorld.SdkClass.CallStatic<string>("GetOnlineValue", "Ad_Start"));
        Assert.Equal("", SdkWorld.SdkClass.CallStatic<string>("GetOnlineValue", "Log_Show"));
        Assert.Null(SdkWorld.SdkClass.CallStatic<string>("GetOnlineValue", "Missing"));
        // Looking up null in a Dictionary throws, so a null key must become a null answer without
        // that exception reaching the caller.
        Assert.Null(SdkWorld.SdkClass.CallStatic<string>("GetOnlineValue", null));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whether_a_video_is_loaded_is_a_setting(bool loaded)
    {
        _world.RegisterDesktop(new SdkSettings { VideoLoaded = loaded });

        Assert.Equal(loaded, SdkWorld.SdkClass.CallStatic<bool>("isVideoLoaded"));
    }

    [Fact]
    public void The_banner_is_recorded_but_covers_nothing_and_never_suspends()
    {
        var sdk = _world.RegisterDesktop();

        SdkWorld.SdkClass.CallStatic("ShowBanner", "down");
        // Frames are stepped before the checks so that an answer or a suspension arriving later
        // than the call would also be noticed.
        _world.Host.Step(3);
        Assert.Equal("down", sdk.BannerPosition);
        SdkWorld.SdkClass.CallStatic("CloseBanner");

        Assert.Null(sdk.BannerPosition);
        Assert.Null(sdk.Overlay.Current);
        Assert.False(_world.Runtime.Suspended);
        Assert.Empty(_world.Answers.Heard);
    }

    [Fact]
    public void The_rating_prompt_is_a_notice_that_opens_nothing_answers_nothing_and_does_not_suspend()
    {
        var sdk = _world.RegisterDesktop();

        SdkWorld.SdkClass.CallStatic("showGooglePlayAssess");
        // The notice is still shown after 60 frames and gone after 120, while 60 game updates in
        // 60 frames prove that no frame was held back.
        _world.Host.Step(60);

        var notice = Assert.Single(sdk.Notices.Active);
        Assert.Equal(DesktopAdSdk.RatingNoticeEnglish, notice.Text);
        Assert.False(_world.Runtime.Suspended);
        Assert.Equal(60, _world.Game.Updates);
        Assert.Empty(_urls.Opened);
        Assert.Empty(_world.Answers.Heard);
        _world.Host.Step(60);
        Assert.Empty(sdk.Notices.Active);
    }

    [Fact]
    public void The_rating_notice_follows_the_current_language_when_localisation_is_installed()
    {
        var terms = TermsFile.Load(Path.Combine(AppContext.BaseDirectory, "ContentFiles", "terms.json"), _world.Runtime.Log);
        // Localisation is installed on the engine before the prompt is requested; with Traditional
        // Chinese as the stored language, the notice must come from the terms file instead of the
        // English constant.
        Localiser.Install(_world.Runtime, new LocalisationService(terms, new InMemoryLanguageStore(Languages.ChineseTraditional), CultureInfo.InvariantCulture, _world.Runtime.Log));
        var sdk = _world.RegisterDesktop();

        SdkWorld.SdkClass.CallStatic("showGooglePlayAssess");

        Assert.Equal("桌面版暫不支援評分", Assert.Single(sdk.Notices.Active).Text);
    }

    [Fact]
    public void Phone_shakes_are_recorded_only_and_nothing_vibrates()
    {
        var sdk = _world.RegisterDesktop();

        SdkWorld.SdkClass.CallStatic("PhoneShake", 100);
        SdkWorld.SdkClass.CallStatic("PhoneShake", 2, 100);

        // Both overloads, with one argument and with two, keep their own argument list in the
        // record.
        Assert.Equal(["PhoneShake(100)", "PhoneShake(2, 100)"], sdk.Calls.Select(c => c.ToString()));
        Assert.Empty(HapticFeedback.Recorded);
    }

    [Fact]
    public void Installed_for_the_desktop_it_reads_its_settings_and_writes_analytics_in_the_data_folder()
    {
        var runtime = new EngineRuntime(new EngineOptions { DataDirectory = _folder.Path });
        runtime.MakeCurrent();
        // The settings must be on disk before Install, which reads them. The JSON number 5 comes
        // back below as the text "5".
        File.WriteAllText(_folder.File(SdkSettingsFile.FileName), """{"remote": {"Ad_Start": 5}, "videoSeconds": 1}""");
        Assert.True(SdkCommandLine.TryParse([], out var options, out _));

        var sdk = DesktopSdkSetup.Install(runtime, options, () => Now);
        SdkWorld.SdkClass.CallStatic("LogEvent", "lv_2_finish");

        Assert.Equal("5", SdkWorld.SdkClass.CallStatic<string>("GetOnlineValue", "Ad_Start"));
        Assert.Equal(1f, sdk.Settings.VideoSeconds);
        Assert.Equal(["2025-06-07T08:09:10.123Z\tlv_2_finish"], File.ReadAllLines(_folder.File(AnalyticsLog.FileName)));
    }

    [Fact]
    public void Installed_with_the_sdk_missing_switch_the_handle_cannot_be_made()
    {
        var runtime = new EngineRuntime(new EngineOptions { DataDirectory = _folder.Path });
        runtime.MakeCurrent();
        Assert.True(SdkCommandLine.TryParse(["--sdk-missing"], out var options, out _));

        // Install itself succeeds with the switch on; the failure appears only when the class is
        // looked up, which SdkClass does on each access.
        DesktopSdkSetup.Install(runtime, options, () => Now);

        Assert.Throws<JavaBridgeException>(() => SdkWorld.SdkClass);
    }
}
