using System.Globalization;

namespace SketchArena.Platform.Localisation;

/// <summary>The game's three languages, by the names the localisation data uses, with their display labels.</summary>
public static class Languages
{
    public const string English = "English";
    public const string ChineseSimplified = "Chinese(Simplified)";
    public const string ChineseTraditional = "Chinese(Traditional)";

    private static readonly string[] SimplifiedCultures = ["zh-Hans", "zh-CN", "zh-SG"];
    private static readonly string[] TraditionalCultures = ["zh-Hant", "zh-TW", "zh-HK", "zh-MO"];

    /// <summary>Name and label of each language, in the order the game lists them.</summary>
    public static IReadOnlyList<(string Name, string Label)> All { get; } =
    [
        (English, "English"),
        (ChineseSimplified, "简体中文"),
        (ChineseTraditional, "繁體中文"),
    ];

    public static bool IsKnown(string? name) => All.Any(l => l.Name == name);

    /// <summary>
    /// The language a user interface culture asks for: Simplified for zh-Hans, zh-CN and zh-SG,
    /// Traditional for zh-Hant, zh-TW, zh-HK and zh-MO (or cultures under them), English otherwise.
    /// </summary>
    public static string FromUiCulture(CultureInfo culture)
    {
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            if (SimplifiedCultures.Contains(c.Name, StringComparer.OrdinalIgnoreCase))
            {
                return ChineseSimplified;
            }
            if (TraditionalCultures.Contains(c.Name, StringComparer.OrdinalIgnoreCase))
            {
                return ChineseTraditional;
            }
        }
        return English;
    }
}
