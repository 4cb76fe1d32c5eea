using System.Globalization;
using System.Text.Json;

namespace SketchArena.Engine.Text;

/// <summary>The JSON form of <see cref="FontMetrics"/>: advances keyed by decimal code point.</summary>
internal static class FontMetricsFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web);

    private sealed record Document(
        int? UnitsPerEm, int? Ascender, int? Descender, int? LineGap, int? ReplacementCodepoint,
        Dictionary<string, int>? Advances);

    public static FontMetrics Parse(string json, string sourceName)
    {
        Document? document;
        try
        {
            document = JsonSerializer.Deserialize<Document>(json, Options);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{sourceName}: not a font metrics file: {error.Message}", error);
        }
        if (document is null)
            throw new InvalidDataException($"{sourceName}: not a font metrics file: it holds null");

        var advances = new Dictionary<int, int>();
        foreach (var (key, advance) in Required(document.Advances, "advances", sourceName))
        {
            if (!int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var codepoint))
                throw new InvalidDataException($"{sourceName}: advance key \"{key}\" is not a decimal code point");
            advances[codepoint] = advance;
        }
        if (advances.Count == 0)
            throw new InvalidDataException($"{sourceName}: the font metrics list no advances");

        try
        {
            return new FontMetrics(
                Required(document.UnitsPerEm, "unitsPerEm", sourceName),
                Required(document.Ascender, "ascender", sourceName),
                Required(document.Descender, "descender", sourceName),
                Required(document.LineGap, "lineGap", sourceName),
                Required(document.ReplacementCodepoint, "replacementCodepoint", sourceName),
                advances);
        }
        catch (ArgumentException error)
        {
            throw new InvalidDataException($"{sourceName}: {error.Message}", error);
        }
    }

    private static T Required<T>(T? value, string name, string sourceName) where T : class =>
        value ?? throw new InvalidDataException($"{sourceName}: the font metrics lack \"{name}\"");

    private static int Required(int? value, string name, string sourceName) =>
        value ?? throw new InvalidDataException($"{sourceName}: the font metrics lack \"{name}\"");
}
