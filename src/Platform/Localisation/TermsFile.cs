using System.Text.Json;
using System.Text.Json.Nodes;
using SketchArena.Engine;

namespace SketchArena.Platform.Localisation;

/// <summary>
/// Reads the content's terms file: {"terms": {"Term": {"English": "…", "Chinese(Simplified)": "…",
/// "Chinese(Traditional)": "…"}}}. A missing or unreadable file gives an empty table and one error
/// line; an entry for an unknown language or with a text that is not a string is skipped with one.
/// </summary>
public static class TermsFile
{
    public static TermTable Load(string path, Logger log)
    {
        JsonObject terms;
        try
        {
            var root = JsonFileText.Parse(File.ReadAllText(path)) as JsonObject ?? throw new FormatException("the file is not a JSON object");
            terms = root["terms"] as JsonObject ?? throw new FormatException("it has no \"terms\" object");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            log.Error($"Localisation terms could not be read from {path} ({exception.Message}); every term shows as its own name");
            return TermTable.Empty;
        }
        var texts = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        foreach (var (term, node) in terms)
        {
            if (node is not JsonObject byLanguage)
            {
                log.Error($"Localisation term \"{term}\" in {path} is not an object of texts by language; skipped");
                continue;
            }
            var entry = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (language, text) in byLanguage)
            {
                if (!Languages.IsKnown(language))
                {
                    log.Error($"Localisation term \"{term}\" in {path} names an unknown language \"{language}\"; skipped");
                }
                else if (text is JsonValue value && value.TryGetValue<string>(out var s))
                {
                    entry[language] = s;
                }
                else
                {
                    log.Error($"Localisation term \"{term}\" in {path} has a text for {language} that is not a string; skipped");
                }
            }
            texts[term] = entry;
        }
        return new TermTable(texts);
    }
}
