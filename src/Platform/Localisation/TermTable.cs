namespace SketchArena.Platform.Localisation;

/// <summary>The text of each term in each language, as the content provides it.</summary>
public sealed class TermTable
{
    private readonly Dictionary<string, Dictionary<string, string>> _texts;

    /// <param name="texts">term → language name → text.</param>
    public TermTable(IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> texts) =>
        _texts = texts.ToDictionary(
            t => t.Key,
            t => t.Value.ToDictionary(l => l.Key, l => l.Value, StringComparer.Ordinal),
            StringComparer.Ordinal);

    public static TermTable Empty { get; } = new(new Dictionary<string, IReadOnlyDictionary<string, string>>());

    public IEnumerable<string> Terms => _texts.Keys;

    public bool TryGet(string term, string language, out string text)
    {
        text = "";
        return _texts.TryGetValue(term, out var byLanguage) && byLanguage.TryGetValue(language, out text!);
    }
}
