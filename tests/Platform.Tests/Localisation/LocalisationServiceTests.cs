/*
 * Checks the service that picks a language at start, translates terms and switches language, using
 * an in-memory store in place of the file. At construction a stored name is used if it is one of
 * the known languages; otherwise the user interface culture decides. Translate looks in the
 * current language, then in English, then returns the term itself, logging each gap once.
 * SetLanguage updates the current language, the store and the listeners together, or none of them
 * when the name is unknown.
 */
using System.Globalization;
using SketchArena.Engine;
using SketchArena.Platform.Localisation;

namespace SketchArena.Platform.Tests.Localisation;

public sealed class LocalisationServiceTests
{
    /// <summary>
    /// The gaps are deliberate: OnlyEnglish lets a lookup succeed at the English step, while
    /// OnlyTraditional makes it fail there too, unless Traditional Chinese is current.
    /// </summary>
    private static readonly TermTable Terms = new(new Dictionary<string, IReadOnlyDictionary<string, string>>
    {
        ["PleasePaint"] = new Dictionary<string, string>
        {
            [Languages.English] = "Draw the creature first!",
            [Languages.ChineseSimplified] = "请先画出生物！",
            [Languages.ChineseTraditional] = "請先畫出生物！",
        },
        ["OnlyEnglish"] = new Dictionary<string, string> { [Languages.English] = "Only English" },
        ["OnlyTraditional"] = new Dictionary<string, string> { [Languages.ChineseTraditional] = "只有繁體" },
    });

    private readonly Logger _log = new();

    private LocalisationService Make(ILanguageStore store, string uiCulture = "en-US") =>
        new(Terms, store, CultureInfo.GetCultureInfo(uiCulture), _log);

    /// <summary>
    /// In Simplified Chinese, OnlyEnglish misses once and gives the English text. OnlyTraditional
    /// misses in both Simplified and English, so the term comes back, and its Traditional text is
    /// not borrowed.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "PleasePaint", "Draw the creature first!")]
    [InlineData(Languages.ChineseSimplified, "PleasePaint", "请先画出生物！")]
    [InlineData(Languages.ChineseTraditional, "PleasePaint", "請先畫出生物！")]
    [InlineData(Languages.ChineseSimplified, "OnlyEnglish", "Only English")]
    [InlineData(Languages.ChineseSimplified, "OnlyTraditional", "OnlyTraditional")]
    [InlineData(Languages.English, "Unknown", "Unknown")]
    public void A_term_is_translated_with_fallback_to_English_then_to_the_term(string language, string term, string expected)
    {
        var service = Make(new InMemoryLanguageStore(language));

        Assert.Equal(expected, service.Translate(term));
    }

    [Fact]
    public void Each_missing_term_and_language_is_reported_once()
    {
        // The first call logs two gaps, Simplified and then English, because the fallback looks in
        // both. The repeat logs nothing, and OnlyEnglish adds one line. After the switch to
        // English the last call meets a gap already reported, so four calls give three lines.
        var service = Make(new InMemoryLanguageStore(Languages.ChineseSimplified));

        service.Translate("OnlyTraditional");
        service.Translate("OnlyTraditional");
        service.Translate("OnlyEnglish");
        service.SetLanguage(Languages.English);
        service.Translate("OnlyTraditional");

        Assert.Equal(
            [
                "Localisation term \"OnlyTraditional\" has no Chinese(Simplified) text",
                "Localisation term \"OnlyTraditional\" has no English text",
                "Localisation term \"OnlyEnglish\" has no Chinese(Simplified) text",
            ],
            _log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text));
    }

    /// <summary>
    /// A script tag outranks the region: zh-Hans-HK is Simplified although zh-HK is Traditional.
    /// Chinese without a script goes by region, other languages get English, and the empty name is
    /// the invariant culture.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", Languages.ChineseSimplified)]
    [InlineData("zh-SG", Languages.ChineseSimplified)]
    [InlineData("zh-Hans", Languages.ChineseSimplified)]
    [InlineData("zh-Hans-HK", Languages.ChineseSimplified)]
    [InlineData("zh-TW", Languages.ChineseTraditional)]
    [InlineData("zh-HK", Languages.ChineseTraditional)]
    [InlineData("zh-MO", Languages.ChineseTraditional)]
    [InlineData("zh-Hant", Languages.ChineseTraditional)]
    [InlineData("en-US", Languages.English)]
    [InlineData("fr-FR", Languages.English)]
    [InlineData("ja-JP", Languages.English)]
    [InlineData("", Languages.English)]
    public void The_first_run_follows_the_user_interface_culture(string culture, string expected)
    {
        Assert.Equal(expected, Make(new InMemoryLanguageStore(), culture).CurrentLanguage);
    }

    /// <summary>
    /// The culture is Traditional Chinese, so following it can be told apart from simply falling
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData("French")]
    [InlineData("english")]
    [InlineData("")]
    public void A_stored_name_that_is_not_a_language_follows_the_culture(string stored)
    {
        Assert.Equal(Languages.ChineseTraditional, Make(new InMemoryLanguageStore(stored), "zh-TW").CurrentLanguage);
    }

    [Fact]
    public void Setting_a_language_makes_it_current_stores_it_and_notifies_once()
    {
        var store = new InMemoryLanguageStore(Languages.English);
        var service = Make(store);
        var notified = new List<string>();
        service.LanguageChanged += notified.Add;

        Assert.True(service.SetLanguage(Languages.ChineseTraditional));
        // Choosing the current language again still returns true, but raises no second
        // notification.
        Assert.True(service.SetLanguage(Languages.ChineseTraditional));

        Assert.Equal(Languages.ChineseTraditional, service.CurrentLanguage);
        Assert.Equal(Languages.ChineseTraditional, store.Stored);
        Assert.Equal([Languages.ChineseTraditional], notified);
        Assert.Equal("請先畫出生物！", service.Translate("PleasePaint"));
    }

    /// <summary>
    /// "Chinese(simplified)" differs from a valid name by one letter's case, and the last row is a
    /// label rather than a name; both are refused.
    /// </summary>
    [Theory]
    [InlineData("German")]
    [InlineData("Chinese(simplified)")]
    [InlineData("简体中文")]
    public void An_unknown_language_is_refused_and_changes_nothing(string name)
    {
        var store = new InMemoryLanguageStore(Languages.English);
        var service = Make(store);
        var notified = false;
        service.LanguageChanged += _ => notified = true;

        Assert.False(service.SetLanguage(name));

        // Refusal must leave current language, stored name and listeners alone, with the rejected
        // name in the log as the sole trace.
        Assert.Equal(Languages.English, service.CurrentLanguage);
        Assert.Equal(Languages.English, store.Stored);
        Assert.False(notified);
        Assert.Contains(_log.Captured, l => l.Kind == LogKind.Error && l.Text.Contains(name, StringComparison.Ordinal));
    }

    [Fact]
    public void The_languages_and_their_labels_are_the_three_of_the_game()
    {
        // Compares order as well as content. The first item of each pair is the name used for
        // storing and lookup, the second the label in its own script.
        Assert.Equal(
            [("English", "English"), ("Chinese(Simplified)", "简体中文"), ("Chinese(Traditional)", "繁體中文")],
            Languages.All);
    }
}
