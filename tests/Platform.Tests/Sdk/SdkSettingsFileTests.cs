/*
 * Covers reading the SDK settings from a JSON file into SdkSettings. Most tests write a text into
 * a temporary folder through Load and compare the result with expected settings and with the
 * errors captured by the logger. Two levels of failure are kept apart: a file that cannot be read
 * as a whole gives all defaults, while a single bad member loses only its own value.
 */
using SketchArena.Engine;
using SketchArena.Platform.Sdk;

namespace SketchArena.Platform.Tests.Sdk;

public sealed class SdkSettingsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Logger _log = new();

    public void Dispose() => _folder.Dispose();

    private string FilePath => _folder.File(SdkSettingsFile.FileName);

    /// <summary>
    /// Writes the content first and then loads the same path, so a test can still read the file
    /// afterwards to see whether loading changed it.
    /// </summary>
    private SdkSettings Load(string content)
    {
        File.WriteAllText(FilePath, content);
        return SdkSettingsFile.Load(FilePath, _log);
    }

    [Fact]
    public void Without_a_file_the_defaults_hold()
    {
        var settings = SdkSettingsFile.Load(FilePath, _log);

        // The two sides are separate instances, so this comparison relies on SdkSettings being
        // equal by value.
        Assert.Equal(new SdkSettings(), settings);
        Assert.Equal(SdkSettings.DefaultRemoteValues, settings.RemoteValues);
        Assert.Equal("2", settings.RemoteValues["Ad_Start"]);
        Assert.Equal("0", settings.RemoteValues["Log_Show"]);
        Assert.Empty(_log.Captured);
    }

    /// <summary>
    /// Besides broken syntax, a root that is not an object and a repeated key, at the top or inside
    /// "remote", reject the whole file; neither of the two values is picked.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("[1, 2]")]
    [InlineData("""{"videoSeconds": 1, "videoSeconds": 2}""")]
    [InlineData("""{"remote": {"Ad_Start": "1", "Ad_Start": "2"}}""")]
    public void An_unreadable_file_gives_the_defaults_one_error_line_and_is_left_untouched(string content)
    {
        var settings = Load(content);

        Assert.Equal(new SdkSettings(), settings);
        Assert.Single(_log.Captured, l => l.Kind == LogKind.Error);
        Assert.Equal(content, File.ReadAllText(FilePath));
        // A single file in the folder means that no backup or replacement was written beside the
        // rejected one.
        Assert.Single(Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void Remote_values_are_kept_as_stored_numbers_as_their_literal_text_and_other_kinds_skipped()
    {
        // The number 2.50 must keep its final zero, which going through a numeric type such as
        // double would drop. The true and the null are skipped with one error each, which makes
        // the two errors counted below.
        var settings = Load("""{"remote": {"Ad_Start": " 7 ", "Log_Show": "-3", "A": "abc", "B": "", "C": 2.50, "D": true, "E": null}}""");

        Assert.Equal(
            new Dictionary<string, string> { ["Ad_Start"] = " 7 ", ["Log_Show"] = "-3", ["A"] = "abc", ["B"] = "", ["C"] = "2.50" },
            settings.RemoteValues);
        Assert.Equal(2, _log.Captured.Count(l => l.Kind == LogKind.Error));
    }

    [Fact]
    public void A_remote_section_replaces_the_defaults_so_a_key_left_out_has_no_value()
    {
        // The section is not merged with the defaults: Log_Show has a default value of "0", but is
        // absent once "remote" is given without it.
        var settings = Load("""{"remote": {"Ad_Start": "4"}}""");

        Assert.False(settings.RemoteValues.ContainsKey("Log_Show"));
    }

    [Fact]
    public void Every_setting_is_read()
    {
        // The word "never" becomes a null FetchStatus, and zero seconds is a valid duration. With
        // no "remote" member, the default remote values stay, as the expected object also has
        // them.
        var settings = Load("""
            {"interstitialSeconds": 1.5, "videoSeconds": 0, "videoAnswer": "noFill", "interstitialAnswer": "noFill",
             "fetchAnswer": "never", "pauseGame": false, "videoLoaded": false}
            """);

        Assert.Equal(
            new SdkSettings
            {
                InterstitialSeconds = 1.5f,
                VideoSeconds = 0f,
                VideoAnswer = VideoAnswerMode.NoFill,
                InterstitialAnswer = InterstitialAnswerMode.NoFill,
                FetchStatus = null,
                PauseGame = false,
                VideoLoaded = false,
            },
            settings);
        Assert.Empty(_log.Captured);
    }

    [Theory]
    [InlineData("ask", VideoAnswerMode.Ask)]
    [InlineData("success", VideoAnswerMode.AlwaysSuccess)]
    [InlineData("fail", VideoAnswerMode.AlwaysFail)]
    [InlineData("noFill", VideoAnswerMode.NoFill)]
    public void The_video_answer_names_map_to_their_modes(string name, VideoAnswerMode mode)
    {
        // With two dollar signs, single braces are literal JSON and only double braces insert the
        // name.
        Assert.Equal(mode, Load($$"""{"videoAnswer": "{{name}}"}""").VideoAnswer);
    }

    /// <summary>
    /// The cases cover a negative number, wrong JSON kinds, an unknown name, a name in the wrong
    /// case and a null. Each costs one error line, and the rest of the file still counts.
    /// </summary>
    [Theory]
    [InlineData("""{"interstitialSeconds": -1}""")]
    [InlineData("""{"videoSeconds": "5"}""")]
    [InlineData("""{"videoAnswer": "maybe"}""")]
    [InlineData("""{"interstitialAnswer": "Show"}""")]
    [InlineData("""{"fetchAnswer": 1}""")]
    [InlineData("""{"pauseGame": "no"}""")]
    [InlineData("""{"videoLoaded": null}""")]
    [InlineData("""{"remote": ["Ad_Start"]}""")]
    public void A_bad_member_keeps_its_default_with_an_error_line(string content)
    {
        Assert.Equal(new SdkSettings(), Load(content));
        Assert.Single(_log.Captured, l => l.Kind == LogKind.Error);
    }

    [Fact]
    public void A_fetch_answer_other_than_never_is_sent_as_the_status()
    {
        Assert.Equal("timeout", Load("""{"fetchAnswer": "timeout"}""").FetchStatus);
    }

    [Theory]
    [InlineData("1e300", SdkSettingsFile.MaxSeconds, 1)]
    [InlineData("3.4e38", SdkSettingsFile.MaxSeconds, 1)]
    [InlineData("60.5", SdkSettingsFile.MaxSeconds, 1)]
    [InlineData("60", 60f, 0)]
    [InlineData("2.5", 2.5f, 0)]
    public void An_advert_duration_is_cut_to_the_longest_allowed_never_infinite(string seconds, float expected, int errorLines)
    {
        var settings = Load($$"""{"interstitialSeconds": {{seconds}}, "videoSeconds": {{seconds}}}""");

        Assert.Equal(expected, settings.InterstitialSeconds);
        Assert.Equal(expected, settings.VideoSeconds);
        // The same number is given to two members, so each cut is reported twice.
        Assert.Equal(2 * errorLines, _log.Captured.Count(l => l.Kind == LogKind.Error));
    }

    [Fact]
    public void A_duration_beyond_any_number_keeps_its_default()
    {
        // 1e999 is beyond even a double, so it is treated as an unusable value and not cut to the
        // maximum like 1e300.
        var settings = Load("""{"videoSeconds": 1e999}""");

        Assert.Equal(new SdkSettings().VideoSeconds, settings.VideoSeconds);
        Assert.Single(_log.Captured, l => l.Kind == LogKind.Error);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_file_gives_the_defaults_at_once()
    {
        var pipe = _folder.Pipe(SdkSettingsFile.FileName);

        // Opening a pipe for reading blocks until a writer comes, and none does. Loading on
        // another thread lets the test fail after 20 seconds instead of hanging.
        var loading = Task.Run(() => SdkSettingsFile.Load(pipe, _log));

        // WhenAny returns whichever task ends first, so being the same task means that loading
        // finished before the delay.
        Assert.Same(loading, await Task.WhenAny(loading, Task.Delay(TimeSpan.FromSeconds(20))));
        Assert.Equal(new SdkSettings(), await loading);
        Assert.Single(_log.Captured, l => l.Kind == LogKind.Error && l.Text.Contains("not a regular file", StringComparison.Ordinal));
    }
}
