/*
 * Exercises how the chosen language is kept on disk, by building a fresh service over the same
 * path for each simulated program run. Only the file carries state from one run to the next, while
 * the logger is shared, so its captured lines add up over the runs of one test. Unusable content
 * must be moved to a timestamped name beside the file and the culture used instead. Where the path
 * holds something that cannot be moved or read, it must be left as it was and reported.
 */
using System.Globalization;
using SketchArena.Engine;
using SketchArena.Platform.Localisation;

namespace SketchArena.Platform.Tests.Localisation;

public sealed class LanguageFileTests : IDisposable
{
    /// <summary>
    /// A fixed clock makes the set-aside name predictable: this moment yields the suffix
    /// 20250304T050607Z.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2025, 3, 4, 5, 6, 7, TimeSpan.Zero);

    private readonly TempFolder _folder = new();
    private readonly Logger _log = new();

    public void Dispose() => _folder.Dispose();

    private string FilePath => _folder.File(LanguageFile.FileName);

    /// <summary>
    /// Constructing the service already reads the file and logs the language, so calling this
    /// without using the result is a complete start. The term table is empty because no text is
    /// translated here.
    /// </summary>
    private LocalisationService Run(string uiCulture = "en-US") =>
        new(TermTable.Empty, new LanguageFile(FilePath, _log, () => Now), CultureInfo.GetCultureInfo(uiCulture), _log);

    [Theory]
    [InlineData(Languages.English, "zh-CN")]
    [InlineData(Languages.ChineseSimplified, "en-US")]
    [InlineData(Languages.ChineseTraditional, "en-US")]
    public void A_language_set_in_one_run_is_current_in_the_next(string language, string uiCulture)
    {
        Run(uiCulture).SetLanguage(language);

        Assert.Equal(language, Run(uiCulture).CurrentLanguage);
        // The folder must hold this one file and nothing else, so saving may not leave a temporary
        // file behind.
        Assert.Equal([FilePath], Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void Nothing_is_written_until_a_language_is_set()
    {
        Run("zh-TW");

        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// The rows fail at different depths: broken syntax, a root that is not an object, a language
    /// that is not a string, and a duplicate key, which is refused rather than settled by taking
    /// one of the two.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[\"English\"]")]
    [InlineData("{\"language\": 3}")]
    [InlineData("{\"language\": \"English\", \"language\": \"Chinese(Simplified)\"}")]
    public void An_unreadable_file_is_set_aside_and_the_culture_is_followed(string content)
    {
        File.WriteAllText(FilePath, content);

        var service = Run("zh-HK");

        Assert.Equal(Languages.ChineseTraditional, service.CurrentLanguage);
        Assert.False(File.Exists(FilePath));
        var aside = FilePath + ".corrupt-20250304T050607Z";
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(_log.Captured, l => l.Kind == LogKind.Error && l.Text.Contains(aside, StringComparison.Ordinal));

        // Once the bad file is out of the way, saving works again and must leave the copy set
        // aside untouched.
        service.SetLanguage(Languages.English);
        Assert.Equal(Languages.English, Run().CurrentLanguage);
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void A_file_that_cannot_be_set_aside_is_never_overwritten()
    {
        File.WriteAllText(FilePath, "{broken");
        // A folder already sitting at the set-aside name blocks the move, so the broken file has
        // to stay in place.
        Directory.CreateDirectory(FilePath + ".corrupt-20250304T050607Z");

        Run().SetLanguage(Languages.ChineseSimplified);

        Assert.Equal("{broken", File.ReadAllText(FilePath));
        Assert.Equal(2, _log.Captured.Count(l => l.Kind == LogKind.Error));
    }

    /// <summary>
    /// Names match by exact case, so "english" counts as unknown and zh-TW decides, giving
    /// Traditional Chinese.
    /// </summary>
    [Theory]
    [InlineData("Klingon", "en-US", Languages.English)]
    [InlineData("english", "zh-TW", Languages.ChineseTraditional)]
    public void An_unknown_stored_language_is_named_in_one_line_with_the_language_used(string stored, string uiCulture, string used)
    {
        File.WriteAllText(FilePath, $"{{\"language\": \"{stored}\"}}");

        var service = Run(uiCulture);

        Assert.Equal(used, service.CurrentLanguage);
        var error = Assert.Single(_log.Captured, l => l.Kind == LogKind.Error);
        Assert.Contains($"\"{stored}\"", error.Text);
        Assert.Contains($"using {used}", error.Text);
        Assert.Single(_log.Captured, l => l.Kind == LogKind.Normal && l.Text == $"Language: {used}");
    }

    [Fact]
    public void The_language_in_use_is_named_once_at_start()
    {
        File.WriteAllText(FilePath, $"{{\"language\": \"{Languages.ChineseSimplified}\"}}");

        Run();

        Assert.Equal([new LogLine(LogKind.Normal, $"Language: {Languages.ChineseSimplified}")], _log.Captured);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_file_is_set_aside_unread()
    {
        // Opening a pipe that has no writer can block for good, so the start runs on another task
        // and the wait is limited to 20 seconds.
        _folder.Pipe(LanguageFile.FileName);

        var starting = Task.Run(() => Run("zh-CN"));

        Assert.Same(starting, await Task.WhenAny(starting, Task.Delay(TimeSpan.FromSeconds(20))));
        Assert.Equal(Languages.ChineseSimplified, (await starting).CurrentLanguage);
        Assert.Single(_log.Captured, l => l.Kind == LogKind.Error && l.Text.Contains("not a regular file", StringComparison.Ordinal));
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_named_once_and_left_alone()
    {
        Directory.CreateDirectory(FilePath);

        Run().SetLanguage(Languages.ChineseTraditional);

        // Both the start and the later save meet the folder, yet one error line is expected for
        // the two together.
        Assert.Single(_log.Captured, l => l.Kind == LogKind.Error && l.Text.Contains("is a folder", StringComparison.Ordinal));
        Assert.True(Directory.Exists(FilePath));
    }
}
