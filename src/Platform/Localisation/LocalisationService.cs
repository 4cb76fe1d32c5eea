using System.Globalization;
using SketchArena.Engine;

namespace SketchArena.Platform.Localisation;

/// <summary>
/// The current language and the translation of terms. The language is kept by the store; on the
/// first run, or when the stored name is not one of the three (said in one error line), it follows the
/// user interface culture. The language in use is named in one log line at start.
/// </summary>
public sealed class LocalisationService
{
    private readonly TermTable _terms;
    private readonly ILanguageStore _store;
    private readonly Logger _log;
    private readonly HashSet<(string Term, string Language)> _reportedMissing = [];

    public LocalisationService(TermTable terms, ILanguageStore store, CultureInfo uiCulture, Logger log)
    {
        _terms = terms;
        _store = store;
        _log = log;
        var stored = store.Load();
        CurrentLanguage = Languages.IsKnown(stored) ? stored! : Languages.FromUiCulture(uiCulture);
        if (stored != null && stored != CurrentLanguage)
        {
            log.Error($"Stored language \"{stored}\" is not recognised (the languages are {LanguageNames}); using {CurrentLanguage}");
        }
        log.Info($"Language: {CurrentLanguage}");
    }

    private static string LanguageNames => string.Join(", ", Languages.All.Select(l => l.Name));

    /// <summary>Raised after the current language changes, with the new name, so shown texts can be translated again.</summary>
    public event Action<string>? LanguageChanged;

    public string CurrentLanguage { get; private set; }

    /// <summary>
    /// Makes a known language current, stores it at once and notifies listeners; the current language
    /// again changes nothing; an unknown name is refused with an error line. True when it is now current.
    /// </summary>
    public bool SetLanguage(string language)
    {
        if (!Languages.IsKnown(language))
        {
            _log.Error($"Language \"{language}\" refused: the languages are {LanguageNames}");
            return false;
        }
        if (language == CurrentLanguage)
        {
            return true;
        }
        CurrentLanguage = language;
        _store.Save(language);
        LanguageChanged?.Invoke(language);
        return true;
    }

    /// <summary>
    /// The term's text in the current language, else in English, else the term itself. Each missing
    /// term and language is reported once per run as an error line.
    /// </summary>
    public string Translate(string term)
    {
        if (_terms.TryGet(term, CurrentLanguage, out var text))
        {
            return text;
        }
        ReportMissing(term, CurrentLanguage);
        if (CurrentLanguage != Languages.English)
        {
            if (_terms.TryGet(term, Languages.English, out var english))
            {
                return english;
            }
            ReportMissing(term, Languages.English);
        }
        return term;
    }

    private void ReportMissing(string term, string language)
    {
        if (_reportedMissing.Add((term, language)))
        {
            _log.Error($"Localisation term \"{term}\" has no {language} text");
        }
    }
}
