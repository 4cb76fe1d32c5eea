/*
 * Checks the loader that turns a JSON terms file into a lookup by term and language, logging
 * problems instead of throwing. Two tests read the terms file shipped with the build, and the
 * others write small files to a temporary folder. A file that cannot be used as a whole gives an
 * empty table and one error, while a bad entry is skipped by itself and its neighbours survive.
 */
using SketchArena.Engine;
using SketchArena.Platform.Localisation;

namespace SketchArena.Platform.Tests.Localisation;

public sealed class TermsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Logger _log = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(Languages.English, "Draw the creature first!")]
    [InlineData(Languages.ChineseSimplified, "请先画出生物！")]
    [InlineData(Languages.ChineseTraditional, "請先畫出生物！")]
    public void The_content_terms_hold_the_toast_in_every_language(string language, string expected)
    {
        var terms = TermsFile.Load(Path.Combine(AppContext.BaseDirectory, "ContentFiles", "terms.json"), _log);

        Assert.True(terms.TryGet("PleasePaint", language, out var text));
        Assert.Equal(expected, text);
        // An empty log shows that the shipped file loads without a single skipped entry.
        Assert.Empty(_log.Captured);
    }

    [Fact]
    public void Every_content_term_has_a_text_in_every_language()
    {
        var terms = TermsFile.Load(Path.Combine(AppContext.BaseDirectory, "ContentFiles", "terms.json"), _log);

        foreach (var term in terms.Terms)
        {
            // Adding a term to the content without all the languages fails here, and the message
            // names the term and the language it lacks.
            Assert.All(Languages.All, language => Assert.True(terms.TryGet(term, language.Name, out _), $"{term} lacks {language.Name}"));
        }
    }

    /// <summary>
    /// Null means no file is written at all. The last row repeats a term, which makes the whole
    /// file unusable rather than letting one of the two win.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{not json")]
    [InlineData("{\"other\": {}}")]
    [InlineData("{\"terms\": {\"PleasePaint\": {}, \"PleasePaint\": {}}}")]
    public void A_missing_or_unreadable_file_gives_no_terms_and_one_error_line(string? content)
    {
        var path = _folder.File("terms.json");
        if (content != null)
        {
            File.WriteAllText(path, content);
        }

        var terms = TermsFile.Load(path, _log);

        Assert.Empty(terms.Terms);
        var error = Assert.Single(_log.Captured);
        Assert.Contains(path, error.Text);
    }

    [Fact]
    public void Entries_for_unknown_languages_or_of_the_wrong_type_are_skipped_with_a_line_each()
    {
        var path = _folder.File("terms.json");
        File.WriteAllText(path, """{"terms": {"Hello": {"English": "Hello", "Klingon": "nuqneH", "Chinese(Simplified)": 5}, "Bad": "text"}}""");

        var terms = TermsFile.Load(path, _log);

        Assert.True(terms.TryGet("Hello", Languages.English, out var english));
        Assert.Equal("Hello", english);
        Assert.False(terms.TryGet("Hello", Languages.ChineseSimplified, out _));
        Assert.False(terms.TryGet("Bad", Languages.English, out _));
        // The three lines are for the Klingon text, the number given as Simplified text, and
        // "Bad", whose value is a string where an object is needed.
        Assert.Equal(3, _log.Captured.Count(l => l.Kind == LogKind.Error));
    }
}
