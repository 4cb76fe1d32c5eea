/*
 * Turns the JSON text of a metrics file into a FontMetrics in two stages. Parse first walks the
 * root object and collects its values into nullable locals, with Whole and Advances checking the
 * JSON types; it then rejects missing values and passes the rest to the FontMetrics constructor,
 * which checks the ranges. Malformed JSON, wrong types, missing values and values the constructor
 * refuses surface as InvalidDataException with sourceName at the start of the message.
 */
using System.Globalization;
using System.Text.Json;

namespace SketchArena.Engine.Text;

/// <summary>
/// The JSON form of <see cref="FontMetrics"/>: advances keyed by decimal code point. Read with a
/// document reader rather than the reflection-based serializer, which cost most of the start-up.
/// Property names match in any case; for a name given twice, the last counts.
/// </summary>
internal static class FontMetricsFile
{
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static FontMetrics Parse(string json, string sourceName)
    {
        // Null covers both a property that never appeared and one given as null, so a later null
        // also wipes out an earlier number.
        int? unitsPerEm = null, ascender = null, descender = null, lineGap = null, replacement = null;
        Dictionary<int, int>? advances = null;
        try
        {
            // The document is disposed when the try block ends; by then the values are copied into
            // plain integers and a dictionary, so nothing refers to it later.
            using var document = JsonDocument.Parse(json, Options);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Null)
                throw new InvalidDataException($"{sourceName}: not a font metrics file: it holds null");
            if (root.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"{sourceName}: not a font metrics file: it holds {(root.ValueKind == JsonValueKind.Array ? "an array" : "a " + root.ValueKind.ToString().ToLowerInvariant())}, not an object");
            foreach (var property in root.EnumerateObject())
            {
                // The labels must be all lower case to match the lowered name. A property without
                // a label here is ignored.
                switch (property.Name.ToLowerInvariant())
                {
                    case "unitsperem": unitsPerEm = Whole(property, sourceName); break;
                    case "ascender": ascender = Whole(property, sourceName); break;
                    case "descender": descender = Whole(property, sourceName); break;
                    case "linegap": lineGap = Whole(property, sourceName); break;
                    case "replacementcodepoint": replacement = Whole(property, sourceName); break;
                    case "advances": advances = Advances(property, sourceName); break;
                }
            }
        }
        catch (JsonException error)
        {
            // Only syntax errors land here; the InvalidDataExceptions thrown above already name
            // the source and pass through.
            throw new InvalidDataException($"{sourceName}: not a font metrics file: {error.Message}", error);
        }

        if (advances == null)
            throw Lacks("advances", sourceName);
        // Without this check an empty list would be reported as a missing replacement glyph.
        if (advances.Count == 0)
            throw new InvalidDataException($"{sourceName}: the font metrics list no advances");
        try
        {
            // Arguments are evaluated in order, so when several values are missing the first one
            // listed here is reported.
            return new FontMetrics(
                unitsPerEm ?? throw Lacks("unitsPerEm", sourceName),
                ascender ?? throw Lacks("ascender", sourceName),
                descender ?? throw Lacks("descender", sourceName),
                lineGap ?? throw Lacks("lineGap", sourceName),
                replacement ?? throw Lacks("replacementCodepoint", sourceName),
                advances);
        }
        catch (ArgumentException error)
        {
            // The constructor's message does not know the file, so the source name is added here.
            throw new InvalidDataException($"{sourceName}: {error.Message}", error);
        }
    }

    /// <summary>Null stands for a missing value, as the file format always had it.</summary>
    private static int? Whole(JsonProperty property, string sourceName) => property.Value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.Number when property.Value.TryGetInt32(out var value) => value,
        _ => throw new InvalidDataException($"{sourceName}: not a font metrics file: \"{property.Name}\" is not a whole number"),
    };

    /// <summary>
    /// Returns null for a JSON null, which Parse then reports as a lacking "advances".
    /// </summary>
    private static Dictionary<int, int>? Advances(JsonProperty property, string sourceName)
    {
        if (property.Value.ValueKind == JsonValueKind.Null)
            return null;
        if (property.Value.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"{sourceName}: not a font metrics file: \"advances\" is not an object");
        var advances = new Dictionary<int, int>();
        foreach (var entry in property.Value.EnumerateObject())
        {
            // NumberStyles.None admits digits only: "65" passes, while "+65", " 65" and "U+0041"
            // fail. Whether the number is a valid code point is left to the FontMetrics
            // constructor.
            if (!int.TryParse(entry.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var codepoint))
                throw new InvalidDataException($"{sourceName}: advance key \"{entry.Name}\" is not a decimal code point");
            // Assigning through the indexer lets a repeated key overwrite, even one spelled
            // differently, such as "65" and "065"; Add would throw. Unlike the top-level values, a
            // null advance is an error at once.
            advances[codepoint] = Whole(entry, sourceName)
                ?? throw new InvalidDataException($"{sourceName}: not a font metrics file: the advance of \"{entry.Name}\" is null");
        }
        return advances;
    }

    private static InvalidDataException Lacks(string name, string sourceName) =>
        new($"{sourceName}: the font metrics lack \"{name}\"");
}
